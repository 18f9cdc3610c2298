namespace Spa.Engine.Physics;

/// <summary>A collision or trigger volume on an object, on the object's layer.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
