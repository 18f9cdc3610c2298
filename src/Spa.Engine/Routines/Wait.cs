namespace Spa.Engine.Routines;

/// <summary>
/// Timed waits for routines. The objects are pooled: yield them at once and never keep them,
/// so a routine that waits in a loop allocates nothing.
/// </summary>
public sealed class Wait
{
    [ThreadStatic] private static Stack<Wait>? _pool;

    private Wait() { }

    internal float Seconds_;
    internal bool Real;

    /// <summary>Waits that many seconds of game time; 0 or less resumes on the next frame.</summary>
    public static Wait Seconds(float seconds) => Rent(seconds, real: false);

    /// <summary>Waits that many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => Rent(seconds, real: true);

    private static Wait Rent(float seconds, bool real)
    {
        _pool ??= new Stack<Wait>();
        var wait = _pool.Count > 0 ? _pool.Pop() : new Wait();
        wait.Seconds_ = seconds;
        wait.Real = real;
        return wait;
    }

    internal static void Return(Wait wait) => (_pool ??= new Stack<Wait>()).Push(wait);
}
