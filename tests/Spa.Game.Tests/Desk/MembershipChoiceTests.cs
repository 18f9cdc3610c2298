/*
 * Checks what follows when the player picks a membership for the first customer in line.
 * AtRegister queues customers and takes the register, after which desk.sub holds the requested
 * index: choosing it is a sale, any other a refusal. Payment and the queue's removal happen within
 * the call, while the queue moves up about a second later and choices stay blocked until then if
 * others wait. Cash and CanSubscribe are static, so the tests share a collection and run one at a
 * time.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Desk;

[Collection(GameCollection.Name)]
public sealed class MembershipChoiceTests
{
    /// <summary>
    /// Customers are queued before the register is taken, so the first request is already drawn
    /// when a test begins. Cash starts at 100 and a test's own saved values are applied last, so
    /// they win.
    /// </summary>
    private static MiniSpa AtRegister(int waiting, Action<PrefsStore>? prefs = null)
    {
        var spa = new MiniSpa(p =>
        {
            p.SetFloat("GymCash", 100);
            prefs?.Invoke(p);
        });
        spa.QueueCustomers(waiting);
        spa.Desk.StartRegister();
        return spa;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_right_choice_pays_rewards_and_sends_the_customer_on(int waiting)
    {
        using var spa = AtRegister(waiting);
        // Kept here because the sale takes the customer out of the queue within the call.
        var first = spa.Desk.CustomerQueue[0];

        spa.Desk.SelectSubsciption(spa.Desk.sub);

        // The sale adds 50 to the 100 stored at the start.
        Assert.Equal(150, GymManager.Cash);
        Assert.Equal(10, spa.Levels.Xp);
        Assert.Contains("typing", spa.Played);
        Assert.DoesNotContain(first, spa.Desk.CustomerQueue);
        Assert.Contains(first, spa.Gym.ChangingQueue);
        Assert.False(first.goingtoCounter);
        Assert.Equal(waiting - 1, spa.Desk.CustomerQueue.Count);
        // With nobody else waiting the next choice is open at once; otherwise after the queue moves up.
        Assert.Equal(waiting == 1, CashCounterManager.CanSubscribe);
        Assert.Equal(waiting == 1, spa.Hud.LeaveCounter.Interactable);
    }

    [Fact]
    public void The_queue_moves_up_a_second_after_a_sale_and_the_next_request_shows_at_once()
    {
        using var spa = AtRegister(3);
        var rest = spa.Desk.CustomerQueue.Skip(1).ToArray();
        // Turned away from the queue's facing so that the later turn can be seen.
        foreach (var c in rest) c.Transform.Rotation = Quaternion.Identity;
        spa.Desk.SelectSubsciption(spa.Desk.sub);
        // The checks at 0.9 and 1.1 seconds bracket the one-second delay.
        spa.World.RunSeconds(0.9f);
        Assert.False(CashCounterManager.CanSubscribe);
        Assert.Equal(Quaternion.Identity, rest[0].Transform.Rotation);

        spa.World.RunSeconds(0.2f);
        Assert.True(CashCounterManager.CanSubscribe);
        Assert.True(spa.Desk.PopUpMessage.ActiveSelf);
        Assert.All(rest, c => Assert.Equal(MiniSpa.QueueFacing, c.Transform.Rotation));

        // Allows time for the walk. Places are 1.5 apart, so the new first in line stands on the
        // queue point and the next at -1.5.
        spa.World.RunSeconds(1.6f);
        for (int k = 0; k < rest.Length; k++)
            AssertNear(MiniSpa.QueuePoint + new Vector3(0, 0, -1.5f * k), rest[k].Transform.Position);
    }

    [Fact]
    public void A_wrong_choice_sends_the_customer_away_and_repeats_the_request_to_the_next()
    {
        using var spa = AtRegister(2);
        var (first, second) = (spa.Desk.CustomerQueue[0], spa.Desk.CustomerQueue[1]);
        // The refused request is not drawn again, so the next customer must show this same text.
        string request = spa.Desk.popUpText.Text;

        // Adding 1 and wrapping at 3 gives a valid index that is never the requested one, for
        // example 2 becomes 0.
        spa.Desk.SelectSubsciption((spa.Desk.sub + 1) % 3);

        Assert.Equal([second], spa.Desk.CustomerQueue);
        Assert.Contains("error", spa.Played);
        Assert.Equal(1, spa.World.Device.Vibrations);
        Assert.True(spa.Desk.WrongSubscriptionScreen.GameObject.ActiveSelf);
        Assert.False(spa.Desk.PopUpMessage.ActiveSelf);
        Assert.Equal(100, GymManager.Cash);

        spa.World.RunSeconds(1.1f);
        Assert.True(spa.Desk.PopUpMessage.ActiveSelf);
        Assert.Equal(request, spa.Desk.popUpText.Text);
        Assert.True(CashCounterManager.CanSubscribe);

        // Now 2.1 seconds after the choice, past the two seconds the feedback stays up. The next
        // run reaches 11.1, past the ten seconds after which the refused customer is removed.
        spa.World.RunSeconds(1);
        Assert.False(spa.Desk.WrongSubscriptionScreen.GameObject.ActiveSelf);
        spa.World.RunSeconds(9);
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void A_wrong_choice_with_nobody_else_waiting_polls_again_with_the_pop_up_hidden()
    {
        using var spa = AtRegister(1);
        spa.Desk.SelectSubsciption((spa.Desk.sub + 1) % 3);

        Assert.Empty(spa.Desk.CustomerQueue);
        Assert.True(CashCounterManager.CanSubscribe);
        Assert.True(spa.Hud.LeaveCounter.Interactable);
        spa.World.RunSeconds(1.5f);
        Assert.False(spa.Desk.PopUpMessage.ActiveSelf);

        spa.QueueCustomers(1);
        // The desk looks for a new customer about once a second, so 1.1 seconds is enough to find
        // this one.
        spa.World.RunSeconds(1.1f);
        Assert.True(spa.Desk.PopUpMessage.ActiveSelf);
    }

    [Fact]
    public void Two_wrong_choices_within_two_seconds_restart_the_feedback()
    {
        using var spa = AtRegister(2);
        var screen = spa.Desk.WrongSubscriptionScreen.GameObject;
        spa.Desk.SelectSubsciption((spa.Desk.sub + 1) % 3);
        // Long enough for the queue to move up, so the second choice is accepted, yet short of the
        // two seconds that would hide the feedback.
        spa.World.RunSeconds(1.5f);
        spa.Desk.SelectSubsciption((spa.Desk.sub + 1) % 3);

        // The first feedback would have ended 0.5 seconds after the second choice. Still showing
        // at 1.9 and gone at 2.1, it has been timed anew from that choice.
        spa.World.RunSeconds(1.9f);
        Assert.True(screen.ActiveSelf);
        spa.World.RunSeconds(0.2f);
        Assert.False(screen.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 150)]
    public void A_choice_is_ignored_while_the_queue_is_empty_or_a_sale_runs(int waiting, float cashAfterTwoChoices)
    {
        using var spa = AtRegister(waiting);
        spa.Desk.SelectSubsciption(spa.Desk.sub);
        // Comes in the same frame as the first choice. With two waiting, the sale still blocks it,
        // so cash is 150 and not 200 and one customer remains.
        spa.Desk.SelectSubsciption(spa.Desk.sub);

        Assert.Equal(cashAfterTwoChoices, GymManager.Cash);
        Assert.Equal(Math.Max(0, waiting - 1), spa.Desk.CustomerQueue.Count);
    }

    [Fact]
    public void The_tutorial_sale_step_continues_at_once_when_nobody_else_waits()
    {
        using var spa = AtRegister(1, p => p.SetInt("ZorvTutorial", 0));
        spa.Tutorial.step = 17;
        spa.Desk.SelectSubsciption(spa.Desk.sub);
        // No frame has run since the choice, so the step moves on within the call.
        Assert.Equal(18, spa.Tutorial.step);
    }

    [Fact]
    public void A_one_entry_feedback_list_always_shows_that_entry()
    {
        using var spa = new MiniSpa();
        var screen = spa.Desk.WrongSubscriptionScreen;
        screen.Messages = ["Only"];
        screen.Emojis = [screen.Emojis[0]];
        // Repeated because every call after the first finds its only entry already on show and
        // still has to pick it.
        for (int i = 0; i < 5; i++)
        {
            screen.ShowRandomFeedback();
            Assert.Equal("Only", screen.Description.Text);
            Assert.True(screen.Emojis[0].ActiveSelf);
        }
    }

    /// <summary>
    /// Compares by distance, since walking customers stop close to their place and not exactly on
    /// it.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 0.01f, $"expected {expected}, got {actual}");
}
