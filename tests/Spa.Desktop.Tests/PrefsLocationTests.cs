/*
 * Checks which preferences path wins: the command line's, then XDG_CONFIG_HOME, then .config under
 * HOME. An empty or relative XDG_CONFIG_HOME counts as unset.
 */
using Spa.Desktop.Launch;

namespace Spa.Desktop.Tests;

public sealed class PrefsLocationTests
{
    [Theory]
    [InlineData(null, "/cfg", "/home/ann", "/cfg/spa-tycoon/prefs")]
    [InlineData(null, null, "/home/ann", "/home/ann/.config/spa-tycoon/prefs")]
    [InlineData(null, "", "/home/ann", "/home/ann/.config/spa-tycoon/prefs")]
    [InlineData(null, "relative/cfg", "/home/ann", "/home/ann/.config/spa-tycoon/prefs")]
    [InlineData("/tmp/run/p.txt", "/cfg", "/home/ann", "/tmp/run/p.txt")]
    public void TheCommandLineWinsThenTheConfigFolderThenHome(string? commandLine, string? xdgConfigHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = xdgConfigHome, ["HOME"] = home };

        // The lookup is passed in as a function, so the machine's real environment plays no part.
        Assert.Equal(expected, PrefsLocation.Resolve(commandLine, name => environment.GetValueOrDefault(name)));
    }
}
