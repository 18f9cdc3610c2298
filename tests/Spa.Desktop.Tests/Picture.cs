using Raylib_cs;

namespace Spa.Desktop.Tests;

/// <summary>What an image file shows, sampled on a grid: how many distinct colours, and how much the commonest covers.</summary>
public sealed record Picture(int Width, int Height, int DistinctColours, double CommonestShare)
{
    private const int Samples = 96;

    public static Picture Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var counts = new Dictionary<(byte, byte, byte), int>();
            for (int i = 0; i < Samples; i++)
                for (int j = 0; j < Samples; j++)
                {
                    var c = Raylib.GetImageColor(image, i * image.Width / Samples, j * image.Height / Samples);
                    counts[(c.R, c.G, c.B)] = counts.GetValueOrDefault((c.R, c.G, c.B)) + 1;
                }
            return new Picture(image.Width, image.Height, counts.Count, counts.Values.Max() / (double)(Samples * Samples));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
