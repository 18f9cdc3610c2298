using Spa.Scenes.Art;
using Spa.Scenes.Kestrovaline.Hud;
using Spa.Scenes.Kit;
using Quillmarsh;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// What the player works with: the interaction ray on the player (through the eye camera), the mop, spray and
/// wrench with their volumes in front of the eye, the tools panel's and the tablet's handlers, the on-screen stick,
/// and the lobby's two volumes.
/// </summary>
public static class PlayerTools
{
    public const float RayDistance = 3;

    public static void Wire(SpaSite site, PlayerHud hud, MainHud main)
    {
        var eye = site.PlayerCamera;
        // On the player, which the tutorial turns towards what it shows.
        var ray = site.Player.AddComponent<CameraRaycast>();
        ray.rayDistance = RayDistance;
        ray.mainCamera = eye.GetComponent<Camera>();
        ray.interactableLayer = Layers.InteractionRayMask;

        var tools = site.AddRoot("Tools").AddComponent<ToolHandler>();
        tools.ToolsPanel = hud.Tools.Panel;
        tools.broomHandler = Broom(eye);
        tools.sprayHandler = Spray(eye);
        tools.wrenchHandler = Wrench(eye, hud);
        BindTools(tools, hud);

        Tablet(site, hud, main);
        Joystick(site, hud);
        GameObject.Find("TutorialTrigger")?.AddComponent<TutorialTrigger>();
        var reward = site.AddRoot("RewardArea");
        reward.Layer = Layers.Volumes;
        reward.Transform.LocalPosition = new Vector3(-9, 0, -13);
        Trigger(reward, new Vector3(0, 1.1f, 0), new Vector3(2, 2, 2));
        Box("Rug", reward.Transform, new Vector3(0, 0.01f, 0), new Vector3(2, 0.02f, 2), Palette.Gold);
        reward.AddComponent<RewardArea>();
    }

    private static broomHandler Broom(Transform eye)
    {
        var handler = Holder(eye, "Broom").AddComponent<broomHandler>();
        handler.Broom = HeldProp(handler.Transform, "HeldBroom", Palette.Wood, Palette.Teal, new Vector3(0, -0.85f, 1.45f), new Vector3(1.2f, 1.4f, 2));
        handler.BroomAnim = handler.Broom.AddComponent<Animator>();
        handler.Particles = Sparkles(handler.Broom.Transform, Palette.Mint);
        return handler;
    }

    private static SprayHandler Spray(Transform eye)
    {
        var handler = Holder(eye, "Spray").AddComponent<SprayHandler>();
        handler.Spray = HeldProp(handler.Transform, "HeldSpray", Palette.Teal, Palette.White, new Vector3(0, -0.3f, 1.75f), new Vector3(1.5f, 1.6f, 2.5f));
        handler.Particles = Sparkles(handler.Spray.Transform, Palette.White);
        handler.spraySound = Sound(handler.Spray.Transform, Sounds.Typing);
        return handler;
    }

