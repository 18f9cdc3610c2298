using Spa.Game.Tests.Hud;
using Spa.Game.Tests.Stations;

namespace Spa.Game.Tests.Hands;

/// <summary>
/// A <see cref="MiniSpa"/> with the player: a camera at eye height looking along +z that carries the interaction
/// ray, the tools panel and the three tools (each a holder with a kinematic body, its tool object in front of the
/// camera with a trigger volume on a layer the ray ignores), a bought chair parked out of sight, and the desk tagged
/// as the counter. Things to look at are parked far away until <see cref="LookAt"/> puts one in the ray's path.
/// </summary>
internal sealed class PlayerSpa : IDisposable
{
    public const int ToolLayer = 2;
    public static readonly Vector3 LookPoint = new(0, 1.6f, 1.5f);
    // Inside the tools' volumes (and on the ray's path).
    public static readonly Vector3 ToolPoint = new(0, 1.6f, 0.8f);
    private static readonly Vector3 Parking = new(100, 0, 100);

    private GameObject? _looked;

    public PlayerSpa(Action<PrefsStore>? prefs = null, bool tutorial = false)
    {
        Spa = new MiniSpa(p =>
        {
            if (tutorial) p.SetInt("ZorvTutorial", 0);
            prefs?.Invoke(p);
        }, Build);
    }

    public MiniSpa Spa { get; }
    public GameWorld World => Spa.World;
    public UIManager Hud => Spa.Hud;
    public TutorialManager Tutorial => Spa.Tutorial;
    public PlayerManager Player => PlayerManager.instance!;
    public CameraRaycast Ray { get; private set; } = null!;
    public ToolHandler Tools { get; private set; } = null!;
    public broomHandler Mop { get; private set; } = null!;
    public SprayHandler Spray { get; private set; } = null!;
    public WrenchHandler Wrench { get; private set; } = null!;
    public GymMachine Chair { get; private set; } = null!;
    public int Xp => Spa.Levels.Xp;
    public float Meter => Hud.GarbageFill.FillAmount;

    /// <summary>An object with a collider, parked until looked at or moved; <paramref name="build"/> adds to it first.</summary>
    public GameObject Thing(string tag, string name = "Thing", Action<GameObject>? build = null)
    {
        var thing = new GameObject(name) { Tag = tag };
        thing.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.4f, 0.4f);
        thing.Transform.Position = Parking;
        build?.Invoke(thing);
        World.World.AttachTree(thing, wake: true);
        return thing;
    }

    /// <summary>A dirt decal at <paramref name="at"/>: its sprite, fully opaque, on a child.</summary>
    public SpriteRenderer Dirt(Vector3 at) => Litter<SpriteRenderer>("dirt", at);

    /// <summary>A smell at <paramref name="at"/>: 40 particles on a child.</summary>
    public ParticleSystem Smell(Vector3 at)
    {
        var cloud = Litter<ParticleSystem>("smell", at);
        cloud.MaxParticles = 40;
        return cloud;
    }

    private T Litter<T>(string tag, Vector3 at) where T : Component
    {
        var piece = Thing(tag, tag, p => MiniSpa.Child<T>("Look", p.Transform));
        piece.Transform.Position = at;
        return piece.GetComponentInChildren<T>()!;
    }

    /// <summary>Parks what was looked at, puts <paramref name="thing"/> in the ray's path (none: nothing) and runs a frame.</summary>
    public void LookAt(GameObject? thing)
    {
        if (_looked.IsAlive()) _looked.Transform.Position = Parking;
        _looked = thing;
        if (thing is not null) thing.Transform.Position = LookPoint;
        World.Step();
    }

    public void LookAway() => LookAt(null);

    public bool Shown(Button button) => button.GameObject.ActiveSelf;

    public void HideHudButtons()
    {
        foreach (var button in new[] { Hud.interactButton, Hud.PickupButton, Hud.PlaceButton, Hud.BroomButton, Hud.SprayButton,
                     Hud.RepairButton, Hud.DropButton, Hud.DoorButton })
            button.GameObject.SetActive(false);
    }

    public void Dispose() => Spa.Dispose();

    private void Build(MiniSpa spa, Scene scene)
    {
        spa.Hud.GarbageFill.FillAmount = 0;
        var desk = spa.Desk.GameObject;
        desk.Tag = "CashCounter";
        desk.AddComponent<BoxCollider>();
        desk.Transform.Position = Parking;

        Chair = StationBench.Add(scene, spa, MachineType.MassageChair, at: Parking);
        Chair.Model.Tag = "machine";
        var t = spa.Tutorial;
        t.RepairMachine = Chair;
        foreach (var props in new[] { t.TrashBags, t.Footprints }) MiniSpa.Child<Transform>(props.Name + "0", props.Transform);

        var player = scene.Add(new GameObject("Player") { Tag = GymManager.PlayerColliderTag });
        var eye = MiniSpa.Child<Camera>("Eye", player.Transform);
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        Ray = player.AddComponent<CameraRaycast>();
        Ray.interactableLayer = ~(1 << ToolLayer);

        Tools = MiniSpa.Child<ToolHandler>("ToolHandler", eye.Transform);
        Tools.ToolsPanel = MiniSpa.Child<Transform>("ToolsPanel", Tools.Transform).GameObject;
        Mop = Tool<broomHandler>("Mop", eye.Transform, out var broom);
        (Mop.Broom, Mop.BroomAnim, Mop.Particles) = (broom, Mop.GameObject.AddComponent<Animator>(), Effect(Mop));
        Spray = Tool<SprayHandler>("Spray", eye.Transform, out var can);
        (Spray.Spray, Spray.Particles, Spray.spraySound) = (can, Effect(Spray), Sound(Spray, "spray"));
        Wrench = Tool<WrenchHandler>("Wrench", eye.Transform, out var wrench);
        (Wrench.Wrench, Wrench.WrenchAnim, Wrench.sound) = (wrench, Wrench.GameObject.AddComponent<Animator>(), Sound(Wrench, "ratchet"));
        Wrench.RepairFill = MiniSpa.Child<Image>("RepairFill", Wrench.Transform);
        (Tools.broomHandler, Tools.sprayHandler, Tools.wrenchHandler) = (Mop, Spray, Wrench);
    }

    private static T Tool<T>(string name, Transform eye, out GameObject toolObject) where T : Component, new()
    {
        var handler = MiniSpa.Child<T>(name + "Handler", eye);
        handler.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        toolObject = new GameObject(name) { Layer = ToolLayer };
        toolObject.Transform.SetParent(handler.Transform, keepWorldPose: false);
        toolObject.Transform.LocalPosition = new Vector3(0, 0, 0.8f);
        var volume = toolObject.AddComponent<BoxCollider>();
        (volume.IsTrigger, volume.Size) = (true, new Vector3(0.6f, 0.6f, 0.6f));
        toolObject.SetActive(false);
        return handler;
    }

    private static GameObject Effect(Component tool) => MiniSpa.Child<Transform>("Particles", tool.Transform).GameObject;

    private static AudioSource Sound(Component tool, string clip)
    {
        var source = MiniSpa.Child<AudioSource>("Sound", tool.Transform);
        (source.PlayOnAwake, source.Clip) = (false, AudioClip.FromSamples(clip, new float[441]));
        return source;
    }
}
