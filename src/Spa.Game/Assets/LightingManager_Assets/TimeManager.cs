using System.Globalization;

namespace Halvoren;

// The spa's day clock. The time of day lives in the prefs store only (never cached), so it survives restarts;
// it advances with scaled time, fires the scene's timed events near their hours and re-arms them after midnight.
// Starts before the other components, so whoever reads the time at start sees it wrapped into the day.
[ExecutionOrder(-10)]
public sealed partial class TimeManager : Component
{
    private const string TimeKey = "Time";
    private const int FallbackOpeningHour = 9;

    public static TimeManager? instance;

    public LightingPreset? Preset;
    public bool IsDayCycleOn = true;
    public bool RandomStartTime;
    public float CycleDuration = 360;
    public bool IsEventsOn;
    public List<EventInfo> events = [];
    public float eventsTolerance = 0.2f;
    public float ResetEventsTime = 0.1f;
    [RuntimeState] public bool DayCycleCompleted;

    // Defaults to the spa's opening hour, so a first play starts at opening time.
    public float TimeOfDay
    {
        get => Prefs.GetFloat(TimeKey, GymManager.instance?.ShopOpenTime ?? FallbackOpeningHour);
        set => Prefs.SetFloat(TimeKey, value);
    }

    public void ResetEvents()
    {
        foreach (var e in events) e.executed = false;
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (IsDayCycleOn)
        {
            if (RandomStartTime)
            {
                TimeOfDay = Rng.Range(0f, 24f);
                Log.Debug("Random Start Time: " + TimeOfDay.ToString("G7", CultureInfo.InvariantCulture));
            }
            else
            {
                TimeOfDay %= 24;
            }
        }
        if (IsEventsOn) ResetEvents();
    }

    protected override void Update()
    {
        if (Preset is null) return;
        if (IsDayCycleOn)
        {
            TimeOfDay = TimeOfDay + Time.DeltaTime / CycleDuration * 24;
            TimeOfDay %= 24;
        }
        float dayFraction = TimeOfDay / 24;
        UpdateLighting(dayFraction);
        if (IsMoonActive && MoonDirectionalLight.IsAlive()) UpdateMoonLighting(dayFraction);
        if (IsEventsOn)
        {
            FireDueEvents();
            RearmAfterMidnight();
        }
        // A scene without the HUD simply shows no clock.
        if (UIManager.instance is { } hud) hud.clockText.Text = ClockText();
    }

    // Each event reads the time afresh: a handler may move the clock. The distance is not wrapped at midnight.
    private void FireDueEvents()
    {
        foreach (var e in events)
        {
            // A time that is not a number is near no hour.
            if (MathF.Abs(e.Time - TimeOfDay) <= eventsTolerance && !e.executed)
            {
                e.executed = true;
                e.Event.Invoke();
                Log.Debug("Event: " + e.eventName);
            }
        }
    }

    // The latch re-arms once per pass below ResetEventsTime and opens again once the clock is past it.
    private void RearmAfterMidnight()
    {
        if (!DayCycleCompleted && TimeOfDay < ResetEventsTime)
        {
            DayCycleCompleted = true;
            ResetEvents();
            Log.Debug("Day completed + reset");
        }
        else if (TimeOfDay > ResetEventsTime)
        {
            DayCycleCompleted = false;
        }
    }

    // Minutes are truncated in single precision (10.2 h shows 10:11). The text is rebuilt only when the shown
    // minute changes, so a frame of the clock makes no garbage.
    private string ClockText()
    {
        int hour = (int)MathF.Floor(TimeOfDay);
        int minute = (int)MathF.Floor((TimeOfDay - hour) * 60);
        int minuteOfDay = hour * 60 + minute;
        if (minuteOfDay == _shownMinuteOfDay && _shownClockText is not null) return _shownClockText;
        int shownHour = hour % 12 == 0 ? 12 : hour % 12;
        _shownMinuteOfDay = minuteOfDay;
        _shownClockText = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2} {2}", shownHour, minute, hour > 11 ? "PM" : "AM");
        return _shownClockText;
    }

    private int _shownMinuteOfDay = -1;
    private string? _shownClockText;
}
