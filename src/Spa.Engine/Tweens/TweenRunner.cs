namespace Spa.Engine.Tweens;

/// <summary>
/// Advances the world's tweens once a frame. Tweens made before the pass join it at once; tweens made during
/// it (from a completion callback) start with the next frame. Finished tweens are dropped in place, so a frame
/// of running tweens allocates nothing.
/// </summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> _active = new(64);
    private readonly List<Tween> _joining = [];
    private bool _advancing;

    internal World World { get; } = world;

    /// <summary>Running (and paused) tweens.</summary>
    public int Count => _active.Count + _joining.Count;

    internal void Add(Tween tween) => (_advancing ? _joining : _active).Add(tween);

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        _advancing = true;
        int kept = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var tween = _active[i];
            if (Step(tween, deltaTime, unscaledDeltaTime)) _active[kept++] = tween;
        }
        _active.RemoveRange(kept, _active.Count - kept);
        _advancing = false;
        _active.AddRange(_joining);
        _joining.Clear();
    }

    private bool Step(Tween tween, float deltaTime, float unscaledDeltaTime)
    {
        try
        {
            return tween.Advance(deltaTime, unscaledDeltaTime);
        }
        catch (Exception e)
        {
            World.Log.Error($"Tween on \"{tween.Target?.Name}\" failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            tween.Kill();
            return false;
        }
    }

    /// <summary>Kills every tween on the target (or, for an object, on it and its components); returns how many.</summary>
    internal int Kill(EngineObject target, bool complete)
    {
        int killed = KillIn(_active, target, complete);
        return killed + KillIn(_joining, target, complete);
    }

    private static int KillIn(List<Tween> tweens, EngineObject target, bool complete)
    {
        int killed = 0;
        // Completing may start new tweens from callbacks; those are not this call's business.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || !Targets(tween, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static bool Targets(Tween tween, EngineObject target) =>
        tween.Target == target || (target is GameObject obj && tween.Target is Component c && c.GameObject == obj);

    /// <summary>A scene switch: tweens on objects that went with the old scene end silently.</summary>
    internal void RemoveDead()
    {
        _active.RemoveAll(static t => !t.IsActive || t.Target is { IsDestroyed: true });
        _joining.RemoveAll(static t => !t.IsActive || t.Target is { IsDestroyed: true });
    }
}
