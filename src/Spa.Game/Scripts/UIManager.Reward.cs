using System.Globalization;

namespace Spa.Game;

public sealed partial class UIManager
{
    public void ShowRewardPanel()
    {
        RewardDescription.Text = "WATCH A SHORT VIDEO TO EARN " + RewardAmount.ToString("00.00", CultureInfo.InvariantCulture)
            + " EXTRA CASH!";
        RewardPanel.SetActive(true);
    }

    public void EarnRewardedCash() => GetCash();

    // The grant comes at once: no video plays. The cash setter refreshes the cash bar.
    public void GetCash()
    {
        GymManager.Cash = GymManager.Cash + RewardAmount;
        RewardPanel.SetActive(false);
    }

    // Kept for the scene; this build grants nothing here.
    public void GiveCashWithAd() { }
}
