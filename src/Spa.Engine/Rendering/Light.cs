namespace Spa.Engine.Rendering;

public enum LightType
{
    Directional,
    Point,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>
/// A light. A directional light shines along its transform's forward axis from infinitely far;
/// a point light shines from its position and fades to nothing at <see cref="Range"/>.
/// </summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;
    public LightShadows Shadows { get; set; } = LightShadows.None;

    /// <summary>0 draws no shadow, 1 a full one.</summary>
    public float ShadowStrength { get; set; } = 1;

    public Vector3 Direction => Transform.Forward;

    internal override void Attached(World world) => world.Render.Add(this);
    internal override void Detached(World world) => world.Render.Remove(this);
}
