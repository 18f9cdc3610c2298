using Spa.Scenes.Kestrovaline.Stations;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// Three cubicles along the left wall of the lobby, each a station of kind ChangeRoom whose model is the door
/// (clips "open" and "close"), and the five waiting spots in a line in front of them.
/// </summary>
public static class ChangeRooms
{
    public const int QueueSpots = 5;
    private const float CubicleDepth = 2.5f, CubicleWidth = 2.6f, DoorWidth = 2;

    public static readonly AnimationClip Open = AnimationClip.LocalRotation("open", "Door", 0.6f, false, Vector3.Zero, new Vector3(0, -100, 0));
    public static readonly AnimationClip Close = AnimationClip.LocalRotation("close", "Door", 0.6f, false, new Vector3(0, -100, 0), Vector3.Zero);

    public static void Build(SpaSite site, StationCatalog stations)
    {
        var rooms = site.AddRoot("ChangeRooms").Transform;
        float z = -11.5f;
        foreach (var row in stations.RowsOf(MachineType.ChangeRoom))
        {
            var spot = new Vector3(Building.Left + CubicleDepth / 2, 0, z);
            stations.Place(row, Cubicle(rooms, row, spot));
            z += CubicleWidth + 0.4f;
        }

        site.ChangingQueueSlots = new Transform[QueueSpots];
        for (int i = 0; i < QueueSpots; i++)
        {
            // Nothing may hang under a spot: a spot with a child counts as taken.
            var slot = Node("ChangingSpot" + i, rooms, new Vector3(-10.5f, 0, -3.8f - i * 1.3f), -90);
            site.ChangingQueueSlots[i] = slot.Transform;
        }
        Box("QueueLine", rooms, new Vector3(-10.5f, 0.005f, -6.4f), new Vector3(0.08f, 0.01f, 6), Palette.Teal);
    }

    private static StationParts Cubicle(Transform parent, StationRow row, Vector3 at)
    {
        var station = Node(row.ObjectName, parent, at, 90);
        var t = station.Transform;
        // The booth itself is structural and stays whether bought or not: walls wall off the floor for walking.
        Solid("SideA", t, new Vector3(-CubicleWidth / 2, 1.2f, 0), new Vector3(0.1f, 2.4f, CubicleDepth), Palette.White);
        Solid("SideB", t, new Vector3(CubicleWidth / 2, 1.2f, 0), new Vector3(0.1f, 2.4f, CubicleDepth), Palette.White);
        Box("Sign", t, new Vector3(0, 2.6f, CubicleDepth / 2), new Vector3(1.2f, 0.3f, 0.05f), Palette.Teal);

        var root = Node("Root", t, Vector3.Zero);
        Box("Bench", root.Transform, new Vector3(0, 0.25f, -0.9f), new Vector3(1.6f, 0.5f, 0.45f), Palette.Wood);
        Box("Mirror", root.Transform, new Vector3(-1.2f, 1.5f, 0), new Vector3(0.03f, 1, 0.6f), Palette.Glass);
        Box("Hooks", root.Transform, new Vector3(0, 1.8f, -1.15f), new Vector3(1.2f, 0.08f, 0.05f), Palette.Gold);

        var model = Node("Model", root.Transform, new Vector3(0, 0, CubicleDepth / 2));
        var door = Node("Door", model.Transform, new Vector3(-DoorWidth / 2, 0, 0));
        Box("Panel", door.Transform, new Vector3(DoorWidth / 2, 1.1f, 0), new Vector3(DoorWidth, 2.1f, 0.06f), Palette.Sand);
        Cylinder("Knob", door.Transform, new Vector3(DoorWidth - 0.2f, 1.05f, 0.06f), 0.08f, 0.08f, Palette.Gold);
        var clips = model.AddComponent<ClipAnimation>();
        clips.Clips = [Open, Close];
        return new StationParts(station, root, model);
    }
}
