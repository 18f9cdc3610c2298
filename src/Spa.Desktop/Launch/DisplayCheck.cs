using System.Runtime.InteropServices;

namespace Spa.Desktop.Launch;

/// <summary>
/// Whether a window can open. Raylib's window library crashes the process instead of failing when the
/// X display is missing or unreachable, so we ask X ourselves first.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>Null when a window can open, else the one line that says why not.</summary>
    public static string? Problem()
    {
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display to open a window on (DISPLAY is not set); run under X11 or xvfb-run";
        try
        {
            nint connection = XOpenDisplay(display);
            if (connection == 0) return $"cannot reach the X display \"{display}\"";
            XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is not installed";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
