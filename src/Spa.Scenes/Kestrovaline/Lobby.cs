/*
 * Furnishes the lobby under one root and records on the site the parts other code needs: the three
 * shelf tools, the garbage can with its drop point, and the litter areas. Build places the
 * furniture directly and leaves the shelf and can to their own methods. Shelf and GarbageCan
 * assign single fields on the site, while the litter areas are appended to a list, so a second
 * call on the same site would add them twice.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>The lobby's furniture, the garbage can, the tool shelf and the floor areas where litter lands.</summary>
public static class Lobby
{
    public const string GarbageTag = "Garbage";

    public static void Build(SpaSite site)
    {
        var lobby = site.AddRoot("Lobby").Transform;
        Sofa(lobby, new Vector3(8, 0, -10), -90);
        Sofa(lobby, new Vector3(8, 0, -6), -90);
        Box("CoffeeTable", lobby, new Vector3(6.5f, 0.25f, -8), new Vector3(1, 0.5f, 2), Palette.Wood);
        foreach (var at in new[] { new Vector3(13.5f, 0, -13.5f), new Vector3(13.5f, 0, -1), new Vector3(-6, 0, -13.5f) })
            Plant(lobby, at);
        Shelf(site, lobby);
        GarbageCan(site, lobby);

        // Each pair is a centre and a floor size, where the size's Y is depth along Z. The first
        // area covers X from 0 to 6 and Z from -13.5 to -4.5.
        foreach (var (center, size) in new[]
        {
            (new Vector3(3, 0, -9), new Vector2(6, 9)),
            (new Vector3(-5, 0, -7), new Vector2(6, 7)),
            (new Vector3(-2, 0, 9), new Vector2(14, 5)),
            (new Vector3(8, 0, 10), new Vector2(8, 4)),
        })
        {
            // Invisible: only the renderer's bounds matter, as the box where litter lands.
            var area = Box("LitterArea", lobby, center + new Vector3(0, 0.005f, 0), new Vector3(size.X, 0.01f, size.Y), Color.Clear);
            // The box is there for its bounds alone, so it must not leave a shadow on the floor.
            area.GetComponent<MeshRenderer>()!.CastShadows = false;
            site.LitterAreas.Add(area);
        }
    }

    private static void Sofa(Transform parent, Vector3 at, float yaw)
    {
        var sofa = Node("Sofa", parent, at, yaw).Transform;
        Solid("Seat", sofa, new Vector3(0, 0.25f, 0), new Vector3(2.2f, 0.5f, 0.9f), Palette.Teal);
        Box("Back", sofa, new Vector3(0, 0.7f, 0.35f), new Vector3(2.2f, 0.6f, 0.2f), Palette.DeepTeal);
        Box("Cushion", sofa, new Vector3(-0.5f, 0.6f, 0.15f), new Vector3(0.45f, 0.35f, 0.15f), Palette.Cream);
    }

    private static void Plant(Transform parent, Vector3 at)
    {
        var plant = Node("Plant", parent, at).Transform;
        Solid("Pot", plant, new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f), Palette.White);
        Sphere("Leaves", plant, new Vector3(0, 1, 0), 1, Palette.Grass);
    }

    private static void Shelf(SpaSite site, Transform parent)
    {
        var shelf = Node("ToolShelf", parent, new Vector3(4.5f, 0, 1.6f)).Transform;
        Solid("Frame", shelf, new Vector3(0, 0.9f, 0), new Vector3(2, 1.8f, 0.4f), Palette.DarkWood);
        // The object is named Mop but tagged Broom, and the tag is what the ray goes by. The Z of
        // -0.25 puts it just in front of the frame, whose face is at -0.2.
        site.ShelfBroom = ToolProp("Mop", "Broom", shelf, new Vector3(-0.6f, 1, -0.25f), new Vector3(0.06f, 1.4f, 0.06f), Palette.Wood);
        site.ShelfSpray = ToolProp("Spray", "Spray", shelf, new Vector3(0, 1.35f, -0.25f), new Vector3(0.15f, 0.3f, 0.15f), Palette.Teal);
        site.ShelfWrench = ToolProp("Wrench", "Wrench", shelf, new Vector3(0.5f, 0.95f, -0.25f), new Vector3(0.35f, 0.08f, 0.05f), Palette.Steel);
    }

    // The ray finds a prop by its tag; its collider is a little larger than the thin shape, so it is easy to aim at.
    private static GameObject ToolProp(string name, string tag, Transform shelf, Vector3 at, Vector3 size, Color color)
    {
        var prop = Node(name, shelf, at);
        prop.Tag = tag;
        var collider = prop.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        // Raises each side to at least 0.3 m and keeps longer ones: the mop's 0.06 x 1.4 x 0.06
        // becomes 0.3 x 1.4 x 0.3, and the wrench's 0.35 x 0.08 x 0.05 becomes 0.35 x 0.3 x 0.3.
        collider.Size = Vector3.Max(size, new Vector3(0.3f, 0.3f, 0.3f));
        Box("Look", prop.Transform, Vector3.Zero, size, color);
        return prop;
    }

    private static void GarbageCan(SpaSite site, Transform parent)
    {
        var can = Node("GarbageCan", parent, new Vector3(-3.5f, 0, -1.2f));
        can.Tag = GarbageTag;
        var collider = can.AddComponent<BoxCollider>();
        // Half the height, so the collider stands on the floor. It is not a trigger, so it blocks
        // whatever walks into it.
        collider.Center = new Vector3(0, 0.5f, 0);
        collider.Size = new Vector3(0.7f, 1, 0.7f);
        Cylinder("Bin", can.Transform, new Vector3(0, 0.45f, 0), 0.65f, 0.9f, Palette.DeepTeal);
        Cylinder("Lid", can.Transform, new Vector3(0, 0.93f, 0), 0.7f, 0.06f, Palette.Charcoal);
        site.GarbageCan = can;
        // A child of the can, so it moves along with it; at 1.2 m it is clear of the lid, whose
        // top is at 0.96 m.
        site.GarbagePoint = Node("GarbagePoint", can.Transform, new Vector3(0, 1.2f, 0)).Transform;
    }
}
