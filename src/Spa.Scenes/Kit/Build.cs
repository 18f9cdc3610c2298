/*
 * Makes the scene's objects from code, with positions given relative to the parent. Node creates,
 * parents and places an object; Shape and SpriteBoard start from it and add a renderer. Box,
 * Cylinder, Sphere and Solid all go through Shape, so the conversion from wanted size to scale
 * happens in one place. Trigger is the exception: it adds a sensing volume to an object that
 * already exists.
 */
namespace Spa.Scenes.Kit;

/// <summary>
/// Small makers of scene objects. A "piece" is one scaled shape with its renderer and, when solid, a collider of
/// the same box; pieces are leaves, so their scale never reaches another object.
/// </summary>
public static class Build
{
    /// <summary>
    /// Parenting comes before the pose, so position and yaw (in degrees) count from the parent.
    /// With a null parent they are world values.
    /// </summary>
    public static GameObject Node(string name, Transform? parent, Vector3 localPosition, float yaw = 0)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return obj;
    }

    public static GameObject Shape(string name, Transform parent, MeshShape shape, Vector3 localPosition, Vector3 size,
        Color color, Vector3? euler = null)
    {
        var obj = Node(name, parent, localPosition);
        if (euler is { } e) obj.Transform.LocalEulerAngles = e;
        // Dividing by the mesh's own size makes size the final measure: for a mesh 2 units tall, a
        // height of 0.5 needs a scale of 0.25.
        obj.Transform.LocalScale = Vector3.Scale(size, Inverse(MeshShapes.UnitSize(shape)));
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        return obj;
    }

    /// <summary>A box that walls off the player and is carved out of the walkable floor.</summary>
    public static GameObject Solid(string name, Transform parent, Vector3 localPosition, Vector3 size, Color color)
    {
        var obj = Shape(name, parent, MeshShape.Box, localPosition, size, color);
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    public static GameObject Box(string name, Transform parent, Vector3 localPosition, Vector3 size, Color color) =>
        Shape(name, parent, MeshShape.Box, localPosition, size, color);

    public static GameObject Cylinder(string name, Transform parent, Vector3 localPosition, float diameter, float height,
        Color color) => Shape(name, parent, MeshShape.Cylinder, localPosition, new Vector3(diameter, height, diameter), color);

    public static GameObject Sphere(string name, Transform parent, Vector3 localPosition, float diameter, Color color) =>
        Shape(name, parent, MeshShape.Sphere, localPosition, Vector3.One * diameter, color);

    public static BoxCollider Trigger(GameObject obj, Vector3 center, Vector3 size)
    {
        var collider = obj.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Center = center;
        collider.Size = size;
        return collider;
    }

    public static SpriteRenderer SpriteBoard(string name, Transform parent, Vector3 localPosition, float yaw, Sprite sprite,
        Vector2 size)
    {
        var obj = Node(name, parent, localPosition, yaw);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        // Size goes to the renderer and the scale stays untouched, so children would not be
        // stretched.
        renderer.Size = size;
        return renderer;
    }

    /// <summary>
    /// A flat mesh has a depth of 0, which counts as 1 here to avoid an infinite scale: (1, 1, 0)
    /// gives (1, 1, 1). X and Y are divided directly and must not be 0.
    /// </summary>
    private static Vector3 Inverse(Vector3 v) => new(1 / v.X, 1 / v.Y, 1 / (v.Z == 0 ? 1 : v.Z));
}
