/*
 * Runs the membership sale at the register as a chain of routines. checkCustomer polls until
 * someone stands in CustomerQueue, NewCustomer draws the request into sub and shows it, and
 * SelectSubsciption hands the player's pick to Subscribe. A right pick pays and goes on through
 * ClearCustomer back to checkCustomer; a wrong one sends the front customer away and keeps the
 * request for the next. CanSubscribe is cleared by an accepted pick and holds off further ones
 * until AllowNextChoice.
 */
using System.Collections;
using System.Globalization;

namespace Spa.Game;

public sealed partial class CashCounterManager
{
    // Indexed by membership number; the names keep their leading blank.
    public static readonly string[] MembershipNames = [" Serenity Spa", " Wellness Retreat", " The Luxury Experience"];
    public static readonly float[] MembershipFees = [50, 70, 100];

    /// <summary>
    /// Has to equal CounterSlotSpacing in Customer: arrivals place themselves by that value and
    /// MoveQueueUp by this one, so a difference would pull the slots apart.
    /// </summary>
    private const float QueueSpacing = 1.5f;
    private const float QueueMoveSeconds = 1.5f;
    private const float PollSeconds = 1;
    private const int TutorialSaleStep = 17;

    public void NewCustomer()
    {
        int level = LevelUpManager.instance?.Level ?? 0;
        // The range follows the unlocks in updateMemberShip, the upper bound being exclusive:
        // level 1 draws 0 to 4, so the locked third membership is never asked for, and higher
        // levels draw 0 to 5.
        int draw = IsTutorial || level == 0 ? 0 : Rng.Range(0, level == 1 ? 5 : 6);
        Log.Debug("sub:" + draw.ToString(CultureInfo.InvariantCulture));
        // Three in six for the first membership, two for the second, one for the third.
        sub = draw <= 2 ? 0 : draw <= 4 ? 1 : 2;
        if (sub > 0) ShowHintFingerIfDue(sub);
        string name = MembershipNames[sub].ToUpperInvariant();
        popUpText.Color = PopupColor[sub];
        popUpText.Text = name;
        Log.Debug("popUpText: I Would like " + name + " Subscription.");
        PopUpMessage.SetActive(true);
    }

    // A membership's finger shows on its first few requests ever, counted across restarts.
    private void ShowHintFingerIfDue(int membership)
    {
        string key = BBInitializer.SubscriptionTutorialCounterKey + membership.ToString(CultureInfo.InvariantCulture);
        int shown = Prefs.GetInt(key, 0);
        if (shown >= BBInitializer.SubscriptionTutorialCounter) return;
        Prefs.SetInt(key, shown + 1);
        FingerOf(membership).SetActive(true);
    }

    private GameObject FingerOf(int membership) => membership == 1 ? SecondSubFinger : ThirdSubFinger;

    public void SelectSubsciption(int i)
    {
        if (!CanSubscribe || CustomerQueue.Count == 0) return;
        CanSubscribe = false;
        PopUpMessage.SetActive(false);
        // CloseRegister stops all routines, which would cut this sale off before AllowNextChoice,
        // so leaving is barred until then.
        Hud.LeaveCounter.Interactable = false;
        if (i != sub)
        {
            // Non-null does not mean still running, since the field is not cleared when the
            // feedback ends by itself. An interrupted routine never reaches its last line, so the
            // screen is hidden here.
            if (feedbackRoutine is not null)
            {
                StopRoutine(feedbackRoutine);
                WrongSubscriptionScreen.GameObject.SetActive(false);
            }
            feedbackRoutine = StartRoutine(WrongSubscriptionFeedback());
        }
        if (SecondSubFinger.ActiveSelf) SecondSubFinger.SetActive(false);
        if (ThirdSubFinger.ActiveSelf) ThirdSubFinger.SetActive(false);
        StartRoutine(Subscribe(i));
    }

    public IEnumerator Subscribe(int i)
    {
        if (i == sub)
        {
            var levels = LevelUpManager.instance;
            if (levels is not null) levels.Xp = levels.Xp + BBInitializer.TaskReward;
            SfxManager.instance?.Play(SfxManager.instance.typing);
            GymManager.Cash = MembershipFees[i] + GymManager.Cash;
            StartRoutine(ClearCustomer());
            yield break;
        }

        var refused = CustomerQueue[0];
        refused.CustomerDone(10);
        // CustomerDone has already taken the customer out of the queue through Instance. Removing
        // by reference then finds nothing, whereas RemoveAt(0) would drop the next customer.
        CustomerQueue.Remove(refused);
        SfxManager.instance?.Play(SfxManager.instance.error);
        Device.Vibrate();
        if (CustomerQueue.Count > 0)
        {
            yield return Wait.Seconds(NextCutomerDelay);
            MoveQueueUp();
            // The next customer is shown the same request: it is not drawn anew.
            PopUpMessage.SetActive(true);
            AllowNextChoice();
        }
        else
        {
            StartRoutine(checkCustomer());
            AllowNextChoice();
        }
    }

    public IEnumerator ClearCustomer()
    {
        var served = CustomerQueue[0];
        CustomerQueue.RemoveAt(0);
        served.goingtoCounter = false;
        served.MoveToChangeRoom();
        if (CustomerQueue.Count > 0)
        {
            yield return Wait.Seconds(NextCutomerDelay);
            MoveQueueUp();
        }
        var tutorial = TutorialManager.instance;
        if (IsTutorial && tutorial is not null && tutorial.step == TutorialSaleStep) tutorial.Continue();
        // Hidden before checkCustomer starts: with an empty queue it stays hidden until
        // NewCustomer shows the next request.
        PopUpMessage.SetActive(false);
        AllowNextChoice();
        StartRoutine(checkCustomer());
    }

    private void MoveQueueUp()
    {
        var point = GymManager.instance!.CashCounterQueue;
        for (int k = 0; k < CustomerQueue.Count; k++)
        {
            var customer = CustomerQueue[k].Transform;
            customer.Rotation = point.Rotation;
            // The served or refused customer is already out of the list, so k = 0 moves to the
            // queue point itself and k = 2 to 3 units behind it.
            customer.TweenMove(point.Position - new Vector3(0, 0, QueueSpacing * k), QueueMoveSeconds);
        }
    }

    public IEnumerator checkCustomer()
    {
        if (CustomerQueue.Count == 0)
        {
            yield return Wait.Seconds(PollSeconds);
            StartRoutine(checkCustomer());
            yield break;
        }
        NewCustomer();
    }

    public IEnumerator WrongSubscriptionFeedback()
    {
        WrongSubscriptionScreen.GameObject.SetActive(true);
        WrongSubscriptionScreen.ShowRandomFeedback();
        yield return Wait.Seconds(WrongSubscriptionScreen.ShowSeconds);
        WrongSubscriptionScreen.GameObject.SetActive(false);
    }
}
