namespace Spa.Game;

public sealed partial class UIManager
{
    public const string MainMenuScene = "MainMenu";
    public const float PanelFadeSeconds = 0.3f;

    // The fades run on real time: the game's own time stands still while paused.
    public void PauseGame()
    {
        PausePanel.SetActive(true);
        PauseFade()?.TweenFade(1, PanelFadeSeconds).From(0).SetUnscaled(true);
        PlayerCanvas.SetActive(false);
        Time.TimeScale = 0;
    }

    // Play resumes at once; only the panel's fade-out takes its time.
    public void ResumeGame()
    {
        var fade = PauseFade();
        if (fade is null) PausePanel.SetActive(false);
        else fade.TweenFade(0, PanelFadeSeconds).SetUnscaled(true).OnComplete(() => PausePanel.SetActive(false));
        PlayerCanvas.SetActive(true);
        Time.TimeScale = 1;
    }

    public void MainMenu()
    {
        Time.TimeScale = 1;
        SceneManager.LoadScene(MainMenuScene);
    }

    // A fade still running from a quick resume would otherwise hide the panel of the next pause and leave the
    // game stopped with no way back.
    private CanvasGroup? PauseFade()
    {
        var fade = PausePanel.GetComponent<CanvasGroup>();
        if (fade is null)
        {
            Log.Error("No CanvasGroup on " + PausePanel.Name + " in " + Name);
            return null;
        }
        Tweens.Kill(fade);
        return fade;
    }
}
