/*
 * Builds a small scene wholly in code, with generated sounds and a computed sprite in place of
 * asset files. Catalog holds one scene definition whose callback is Build; Build gets finished
 * objects from the helpers and adds them to the scene, setting up only the camera and the sun
 * itself. Shape, Sound and Element hold the set-up that several objects share. Element attaches
 * each UI child to its parent, so only the two canvas roots are passed to scene.Add.
 */
namespace Spa.Desktop.Launch;

/// <summary>A lit room with a few shapes, a label and a button: what the window shows until the game's scenes exist.</summary>
internal static class DemoScene
{
    public static SceneCatalog Catalog { get; } = new(new SceneDefinition("Demo", Build));

    private static void Build(Scene scene)
    {
        scene.Add(Shape("Floor", MeshShape.Plane, new Vector3(0, 0, 6), new Vector3(1.3f, 1, 1.3f), new Color(0.85f, 0.8f, 0.72f)));
        scene.Add(Shape("BackWall", MeshShape.Box, new Vector3(0, 2, 12), new Vector3(12, 4, 0.2f), new Color(0.6f, 0.8f, 0.78f)));
        scene.Add(Shape("LeftWall", MeshShape.Box, new Vector3(-6, 2, 6), new Vector3(0.2f, 4, 12), new Color(0.92f, 0.9f, 0.86f)));
        // Heights depend on each other. Taking box and sphere as one unit across, the table spans
        // y 0 to 0.8, and the ball centred at 1.3 touches it at 0.8. Changing the table's height
        // means moving the ball, and the sign above it.
        scene.Add(Shape("Table", MeshShape.Box, new Vector3(-1.5f, 0.4f, 6), new Vector3(2, 0.8f, 1), new Color(0.55f, 0.36f, 0.22f)));
        scene.Add(Shape("Ball", MeshShape.Sphere, new Vector3(-1.5f, 1.3f, 6), Vector3.One, new Color(0.9f, 0.35f, 0.3f)));
        scene.Add(Shape("Pillar", MeshShape.Cylinder, new Vector3(2, 1, 7), new Vector3(0.8f, 1, 0.8f), new Color(0.35f, 0.55f, 0.85f)));
        scene.Add(Shape("Figure", MeshShape.Capsule, new Vector3(0.5f, 1, 4.5f), new Vector3(0.6f, 0.9f, 0.6f), new Color(0.95f, 0.75f, 0.3f)));

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0, 1.7f, -1);
        camera.Transform.LocalRotation = Quaternion.Euler(12, 0, 0);
        camera.AddComponent<Camera>();
        scene.Add(camera);

        var sun = new GameObject("Sun");
        // A directional light is aimed by rotation alone, so the sun gets no position.
        sun.Transform.LocalRotation = Quaternion.Euler(50, -35, 0);
        var light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = new Color(1, 0.96f, 0.9f);
        light.Shadows = LightShadows.Hard;
        light.ShadowStrength = 0.7f;
        scene.Add(sun);

