/*
 * Tests the main menu: the saved cash text, the loading panel behind Play, and Exit. Menu starts a
 * world directly in the menu scene, with prefs filled before loading, and Pointer presses the
 * buttons. The catalog decides what Play can do: with a gameplay scene the menu is replaced at
 * once, without one it stays and its loading bar can be followed.
 */
using Spa.Scenes.FrontEnd;

namespace Spa.Game.Tests.FrontEnd;

[Collection(GameCollection.Name)]
public sealed class MainMenuTests
{
    private static GameWorld Menu(SceneCatalog catalog, Action<PrefsStore>? prefs = null)
    {
        // Index 1 is the menu in both catalogs, after the splash at 0.
        var game = new GameWorld(catalog, prefs: prefs, startScene: 1);
        game.Step();
        return game;
    }

    private static MainMenu TheMenu => World.Current.FindAll<MainMenu>().Single();

    /// <summary>
    /// A null leaves the key unset and must read like a stored 0. The text keeps about seven
    /// significant digits, so 1234567.8 rounds to 1234568 and 25000000 turns into exponent form.
    /// </summary>
    [Theory]
    [InlineData(null, "0$")]
    [InlineData(0f, "0$")]
    [InlineData(123.5f, "123.5$")]
    [InlineData(-20f, "-20$")]
    [InlineData(1234567.8f, "1234568$")]
    [InlineData(1.0000001f, "1$")]
    [InlineData(25000000f, "2.5E+07$")]
    public void The_saved_cash_shows_as_a_plain_number_then_a_dollar(float? cash, string expected)
    {
        using var game = Menu(FrontEndCatalog.WithGameplay(), p => { if (cash is { } c) p.SetFloat("GymCash", c); });
        Assert.Equal(expected, TheMenu.CashText.Text);
    }

    /// <summary>
    /// The pref changes after the menu has started, and two seconds of frames must not bring the
    /// new value into the text.
    /// </summary>
    [Fact]
    public void The_cash_text_keeps_the_value_the_menu_started_with()
    {
        using var game = Menu(FrontEndCatalog.WithGameplay(), p => p.SetFloat("GymCash", 40));
        Prefs.SetFloat("GymCash", 900);
        game.RunSeconds(2);
        Assert.Equal("40$", TheMenu.CashText.Text);
    }

    /// <summary>
    /// The bar waits 0.5 s and is full by 1.6 s. The 0.75 at 1 s fits an ease-out of 1 - (1 - t)²
    /// over one second, with t = 1 - 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.45f, 0f)]
    [InlineData(1f, 0.75f)]
    [InlineData(1.6f, 1f)]
    public void Play_shows_the_loading_panel_at_once_and_fills_its_bar_after_half_a_second(float secondsAfterPress, float fill)
    {
        using var game = Menu(FrontEndCatalog.WithoutGameplay());
        var menu = TheMenu;
        // A partly filled bar at the outset makes the early rows prove that Play empties it.
        menu.loadingFill.FillAmount = 0.4f;
        Assert.False(menu.Loading.ActiveSelf);

        Pointer.Click(game, menu.PlayBtn);
        Assert.True(menu.Loading.ActiveSelf);
        // The release inside Click has already run one frame, so that frame is taken off the time.
        game.RunSeconds(secondsAfterPress - GameWorld.Frame);
        Assert.Equal(fill, menu.loadingFill.FillAmount, 0.02f);
    }

    [Fact]
    public void Play_loads_the_spa_by_name_without_waiting_for_the_bar()
    {
        using var game = Menu(FrontEndCatalog.WithGameplay());
        // Held in a local because the menu is gone after the click and TheMenu would find nothing.
        var menu = TheMenu;
        Pointer.Click(game, menu.PlayBtn);
        Assert.Equal(MainMenu.GameplayScene, SceneManager.ActiveScene!.Name);
        Assert.True(GameObject.Find(FrontEndCatalog.GameplayMarker).IsAlive());
        Assert.False(menu.IsAlive());
    }

    [Fact]
    public void Exit_quits_once_per_press_and_leaves_the_scene_alone()
    {
        using var game = Menu(FrontEndCatalog.WithGameplay());
        Pointer.Click(game, TheMenu.ExitBtn);
        Assert.Equal(1, game.Device.QuitRequests);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveScene!.Name);
        Assert.False(TheMenu.Loading.ActiveSelf);
        Assert.Empty(game.Logs.Errors);
    }
}
