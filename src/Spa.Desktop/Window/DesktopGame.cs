using System.Runtime.InteropServices;
using Spa.Desktop.Audio;
using Spa.Desktop.Input;
using Spa.Desktop.Launch;
using Spa.Desktop.Rendering;

namespace Spa.Desktop.Window;

/// <summary>
/// The window and its loop: feed input, step the engine on real time, draw, play audio. The loop ends when
/// the window closes, the game quits, or the frame count from the command line is reached.
/// </summary>
internal sealed class DesktopGame(LaunchOptions options, SceneCatalog catalog, int startScene) : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly ConsoleLogSink _log = new();
    private EngineHost? _host;
    private RaylibAudioDevice? _audio;
    private FrameRenderer? _renderer;
    private int _appliedFrameRate = int.MinValue;
    private PosixSignalRegistration[] _signals = [];

    public int Run()
    {
        SetTraceLogLevel(TraceLogLevel.Error);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(DefaultWidth, DefaultHeight, Program.Title);
        // Escape belongs to the game (it closes panels), not to the window.
        SetExitKey(KeyboardKey.Null);

        var device = new DesktopDevice(text => _log.Write(LogLevel.Error, text));
        _signals = QuitOnSignals(device);
        _audio = RaylibAudioDevice.Open(text => _log.Write(LogLevel.Debug, text));
        string prefsPath = PrefsLocation.Resolve(options.PrefsPath, Environment.GetEnvironmentVariable);
        Directory.CreateDirectory(Path.GetDirectoryName(prefsPath)!);
        _host = new EngineHost(new WorldServices
        {
            Scenes = catalog,
            Seed = options.Seed ?? Environment.TickCount,
            Prefs = new PrefsStore(new FilePrefsPersistence(prefsPath, _log)),
            LogSink = _log,
            AudioDevice = _audio,
            Device = device,
        });
        _renderer = new FrameRenderer();
        var input = new InputFeeder();
        var stats = options.Uncapped ? new FrameStats() : null;

        _host.LoadScene(startScene);
        bool shotTaken = false;
        for (int frame = 1; !WindowShouldClose() && !device.QuitRequested; frame++)
        {
            ApplyFrameRate(device);
            input.Feed(_host.Input);
            _host.Step(GetFrameTime());
            _audio.Update();
            DrawFrame(_host.World, device);
            stats?.FrameDone();
            if (frame != options.Frames) continue;
            shotTaken = SaveScreenshot();
            break;
        }
        if (options.ScreenshotPath is not null && !shotTaken)
        {
            DrawFrame(_host.World, device);
            SaveScreenshot();
        }
        if (stats is not null) Console.WriteLine(stats.Summary());
        return 0;
    }

    /// <summary>Ctrl+C and a polite kill end the loop like closing the window does, so the prefs get saved.</summary>
    private static PosixSignalRegistration[] QuitOnSignals(DesktopDevice device)
    {
        void Quit(PosixSignalContext context)
        {
            context.Cancel = true;
            device.Quit();
        }
        return [PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit)];
    }

    private void DrawFrame(World world, DesktopDevice device)
    {
        BeginDrawing();
        _renderer!.Draw(world, device.Shake.Offset(GetTime()));
        EndDrawing();
    }

    private bool SaveScreenshot()
    {
        if (options.ScreenshotPath is null) return false;
        if (!Screenshot.Save(options.ScreenshotPath)) _log.Write(LogLevel.Error, $"Could not save the screenshot to {options.ScreenshotPath}");
        return true;
    }

    /// <summary>The game's setting wins; "let the platform choose" means the display's rate.</summary>
    private void ApplyFrameRate(DesktopDevice device)
    {
        int wanted = options.Uncapped ? 0 : device.TargetFrameRate > 0 ? device.TargetFrameRate : DesktopDevice.MonitorHertz;
        if (wanted == _appliedFrameRate) return;
        _appliedFrameRate = wanted;
        SetTargetFPS(wanted);
    }

    public void Dispose()
    {
        _host?.Dispose();
        _renderer?.Dispose();
        _audio?.Dispose();
        if (IsWindowReady()) CloseWindow();
        foreach (var signal in _signals) signal.Dispose();
    }
}
