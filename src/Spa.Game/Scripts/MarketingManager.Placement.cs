using System.Globalization;

namespace Spa.Game;

public sealed partial class MarketingManager
{
    // Boards are counted from 0 and shown from 1.
    public void PlaceAd(int billBoard) =>
        UIManager.instance?.OpenPurchasePanel("BillBoard" + (billBoard + 1).ToString(CultureInfo.InvariantCulture),
            billBoardPrices[billBoard], () => PayWithCash(billBoard), () => PayWithAd(billBoard));

    // Short of cash, the panel stays open and nothing changes.
    public void PayWithCash(int billBoard)
    {
        float price = billBoardPrices[billBoard];
        if (GymManager.Cash >= price)
        {
            GymManager.Cash = GymManager.Cash - price;
            Place(billBoard);
        }
        else if (UIManager.instance is { } hud)
        {
            StartRoutine(hud.ShowCashError());
        }
    }

    public void PayWithAd(int billBoard) => Place(billBoard);

    // Nothing asks whether the board stands already: each placement counts.
    private void Place(int billBoard)
    {
        Prefs.SetInt(StatusKey + billBoard.ToString(CultureInfo.InvariantCulture), PlacedStatus);
        var spa = GymManager.instance;
        if (spa is not null)
        {
            spa.CustomerMultiplier = spa.CustomerMultiplier + 1;
            Log.Debug("AD PLACED" + spa.CustomerMultiplier.ToString("G7", CultureInfo.InvariantCulture));
        }
        updateBillBoards();
        // The tutorial's step runs while the panel is still open.
        if (spa?.IsTutorial ?? false) TutorialManager.instance?.Continue();
        UIManager.instance?.ClosePurchasePanel();
    }

    // The enabled flag, not the interactable one; the first board's button stays on.
    public void EnableAllBuy(bool Status)
    {
        if (BuyButtons.Count == 0)
        {
            Log.Error("No Buy Buttons Assigned In " + Name);
            return;
        }
        BuyButtons[0].Enabled = true;
        for (int i = 1; i < BuyButtons.Count; i++) BuyButtons[i].Enabled = Status;
    }
}
