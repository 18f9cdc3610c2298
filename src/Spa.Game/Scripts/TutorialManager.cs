/*
 * Drives the first-play lesson as a table of step methods and holds the scene references that its
 * partials share. Start runs step 0 if a tutorial is on; after that, button listeners and calls
 * from other code, such as the closing of the rename panel, reach Continue, which runs the next
 * entry. Small helpers lock buttons, set the objective text and turn the player. Of the progress,
 * only the finished flag goes to Prefs, not the step number.
 */
namespace Spa.Game;

// The first-play tutorial (29 steps, one per lesson event) and the four new-area tours. `Continue` runs the step
// that `step` holds and counts up; the steps themselves sit in the TutorialManager.*.cs partials. Starts after the
// spa manager, whose customer generator the first step stops.
[ExecutionOrder(100)]
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Non-zero once FinishTutorial has run; Awake reads a missing key as 0, unfinished.
    /// </summary>
    private const string FinishedKey = "ZorvTutorial";

    public static TutorialManager? instance;

    /// <summary>
    /// Index of the next step to run, not of the one on screen: while the player cleans the trash
    /// (step 8) it already holds 9.
    /// </summary>
    [RuntimeState] public int step;
    [RuntimeState] public int trashCounter;
    [RuntimeState] public int CleanCounter;
    [RuntimeState] public bool CanShowRepairFinger;
    [RuntimeState] public bool CanShowCleanFinger;
    [RuntimeState] public bool CanShowSprayFinger;

    public GameObject objective = null!;
    public Label objText = null!;
    public GameObject CamTutorial = null!;
    public GameObject MoveTutorial = null!;
    public Button SkipBtn = null!;
    public GameObject Joystick = null!;
    public GameObject SprintButton = null!;
    public Button[] buttonsTodisable = [];

    public GameObject ForSaleBoard = null!;
    public GameObject DoorLeft = null!;
    public GameObject DoorRight = null!;
    public GameObject OpenSign = null!;
    public GameObject CloseSign = null!;
    public GameObject TrashBags = null!;
    public GameObject DummyTrashBags = null!;
    public GameObject Footprints = null!;
    public GameObject DummyFootprints = null!;
    public GameObject Smell = null!;
    public GameObject Wrench = null!;
    public GameObject Broom = null!;
    public GameObject Spray = null!;
    public GymMachine RepairMachine = null!;

    public GameObject SaleBoardPointer = null!;
    public GameObject DoorPointer = null!;
    public GameObject CounterPointer = null!;
    public GameObject GarbagePointer = null!;
    public GameObject RepairMachineIndicator = null!;

    public GameObject DoorFinger = null!;
    public GameObject interactFinger = null!;
    public GameObject toolsBtnFinger = null!;
    public GameObject WrenchButtonFinger = null!;
    public GameObject BroomButtonFinger = null!;
    public GameObject SprayButtonFinger = null!;
    public GameObject membershipFinger = null!;
    public GameObject LeaveCounterFinger = null!;
    public GameObject MobileFinger = null!;
    public GameObject StoreFinger = null!;
    public GameObject itemFinger = null!;
    public GameObject PurchaseFinger = null!;
    public GameObject AdsFinger = null!;
    public GameObject ADItemFinger = null!;
    public GameObject RentFinger = null!;
    public GameObject RentItemFinger = null!;

    public Button ToolsHandBtn = null!;
    public Button BroomButton = null!;
    public Button SprayButton = null!;
    public Button WrenchButton = null!;
    public Button ToolsCloseBtn = null!;
    public Button StoreButton = null!;
    public Button AdsButton = null!;
    public Button RentButton = null!;
    public Button TabCloseBtn = null!;
    public ScrollRect StoreScroll = null!;
    public ScrollRect AdScroll = null!;
    public CanvasGroup[] adItems = [];
    public Button adItemButton = null!;

    public GameObject itemFingerNewArea = null!;
    public GameObject NewArea = null!;
    public GameObject areaToUnlock = null!;
    [RuntimeState] public int unlockAreaSteps;
    [RuntimeState] public int unlockBeltSteps;
    [RuntimeState] public int unlockHeadSteps;
    [RuntimeState] public int unlockHeldSteps;

    // Every click listener the steps add is this one delegate, so removing it finds it again.
    private readonly Action _continue;
    /// <summary>
    /// An entry's position is its step number. Some entries undo the one before, as AdsTabOpened
    /// removes the listener that StationBought added, so a new entry must fit both its neighbours.
    /// </summary>
    private readonly Action[] _steps;

    public TutorialManager()
    {
        _continue = Continue;
        _steps =
        [
            FirstLesson, MovementLesson, PurchaseSpa, NameSpa, OpenDoors, PickUpWrench, EquipWrench, RepairStation,
            CleanTrash, PickUpMop, EquipMop, CleanMud, PickUpSpray, EquipSpray, RemoveSmell, GoToCounter,
            AtRegister, FirstCustomerServed, CounterLeft, TabletOpened, StoreOpened, StationRowChosen, StationBought,
            AdsTabOpened, AdItemChosen, BillboardPaid, BillsTabOpened, BillRowChosen, FinishTutorial,
        ];
    }

    private static UIManager Hud => UIManager.instance!;

    /// <summary>
    /// False also when there is no spa manager, so Continue then does nothing.
    /// </summary>
    private static bool IsTutorial => GymManager.instance is { IsTutorial: true };

    // A tutorial left after its purchases starts again with its billboard and its station unbought.
    protected override void Awake()
    {
        instance = this;
        // A finished lesson keeps its purchases; only an unfinished one clears the two stored
        // states below, billboard 0 and mat 0.
        if (Prefs.GetInt(FinishedKey, 0) != 0) return;
        Prefs.SetInt(MarketingManager.StatusKey + "0", 0);
        Prefs.SetInt(GymMachine.PurchaseKey(MachineType.Mat, 0), 0);
    }

    protected override void Start()
    {
        Device.CursorLocked = false;
        // A press is one more lesson event: it runs the next step, not the end of the tutorial.
        SkipBtn.OnClick.AddListener(_continue);
        if (IsTutorial) Continue();
        // Stays null without a CameraRaycast; Update then ends a turn as soon as it begins, which
        // also lifts CamBlock.
        playerObject = CameraRaycast.instance?.GameObject;
    }

    // Outside the first-play tutorial a call runs nothing and leaves the count alone; past the last step it only counts.
    public void Continue()
    {
        if (!IsTutorial) return;
        // The count rises only after the step returns, so a step that called Continue itself would
        // run again inside itself, and one that throws is repeated by the next call.
        if (step >= 0 && step < _steps.Length) _steps[step]();
        step++;
    }

    private static void Lock(params Button[] buttons)
    {
        foreach (var button in buttons) button.Interactable = false;
    }

    /// <summary>
    /// Sets the state outright and keeps no count of locks: one Unlock undoes any number of Lock
    /// calls on the same button.
    /// </summary>
    private static void Unlock(params Button[] buttons)
    {
        foreach (var button in buttons) button.Interactable = true;
    }

    private void SetObjective(string text) => objText.Text = text;

    private static void PutToolsAway() => ToolHandler.Instance!.SelectTool((int)ToolsType.Hands);

    /// <summary>
    /// Returns without waiting for the turn. The wait is in seconds, and CamBlock stays up through
    /// it until Update ends the turn.
    /// </summary>
    private void TurnTo(Transform point, float wait) => StartRoutine(RotateCameraToPoint(point, wait));
}
