namespace Spa.Game;

// The first-play tutorial and the four new-area tours. Starts after the spa manager, whose generator the
// tutorial's first step stops.
[ExecutionOrder(100)]
public sealed class TutorialManager : Component
{
    public static TutorialManager? instance;

    [RuntimeState] public int step;
    public GameObject NewArea = null!;
    public GameObject areaToUnlock = null!;
    [RuntimeState] public int unlockAreaSteps;
    [RuntimeState] public int unlockBeltSteps;
    [RuntimeState] public int unlockHeadSteps;
    [RuntimeState] public int unlockHeldSteps;

    protected override void Awake() => instance = this;

    // Outside the first-play tutorial a call runs nothing.
    public void Continue()
    {
        if (!GymManager.instance!.IsTutorial) return;
        step++;
    }

    // Each tour is a step machine of its own: a call runs the step its counter holds, then counts up.
    public void UnlockArea()
    {
        if (unlockAreaSteps == 0) areaToUnlock.SetActive(true);
        unlockAreaSteps++;
    }

    public void UnlockAreaBelt() => unlockBeltSteps++;

    public void UnlockAreaHead() => unlockHeadSteps++;

    public void UnlockAreaHandHeld() => unlockHeldSteps++;
}
