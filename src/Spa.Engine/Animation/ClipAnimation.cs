namespace Spa.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time on its own object, advanced in the animation pass on game time while the
/// component is active and enabled. A clip that does not loop stops at its end and leaves its end pose;
/// stopping leaves the pose where it is.
/// </summary>
public sealed class ClipAnimation : Component
{
    private AnimationClip? _playing;
    private float _time;

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>Plays the first clip whenever the component becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public int ClipCount => Clips.Count;
    public bool IsPlaying => _playing is not null;
    public AnimationClip? PlayingClip => _playing;

    /// <summary>Seconds into the playing clip.</summary>
    public float Time => _time;

    public bool IsClipPlaying(string name) => _playing?.Name == name;

    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>Plays the named clip from its start, in place of any other; false (and nothing changes) when missing.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip is null) return false;
        _playing = clip;
        _time = 0;
        return true;
    }

    public bool Play() => Clips.Count > 0 && Play(Clips[0].Name);

    public void Stop() => _playing = null;

    public void Stop(string name)
    {
        if (IsClipPlaying(name)) Stop();
    }

    internal void Advance(float deltaTime)
    {
        if (_playing is null) return;
        var clip = _playing;
        _time += deltaTime;
        bool ended = !clip.Loop && _time >= clip.Length;
        if (ended) _time = clip.Length;
        else if (clip.Loop) _time = clip.Length > 0 ? Mathf.Repeat(_time, clip.Length) : 0;
        World.Current.Guard(this, "Sample", static c => ((ClipAnimation)c).SamplePlaying());
        if (ended && _playing == clip) _playing = null;
    }

    private void SamplePlaying() => _playing?.Sample(Transform, _time);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    internal override void Attached(World world) => world.Animation.Add(this);
    internal override void Detached(World world) => world.Animation.Remove(this);
}
