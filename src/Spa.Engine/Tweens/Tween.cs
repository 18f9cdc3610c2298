namespace Spa.Engine.Tweens;

/// <summary>
/// A value animated over time, advanced once a frame after the routines. Configure it in the creating call's
/// chain: delay, ease, from-value, unscaled time, loops, completion callback. The start value is read when the
/// delay has passed (or given by <c>From</c>, which also sets it at once). A duration of 0 completes on the next
/// advance. A tween whose target is destroyed ends silently: no callback, no error. Killing a dead tween does nothing.
/// Routines can yield a tween to wait for its end.
/// </summary>
public abstract class Tween : IAwaitable
{
    private float _elapsed;
    private bool _started;
    private bool _paused;
    private Action? _onComplete;

    private protected Tween(EngineObject? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        World.Current.Tweens.Add(this);
    }

    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool Unscaled { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }

    /// <summary>The object whose destruction ends the tween, and the key of <see cref="Tweens.Kill"/>.</summary>
    public EngineObject? Target { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_paused;

    bool IAwaitable.IsFinished => !IsActive;

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, unaffected by the time scale (a pause menu's fades).</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times (-1 for ever), each pass from the start or back and forth.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    public Tween SetTarget(EngineObject? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Called once when the last loop ends (or on <c>Kill(complete: true)</c>); never for a killed or orphaned tween.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Starts from this value, which is applied at once. A single number on a vector tween sets each axis.</summary>
    public Tween From(float value) => ApplyFrom(TryFrom(value), nameof(Single));
    public Tween From(Vector3 value) => ApplyFrom(TryFrom(value), nameof(Vector3));
    public Tween From(Color value) => ApplyFrom(TryFrom(value), nameof(Color));

    private Tween ApplyFrom(bool accepted, string kind)
    {
        if (!accepted) Log.Error($"{GetType().Name} on \"{Target?.Name}\" cannot start from a {kind}");
        else _started = true;
        return this;
    }

    private protected virtual bool TryFrom(float value) => false;
    private protected virtual bool TryFrom(Vector3 value) => false;
    private protected virtual bool TryFrom(Color value) => false;

    public Tween Pause()
    {
        _paused = true;
        return this;
    }

    public Tween Play()
    {
        _paused = false;
        return this;
    }

    /// <summary>Stops the tween where it stands; with <paramref name="complete"/> it jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !TargetGone)
        {
            EnsureStarted();
            Apply(FinalProgress());
            Finish();
            return;
        }
        IsActive = false;
    }

    private bool TargetGone => Target is not null && Target.IsDestroyed;

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Begin();
    }

    private float FinalProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0 : 1;

    private void Finish()
    {
        IsActive = false;
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }

    /// <summary>One frame; false once the tween is over.</summary>
    internal bool Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (!IsActive) return false;
        if (TargetGone)
        {
            IsActive = false;
            return false;
        }
        if (_paused) return true;
        _elapsed += Unscaled ? unscaledDeltaTime : deltaTime;
        if (_elapsed < Delay) return true;
        EnsureStarted();
        float running = _elapsed - Delay;
        int passes = Duration > 0 ? (int)MathF.Floor(running / Duration) : int.MaxValue;
        if (Loops > 0 && passes >= Loops || Duration <= 0)
        {
            Apply(FinalProgress());
            Finish();
            return false;
        }
        float t = (running - passes * Duration) / Duration;
        if (LoopType == LoopType.Yoyo && passes % 2 == 1) t = 1 - t;
        Apply(Easing.Evaluate(Ease, t));
        return true;
    }

    /// <summary>Reads the start value from the target.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value at eased progress <paramref name="progress"/> (0 = start, 1 = end; may overshoot).</summary>
    private protected abstract void Apply(float progress);
}
