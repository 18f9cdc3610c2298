using System.Collections;

namespace Spa.Game;

// One visitor: walks to the counter queue, changes in a change room (or waits in the changing queue),
// takes one treatment, changes back and leaves. Every wait is a routine on the customer in scaled time.
public sealed partial class Customer : Component
{
    private const int RemovalDelay = 10;
    private const float CounterSlotSpacing = 1.5f;

    public GameObject DefaultOutfit = null!;
    public GameObject MassageOutfit = null!;
    public float duration = 0.5f;

    [RuntimeState] public NavAgent agent = null!;
    [RuntimeState] public Animator animator = null!;
    [RuntimeState] public Transform cashCounterTransform = null!;
    [RuntimeState] public Transform moveOutTransform = null!;

    [RuntimeState] public ActionOnReached? actionOnReached;
    [RuntimeState] public bool canDetectDistance;
    [RuntimeState] public GymMachine? currentMach;
    [RuntimeState] public bool returning;
    [RuntimeState] public bool IsExerciseStarted;
    [RuntimeState] public bool newFunctionality;
    [RuntimeState] public bool calledOnce;
    [RuntimeState] public bool goingtoCounter;
    [RuntimeState] public List<GymMachine> availablelist = [];
    public float walk = 0.5f;
    public float idle = 0;
    public float excersice = 1.0f;
    public int subsciption;

    // Set while a change of clothes runs: the day's end then opens the room's door again.
    private bool _changingClothes;

    protected override void Start()
    {
        agent = GetComponent<NavAgent>()!;
        animator = GetComponent<Animator>()!;
        cashCounterTransform = GymManager.instance!.CashCounterQueue;
        moveOutTransform = GymManager.instance.moveOutTransform;
        goingtoCounter = true;
        MoveToCounter();
    }

    protected override void Update()
    {
        if (canDetectDistance && agent.RemainingDistance <= agent.StoppingDistance && !agent.PathPending)
        {
            // Disarmed before the action runs, so an action that starts a new walk keeps its own detection.
            canDetectDistance = false;
            actionOnReached?.Invoke();
        }
        if (GymManager.instance!.GymTimeEnded && !calledOnce) LeaveAtDayEnd();
    }

    public void MoveToCounter()
    {
        StartRoutine(PlayAnimation(walk, 0));
        actionOnReached = ReachedCounter;
        canDetectDistance = true;
        agent.SetDestination(CounterSlot(CashCounterManager.Instance!.CustomerQueue.Count));
    }

    // Slot n lies 1.5 × n behind the queue point along world z; customers still walking are not counted.
    private Vector3 CounterSlot(int n) => cashCounterTransform.Position + new Vector3(0, 0, -CounterSlotSpacing * n);

    public void ReachedCounter()
    {
        var queue = CashCounterManager.Instance!.CustomerQueue;
        Transform.SetPositionAndRotation(CounterSlot(queue.Count), cashCounterTransform.Rotation);
        Log.Debug("Shopping complete. Moving to cash counter.");
        queue.Add(this);
        StandStill();
    }

    public void MoveToChangeRoom()
    {
        var room = FindAvailableChanging();
        if (room is not null)
        {
            actionOnReached = () => StartRoutine(ChangeClothes(room));
            room.isOccupied = true;
            currentMach = room;
            MoveToDestination(room.Transform.Position);
            return;
        }
        var changingQueue = GymManager.instance!.ChangingQueue;
        if (changingQueue.Count > 4)
        {
            CustomerDone(RemovalDelay);
            return;
        }
        changingQueue.Add(this);
        int slot = changingQueue.IndexOf(this);
        MoveToDestination(GymManager.instance.changingQueueSlots[slot].Position);
        actionOnReached = () =>
        {
            GymManager.instance!.AddinChangingQueue(this);
            StandStill();
        };
    }

    public void Registered()
    {
        goingtoCounter = false;
        MoveToChangeRoom();
    }

