/*
 * Walks the first-play tutorial step by step and checks what each step leaves behind: visible
 * objects, objective text, locked buttons, cash, prompt flags, the broken station, the doors and
 * the counter. TutorialSpa.RunThrough(n) runs the steps up to and including n, so Tutorial.step
 * then holds n + 1. It carries on from where the tutorial stands, which lets a test stop at one
 * step, look, and go on. The tables name objects and buttons as strings, which the spa's Object
 * and Button turn into the real ones.
 */
namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class FirstPlayStepTests
{
    /// <summary>
    /// Splits a table cell into names. Dropping the empty pieces keeps a blank name from reaching
    /// the lookup, so a cell without names simply checks nothing.
    /// </summary>
    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    // What each step shows and hides, read right after it ran (fields of the tutorial, or of the HUD as "Hud.").
    [Theory]
    [InlineData(0, "ForSaleBoard CloseSign DummyTrashBags DummyFootprints CamTutorial", "SprintButton Hud.TabletButton OpenSign Spray Broom Hud.ToolsButton Joystick")]
    [InlineData(1, "MoveTutorial Joystick", "CamTutorial")]
    [InlineData(2, "SprintButton objective SaleBoardPointer CamBlock", "MoveTutorial")]
    [InlineData(3, "Hud.ChangePanel", "ForSaleBoard SaleBoardPointer DoorFinger Hud.interactButton")]
    [InlineData(4, "DoorPointer", "")]
    [InlineData(5, "OpenSign Wrench", "DoorPointer CloseSign")]
    [InlineData(6, "toolsBtnFinger Hud.ToolsButton WrenchButtonFinger", "Hud.interactButton Wrench")]
    [InlineData(7, "RepairMachineIndicator", "WrenchButtonFinger")]
    [InlineData(8, "TrashBags", "RepairMachineIndicator DummyTrashBags Hud.InteractionTutorialFinger")]
    [InlineData(9, "Broom", "")]
    [InlineData(10, "toolsBtnFinger BroomButtonFinger", "Broom")]
    [InlineData(11, "Footprints", "DummyFootprints BroomButtonFinger")]
    [InlineData(12, "Spray", "Hud.InteractionTutorialFinger")]
    [InlineData(13, "toolsBtnFinger SprayButtonFinger", "Hud.interactButton Spray")]
    [InlineData(14, "Smell", "SprayButtonFinger")]
    [InlineData(15, "interactFinger CounterPointer", "Hud.InteractionTutorialFinger RepairMachineIndicator")]
    [InlineData(16, "membershipFinger", "objective CounterPointer interactFinger Hud.LeaveCounter")]
    [InlineData(17, "Hud.LeaveCounter LeaveCounterFinger objective", "membershipFinger")]
    [InlineData(18, "MobileFinger Hud.TabletButton", "LeaveCounterFinger StoreScroll")]
    [InlineData(19, "StoreFinger objective", "MobileFinger")]
    [InlineData(20, "StoreScroll itemFinger", "StoreFinger")]
    [InlineData(21, "PurchaseFinger", "itemFinger")]
    [InlineData(22, "AdsFinger", "PurchaseFinger")]
    [InlineData(23, "ADItemFinger", "AdsFinger")]
    [InlineData(24, "PurchaseFinger", "ADItemFinger")]
    [InlineData(25, "RentFinger", "PurchaseFinger")]
    [InlineData(26, "RentItemFinger", "RentFinger")]
    [InlineData(27, "PurchaseFinger", "RentItemFinger")]
    [InlineData(28, "", "PurchaseFinger objective")]
    public void Each_step_shows_and_hides_its_objects(int stepRan, string shown, string hidden)
    {
        using var spa = new TutorialSpa();
        spa.RunThrough(stepRan);

        // The counter already names the next step: after step 4 ran it reads 5.
        Assert.Equal(stepRan + 1, spa.Tutorial.step);
        // The name goes into the failure message, since one row checks several objects and a bare
        // assert would not tell which of them failed.
        foreach (var name in Names(shown)) Assert.True(spa.Object(name).ActiveSelf, name + " shown");
        foreach (var name in Names(hidden)) Assert.False(spa.Object(name).ActiveSelf, name + " hidden");
    }

    /// <summary>
    /// Steps 16, 21, 24 and 27 have no row, so their text is not pinned here. The strings are
    /// compared exactly, including the \r\n inside the two-line ones.
    /// </summary>
    [Theory]
    [InlineData(2, "Purchase SPA!")]
    [InlineData(3, "Set SPA Logo & Name!")]
    [InlineData(4, "Open SPA Doors!")]
    [InlineData(5, "PickUp Hammer!")]
    [InlineData(6, "Equip Hammer!")]
    [InlineData(7, "Repair Machine!")]
    [InlineData(8, "Clean Trash!")]
    [InlineData(9, "PickUp Mop!")]
    [InlineData(10, "Equip Mop!")]
    [InlineData(11, "Clean Mud!")]
    [InlineData(12, "PickUp Spray!")]
    [InlineData(13, "Equip Spray!")]
    [InlineData(14, "Remove Smell!")]
    [InlineData(15, "Go to Counter!")]
    [InlineData(17, "Leave Counter")]
    [InlineData(18, "Open Tablet")]
    [InlineData(19, "Open Store!")]
    [InlineData(20, "Purchase a Massage Table!")]
    [InlineData(22, "Open Ads Tab!")]
    [InlineData(23, "Place Ad!\r\nTo Boost Customers")]
    [InlineData(25, "Open Bills Tab!")]
    [InlineData(26, "Pay Unpaid Bill!\r\nto Avoid Legal Action")]
    public void Each_lesson_names_its_objective(int stepRan, string text)
    {
        using var spa = new TutorialSpa();
        spa.RunThrough(stepRan);
        Assert.Equal(text, spa.Tutorial.objText.Text);
    }

    // The tools panel and the HUD tools button through the tool lessons, and the tablet's tabs through its lessons.
    [Theory]
    [InlineData(6, "WrenchButton", "ToolsHandBtn BroomButton SprayButton ToolsCloseBtn")]
    [InlineData(7, "WrenchButton", "Hud.ToolsButton")]
    [InlineData(10, "Hud.ToolsButton BroomButton", "ToolsHandBtn SprayButton WrenchButton ToolsCloseBtn")]
    [InlineData(11, "BroomButton", "Hud.ToolsButton")]
    [InlineData(13, "Hud.ToolsButton SprayButton", "WrenchButton BroomButton ToolsHandBtn ToolsCloseBtn")]
    [InlineData(14, "SprayButton WrenchButton BroomButton ToolsHandBtn ToolsCloseBtn", "Hud.ToolsButton")]
    [InlineData(15, "", "Hud.ToolsButton")]
    [InlineData(16, "", "StoreButton")]
    [InlineData(17, "Hud.LeaveCounter", "")]
    [InlineData(19, "StoreButton", "TabCloseBtn RentButton AdsButton")]
    [InlineData(20, "", "StoreButton TabCloseBtn")]
    [InlineData(22, "AdsButton", "RentButton StoreButton")]
    [InlineData(23, "", "AdsButton")]
    [InlineData(25, "RentButton", "AdsButton StoreButton")]
    [InlineData(26, "", "RentButton")]
    [InlineData(28, "Hud.ToolsButton SprayButton WrenchButton BroomButton ToolsHandBtn ToolsCloseBtn TabCloseBtn RentButton AdsButton StoreButton", "")]
    public void Lessons_lock_and_unlock_their_buttons(int stepRan, string unlocked, string locked)
    {
        // Being interactable is separate from being visible, so this table complements the one for
        // shown objects. In the wrench lesson, step 6 unlocks WrenchButton and locks the other
        // tools and the panel's close button; step 7 then locks the HUD's tools button. Step 14
        // frees the whole panel again, and step 28 frees the tablet's tabs as well.
        using var spa = new TutorialSpa();
        spa.RunThrough(stepRan);

        foreach (var name in Names(unlocked)) Assert.True(spa.Button(name).Interactable, name + " unlocked");
        foreach (var name in Names(locked)) Assert.False(spa.Button(name).Interactable, name + " locked");
    }

    /// <summary>
    /// The amounts are running totals against the starting 10000: step 3 takes all of it, leaving
    /// 0, and the payments reached by steps 5, 12 and 15 leave 100, 200 and 300.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, -10000)]
    [InlineData(5, -9900)]
    [InlineData(12, -9800)]
    [InlineData(15, -9700)]
    public void The_lessons_take_the_spas_price_and_give_back_a_hundred_three_times(int stepRan, float changeFromStart)
    {
        // The stored 42 has to be replaced by the starting cash; if it were kept or added, each
        // row would be off by 42.
        using var spa = new TutorialSpa(p => p.SetFloat("GymCash", 42));
        spa.RunThrough(stepRan);
        Assert.Equal(10000 + changeFromStart, GymManager.Cash);
    }

    [Fact]
    public void The_lesson_flags_let_the_ray_show_each_prompt_for_one_step()
    {
        using var spa = new TutorialSpa();
        var t = spa.Tutorial;
        var seen = new List<(bool, bool, bool)>();
        // One spa is used for the whole range. The first pass runs steps 0 to 6, and the later
        // passes run one step each, so the flags are read after every step.
        for (int s = 6; s <= 15; s++)
        {
            spa.RunThrough(s);
            seen.Add((t.CanShowRepairFinger, t.CanShowCleanFinger, t.CanShowSprayFinger));
        }

        (bool, bool, bool) none = (false, false, false);
        // The entry at index i belongs to step 6 + i: the repair flag is up after step 7 (index
        // 1), the clean flag after step 11 (index 5) and the spray flag after step 14 (index 8).
        // The empty entry behind each shows that the next step lowers the flag again.
        Assert.Equal([none, (true, false, false), none, none, none, (false, true, false), none, none, (false, false, true), none], seen);
    }

    [Fact]
    public void The_repair_lesson_breaks_its_station_and_stores_it()
    {
        using var spa = new TutorialSpa();
        var chair = spa.Tutorial.RepairMachine;
        spa.RunThrough(7);

        // Read from the preferences and not from the chair, to prove that the broken state was
        // stored; -1 would mean that nothing was written.
        Assert.Equal(0, spa.Prefs.GetInt("MassageChair1_Health", -1));
        Assert.False(chair.isRepaired);
        Assert.True(chair.DamagedFX!.ActiveSelf);
    }

    [Fact]
    public void The_doors_stand_half_open_at_start_and_swing_open_in_a_second_at_the_wrench_lesson()
    {
        using var spa = new TutorialSpa();
        var (left, right) = (spa.Tutorial.DoorLeft.Transform, spa.Tutorial.DoorRight.Transform);
        // Both doors start at a yaw of 90. They then swing in opposite directions, the left to 0
        // and the right to 180.
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, 90, 0), left.LocalRotation));
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, 90, 0), right.LocalRotation));

        spa.RunThrough(5);
        // Half a second is in the middle of the swing. The wide range from 1 to 89 degrees only
        // asks that the door is under way, without fixing the speed curve.
        spa.World.RunSeconds(0.5f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, left.LocalRotation), 1, 89);
        // Brings the total to 1.05 seconds, just past the one-second swing, so the doors must be
        // at rest at their end angles.
        spa.World.RunSeconds(0.55f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, left.LocalRotation), 2);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, 180, 0), right.LocalRotation), 2);
    }

    // The meter is emptied on screen only; the stored level keeps what step 0 added.
    [Fact]
    public void Going_to_the_counter_empties_the_meter_on_screen_stops_the_clock_and_brings_a_customer()
    {
        using var spa = new TutorialSpa(p => p.SetFloat("Garbage", 0.1f));
        // Step 0 has already stopped the clock when the spa was built. Switching it on again means
        // that the stop checked below must come from a later step.
        spa.Spa.Clock.IsDayCycleOn = true;
        spa.RunThrough(15);

        // The fill reads 0 while the preference still holds 0.1 + 0.25 = 0.35, so the stored level
        // must not be taken from the screen.
        Assert.Equal(0, spa.Spa.Hud.GarbageFill.FillAmount);
        Assert.Equal(0.35f, spa.Prefs.GetFloat("Garbage", 0), 5);
        Assert.False(spa.Spa.Clock.IsDayCycleOn);
        // Customers are held back in the first lesson; by the counter lesson exactly one has been
        // let in.
        Assert.Single(spa.Spa.Gym.CustomersSpawned);
    }
}
