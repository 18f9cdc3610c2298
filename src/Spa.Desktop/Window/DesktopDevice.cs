using System.Reflection;

namespace Spa.Desktop.Window;

/// <summary>The engine's device seam on a desktop: the window's size, the monitor's rate, the browser, quitting.</summary>
internal sealed class DesktopDevice(Action<string> logError) : IDeviceServices
{
    /// <summary>What a display that reports no rate (a virtual one) is taken to run at.</summary>
    public const int FallbackRefreshRate = 60;

    private bool _cursorLocked;

    public CameraShake Shake { get; } = new();
    public bool QuitRequested { get; private set; }

    public void Vibrate() => Shake.Start(GetTime());

    public string Version { get; } =
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "1.0";

    public void OpenUrl(string url) => UrlLauncher.Open(url, logError);

    public void Quit() => QuitRequested = true;

    /// <summary>Set by the game's settings; the window loop applies it each frame.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public RefreshRate RefreshRate => new((uint)MonitorHertz, 1);

    public static int MonitorHertz
    {
        get
        {
            int hertz = GetMonitorRefreshRate(GetCurrentMonitor());
            return hertz > 0 ? hertz : FallbackRefreshRate;
        }
    }

    public int ScreenWidth => GetScreenWidth();
    public int ScreenHeight => GetScreenHeight();

    public bool CursorLocked
    {
        get => _cursorLocked;
        set
        {
            if (value == _cursorLocked) return;
            _cursorLocked = value;
            if (value) DisableCursor();
            else EnableCursor();
        }
    }
}
