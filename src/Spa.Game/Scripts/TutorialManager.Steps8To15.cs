/*
 * Leads the player through the trash, the mud and the smell, then on to the counter. Continue runs
 * these methods in the order of the _steps table, and each clears or builds on the locks, fingers
 * and CanShow flags left by the steps before it. A step only sets the scene and returns; the next
 * Continue call moves the lesson on. Moving or dropping a step can therefore leave buttons locked
 * or pointers showing.
 */
namespace Spa.Game;

// First-play steps 8 to 15: garbage, the mop, the spray and the way to the counter.
public sealed partial class TutorialManager
{
    private void CleanTrash()
    {
        RepairMachineIndicator.SetActive(false);
        PutToolsAway();
        // The turn waits 0.5 s before it names its target, so the bags activated below are already
        // showing when the player starts to turn. TrashBags needs at least one child.
        TurnTo(TrashBags.Transform.GetChild(0), 0.5f);
        SetObjective("Clean Trash!");
        DummyTrashBags.SetActive(false);
        TrashBags.SetActive(true);
        Lock(Hud.ToolsButton);
        CanShowRepairFinger = false;
        Hud.HideExtraTutorialText();
    }

    private void PickUpMop()
    {
        SetObjective("PickUp Mop!");
        TurnTo(Broom.Transform, 0.5f);
        Broom.SetActive(true);
    }

    private void EquipMop()
    {
        Broom.SetActive(false);
        SetObjective("Equip Mop!");
        Unlock(Hud.ToolsButton);
        toolsBtnFinger.SetActive(true);
        BroomButtonFinger.SetActive(true);
        Lock(ToolsHandBtn);
        Unlock(BroomButton);
        // With hands, spray, wrench and the close button locked, the broom is the one tool left to
        // choose. The hands, wrench and close locks last until RemoveSmell.
        Lock(SprayButton, WrenchButton, ToolsCloseBtn);
    }

    private void CleanMud()
    {
        TurnTo(Footprints.Transform.GetChild(0), 0.5f);
        Lock(Hud.ToolsButton);
        SetObjective("Clean Mud!");
        CanShowCleanFinger = true;
        DummyFootprints.SetActive(false);
        Footprints.SetActive(true);
        BroomButtonFinger.SetActive(false);
    }

    private void PickUpSpray()
    {
        CanShowCleanFinger = false;
        PutToolsAway();
        SetObjective("PickUp Spray!");
        TurnTo(Spray.Transform, 1);
        Spray.SetActive(true);
        GymManager.Cash = GymManager.Cash + LessonGift;
        Hud.HideExtraTutorialText();
    }

    private void EquipSpray()
    {
        Hud.interactButton.GameObject.SetActive(false);
        Unlock(Hud.ToolsButton);
        Spray.SetActive(false);
        SetObjective("Equip Spray!");
        toolsBtnFinger.SetActive(true);
        SprayButtonFinger.SetActive(true);
        Unlock(SprayButton);
        Lock(WrenchButton, BroomButton, ToolsHandBtn, ToolsCloseBtn);
    }

    // The spray button stays as the previous step left it: unlocked.
    private void RemoveSmell()
    {
        SetObjective("Remove Smell!");
        CanShowSprayFinger = true;
        TurnTo(Smell.Transform, 0.5f);
        Smell.SetActive(true);
        Lock(Hud.ToolsButton);
        SprayButtonFinger.SetActive(false);
        // Frees the choices locked since EquipMop, while the tools button itself stays locked from
        // here until EndLesson.
        Unlock(WrenchButton, BroomButton, ToolsHandBtn, ToolsCloseBtn);
    }

    // The meter empties on screen only: the stored level stays.
    private void GoToCounter()
    {
        CanShowSprayFinger = false;
        Hud.HideExtraTutorialText();
        RepairMachineIndicator.SetActive(false);
        PutToolsAway();
        TimeManager.instance!.IsDayCycleOn = false;
        Lock(Hud.ToolsButton);
        Hud.GarbageFill.FillAmount = 0;
        SetObjective("Go to Counter!");
        GymManager.instance!.GenerateCustomerNow();
        interactFinger.SetActive(true);
        CounterPointer.SetActive(true);
        TurnTo(CounterPointer.Transform, 1);
        GymManager.Cash = GymManager.Cash + LessonGift;
    }
}
