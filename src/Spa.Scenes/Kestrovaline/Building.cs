/*
 * Builds the static shell of the spa under one "Building" root, with the lobby in front of z = 2
 * and the hall behind it. The public constants give the inner faces of the walls, and Entrance and
 * ChangeRooms place their own parts from them. Build makes the floors, walls and dividers, then
 * calls Decor for trim and lamps and NewArea for the expansion corner, and finally lays the
 * walking surface. NewArea also stores its objects on the SpaSite, so that other code can show or
 * hide them.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The shell of the spa: floors, outer walls with the entrance gap, the partition round the new area, pillars, and
/// the one walkable surface that covers the street, the lobby and the hall.
/// </summary>
public static class Building
{
    /// <summary>
    /// Left, Right, Front and Back are the inner faces of the walls, whose thickness is added
    /// outside them, so the interior is exactly 30 by 31. Some positions here are plain numbers,
    /// such as the ceiling's centre at z = 0.5 and the dividing line at z = 2, and must be changed
    /// by hand along with these.
    /// </summary>
    public const float Left = -15, Right = 15, Front = -15, Back = 16, WallHeight = 4, Wall = 0.3f;
    public const float EntranceHalfWidth = 2;

    public static void Build(SpaSite site)
    {
        var shell = site.AddRoot("Building").Transform;
        // Both floors are 0.2 thick and centred at -0.1, which puts their tops at height 0. The
        // lobby floor runs from z = -15 to 2 and the hall floor from 2 to 16, so they meet without
        // overlapping.
        Solid("LobbyFloor", shell, new Vector3(0, -0.1f, (Front + 2) / 2), new Vector3(Right - Left, 0.2f, 2 - Front), Palette.Tile);
        Solid("HallFloor", shell, new Vector3(0, -0.1f, (2 + Back) / 2), new Vector3(Right - Left, 0.2f, Back - 2), Palette.Wood);
        Box("Runner", shell, new Vector3(0, 0.005f, -8.5f), new Vector3(3, 0.01f, 13), Palette.DeepTeal);
        Box("Ceiling", shell, new Vector3(0, WallHeight + 0.1f, 0.5f), new Vector3(Right - Left, 0.2f, Back - Front), Palette.White);

        float sideLength = Back - Front;
        Solid("WallLeft", shell, new Vector3(Left - Wall / 2, WallHeight / 2, (Front + Back) / 2), new Vector3(Wall, WallHeight, sideLength), Palette.Mint);
        Solid("WallRight", shell, new Vector3(Right + Wall / 2, WallHeight / 2, (Front + Back) / 2), new Vector3(Wall, WallHeight, sideLength), Palette.Mint);
        // Wider than the room by a wall thickness at each end, 30.6 in all, to close the corners
        // behind the side walls.
        Solid("WallBack", shell, new Vector3(0, WallHeight / 2, Back + Wall / 2), new Vector3(Right - Left + 2 * Wall, WallHeight, Wall), Palette.Mint);
        // Each front piece is 15 - 2 = 13 wide. The left one is centred at -8.5 and spans -15 to
        // -2, which leaves a gap of 4 for the doors.
        float frontPiece = (Right - Left) / 2 - EntranceHalfWidth;
        Solid("FrontLeft", shell, new Vector3(Left + frontPiece / 2, WallHeight / 2, Front - Wall / 2), new Vector3(frontPiece, WallHeight, Wall), Palette.Teal);
        Solid("FrontRight", shell, new Vector3(Right - frontPiece / 2, WallHeight / 2, Front - Wall / 2), new Vector3(frontPiece, WallHeight, Wall), Palette.Teal);
        // Spans heights 2.8 to 4, so it closes the gap up to the ceiling and clears the 2.6-high
        // doors.
        Solid("Lintel", shell, new Vector3(0, 3.4f, Front - Wall / 2), new Vector3(2 * EntranceHalfWidth, 1.2f, Wall), Palette.Teal);
        // The panes are thin plates resting on the outer face at z = -15.3. The wall behind them
        // has no openings.
        foreach (float x in new[] { -10f, -5.5f, 5.5f, 10f })
            Box("Window", shell, new Vector3(x, 2, Front - Wall - 0.01f), new Vector3(3, 1.6f, 0.02f), Palette.Glass);

        // The hall is open to the lobby, with pillars on the line between them.
        foreach (float x in new[] { -9f, -4f, 4f, 9f })
            Solid("Pillar", shell, new Vector3(x, WallHeight / 2, 2), new Vector3(0.5f, WallHeight, 0.5f), Palette.White);
        foreach (float x in new[] { -12f, 12f })
            Solid("Planter", shell, new Vector3(x, 0.4f, 2), new Vector3(2, 0.8f, 0.8f), Palette.DarkWood);

        Decor(shell);
        NewArea(site, shell);
        // Centred at z = -12 with a depth of 56, the surface reaches from -40 out in the street to
        // 16 at the back wall. Moving the back wall means adjusting both numbers.
        var nav = Node("WalkableArea", shell, new Vector3(0, 0, -12)).AddComponent<NavSurface>();
        nav.Size = new Vector3(60, 0, 56);
    }

    // A wood band round the walls, warm lamps under the ceiling and plants in the hall's corners.
    private static void Decor(Transform shell)
    {
        float length = Back - Front, middle = (Front + Back) / 2;
        // Centred half its 0.04 thickness inside the wall face, so the band touches the wall
        // without sinking into it.
        Box("BandLeft", shell, new Vector3(Left + 0.02f, 0.5f, middle), new Vector3(0.04f, 1, length), Palette.Wood);
        Box("BandRight", shell, new Vector3(Right - 0.02f, 0.5f, middle), new Vector3(0.04f, 1, length), Palette.Wood);
        Box("BandBack", shell, new Vector3(0, 0.5f, Back - 0.02f), new Vector3(Right - Left, 1, 0.04f), Palette.Wood);
        foreach (var at in new[] { new Vector3(-7, 3.7f, -8), new Vector3(7, 3.7f, -8), new Vector3(-7, 3.7f, 8), new Vector3(7, 3.7f, 8), new Vector3(0, 3.7f, 12) })
        {
            var lamp = Node("CeilingLamp", shell, at);
            Cylinder("Shade", lamp.Transform, Vector3.Zero, 0.6f, 0.15f, Palette.Cream);
            // Hung 0.3 below the shade so that the light source is outside the shade's own
            // geometry.
            var light = Node("Light", lamp.Transform, new Vector3(0, -0.3f, 0)).AddComponent<Light>();
            light.Color = new Color(1, 0.9f, 0.75f);
            light.Intensity = 0.7f;
            light.Range = 12;
        }
        foreach (var at in new[] { new Vector3(-14.3f, 0, 15.3f), new Vector3(14.3f, 0, 15.3f), new Vector3(14.3f, 0, 2.8f) })
        {
            var plant = Node("HallPlant", shell, at).Transform;
            Cylinder("Pot", plant, new Vector3(0, 0.35f, 0), 0.7f, 0.7f, Palette.White);
            Sphere("Leaves", plant, new Vector3(0, 1.2f, 0), 1.2f, Palette.Grass);
        }
    }

    // The level-2 corner: its tour lights up the floor there; a marker hangs over it until the tour is done.
    private static void NewArea(SpaSite site, Transform shell)
    {
        // Its top is at 0.02, just above the floor, so the translucent gold does not fight with
        // the wood. It starts hidden and is reached later through site.AreaToUnlock.
        var highlight = Box("NewAreaHighlight", shell, new Vector3(-11, 0.01f, 13), new Vector3(7, 0.02f, 4), Palette.Gold.WithAlpha(0.5f));
        highlight.SetActive(false);
        site.AreaToUnlock = highlight;
        var marker = Node("NewArea", shell, new Vector3(-11, 3, 13));
        Sphere("Glow", marker.Transform, Vector3.Zero, 0.5f, Palette.Gold);
        SpriteBoard("Star", marker.Transform, new Vector3(0, 0.6f, 0), 0, Art.Icons.Star, new Vector2(0.8f, 0.8f));
        site.NewAreaMarker = marker;
        // The site keeps the parent node, not the crate, so anything added under this node is
        // switched together with it.
        site.ExpansionGarbage = Node("ExpansionGarbage", shell, new Vector3(-11, 0, 13.5f));
        Box("Crate", site.ExpansionGarbage.Transform, new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.6f, 0.8f), Palette.DarkWood);
    }
}
