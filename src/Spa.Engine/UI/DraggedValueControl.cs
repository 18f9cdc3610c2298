namespace Spa.Engine.UI;

/// <summary>A control whose value follows the pointer while it is pressed or dragged: sliders and scrollbars.</summary>
public abstract class DraggedValueControl : Selectable, IDragHandler
{
    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable()) SetFromPointer(e.Position);
    }

    protected abstract void SetFromPointer(Vector2 position);

    protected abstract void UpdateVisuals();
}
