namespace Spa.Engine.UI;

/// <summary>
/// The root of a UI tree. Overlay canvases cover the screen and are drawn and hit-tested highest
/// <see cref="SortOrder"/> first; world-space canvases stand in the scene, drawn, and hit by pointers through
/// the drawing camera only when <see cref="TakesPointerInput"/> says so (a screen on a desk, not a sign).
/// A canvas inside another canvas is part of the outer one's tree.
/// </summary>
public sealed class Canvas : Component
{
    [SceneField] private float _scaleFactor = 1;

    public RenderMode RenderMode { get; set; } = RenderMode.Overlay;
    public int SortOrder { get; set; }

    /// <summary>World space only: pointers reach its controls, seen through the drawing camera.</summary>
    public bool TakesPointerInput { get; set; }

    /// <summary>Screen pixels per canvas unit: the scaler's value when a scaler is enabled on the canvas.</summary>
    public float ScaleFactor
    {
        get => GameObject.GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : _scaleFactor;
        set => _scaleFactor = value;
    }

    public bool IsRoot => Transform.Parent is null || UiLayout.RootCanvas(Transform.Parent) is null;

    internal override void Attached(World world) => world.Ui.Register(this);
    internal override void Detached(World world) => world.Ui.Unregister(this);
}
