/*
 * Lays out the outdoor strip in front of the spa, from the lawns back to the billboards across the
 * road. Build draws the ground and scenery under one root, then stores the spawn and exit points,
 * the for-sale board and the advert faces on the site, where SpaWiring picks up the points and
 * adverts for the managers. The price list sets the number of billboards, so boards, prices and
 * logos share one index.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>The street in front of the spa: road, pavement, lawns, trees, the spawn and exit points, the billboards.</summary>
public static class Street
{
    /// <summary>
    /// Both points lie at z = -24, the edge where the pavement meets the road.
    /// </summary>
    public static readonly Vector3 SpawnPoint = new(-6, 0, -24);
    public static readonly Vector3 ExitPoint = new(7, 0, -24);
    /// <summary>
    /// One price per board. A new entry adds a board here and takes one more logo in SpaWiring, and
    /// the desk and tablet lists need a matching button.
    /// </summary>
    public static readonly int[] BillboardPrices = [100, 250, 500, 1000];

    public static void Build(SpaSite site)
    {
        var street = site.AddRoot("Street").Transform;
        // The slabs' tops differ slightly: road 0, lawns 0.01, pavements 0.02. Where lawns and
        // pavement overlap, between z = -16 and -15, the pavement therefore covers the grass
        // without flicker.
        Solid("Road", street, new Vector3(0, -0.1f, -28), new Vector3(60, 0.2f, 8), Palette.Asphalt);
        Solid("Pavement", street, new Vector3(0, -0.08f, -19.5f), new Vector3(60, 0.2f, 9), Palette.Sand);
        Solid("FarPavement", street, new Vector3(0, -0.08f, -33.5f), new Vector3(60, 0.2f, 3), Palette.Stone);
        Solid("LawnLeft", street, new Vector3(-22.5f, -0.09f, 0), new Vector3(15, 0.2f, 32), Palette.Grass);
        Solid("LawnRight", street, new Vector3(22.5f, -0.09f, 0), new Vector3(15, 0.2f, 32), Palette.Grass);
        // Six stripes from x = -25 to 25 along the road's centre line, resting on its surface.
        for (int i = 0; i < 6; i++)
            Box("Stripe" + i, street, new Vector3(-25 + i * 10, 0.01f, -28), new Vector3(3, 0.02f, 0.25f), Palette.Cream);
        foreach (float x in new[] { -20f, -12f, 12f, 20f }) Tree(street, new Vector3(x, 0, -17.5f));
        foreach (float x in new[] { -9f, 9f }) Lamp(street, new Vector3(x, 0, -16.5f));

        site.CustomerSpawn = Node("CustomerSpawn", street, SpawnPoint).Transform;
        site.ExitPoint = Node("ExitPoint", street, ExitPoint).Transform;
        site.ForSaleBoard = ForSaleBoard(street);
        Billboards(site, street);
    }

    private static void Tree(Transform parent, Vector3 at)
    {
        var tree = Node("Tree", parent, at).Transform;
        Cylinder("Trunk", tree, new Vector3(0, 1.2f, 0), 0.35f, 2.4f, Palette.DarkWood);
        Sphere("Crown", tree, new Vector3(0, 3, 0), 2.4f, Palette.Grass * 0.85f);
    }

    private static void Lamp(Transform parent, Vector3 at)
    {
        var lamp = Node("StreetLamp", parent, at).Transform;
        Cylinder("Post", lamp, new Vector3(0, 2, 0), 0.15f, 4, Palette.Charcoal);
        Sphere("Globe", lamp, new Vector3(0, 4.1f, 0), 0.45f, Palette.Cream);
        // Placed just below the globe's centre, so the light seems to come from the globe.
        var light = Node("Light", lamp, new Vector3(0, 4, 0)).AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = new Color(1, 0.86f, 0.62f);
        light.Intensity = 0.6f;
        light.Range = 9;
    }

    // The board that is still up from when the building was bought.
    private static GameObject ForSaleBoard(Transform street)
    {
        var board = Node("GymForSale", street, new Vector3(-5, 0, -16.6f)).Transform;
        // The ray finds the board by this object's name; a trigger, so it neither blocks the walk nor the street's paths.
        Trigger(board.GameObject, new Vector3(0, 1.2f, 0), new Vector3(1.6f, 1.8f, 0.3f));
        Cylinder("Post", board, new Vector3(0, 0.8f, 0), 0.12f, 1.6f, Palette.Wood);
        Box("Board", board, new Vector3(0, 1.7f, 0), new Vector3(1.6f, 0.9f, 0.06f), Palette.Coral);
        // The board's front face is at z = -0.03, so the text stands 0.02 in front of it and is
        // not hidden inside.
        var canvas = UiBuild.WorldCanvas("Text", board, new Vector3(0, 1.7f, -0.05f), new Vector2(150, 80));
        UiBuild.Label("ForSale", canvas.Transform, UiBuild.Center, Vector2.Zero, new Vector2(150, 80), "FOR SALE", 30, Palette.White);
        return board.GameObject;
    }

    private static void Billboards(SpaSite site, Transform street)
    {
        // Sized from the prices before the loop, so advert i always belongs to price i.
        site.BillboardAds = new GameObject[BillboardPrices.Length];
        for (int i = 0; i < BillboardPrices.Length; i++)
        {
            // With four prices the boards stand at x = -21, -7, 7 and 21, on the far pavement.
            var board = Node("Billboard" + i, street, new Vector3(-21 + i * 14, 0, -34.5f)).Transform;
            Cylinder("LegLeft", board, new Vector3(-1.6f, 1.6f, 0), 0.2f, 3.2f, Palette.Steel);
            Cylinder("LegRight", board, new Vector3(1.6f, 1.6f, 0), 0.2f, 3.2f, Palette.Steel);
            Box("Frame", board, new Vector3(0, 4.2f, 0), new Vector3(5, 2.6f, 0.2f), Palette.Charcoal);
            // The layers step towards +z, the spa's side: frame face at 0.1, blank face at 0.13,
            // advert at 0.14. Moving one can hide the next.
            Box("Blank", board, new Vector3(0, 4.2f, 0.12f), new Vector3(4.7f, 2.3f, 0.02f), Palette.Cream);
            // The advert face: hidden until the board is rented, then shows the spa's logo.
            var ad = Node("Ad", board, new Vector3(0, 4.2f, 0.14f));
            // Every board starts with the first logo; the marketing manager is given a separate
            // logo for each board.
            SpriteBoard("Logo", ad.Transform, Vector3.Zero, 180, Logos.All[0], new Vector2(2.2f, 2.2f));
            // Set slightly behind the logo so that it forms its background, and still just in
            // front of the blank face.
            Box("Banner", ad.Transform, new Vector3(0, 0, -0.01f), new Vector3(4.6f, 2.2f, 0.01f), Palette.Teal);
            ad.SetActive(false);
            site.BillboardAds[i] = ad;
        }
    }
}
