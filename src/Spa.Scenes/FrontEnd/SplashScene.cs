using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.FrontEnd;

/// <summary>
/// Build index 0: the emblem over the loading bar for 8 s, then the next scene. The components that live for
/// the whole run (the log switch, the play-time counter, the analytics hook, the tuning values) start here, in the
/// one scene that loads once per run, so they never get copies.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        FrontEndKit.Camera(scene, new Vector3(0, 1, -10), Vector3.Zero, Palette.DeepTeal);

        var canvas = Canvas("SplashCanvas", 0);
        scene.Add(canvas.GameObject);
        var splash = canvas.GameObject.AddComponent<Splash>();
        splash.loadingFill = FrontEndKit.LoadingScreen(canvas.Transform);

        scene.Add(new GameObject("SceneLoader")).AddComponent<SplashLoading>();
        scene.Add(new GameObject("LowMemory")).AddComponent<LowMemory>();
        scene.Add(new GameObject("SessionTime")).AddComponent<SessionTime>();
        scene.Add(new GameObject("FbAnalytics")).AddComponent<FbAnalytics>();
        scene.Add(new GameObject("TuningValues")).AddComponent<BBInitializer>();
    }
}
