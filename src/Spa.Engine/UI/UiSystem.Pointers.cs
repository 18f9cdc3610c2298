namespace Spa.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Pixels a pointer must travel before a drag leaves the pressed control for a scroll view above it.</summary>
    public const float DragThreshold = 10;

    private readonly List<PointerState> _pointers = [];

    public bool IsPointerDown(int id) => Find(id) is { IsDown: true };

    /// <summary>The topmost graphic under a screen point that takes pointer hits, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => UiHitTest.Topmost(SortCanvases(), screenPoint);

    /// <summary>
    /// Routing, in the order the events came: a down goes to the nearest object (from the hit graphic upwards)
    /// with a down or click handler, drags to the nearest with a drag handler, the up to the pressed object, and a
    /// click to it when the pointer is still over it. A press that hits no graphic turns the view instead.
    /// </summary>
    internal void RouteInput(InputState input)
    {
        var events = input.BeginFrame();
        ApplyLayoutGroups();
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: Down(Get(e.PointerId), e.Position); break;
                case InputEventKind.PointerMove: Move(Get(e.PointerId), e.Position, input); break;
                case InputEventKind.PointerUp: Up(Get(e.PointerId), e.Position, input); break;
                case InputEventKind.Scroll: Scroll(e.Position, e.ScrollAmount); break;
                case InputEventKind.Text:
                    for (int i = 0; i < e.TextLength; i++)
                        if (Focused.IsAlive()) Focused.Type(input.FrameChar(e.TextStart + i));
                    break;
                case InputEventKind.KeyDown when Focused.IsAlive():
                    if (e.Key == Key.Backspace) Focused.Backspace();
                    else if (e.Key == Key.Enter) Focused.DeactivateInputField();
                    break;
            }
        }
    }

    private PointerState? Find(int id)
    {
        foreach (var p in _pointers)
            if (p.Id == id) return p;
        return null;
    }

    private PointerState Get(int id)
    {
        var p = Find(id);
        if (p is not null) return p;
        p = new PointerState(id);
        _pointers.Add(p);
        return p;
    }

    private void Down(PointerState p, Vector2 position)
    {
        p.Reset();
        p.IsDown = true;
        p.Position = p.PressPosition = position;
        var hit = Raycast(position);
        if (hit is null)
        {
            p.Look = true;
            if (Focused.IsAlive()) Focused.DeactivateInputField();
            return;
        }
        p.Press = Receiver<IPointerDownHandler, IPointerClickHandler>(hit.GameObject);
        p.Drag = Receiver<IDragHandler, IDragHandler>(hit.GameObject);
        p.EligibleForClick = p.Press is not null;
        p.Dragging = p.Drag is not null && p.Drag == p.Press;
        if (Focused.IsAlive() && Focused.GameObject != p.Press) Focused.DeactivateInputField();
        if (p.Press is not null) Send(p.Press, PointerCall.Down, Event(p, Vector2.Zero));
    }

    private void Move(PointerState p, Vector2 position, InputState input)
    {
        Vector2 delta = position - p.Position;
        p.Position = position;
        if (!p.IsDown) return;
        if (p.Look)
        {
            input.LookDelta += delta;
            return;
        }
        if (!p.Dragging && p.Drag is not null && (position - p.PressPosition).Magnitude >= DragThreshold)
        {
            // The drag belongs to a control above the pressed one (a list under its rows): the press is called off.
            if (p.Press is not null) Send(p.Press, PointerCall.Up, Event(p, delta));
            p.Press = null;
            p.EligibleForClick = false;
            p.Dragging = true;
        }
        if (p.Dragging && p.Drag is not null) Send(p.Drag, PointerCall.Drag, Event(p, delta));
    }

    private void Up(PointerState p, Vector2 position, InputState input)
    {
        if (position != p.Position) Move(p, position, input);
        if (!p.IsDown) return;
        var press = p.Press;
        bool click = p.EligibleForClick;
        var e = Event(p, Vector2.Zero);
        p.Reset();
        if (press is null || !press.IsAlive()) return;
        Send(press, PointerCall.Up, e);
        if (!click) return;
        var hit = Raycast(position);
        if (hit is not null && Receiver<IPointerDownHandler, IPointerClickHandler>(hit.GameObject) == press)
            Send(press, PointerCall.Click, e);
    }

    private void Scroll(Vector2 position, float amount)
    {
        var hit = Raycast(position);
        if (hit is null || Receiver<IScrollHandler, IScrollHandler>(hit.GameObject) is not { } target) return;
        Send(target, PointerCall.Scroll, new PointerEvent(position, Vector2.Zero, 0, position), amount);
    }

    private static PointerEvent Event(PointerState p, Vector2 delta) => new(p.Position, delta, p.Id, p.PressPosition);

    /// <summary>The nearest object, from <paramref name="start"/> upwards, with an active enabled A or B handler.</summary>
    private static GameObject? Receiver<TA, TB>(GameObject start) where TA : class where TB : class
    {
        for (Transform? t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is TA or TB && components[i].IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    private enum PointerCall { Down, Up, Drag, Click, Scroll }

    private void Send(GameObject target, PointerCall call, PointerEvent e, float scroll = 0)
    {
        // Index loop over the live list: a handler may add components; new ones hear from the next event.
        var components = target.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || c.IsDestroyed) continue;
            try
            {
                switch (call)
                {
                    case PointerCall.Down when c is IPointerDownHandler h: h.OnPointerDown(e); break;
                    case PointerCall.Up when c is IPointerUpHandler h: h.OnPointerUp(e); break;
                    case PointerCall.Drag when c is IDragHandler h: h.OnDrag(e); break;
                    case PointerCall.Click when c is IPointerClickHandler h: h.OnPointerClick(e); break;
                    case PointerCall.Scroll when c is IScrollHandler h: h.OnScroll(e, scroll); break;
                }
            }
            catch (Exception ex)
            {
                World.Log.Error($"{c.GetType().Name} {call} handler on \"{c.Name}\" failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }
}
