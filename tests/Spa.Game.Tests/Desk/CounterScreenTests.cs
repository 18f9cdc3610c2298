/*
 * Checks what the counter's screen shows and which HUD controls and cameras are on as the player
 * takes, zooms and leaves the register. Each test builds a MiniSpa, with saved values where it
 * needs an hour, a level or a tutorial state. Most results are set inside the calls and read
 * without running a frame; the hour's status and the waiting screen are refreshed by a step.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Desk;

[Collection(GameCollection.Name)]
public sealed class CounterScreenTests
{
    /// <summary>
    /// The shop counts as open from 9 up to but not including 18, and only then can waiting be
    /// skipped. Skipping time is offered while it is closed, except right at 8.5 and 18.0, where
    /// neither button shows; 8.39 and 18.01 are already far enough away.
    /// </summary>
    [Theory]
    [InlineData(8.39f, false, true, "Shop Closed!")]
    [InlineData(8.5f, false, false, "Shop Closed!")]
    [InlineData(9.0f, true, false, "Waiting For Customers!")]
    [InlineData(17.99f, true, false, "Waiting For Customers!")]
    [InlineData(18.0f, false, false, "Shop Closed!")]
    [InlineData(18.01f, false, true, "Shop Closed!")]
    public void Skip_buttons_and_status_follow_the_hour(float hour, bool skipWait, bool skipTime, string status)
    {
        using var spa = new MiniSpa(p => p.SetFloat("Time", hour));
        spa.World.Step();

        Assert.Equal(skipWait, spa.Desk.SkipWaitBtn.GameObject.ActiveSelf);
        Assert.Equal(skipTime, spa.Desk.SkipTimeBtn.GameObject.ActiveSelf);
        Assert.Equal(status, spa.Desk.NextCustomerTimer.Text);
    }

    [Fact]
    public void The_waiting_screen_shows_exactly_while_nobody_queues()
    {
        using var spa = new MiniSpa();
        // Shown as soon as the spa is built, before any frame. Hiding it takes the step that
        // follows the customer's arrival.
        Assert.True(spa.Desk.WaitingScreen.ActiveSelf);
        spa.QueueCustomers(1);
        spa.World.Step();
        Assert.False(spa.Desk.WaitingScreen.ActiveSelf);
    }

    [Fact]
    public void Taking_and_giving_back_the_register_switches_the_hud_and_cameras()
    {
        using var spa = new MiniSpa();
        var (hud, desk) = (spa.Hud, spa.Desk);

        desk.StartRegister();
        Assert.False(hud.FPController.ActiveSelf);
        Assert.False(desk.TouchProtection.ActiveSelf);
        Assert.True(desk.CounterCamera.ActiveSelf);
        Assert.False(desk.ZoomedCamera.ActiveSelf);
        Assert.True(hud.LeaveCounter.GameObject.ActiveSelf);
        Assert.False(hud.TabletButton.GameObject.ActiveSelf);
        Assert.False(hud.HygieneMeter.ActiveSelf);

        desk.ZoomScreen();
        Assert.True(desk.ZoomedCamera.ActiveSelf);
        Assert.True(hud.UnZoomButton.GameObject.ActiveSelf);
        Assert.False(hud.ZoomButton.GameObject.ActiveSelf);

        // Leaves through the button's click handler and from the zoomed view, so a single click
        // has to switch off both cameras and bring the HUD back.
        hud.LeaveCounter.OnClick.Invoke();
        Assert.True(hud.FPController.ActiveSelf);
        Assert.True(desk.TouchProtection.ActiveSelf);
        Assert.False(desk.CounterCamera.ActiveSelf);
        Assert.False(desk.ZoomedCamera.ActiveSelf);
        Assert.False(hud.LeaveCounter.GameObject.ActiveSelf);
        Assert.True(hud.TabletButton.GameObject.ActiveSelf);
        Assert.True(hud.HygieneMeter.ActiveSelf);
        // The message is logged at error level, so a test that expects an empty error log cannot
        // click this button.
        Assert.Contains("Leave Button", spa.World.Logs.Errors);
    }

    [Fact]
    public void Leaving_stops_the_feedback_keeps_the_fingers_and_retaking_draws_the_request_anew()
    {
        // Level 2 opens all three memberships, and the fixed seed makes the drawn requests
        // repeatable.
        using var spa = new MiniSpa(p => p.SetInt("level", 2), seed: 5);
        spa.QueueCustomers(3);
        spa.Desk.StartRegister();
        // A wrong choice on purpose: the next index, wrapping from 2 to 0, always differs from the
        // requested one. It uses up one of the three customers and leaves two for the second visit
        // to the register.
        spa.Desk.SelectSubsciption((spa.Desk.sub + 1) % 3);
        // Switched on by hand to show that closing the register leaves it alone.
        spa.Desk.SecondSubFinger.SetActive(true);
        spa.Desk.CloseRegister();
        Assert.False(spa.Desk.WrongSubscriptionScreen.GameObject.ActiveSelf);
        Assert.True(spa.Desk.SecondSubFinger.ActiveSelf);
        Assert.False(spa.Desk.PopUpMessage.ActiveSelf);

        // Each draw logs a line that starts with "sub:". Earlier draws have logged some already,
        // so only the increase counts.
        int draws = spa.World.Logs.Debugs.Count(l => l.StartsWith("sub:"));
        spa.Desk.StartRegister();
        Assert.Equal(draws + 1, spa.World.Logs.Debugs.Count(l => l.StartsWith("sub:")));
        Assert.True(spa.Desk.PopUpMessage.ActiveSelf);
    }

    /// <summary>
    /// The lock list is one shorter than the button list, since the first membership has no lock:
    /// lock 0 belongs to button 1 and lock 1 to button 2. A lock shows exactly while its button is
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true, true)]
    [InlineData(1, true, false, false, true)]
    [InlineData(2, true, true, false, false)]
    public void Membership_buttons_open_with_the_level(int level, bool second, bool third, bool secondLock, bool thirdLock)
    {
        using var spa = new MiniSpa(p => p.SetInt("level", level));
        var desk = spa.Desk;
        Assert.Equal(second, desk.membershipButton[1].Interactable);
        Assert.Equal(third, desk.membershipButton[2].Interactable);
        Assert.Equal(secondLock, desk.membershipButtonlock[0].ActiveSelf);
        Assert.Equal(thirdLock, desk.membershipButtonlock[1].ActiveSelf);
        Assert.True(desk.membershipButton[0].Interactable);
    }

    [Theory]
    [InlineData(false, new[] { true, true, false, true })]
    [InlineData(true, new[] { false, false, false, true })]
    public void A_tab_disables_its_header_and_outside_the_tutorial_enables_the_rest(bool tutorial, bool[] interactable)
    {
        using var spa = new MiniSpa(p => p.SetInt("ZorvTutorial", tutorial ? 0 : 1));
        foreach (var header in spa.Desk.HeaderButtons) header.Interactable = false;
        // Header 3 starts enabled and the others disabled, which tells the two cases apart.
        // Outside the tutorial, headers 0 and 1 are switched on; during it they stay off and 3
        // stays on, so only the chosen header is touched.
        spa.Desk.HeaderButtons[3].Interactable = true;

        spa.Desk.ShowScreen(2);

        Assert.Equal(interactable, spa.Desk.HeaderButtons.Select(h => h.Interactable));
        Assert.Equal([false, false, true, false], spa.Desk.Screens.Select(s => s.ActiveSelf));
    }
}
