/*
 * Checks which membership a new desk customer asks for, how the pop-up presents it, and how often
 * the hint fingers appear. Each test starts a seeded MiniSpa from chosen prefs and calls
 * NewCustomer repeatedly, reading the result from the desk's fields and the debug log. The fixed
 * seeds make the random draws repeatable, and 120 draws give each outcome ample chance to turn up.
 */
using System.Globalization;
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Desk;

[Collection(GameCollection.Name)]
public sealed class RequestDrawTests
{
    private const int Draws = 120;

    /// <summary>
    /// The logged draw and the resulting membership are different numbers: at level 1 the draws run
    /// from 0 to 4 but only memberships 0 and 1 come out, and from level 2 on 0 to 5 yield 0, 1 and
    /// 2. A ZorvTutorial value of 0 holds a level 2 spa to draw 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, new[] { 0 })]
    [InlineData(1, false, 4, new[] { 0, 1 })]
    [InlineData(2, false, 5, new[] { 0, 1, 2 })]
    [InlineData(6, false, 5, new[] { 0, 1, 2 })]
    [InlineData(2, true, 0, new[] { 0 })]
    public void Requests_follow_the_level(int level, bool tutorial, int highestDraw, int[] memberships)
    {
        using var spa = new MiniSpa(p =>
        {
            p.SetInt("level", level);
            if (tutorial) p.SetInt("ZorvTutorial", 0);
        }, seed: 7);
        var seen = new HashSet<int>();
        for (int i = 0; i < Draws; i++)
        {
            spa.Desk.NewCustomer();
            seen.Add(spa.Desk.sub);
        }

        var draws = spa.World.Logs.Debugs.Where(l => l.StartsWith("sub:")).Select(l => int.Parse(l[4..], CultureInfo.InvariantCulture)).ToList();
        // One "sub:" line per call, so the draws below cover every request.
        Assert.Equal(Draws, draws.Count);
        Assert.Equal(highestDraw, draws.Max());
        Assert.Equal(0, draws.Min());
        Assert.Equal(memberships, seen.Order());
    }

    [Fact]
    public void The_pop_up_shows_the_upper_cased_name_in_the_membership_colour()
    {
        using var spa = new MiniSpa(p => p.SetInt("level", 2), seed: 3);
        // Stops at the first request for membership 2, so the pop-up still shows that request when
        // it is checked.
        for (int i = 0; i < Draws && spa.Desk.sub != 2; i++) spa.Desk.NewCustomer();

        Assert.Equal(2, spa.Desk.sub);
        // The leading space belongs to the name, which is why the log line below has two spaces
        // before THE.
        Assert.Equal(" THE LUXURY EXPERIENCE", spa.Desk.popUpText.Text);
        Assert.Equal(Color.Red, spa.Desk.popUpText.Color);
        Assert.True(spa.Desk.PopUpMessage.ActiveSelf);
        Assert.Contains("popUpText: I Would like  THE LUXURY EXPERIENCE Subscription.", spa.World.Logs.Debugs);
    }

    /// <summary>
    /// The stored counter caps the shows at three: starting from 2 leaves one show, starting from 3
    /// leaves none, and the counter ends at 3 in each row.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Hint_fingers_show_on_the_first_three_requests_ever(int shownBefore, int expectedShows)
    {
        using var spa = new MiniSpa(p =>
        {
            p.SetInt("level", 2);
            p.SetInt("SubscriptionTutorialCounter1", shownBefore);
            p.SetInt("SubscriptionTutorialCounter2", shownBefore);
        }, seed: 11);
        var fingers = new[] { spa.Desk.SecondSubFinger, spa.Desk.ThirdSubFinger };
        foreach (var finger in fingers) finger.SetActive(false);
        var shows = new int[2];
        for (int i = 0; i < Draws; i++)
        {
            spa.Desk.NewCustomer();
            for (int f = 0; f < 2; f++)
            {
                if (!fingers[f].ActiveSelf) continue;
                shows[f]++;
                // Switched off again after counting, so that a finger found active next time means
                // a new show.
                fingers[f].SetActive(false);
            }
        }

        Assert.Equal([expectedShows, expectedShows], shows);
        Assert.Equal(Math.Max(shownBefore, 3), spa.Prefs.GetInt("SubscriptionTutorialCounter1", 0));
        Assert.Equal(Math.Max(shownBefore, 3), spa.Prefs.GetInt("SubscriptionTutorialCounter2", 0));
    }
}
