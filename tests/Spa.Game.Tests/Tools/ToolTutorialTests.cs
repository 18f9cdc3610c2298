/*
 * Drives the broom, the spray and the wrench in a PlayerSpa built with its tutorial on, and checks
 * which tool events move Tutorial.step. The theories pair the step where an event belongs to its
 * lesson with a neighbouring step where the counter has to stay. Tutorial.step is written directly
 * instead of playing the earlier lessons.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Tools;

[Collection(GameCollection.Name)]
public sealed class ToolTutorialTests
{
    // Choosing the tool of the lesson moves the tutorial on; the mop and the spray keep their buttons hidden.
    [Theory]
    [InlineData(ToolsType.Broom, 11)]
    [InlineData(ToolsType.Spray, 14)]
    [InlineData(ToolsType.Wrench, 7)]
    public void Choosing_the_lessons_tool_continues_the_tutorial_only_at_its_step(ToolsType tool, int equipStep)
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.HideHudButtons();
        // The step before the lesson comes first, so one spa shows both outcomes: with the broom,
        // 10 stays 10 and then 11 becomes 12.
        foreach (var step in new[] { equipStep - 1, equipStep })
        {
            spa.Tutorial.step = step;
            spa.Tools.SelectTool((int)tool);
            Assert.Equal(step == equipStep ? step + 1 : step, spa.Tutorial.step);
        }
        Assert.False(spa.Shown(spa.Hud.BroomButton));
        Assert.False(spa.Shown(spa.Hud.SprayButton));
        Assert.True(spa.Player.HoldingSomthing);
    }

    [Theory]
    [InlineData(12, 1, 13)]
    [InlineData(13, 0, 13)]
    public void Only_the_mud_lessons_first_decal_is_counted_and_moves_the_tutorial_on(int step, int counted, int stepAfter)
    {
        using var spa = new PlayerSpa(tutorial: true);
        // An alpha of 0.01 leaves the mud almost gone, so the two frames of brooming below are
        // enough to finish it.
        spa.Dirt(PlayerSpa.ToolPoint).Color = new Color(1, 1, 1, 0.01f);
        spa.Tools.SelectTool((int)ToolsType.Broom);
        spa.World.Step();
        // Set only after the tool is selected, because selecting a tool can itself continue the
        // tutorial.
        spa.Tutorial.step = step;

        spa.Mop.startBrooming();
        spa.World.RunFrames(2);

        Assert.Equal(counted, spa.Tutorial.CleanCounter);
        Assert.Equal(stepAfter, spa.Tutorial.step);
    }

    [Theory]
    [InlineData(15, 16)]
    [InlineData(14, 14)]
    public void A_smell_sprayed_away_moves_the_tutorial_on_at_the_smell_lesson(int step, int stepAfter)
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.Smell(PlayerSpa.ToolPoint).MaxParticles = 1;
        spa.Tools.SelectTool((int)ToolsType.Spray);
        spa.World.Step();
        spa.Tutorial.step = step;

        spa.Spray.startSpraying();
        spa.World.RunFrames(2);

        Assert.Equal(stepAfter, spa.Tutorial.step);
    }

    [Theory]
    [InlineData(8, 9)]
    [InlineData(9, 9)]
    public void A_finished_repair_moves_the_tutorial_on_at_the_repair_lesson(int step, int stepAfter)
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.Chair.health = 0;
        spa.Chair.Transform.Position = PlayerSpa.ToolPoint;
        spa.Tools.SelectTool((int)ToolsType.Wrench);
        spa.World.Step();
        spa.Tutorial.step = step;

        spa.Wrench.startRepairing();
        // A repair takes three seconds of holding, so 3.1 lets it complete without a release.
        spa.World.RunSeconds(3.1f);

        Assert.Equal(GymMachine.DefaultHealth, spa.Chair.health);
        Assert.Equal(stepAfter, spa.Tutorial.step);
    }
}
