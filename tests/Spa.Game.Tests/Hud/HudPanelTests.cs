/*
 * Exercises UIManager's smaller panels: the cash bar, the rename panel with its fee, name and
 * logo, tooltip, notification, interaction hint, links and the drop button. Each test builds its
 * own MiniSpa, calls the HUD method or clicks the button, and reads back the objects, the prefs or
 * the played clips. Where a panel's visibility is the result, the test usually hides it first, so
 * that a later true can come only from the call. Some results are read from static members,
 * GymManager.Cash and PlayerManager.instance, which belong to the spa built last.
 */
namespace Spa.Game.Tests.Hud;

/// <summary>
/// xUnit runs the tests of one collection one after another. The static cash and player instance
/// need that, since two spas alive at once would overwrite each other's values.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HudPanelTests
{
    /// <summary>
    /// The padding applies to the digits before the point and leaves the sign outside, so -3
    /// becomes -03.00. Longer amounts are not cut, and 123.456 rounds to 123.46.
    /// </summary>
    [Theory]
    [InlineData(0f, "00.00")]
    [InlineData(7.5f, "07.50")]
    [InlineData(123.456f, "123.46")]
    [InlineData(-3f, "-03.00")]
    public void The_cash_bar_shows_at_least_two_digits_and_two_decimals(float cash, string shown)
    {
        using var spa = new MiniSpa(p => p.SetFloat("GymCash", cash));
        Assert.Equal(shown, spa.Hud.CashBarText.Text);
    }

    /// <summary>
    /// Having exactly the price is enough: 5 opens the panel and leaves 0, while 4.99 is refused
    /// and stays untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 4.99f, false, 4.99f, "00.00")]
    [InlineData(1, 5f, true, 0f, "00.00")]
    // The first lesson sets the cash to 10000; opening the panel in the tutorial takes none of it.
    [InlineData(0, 2f, true, 10000f, "10000.00")]
    public void Opening_the_rename_panel_costs_five_outside_the_tutorial(int tutorialDone, float cash, bool opens, float cashAfter, string bar)
    {
        using var spa = new MiniSpa(p =>
        {
            p.SetInt("ZorvTutorial", tutorialDone);
            p.SetFloat("GymCash", cash);
        });
        spa.Hud.ChangePanel.SetActive(false);
        spa.Hud.RenameCam.SetActive(false);
        spa.Hud.NotEnoughCashError.SetActive(false);

        spa.Hud.SetRenamePanel(true);

        Assert.Equal(opens, spa.Hud.ChangePanel.ActiveSelf);
        Assert.Equal(opens, spa.Hud.RenameCam.ActiveSelf);
        // The player controller is switched off while the panel is open and must stay on when
        // opening is refused.
        Assert.Equal(!opens, spa.Hud.FPController.ActiveSelf);
        Assert.Equal(cashAfter, GymManager.Cash, 4);
        Assert.Equal(!opens, spa.Hud.NotEnoughCashError.ActiveSelf);
        Assert.Equal(!opens, spa.Played.Contains("error"));
        // The bar is compared only after a paid opening, where 5 minus 5 must already show as
        // 00.00 without a further frame.
        if (opens && tutorialDone == 1) Assert.Equal(bar, spa.Hud.CashBarText.Text);
    }

    [Fact]
    public void Closing_the_rename_panel_in_the_tutorial_is_free_and_continues_it()
    {
        using var spa = new MiniSpa(p => p.SetInt("ZorvTutorial", 0));
        spa.Hud.SetRenamePanel(true);
        // The step is read after opening, so the one step gained below is due to closing alone.
        int step = spa.Tutorial.step;
        spa.Hud.SetRenamePanel(false);

        Assert.Equal(step + 1, spa.Tutorial.step);
        Assert.False(spa.Hud.ChangePanel.ActiveSelf);
        Assert.True(spa.Hud.FPController.ActiveSelf);
        Assert.True(spa.Hud.pauseButton.ActiveSelf);
    }

    [Fact]
    public void Name_and_logo_are_stored_and_shown()
    {
        using var spa = new MiniSpa();
        spa.Hud.changeName("");
        spa.Hud.selectLogo(4);

        // A missing key would return the fallbacks given here, SPA and 0, so other results show
        // that both values reached the prefs.
        Assert.Equal("", spa.Prefs.GetString("GymName", "SPA"));
        Assert.Equal("", spa.Hud.gymNameText.Text);
        Assert.Equal(4, spa.Prefs.GetInt("Logo", 0));
        Assert.Equal([false, false, false, false, true, false], spa.Hud.logoSelections.Select(l => l.ActiveSelf));
        Assert.Same(spa.Hud.logoSprites[4], spa.Hud.gymLogoImg.Sprite);
    }

    [Fact]
    public void A_second_tooltip_replaces_the_first_and_hides_three_seconds_after_it()
    {
        using var spa = new MiniSpa();
        // The first tooltip alone would hide at 3 seconds. The second comes at 1 second, so the
        // box must still show at 3.9 and be gone at 4.1; a timer left over from the first would
        // fail the earlier check.
        spa.Hud.BtnTooltip("first");
        spa.World.RunSeconds(1);
        spa.Hud.BtnTooltip("second");
        spa.World.RunSeconds(2.9f);
        Assert.True(spa.Hud.TooltipBox.ActiveSelf);
        Assert.Equal("second", spa.Hud.TooltipText.Text);
        spa.World.RunSeconds(0.2f);
        Assert.False(spa.Hud.TooltipBox.ActiveSelf);
    }

    [Fact]
    public void A_notification_shows_its_box_and_plays_the_level_up_clip()
    {
        using var spa = new MiniSpa();
        // The HUD switches the text's parent rather than the text, which is why the fixture puts a
        // box of its own between the text and the HUD.
        var box = spa.Hud.NotificationText.Transform.Parent!.GameObject;
        box.SetActive(false);
        spa.Hud.showNotification("Spa Opened!");
        Assert.True(box.ActiveSelf);
        Assert.Equal("Spa Opened!", spa.Hud.NotificationText.Text);
        // Only the last clip is compared, so sounds played earlier do not matter.
        Assert.Equal("levelUp", spa.Played.Last());
    }

    [Fact]
    public void The_interaction_hint_and_links()
    {
        using var spa = new MiniSpa();
        spa.Hud.ShowExtraTutorialText("PRESS & HOLD TO MOP & CLEAN!");
        Assert.Equal("PRESS & HOLD TO MOP & CLEAN!", spa.Hud.InteractionText.Text);
        Assert.True(spa.Hud.InteractionTutorialFinger.ActiveSelf);
        spa.Hud.HideExtraTutorialText();
        Assert.False(spa.Hud.InteractionText.GameObject.ActiveSelf);
        Assert.False(spa.Hud.InteractionTutorialFinger.ActiveSelf);

        spa.Hud.OpenURL("https://example.org/privacy");
        Assert.Equal(["https://example.org/privacy"], spa.World.Device.OpenedUrls);
    }

    [Fact]
    public void The_drop_button_drops_what_the_player_carries()
    {
        using var spa = new MiniSpa();
        var player = PlayerManager.instance!;
        var package = new GameObject("Package");
        package.Transform.SetParent(player.PickupPoint);
        // Carrying is held in three places: the package's parent, garbage_item and
        // HoldingSomthing. The test sets all three by hand because it skips the pickup, and the
        // drop must undo all three.
        player.garbage_item = package;
        player.HoldingSomthing = true;

        // Clicking the button rather than calling a method also checks that the HUD has attached
        // its handler.
        spa.Hud.DropButton.OnClick.Invoke();

        Assert.Null(package.Transform.Parent);
        Assert.Null(player.garbage_item);
        Assert.False(player.HoldingSomthing);
        Assert.False(spa.Hud.DropButton.GameObject.ActiveSelf);
    }
}
