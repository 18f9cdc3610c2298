namespace Spa.Engine.UI;

/// <summary>Something drawn in a UI rectangle. Only graphics with <see cref="RaycastTarget"/> take pointer hits.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        GameObject.RectTransform ?? throw new InvalidOperationException($"{Name}: a UI graphic needs a rect transform.");

    /// <summary>What the renderer draws: the colour, tinted by a selectable that targets it, times the groups' alpha.</summary>
    public Color DrawColor
    {
        get
        {
            Color color = Color;
            if (GetComponent<Selectable>() is { } s && s.TargetGraphic == this) color *= s.CurrentTint;
            color.A *= CanvasGroup.AlphaFor(GameObject);
            return color;
        }
    }
}