    public GymMachine? FindAvailableChanging()
    {
        foreach (var machine in GymManager.instance!.Machines)
            if (machine.type == MachineType.ChangeRoom && machine.isPurchased && !machine.isOccupied) return machine;
        return null;
    }

    public void MoveToDestination(Vector3 mach)
    {
        agent.Enabled = true;
        agent.IsStopped = false;
        agent.SetDestination(mach);
        canDetectDistance = true;
        StartRoutine(PlayAnimation(walk, 0));
    }

    private void StandStill()
    {
        agent.IsStopped = true;
        agent.Enabled = false;
        StartRoutine(PlayAnimation(idle, 0));
    }

    public void SubsribedFee() => GymManager.Cash += subsciption * 5 + 10;

    public IEnumerator ChangeClothes(GymMachine room)
    {
        _changingClothes = true;
        StartRoutine(PlayAnimation(idle, 0));
        PlayClip(room.Model, "close");
        yield return Wait.Seconds(3);
        DefaultOutfit.SetActive(returning);
        MassageOutfit.SetActive(!returning);
        PlayClip(room.Model, "open");
        yield return Wait.Seconds(1);
        room.isOccupied = false;
        currentMach = null;
        _changingClothes = false;
        if (returning) CustomerDone(RemovalDelay);
        else MoveToMachine();
    }

    private static void PlayClip(GameObject model, string clip) => model.GetComponent<ClipAnimation>()?.Play(clip);

    public void MoveToMachine()
    {
        var station = FindAvailableMachines();
        if (station is null)
        {
            CustomerDone(RemovalDelay);
            return;
        }
        actionOnReached = () => StartRoutine(StartExercise(station));
        station.isOccupied = true;
        currentMach = station;
        MoveToDestination(station.Transform.Position);
    }

    public GymMachine? FindAvailableMachines()
    {
        availablelist = [];
        foreach (var machine in GymManager.instance!.Machines)
            if (machine.type != MachineType.ChangeRoom && machine.isPurchased && !machine.isOccupied && machine.isRepaired)
                availablelist.Add(machine);
        return availablelist.Count == 0 ? null : availablelist[Rng.Range(0, availablelist.Count)];
    }

    // Starts for the exit: the walk out has no arrival action, and the customer stops counting as present at once.
    public void CustomerDone(float wait)
    {
        DefaultOutfit.SetActive(true);
        MassageOutfit.SetActive(false);
        agent.Enabled = true;
        agent.SetDestination(moveOutTransform.Position);
        StartRoutine(PlayAnimation(walk, 0));
        agent.IsStopped = false;
        canDetectDistance = false;
        GymManager.instance!.CustomersSpawned.Remove(this);
        // A customer that reached the counter in the very frame the day ended has joined a queue that the day's
        // end had already emptied; it must not stay there, to be served after it is gone.
        CashCounterManager.Instance?.CustomerQueue.Remove(this);
        Destroy(GameObject, wait);
        LeaveLitter();
    }

    // Nothing 10 %, a bag 30 %, dirt 40 %, a smell 20 %; the litter handler may still refuse at a full meter.
    private static void LeaveLitter() => GarbageHandler.Instance!.PlaceByRoll(Rng.Range(0, 10));

    public IEnumerator PlayAnimation(float to, float ex)
    {
        float start = animator.GetFloat("Blend");
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            animator.SetFloat("Blend", start + (to - start) * MathF.Min(1, MathF.Max(0, elapsed / duration)));
            yield return null;
        }
        animator.SetFloat("Blend", to);
        animator.SetFloat("excersice", ex);
    }

    // Whatever the customer was doing, it walks out; a reserved place is freed in the same frame.
    private void LeaveAtDayEnd()
    {
        StopAllRoutines();
        CustomerDone(RemovalDelay);
        if (IsExerciseStarted)
        {
            StopExercise();
        }
        else if (currentMach.IsAlive())
        {
            if (_changingClothes) PlayClip(currentMach.Model, "open");
            currentMach.isOccupied = false;
            currentMach = null;
        }
        calledOnce = true;
    }
}
