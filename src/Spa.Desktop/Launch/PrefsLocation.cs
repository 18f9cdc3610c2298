namespace Spa.Desktop.Launch;

/// <summary>Where the player's preferences live: the file given on the command line, else the user's config folder.</summary>
public static class PrefsLocation
{
    public const string GameFolder = "spa-tycoon";
    public const string FileName = "prefs";

    /// <param name="environment">Reads one environment variable; null when unset.</param>
    public static string Resolve(string? commandLinePath, Func<string, string?> environment)
    {
        if (commandLinePath is not null) return Path.GetFullPath(commandLinePath);
        string? config = environment("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
            config = Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(config, GameFolder, FileName);
    }
}
