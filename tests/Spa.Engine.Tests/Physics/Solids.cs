namespace Spa.Engine.Tests.Physics;

/// <summary>Builds the boxes and floors that physics, navigation and movement tests stand on.</summary>
public static class Solids
{
    public static GameObject Box(TestWorld w, string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var obj = w.Spawn(name, new BoxCollider { Size = size, IsTrigger = trigger });
        obj.Layer = layer;
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>A 1 m thick slab whose top face is at y = 0.</summary>
    public static GameObject Floor(TestWorld w, float size = 20) =>
        Box(w, "floor", new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));
}
