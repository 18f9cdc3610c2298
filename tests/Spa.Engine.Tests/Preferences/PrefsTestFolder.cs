namespace Spa.Engine.Tests.Preferences;

/// <summary>A fresh folder for one test's prefs file, removed afterwards.</summary>
public sealed class PrefsTestFolder : IDisposable
{
    public PrefsTestFolder()
    {
        Folder = Directory.CreateTempSubdirectory("spa-prefs-").FullName;
        FilePath = Path.Combine(Folder, "player.json");
    }

    public string Folder { get; }
    public string FilePath { get; }
    public ListLogSink Log { get; } = new();

    public FilePrefsPersistence Persistence() => new(FilePath, Log);

    /// <summary>The names of everything in the folder, sorted.</summary>
    public string[] Contents() => [.. Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
