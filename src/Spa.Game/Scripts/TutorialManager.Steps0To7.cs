/*
 * Stages the opening lessons by switching scene objects, HUD buttons and objective texts. The
 * methods depend on running in order: a pointer, panel or button that one leaves on or off is
 * often reversed by a later one. Cash and the door angles also carry over from the first lesson to
 * later steps.
 */
namespace Spa.Game;

// First-play steps 0 to 7: the first lesson, walking, buying and naming the spa, the doors and the wrench.
public sealed partial class TutorialManager
{
    private const float StartingCash = 10000;
    private const float LessonGift = 100;
    private const float TutorialHour = 9;
    private const float StartingLitter = 0.35f;
    private const float DoorSwingSeconds = 1;

    private void FirstLesson()
    {
        SprintButton.SetActive(false);
        Hud.TabletButton.GameObject.SetActive(false);
        GymManager.instance!.CustomersStatus(false);
        Lock(buttonsTodisable);
        var clock = TimeManager.instance!;
        clock.IsDayCycleOn = false;
        clock.TimeOfDay = TutorialHour;
        ForSaleBoard.SetActive(true);
        // A zero duration puts both doors at 90 degrees at once, the closed pose from which the
        // later opening swing starts.
        DoorLeft.Transform.TweenLocalRotate(new Vector3(0, 90, 0), 0);
        DoorRight.Transform.TweenLocalRotate(new Vector3(0, 90, 0), 0);
        OpenSign.SetActive(false);
        CloseSign.SetActive(true);
        DummyTrashBags.SetActive(true);
        DummyFootprints.SetActive(true);
        Spray.SetActive(false);
        Broom.SetActive(false);
        Hud.ToolsButton.GameObject.SetActive(false);
        GarbageHandler.Instance!.AddGarbage(StartingLitter);
        CamTutorial.SetActive(true);
        // Overwrites any earlier balance, so the amount taken back when the spa is named matches
        // what was given here.
        GymManager.Cash = StartingCash;
        // The XP setter doubles increases only, so resetting to zero is stored as given; it also
        // redraws the level bar.
        LevelUpManager.instance!.Xp = 0;
        Joystick.SetActive(false);
    }

    private void MovementLesson()
    {
        CamTutorial.SetActive(false);
        MoveTutorial.SetActive(true);
        Joystick.SetActive(true);
    }

    private void PurchaseSpa()
    {
        // Sprinting, hidden since the first lesson, comes back only now, one step after the
        // joystick.
        SprintButton.SetActive(true);
        MoveTutorial.SetActive(false);
        objective.SetActive(true);
        SetObjective("Purchase SPA!");
        SaleBoardPointer.SetActive(true);
        TurnTo(SaleBoardPointer.Transform, 0.1f);
    }

    // Renaming is free while the tutorial runs.
    private void NameSpa()
    {
        // The purchase takes the whole starting sum: 10000 - 10000 leaves 0 if nothing else
        // changed the balance.
        GymManager.Cash = GymManager.Cash - StartingCash;
        ForSaleBoard.SetActive(false);
        SaleBoardPointer.SetActive(false);
        DoorFinger.SetActive(false);
        Hud.interactButton.GameObject.SetActive(false);
        Hud.SetRenamePanel(true);
        SetObjective("Set SPA Logo & Name!");
    }

    private void OpenDoors()
    {
        SetObjective("Open SPA Doors!");
        TurnTo(DoorPointer.Transform, 0.5f);
        DoorPointer.SetActive(true);
    }

    private void PickUpWrench()
    {
        DoorPointer.SetActive(false);
        OpenSign.SetActive(true);
        CloseSign.SetActive(false);
        // From 90 degrees the left door turns to 0 and the right one to 180, so they swing in
        // opposite directions.
        DoorLeft.Transform.TweenLocalRotate(Vector3.Zero, DoorSwingSeconds, RotateMode.Fast);
        DoorRight.Transform.TweenLocalRotate(new Vector3(0, 180, 0), DoorSwingSeconds, RotateMode.Fast);
        PutToolsAway();
        SetObjective("PickUp Hammer!");
        TurnTo(Wrench.Transform, 1);
        Wrench.SetActive(true);
        // Added to the balance, not assigned: after the purchase emptied it, the player holds 100.
        GymManager.Cash = GymManager.Cash + LessonGift;
    }

    private void EquipWrench()
    {
        Hud.interactButton.GameObject.SetActive(false);
        Wrench.SetActive(false);
        SetObjective("Equip Hammer!");
        toolsBtnFinger.SetActive(true);
        Hud.ToolsButton.GameObject.SetActive(true);
        WrenchButtonFinger.SetActive(true);
        // With the other tools and the panel's close button locked, the wrench is the choice left
        // open.
        Lock(ToolsHandBtn, BroomButton, SprayButton);
        Unlock(WrenchButton);
        Lock(ToolsCloseBtn);
    }

    private void RepairStation()
    {
        SetObjective("Repair Machine!");
        // The breakdown is staged: health drops to zero whatever it was, so there is something to
        // repair.
        RepairMachine.health = 0;
        RepairMachineIndicator.SetActive(true);
        TurnTo(RepairMachineIndicator.Transform, 0.5f);
        Lock(Hud.ToolsButton);
        WrenchButtonFinger.SetActive(false);
        CanShowRepairFinger = true;
    }
}
