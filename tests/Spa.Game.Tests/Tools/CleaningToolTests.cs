/*
 * Drives the mop and the spray against litter, frame by frame. Touch puts a dirt decal or a smell
 * at the tool's point, selects the tool and steps once so the contact registers; Press and Release
 * stand for the button, and the frames run between them do the cleaning. The shared theories hold
 * both tools to the same rules, though one fades a decal's alpha and the other uses up particles.
 * The last two tests look at how the mop finds, loses and replaces its target.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Tools;

[Collection(GameCollection.Name)]
public sealed class CleaningToolTests
{
    // The mop's volume or the spray's now touches a fresh piece of litter in front of the camera.
    private static Component Touch(PlayerSpa spa, ToolsType tool)
    {
        Component litter = tool == ToolsType.Broom ? spa.Dirt(PlayerSpa.ToolPoint) : spa.Smell(PlayerSpa.ToolPoint);
        spa.Tools.SelectTool((int)tool);
        spa.World.Step();
        return litter;
    }

    /// <summary>
    /// Assumes the tool was already selected through Touch; anything but the broom is taken as the
    /// spray.
    /// </summary>
    private static void Press(PlayerSpa spa, ToolsType tool)
    {
        if (tool == ToolsType.Broom) spa.Mop.startBrooming();
        else spa.Spray.startSpraying();
    }

    private static void Release(PlayerSpa spa, ToolsType tool)
    {
        if (tool == ToolsType.Broom) spa.Mop.stopBrooming();
        else spa.Spray.stopSpraying();
    }

    // A decal's alpha steps down 0.01 a frame; a hundred steps in single precision leave a sliver, so the 101st
    // frame removes it. A smell of 40 particles goes on the 40th.
    [Theory]
    [InlineData(ToolsType.Broom, 101)]
    [InlineData(ToolsType.Spray, 40)]
    public void Held_on_litter_a_tool_removes_it_frame_by_frame_and_rewards_the_task(ToolsType tool, int frames)
    {
        using var spa = new PlayerSpa();
        spa.Hud.GarbageFill.FillAmount = 0.5f;
        var litter = Touch(spa, tool);
        Press(spa, tool);

        // Stops one frame short, where the litter must still exist, so the following step pins the
        // removal to an exact frame.
        spa.World.RunFrames(frames - 1);
        Assert.True(litter.GameObject.IsAlive());
        if (litter is SpriteRenderer decal) Assert.InRange(decal.Color.A, float.Epsilon, 0.001f);

        spa.World.Step();

        // The litter's parent goes as well, so no empty holder stays in the scene.
        Assert.False(litter.Transform.Parent!.GameObject.IsAlive());
        // One piece lowers the meter by 0.05, from 0.5 to 0.45, and the new value is saved as
        // well.
        Assert.Equal(0.45f, spa.Meter, 5);
        Assert.Equal(0.45f, spa.Spa.Prefs.GetFloat("Garbage", -1), 5);
        Assert.Equal(2 * BBInitializer.TaskReward, spa.Xp);
        Assert.Single(spa.Spa.Played, "points");
    }

    [Theory]
    [InlineData(ToolsType.Broom)]
    [InlineData(ToolsType.Spray)]
    public void Work_happens_only_while_the_button_is_held_on_a_target(ToolsType tool)
    {
        using var spa = new PlayerSpa();
        var litter = Touch(spa, tool);
        // Gives both kinds of litter one falling number: alpha for a decal, the particle limit for
        // a smell.
        float Left() => litter is SpriteRenderer decal ? decal.Color.A : ((ParticleSystem)litter).MaxParticles;
        float whole = Left();

        spa.World.RunFrames(30);
        Assert.Equal(whole, Left());

        // Ten frames are far fewer than the 101 or 40 needed for removal, so the litter survives
        // and can still be measured after the release.
        Press(spa, tool);
        spa.World.RunFrames(10);
        Release(spa, tool);
        float worn = Left();
        spa.World.RunFrames(30);

        Assert.True(worn < whole);
        Assert.Equal(worn, Left());
    }

    [Fact]
    public void Pressing_the_mop_with_no_decal_only_plays_its_look()
    {
        using var spa = new PlayerSpa();
        spa.Hud.GarbageFill.FillAmount = 0.5f;
        spa.Tools.SelectTool((int)ToolsType.Broom);
        // Switched off first, so the press must be what turns the particles on.
        spa.Mop.Particles.SetActive(false);

        spa.Mop.startBrooming();
        // Longer than the 101 frames a decal takes, so a reward given without a target would have
        // shown by now.
        spa.World.RunFrames(120);

        Assert.True(spa.Mop.BroomAnim.GetBool("clean"));
        Assert.True(spa.Mop.Particles.ActiveSelf);
        Assert.Equal(0.5f, spa.Meter);
        Assert.Equal(0, spa.Xp);
    }

    [Fact]
    public void Leaving_any_decal_drops_the_target_and_the_volume_takes_the_next_one_after_a_finish()
    {
        using var spa = new PlayerSpa();
        var first = (SpriteRenderer)Touch(spa, ToolsType.Broom);
        // Only 0.1 to the side, so both decals lie in the mop's volume and the newer one becomes
        // the target.
        var second = spa.Dirt(PlayerSpa.ToolPoint + new Vector3(0.1f, 0, 0));
        spa.World.Step();
        Assert.Same(second, spa.Mop.dirtTemp);

        // One step of alpha is left and the target is set back by hand, so the first decal
        // finishes within two frames and the mop must turn to the second, still in its volume.
        first.Color = new Color(1, 1, 1, 0.01f);
        spa.Mop.dirtTemp = first;
        spa.Mop.startBrooming();
        spa.World.RunFrames(2);

        Assert.False(first.GameObject.IsAlive());
        Assert.Same(second, spa.Mop.dirtTemp);
        // Moving the parent carries the decal out of the volume. With the first one gone, no
        // target remains.
        second.Transform.Parent!.Position = new Vector3(50, 0, 0);
        spa.World.Step();
        Assert.Null(spa.Mop.dirtTemp);
    }
}
