/*
 * Counts vibration and quit requests and lists opened links so that callers can inspect them
 * afterwards, while frame rate and cursor lock are merely stored.
 */
namespace Spa.Engine.Devices;

/// <summary>A device that records requests and does nothing: tests and tools. A 1280 × 720 screen at 60 Hz.</summary>
public sealed class HeadlessDevice : IDeviceServices
{
    private readonly List<string> _openedUrls = [];

    public int Vibrations { get; private set; }
    public int QuitRequests { get; private set; }
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public string Version { get; init; } = "1.0";
    public int TargetFrameRate { get; set; } = -1;
    public RefreshRate RefreshRate { get; init; } = new(60, 1);
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public bool CursorLocked { get; set; }

    public void Vibrate() => Vibrations++;
    /// <summary>
    /// Keeps the string as given; the http and https check happens earlier, in Device.OpenUrl.
    /// </summary>
    public void OpenUrl(string url) => _openedUrls.Add(url);
    public void Quit() => QuitRequests++;
}
