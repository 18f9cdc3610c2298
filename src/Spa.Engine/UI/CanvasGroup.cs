namespace Spa.Engine.UI;

/// <summary>
/// Applies to everything below it while enabled: <see cref="Alpha"/> multiplies the drawn alpha;
/// <see cref="Interactable"/> false makes the selectables below non-interactable;
/// <see cref="BlocksRaycasts"/> false makes the graphics below transparent to pointers.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on the object and above it.</summary>
    public static float AlphaFor(GameObject obj)
    {
        float alpha = 1;
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } g) alpha *= Mathf.Clamp01(g.Alpha);
        return alpha;
    }

    public static bool AllowsInteraction(GameObject obj)
    {
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        return true;
    }

    internal bool StopsRaycasts => Enabled && !BlocksRaycasts;
}
