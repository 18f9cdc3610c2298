using Spa.Scenes.Kit;

namespace Spa.Scenes.FrontEnd;

/// <summary>
/// Stand-ins for the splash and main-menu scenes until their own screens exist: a camera and a title, nothing more.
/// </summary>
public static class FrontEndPlaceholders
{
    public const string SplashName = "Splash";
    public const string MainMenuName = "MainMenu";

    public static void BuildSplash(Scene scene) => Placeholder(scene, "SplashPlaceholder", "Kestrovaline Spa");

    public static void BuildMainMenu(Scene scene) => Placeholder(scene, "MainMenuPlaceholder", "Main Menu");

    private static void Placeholder(Scene scene, string name, string title)
    {
        var camera = new GameObject(name + "Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().BackgroundColor = Palette.DeepTeal;
        scene.Add(camera);
        var canvas = UiBuild.Canvas(name + "Canvas", 0);
        UiBuild.Label("Title", canvas.Transform, UiBuild.Center, Vector2.Zero, new Vector2(800, 120), title, 64, Palette.Cream);
        scene.Add(canvas.GameObject);
    }
}
