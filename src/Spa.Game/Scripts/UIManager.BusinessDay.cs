/*
 * Counts business days and bills the player for each one as it ends. The day number lives in
 * Prefs, and its setter refreshes the label. Both the timed loop and the night skip move it on
 * through NewDay.
 */
using System.Collections;
using System.Globalization;

namespace Spa.Game;

public sealed partial class UIManager
{
    public const string DayKey = "Day";
    public const float BusinessDaySeconds = 240;
    // Skipping the night lands just before opening.
    public const float SkipNightTime = 8.5f;

    private bool billingRuns;

    public int Day
    {
        get => Prefs.GetInt(DayKey, 1);
        set
        {
            Prefs.SetInt(DayKey, value);
            UpdateDay();
        }
    }

    public void UpdateDay() => dayText.Text = "Day " + Day.ToString(CultureInfo.InvariantCulture) + " :";

    public void NewDay()
    {
        Day = Day + 1;
        // Day has already moved on, so minus 1 names the day just ended: going from 1 to 2 bills
        // day 1.
        BillsHandler.instance?.GenerateBill(Day - 1);
    }

    // One loop per scene: a request while it runs changes nothing.
    public void StartBilling(float StartTime)
    {
        if (billingRuns) return;
        billingRuns = true;
        StartRoutine(BillingLoop(StartTime));
    }

    private IEnumerator BillingLoop(float firstDelay)
    {
        // With a first delay of 120 the day turns at about 120, 360 and 600 s: the first delay
        // counts once, then 240 s separate the days.
        float delay = firstDelay;
        while (true)
        {
            yield return Wait.Seconds(delay);
            NewDay();
            yield return Wait.Seconds(BusinessDaySeconds);
            delay = 0;
        }
    }

    public void skipTimeAD()
    {
        NewDay();
        skipTimeBtn.SetActive(false);
        var clock = TimeManager.instance;
        if (clock is null) return;
        clock.ResetEvents();
        clock.TimeOfDay = SkipNightTime;
    }
}
