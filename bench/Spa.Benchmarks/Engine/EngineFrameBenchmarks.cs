using BenchmarkDotNet.Attributes;

namespace Spa.Benchmarks.Engine;

/// <summary>One engine frame of a 2,000-object scene with routines waiting and tweens running; the goal is 0 bytes a frame.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new ErrorCountingLogSink();
        _host = new EngineHost(new WorldServices
        {
            Scenes = new SceneCatalog(new SceneDefinition("Frame", FrameScene.Build)),
            Seed = 1,
            LogSink = log,
        });
        _host.LoadScene(0);
        // Past the start calls and the first waits, so the measured frames are steady play.
        _host.RunFrames(120);
        Check(_host.World.Objects.Count == FrameScene.Objects, $"{_host.World.Objects.Count} objects");
        Check(_host.World.Routines.Count == FrameScene.WaitingRoutines, $"{_host.World.Routines.Count} routines");
        Check(_host.World.Tweens.Count == FrameScene.RunningTweens, $"{_host.World.Tweens.Count} tweens");
        Check(log.Errors == 0, $"{log.Errors} error lines");
    }

    [Benchmark]
    public void Frame() => _host.Step(1 / 60f);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    private static void Check(bool holds, string found)
    {
        if (!holds) throw new InvalidOperationException($"The benchmark scene is not what it should be: {found}");
    }

    private sealed class ErrorCountingLogSink : ILogSink
    {
        public int Errors { get; private set; }

        public void Write(LogLevel level, string text)
        {
            if (level != LogLevel.Error) return;
            Errors++;
            Console.Error.WriteLine(text);
        }
    }
}
