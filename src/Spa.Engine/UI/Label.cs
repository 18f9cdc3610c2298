namespace Spa.Engine.UI;

/// <summary>A line or block of text in its rectangle; the renderer wraps and aligns it.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 24;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool Bold { get; set; }
}
