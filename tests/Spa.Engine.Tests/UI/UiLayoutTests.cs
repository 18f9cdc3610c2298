/*
 * Checks the geometry of UI rectangles: anchors, pivots, canvas scale, nested scaling, world-space
 * corners and clipping. Elements are built through UiScene and their computed rectangles are read
 * back without stepping a frame, so layout has to follow property changes directly. Screen
 * rectangles are in pixels from the bottom left, while positions and sizes are in canvas units
 * that the scale factor multiplies.
 */
namespace Spa.Engine.Tests.UI;

[Collection(HostCollection.Name)]
public class UiLayoutTests
{
    // Screen 1280 × 720. Each row: anchor min/max, pivot, anchored position, size delta, canvas scale → screen rect.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 1, 590, 335, 100, 50)]
    [InlineData(0, 0, 0, 0, 0, 0, 10, 20, 100, 50, 2, 20, 40, 200, 100)]
    [InlineData(1, 1, 1, 1, 1, 1, -10, -10, 100, 100, 1, 1170, 610, 100, 100)]
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -40, 1, 10, 20, 1260, 680)]
    [InlineData(0, 0, 1, 0, 0.5f, 0, 0, 5, 0, 30, 2, 0, 10, 1280, 60)]
    [InlineData(0.5f, 0, 0.5f, 0, 0.5f, 0, 0, 0, 200, 100, 0.5f, 590, 0, 100, 50)]
    public void AnchorsPivotAndScaleGiveTheScreenRectangle(float minX, float minY, float maxX, float maxY, float pivotX,
        float pivotY, float posX, float posY, float width, float height, float scale,
        float x, float y, float w, float h)
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas(scale: scale);
        var rt = ui.Rect(canvas, "e", posX, posY, width, height);
        // Changing anchors and pivot keeps the anchored position and size delta as given, so the
        // rectangle itself changes.
        rt.AnchorMin = new Vector2(minX, minY);
        rt.AnchorMax = new Vector2(maxX, maxY);
        rt.Pivot = new Vector2(pivotX, pivotY);

        // With anchors 0 to 1 the size delta is added to the parent's size: 1280 - 20 = 1260 wide
        // and, centred, 10 from the left. At scale 2 a position of (10, 20) becomes pixel (20,
        // 40).
        AssertRect(new Rect(x, y, w, h), rt.ScreenRect);
    }

    [Fact]
    public void ChildrenAreLaidOutInTheirParentScaledAroundItsPivot()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var parent = ui.Rect(canvas, "parent", 100, 100, 200, 100, pivot: Vector2.Half);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = ui.Rect(parent, "child", 10, 0, 20, 10, anchor: Vector2.One, pivot: Vector2.One);

        // Parent: 200 × 100 around (100, 100), doubled → (-100, 0) to (300, 200). Child: top-right corner + 10 x.
        AssertRect(new Rect(-100, 0, 400, 200), parent.ScreenRect);
        // In the parent's units the child's right edge is at 210. Doubled around the pivot at 100
        // it reaches 320, and 40 pixels of width put the left edge at 280.
        AssertRect(new Rect(280, 180, 40, 20), child.ScreenRect);
        // Rect is in the element's own units, measured from its pivot, so the parent's scale does
        // not show; a top-right pivot makes the origin negative.
        AssertRect(new Rect(-20, -10, 20, 10), child.Rect);
    }

    [Fact]
    public void CanvasScalerFollowsTheScreenHeight()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas(scale: 1);
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceHeight = 360;

        // 720 / 360 = 2, which overrides the scale of 1 given to the canvas.
        Assert.Equal(2, canvas.ScaleFactor);
        var rt = ui.Rect(canvas, "e", 0, 0, 0, 0);
        // Stretched anchors with no size delta fill the canvas: 640 × 360 units, times 2.
        rt.AnchorMax = Vector2.One;
        AssertRect(new Rect(0, 0, 1280, 720), rt.ScreenRect);
        // Disabling the scaler brings back the canvas's own factor.
        scaler.Enabled = false;
        Assert.Equal(1, canvas.ScaleFactor);
    }

    [Fact]
    public void WorldSpaceCanvasCornersFollowItsTransform()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        canvas.RenderMode = RenderMode.WorldSpace;
        var root = canvas.GameObject.RectTransform!;
        root.SizeDelta = new Vector2(200, 100);
        root.Position = new Vector3(1, 2, 3);
        root.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var label = ui.Rect(canvas, "label", 0, 0, 100, 50);

        Span<Vector3> corners = stackalloc Vector3[4];
        // Corners come in the order bottom left, top left, top right, bottom right.
        UiLayout.GetWorldCorners(label, corners);

        // The label fills the root's lower-left quarter: (-100, -50) to (0, 0) canvas units, 1/100 m each.
        AssertClose(new Vector3(0, 1.5f, 3), corners[0]);
        AssertClose(new Vector3(0, 2, 3), corners[1]);
        AssertClose(new Vector3(1, 2, 3), corners[2]);
        AssertClose(new Vector3(1, 1.5f, 3), corners[3]);
    }

    [Fact]
    public void AScrollViewportClipsItsContent()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var scroll = ui.Rect(canvas, "scroll", 100, 100, 300, 300).GameObject.AddComponent<ScrollRect>();
        var viewport = ui.Rect(scroll, "viewport", 50, 50, 200, 200);
        scroll.Viewport = viewport;
        // Wider than the viewport on purpose: the clip must be the viewport's rectangle, not the
        // row's or the outer scroll view's.
        var row = ui.Rect(viewport, "row", 0, 0, 500, 20);

        Assert.True(UiLayout.TryGetClipRect(row, out var clip));
        AssertRect(new Rect(150, 150, 200, 200), clip);
        // The viewport clips what is inside it but is not clipped by itself.
        Assert.False(UiLayout.TryGetClipRect(viewport, out _));
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }

    /// <summary>
    /// The tolerance is 0.1 mm, or a hundredth of a canvas unit at the scale used above.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected:F4}, got {actual:F4}");
}
