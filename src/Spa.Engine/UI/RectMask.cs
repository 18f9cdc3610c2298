namespace Spa.Engine.UI;

/// <summary>Clips the element's children to its rectangle, for drawing and for pointer hits.</summary>
public sealed class RectMask : Component
{
}
