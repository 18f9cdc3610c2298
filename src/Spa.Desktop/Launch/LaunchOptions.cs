namespace Spa.Desktop.Launch;

/// <summary>What the command line asked for; null members mean "as usual".</summary>
public sealed record LaunchOptions
{
    /// <summary>Exit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame as a PNG here.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Start in this scene instead of build index 0.</summary>
    public string? SceneName { get; init; }

    /// <summary>Keep preferences in this file instead of the user's config folder.</summary>
    public string? PrefsPath { get; init; }

    public int? Seed { get; init; }

    /// <summary>Ignore the game's frame-rate setting and report the mean frame time at exit.</summary>
    public bool Uncapped { get; init; }

    public bool ShowHelp { get; init; }
}
