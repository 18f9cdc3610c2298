using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.FrontEnd;

/// <summary>What the splash and the menu share: their camera, the sky backdrop, the emblem and the loading screen.</summary>
public static class FrontEndKit
{
    public const string Title = "Tranquil Spa";
    public const string LoadingText = "Loading...";

    public static Camera Camera(Scene scene, Vector3 position, Vector3 lookAt, Color background)
    {
        var obj = scene.Add(new GameObject("Main Camera") { Tag = Spa.Engine.Rendering.Camera.MainCameraTag });
        obj.Transform.Position = position;
        obj.Transform.LookAt(lookAt);
        var camera = obj.AddComponent<Camera>();
        camera.BackgroundColor = background;
        return camera;
    }

    /// <summary>Takes pointer hits, so nothing behind a loading screen can be pressed.</summary>
    public static Image Sky(Transform parent)
    {
        var sky = Fill("Sky", parent).AddComponent<Image>();
        sky.Sprite = FrontEndArt.Sky;
        return sky;
    }

    public static Image Emblem(Transform parent, Vector2 anchor, Vector2 position, float size)
    {
        var emblem = Image("Emblem", parent, anchor, position, new Vector2(size, size), FrontEndArt.Emblem, Color.White);
        emblem.RaycastTarget = false;
        return emblem;
    }

    /// <summary>A full-screen loading look: sky, emblem, title, caption and bar; returns the bar's fill.</summary>
    public static Image LoadingScreen(Transform parent)
    {
        Sky(parent);
        Emblem(parent, Center, new Vector2(0, 90), 220);
        Label("Title", parent, Center, new Vector2(0, -60), new Vector2(800, 70), Title, 54, Palette.White).Bold = true;
        Label("LoadingText", parent, Bottom, new Vector2(0, 150), new Vector2(400, 40), LoadingText, 24, Palette.Cream);
        var fill = FillBar("LoadingBar", parent, Bottom, new Vector2(0, 110), FrontEndArt.BarSize,
            Palette.White.WithAlpha(0.35f), Palette.Cream);
        fill.Sprite = FrontEndArt.Bar;
        fill.Transform.Parent!.GetComponent<Image>()!.Sprite = FrontEndArt.Bar;
        return fill;
    }
}
