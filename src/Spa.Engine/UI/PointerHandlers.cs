namespace Spa.Engine.UI;

// Components implement these to take pointer events. A press goes to the nearest object, from the hit
// element upwards, with a down (or click) handler; drags go to the nearest with a drag handler.
// Only active and enabled components receive them.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Down and up on the same object, the pointer still over it at the up.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>A wheel turn over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e, float amount);
}
