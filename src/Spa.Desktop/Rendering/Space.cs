using Spa.Desktop.Rendering.Posing;

namespace Spa.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (x right, y up, z forward) becomes raylib's
/// right-handed one: z is negated. Everything upstream stays in engine coordinates.
/// </summary>
public static class Space
{
    public static Num.Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>Mirroring through the xy-plane keeps the angle and flips the axis' x and y.</summary>
    public static Num.Quaternion Rotation(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>An object's world matrix in raylib's layout, built up its parent chain so nested scales compose.</summary>
    public static Num.Matrix4x4 WorldMatrix(Transform transform, Animator? character = null) =>
        Num.Matrix4x4.Transpose(Mirror(EngineWorld(transform, character)));

    /// <summary>
    /// The engine-space world matrix in System.Numerics' row-vector convention. Inside a character (an object
    /// with an animator), the drawing pose of its limbs and body comes in on the way up.
    /// </summary>
    public static Num.Matrix4x4 EngineWorld(Transform transform, Animator? character = null)
    {
        var m = Num.Matrix4x4.Identity;
        for (var t = transform; t is not null; t = t.Parent)
        {
            m *= Local(t);
            if (character is null) continue;
            if (CharacterPose.TryGet(t, character, out var pose)) m *= pose;
            if (t == character.Transform) character = null;
        }
        return m;
    }

    public static Num.Matrix4x4 Mirror(Num.Matrix4x4 engineMatrix) => FlipZ * engineMatrix * FlipZ;

    private static readonly Num.Matrix4x4 FlipZ = Num.Matrix4x4.CreateScale(1, 1, -1);

    private static Num.Matrix4x4 Local(Transform t)
    {
        var r = t.LocalRotation;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        return Num.Matrix4x4.CreateScale(s.X, s.Y, s.Z)
            * Num.Matrix4x4.CreateFromQuaternion(new Num.Quaternion(r.X, r.Y, r.Z, r.W))
            * Num.Matrix4x4.CreateTranslation(p.X, p.Y, p.Z);
    }

    public static RlColor Color(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static RlColor Color(Color c, float alpha) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    public static Num.Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    private static byte ToByte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0, 255);
}
