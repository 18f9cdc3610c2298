/*
 * Fills in the tutorial manager's references, making the props that exist only for the tutorial
 * and passing on objects that the spa and HUD already have. Wire is the entry: it puts pointers
 * and litter under one world root, then calls Hints for the canvas prompts, Fingers for the
 * pointing sprites and Buttons for the controls themselves. Props made here start out hidden, by
 * their own flag or their parent's, and wait for the manager to show them. The site, HUD and
 * tablet must be built beforehand, since their machines, buttons, headers and screens are read
 * here.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kestrovaline.Hud;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// What the first-play tutorial shows and hides: pointers over the places it sends the player to, the litter of its
/// cleaning lessons (real pieces and look-alikes), pointing fingers on the HUD, and its screen hints.
/// </summary>
public static class TutorialProps
{
    private static readonly Vector2 FingerSize = new(64, 64);

    public static void Wire(SpaSite site, SpaManagers managers, PlayerHud hud, MainHud main, bool firstPlay)
    {
        var tutorial = managers.Tutorial;
        var world = site.AddRoot("TutorialProps").Transform;
        tutorial.SaleBoardPointer = Pointer(world, "SaleBoardPointer", new Vector3(-5, 3.1f, -16.6f));
        tutorial.DoorPointer = Pointer(world, "DoorPointer", new Vector3(0, 3.9f, Building.Front - 0.6f));
        tutorial.CounterPointer = Pointer(world, "CounterPointer", new Vector3(0, 2.4f, 0.2f));
        // Pointer sets a local position, so a world position plus an offset lands correctly only
        // while the TutorialProps root stands unturned and unscaled at the origin.
        tutorial.GarbagePointer = Pointer(world, "GarbagePointer", site.GarbageCan.Transform.Position + new Vector3(0, 2, 0));
        // Index 4 picks the machine for the repair lesson, its indicator and the smell below, so
        // change all of them together. The site needs at least five machines by now.
        tutorial.RepairMachine = site.Machines[4];
        tutorial.RepairMachineIndicator = Pointer(world, "RepairMachineIndicator", site.Machines[4].Transform.Position + new Vector3(0, 2.8f, 0));

        // The real bags and the look-alikes share these spots, so one group can stand in for the
        // other without anything seeming to move. The footprints below work the same way.
        Vector3[] bagSpots = [new(3, 0, -10), new(-2.5f, 0, -7), new(5, 0, -5)];
        // The remainder alternates two templates: spots 0, 1 and 2 take bags 0, 1 and 0. Bags is
        // called again for each spot because Group reparents what it receives; one object used for
        // spots 0 and 2 would end up only at the last.
        tutorial.TrashBags = Group(world, "TrashBags", bagSpots, i => LitterTemplates.Bags()[i % 2]);
        tutorial.DummyTrashBags = Group(world, "DummyTrashBags", bagSpots, _ => LookAlikeBag());
        Vector3[] dirtSpots = [new(-4, 0, -11), new(-3, 0, -10), new(-2, 0, -9.2f)];
        tutorial.Footprints = Group(world, "Footprints", dirtSpots, i => LitterTemplates.Dirt()[i % 2]);
        tutorial.DummyFootprints = Group(world, "DummyFootprints", dirtSpots, _ => LookAlikeDirt());
        tutorial.Smell = LitterTemplates.Smells()[0];
        tutorial.Smell.Transform.SetParent(world, false);
        // The offset follows the world axes, one up and one towards −z, whichever way the machine
        // is turned.
        tutorial.Smell.Transform.LocalPosition = site.Machines[4].Transform.Position + new Vector3(0, 1, -1);
        tutorial.Smell.SetActive(false);
        // The three tools are the ones on the shelf, not copies, so hiding one here hides it in
        // the spa.
        tutorial.Broom = site.ShelfBroom;
        tutorial.Spray = site.ShelfSpray;
        tutorial.Wrench = site.ShelfWrench;
        // The first lesson puts the mop and spray away but not the wrench; picking it up early would skip lessons.
        if (firstPlay) tutorial.Wrench.SetActive(false);

        tutorial.ForSaleBoard = site.ForSaleBoard;
        tutorial.DoorLeft = site.DoorLeft;
        tutorial.DoorRight = site.DoorRight;
        tutorial.OpenSign = site.OpenSign;
        tutorial.CloseSign = site.CloseSign;
        tutorial.NewArea = site.NewAreaMarker;
        tutorial.areaToUnlock = site.AreaToUnlock;
        tutorial.cameraLook = site.Player.GetComponent<CameraLook>();

        Hints(tutorial, hud);
        Fingers(tutorial, hud, main, managers.Desk);
        Buttons(tutorial, hud, main);
    }

    private static void Hints(TutorialManager tutorial, PlayerHud hud)
    {
        var canvas = hud.Canvas.Transform;
        tutorial.objective = hud.ObjectivePanel;
        tutorial.objText = hud.ObjectiveText;
        // Hidden needs the GameObject, while Label returns its component, hence the step through
        // GameObject.
        tutorial.CamTutorial = UiBuild.Hidden(UiBuild.Label("CamTutorial", canvas, UiBuild.Center, new Vector2(0, -120), new Vector2(600, 50),
            "DRAG TO LOOK AROUND", 30, Palette.White).GameObject);
        // Only the first lesson ends by this button, so it shows with that lesson's hint and goes with it.
        tutorial.SkipBtn = UiBuild.Button("SkipBtn", tutorial.CamTutorial.Transform, UiBuild.Bottom, new Vector2(0, -60),
            new Vector2(140, 48), Icons.Panel, Palette.Gold, "NEXT", 20);
        tutorial.MoveTutorial = UiBuild.Hidden(UiBuild.Label("MoveTutorial", canvas, UiBuild.BottomLeft, new Vector2(40, 290), new Vector2(300, 44),
            "MOVE WITH THE STICK", 26, Palette.White).GameObject);
        // Covers the whole canvas with a clear image. It can't be seen, but unlike the labels it
        // doesn't have RaycastTarget switched off, so while active it can take touches meant for
        // what lies behind it.
        tutorial.CamBlock = UiBuild.Hidden(UiBuild.Fill("CamBlock", canvas).AddComponent<Image>().GameObject);
        tutorial.CamBlock.GetComponent<Image>()!.Color = Color.Clear;
        tutorial.Joystick = hud.Joystick;
        tutorial.SprintButton = UiBuild.Hidden(UiBuild.Button("SprintButton", canvas, UiBuild.BottomLeft, new Vector2(290, 60), new Vector2(80, 80),
            Icons.Disc, Palette.Mint, "RUN", 18).GameObject);
        // The tools and tablet buttons are the lessons' own, and nothing unlocks this list before the end.
        tutorial.buttonsTodisable = [hud.pauseButton.GetComponent<Button>()!];
    }

    private static void Fingers(TutorialManager tutorial, PlayerHud hud, MainHud main, CashCounterManager desk)
    {
        // The finger becomes a child of the control it points at, so it moves with that control
        // and is never seen while the control is hidden. It sits 56 pixels below the control's
        // bottom anchor.
        GameObject At(Component control, string name) => UiBuild.Hidden(UiBuild.Image(name, control.Transform, UiBuild.Bottom,
            new Vector2(0, -56), FingerSize, Icons.Finger, Color.White).GameObject);

        tutorial.DoorFinger = At(hud.DoorButton, "DoorFinger");
        tutorial.interactFinger = At(hud.interactButton, "InteractFinger");
        tutorial.toolsBtnFinger = At(hud.ToolsButton, "ToolsFinger");
        tutorial.WrenchButtonFinger = At(hud.Tools.Wrench, "WrenchFinger");
        tutorial.BroomButtonFinger = At(hud.Tools.Broom, "BroomFinger");
        tutorial.SprayButtonFinger = At(hud.Tools.Spray, "SprayFinger");
        tutorial.membershipFinger = At(desk.membershipButton[0], "MembershipFinger");
        tutorial.LeaveCounterFinger = At(hud.LeaveCounter, "LeaveCounterFinger");
        tutorial.MobileFinger = At(hud.TabletButton, "MobileFinger");
        var tablet = main.Tablet;
        // Headers 1, 2 and 3 are used as store, ads and rent, here and again in Buttons. If the
        // tablet's tabs change order, both places must follow.
        tutorial.StoreFinger = At(tablet.Headers[1], "StoreFinger");
        tutorial.AdsFinger = At(tablet.Headers[2], "AdsFinger");
        tutorial.RentFinger = At(tablet.Headers[3], "RentFinger");
        // Two fingers share the same place on the store list, so each can be shown and hidden
        // without the other.
        tutorial.itemFinger = At(tablet.StoreScroll, "ItemFinger");
        tutorial.itemFingerNewArea = At(tablet.StoreScroll, "ItemFingerNewArea");
        tutorial.PurchaseFinger = At(main.PurchaseBtn, "PurchaseFinger");
        tutorial.ADItemFinger = At(tablet.Billboards.Buttons[0], "ADItemFinger");
        // Screens holds game objects, whereas At takes a component, so the screen's RectTransform
        // is passed. Index 3 matches the rent header above.
        tutorial.RentItemFinger = At(tablet.Screens[3].GetComponent<RectTransform>()!, "RentItemFinger");
    }

    private static void Buttons(TutorialManager tutorial, PlayerHud hud, MainHud main)
    {
        // The tuples below pair by position alone. Keep both sides in the same order, because
        // swapping two controls of the same type would still compile.
        var tools = hud.Tools;
        (tutorial.ToolsHandBtn, tutorial.BroomButton, tutorial.SprayButton, tutorial.WrenchButton, tutorial.ToolsCloseBtn) =
            (tools.Hands, tools.Broom, tools.Spray, tools.Wrench, tools.Close);
        var tablet = main.Tablet;
        (tutorial.StoreButton, tutorial.AdsButton, tutorial.RentButton, tutorial.TabCloseBtn) =
            (tablet.Headers[1], tablet.Headers[2], tablet.Headers[3], tablet.Close);
        (tutorial.StoreScroll, tutorial.AdScroll) = (tablet.StoreScroll, tablet.Billboards.Scroll);
        tutorial.adItems = tablet.Billboards.Items;
        // Must be the same billboard button that ADItemFinger is attached to, or the finger would
        // point at a different one.
        tutorial.adItemButton = tablet.Billboards.Buttons[0];
    }

    /// <summary>
    /// The given point is the centre of the tip, not of the whole marker. The tip reaches 0.15 up
    /// and the shaft, 0.5 long and centred at 0.35, runs from 0.1 to 0.6, so the two overlap and
    /// look like one piece.
    /// </summary>
    private static GameObject Pointer(Transform parent, string name, Vector3 at)
    {
        var pointer = Node(name, parent, at);
        Shape("Arrow", pointer.Transform, MeshShape.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.12f, 0.5f, 0.12f), Palette.Gold);
        Sphere("Tip", pointer.Transform, Vector3.Zero, 0.3f, Palette.Gold);
        pointer.SetActive(false);
        return pointer;
    }

    /// <summary>
    /// Calls make once per spot with the spot's index and places the result relative to the group,
    /// which itself sits at its parent's origin. Only the group is switched off, so activating that
    /// one object shows all its pieces.
    /// </summary>
    private static GameObject Group(Transform parent, string name, Vector3[] spots, Func<int, GameObject> make)
    {
        var group = Node(name, parent, Vector3.Zero);
        for (int i = 0; i < spots.Length; i++)
        {
            var piece = make(i);
            piece.Transform.SetParent(group.Transform, false);
            piece.Transform.LocalPosition = spots[i];
        }
        group.SetActive(false);
        return group;
    }

    /// <summary>
    /// Only a shape, with no litter behaviour added here. It has no parent yet; Group attaches and
    /// places it. With a radius of 0.225 at height 0.22, the sack rests on the floor.
    /// </summary>
    private static GameObject LookAlikeBag()
    {
        var bag = new GameObject("LookAlikeBag");
        Sphere("Sack", bag.Transform, new Vector3(0, 0.22f, 0), 0.45f, Palette.Charcoal);
        return bag;
    }

    private static GameObject LookAlikeDirt()
    {
        var dirt = new GameObject("LookAlikeDirt");
        // The pitch of 90 lays the upright sprite flat, replacing the rotation SpriteBoard set.
        // The lift of 0.02 keeps it from flickering against a floor at height 0.
        SpriteBoard("Decal", dirt.Transform, new Vector3(0, 0.02f, 0), 0, Icons.Dirt, Vector2.One).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return dirt;
    }
}
