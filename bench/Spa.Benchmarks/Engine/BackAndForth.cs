namespace Spa.Benchmarks.Engine;

/// <summary>A local-move tween that runs back and forth for ever, as the game's bobbing props do.</summary>
public sealed class BackAndForth : Component
{
    public float Seconds = 1;

    protected internal override void Start() =>
        Transform.TweenLocalMove(Transform.LocalPosition + Vector3.Up, Seconds).SetLoops(-1, LoopType.Yoyo);
}
