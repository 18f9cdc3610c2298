using System.Globalization;

namespace Spa.Engine.Preferences;

/// <summary>
/// Keeps one player's prefs in one file (see <see cref="PrefsFileFormat"/>), replaced whole on every save
/// (see <see cref="DurableFile"/>). A missing file is a first play. A file that cannot be read is renamed
/// aside, never deleted, and play starts from defaults. Problems are reported as single error lines to
/// <paramref name="errors"/>: the store loads before any world (and its log) exists, so the program hands
/// the same sink to the file and to the world.
/// </summary>
public sealed class FilePrefsPersistence(string path, ILogSink errors) : IPrefsPersistence
{
    private bool _saveFailing;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public Dictionary<string, PrefValue> Load()
    {
        DeleteStaleTemp();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})");
            return [];
        }

        try
        {
            return PrefsFileFormat.Read(bytes);
        }
        catch (FormatException e)
        {
            SetAside($"is corrupt ({e.Message})");
            return [];
        }
    }

    public void Save(IReadOnlyDictionary<string, PrefValue> values)
    {
        try
        {
            DurableFile.Replace(Path, PrefsFileFormat.Write(values));
            _saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only folder fails every save: say so once, not once a second.
            if (!_saveFailing) Report($"Prefs could not be saved to \"{Path}\": {e.Message}");
            _saveFailing = true;
            DeleteStaleTemp();
        }
    }

    /// <summary>A kill during a save can leave the temporary file; the real file is intact, so it goes.</summary>
    private void DeleteStaleTemp()
    {
        try
        {
            File.Delete(DurableFile.TempPathFor(Path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next save to overwrite.
        }
    }

    private void SetAside(string problem)
    {
        string aside = AsidePath();
        try
        {
            File.Move(Path, aside);
            Report($"Prefs file \"{Path}\" {problem}; kept it as \"{aside}\" and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report($"Prefs file \"{Path}\" {problem} and could not be moved aside ({e.Message}); started from defaults.");
        }
    }

    private string AsidePath()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{Path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{Path}.corrupt-{stamp}-{n}";
        return aside;
    }

    private void Report(string line) => errors.Write(LogLevel.Error, line.ReplaceLineEndings(" "));
}
