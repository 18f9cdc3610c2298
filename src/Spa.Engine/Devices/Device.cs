namespace Spa.Engine.Devices;

/// <summary>The current world's device.</summary>
public static class Device
{
    private static IDeviceServices Services => World.Current.Device;

    public static void Vibrate() => Services.Vibrate();
    public static string Version => Services.Version;
    public static void Quit() => Services.Quit();

    public static int TargetFrameRate
    {
        get => Services.TargetFrameRate;
        set => Services.TargetFrameRate = value;
    }

    /// <summary>The display's rate as the platform's ratio numerator: the rate in hertz on whole-hertz displays.</summary>
    public static int RefreshRate => (int)Services.RefreshRate.Numerator;

    public static RefreshRate RefreshRateRatio => Services.RefreshRate;
    public static int ScreenWidth => Services.ScreenWidth;
    public static int ScreenHeight => Services.ScreenHeight;

    public static bool CursorLocked
    {
        get => Services.CursorLocked;
        set => Services.CursorLocked = value;
    }

    /// <summary>
    /// Opens an absolute http or https link. Anything else (a file, a program, a relative path) is refused with
    /// one error line: the desktop hands the link to the system, and only web links are safe to hand over.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            Services.OpenUrl(uri.AbsoluteUri);
        else
            Log.Error($"Not opening \"{url}\": only http and https links are opened");
    }
}
