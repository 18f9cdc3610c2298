/*
 * Checks how bills are paid and what that changes: the stored status, both rows, cash, experience
 * and the unpaid badges. BillBench opens the spa on a given day, with one bill for each earlier
 * day. Each bill has a bills-screen row and a tablet row, so the tests act on one of them and
 * check the pair.
 */
using static Spa.Game.Tests.Bills.BillBench;

namespace Spa.Game.Tests.Bills;

[Collection(GameCollection.Name)]
public sealed class BillPaymentTests
{
    /// <summary>
    /// Two stations make the bill 50 + 2 * 10 = 70: exactly 70 pays it, 69.99 does not, and the
    /// second button needs no cash.
    /// </summary>
    [Theory]
    [InlineData(false, 70f, true, 0f)]
    [InlineData(false, 69.99f, false, 69.99f)]
    [InlineData(true, 0f, true, 0f)]
    public void A_tablet_row_opens_the_days_bill_and_paying_marks_both_rows_through_the_shared_bill(
        bool secondButton, float cash, bool paid, float cashAfter)
    {
        using var spa = OpenSpa(AtDay(3), boughtStations: 2);
        spa.Prefs.SetFloat("GymCash", cash);
        spa.Hud.NotEnoughCashError.SetActive(false);

        // Day 3 starts with bills for days 1 and 2, so index 1 is day 2, and the second of its
        // rows is the tablet one.
        BothRows(spa, 1)[1].button.OnClick.Invoke();
        Assert.Equal("Bill 2", spa.Hud.nameText.Text);
        Assert.Equal("70.00", spa.Hud.Price.Text);
        (secondButton ? spa.Hud.UnlockWithADBtn : spa.Hud.PurchaseBtn).OnClick.Invoke();

        Assert.Equal(paid, spa.Prefs.GetInt("BillStatus 2", 0) == 1);
        Assert.All(BothRows(spa, 1), row => Assert.Equal(paid, ShowsPaid(row)));
        Assert.Equal(cashAfter, GymManager.Cash, 3);
        Assert.Equal(paid ? 10 : 0, spa.Levels.Xp);
        Assert.Equal(!paid, spa.Hud.PurchasePanel.ActiveSelf);
        Assert.Equal(!paid, spa.Hud.NotEnoughCashError.ActiveSelf);
        Assert.Contains(paid ? "points" : "error", spa.Played);
        // The bill of day 1 must stay unpaid whatever happens to its neighbour.
        Assert.True(ShowsUnpaid(Bill(spa.Bills.Bills[0])));
    }

    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 3 }, true)]
    [InlineData(new[] { 1, 2, 3 }, false)]
    public void The_badges_go_only_when_no_bill_is_left_unpaid(int[] paidDays, bool badges)
    {
        using var spa = OpenSpa(AtDay(4));
        // Rows are in day order from day 1, hence day - 1; day 4 has three bills.
        foreach (int day in paidDays) spa.Bills.PayWithAd(Bill(spa.Bills.Bills[day - 1]));
        Assert.Equal([badges, badges], Badges(spa));
    }

    [Fact]
    public void The_tutorial_bill_is_offered_as_bill_zero_paid_at_its_hundred_and_runs_the_next_step()
    {
        using var spa = OpenSpa(AtDay(1, tutorialDone: 0));
        spa.Prefs.SetFloat("GymCash", 100);
        int stepBefore = spa.Tutorial.step;
        spa.Bills.GenerateTutorialBill();

        // Day 1 has no earlier bills, so the tutorial bill is the first row.
        Bill(spa.Bills.TabBills[0]).button.OnClick.Invoke();
        Assert.Equal("Bill 0", spa.Hud.nameText.Text);
        Assert.Equal("100.00", spa.Hud.Price.Text);
        spa.Hud.PurchaseBtn.OnClick.Invoke();

        Assert.Equal(0, GymManager.Cash, 3);
        Assert.All(BothRows(spa, 0), row => Assert.True(ShowsPaid(row)));
        Assert.Equal([false, false], Badges(spa));
        Assert.Equal(1, spa.Tutorial.step - stepBefore);
    }
}
