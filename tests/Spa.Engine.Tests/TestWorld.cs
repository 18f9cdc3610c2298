namespace Spa.Engine.Tests;

/// <summary>A headless host over one built scene, with its log lines collected.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1 / 60f;

    public TestWorld(Action<Scene>? build = null, int seed = 1, PrefsStore? prefs = null)
    {
        var scenes = new SceneCatalog(
            new SceneDefinition("Test", build ?? (_ => { })),
            new SceneDefinition("Other", _ => { }));
        Host = new EngineHost(new WorldServices
        {
            Scenes = scenes,
            Seed = seed,
            LogSink = Logs,
            Prefs = prefs ?? new PrefsStore(new NoPrefsPersistence()),
        });
        Host.LoadScene(0);
    }

    public EngineHost Host { get; }
    public World World => Host.World;
    public ListLogSink Logs { get; } = new();

    public void Step(float seconds = Frame) => Host.Step(seconds);
    public void RunFrames(int frames) => Host.RunFrames(frames, Frame);
    public void RunSeconds(float seconds) => Host.RunSeconds(seconds, Frame);

    /// <summary>Builds a root object during play (it wakes at once).</summary>
    public GameObject Spawn(string name, params Component[] components)
    {
        var obj = new GameObject(name);
        foreach (var c in components) obj.AddComponent(c);
        World.AttachTree(obj, wake: true);
        return obj;
    }

    public void Dispose() => Host.Dispose();
}

public sealed class ListLogSink : ILogSink
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
    public void Write(LogLevel level, string text) => Lines.Add((level, text));
}

/// <summary>Tests that run a host share one collection so the current world is never swapped mid-test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HostCollection
{
    public const string Name = "host";
}
