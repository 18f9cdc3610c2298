/*
 * Runs the game clock in a simulated spa and checks the hour it starts from, how it advances, the
 * clock text and the firing and re-arming of timed events. Tests build their world through Clock,
 * which stores a start hour and configures the TimeManager, then step frames and read the results
 * from the clock, the HUD, the logs and an EventProbe. The probe reads the static
 * TimeManager.instance, and the shared collection makes xUnit run these tests one after another.
 */
namespace Spa.Game.Tests.Clock;

[Collection(GameCollection.Name)]
public sealed class DayClockTests
{
    /// <summary>
    /// The stored hour goes in under the "Time" key. Passing null deletes the key instead, which is
    /// how a test gets a first play with nothing saved; the default is noon with the day cycle left
    /// as the scene has it.
    /// </summary>
    private static SpaWorld Clock(Action<TimeManager>? configure = null, float? storedTime = 12, int seed = 1) =>
        new(s => configure?.Invoke(s.Clock), p =>
        {
            if (storedTime is { } t) p.SetFloat("Time", t);
            else p.DeleteKey("Time");
        }, seed);

    [Fact]
    public void FirstPlayStartsAtOpeningAndAdvancesAnHourInFifteenSeconds()
    {
        using var spa = Clock(c => c.IsDayCycleOn = true, storedTime: null);
        spa.World.Step();
        Assert.Equal("09:00 AM", spa.Hud.clockText.Text);

        // An hour in 15 seconds means a full day of 24 * 15 = 360 seconds. The tolerance of 0.002
        // h equals 0.03 seconds at that rate, enough to absorb the frame already stepped above.
        spa.World.RunSeconds(15);
        Assert.Equal(10f, spa.Clock.TimeOfDay, 0.002f);
        // Compared without a tolerance: the saved hour has to be the one reached in the latest
        // frame, not that of an earlier save.
        Assert.Equal(spa.Clock.TimeOfDay, spa.World.Prefs.GetFloat("Time", 0));
    }

    /// <summary>
    /// With the cycle on, 30.5 - 24 = 6.5, and 24 itself becomes 0, so the day's range excludes its
    /// upper end. With the cycle off the stored value stays as it is, even beyond 24.
    /// </summary>
    [Theory]
    [InlineData(30.5f, true, 6.5f)]
    [InlineData(24f, true, 0f)]
    [InlineData(30.5f, false, 30.5f)]
    public void StartWrapsTheStoredTimeOnlyWithTheCycleOn(float stored, bool cycleOn, float expected)
    {
        // A cycle that barely moves keeps the first frame's advance out of the comparison.
        using var spa = Clock(c => (c.IsDayCycleOn, c.CycleDuration) = (cycleOn, 1e9f), stored);
        spa.World.Step();

        Assert.Equal(expected, spa.Clock.TimeOfDay, 1e-4f);
    }

