using System.Runtime.CompilerServices;

namespace Spa.Desktop.Canvases;

/// <summary>
/// Breaks a label's text into lines that fit its width (at spaces, and at explicit line breaks).
/// The result is kept per label until its text, width or size changes, so steady frames measure nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.15f;

    private readonly ConditionalWeakTable<Label, Entry> _cache = [];

    private sealed class Entry
    {
        public string Text = "";
        public float Width, Size;
        public Font Font;
        public List<(string Line, float Width)> Lines = [];
    }

    public IReadOnlyList<(string Line, float Width)> Lines(Label label, Font font, float size, float maxWidth)
    {
        var entry = _cache.GetOrCreateValue(label);
        if (entry.Text == label.Text && entry.Width == maxWidth && entry.Size == size && entry.Font.Texture.Id == font.Texture.Id && entry.Lines.Count > 0)
            return entry.Lines;
        entry.Text = label.Text;
        entry.Width = maxWidth;
        entry.Size = size;
        entry.Font = font;
        entry.Lines = Wrap(label.Text, font, size, maxWidth);
        return entry.Lines;
    }

    private static List<(string, float)> Wrap(string text, Font font, float size, float maxWidth)
    {
        var lines = new List<(string, float)>();
        foreach (string paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measure(font, candidate, size) > maxWidth)
                {
                    lines.Add((line, Measure(font, line, size)));
                    line = word;
                }
                else line = candidate;
            }
            lines.Add((line, Measure(font, line, size)));
        }
        return lines;
    }

    public static float Measure(Font font, string text, float size) => MeasureTextEx(font, text, size, 0).X;
}
