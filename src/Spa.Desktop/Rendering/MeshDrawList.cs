using System.Runtime.InteropServices;

namespace Spa.Desktop.Rendering;

/// <summary>
/// The frame's visible-or-casting shapes with their world matrices, worked out once and shared by the
/// shadow pass and the main pass. Each carries a bounding sphere for culling.
/// </summary>
internal sealed class MeshDrawList
{
    public struct Item
    {
        public MeshRenderer Renderer;
        public Num.Matrix4x4 World;
        public RlColor Color;
        public Num.Vector3 Centre;
        public float Radius;
        public bool Opaque;
    }

    private readonly List<Item> _items = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    public void Build(RenderState state)
    {
        _items.Clear();
        foreach (var mesh in state.MeshRenderers)
        {
            if (!mesh.IsActiveAndEnabled) continue;
            var color = mesh.DrawColor;
            if (color.A <= 0) continue;
            var world = Space.WorldMatrix(mesh.Transform, CharacterOf(mesh.Transform));
            _items.Add(new Item
            {
                Renderer = mesh,
                World = world,
                Color = Space.Color(color),
                Centre = new Num.Vector3(world.M14, world.M24, world.M34),
                Radius = BoundingRadius(world, MeshShapes.UnitSize(mesh.Shape)),
                Opaque = color.A >= 0.999f,
            });
        }
    }

    /// <summary>The nearest animator at or above a shape: the character whose pose moves it.</summary>
    private static Animator? CharacterOf(Transform transform)
    {
        for (Transform? t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Animator>() is { } animator && animator.IsActiveAndEnabled) return animator;
        return null;
    }

    /// <summary>Half the box's extent along each transformed axis, summed: safe under rotation, scale and shear.</summary>
    public static float BoundingRadius(Num.Matrix4x4 m, Vector3 size) =>
        new Num.Vector3(m.M11, m.M21, m.M31).Length() * size.X * 0.5f
        + new Num.Vector3(m.M12, m.M22, m.M32).Length() * size.Y * 0.5f
        + new Num.Vector3(m.M13, m.M23, m.M33).Length() * size.Z * 0.5f;
}
