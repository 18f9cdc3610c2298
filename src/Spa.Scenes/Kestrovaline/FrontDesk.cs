/*
 * Builds the reception counter from primitive shapes and records its parts on the site for other
 * code to use. Build makes the desk root first, because the shapes and both cameras are its
 * children and their positions are relative to it. CounterView makes each camera and hands it back
 * switched off. The queue point is a scene object of its own, so moving the desk does not move the
 * line.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The reception counter (tagged "CashCounter"), its register monitor and cameras, and the queue point in front of it
/// from which the waiting line runs back towards the entrance.
/// </summary>
public static class FrontDesk
{
    public const string CounterTag = "CashCounter";
    public static readonly Vector3 QueuePoint = new(0, 0, -2);

    public static void Build(SpaSite site)
    {
        var desk = site.AddRoot("FrontDesk");
        desk.Tag = CounterTag;
        desk.Transform.LocalPosition = new Vector3(0, 0, 0.2f);
        var collider = desk.AddComponent<BoxCollider>();
        // The box reaches from the floor to 1.1, matching the body; the top slab, centred at 1.13
        // and 0.06 thick, rests exactly on it.
        collider.Center = new Vector3(0, 0.55f, 0);
        collider.Size = new Vector3(5, 1.1f, 1);
        var t = desk.Transform;
        Box("Body", t, new Vector3(0, 0.55f, 0), new Vector3(5, 1.1f, 1), Palette.Wood);
        Box("Top", t, new Vector3(0, 1.13f, 0), new Vector3(5.3f, 0.06f, 1.25f), Palette.Cream);
        Box("Band", t, new Vector3(0, 0.7f, -0.51f), new Vector3(5, 0.15f, 0.02f), Palette.Teal);
        Box("Register", t, new Vector3(1.6f, 1.3f, 0.1f), new Vector3(0.5f, 0.3f, 0.4f), Palette.Charcoal);
        Sphere("Bell", t, new Vector3(-1.8f, 1.2f, -0.2f), 0.16f, Palette.Gold);
        Box("Monitor", t, new Vector3(0, 1.45f, 0.2f), new Vector3(1.1f, 0.7f, 0.05f), Palette.Charcoal);
        Box("MonitorStand", t, new Vector3(0, 1.15f, 0.12f), new Vector3(0.1f, 0.2f, 0.1f), Palette.Charcoal);
        site.FrontDesk = desk;

        // The register's cameras look over the monitor at the line of customers.
        site.CounterCamera = CounterView("CounterCamera", t, new Vector3(0, 2.2f, 1.7f), 16, 1);
        // Closer, lower and flatter than the counter view, and its depth of 2 ranks above that
        // view's 1.
        site.ZoomedCamera = CounterView("ZoomedCamera", t, new Vector3(0, 1.6f, 0.95f), 5, 2);

        var queue = Node("CounterQueue", null, QueuePoint);
        site.Scene.Add(queue);
        site.CounterQueue = queue.Transform;
    }

    private static GameObject CounterView(string name, Transform desk, Vector3 at, float pitch, float depth)
    {
        var view = Node(name, desk, at, 180);
        // Setting the angles replaces the plain half turn given to Node: the camera still faces
        // the queue on the negative Z side, now tilted down by the pitch.
        view.Transform.LocalEulerAngles = new Vector3(pitch, 180, 0);
        var camera = view.AddComponent<Camera>();
        camera.Depth = depth;
        camera.FieldOfView = 55;
        view.SetActive(false);
        return view;
    }
}
