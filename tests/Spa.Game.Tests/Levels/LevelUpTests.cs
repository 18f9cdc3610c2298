/*
 * Tests LevelUpManager: how a change of Xp is counted, when it raises the level, how the bar and
 * texts follow, and what a new level unlocks at the desk and in the tutorial. Each test starts a
 * MiniSpa from a stored level and xp through At, then assigns Xp as the old value plus a gain, the
 * pattern the setter is built for. Levels are stored from zero and shown one higher, and each
 * level has its own threshold in LevelXp.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Levels;

[Collection(GameCollection.Name)]
public sealed class LevelUpTests
{
    /// <summary>
    /// Level and xp go into the prefs before the managers start, so they are loaded like a saved
    /// game and set off no level-up themselves.
    /// </summary>
    private static MiniSpa At(int level, int xp, Action<PrefsStore>? more = null) => new(p =>
    {
        p.SetInt("level", level);
        p.SetInt("xp", xp);
        more?.Invoke(p);
    });

    /// <summary>
    /// From 95 a gain of 5 counts as 10 and makes 105; level 0 needs 100, so the level rises and 5
    /// is left towards 300. From 90 the bar is filled exactly, which is enough. At level 7 the
    /// total passes 100000 without a further level.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 5, 0, 1, "0 / 300", "Level 2")]
    [InlineData(0, 95, 5, 5, 1, "5 / 300", "Level 2")]
    [InlineData(0, 40, -40, 0, 0, "0 / 100", "Level 1")]
    [InlineData(0, 40, 0, 40, 0, "40 / 100", "Level 1")]
    [InlineData(3, 0, 5, 10, 3, "10 / 1500", "Level 4")]
    [InlineData(7, 99995, 5, 100005, 7, "100005 / 100000", "Level 8")]
    public void A_gain_counts_twice_and_a_full_bar_raises_the_level(int level, int xp, int gain, int xpAfter, int levelAfter,
        string xpText, string levelText)
    {
        using var spa = At(level, xp);
        // The setter receives the new total, so it must find the gain by comparing that with the
        // current value.
        spa.Levels.Xp = spa.Levels.Xp + gain;

        Assert.Equal(xpAfter, spa.Levels.Xp);
        Assert.Equal(levelAfter, spa.Levels.Level);
        Assert.Equal(xpText, spa.Levels.XpText.Text);
        Assert.Equal(levelText, spa.Levels.LevelText.Text);
        Assert.Equal(levelAfter != level, spa.Hud.NotificationText.Text == "Reached New Level!");
    }

    [Fact]
    public void The_bar_fills_towards_the_share_of_the_threshold()
    {
        using var spa = At(0, 20);
        // The fill is animated, so the test waits for it to settle at 20 of 100, which is 0.2.
        spa.World.RunSeconds(0.6f);
        Assert.Equal(0.2f, spa.Levels.LevelBar.FillAmount, 3);
        Assert.Equal(new[] { 100, 300, 700, 1500, 3500, 6500, 10000, 100000 }, spa.Levels.LevelXp);
    }

    [Fact]
    public void At_the_highest_level_the_bar_stays_full_past_the_last_threshold()
    {
        using var spa = At(7, 99995);
        spa.Levels.Xp = spa.Levels.Xp + BBInitializer.TaskReward;
        spa.World.RunSeconds(0.6f);
        Assert.Equal(7, spa.Levels.Level);
        // The xp now exceeds the threshold, and the fill must stop at exactly 1.
        Assert.Equal(1, spa.Levels.LevelBar.FillAmount);
    }

    [Theory]
    [InlineData(0, true, false, 0)]
    [InlineData(1, true, true, 1)]
    public void Reaching_a_level_unlocks_memberships_and_the_pending_area(int from, bool second, bool third, int areaSteps)
    {
        // Starting 2 short of the threshold, at 98 or 298, lets a single task reward raise the
        // level by one.
        using var spa = At(from, new[] { 100, 300 }[from] - 2);
        spa.Levels.Xp = spa.Levels.Xp + BBInitializer.TaskReward;

        Assert.Equal(second, spa.Desk.membershipButton[1].Interactable);
        Assert.Equal(!second, spa.Desk.membershipButtonlock[0].ActiveSelf);
        Assert.Equal(third, spa.Desk.membershipButton[2].Interactable);
        Assert.Equal(!third, spa.Desk.membershipButtonlock[1].ActiveSelf);
        // The area step comes with level 2 and not with level 1.
        Assert.Equal(areaSteps, spa.Tutorial.unlockAreaSteps);
        Assert.Equal("levelUp", spa.Played.Last());
    }

    [Fact]
    public void Level_two_opens_no_area_once_its_tour_is_done()
    {
        // The stored flag marks the area tour as done, so the level still rises to 2 but the area
        // steps stay at 0.
        using var spa = At(1, 298, p => p.SetInt("NewAreaTutorial", 1));
        spa.Levels.Xp = spa.Levels.Xp + BBInitializer.TaskReward;
        Assert.Equal(2, spa.Levels.Level);
        Assert.Equal(0, spa.Tutorial.unlockAreaSteps);
    }
}
