using System.Diagnostics;

namespace Spa.Desktop.Window;

/// <summary>Opens web links in the user's browser without a shell, so a link can never become a command.</summary>
internal static class UrlLauncher
{
    public static bool IsWebLink(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Returns false (and starts nothing) for anything but an http or https link.</summary>
    public static bool Open(string url, Action<string> logError)
    {
        if (!IsWebLink(url)) return false;
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            logError($"Could not open {url}: {e.Message}");
            return false;
        }
    }
}
