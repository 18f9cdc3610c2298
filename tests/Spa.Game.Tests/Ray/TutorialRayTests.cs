/*
 * Tests what the centre ray offers while the tutorial runs, where the current step or a lesson
 * flag decides as well as the object. Button offers are settled once, when the looked-at object
 * changes, while lesson prompts are renewed in each frame that hits their target. The tests set
 * the step or flag directly, clear the HUD and then look, so no earlier lesson has to be played.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Ray;

[Collection(GameCollection.Name)]
public sealed class TutorialRayTests
{
    [Fact]
    public void Before_the_desk_lesson_the_counter_is_remembered_but_offers_nothing_until_looked_at_afresh()
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.Tutorial.step = 15;
        spa.HideHudButtons();
        var counter = spa.Spa.Desk.GameObject;

        spa.LookAt(counter);
        Assert.Same(counter, spa.Ray.lastHighlightedObject);
        // The lesson arrives while the counter is already the remembered object, so the ray does
        // not judge it again. Looking away clears that memory, and the next look is judged at step
        // 16.
        spa.Tutorial.step = 16;
        spa.World.RunFrames(2);
        Assert.False(spa.Shown(spa.Hud.interactButton));

        spa.LookAway();
        spa.LookAt(counter);
        Assert.True(spa.Shown(spa.Hud.interactButton));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_door_offers_the_tutorial_only_as_its_door_lesson(int step, bool offered)
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.Tutorial.step = step;
        spa.HideHudButtons();

        spa.LookAt(spa.Thing("door"));

        Assert.Equal(offered, spa.Shown(spa.Hud.interactButton));
        // In the row for step 5 the press must also finish the lesson and move the tutorial on to
        // 6.
        if (!offered) return;
        spa.Hud.interactButton.OnClick.Invoke();
        Assert.Equal(step + 1, spa.Tutorial.step);
    }

    // While its lesson's flag is up, looking at the litter or the broken part keeps the prompt up every frame.
    [Theory]
    [InlineData("dirt", nameof(TutorialManager.CanShowCleanFinger), "BroomButton", "PRESS & HOLD TO MOP & CLEAN!")]
    [InlineData("machine", nameof(TutorialManager.CanShowRepairFinger), "", "PRESS & HOLD TO REPAIR!")]
    [InlineData("smell", nameof(TutorialManager.CanShowSprayFinger), "SprayButton", "PRESS & HOLD TO REMOVE ODOUR!")]
    public void A_lesson_prompt_follows_the_hit_and_a_frame_without_one_hides_it(string tag, string flag, string button, string hint)
    {
        using var spa = new PlayerSpa(tutorial: true);
        // The flag and the button are public fields found by name. The flag's name comes from
        // nameof and follows a rename, but the button's is a plain string that would fail at run
        // time. An empty string marks the repair lesson, which is checked without a tool button.
        typeof(TutorialManager).GetField(flag)!.SetValue(spa.Tutorial, true);
        var toolButton = button == "" ? null : (Button)typeof(UIManager).GetField(button)!.GetValue(spa.Hud)!;
        spa.HideHudButtons();
        spa.LookAt(spa.Thing(tag));
        // The look has already raised the prompt, so it is cleared here. Just the next step, with
        // the same object still hit, can raise it again.
        spa.Hud.HideExtraTutorialText();
        toolButton?.GameObject.SetActive(false);

        spa.World.Step();

        Assert.True(spa.Hud.InteractionText.GameObject.ActiveSelf);
        Assert.True(spa.Hud.InteractionTutorialFinger.ActiveSelf);
        Assert.Equal(hint, spa.Hud.InteractionText.Text);
        if (toolButton is not null) Assert.True(spa.Shown(toolButton));

        spa.LookAway();

        Assert.False(spa.Hud.InteractionText.GameObject.ActiveSelf);
        Assert.False(spa.Hud.InteractionTutorialFinger.ActiveSelf);
        if (toolButton is not null) Assert.False(spa.Shown(toolButton));
    }

    [Fact]
    public void Without_a_lesson_flag_litter_prompts_nothing()
    {
        using var spa = new PlayerSpa(tutorial: true);
        spa.HideHudButtons();
        spa.Hud.HideExtraTutorialText();

        spa.LookAt(spa.Thing("dirt"));

        Assert.False(spa.Shown(spa.Hud.BroomButton));
        Assert.False(spa.Hud.InteractionText.GameObject.ActiveSelf);
    }
}
