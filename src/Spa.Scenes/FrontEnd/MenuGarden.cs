/*
 * Builds the scenery behind the menu from primitive shapes, all under one "Garden" root, and sets
 * the scene's lighting. Build lays down the lawn, deck and wall, then calls a helper for the pool,
 * each lounger, the parasol and each plant. Each of those helpers makes a node at the given spot
 * and places its shapes relative to it, so a prop can be moved by changing a single vector. Light
 * also writes the global RenderSettings, which reach beyond the garden's own objects.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.FrontEnd;

/// <summary>The view beside the menu: a sunny poolside deck on a lawn, with loungers, a parasol and plants.</summary>
public static class MenuGarden
{
    public static void Build(Scene scene)
    {
        var garden = scene.Add(new GameObject("Garden")).Transform;
        Light(garden);
        // The lawn's top lies at -0.01 and the deck's at 0. The small gap keeps the two
        // overlapping surfaces from flickering, and props placed at height 0 stand exactly on the
        // deck.
        Box("Lawn", garden, new Vector3(0, -0.06f, 10), new Vector3(80, 0.1f, 60), Palette.Grass);
        Box("Deck", garden, new Vector3(2, -0.05f, 3), new Vector3(14, 0.1f, 11), new Color(0.82f, 0.76f, 0.68f));
        Box("BackWall", garden, new Vector3(2, 1.5f, 9), new Vector3(16, 3, 0.4f), Palette.White);
        Box("WallTrim", garden, new Vector3(2, 3.05f, 9), new Vector3(16.2f, 0.12f, 0.5f), Palette.Teal);
        Pool(garden, new Vector3(2.5f, 0, 4));
        Lounger(garden, new Vector3(-0.5f, 0, 1), 15);
        Lounger(garden, new Vector3(1.2f, 0, 0.6f), -10);
        Parasol(garden, new Vector3(0.4f, 0, 1.8f));
        foreach (var at in new[] { new Vector3(-2.5f, 0, 7.5f), new Vector3(6.5f, 0, 7.5f), new Vector3(7.5f, 0, 1.5f) })
            Plant(garden, at);
    }

    private static void Light(Transform parent)
    {
        var sun = Node("Sun", parent, Vector3.Zero).AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color(1, 0.97f, 0.9f);
        sun.Shadows = LightShadows.Soft;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        // Render settings are static, so these two values replace whatever was set before the menu
        // was built.
        RenderSettings.Sun = sun;
        RenderSettings.AmbientColor = Palette.Cream * 0.55f;
    }

    private static void Pool(Transform parent, Vector3 at)
    {
        var pool = Node("Pool", parent, at).Transform;
        Box("Water", pool, new Vector3(0, 0.02f, 0), new Vector3(5, 0.04f, 3.4f), Palette.Teal);
        // The rim fits round the 5 by 3.4 water: the long sides are 5.6, which is 5 plus two
        // widths of 0.3, and so fill the corners, while the short sides keep to 3.4 and do not
        // overlap them. Resizing the water means recomputing all four.
        foreach (var (position, size) in new[]
        {
            (new Vector3(0, 0.08f, 1.85f), new Vector3(5.6f, 0.16f, 0.3f)),
            (new Vector3(0, 0.08f, -1.85f), new Vector3(5.6f, 0.16f, 0.3f)),
            (new Vector3(2.65f, 0.08f, 0), new Vector3(0.3f, 0.16f, 3.4f)),
            (new Vector3(-2.65f, 0.08f, 0), new Vector3(0.3f, 0.16f, 3.4f)),
        })
            Box("Edge", pool, position, size, Palette.White);
    }

    private static void Lounger(Transform parent, Vector3 at, float yaw)
    {
        var lounger = Node("Lounger", parent, at, yaw).Transform;
        Box("Frame", lounger, new Vector3(0, 0.2f, 0), new Vector3(0.7f, 0.1f, 1.9f), Palette.Wood);
        Box("Cushion", lounger, new Vector3(0, 0.3f, -0.15f), new Vector3(0.62f, 0.1f, 1.4f), Palette.White);
        // The tilt of -50 degrees about X lifts the far end, so the back rises from the end of the
        // cushion like a raised headrest.
        Shape("Back", lounger, MeshShape.Box, new Vector3(0, 0.5f, 0.75f), new Vector3(0.62f, 0.1f, 0.7f), Palette.Mint,
            new Vector3(-50, 0, 0));
    }

    private static void Parasol(Transform parent, Vector3 at)
    {
        var parasol = Node("Parasol", parent, at).Transform;
        // A shape's position is its centre, so a pole 2.2 tall sits at 1.1 to stand on the deck
        // and end inside the canopy.
        Cylinder("Pole", parasol, new Vector3(0, 1.1f, 0), 0.06f, 2.2f, Palette.White);
        Cylinder("Canopy", parasol, new Vector3(0, 2.2f, 0), 2.4f, 0.12f, Palette.Coral);
    }

    private static void Plant(Transform parent, Vector3 at)
    {
        var plant = Node("Plant", parent, at).Transform;
        Box("Pot", plant, new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f), Palette.White);
        Sphere("Leaves", plant, new Vector3(0, 1.05f, 0), 1.1f, Palette.Grass);
    }
}
