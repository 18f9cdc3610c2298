namespace Spa.Engine.FirstPerson;

/// <summary>
/// Turns the view by the look drag: the body about the vertical axis (yaw), the camera about its own x axis
/// (pitch, held within <see cref="MinPitch"/>..<see cref="MaxPitch"/>). Yaw is added to the body's rotation, so
/// other code may turn the body too; pitch is written as the camera's whole local rotation.
/// </summary>
public sealed class CameraLook : Component
{
    // Degrees of turn per pixel of drag at sensitivity 1.
    private const float DegreesPerPixel = 0.01f;

    /// <summary>Horizontal (X) and vertical (Y) sensitivity.</summary>
    public Vector2 Sensitivity { get; set; } = new(15, 15);

    public float MinPitch { get; set; } = -80;
    public float MaxPitch { get; set; } = 80;

    /// <summary>The object turned for yaw; its own transform when unset.</summary>
    public Transform? Body { get; set; }

    /// <summary>The camera turned for pitch.</summary>
    public Transform? CameraTransform { get; set; }

    /// <summary>This frame's look drag in pixels, taken from the input at each update.</summary>
    [RuntimeState] public Vector2 LookDelta;

    /// <summary>Accumulated yaw in degrees.</summary>
    [RuntimeState] public float HorizontalAngle;

    /// <summary>Current pitch in degrees; positive looks down.</summary>
    [RuntimeState] public float VerticalAngle;

    protected internal override void Update() => Look(Input.LookDelta);

    /// <summary>Applies one frame's drag; a still frame leaves body and camera untouched for other code to turn.</summary>
    internal void Look(Vector2 delta)
    {
        LookDelta = delta;
        if (delta.X == 0 && delta.Y == 0) return;
        float yaw = LookDelta.X * Sensitivity.X * DegreesPerPixel;
        HorizontalAngle += yaw;
        // Dragging up (screen y grows upward) raises the view, which is a negative pitch.
        VerticalAngle = Mathf.Clamp(VerticalAngle - LookDelta.Y * Sensitivity.Y * DegreesPerPixel, MinPitch, MaxPitch);
        Transform body = Body ?? Transform;
        body.Rotation = Quaternion.AngleAxis(yaw, Vector3.Up) * body.Rotation;
        if (CameraTransform is not null) CameraTransform.LocalRotation = Quaternion.Euler(VerticalAngle, 0, 0);
    }

    /// <summary>Forgets the drag and both angles and levels the camera.</summary>
    public void ResetLook()
    {
        LookDelta = Vector2.Zero;
        HorizontalAngle = 0;
        VerticalAngle = 0;
        if (CameraTransform is not null) CameraTransform.LocalRotation = Quaternion.Identity;
    }
}
