/*
 * Checks how bill rows come about: rebuilt at start for the days already past, added when a new
 * day begins, or made for the tutorial. Prices and paid marks are stored per day, so the tests
 * seed those keys before the spa opens and compare rows, stored prices and badges afterwards. A
 * fresh price is 50 plus 10 for each bought station.
 */
using Spa.Game.Tests.Stations;
using static Spa.Game.Tests.Bills.BillBench;

namespace Spa.Game.Tests.Bills;

[Collection(GameCollection.Name)]
public sealed class BillRebuildTests
{
    // On the first day there is no row, and the badges keep their scene state.
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    public void The_start_refresh_sets_the_badges_from_the_rebuilt_rows_only_when_there_are_rows(int day, bool sceneBadges, bool badges)
    {
        using var spa = OpenSpa(p =>
        {
            // AtDay returns an action, which is run here on the same store before the paid marks
            // are added.
            AtDay(day)(p);
            for (int paid = 1; paid < day; paid++) p.SetInt("BillStatus " + paid, 1);
        }, build: (s, _) =>
        {
            // Set while the scene is built, before the refresh at start, so the test sees whether
            // that refresh overrides them or leaves them.
            s.Hud.UnPaidBill.SetActive(sceneBadges);
            s.Hud.UnPaidBillTab.SetActive(sceneBadges);
        });
        Assert.Equal(day - 1, spa.Bills.Bills.Count);
        Assert.Equal(day - 1, spa.Bills.TabBills.Count);
        Assert.Equal([badges, badges], Badges(spa));
    }

    [Fact]
    public void A_start_rebuilds_every_earlier_day_from_its_stored_price_and_prices_the_unpriced_ones_afresh()
    {
        using var spa = OpenSpa(p =>
        {
            AtDay(5)(p);
            // Day 1 keeps its stored 60 although a fresh price would be 70. Day 2 has no price and
            // day 4 has 0; both count as unpriced and get 50 + 2 * 10 = 70.
            p.SetFloat("BillPrice 1", 60);
            p.SetFloat("BillPrice 3", 12.25f);
            p.SetInt("BillStatus 3", 1);
            p.SetFloat("BillPrice 4", 0);
        }, boughtStations: 2);

        Assert.Equal(4, spa.Bills.Bills.Count);
        string[] prices = ["60$", "70$", "12.25$", "70$"];
        for (int n = 0; n < 4; n++)
        {
            Assert.All(BothRows(spa, n), row =>
            {
                Assert.Equal(n + 1, row.day);
                Assert.Equal("Bill " + (n + 1), row.NameText.Text);
                Assert.Equal(prices[n], row.PriceText.Text);
                Assert.Equal(n == 2, ShowsPaid(row));
                Assert.Equal(n != 2, ShowsUnpaid(row));
            });
        }
        // The fresh prices are also written back, so a later start will find them stored.
        Assert.Equal(70, spa.Prefs.GetFloat("BillPrice 2", -1));
        Assert.Equal(70, spa.Prefs.GetFloat("BillPrice 4", -1));
        Assert.All(spa.Bills.Bills, r => Assert.Same(spa.Bills.Grid, r.Transform.Parent));
        Assert.All(spa.Bills.TabBills, r => Assert.Same(spa.Bills.TabGrid, r.Transform.Parent));
        Assert.Equal([true, true], Badges(spa));
    }

    [Fact]
    public void A_new_days_bill_is_priced_from_the_stations_bought_at_that_moment_and_keeps_its_price()
    {
        GymMachine later = null!;
        using var spa = OpenSpa(AtDay(1), boughtStations: 1,
            build: (s, scene) => later = StationBench.Add(scene, s, MachineType.Belt, bought: false));
        // The first new day comes with this frame, while only one station is bought: 50 + 10 = 60.
        spa.World.Step();
        Assert.Equal("60$", Bill(spa.Bills.Bills[0]).PriceText.Text);

        later.Purchase();
        // The extra 0.1 s carries the clock safely past the end of the day, so that the second
        // bill is made.
        spa.World.RunSeconds(UIManager.BusinessDaySeconds + 0.1f);

        // The purchase raises only the new bill to 70; the earlier row and its stored price stay
        // at 60.
        Assert.Equal(["60$", "70$"], spa.Bills.Bills.Select(r => Bill(r).PriceText.Text));
        Assert.Equal(60, spa.Prefs.GetFloat("BillPrice 1", 0));
        Assert.Equal(70, spa.Prefs.GetFloat("BillPrice 2", 0));
    }

    [Fact]
    public void The_tutorial_bill_is_day_zero_at_one_hundred_whatever_was_stored()
    {
        using var spa = OpenSpa(p =>
        {
            AtDay(1, tutorialDone: 0)(p);
            // A different price stored for day 0, which the tutorial bill has to overwrite with
            // 100.
            p.SetFloat("BillPrice 0", 30);
        }, build: (s, _) =>
        {
            // Switched off first, so the active badges at the end must come from the tutorial
            // bill.
            s.Hud.UnPaidBill.SetActive(false);
            s.Hud.UnPaidBillTab.SetActive(false);
        });

        spa.Bills.GenerateTutorialBill();

        Assert.All(BothRows(spa, 0), row =>
        {
            Assert.Equal(0, row.day);
            Assert.Equal("Unpaid Bill", row.NameText.Text);
            Assert.Equal("100$", row.PriceText.Text);
            Assert.True(ShowsUnpaid(row));
        });
        Assert.Equal(100, spa.Prefs.GetFloat("BillPrice 0", 0));
        Assert.Equal([true, true], Badges(spa));
    }
}
