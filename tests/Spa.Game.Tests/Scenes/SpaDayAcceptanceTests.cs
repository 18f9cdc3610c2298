/*
 * Plays one 360-second day of the Kestrovaline scene frame by frame, with the same loop stepping
 * the world and serving the register. The loop also watches for the gym's time to end and looks
 * once at the emptied spa a little later. The asserts after it judge the whole run by customers
 * served, errors, cash and time of day.
 */
using Halvoren;
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;

namespace Spa.Game.Tests.Scenes;

/// <summary>A whole business day in the real scene, with the register served the way a careful player would.</summary>
[Collection(GameCollection.Name)]
public sealed class SpaDayAcceptanceTests
{
    private const float Day = 360, Removal = 10;

    [Fact]
    public void A_served_day_ends_cleanly_and_the_spa_empties_after_closing()
    {
        using var game = new GameWorld(SpaScenes.Catalog, seed: 11, prefs: p => p.SetInt("ZorvTutorial", 1),
            startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));
        game.Step();
        var desk = CashCounterManager.Instance!;
        desk.StartRegister();
        int served = 0;
        bool closed = false, checkedEmpty = false;
        double closedAt = 0;
        var clock = game.World.Clock;
        while (clock.TimeAsDouble < Day)
        {
            game.Step();
            // A customer is served only when the counter takes subscriptions, someone is queued
            // and the pop-up is showing, so one frame serves one at most.
            if (CashCounterManager.CanSubscribe && desk.CustomerQueue.Count > 0 && desk.PopUpMessage.ActiveSelf)
            {
                desk.SelectSubsciption(desk.sub);
                served++;
            }
            if (!closed && GymManager.instance!.GymTimeEnded)
            {
                closed = true;
                closedAt = clock.TimeAsDouble;
            }
            // The check falls 10.1 s after the first frame that saw the end, and checkedEmpty
            // keeps it to one frame. If closing came too late for that, the flag would stay false
            // and fail the test below.
            if (closed && !checkedEmpty && clock.TimeAsDouble > closedAt + Removal + 0.1)
            {
                checkedEmpty = true;
                Assert.Empty(GymManager.instance!.CustomersSpawned);
                Assert.DoesNotContain(game.World.Objects, o => o.GetComponent<Customer>() is not null);
            }
        }

        Assert.True(checkedEmpty, "the day never ended");
        Assert.True(served >= 5, $"only {served} customers were served");
        Assert.Empty(game.Logs.Errors);
        Assert.True(GymManager.Cash >= served * 50);
        Assert.InRange(TimeManager.instance!.TimeOfDay, 8.9f, 9.1f);
    }
}
