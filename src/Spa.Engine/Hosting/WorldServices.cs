namespace Spa.Engine.Hosting;

/// <summary>What a world is built from: the build list and the devices behind the engine's seams.</summary>
public sealed class WorldServices
{
    public required SceneCatalog Scenes { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public PrefsStore Prefs { get; init; } = new(new NoPrefsPersistence());
    public ILogSink LogSink { get; init; } = new ConsoleLogSink();
    public IAudioDevice AudioDevice { get; init; } = new SilentAudioDevice();
    public IDeviceServices Device { get; init; } = new HeadlessDevice();
}
