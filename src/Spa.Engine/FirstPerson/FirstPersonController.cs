namespace Spa.Engine.FirstPerson;

/// <summary>
/// Walks the player: the on-screen stick (<see cref="MoveInput"/>) plus the keyboard axes, relative to the
/// object's facing on the floor plane, through the object's <see cref="CharacterController"/>, with gravity.
/// </summary>
public sealed class FirstPersonController : Component
{
    // Keeps a grounded controller pressed onto the floor so it stays grounded across small steps and slopes.
    private const float GroundedFallSpeed = 2;

    public float MoveSpeed { get; set; } = 4;
    public float Gravity { get; set; } = 9.81f;

    /// <summary>False holds the player in place (falling still applies).</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>The on-screen stick; no stick reads as zero axes.</summary>
    public IMoveInput? MoveInput { get; set; }

    private CharacterController? _controller;
    private float _fallSpeed;

    protected internal override void Awake() => _controller = GetComponent<CharacterController>();

    protected internal override void Update()
    {
        if (!_controller.IsAlive())
        {
            _controller = GetComponent<CharacterController>();
            if (_controller is null) return;
        }
        float dt = Time.DeltaTime;
        Vector3 walk = CanMove ? WalkDirection() * MoveSpeed : Vector3.Zero;
        _fallSpeed = _controller.IsGrounded ? GroundedFallSpeed : _fallSpeed + Gravity * dt;
        _controller.Move((walk + Vector3.Down * _fallSpeed) * dt);
    }

    private Vector3 WalkDirection()
    {
        Vector2 axes = Input.KeyboardAxes;
        if (MoveInput is not null) axes += new Vector2(MoveInput.Horizontal, MoveInput.Vertical);
        axes = Vector2.ClampMagnitude(axes, 1);
        Vector3 forward = Flat(Transform.Forward), right = Flat(Transform.Right);
        return right * axes.X + forward * axes.Y;
    }

    private static Vector3 Flat(Vector3 v) => new Vector3(v.X, 0, v.Z).Normalized;
}
