/*
 * Shows and hides short on-screen hints: a tooltip that closes itself after a fixed time, and a
 * text with a finger that stays until it is told to hide.
 */
using System.Collections;

namespace Spa.Game;

public sealed partial class UIManager
{
    public const float TimedObjectSeconds = 3;

    public IEnumerator ShowTimedObject(GameObject Object)
    {
        Object.SetActive(true);
        yield return Wait.Seconds(TimedObjectSeconds);
        Object.SetActive(false);
    }

    // One tooltip at a time: a new one restarts the box's 3 s.
    public void BtnTooltip(string ToolTip)
    {
        TooltipText.Text = ToolTip;
        // The old routine must stop, or its pending hide would cut the new tooltip short: one
        // shown 2 s after the first would vanish after 1 s.
        if (tooltipRoutine is not null)
        {
            TooltipBox.SetActive(false);
            StopRoutine(tooltipRoutine);
        }
        tooltipRoutine = StartRoutine(ShowTimedObject(TooltipBox));
    }

    public void ShowExtraTutorialText(string Description)
    {
        InteractionText.Text = Description;
        InteractionTutorialFinger.SetActive(true);
        InteractionText.GameObject.SetActive(true);
    }

    public void HideExtraTutorialText()
    {
        InteractionTutorialFinger.SetActive(false);
        InteractionText.GameObject.SetActive(false);
    }

    public void OpenURL(string link) => Device.OpenUrl(link);
}