    [Fact]
    public void RandomStartDrawsWithinTheDayAndLogsIt()
    {
        using var spa = Clock(c => c.RandomStartTime = c.IsDayCycleOn = true);
        spa.World.Step();

        Assert.InRange(spa.Clock.TimeOfDay, 0, 24);
        // The stored noon would pass the range check too, so the log entry is what shows that a
        // draw took place.
        Assert.Contains(spa.World.Logs.Debugs, l => l.StartsWith("Random Start Time: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Minutes are cut, not rounded: 23.99 h is 23:59.4 and shows 11:59. The float 10.2f lies just
    /// below 10.2, so its minutes come to 11.99999 and show as 11. Hours 0 and 12 are both written
    /// as 12.
    /// </summary>
    [Theory]
    [InlineData(0f, "12:00 AM")]
    [InlineData(0.5f, "12:30 AM")]
    [InlineData(8.5f, "08:30 AM")]
    [InlineData(9f, "09:00 AM")]
    [InlineData(12f, "12:00 PM")]
    [InlineData(12.25f, "12:15 PM")]
    [InlineData(13.75f, "01:45 PM")]
    [InlineData(23.99f, "11:59 PM")]
    [InlineData(10.2f, "10:11 AM")]
    public void ClockTextTruncatesToTheMinute(float hour, string text)
    {
        using var spa = Clock(storedTime: hour);
        spa.World.Step();

        Assert.Equal(text, spa.Hud.clockText.Text);
    }

    [Fact]
    public void WithoutAPresetTheClockDoesNothing()
    {
        using var spa = Clock(c => (c.Preset, c.IsDayCycleOn) = (null, true));
        spa.Hud.clockText.Text = "old";
        spa.World.RunSeconds(5);

        Assert.Equal(12f, spa.Clock.TimeOfDay);
        Assert.Equal("old", spa.Hud.clockText.Text);
    }

    [Fact]
    public void ArmedEventsFireOnceInListOrderWhileTheClockStandsStill()
    {
        EventProbe probe = null!;
        using var spa = Clock(c =>
        {
            // The component must exist before Event binds to it, so it is added first and captured
            // for the asserts.
            probe = c.GameObject.AddComponent<EventProbe>();
            c.IsEventsOn = true;
            c.events = [Event("Opening", 12, probe), Event("Also noon", 12.1f, probe), Event("Evening", 18, probe)];
        });
        spa.World.RunFrames(30);

        // The event set for 12.1 is also called at 12, so an event's hour need only be near the
        // clock's. The 30 frames at the same hour give each of the two a single call.
        Assert.Equal([12f, 12f], probe.CalledAt);
        Assert.Equal(["Event: Opening", "Event: Also noon"], spa.World.Logs.Debugs.Where(l => l.StartsWith("Event: ", StringComparison.Ordinal)));
        Assert.Equal([true, true, false], spa.Clock.events.Select(e => e.executed));
    }

    // Switched off, or with a stored time that is not a number and so near no hour.
    [Theory]
    [InlineData(false, 12f)]
    [InlineData(true, float.NaN)]
    public void EventsStayQuiet(bool eventsOn, float storedTime)
    {
        EventProbe probe = null!;
        using var spa = Clock(c =>
        {
            probe = c.GameObject.AddComponent<EventProbe>();
            c.IsEventsOn = eventsOn;
            c.events = [Event("Opening", 12, probe)];
        }, storedTime);
        spa.World.RunFrames(10);

        Assert.Empty(probe.CalledAt);
        Assert.False(spa.Clock.events[0].executed);
    }

    // An event at midnight fires on the first frame after it, is re-armed by the day's completion in that
    // frame and fires once more on the next. One long frame (a 10-s day) that jumps past the re-arm hour skips
    // the re-arm, so the event fired before midnight stays fired.
    [Theory]
    [InlineData(360f, 0f, 2, 1)]
    [InlineData(10f, 1 / 3f, 0, 0)]
    public void MidnightReArmsTheEventsOnce(float cycleSeconds, float jumpSeconds, int midnightCalls, int rearms)
    {
        EventProbe probe = null!;
        using var spa = Clock(c =>
        {
            probe = c.GameObject.AddComponent<EventProbe>();
            (c.IsDayCycleOn, c.IsEventsOn, c.CycleDuration) = (true, true, cycleSeconds);
            c.events = [Event("Midnight", 0, probe), Event("Late", 23.9f, probe)];
        }, storedTime: 23.85f);
        // At 23.85 the clock is 0.05 h short of "Late", near enough to fire it in the first frame.
        spa.World.Step();
        Assert.True(spa.Clock.events[1].executed);

        // A third of a second in a 10-second day is 24 / 10 / 3 = 0.8 h, which carries 23.85 to a
        // little past 0.65 in one frame.
        if (jumpSeconds > 0) spa.World.Step(jumpSeconds);
        // The upper bound keeps the condition false while the clock is still before midnight.
        spa.World.RunUntil(() => spa.Clock.TimeOfDay is > 0.5f and < 12, 60);

        Assert.Equal(midnightCalls, probe.CalledAt.Count(t => t < 12));
        Assert.Equal(rearms, spa.World.Logs.Debugs.Count(l => l == "Day completed + reset"));
        Assert.Equal(rearms == 0, spa.Clock.events[1].executed);
        Assert.False(spa.Clock.DayCycleCompleted);
    }

    [Fact]
    public void ResetEventsReArmsAFiredEventSoItFiresAgainAtTheNewTime()
    {
        EventProbe probe = null!;
        using var spa = Clock(c =>
        {
            probe = c.GameObject.AddComponent<EventProbe>();
            c.IsEventsOn = true;
            c.events = [Event("Opening", 8.5f, probe)];
        }, storedTime: 22);
        spa.World.RunFrames(3);
        spa.Clock.ResetEvents();
        spa.Clock.TimeOfDay = 8.5f;
        spa.World.RunFrames(3);

        // The only call is the one at 8.5; the frames at 22 added none.
        Assert.Equal([8.5f], probe.CalledAt);
    }

    private static EventInfo Event(string name, float hour, EventProbe target)
    {
        var e = new EventInfo { eventName = name, Time = hour };
        e.Event.Bind(target, nameof(EventProbe.Hit));
        return e;
    }
}