        scene.Add(Hud());
        scene.Add(Sign());
        scene.Add(Decal());
        scene.Add(Steam());
        scene.Add(Sound("Hum", Tone(110, 2), loop: true));
        scene.Add(Sound("Chime", Tone(660, 0.4f), loop: false));
    }

    private static GameObject Sound(string name, AudioClip clip, bool loop)
    {
        var obj = new GameObject(name);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = 0.3f;
        return obj;
    }

    /// <summary>
    /// Makes a sine wave that fades in a straight line: full strength at the start, half in the
    /// middle, nearly zero at the last sample, so the clip doesn't end in a click. A looped tone
    /// therefore pulses once per clip length.
    /// </summary>
    private static AudioClip Tone(float hertz, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.DefaultSampleRate)];
        // The float cast matters: with integer division i / Length would be 0 for every sample and
        // the fade would vanish.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Sin(MathF.Tau * hertz * i / AudioClip.DefaultSampleRate) * (1 - i / (float)samples.Length);
        return AudioClip.FromSamples($"{hertz} Hz", samples);
    }

    private static GameObject Sign()
    {
        var sign = new GameObject("Sign", withRectTransform: true);
        sign.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        // 200 by 60 canvas units at scale 0.01 make a sign 2 by 0.6 world units, so layout and
        // font sizes can stay in pixel-like numbers. It shares the ball's x and z.
        sign.RectTransform!.SizeDelta = new Vector2(200, 60);
        sign.Transform.LocalPosition = new Vector3(-1.5f, 2.2f, 6);
        sign.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        Element("Back", sign, Vector2.Half, Vector2.Zero, new Vector2(200, 60)).AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.1f, 0.6f);
        // With centred pivots the bar covers y -20 to -4 and the text below -1 to 29, so they
        // don't overlap, and both stay inside the back's -30 to 30.
        var bar = Element("Bar", sign, Vector2.Half, new Vector2(0, -12), new Vector2(180, 16)).AddComponent<Image>();
        bar.Color = new Color(0.3f, 0.85f, 0.4f);
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.65f;
        var label = Element("Text", sign, Vector2.Half, new Vector2(0, 14), new Vector2(200, 30)).AddComponent<Label>();
        label.Text = "Relaxed";
        label.FontSize = 22;
        return sign;
    }

    private static GameObject Decal()
    {
        var dirt = new GameObject("Dirt");
        // Lifted a thousandth above the floor at y 0; two surfaces at the same depth would
        // flicker. The quarter turn about x lays the upright sprite flat.
        dirt.Transform.LocalPosition = new Vector3(1, 0.001f, 3);
        dirt.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        var sprite = dirt.AddComponent<SpriteRenderer>();
        // The callback gives each pixel's colour. d is the distance from (32, 32) in units of 32,
        // so alpha falls to 0 at the rim and the clamp keeps the corners from going negative. Rows
        // below 20 keep full weight, the others 0.6: pixel (32, 16) gets alpha 0.5, pixel (48, 32)
        // gets 0.3.
        sprite.Sprite = Sprite.Create("Dirt", 64, 64, (x, y) =>
        {
            float d = MathF.Sqrt((x - 32) * (x - 32) + (y - 32) * (y - 32)) / 32;
            return new Color(0.35f, 0.25f, 0.15f, Mathf.Clamp01(1 - d) * (y < 20 ? 1 : 0.6f));
        });
        sprite.Size = new Vector2(1.2f, 1.2f);
        sprite.Color = new Color(1, 1, 1, 0.8f);
        return dirt;
    }

    private static GameObject Steam()
    {
        var steam = new GameObject("Steam");
        steam.Transform.LocalPosition = new Vector3(2, 2.2f, 7);
        var particles = steam.AddComponent<ParticleSystem>();
        // At 20 particles a second this cap is reached after 2 seconds, unless particles expire
        // sooner.
        particles.MaxParticles = 40;
        particles.StartSize = 0.4f;
        particles.StartColor = new Color(0.9f, 0.95f, 1, 0.5f);
        particles.EmissionRate = 20;
        return steam;
    }

    private static GameObject Shape(string name, MeshShape shape, Vector3 position, Vector3 scale, Color color)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        return obj;
    }

    private static GameObject Hud()
    {
        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();

        // Anchors are fractions of the parent with y upwards, so offsets point inwards: -60 from
        // the top edge here, +80 from the bottom edge for the button, and -70 on both axes from
        // the top right corner for the clock.
        var title = Element("Title", canvas, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(600, 60));
        var label = title.AddComponent<Label>();
        label.Text = "Spa Tycoon";
        label.FontSize = 40;
        label.Color = new Color(0.15f, 0.25f, 0.3f);

        var button = Element("StartButton", canvas, new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(260, 64));
        button.AddComponent<Image>().Color = new Color(0.2f, 0.6f, 0.55f);
        button.AddComponent<Button>();
        var clock = Element("Clock", canvas, new Vector2(1, 1), new Vector2(-70, -70), new Vector2(80, 80)).AddComponent<Image>();
        clock.Color = new Color(0.95f, 0.7f, 0.25f);
        clock.Type = ImageType.Filled;
        clock.FillMethod = FillMethod.Radial360;
        clock.FillOrigin = 2;
        clock.FillAmount = 0.7f;

        var caption = Element("Caption", button, Vector2.Half, Vector2.Zero, new Vector2(260, 64));
        var text = caption.AddComponent<Label>();
        text.Text = "Open the spa";
        text.FontSize = 26;
        // The caption covers the whole button, so as a raycast target it would take the pointer
        // hits meant for the button underneath.
        text.RaycastTarget = false;
        return canvas;
    }

    private static GameObject Element(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, withRectTransform: true);
        // Attached before the rectangle is filled in, and without keeping the world pose, so the
        // values set below are read relative to the parent.
        obj.Transform.SetParent(parent.Transform, keepWorldPose: false);
        var rect = obj.RectTransform!;
        // Equal anchors pin the element to one point, which makes SizeDelta its actual size
        // instead of a difference from the parent's size.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }
}
