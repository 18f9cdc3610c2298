/*
 * Checks how the tutorial starts from stored preferences and how it reacts to calls outside its
 * lessons. The callback given to TutorialSpa writes the preferences before the spa wakes, so the
 * constructor already runs step 0 when ZorvTutorial is 0 and leaves the step at 1. With
 * ZorvTutorial at 1 the step stays at 0, and Continue and ItemTrashed must not start a lesson.
 */
namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class FirstPlayStartTests
{
    // An unfinished tutorial starts again with its billboard and its station unbought; a finished one keeps both.
    [Theory]
    [InlineData(0, 0, 1, 2)]
    [InlineData(1, 1, 0, 0)]
    public void Waking_resets_the_tutorials_purchases_only_while_it_is_unfinished_and_skip_continues_it(
        int tutorialDone, int billboard, int stepAtStart, int stepAfterSkip)
    {
        using var spa = new TutorialSpa(p =>
        {
            p.SetInt("ZorvTutorial", tutorialDone);
            p.SetInt("BillBoardStatus0", 1);
            p.SetInt("Mat_purchased_0", 1);
        });

        // The billboard parameter is the expected value of both purchases. The fallback of -1
        // tells a stored 0 from a key that is missing.
        Assert.Equal(billboard, spa.Prefs.GetInt("BillBoardStatus0", -1));
        Assert.Equal(billboard, spa.Prefs.GetInt("Mat_purchased_0", -1));
        Assert.Equal(stepAtStart, spa.Tutorial.step);
        // Skip runs one step of an unfinished tutorial, from 1 to 2, and does nothing once it is
        // finished.
        spa.Tutorial.SkipBtn.OnClick.Invoke();
        Assert.Equal(stepAfterSkip, spa.Tutorial.step);
    }

    [Fact]
    public void The_first_lesson_stops_the_spa_and_sets_the_stage()
    {
        using var spa = new TutorialSpa(p =>
        {
            p.SetFloat("Time", 15);
            p.SetInt("xp", 40);
            p.SetFloat("Garbage", 0.1f);
        });
        var t = spa.Tutorial;

        Assert.Equal(1, t.step);
        Assert.False(spa.World.Device.CursorLocked);
        Assert.Equal(10000, GymManager.Cash);
        Assert.Equal(0, spa.Spa.Levels.Xp);
        Assert.False(spa.Spa.Clock.IsDayCycleOn);
        Assert.Equal(9, spa.Spa.Clock.TimeOfDay);
        // The first lesson adds 0.25 to the stored 0.1, and the meter shows the sum.
        Assert.Equal(0.35f, spa.Spa.Hud.GarbageFill.FillAmount, 5);
        Assert.All(t.buttonsTodisable, b => Assert.False(b.Interactable));
        // Clearing the flag by hand shows that customers stay away during the lesson even without
        // it.
        spa.Spa.Gym.stopCustomers = false;
        spa.World.RunSeconds(40);
        Assert.Empty(spa.Spa.Gym.CustomersSpawned);
    }

    [Fact]
    public void Outside_the_tutorial_continue_runs_nothing_and_keeps_the_count()
    {
        using var spa = new TutorialSpa(p =>
        {
            p.SetInt("ZorvTutorial", 1);
            p.SetFloat("GymCash", 42);
        });
        spa.Tutorial.Continue();

        Assert.Equal(0, spa.Tutorial.step);
        // The stored 42 survives, whereas the first lesson would have set the cash to 10000.
        Assert.Equal(42, GymManager.Cash);
        Assert.True(spa.Tutorial.CamTutorial.ActiveSelf);
    }

    [Fact]
    public void A_bag_trashed_by_the_scenes_hook_continues_the_lesson_only_the_first_time()
    {
        using var spa = new TutorialSpa();
        // Leaves the step at 9, the one that trashing a bag continues. The first call runs it,
        // giving 10 and showing the broom; the second only raises trashCounter to 2.
        spa.RunThrough(8);
        spa.Tutorial.ItemTrashed();
        spa.Tutorial.ItemTrashed();

        Assert.Equal(10, spa.Tutorial.step);
        Assert.Equal(2, spa.Tutorial.trashCounter);
        Assert.True(spa.Tutorial.Broom.ActiveSelf);
    }

    [Fact]
    public void Trashing_outside_the_tutorial_only_counts()
    {
        using var spa = new TutorialSpa(p => p.SetInt("ZorvTutorial", 1));
        spa.Tutorial.ItemTrashed();
        Assert.Equal(1, spa.Tutorial.trashCounter);
        Assert.Equal(0, spa.Tutorial.step);
    }
}
