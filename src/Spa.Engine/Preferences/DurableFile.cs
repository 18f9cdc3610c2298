using System.Runtime.InteropServices;

namespace Spa.Engine.Preferences;

/// <summary>
/// Replaces a file so that a crash, a kill or a power cut at any moment leaves either the old content or
/// the new, never a mix: the bytes go to a temporary file in the same folder, are flushed to the disk,
/// the temporary file is renamed over the target (atomic on one file system), and the folder is synced
/// so the rename itself is durable.
/// </summary>
internal static class DurableFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>The temporary file a write of <paramref name="path"/> goes through; one left behind is stale.</summary>
    public static string TempPathFor(string path) => path + TempSuffix;

    public static void Replace(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = TempPathFor(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
        SyncFolder(folder);
    }

    /// <summary>Best effort: where folders cannot be synced (other systems, some file systems) this does nothing.</summary>
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        int fd = Posix.Open(folder, Posix.ReadOnly);
        if (fd < 0) return;
        Posix.FSync(fd);
        Posix.Close(fd);
    }

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", EntryPoint = "open")]
        public static extern int Open(string path, int flags);

        [DllImport("libc", EntryPoint = "fsync")]
        public static extern int FSync(int fd);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int fd);
    }
}
