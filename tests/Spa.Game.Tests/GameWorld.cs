namespace Spa.Game.Tests;

/// <summary>
/// A headless host for game tests: a small fixture scene built by the test (or a real scene from the catalog),
/// a fixed frame time, a seed, an in-memory prefs store that the test can fill before the scene loads,
/// and every log line collected.
/// </summary>
public sealed class GameWorld : IDisposable
{
    public const float Frame = 1 / 60f;

    public GameWorld(SceneCatalog catalog, int seed = 1, Action<PrefsStore>? prefs = null, int startScene = 0)
    {
        Prefs = new PrefsStore(new NoPrefsPersistence());
        prefs?.Invoke(Prefs);
        Host = new EngineHost(new WorldServices
        {
            Scenes = catalog,
            Seed = seed,
            LogSink = Logs,
            Prefs = Prefs,
            Device = Device,
            AudioDevice = Audio,
        });
        Host.LoadScene(startScene);
    }

    /// <summary>A one-scene world built by <paramref name="build"/>.</summary>
    public GameWorld(Action<Scene> build, int seed = 1, Action<PrefsStore>? prefs = null)
        : this(new SceneCatalog(new SceneDefinition("Fixture", build)), seed, prefs)
    {
    }

    public EngineHost Host { get; }
    public World World => Host.World;
    public PrefsStore Prefs { get; }
    public ListLogSink Logs { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public SilentAudioDevice Audio { get; } = new();

    public void Step(float seconds = Frame) => Host.Step(seconds);
    public void RunFrames(int frames) => Host.RunFrames(frames, Frame);
    public void RunSeconds(float seconds) => Host.RunSeconds(seconds, Frame);
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Host.RunUntil(condition, (int)(maxSeconds / Frame) + 1, Frame);

    public void Dispose() => Host.Dispose();
}

public sealed class ListLogSink : ILogSink
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
    public IEnumerable<string> Debugs => Lines.Where(l => l.Level == LogLevel.Debug).Select(l => l.Text);
    public void Write(LogLevel level, string text) => Lines.Add((level, text));
}

/// <summary>Game tests share one collection: the engine's current world and the game's singletons are static.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game";
}
