namespace Spa.Engine.Rendering;

/// <summary>
/// Draws a sprite on a quad in the object's local x–y plane, centred, <see cref="Size"/> world units across
/// before the transform's scale. The colour tints the sprite; its alpha fades it. Unlit sprites ignore the lights.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Lit { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => WorldBox(Transform, Vector3.Zero, new Vector3(Size.X, Size.Y, 0));

    internal override void Attached(World world) => world.Render.Add(this);
    internal override void Detached(World world) => world.Render.Remove(this);
}
