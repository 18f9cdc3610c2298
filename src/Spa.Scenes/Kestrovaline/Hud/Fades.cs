namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>
/// Panels that the game shows but never hides (loading, notifications, the cash change) play this when shown:
/// they hold, fade out over their canvas group, and switch themselves off, ready to be shown again.
/// </summary>
public static class Fades
{
    public static void ShowThenHide(GameObject panel, float hold, float fade)
    {
        panel.AddComponent<CanvasGroup>();
        var player = panel.AddComponent<ClipAnimation>();
        player.PlayOnAwake = true;
        player.Clips = [Clip(hold, fade)];
    }

    private static AnimationClip Clip(float hold, float fade) => new("FadeOut", hold + fade, (root, time) =>
    {
        var group = root.GameObject.GetComponent<CanvasGroup>();
        if (group is not null) group.Alpha = 1 - Mathf.Clamp01((time - hold) / fade);
        if (time >= hold + fade) root.GameObject.SetActive(false);
    });
}
