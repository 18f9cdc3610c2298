using System.Collections;

namespace Spa.Benchmarks.Engine;

/// <summary>A routine that waits in a loop, as the game's timers do; the periods differ so resumes spread over frames.</summary>
public sealed class WaitingLoop : Component
{
    public float Period = 0.5f;

    protected internal override void Start() => StartRoutine(Loop());

    private IEnumerator Loop()
    {
        while (true) yield return Wait.Seconds(Period);
    }
}
