/*
 * Starts the game as a separate process and checks three endings: exit code 2 for bad arguments, 1
 * for an unreachable display and 0 for help. Each refusal must put exactly one line on standard
 * error.
 */
namespace Spa.Desktop.Tests;

/// <summary>Launches that must stop before any window opens. None needs a display: without one, a window would crash.</summary>
public sealed class LaunchRefusalTests
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    [Theory]
    [InlineData("--frames", "abc")]
    [InlineData("--bogus")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--screenshot", "/no/such/folder/shot.png")]
    public void BadArgumentsExitWithCodeTwoAndOneLine(params string[] args)
    {
        // The display is withheld, so code 2 also shows that arguments are judged before a window
        // is tried; a missing screenshot folder is refused here too, not after the frames have
        // run.
        var result = GameProcess.Run(args, NoDisplay);

        Assert.Equal(2, result.ExitCode);
        Assert.Single(result.ErrorLines);
        Assert.Empty(result.StandardOutput);
    }

    [Theory]
    [InlineData(null, "DISPLAY")]
    [InlineData(":987", "\":987\"")]
    public void WithoutAReachableDisplayTheGameExitsWithCodeOneAndSaysWhy(string? display, string named)
    {
        var result = GameProcess.Run(["--frames", "1"], new Dictionary<string, string?> { ["DISPLAY"] = display });

        Assert.Equal(1, result.ExitCode);
        // Assert.Single returns the only error line, which must then name the cause.
        Assert.Contains(named, Assert.Single(result.ErrorLines));
    }

    [Fact]
    public void HelpListsTheOptionsAndExitsCleanly()
    {
        var result = GameProcess.Run(["--help"], NoDisplay);

        Assert.Equal(0, result.ExitCode);
        foreach (string option in new[] { "--frames", "--screenshot", "--scene", "--prefs", "--seed" })
            Assert.Contains(option, result.StandardOutput);
    }
}
