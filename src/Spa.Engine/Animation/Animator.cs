namespace Spa.Engine.Animation;

/// <summary>
/// A character's animation state: named float and bool parameters, the state playing by name, and the
/// hand and foot goals set in the IK step. How the values look is the renderer's business.
/// Parameters never set read as 0 and false. Parameters and the state are run-time values: a copy starts
/// with none and in its controller's default state.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, bool> _bools = [];
    [SceneField] private AnimatorController? _controller;
    private string? _playedState;
    private float _stateTime;

    /// <summary>Replaceable at run time; the animator then enters the new controller's default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            EnterState(null);
        }
    }

    /// <summary>How fast state time runs against game time.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state last played, else the controller's default state.</summary>
    public string? CurrentState => _playedState ?? _controller?.DefaultState;

    /// <summary>Seconds of game time (times <see cref="Speed"/>) spent in the current state.</summary>
    public float StateTime => _stateTime;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>Enters the named state from its start; a name the controller lacks logs an error and changes nothing.</summary>
    public void Play(string stateName)
    {
        if (_controller is null)
        {
            Log.Error($"Animator on \"{Name}\" has no controller to play \"{stateName}\"");
            return;
        }
        if (!_controller.HasState(stateName))
        {
            Log.Error($"Animator on \"{Name}\": controller \"{_controller.Name}\" has no state \"{stateName}\"");
            return;
        }
        EnterState(stateName);
    }

    private void EnterState(string? state)
    {
        _playedState = state;
        _stateTime = 0;
    }

    internal void Advance(float deltaTime) => _stateTime += deltaTime * Speed;

    internal override void Attached(World world) => world.Animation.Add(this);
    internal override void Detached(World world) => world.Animation.Remove(this);
}
