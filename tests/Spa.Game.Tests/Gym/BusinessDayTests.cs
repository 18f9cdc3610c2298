/*
 * Tests the spa's day changes and the level animation on a SpaWorld fixture. The day test calls
 * DayEnded and DayStarted directly and reads the queues, the closed flag and the HUD, while the
 * animation test runs its routine through simulated time.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class BusinessDayTests
{
    [Fact]
    public void DayEndEmptiesBothQueuesAndTheStartLeavesTheSkipButtonShown()
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        // Hidden first, so that the button can only be visible later because DayEnded showed it.
        spa.Hud.skipTimeBtn.SetActive(false);
        spa.Counter.CustomerQueue.Add(new Customer());
        spa.Spa.ChangingQueue.Add(new Customer());

        spa.Spa.DayEnded();
        Assert.True(spa.Spa.GymTimeEnded);
        Assert.Empty(spa.Counter.CustomerQueue);
        Assert.Empty(spa.Spa.ChangingQueue);
        Assert.True(spa.Hud.skipTimeBtn.ActiveSelf);
        Assert.Equal("Spa Closed!", spa.Hud.NotificationText.Text);

        spa.Spa.DayStarted();
        Assert.False(spa.Spa.GymTimeEnded);
        Assert.True(spa.Hud.skipTimeBtn.ActiveSelf);
        Assert.Equal("Spa Opened!", spa.Hud.NotificationText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LevelAnimationHidesTheCanvasesForItsWaitAndRestoresWhatWasShown(bool playerCanvasShown)
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.Hud.PlayerCanvas.SetActive(playerCanvasShown);

        // The routine hides both canvases before its first wait, since no frame runs between the
        // start and the checks.
        spa.Spa.StartRoutine(spa.Spa.Level3Anim(2));
        Assert.False(spa.Hud.PlayerCanvas.ActiveSelf);
        Assert.False(spa.Hud.MainCanvas.ActiveSelf);

        // Just past the two-second wait passed in. A player canvas that was hidden beforehand must
        // stay hidden.
        spa.World.RunSeconds(2.1f);
        Assert.Equal(playerCanvasShown, spa.Hud.PlayerCanvas.ActiveSelf);
        Assert.True(spa.Hud.MainCanvas.ActiveSelf);
    }
}
