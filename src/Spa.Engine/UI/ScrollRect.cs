namespace Spa.Engine.UI;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> (its own rectangle when unset), which
/// clips it. Dragging scrolls along the enabled axes, clamped so the content never leaves the view.
/// <see cref="VerticalNormalizedPosition"/> is 0 with the content's bottom in view and 1 with its top in view;
/// the vertical scrollbar shows it, and moving the scrollbar scrolls the view.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler
{
    [SceneField] private Scrollbar? _verticalScrollbar;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40;

    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            _verticalScrollbar = value;
            Link();
        }
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Measure(out Rect view, out Rect content)) return 0;
            float hidden = content.Height - view.Height;
            if (hidden <= 0) return view.Y > content.Y ? 1 : 0;
            return (view.Y - content.Y) / hidden;
        }
        set
        {
            if (!Measure(out Rect view, out Rect content)) return;
            float hidden = content.Height - view.Height;
            float targetBottom = hidden <= 0 ? view.YMax - content.Height : view.Y - Mathf.Clamp01(value) * hidden;
            MoveContent(new Vector2(0, targetBottom - content.Y));
        }
    }

    internal override void Attached(World world) => Link();

    private void Link()
    {
        if (_verticalScrollbar is not null) _verticalScrollbar.Owner = this;
    }

    protected internal override void Start() => ShowOnScrollbar();

    // Content may grow or shrink at any time (rows added); the scrollbar follows each frame.
    protected internal override void Update() => ShowOnScrollbar();

    internal void ScrollbarMoved(float value) => VerticalNormalizedPosition = value;

    public void OnDrag(PointerEvent e) => ScrollBy(e.Delta);

    public void OnScroll(PointerEvent e, float amount)
    {
        if (Content is null) return;
        float scale = ContentParentScale().Y;
        ScrollBy(new Vector2(0, -amount * ScrollSensitivity * scale));
    }

    private void ScrollBy(Vector2 screenDelta)
    {
        if (!Measure(out Rect view, out Rect content)) return;
        Vector2 delta = new(Horizontal ? screenDelta.X : 0, Vertical ? screenDelta.Y : 0);
        if (delta == Vector2.Zero) return;
        // Clamped: content edges stay outside (or on) the view's edges.
        float x = content.X + delta.X, y = content.Y + delta.Y;
        x = content.Width <= view.Width ? content.X : Mathf.Clamp(x, view.XMax - content.Width, view.X);
        y = content.Height <= view.Height ? view.YMax - content.Height : Mathf.Clamp(y, view.YMax - content.Height, view.Y);
        MoveContent(new Vector2(x - content.X, y - content.Y));
    }

    private bool Measure(out Rect view, out Rect content)
    {
        view = content = default;
        var viewport = Viewport ?? Transform as RectTransform;
        if (Content is null || viewport is null) return false;
        // Rows added since the frame began are placed first, so a position set right after them is right.
        if (Content.GameObject.GetComponent<GridLayout>() is { Enabled: true } layout) layout.Arrange();
        view = UiLayout.ScreenRect(viewport);
        content = UiLayout.ScreenRect(Content);
        return true;
    }

    private Vector2 ContentParentScale() =>
        Content?.Parent is RectTransform parent ? UiLayout.Resolve(parent).Scale : Vector2.One;

    private void MoveContent(Vector2 rootDelta)
    {
        if (Content is null) return;
        Vector2 scale = ContentParentScale();
        if (scale.X == 0 || scale.Y == 0) return;
        Content.AnchoredPosition += new Vector2(rootDelta.X / scale.X, rootDelta.Y / scale.Y);
        ShowOnScrollbar();
    }

    private void ShowOnScrollbar()
    {
        if (_verticalScrollbar is null || !Measure(out Rect view, out Rect content)) return;
        float size = content.Height > 0 ? view.Height / content.Height : 1;
        _verticalScrollbar.ShowPosition(VerticalNormalizedPosition, size);
    }
}
