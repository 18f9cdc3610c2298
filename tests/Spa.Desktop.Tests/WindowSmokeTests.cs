/*
 * Runs the built game under a virtual display and judges it by its exit code, its screenshot and
 * the files it leaves behind. RunGame adds a private preferences path, a fixed seed and a silent
 * sound setup to each launch. xUnit makes a new instance for each test, so each has its own
 * temporary folder, which Dispose deletes.
 */
namespace Spa.Desktop.Tests;

/// <summary>The real window on a virtual display: the game runs its frames, saves its last one, and leaves the player's files alone.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("spa-desktop-").FullName;

    [XvfbFact]
    public void TheSpaRunsItsFramesAndTheLastOneShowsTheScene()
    {
        // The space in the name checks that the path reaches the game as one argument.
        string shot = Path.Combine(_folder, "last frame.png");
        string config = Path.Combine(_folder, "config");
        Directory.CreateDirectory(config);

        var result = RunGame(["--frames", "300", "--scene", "Kestrovaline", "--screenshot", shot], config);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.StandardError}");
        var picture = Picture.Read(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // Picture samples 96 * 96 = 9216 points, so a blank or nearly blank frame fails one of
        // these two limits: a share under 0.6 means at most 5529 points of one colour.
        Assert.True(picture.DistinctColours > 16, $"only {picture.DistinctColours} colours");
        Assert.True(picture.CommonestShare < 0.6, $"one colour covers {picture.CommonestShare:P0} of the picture");
        // The folder was created empty and handed over as XDG_CONFIG_HOME, so any entry would mean
        // that preferences ignored --prefs.
        Assert.Empty(Directory.EnumerateFileSystemEntries(config));
    }

    [XvfbFact]
    public void TheFirstSceneOfTheBuildListStartsWhenNoneIsNamed()
    {
        string shot = Path.Combine(_folder, "start.png");

        var result = RunGame(["--frames", "60", "--screenshot", shot], Path.Combine(_folder, "config"));

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.StandardError}");
        Assert.True(Picture.Read(shot).DistinctColours > 1, "the first frame is one flat colour");
    }

    private GameProcess.Result RunGame(string[] args, string configHome) =>
        GameProcess.RunOnVirtualDisplay([.. args, "--prefs", Path.Combine(_folder, "prefs", "player"), "--seed", "1"],
            new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = SilentSoundCard(), ["XDG_CONFIG_HOME"] = configHome });

    /// <summary>An ALSA setup whose default device swallows sound: the audio paths run, and nothing complains of a missing card.</summary>
    private string SilentSoundCard()
    {
        string path = Path.Combine(_folder, "asound.conf");
        File.WriteAllText(path, "pcm.!default { type null }\n");
        return path;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
