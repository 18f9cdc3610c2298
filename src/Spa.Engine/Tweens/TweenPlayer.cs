namespace Spa.Engine.Tweens;

/// <summary>
/// A tween set up in the scene. <see cref="EndValue"/> is the end position, Euler angles, scale or anchored
/// position; <see cref="EndAlpha"/> the end of a fade or fill. Fades act on the target's canvas group, else its
/// graphic, else its sprite renderer. With <see cref="AutoPlay"/> it starts with the component; otherwise
/// <see cref="Play"/> starts it (or resumes it after <see cref="Pause"/>), and <see cref="Restart"/> puts the target
/// back where the first play found it and plays from there.
/// </summary>
public sealed class TweenPlayer : Component
{
    public TweenKind Kind;
    public Transform? Target;
    public Vector3 EndValue;
    public float EndAlpha;
    public float Duration = 1;
    public float Delay;
    public int Loops = 1;
    public LoopType LoopType;
    public Ease Ease = Ease.OutQuad;
    public RotateMode RotateMode;
    public bool Unscaled;
    public bool AutoPlay = true;
    public SceneEvent OnComplete { get; } = new();

    private Tween? _tween;
    private Action? _restore;

    public bool IsPlaying => _tween is { IsPlaying: true };

    protected internal override void Start()
    {
        if (AutoPlay) Play();
    }

    protected internal override void OnDestroy() => _tween?.Kill();

    public void Play()
    {
        if (_tween is { IsActive: true })
        {
            _tween.Play();
            return;
        }
        var target = Target ?? Transform;
        _restore ??= Snapshot(target);
        _tween = Create(target);
        if (_tween is null) return;
        _tween.SetDelay(Delay).SetEase(Ease).SetUnscaled(Unscaled).SetLoops(Loops, LoopType).OnComplete(OnComplete.Invoke);
    }

    public void Pause() => _tween?.Pause();

    public void Restart()
    {
        _tween?.Kill();
        _tween = null;
        _restore?.Invoke();
        Play();
    }

    private Tween? Create(Transform target) => Kind switch
    {
        TweenKind.Move => target.TweenMove(EndValue, Duration),
        TweenKind.LocalMove => target.TweenLocalMove(EndValue, Duration),
        TweenKind.LocalRotate => target.TweenLocalRotate(EndValue, Duration, RotateMode),
        TweenKind.Rotate => target.TweenRotate(EndValue, Duration, RotateMode),
        TweenKind.Scale => target.TweenScale(EndValue, Duration),
        TweenKind.AnchorPos when target is RectTransform rt => rt.TweenAnchorPos((Vector2)EndValue, Duration),
        TweenKind.Fade => Fade(target.GameObject),
        TweenKind.FillAmount when target.GameObject.GetComponent<Image>() is { } image => image.TweenFillAmount(EndAlpha, Duration),
        _ => Missing(target),
    };

    private Tween? Fade(GameObject obj)
    {
        if (obj.GetComponent<CanvasGroup>() is { } group) return group.TweenFade(EndAlpha, Duration);
        if (obj.GetComponent<Graphic>() is { } graphic) return graphic.TweenFade(EndAlpha, Duration);
        if (obj.GetComponent<SpriteRenderer>() is { } sprite) return sprite.TweenFade(EndAlpha, Duration);
        return Missing(obj.Transform);
    }

    private Tween? Missing(Transform target)
    {
        Log.Error($"TweenPlayer on \"{Name}\": \"{target.Name}\" has nothing to {Kind}");
        return null;
    }

    /// <summary>Remembers what the tween will change, for <see cref="Restart"/>.</summary>
    private Action Snapshot(Transform target)
    {
        var position = target.LocalPosition;
        var rotation = target.LocalRotation;
        var scale = target.LocalScale;
        var obj = target.GameObject;
        float alpha = obj.GetComponent<CanvasGroup>()?.Alpha ?? obj.GetComponent<Graphic>()?.Color.A ?? obj.GetComponent<SpriteRenderer>()?.Color.A ?? 1;
        float fill = obj.GetComponent<Image>()?.FillAmount ?? 1;
        return () =>
        {
            target.LocalPosition = position;
            target.LocalRotation = rotation;
            target.LocalScale = scale;
            if (obj.GetComponent<CanvasGroup>() is { } g) g.Alpha = alpha;
            else if (obj.GetComponent<Graphic>() is { } gr) gr.Color = gr.Color.WithAlpha(alpha);
            else if (obj.GetComponent<SpriteRenderer>() is { } s) s.Color = s.Color.WithAlpha(alpha);
            if (obj.GetComponent<Image>() is { } image) image.FillAmount = fill;
        };
    }
}
