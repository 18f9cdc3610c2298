/*
 * Covers pausing and resuming: PauseGame sets the time scale to 0, hides the player canvas and
 * fades the panel in, while ResumeGame restores time and canvas at once and the panel goes off
 * when its fade-out ends. Two tests count frames around that fade on the bench spa, and the last
 * follows the way to the main menu in the real scene.
 */
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;

namespace Spa.Game.Tests.Settings;

[Collection(GameCollection.Name)]
public sealed class PauseTests
{
    // 1/60 s frames: 15 are a quarter of a second, 21 are past the 0.3 s fade.
    private const int BeforeFadeEnds = 15, AfterFadeEnds = 21;

    [Fact]
    public void Pausing_stops_game_time_and_the_fades_run_on_real_time()
    {
        using var spa = SettingsBench.Spa();
        var hud = spa.Hud;
        var fade = hud.PausePanel.GetComponent<CanvasGroup>()!;
        // A leftover alpha of 0.7 shows that PauseGame starts the fade from 0 and not from where
        // the panel stood.
        fade.Alpha = 0.7f;
        // This routine runs on game time, so the two real seconds of the pause leave its error
        // showing.
        hud.StartRoutine(hud.ShowCashError());

        hud.PauseGame();
        Assert.Equal((true, false, 0f, 0f), (hud.PausePanel.ActiveSelf, hud.PlayerCanvas.ActiveSelf, fade.Alpha, Time.TimeScale));
        float gameTime = Time.Elapsed;
        spa.World.RunFrames(120);
        Assert.Equal(gameTime, Time.Elapsed);
        Assert.Equal(1, fade.Alpha);
        Assert.True(hud.NotEnoughCashError.ActiveSelf);

        hud.ResumeGame();
        Assert.Equal((true, 1f), (hud.PlayerCanvas.ActiveSelf, Time.TimeScale));
        spa.World.RunFrames(BeforeFadeEnds);
        Assert.True(hud.PausePanel.ActiveSelf);
        spa.World.RunFrames(AfterFadeEnds - BeforeFadeEnds);
        Assert.Equal((false, 0f), (hud.PausePanel.ActiveSelf, fade.Alpha));
        // The 21 frames since resuming give 0.35 s of game time, and 0.7 s more make about 1.05 s,
        // by which the error has gone.
        spa.World.RunSeconds(0.7f);
        Assert.False(hud.NotEnoughCashError.ActiveSelf);
    }

    [Fact]
    public void Pausing_again_while_the_panel_fades_out_keeps_the_panel()
    {
        using var spa = SettingsBench.Spa();
        var hud = spa.Hud;
        hud.PauseGame();
        spa.World.RunFrames(AfterFadeEnds);
        hud.ResumeGame();
        // Six frames are 0.1 s, so the second pause lands inside the fade-out. The 60 frames after
        // it outlast that fade, which would hide the panel at its end if it still ran.
        spa.World.RunFrames(6);

        hud.PauseGame();
        spa.World.RunFrames(60);

        Assert.Equal((true, false, 0f), (hud.PausePanel.ActiveSelf, hud.PlayerCanvas.ActiveSelf, Time.TimeScale));
        Assert.Equal(1, hud.PausePanel.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void The_main_menu_from_the_pause_panel_runs_at_full_speed()
    {
        using var game = new GameWorld(SpaScenes.Catalog, seed: 3, prefs: p => p.SetInt("ZorvTutorial", 1),
            startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));
        game.Step();
        UIManager.instance!.PauseGame();

        // The menu is asked for while the time scale is 0, which would carry over and freeze the
        // next scene if it were not set back.
        UIManager.instance.MainMenu();
        game.Step();
        game.Step();

        Assert.Equal(UIManager.MainMenuScene, SceneManager.ActiveScene!.Name);
        Assert.Equal(1, Time.TimeScale);
        Assert.True(Time.DeltaTime > 0);
    }
}
