using System.Diagnostics;
using Halvoren;
using Spa.Scenes;

namespace Spa.Sim;

/// <summary>Runs one scene headless for the asked game time at a fixed frame time and sums up the end state.</summary>
public sealed class SimRunner(SimOptions options)
{
    // Prefs are written once, at the end, as on exit; a write per game second would only slow the run.
    private const float NoDebouncedSaves = 1e9f;

    public static bool KnowsScene(string name) => SpaScenes.Catalog.IndexOf(name) >= 0;

    public SimSummary Run()
    {
        EngineHost? host = null;
        using var log = new TimedLogSink(options.LogFile is null ? TextWriter.Null : new StreamWriter(options.LogFile),
            () => host?.World.Clock.TimeAsDouble ?? 0);
        IPrefsPersistence persistence = options.PrefsFile is null ? new NoPrefsPersistence() : new FilePrefsPersistence(options.PrefsFile, log);
        var prefs = new PrefsStore(persistence) { SaveDelaySeconds = NoDebouncedSaves };
        foreach (var (key, value) in options.Values) Set(prefs, key, value);

        host = new EngineHost(new WorldServices { Scenes = SpaScenes.Catalog, Seed = options.Seed, Prefs = prefs, LogSink = log });
        var counter = new CustomerCounter();
        var bot = options.Bot is null ? null : new CounterBot();
        var clock = host.World.Clock;
        var wall = Stopwatch.StartNew();
        host.LoadScene(options.Scene);

        // A paused game stops game time; the frame cap keeps such a run from going on for ever.
        long frames = 0, frameCap = (long)Math.Ceiling(options.Seconds / options.FrameSeconds) * 4 + 10;
        double end = options.Seconds - 1e-6;
        while (clock.TimeAsDouble < end && frames < frameCap)
        {
            host.Step(options.FrameSeconds);
            frames++;
            counter.Observe();
            bot?.Act();
        }
        wall.Stop();

        var summary = Summarise(frames, clock.TimeAsDouble, wall.Elapsed.TotalSeconds, log.Errors, counter, bot);
        host.Dispose();
        return summary;
    }

    private static SimSummary Summarise(long frames, double gameSeconds, double wallSeconds, int errors, CustomerCounter counter, CounterBot? bot)
    {
        var levels = LevelUpManager.instance;
        return new SimSummary(frames, gameSeconds, wallSeconds, errors, counter.Created,
            GymManager.instance?.CustomersSpawned.Count ?? 0,
            CashCounterManager.Instance?.CustomerQueue.Count ?? 0,
            TimeManager.instance?.TimeOfDay ?? Prefs.GetFloat("Time", 9),
            Prefs.GetInt("Day", 1),
            Prefs.GetFloat("GymCash", 0),
            bot is null ? null : new BotSummary(bot.CustomersServed, levels?.Level ?? 0, levels?.Xp ?? 0, CounterBot.BrokenStations()));
    }

    private static void Set(PrefsStore prefs, string key, object value)
    {
        switch (value)
        {
            case int i: prefs.SetInt(key, i); break;
            case float f: prefs.SetFloat(key, f); break;
            default: prefs.SetString(key, (string)value); break;
        }
    }
}
