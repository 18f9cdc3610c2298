/*
 * Takes payment for a bill through the purchase panel. PayBill hands the panel a cash and an ad
 * callback, and both end in SettlePaid, which marks the bill paid, refreshes rows and badges,
 * grants XP and closes the panel. The paid state lives in the preferences store by day, not in the
 * rows.
 */
using System.Globalization;

namespace Spa.Game;

public sealed partial class BillsHandler
{
    public void PayBill(BillItem pay) =>
        UIManager.instance?.OpenPurchasePanel("Bill " + pay.day.ToString(CultureInfo.InvariantCulture), pay.price,
            () => PayWithCash(pay), () => PayWithAd(pay));

    // Short of cash, the panel stays open and nothing changes.
    public void PayWithCash(BillItem pay)
    {
        // Cash equal to the price is enough: 100 pays a bill of 100 and leaves 0.
        if (GymManager.Cash >= pay.price)
        {
            GymManager.Cash = GymManager.Cash - pay.price;
            SettlePaid(pay);
        }
        else if (UIManager.instance is { } hud)
        {
            StartRoutine(hud.ShowCashError());
        }
    }

    public void PayWithAd(BillItem pay) => SettlePaid(pay);

    private void SettlePaid(BillItem pay)
    {
        // Stored before CheckUnPaidBills, which reads it back; both rows of a day share the key,
        // so the tablet copy turns paid too.
        pay.isPaid = true;
        pay.button.GameObject.SetActive(false);
        pay.paid.SetActive(true);
        CheckUnPaidBills();
        var levels = LevelUpManager.instance;
        if (levels is not null) levels.Xp = levels.Xp + BBInitializer.TaskReward;
        SfxManager.instance?.Play(SfxManager.instance.points);
        UIManager.instance?.ClosePurchasePanel();
        if (GymManager.instance?.IsTutorial ?? false) TutorialManager.instance?.Continue();
    }

    // With no rows at all, the badges keep the state they have.
    public void CheckUnPaidBills()
    {
        bool anyUnpaid = false;
        foreach (var row in Bills.Concat(TabBills))
        {
            var bill = row.GetComponent<BillItem>()!;
            bill.button.GameObject.SetActive(!bill.isPaid);
            bill.paid.SetActive(bill.isPaid);
            // One unpaid row keeps the badges on; the loop still refreshes the rest.
            anyUnpaid |= !bill.isPaid;
        }
        if (Bills.Count + TabBills.Count > 0) ShowUnpaidBadges(anyUnpaid);
    }
}
