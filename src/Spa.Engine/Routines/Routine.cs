using System.Collections;

namespace Spa.Engine.Routines;

/// <summary>
/// A running routine: a C# iterator hosted on a component. It belongs to that component and stops with it
/// (deactivation, destruction, <see cref="Component.StopAllRoutines"/>). Yield one of:
/// <c>null</c> (next frame), <see cref="Wait.Seconds"/>, <see cref="Wait.RealSeconds"/>, another
/// <see cref="Routine"/> or an <see cref="IEnumerator"/> (run as a nested routine), or a tween (its end).
/// </summary>
public sealed class Routine : IAwaitable
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }
    internal WaitKind Waiting;
    internal double ResumeAt;
    internal int WaitSetInFrame;
    internal IAwaitable? AwaitedThing;

    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    bool IAwaitable.IsFinished => !IsRunning;
}

internal enum WaitKind { NextFrame, GameTime, RealTime, Other }

/// <summary>Anything a routine can wait for the end of.</summary>
public interface IAwaitable
{
    bool IsFinished { get; }
}
