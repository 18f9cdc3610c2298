namespace Spa.Engine.Tweens;

/// <summary>Tweens of plain values through a getter and a setter, and killing tweens by target.</summary>
public static class Tweens
{
    public static Tween To(Func<float> getter, Action<float> setter, float end, float seconds) =>
        new ValueTween<float>(null, getter, setter, end, seconds);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(null, getter, setter, end, seconds);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float seconds) =>
        new ValueTween<Color>(null, getter, setter, end, seconds);

    /// <summary>Kills the tweens on <paramref name="target"/> (on an object: also those on its components).</summary>
    public static int Kill(EngineObject target, bool complete = false) => World.Current.Tweens.Kill(target, complete);

    /// <summary>Running (and paused) tweens in the current world.</summary>
    public static int Count => World.Current.Tweens.Count;
}
