/*
 * Builds the front entrance on the wall line set by Building: two hinged doors, two signs, a
 * trigger volume and a mat. The doorsStandOpen flag decides the starting state, turning the doors
 * and hiding the sign that does not apply. The doors and signs are stored on the SpaSite, so that
 * later code can switch between open and closed. Door and Sign each build one such object, and the
 * two doors mirror each other through the sign of towardsCentre.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The glass doors, hinged at their outer edges, the open and closed signs above them, and the volume just inside
/// where the tutorial offers the door button.
/// </summary>
public static class Entrance
{
    public const float OpenAngle = 135;
    public const string DoorTag = "door";

    public static void Build(SpaSite site, bool doorsStandOpen)
    {
        var entrance = site.AddRoot("Entrance").Transform;
        float width = Building.EntranceHalfWidth;
        // The yaw is mirrored as well as the hinge side, +135 for the left door and -135 for the
        // right, so both swing to the same side of the wall.
        site.DoorLeft = Door("DoorLeft", entrance, -width, +1, doorsStandOpen ? OpenAngle : 0);
        site.DoorRight = Door("DoorRight", entrance, width, -1, doorsStandOpen ? -OpenAngle : 0);
        // Both signs are made at the same spot on the lintel, so one of them has to be hidden.
        site.OpenSign = Sign("OpenSign", entrance, "OPEN", Palette.Mint, Palette.DeepTeal);
        site.CloseSign = Sign("CloseSign", entrance, "CLOSED", Palette.Coral, Palette.White);
        (doorsStandOpen ? site.CloseSign : site.OpenSign).SetActive(false);

        // Centred 2 inside the front line, at z = -13, and 2.5 deep, so it covers z from -14.25 to
        // -11.75.
        var trigger = Node("TutorialTrigger", entrance, new Vector3(0, 0, Building.Front + 2));
        trigger.Layer = Layers.Volumes;
        Trigger(trigger, new Vector3(0, 1.1f, 0), new Vector3(3.6f, 2, 2.5f));
        Box("DoorMat", entrance, new Vector3(0, 0.01f, Building.Front + 1.2f), new Vector3(3, 0.02f, 1.6f), Palette.DeepTeal);
    }

    // A door's collider sits on the hinge object (which the ray finds by its tag); customers walk through it.
    private static GameObject Door(string name, Transform parent, float hingeX, int towardsCentre, float yaw)
    {
        var door = Node(name, parent, new Vector3(hingeX, 0, Building.Front), yaw);
        door.Tag = DoorTag;
        // The collider is there for ray hits; this marker keeps it from blocking the walkable
        // surface.
        door.AddComponent<NavIgnore>();
        float width = Building.EntranceHalfWidth;
        var collider = door.AddComponent<BoxCollider>();
        // The node's origin is the hinge, so the panel is shifted half its width towards the
        // middle. The left door hinges at x = -2 and covers -2 to 0, the right one 0 to 2, and
        // they meet at the centre when closed.
        collider.Center = new Vector3(towardsCentre * width / 2, 1.3f, 0);
        collider.Size = new Vector3(width, 2.6f, 0.12f);
        Box("Frame", door.Transform, new Vector3(towardsCentre * width / 2, 1.3f, 0), new Vector3(width, 2.6f, 0.06f), Palette.White);
        Box("Glass", door.Transform, new Vector3(towardsCentre * width / 2, 1.3f, -0.02f), new Vector3(width - 0.2f, 2.4f, 0.04f), Palette.Glass);
        Cylinder("Handle", door.Transform, new Vector3(towardsCentre * (width - 0.25f), 1.1f, -0.08f), 0.05f, 0.6f, Palette.Gold);
        return door;
    }

    private static GameObject Sign(string name, Transform parent, string text, Color plate, Color ink)
    {
        var sign = Node(name, parent, new Vector3(0, 3.4f, Building.Front - Building.Wall - 0.05f));
        Box("Plate", sign.Transform, Vector3.Zero, new Vector3(1.8f, 0.5f, 0.05f), plate);
        // The plate's street-side face is at -0.025, so the text at -0.04 floats just in front of
        // it instead of being buried.
        var canvas = UiBuild.WorldCanvas("Text", sign.Transform, new Vector3(0, 0, -0.04f), new Vector2(180, 50));
        UiBuild.Label("Label", canvas.Transform, UiBuild.Center, Vector2.Zero, new Vector2(180, 50), text, 34, ink).Bold = true;
        return sign;
    }
}
