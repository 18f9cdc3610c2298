/*
 * Checks the wrench's repair of a station outside the tutorial: what a full hold pays out, what an
 * early release cancels, and what happens when the station moves away or is not broken. The tests
 * place the spa's chair at PlayerSpa.ToolPoint, select the wrench and step the world once so that
 * the wrench finds the chair before a press.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Tools;

[Collection(GameCollection.Name)]
public sealed class WrenchTests
{
    /// <summary>
    /// Returns a spa whose chair is broken at the default health of 0 and already within the
    /// wrench's reach. The caller owns the spa and has to dispose it.
    /// </summary>
    private static PlayerSpa SpaWithWrenchOnChair(int health = 0)
    {
        var spa = new PlayerSpa();
        spa.Chair.health = health;
        spa.Chair.Transform.Position = PlayerSpa.ToolPoint;
        // Hidden beforehand, so a button seen later was shown by the wrench finding the broken
        // chair.
        spa.Hud.RepairButton.GameObject.SetActive(false);
        spa.Tools.SelectTool((int)ToolsType.Wrench);
        spa.World.Step();
        return spa;
    }

    // Three seconds of holding repair the station; a release before that cancels everything but the look.
    [Theory]
    [InlineData(3.1f, true)]
    [InlineData(2.9f, false)]
    public void A_repair_needs_the_button_held_for_three_seconds(float held, bool repaired)
    {
        using var spa = SpaWithWrenchOnChair();
        Assert.True(spa.Shown(spa.Hud.RepairButton));
        Assert.Contains("KHARAB MACHINE", spa.World.Logs.Debugs);

        spa.Wrench.startRepairing();
        Assert.True(spa.Wrench.RepairFill.GameObject.ActiveSelf);
        spa.World.RunSeconds(held);
        spa.Wrench.stopRepairing();
        // The extra second after the release would expose a timer that kept running: after 2.9
        // seconds held it would pass the three-second mark here.
        spa.World.RunSeconds(1);

        Assert.Equal(repaired ? GymMachine.DefaultHealth : 0, spa.Chair.health);
        Assert.Equal(repaired, spa.Chair.isRepaired);
        Assert.Equal(repaired ? 2 * BBInitializer.TaskReward : 0, spa.Xp);
        Assert.Equal(repaired, spa.Spa.Played.Contains("points"));
        Assert.Equal(!repaired, spa.Shown(spa.Hud.RepairButton));
        Assert.False(spa.Wrench.RepairFill.GameObject.ActiveSelf);
        Assert.False(spa.Wrench.repairing);
        Assert.False(spa.Wrench.WrenchAnim.GetBool("repair"));
    }

    [Fact]
    public void A_repair_whose_station_has_left_the_volume_does_not_complete()
    {
        using var spa = SpaWithWrenchOnChair();
        spa.Wrench.startRepairing();
        spa.World.RunSeconds(1);

        // The chair leaves after one second; with the 2.5 that follow, the hold lasts 3.5 seconds,
        // long enough to have completed had the chair stayed.
        spa.Chair.Transform.Position = new Vector3(50, 0, 50);
        spa.World.RunSeconds(2.5f);

        Assert.Equal(0, spa.Chair.health);
        Assert.Equal(0, spa.Xp);
        Assert.False(spa.Wrench.RepairFill.GameObject.ActiveSelf);
        Assert.False(spa.Wrench.sound.IsPlaying);
        // The button was not released, so the flag and the animation stay on although the fill and
        // the sound have stopped.
        Assert.True(spa.Wrench.repairing);
        Assert.True(spa.Wrench.WrenchAnim.GetBool("repair"));
    }

    [Fact]
    public void A_sound_station_offers_no_repair_and_a_press_there_starts_none()
    {
        using var spa = new PlayerSpa();
        spa.Chair.Transform.Position = PlayerSpa.ToolPoint;
        spa.Chair.Model.GetComponent<BoxCollider>()!.Enabled = true;
        spa.Hud.RepairButton.GameObject.SetActive(false);
        spa.Tools.SelectTool((int)ToolsType.Wrench);
        spa.World.Step();
        // Proves that the wrench did find the chair, so the hidden button below comes from its
        // health and not from a missed contact.
        Assert.Same(spa.Chair, spa.Wrench.machTemp);
        Assert.False(spa.Shown(spa.Hud.RepairButton));

        // With no station held, a press still sets the repairing flag but does not bring up the
        // fill.
        spa.Wrench.machTemp = null;
        spa.Wrench.RepairFill.GameObject.SetActive(false);
        spa.Wrench.startRepairing();

        Assert.False(spa.Wrench.RepairFill.GameObject.ActiveSelf);
        Assert.True(spa.Wrench.repairing);
    }
}
