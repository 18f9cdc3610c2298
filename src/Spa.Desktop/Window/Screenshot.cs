namespace Spa.Desktop.Window;

/// <summary>Saves what is on screen to any path (raylib's own screenshot call keeps only the file name).</summary>
internal static class Screenshot
{
    /// <summary>Call right after the frame was drawn, before the next one begins.</summary>
    public static bool Save(string path)
    {
        var image = LoadImageFromScreen();
        try
        {
            return ExportImage(image, path);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
