namespace Spa.Engine.Rendering;

/// <summary>
/// A perspective view along the transform's forward axis. The enabled, active camera with the highest
/// <see cref="Depth"/> draws (the first attached wins a tie). Screen points are pixels from the bottom-left
/// of the device's screen.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public float Depth { get; set; }

    /// <summary>What fills the screen where nothing is drawn and no skybox is set.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Render.Cameras)
                if (camera.IsActiveAndEnabled && camera.CompareTag(MainCameraTag)) return camera;
            return null;
        }
    }

    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in World.Current.Render.Cameras)
                if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth)) best = camera;
            return best;
        }
    }

    private static float ScreenWidth => Math.Max(1, World.Current.Device.ScreenWidth);
    private static float ScreenHeight => Math.Max(1, World.Current.Device.ScreenHeight);

    public float Aspect => ScreenWidth / ScreenHeight;

    /// <summary>The ray from the near plane through the screen point, in world space, with a unit direction.</summary>
    public Ray ScreenPointToRay(Vector2 pixels)
    {
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
        float ndcX = pixels.X / ScreenWidth * 2 - 1;
        float ndcY = pixels.Y / ScreenHeight * 2 - 1;
        var nearPoint = new Vector3(ndcX * tanHalf * Aspect, ndcY * tanHalf, 1) * Near;
        var rotation = Transform.Rotation;
        return new Ray(Transform.Position + rotation * nearPoint, rotation * nearPoint);
    }

    /// <summary>Pixels from the bottom-left in x and y; z is the distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (world - Transform.Position);
        float tanHalf = MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
        float ndcX = local.X / (local.Z * tanHalf * Aspect);
        float ndcY = local.Y / (local.Z * tanHalf);
        return new Vector3((ndcX + 1) * 0.5f * ScreenWidth, (ndcY + 1) * 0.5f * ScreenHeight, local.Z);
    }

    internal override void Attached(World world) => world.Render.Add(this);
    internal override void Detached(World world) => world.Render.Remove(this);
}
