namespace Spa.Engine.Animation;

/// <summary>
/// A named pose over time for a clip player: <see cref="Sample"/> puts the object (the clip player's own) into
/// its pose at a time in [0, <see cref="Length"/>] seconds. Clips are shared by reference between players.
/// The factory methods cover the usual case: one local property of the object or of a direct child,
/// through evenly spaced keys (a door: closed, then open).
/// </summary>
public sealed class AnimationClip(string name, float length, Action<Transform, float> sample, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = Math.Max(0, length);
    public bool Loop { get; } = loop;

    public void Sample(Transform root, float time) => sample(root, time);

    /// <param name="child">A direct child's name, or null for the object itself; a missing child is left alone.</param>
    public static AnimationClip LocalRotation(string name, string? child, float length, bool loop, params Vector3[] eulerKeys) =>
        Keyed(name, child, length, loop, eulerKeys, static (t, v) => t.LocalRotation = Quaternion.Euler(v));

    public static AnimationClip LocalPosition(string name, string? child, float length, bool loop, params Vector3[] keys) =>
        Keyed(name, child, length, loop, keys, static (t, v) => t.LocalPosition = v);

    public static AnimationClip LocalScale(string name, string? child, float length, bool loop, params Vector3[] keys) =>
        Keyed(name, child, length, loop, keys, static (t, v) => t.LocalScale = v);

    /// <summary>Several clips as one (two door leaves), as long as the longest; each part holds its end pose once done.</summary>
    public static AnimationClip Combine(string name, bool loop, params AnimationClip[] parts)
    {
        float length = parts.Length == 0 ? 0 : parts.Max(p => p.Length);
        return new AnimationClip(name, length, (root, time) =>
        {
            foreach (var part in parts) part.Sample(root, Math.Min(time, part.Length));
        }, loop);
    }

    private static AnimationClip Keyed(string name, string? child, float length, bool loop, Vector3[] keys,
        Action<Transform, Vector3> apply)
    {
        if (keys.Length == 0) throw new ArgumentException("A clip needs at least one key.", nameof(keys));
        return new AnimationClip(name, length, (root, time) =>
        {
            var target = string.IsNullOrEmpty(child) ? root : root.Find(child);
            if (target is not null) apply(target, Interpolate(keys, length, time));
        }, loop);
    }

    private static Vector3 Interpolate(Vector3[] keys, float length, float time)
    {
        if (keys.Length == 1 || length <= 0) return keys[^1];
        float position = Mathf.Clamp01(time / length) * (keys.Length - 1);
        int from = Math.Min((int)position, keys.Length - 2);
        return Vector3.LerpUnclamped(keys[from], keys[from + 1], position - from);
    }

    public override string ToString() => $"{Name} (AnimationClip)";
}
