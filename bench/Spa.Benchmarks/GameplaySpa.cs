using Halvoren;
using Spa.Scenes;

namespace Spa.Benchmarks;

/// <summary>
/// The real spa scene on a headless host, brought into a known state for a gameplay benchmark: customers walking,
/// standing in the counter queue, or in treatment. Stops the run if the state is not reached or an error is logged.
/// </summary>
public sealed class GameplaySpa : IDisposable
{
    public const float Frame = 1 / 60f;
    public const int Customers = 5;

    // Five billboards make the generator spawn every frame, so all five customers set out together.
    private const float FastSpawns = 5;

    private readonly Counter _log = new();

    public GameplaySpa(params string[] boughtStations)
    {
        var prefs = new PrefsStore(new NoPrefsPersistence());
        prefs.SetInt("ZorvTutorial", 1);
        prefs.SetFloat("CustomerMultiplier", FastSpawns);
        foreach (string key in boughtStations) prefs.SetInt(key, 1);
        Host = new EngineHost(new WorldServices { Scenes = SpaScenes.Catalog, Seed = 5, Prefs = prefs, LogSink = _log });
        Host.LoadScene(SpaScenes.Catalog.IndexOf("Kestrovaline"));
        RunUntil(() => Gym.CustomersSpawned.Count == Customers, 5, "five customers to arrive");
        // Back to the usual cadence, so the generator neither spawns nor churns while we measure.
        Prefs.SetFloat("CustomerMultiplier", 0);
    }

    public EngineHost Host { get; }
    public static GymManager Gym => GymManager.instance!;
    public static CashCounterManager Desk => CashCounterManager.Instance!;

    public void Step() => Host.Step(Frame);

    public void RunUntil(Func<bool> condition, float seconds, string what, Action? eachFrame = null)
    {
        for (int frame = 0; frame < seconds / Frame; frame++)
        {
            if (condition()) break;
            Step();
            eachFrame?.Invoke();
        }
        Check(condition(), $"waited {seconds} s for {what}");
    }

    /// <summary>Holds the clock, so a long measurement never reaches the day's end.</summary>
    public static void StopTheClock() => TimeManager.instance!.IsDayCycleOn = false;

    /// <summary>Takes the register and sells every customer the membership they ask for, as a careful player does.</summary>
    public void ServeAll(Func<bool> until, float seconds, string what)
    {
        Desk.StartRegister();
        RunUntil(until, seconds, what, () =>
        {
            if (CashCounterManager.CanSubscribe && Desk.CustomerQueue.Count > 0 && Desk.PopUpMessage.ActiveSelf)
                Desk.SelectSubsciption(Desk.sub);
        });
    }

    public void Check(bool holds, string what)
    {
        if (!holds) throw new InvalidOperationException($"The gameplay benchmark's spa is not as it should be: {what}");
        if (_log.Errors > 0) throw new InvalidOperationException($"The spa logged {_log.Errors} error lines, the first: {_log.First}");
    }

    public void Dispose() => Host.Dispose();

    private sealed class Counter : ILogSink
    {
        public int Errors { get; private set; }
        public string? First { get; private set; }

        public void Write(LogLevel level, string text)
        {
            if (level != LogLevel.Error) return;
            First ??= text;
            Errors++;
        }
    }
}
