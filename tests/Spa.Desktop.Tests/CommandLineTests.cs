/*
 * Checks the launch options parser by calling CommandLine.Parse directly, without starting the
 * game. Valid arguments must produce exactly the expected LaunchOptions, and invalid ones must set
 * Failed with a one-line error that names the problem.
 */
using Spa.Desktop.Launch;

namespace Spa.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionIsReadInEitherSpelling()
    {
        // The parser rejects a folder that doesn't exist and a name not ending in .png, so the
        // path uses the temp folder.
        string shot = Path.Combine(Path.GetTempPath(), "shot.png");
        var options = CommandLine.Parse(["--frames", "300", $"--screenshot={shot}", "--scene", "Kestrovaline",
            "--prefs=p.txt", "--seed", "-7", "--uncapped"]).Options!;

        // Compares whole objects by value, so an option set by mistake fails the test too. The
        // seed of -7 shows that a value may start with a dash.
        Assert.Equal(new LaunchOptions
        {
            Frames = 300, ScreenshotPath = shot, SceneName = "Kestrovaline", PrefsPath = "p.txt", Seed = -7, Uncapped = true,
        }, options);
    }

    [Fact]
    public void NoArgumentsMeansAnOrdinaryLaunch() => Assert.Equal(new LaunchOptions(), CommandLine.Parse([]).Options);

    /// <summary>
    /// Each row gives the expected text first, then the arguments. The seed 99999999999 is all
    /// digits but exceeds the 32-bit limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("unknown option \"--fps\"", "--fps", "60")]
    [InlineData("unknown option \"frames\"", "frames")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a whole number above 0, not \"0\"", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not \"-5\"", "--frames=-5")]
    [InlineData("--frames needs a whole number above 0, not \"ten\"", "--frames", "ten")]
    [InlineData("--frames needs a whole number above 0, not \"1.5\"", "--frames", "1.5")]
    [InlineData("--seed needs a whole number, not \"99999999999\"", "--seed", "99999999999")]
    [InlineData("--screenshot needs a file name ending in .png", "--screenshot", "shot.jpg")]
    [InlineData("the folder of \"/no/such/folder/shot.png\" does not exist", "--screenshot", "/no/such/folder/shot.png")]
    [InlineData("--scene needs a value", "--frames", "3", "--scene")]
    [InlineData("--help takes no value", "--help=yes")]
    public void BadArgumentsAreReportedInOneLine(string expected, params string[] args)
    {
        var result = CommandLine.Parse(args);

        Assert.True(result.Failed);
        // Looks for a part of the message, so the parser may add text around it.
        Assert.Contains(expected, result.Error);
        Assert.DoesNotContain('\n', result.Error!);
    }
}
