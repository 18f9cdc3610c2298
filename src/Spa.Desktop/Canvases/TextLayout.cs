using System.Runtime.CompilerServices;

namespace Spa.Desktop.Canvases;

/// <summary>One laid-out line: its width and its zero-terminated UTF-8 bytes, ready for raylib.</summary>
internal readonly record struct TextLine(byte[] Utf8, float Width);

/// <summary>
/// Breaks a label's text into lines that fit its width (at spaces, and at explicit line breaks).
/// The result is kept per label until its text, width or size changes, so steady frames measure and
/// encode nothing.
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
        public List<TextLine> Lines = [];
    }

    public IReadOnlyList<TextLine> Lines(Label label, Font font, float size, float maxWidth)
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

    private static List<TextLine> Wrap(string text, Font font, float size, float maxWidth)
    {
        var lines = new List<TextLine>();
        foreach (string paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Measure(font, candidate, size) > maxWidth)
                {
                    lines.Add(Line(font, line, size));
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(Line(font, line, size));
        }
        return lines;
    }

    private static TextLine Line(Font font, string text, float size) =>
        new(System.Text.Encoding.UTF8.GetBytes(text + "\0"), Measure(font, text, size));

    public static float Measure(Font font, string text, float size) => MeasureTextEx(font, text, size, 0).X;
}
