/*
 * Fills one shared purchase panel in two ways and carries out the station purchase. A station is
 * held in tempMach from opening until the panel closes, and BuyRack or UnlockWithAd acts on it;
 * for bills and billboards the caller's own actions are bound instead. Each opening replaces the
 * button listeners, so a press runs the action of the form shown last and not earlier ones too.
 */
using System.Collections;
using System.Globalization;

namespace Spa.Game;

public sealed partial class UIManager
{
    public const float CashErrorSeconds = 1;

    // The station form: the level gate first, then the station at its price.
    public void OpenPurchasePanel(GymMachine machine)
    {
        // Levels count from 0 but show from 1: an unlock level of 4 reads "Level 5" and opens at a
        // stored level of 4. Without a level manager the player counts as level 0.
        if ((LevelUpManager.instance?.Level ?? 0) < machine.machineUnlockLevel)
        {
            levelLockText.Text = "Unlock At Level " + (machine.machineUnlockLevel + 1).ToString(CultureInfo.InvariantCulture);
            levelLockPopUp.SetActive(true);
            return;
        }
        tempMach = machine;
        PurchasePanel.SetActive(true);
        Price.Text = Money(machine.PurchasePrice);
        nameText.Text = machine.type.ToString();
        ShowSecondButton();
        ReplaceListener(PurchaseBtn, BuyRack);
        ReplaceListener(UnlockWithADBtn, UnlockWithAd);
    }

    // The generic form for bills and billboards: the caller's name, price and actions.
    public void OpenPurchasePanel(string name, float price, Action PurchaseFunc, Action VideoAdFunc)
    {
        ReplaceListener(PurchaseBtn, PurchaseFunc);
        ReplaceListener(UnlockWithADBtn, VideoAdFunc);
        PurchasePanel.SetActive(true);
        ShowSecondButton();
        Price.Text = Money(price);
        nameText.Text = name;
        PlayerCanvas.SetActive(false);
    }

    public void ClosePurchasePanel()
    {
        tempMach = null;
        PurchasePanel.SetActive(false);
    }

    public void BuyRack()
    {
        // Null once the panel has closed, so a repeated press buys nothing more.
        if (tempMach is null) return;
        if (GymManager.Cash >= tempMach.PurchasePrice)
        {
            // Closing clears tempMach, so the price is taken and the station bought before it. Too
            // little cash leaves the panel open.
            GymManager.Cash = GymManager.Cash - tempMach.PurchasePrice;
            tempMach.Purchase();
            ClosePurchasePanel();
            var levels = LevelUpManager.instance;
            if (levels is not null) levels.Xp = levels.Xp + BBInitializer.TaskReward;
            SfxManager.instance?.Play(SfxManager.instance.points);
        }
        else
        {
            StartRoutine(ShowCashError());
        }
    }

    public void UnlockWithAd()
    {
        // Takes no cash and, unlike BuyRack, adds no XP.
        if (tempMach is null) return;
        tempMach.Purchase();
        ClosePurchasePanel();
    }

    public IEnumerator ShowCashError()
    {
        NotEnoughCashError.SetActive(true);
        SfxManager.instance?.Play(SfxManager.instance.error);
        yield return Wait.Seconds(CashErrorSeconds);
        NotEnoughCashError.SetActive(false);
    }

    private void ShowSecondButton()
    {
        // One of the two buttons shows, never both: 1 offers the unlock, any other value the free
        // cash.
        bool secondIsUnlock = BBInitializer.PurchaseWithAd == 1;
        FreeCashBtn.GameObject.SetActive(!secondIsUnlock);
        UnlockWithADBtn.GameObject.SetActive(secondIsUnlock);
    }

    private static void ReplaceListener(Button button, Action listener)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(listener);
    }
}
