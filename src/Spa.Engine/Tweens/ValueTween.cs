/*
 * Reads the start value through the getter once in Begin, then writes a blend of start and end
 * through the setter on each Apply. The TryFrom overloads replace that start with a given value.
 * TweenLerp supplies the blend function for T, so a value type works here only if it has a case
 * there.
 */
namespace Spa.Engine.Tweens;

/// <summary>The generic core: from a start value to an end value through a getter and a setter.</summary>
internal sealed class ValueTween<T>(EngineObject? target, Func<T> getter, Action<T> setter, T end, float duration)
    : Tween(target, duration) where T : struct
{
    /// <summary>
    /// Looked up once per T; an unsupported T throws from this initializer, not from a later Apply.
    /// </summary>
    private static readonly Func<T, T, float, T> Lerp = TweenLerp.For<T>();
    private T _start;

    private protected override void Begin() => _start = getter();

    private protected override void Apply(float progress) => setter(Lerp(_start, end, progress));

    /// <summary>
    /// A float given to a Vector3 tween fills all three axes: 2 becomes (2, 2, 2). Other types
    /// return false and leave the target untouched.
    /// </summary>
    private protected override bool TryFrom(float value) =>
        typeof(T) == typeof(float) ? SetStart((T)(object)value)
        : typeof(T) == typeof(Vector3) && SetStart((T)(object)new Vector3(value, value, value));

    private protected override bool TryFrom(Vector3 value) => typeof(T) == typeof(Vector3) && SetStart((T)(object)value);

    private protected override bool TryFrom(Color value) => typeof(T) == typeof(Color) && SetStart((T)(object)value);

    private bool SetStart(T value)
    {
        _start = value;
        // Written at once, so the target shows the new start before the next Apply.
        setter(value);
        return true;
    }
}

/// <summary>Unclamped interpolation per value type, so back and elastic curves can overshoot.</summary>
internal static class TweenLerp
{
    public static Func<T, T, float, T> For<T>()
    {
        object lerp = typeof(T) switch
        {
            var t when t == typeof(float) => (Func<float, float, float, float>)Mathf.LerpUnclamped,
            var t when t == typeof(Vector3) => (Func<Vector3, Vector3, float, Vector3>)Vector3.LerpUnclamped,
            var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)((a, b, p) => a + (b - a) * p),
            var t when t == typeof(Color) => (Func<Color, Color, float, Color>)LerpColor,
            _ => throw new NotSupportedException($"No interpolation for {typeof(T).Name}"),
        };
        // Succeeds only because each case's delegate type matches the T it tested.
        return (Func<T, T, float, T>)lerp;
    }

    /// <summary>
    /// Progress 1.1 from 0 to 1 gives 1.1, alpha included.
    /// </summary>
    private static Color LerpColor(Color a, Color b, float p) =>
        new(a.R + (b.R - a.R) * p, a.G + (b.G - a.G) * p, a.B + (b.B - a.B) * p, a.A + (b.A - a.A) * p);
}
