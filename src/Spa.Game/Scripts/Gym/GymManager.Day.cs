/*
 * Opens and closes the business day by flag, notification and cleared queues, beside helpers that
 * hide the HUD, toggle the player and count seconds down.
 */
using System.Collections;

namespace Spa.Game;

// The business day's start and end, and the small scene-bound helpers.
public sealed partial class GymManager
{
    public void DayStarted()
    {
        GymTimeEnded = false;
        UIManager.instance!.showNotification("Spa Opened!");
    }

    // The customers leave on their own when they see GymTimeEnded.
    public void DayEnded()
    {
        var hud = UIManager.instance!;
        hud.showNotification("Spa Closed!");
        GymTimeEnded = true;
        hud.skipTimeBtn.SetActive(true);
        // Emptying both lines stops Update from sending anyone on to a change room;
        // CustomersSpawned is kept, so ShopStatus still refuses to close while it has entries.
        CashCounterManager.Instance!.CustomerQueue.Clear();
        ChangingQueue.Clear();
    }

    public IEnumerator Level3Anim(float wait)
    {
        var hud = UIManager.instance!;
        // Remembered so that a player canvas hidden beforehand stays hidden afterwards.
        bool playerCanvasShown = hud.PlayerCanvas.ActiveSelf;
        if (playerCanvasShown) hud.PlayerCanvas.SetActive(false);
        hud.MainCanvas.SetActive(false);
        yield return Wait.Seconds(wait);
        if (playerCanvasShown) hud.PlayerCanvas.SetActive(true);
        hud.MainCanvas.SetActive(true);
    }

    public void PlayerReset()
    {
        PlayerObject.SetActive(false);
        PlayerObject.SetActive(true);
    }

    public IEnumerator StartTimer(float timerDuration)
    {
        remainingSeconds = timerDuration;
        // Zero still passes: a duration of 3 waits four times and ends at -1.
        while (remainingSeconds >= 0)
        {
            yield return Wait.Seconds(1);
            remainingSeconds -= 1;
        }
    }
}
