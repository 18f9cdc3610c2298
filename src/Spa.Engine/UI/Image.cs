namespace Spa.Engine.UI;

/// <summary>
/// A sprite (or a plain colour rectangle when it has none). A filled image shows only <see cref="FillAmount"/>
/// of itself, from <see cref="FillOrigin"/>: for horizontal 0 = left, 1 = right; vertical 0 = bottom, 1 = top;
/// radial 0 = bottom, 1 = right, 2 = top, 3 = left.
/// </summary>
public sealed class Image : Graphic
{
    [SceneField] private float _fillAmount = 1;

    /// <summary>None draws a plain rectangle of the colour.</summary>
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Kept in [0, 1]: every write is clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }
}
