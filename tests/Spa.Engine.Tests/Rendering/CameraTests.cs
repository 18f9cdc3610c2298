/*
 * Checks how cameras map between pixels and world space, and which camera counts as current or
 * main. The expected rays are computed here from the field of view and a 1280 by 720 screen.
 */
namespace Spa.Engine.Tests.Rendering;

[Collection(HostCollection.Name)]
public class CameraTests
{
    /// <summary>
    /// Tangent of half a 60 degree vertical view, about 0.577; times the aspect it gives the
    /// horizontal half width, about 1.026, at distance 1.
    /// </summary>
    private static readonly float TanHalf = MathF.Tan(30 * Mathf.Deg2Rad);
    private const float Aspect = 1280 / 720f;

    /// <summary>
    /// Pixel (0, 0) is the lower left corner, so Y grows upwards: (0, 720) maps to (-1, 1).
    /// </summary>
    [Theory]
    [InlineData(640, 360, 0, 0)]
    [InlineData(0, 0, -1, -1)]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(0, 720, -1, 1)]
    public void ScreenPointToRayGoesThroughTheViewFrustum(float px, float py, float ndcX, float ndcY)
    {
        using var w = new TestWorld();
        var camera = new Camera();
        w.Spawn("eye", camera).Transform.Position = new Vector3(1, 2, 3);

        var ray = camera.ScreenPointToRay(new Vector2(px, py));

        var expected = new Vector3(ndcX * TanHalf * Aspect, ndcY * TanHalf, 1).Normalized;
        AssertClose(expected, ray.Direction);
        // Rays start on a plane 0.3 in front of the eye, not at the eye, and this holds for corner
        // pixels too.
        Assert.Equal(0.3f, Vector3.Dot(ray.Origin - new Vector3(1, 2, 3), Vector3.Forward), 4);
    }

    [Fact]
    public void ATurnedCameraLooksItsWayAndWorldToScreenPointInvertsTheRay()
    {
        using var w = new TestWorld();
        var camera = new Camera();
        var eye = w.Spawn("eye", camera);
        eye.Transform.Rotation = Quaternion.Euler(0, 90, 0);

        AssertClose(Vector3.Right, camera.ScreenPointToRay(new Vector2(640, 360)).Direction);

        var pixel = new Vector2(200, 500);
        var point = camera.ScreenPointToRay(pixel).GetPoint(7);
        var onScreen = camera.WorldToScreenPoint(point);
        Assert.Equal(pixel.X, onScreen.X, 2);
        Assert.Equal(pixel.Y, onScreen.Y, 2);
        // The camera sits at the origin and looks along X, so the point's X is its depth. The
        // result is not 7, as this ray leaves off centre.
        Assert.Equal(point.X, onScreen.Z, 4);
    }

    [Fact]
    public void CurrentIsTheHighestActiveEnabledDepthAndMainNeedsTheTag()
    {
        using var w = new TestWorld();
        var low = new Camera { Depth = -1 };
        var high = new Camera { Depth = 5 };
        var disabled = new Camera { Depth = 9, Enabled = false };
        var hidden = new Camera { Depth = 7 };
        w.Spawn("low", low).Tag = Camera.MainCameraTag;
        w.Spawn("high", high);
        w.Spawn("disabled", disabled).Tag = Camera.MainCameraTag;
        w.Spawn("hidden", hidden).SetActive(false);

        // The depths 9 and 7 are higher than 5 but belong to a disabled camera and an inactive
        // object, so both are passed over. The same rule leaves low as the only usable tagged
        // camera.
        Assert.Same(high, Camera.Current);
        Assert.Same(low, Camera.Main);

        EngineObject.Destroy(high.GameObject);
        w.Step();
        Assert.Same(low, Camera.Current);
        Assert.DoesNotContain(high, w.World.Render.Cameras);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1e-4f, $"expected {expected.ToString("F4")}, got {actual.ToString("F4")}");
}
