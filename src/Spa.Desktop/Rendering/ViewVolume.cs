namespace Spa.Desktop.Rendering;

/// <summary>The drawing camera's view pyramid, for skipping shapes whose bounding sphere lies wholly outside it.</summary>
internal readonly struct ViewVolume
{
    private readonly Num.Vector3 _position, _forward, _right, _up;
    private readonly float _tanX, _tanY, _cosX, _cosY, _near, _far;

    public ViewVolume(Camera3D camera, float near, float far, float aspect)
    {
        _position = camera.Position;
        _forward = Num.Vector3.Normalize(camera.Target - camera.Position);
        _right = Num.Vector3.Normalize(Num.Vector3.Cross(_forward, camera.Up));
        _up = Num.Vector3.Cross(_right, _forward);
        _tanY = MathF.Tan(camera.FovY * 0.5f * MathF.PI / 180);
        _tanX = _tanY * aspect;
        _cosX = MathF.Cos(MathF.Atan(_tanX));
        _cosY = MathF.Cos(MathF.Atan(_tanY));
        _near = near;
        _far = far;
    }

    public bool Sees(Num.Vector3 centre, float radius)
    {
        var d = centre - _position;
        float z = Num.Vector3.Dot(d, _forward);
        if (z < _near - radius || z > _far + radius) return false;
        // A sphere touches a side plane when its centre is within radius / cos(half angle) of the plane's edge line.
        return MathF.Abs(Num.Vector3.Dot(d, _right)) <= z * _tanX + radius / _cosX
            && MathF.Abs(Num.Vector3.Dot(d, _up)) <= z * _tanY + radius / _cosY;
    }
}
