namespace Spa.Engine.Rendering;

/// <summary>
/// The built-in shapes, centred on the object, at the sizes common engines use: box 1 on each side,
/// sphere 1 across, cylinder and capsule 2 tall (y) and 1 across, plane 10 × 10 in x and z facing up,
/// quad 1 × 1 in x and y facing −z (seen from a camera looking along +z).
/// </summary>
public enum MeshShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Quad,
}

public static class MeshShapes
{
    /// <summary>The shape's size in the object's own units, before the transform's scale.</summary>
    public static Vector3 UnitSize(MeshShape shape) => shape switch
    {
        MeshShape.Cylinder or MeshShape.Capsule => new Vector3(1, 2, 1),
        MeshShape.Plane => new Vector3(10, 0, 10),
        MeshShape.Quad => new Vector3(1, 1, 0),
        _ => Vector3.One,
    };
}
