namespace Spa.Engine.Tweens;

/// <summary>Moves a transform's world position along a Catmull-Rom curve from where it stands through the points.</summary>
internal sealed class PathTween(Transform target, Vector3[] points, float duration, int resolution)
    : Tween(target, duration)
{
    private readonly Vector3[] _points = [.. points];
    private CatmullRomPath? _path;

    private protected override void Begin() => _path = new CatmullRomPath([target.Position, .. _points], resolution);

    // A given start fixes the whole curve now, so a parent moving before the first pass does not bend it.
    private protected override bool TryFrom(Vector3 value)
    {
        target.Position = value;
        Begin();
        return true;
    }

    private protected override void Apply(float progress)
    {
        if (_path is not null) target.Position = _path.At(progress);
    }
}