    private static WrenchHandler Wrench(Transform eye, PlayerHud hud)
    {
        var handler = Holder(eye, "Wrench").AddComponent<WrenchHandler>();
        handler.Wrench = HeldProp(handler.Transform, "HeldWrench", Palette.Steel, Palette.Steel, new Vector3(0, -0.55f, 1.75f), new Vector3(1.2f, 2, 2.5f));
        handler.WrenchAnim = handler.Wrench.AddComponent<Animator>();
        handler.sound = Sound(handler.Wrench.Transform, Sounds.Checkout);
        var fill = UiBuild.Image("RepairFill", hud.RepairButton.Transform, UiBuild.Center, Vector2.Zero, new Vector2(96, 96), Icons.Disc,
            Palette.Gold.WithAlpha(0.6f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        handler.RepairFill = fill;
        return handler;
    }

    private static void BindTools(ToolHandler tools, PlayerHud hud)
    {
        hud.ToolsButton.OnClick.Bind(tools, nameof(ToolHandler.OpenToolsPanel));
        var panel = hud.Tools;
        Button[] choices = [panel.Hands, panel.Broom, panel.Spray, panel.Wrench];
        for (int i = 0; i < choices.Length; i++) choices[i].OnClick.Bind(tools, nameof(ToolHandler.SelectTool), i);
        panel.Close.OnClick.Bind(panel.Panel, nameof(GameObject.SetActive), false);
        Hold(hud.BroomButton, tools.broomHandler, nameof(broomHandler.startBrooming), nameof(broomHandler.stopBrooming));
        Hold(hud.SprayButton, tools.sprayHandler, nameof(SprayHandler.startSpraying), nameof(SprayHandler.stopSpraying));
        Hold(hud.RepairButton, tools.wrenchHandler, nameof(WrenchHandler.startRepairing), nameof(WrenchHandler.stopRepairing));
    }

    // Press-and-hold buttons act while the pointer is down.
    private static void Hold(Button button, Component handler, string down, string up)
    {
        var trigger = button.GameObject.AddComponent<PointerTrigger>();
        trigger.PointerDown.Bind(handler, down);
        trigger.PointerUp.Bind(handler, up);
    }

    private static void Tablet(SpaSite site, PlayerHud hud, MainHud main)
    {
        var tablet = main.Tablet;
        var handler = site.AddRoot("TabletHandler").AddComponent<TabletHandler>();
        handler.Tablet = tablet.Tablet;
        handler.bg = tablet.Backdrop;
        handler.Screens = tablet.Screens;
        handler.HeaderButtons = tablet.Headers;
        for (int i = 0; i < tablet.Headers.Length; i++) tablet.Headers[i].OnClick.Bind(handler, nameof(TabletHandler.ShowScreen), i);
        tablet.Close.OnClick.Bind(handler, nameof(TabletHandler.CloseTablet));
        hud.TabletButton.OnClick.Bind(handler, nameof(TabletHandler.OpenTablet));
    }

    private static void Joystick(SpaSite site, PlayerHud hud)
    {
        var stick = hud.Joystick.AddComponent<JoystickFp>();
        stick.m_HandleBaseRectTransform = hud.JoystickBase;
        stick.m_HandleRectTransform = hud.JoystickHandle;
        stick.m_JoystickTouchArea = hud.Joystick.RectTransform!;
        site.Player.GetComponent<FirstPersonController>()!.MoveInput = stick;
    }

    // The handler stays active on its holder; the holder's body hears the contacts of the volume below it, which
    // sits under the held tool and so touches anything only while the tool is out.
    private static GameObject Holder(Transform eye, string tool)
    {
        var holder = Node(tool + "Handler", eye, Vector3.Zero);
        holder.AddComponent<Rigidbody>().IsKinematic = true;
        return holder;
    }

    // Held low on the right of the view; shown while the tool is in hand. Its volume (centre given from the eye)
    // stops just above the floor (the eye is 1.6 m up) and starts past the player's own body: one touching either
    // would be told so every step.
    private static GameObject HeldProp(Transform holder, string name, Color handle, Color head, Vector3 volumeCenter, Vector3 volumeSize)
    {
        var held = new Vector3(0.35f, -0.45f, 0.7f);
        var prop = Node(name, holder, held);
        Shape("Handle", prop.Transform, MeshShape.Cylinder, new Vector3(0, 0, 0), new Vector3(0.05f, 0.5f, 0.05f), handle);
        Sphere("Head", prop.Transform, new Vector3(0, 0.27f, 0), 0.14f, head);
        var volume = Node("Volume", prop.Transform, Vector3.Zero);
        volume.Layer = Layers.Volumes;
        Trigger(volume, volumeCenter - held, volumeSize);
        prop.SetActive(false);
        return prop;
    }

    private static GameObject Sparkles(Transform parent, Color color)
    {
        var fx = Node("Particles", parent, new Vector3(0, 0.3f, 0.3f));
        var particles = fx.AddComponent<ParticleSystem>();
        particles.StartColor = color;
        particles.StartSize = 0.05f;
        particles.MaxParticles = 20;
        fx.SetActive(false);
        return fx;
    }

    private static AudioSource Sound(Transform parent, AudioClip clip)
    {
        var source = parent.GameObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = false;
        return source;
    }
}
