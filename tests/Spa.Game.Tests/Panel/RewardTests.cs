/*
 * Covers the ways the player gains extra cash: walking into a reward zone opens the panel, the
 * panel's two grant calls pay its amount, and a separate grant component pays a given sum. The
 * zone test builds its own trigger and two walkers and moves them by position, one step per move.
 * The grant tests seed "GymCash" and compare the static balance and the texts with sums worked out
 * from it.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Panel;

[Collection(GameCollection.Name)]
public sealed class RewardTests
{
    private static readonly Vector3 ZoneCentre = new(20, 0, 20);
    /// <summary>
    /// Walkers start and wait here, clear of the zone, so that a move to the centre counts as a
    /// fresh entry.
    /// </summary>
    private static readonly Vector3 FarAway = new(40, 0, 40);

    [Fact]
    public void Each_entry_of_the_player_into_a_reward_zone_opens_the_panel()
    {
        GameObject player = null!, visitor = null!;
        using var spa = new MiniSpa(build: (_, scene) =>
        {
            var zone = scene.Add(new GameObject("RewardZone"));
            zone.Transform.Position = ZoneCentre;
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            zone.AddComponent<RewardArea>();
            player = Walker(scene, "Player", GymManager.PlayerColliderTag);
            visitor = Walker(scene, "Visitor", GameObject.Untagged);
        });
        var panel = spa.Hud.RewardPanel;
        panel.SetActive(false);

        // The visitor goes first and stays inside, which shows that an untagged body does not open
        // the panel before the player's entry does.
        MoveTo(spa, visitor, ZoneCentre);
        Assert.False(panel.ActiveSelf);

        MoveTo(spa, player, ZoneCentre);
        Assert.True(panel.ActiveSelf);
        Assert.Equal("WATCH A SHORT VIDEO TO EARN 100.00 EXTRA CASH!", spa.Hud.RewardDescription.Text);

        // The test hides the panel itself, so that leaving can be seen not to reopen it and the
        // second entry can be seen to do so.
        panel.SetActive(false);
        MoveTo(spa, player, FarAway);
        Assert.False(panel.ActiveSelf);
        MoveTo(spa, player, ZoneCentre);
        Assert.True(panel.ActiveSelf);
    }

    private static GameObject Walker(Scene scene, string name, string tag)
    {
        var walker = scene.Add(new GameObject(name) { Tag = tag });
        walker.Transform.Position = FarAway;
        walker.AddComponent<BoxCollider>();
        return walker;
    }

    /// <summary>
    /// The position is set directly and contact is found during the step, so an assertion made
    /// before that step would still see the old state.
    /// </summary>
    private static void MoveTo(MiniSpa spa, GameObject walker, Vector3 at)
    {
        walker.Transform.Position = at;
        spa.World.Step();
    }

    [Theory]
    [InlineData(100, "WATCH A SHORT VIDEO TO EARN 100.00 EXTRA CASH!")]
    [InlineData(5, "WATCH A SHORT VIDEO TO EARN 05.00 EXTRA CASH!")]
    public void Every_grant_adds_the_reward_amount_at_once(int amount, string text)
    {
        using var spa = new MiniSpa(p => p.SetFloat("GymCash", 10.5f));
        spa.Hud.RewardAmount = amount;

        spa.Hud.ShowRewardPanel();
        Assert.Equal(text, spa.Hud.RewardDescription.Text);
        spa.Hud.GetCash();
        Assert.False(spa.Hud.RewardPanel.ActiveSelf);
        Assert.Equal(10.5f + amount, GymManager.Cash);
        Assert.Equal(UIManager.Money(10.5f + amount), spa.Hud.CashBarText.Text);

        // A grant does not use up the amount: from 10.5 with 100 on offer, the first call gives
        // 110.5 and the second 210.5.
        spa.Hud.ShowRewardPanel();
        spa.Hud.EarnRewardedCash();
        Assert.Equal(10.5f + 2 * amount, GymManager.Cash);
        Assert.False(spa.Hud.RewardPanel.ActiveSelf);
    }

    [Fact]
    public void The_cash_grant_adds_the_given_amount()
    {
        CashGrant grant = null!;
        using var spa = new MiniSpa(p => p.SetFloat("GymCash", 40),
            (_, scene) => grant = scene.Add(new GameObject("CashGrant")).AddComponent<CashGrant>());

        grant.CashonAD(250);

        Assert.Equal(290, GymManager.Cash);
        // The change is shown as a signed whole number, while the bar keeps its two decimals.
        Assert.Equal("+250", spa.Hud.CashTransectionText.Text);
        Assert.Equal("290.00", spa.Hud.CashBarText.Text);
    }
}
