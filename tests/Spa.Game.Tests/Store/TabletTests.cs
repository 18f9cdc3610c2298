/*
 * Exercises the tablet: switching tabs, opening over the HUD and closing with a slide.
 * TabletHandler is reached through its static instance, so a spa has to be open before a test
 * touches it. Opening takes effect at once, while closing runs over game time and gives the HUD
 * back only when the slide is over; an activation probe on the affected objects records that
 * order.
 */
using Spa.Game.Tests.Hands;
using Spa.Game.Tests.Hud;
using static Spa.Game.Tests.Store.StoreBench;

namespace Spa.Game.Tests.Store;

[Collection(GameCollection.Name)]
public sealed class TabletTests
{
    /// <summary>
    /// Tab 2 is shown, so its header ends up disabled either way. With the tutorial done the other
    /// three become usable; without it they keep the state they had, here false, true and true.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, true, false, true })]
    [InlineData(0, new[] { false, true, false, true })]
    public void Showing_a_tab_disables_its_header_and_frees_the_others_only_after_the_tutorial(int tutorialDone, bool[] headers)
    {
        using var spa = OpenSpa(p => p.SetInt("ZorvTutorial", tutorialDone));
        Assert.Equal([true, false, false, false], Tablet.Screens.Select(s => s.ActiveSelf));
        Assert.False(Tablet.HeaderButtons[0].Interactable);
        bool[] tutorialState = [false, true, false, true];
        // A mixed starting state lets the test tell a header that was freed from one that was left
        // alone.
        for (int i = 0; i < 4; i++) Tablet.HeaderButtons[i].Interactable = tutorialState[i];

        Tablet.ShowScreen(2);

        Assert.Equal([false, false, true, false], Tablet.Screens.Select(s => s.ActiveSelf));
        Assert.Equal(headers, Tablet.HeaderButtons.Select(b => b.Interactable));
    }

    /// <summary>
    /// The neighbours of the valid range 0 to 3. The first screen must stay up and exactly one
    /// error be logged.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_tab_outside_the_tablet_is_refused_with_an_error_line(int screen)
    {
        using var spa = OpenSpa(null);
        Tablet.ShowScreen(screen);
        Assert.Equal([true, false, false, false], Tablet.Screens.Select(s => s.ActiveSelf));
        Assert.Single(spa.World.Logs.Errors, e => e.StartsWith("No Tablet Screen", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_shows_the_tablet_over_a_hidden_hud_and_moves_nothing()
    {
        using var spa = OpenSpa(null);
        // Parked at the closed height, so that any movement made by opening would show.
        Tablet.Tablet.Transform.LocalPosition = new Vector3(0, TabletHandler.ClosedY, 0);

        Tablet.OpenTablet();

        Assert.True(Tablet.bg.ActiveSelf);
        Assert.True(Tablet.Tablet.ActiveSelf);
        Assert.Equal(TabletHandler.ClosedY, Tablet.Tablet.Transform.LocalPosition.Y);
        Assert.All(CoveredHud(spa), part => Assert.False(part.ActiveSelf));
    }

    [Fact]
    public void Opening_puts_the_tool_in_hand_away_and_closes_the_tools_panel()
    {
        using var player = new PlayerSpa();
        player.Tools.SelectTool((int)ToolsType.Broom);
        player.Tools.ToolsPanel.SetActive(true);
        var template = new GameObject("Tablet").AddComponent<TabletHandler>();
        MiniSpa.Wire(template);

        // The wired template is copied and the copy opened straight away, with no frame run
        // between.
        EngineObject.Instantiate(template.GameObject)!.GetComponent<TabletHandler>()!.OpenTablet();

        Assert.Equal(ToolsType.Hands, player.Player.EquipedTool);
        Assert.False(player.Tools.ToolsPanel.ActiveSelf);
    }

    [Fact]
    public void Closing_snaps_to_zero_slides_away_in_game_time_then_gives_the_hud_back_in_order()
    {
        using var spa = OpenSpa(null);
        Tablet.OpenTablet();
        var changes = new List<string>();
        // The probes go on after opening, so the shared list holds just what closing changes.
        foreach (var part in CoveredHud(spa).Append(Tablet.Tablet).Append(Tablet.bg))
            part.AddComponent<ActivationProbe>().Changes = changes;
        // An offset of 300 makes the snap to zero visible.
        Tablet.Tablet.Transform.LocalPosition = new Vector3(0, 300, 0);

        Tablet.CloseTablet();
        Assert.Equal(0, Tablet.Tablet.Transform.LocalPosition.Y);
        // With the time scale at 0, sixty frames pass and the tablet stays put, so the slide
        // follows game time and not frames.
        Time.TimeScale = 0;
        spa.World.RunFrames(60);
        Assert.Equal(0, Tablet.Tablet.Transform.LocalPosition.Y);
        Time.TimeScale = 1;
        // After 0.2 s the tablet is well on its way but nothing has been switched yet; another 0.1
        // s completes the slide and the switches.
        spa.World.RunSeconds(0.2f);
        Assert.InRange(Tablet.Tablet.Transform.LocalPosition.Y, TabletHandler.ClosedY, -1000);
        Assert.Empty(changes);

        spa.World.RunSeconds(0.1f);
        Assert.Equal(TabletHandler.ClosedY, Tablet.Tablet.Transform.LocalPosition.Y);
        Assert.Equal(
            ["Tablet off", "PlayerCanvas on", "ToolsButton on", "TabletButton on", "pauseButton on", "bg off", "HygieneMeter on"],
            changes);
    }

    private static GameObject[] CoveredHud(MiniSpa spa) =>
        [spa.Hud.PlayerCanvas, spa.Hud.ToolsButton.GameObject, spa.Hud.TabletButton.GameObject, spa.Hud.pauseButton, spa.Hud.HygieneMeter];

    private sealed class ActivationProbe : Component
    {
        /// <summary>
        /// An OnEnable raised while the probe is being added writes to this private list, because
        /// the shared one is assigned only afterwards. That keeps the setup out of the recorded
        /// order.
        /// </summary>
        public List<string> Changes = [];
        protected internal override void OnEnable() => Changes.Add(Name + " on");
        protected internal override void OnDisable() => Changes.Add(Name + " off");
    }
}
