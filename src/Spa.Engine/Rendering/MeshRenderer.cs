namespace Spa.Engine.Rendering;

/// <summary>
/// Draws one built-in shape with the object's transform. The drawn colour is <see cref="Color"/> times the
/// material's colour (when a material is set); the alpha below 1 draws it translucent.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public MeshShape Shape { get; set; } = MeshShape.Box;
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public bool CastShadows { get; set; } = true;

    public Color DrawColor => Material is null ? Color : Color * Material.Color;

    public override Bounds Bounds => WorldBox(Transform, Vector3.Zero, MeshShapes.UnitSize(Shape));

    internal override void Attached(World world) => world.Render.Add(this);
    internal override void Detached(World world) => world.Render.Remove(this);
}
