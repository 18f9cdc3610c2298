/*
 * Checks that pointer input reaches controls on a canvas standing in the 3D world, but only if
 * that canvas accepts it, and that a screen overlay is hit in its place. Setup creates the world,
 * the camera and the canvas with a centred button; the tests then click or raycast at pixel
 * positions, which the camera turns into rays.
 */
namespace Spa.Engine.Tests.UI;

[Collection(HostCollection.Name)]
public class WorldCanvasPointerTests
{
    // A camera at the origin looking along +z at a 2 m × 2 m screen standing 5 m away (100 canvas units a metre).
    private static (UiScene Ui, Canvas Screen, Button Button) Setup(bool takesPointer)
    {
        // The world must outlive this method, so it is left running and the calling test disposes
        // it through ui.World.
        var world = new TestWorld();
        var ui = new UiScene(world);
        var eye = new GameObject("eye");
        eye.AddComponent<Camera>();
        world.World.AttachTree(eye, wake: true);

        var screenObject = new GameObject("screen", withRectTransform: true);
        screenObject.Transform.Position = new Vector3(0, 0, 5);
        screenObject.Transform.LocalScale = Vector3.One * 0.01f;
        screenObject.RectTransform!.SizeDelta = new Vector2(200, 200);
        var screen = screenObject.AddComponent<Canvas>();
        screen.RenderMode = RenderMode.WorldSpace;
        screen.TakesPointerInput = takesPointer;
        world.World.AttachTree(screenObject, wake: true);
        var place = ui.Rect(screen, "button", 0, 0, 100, 100, anchor: Vector2.Half, pivot: Vector2.Half);
        place.GameObject.AddComponent<Image>();
        return (ui, screen, place.GameObject.AddComponent<Button>());
    }

    [Fact]
    public void APressThroughTheCameraClicksAControlOnAScreenThatTakesPointers()
    {
        var (ui, _, button) = Setup(takesPointer: true);
        using var _ = ui.World;
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The middle of the 1280 × 720 screen looks straight along the camera's axis at the
        // button's centre.
        var centre = new Vector2(640, 360);

        ui.Click(centre);
        Assert.Equal(1, clicks);

        ui.Click(centre + new Vector2(300, 0)); // beside the button, still on the screen: no graphic there
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASignWithoutPointerInputAndAnOverlayInFrontKeepTheirOwnRoles()
    {
        var (ui, _, button) = Setup(takesPointer: false);
        using var _ = ui.World;
        var centre = new Vector2(640, 360);
        // The button lies right under this point, so a null result shows that the canvas setting
        // alone keeps it out.
        Assert.Null(ui.World.World.Ui.Raycast(centre));

        var overlay = ui.Canvas("hud");
        // Covers the whole screen, so the same point now has a target.
        var cover = ui.Control<Button>(overlay, "cover", 0, 0, 1280, 720);
        Assert.Same(cover.GameObject, ui.World.World.Ui.Raycast(centre)?.GameObject);
        Assert.NotSame(button.GameObject, ui.World.World.Ui.Raycast(centre)?.GameObject);
    }
}
