/*
 * Switches the player between walking about and standing at the register, and keeps the counter's
 * screens and buttons in step with shop hours and level. StartRegister turns the walking
 * controller off and the counter camera on and starts the checkCustomer routine; CloseRegister
 * undoes this and stops the component's routines. The sale in between works on CustomerQueue, sub
 * and CanSubscribe. Customers reach the queue through the static Instance, which Awake sets.
 */
namespace Spa.Game;

// The front desk: the counter queue, the register the player takes, and the membership sale.
public sealed partial class CashCounterManager : Component
{
    public const string WaitingText = "Waiting For Customers!";
    public const string ClosedText = "Shop Closed!";
    // Between this hour and opening neither skip button shows: skipping the night lands at 8.5.
    private const float EarliestSkipNight = 8.4f;

    public static CashCounterManager? Instance;
    /// <summary>
    /// Gate for membership picks: SelectSubsciption clears it, AllowNextChoice sets it. Being
    /// static, it outlives the scene's objects, so Awake has to reset it.
    /// </summary>
    public static bool CanSubscribe;

    public GameObject SecondSubFinger = null!;
    public GameObject ThirdSubFinger = null!;
    public WrongSubscriptionScreen WrongSubscriptionScreen = null!;
    public GameObject WaitingScreen = null!;
    public Label NextCustomerTimer = null!;
    public Button SkipWaitBtn = null!;
    public Button SkipTimeBtn = null!;
    public GameObject TouchProtection = null!;
    public GameObject PopUpMessage = null!;
    public Label popUpText = null!;
    public List<Color> PopupColor = [];
    public GameObject[] Screens = [];
    public Button[] HeaderButtons = [];
    public GameObject CounterCamera = null!;
    public GameObject ZoomedCamera = null!;
    /// <summary>
    /// Front customer first. Customers add themselves on reaching the counter and CustomerDone
    /// takes them out, so the list can change while a sale routine waits.
    /// </summary>
    [RuntimeState] public List<Customer> CustomerQueue = [];
    public Button[] membershipButton = [];
    public GameObject[] membershipButtonlock = [];
    [RuntimeState] public int sub;
    public float NextCutomerDelay = 1;

    private Routine? feedbackRoutine;

    private static UIManager Hud => UIManager.instance!;

    private static bool IsTutorial => GymManager.instance?.IsTutorial ?? false;

    // A choice waits for this component's start, on every load of the scene.
    protected override void Awake()
    {
        Instance = this;
        CanSubscribe = false;
    }

    protected override void Start()
    {
        Hud.LeaveCounter.OnClick.AddListener(CloseRegister);
        TouchProtection.SetActive(true);
        CustomerQueue = [];
        ShowScreen(0);
        updateMemberShip();
        AllowNextChoice();
    }

    protected override void Update()
    {
        WaitingScreen.SetActive(CustomerQueue.Count == 0);
        var spa = GymManager.instance;
        var clock = TimeManager.instance;
        if (spa is null || clock is null) return;
        float t = clock.TimeOfDay;
        bool open = spa.ShopOpenTime <= t && t < spa.ShopCloseTime;
        SkipWaitBtn.GameObject.SetActive(open);
        // Suppose the shop opens at 9: t = 8.2 shows the night skip, t = 8.45 shows neither
        // button, and t = 9 shows the wait skip.
        SkipTimeBtn.GameObject.SetActive(!open && (t < EarliestSkipNight || t > spa.ShopCloseTime));
        NextCustomerTimer.Text = open ? WaitingText : ClosedText;
    }

    public void StartRegister()
    {
        Hud.LeaveCounter.GameObject.SetActive(true);
        Hud.ZoomButton.GameObject.SetActive(true);
        Hud.HygieneMeter.SetActive(false);
        Hud.FPController.SetActive(false);
        UnZoomScreen();
        StartRoutine(checkCustomer());
        TouchProtection.SetActive(false);
        Hud.TabletButton.GameObject.SetActive(false);
        Hud.pauseButton.SetActive(false);
        if (IsTutorial) TutorialManager.instance?.Continue();
    }

    public void CloseRegister()
    {
        // StopAllRoutines below would end the feedback too but leave its screen showing, so it is
        // stopped and hidden here.
        if (feedbackRoutine is not null)
        {
            StopRoutine(feedbackRoutine);
            WrongSubscriptionScreen.GameObject.SetActive(false);
            feedbackRoutine = null;
        }
        Log.Error("Leave Button");
        Hud.FPController.SetActive(true);
        Hud.LeaveCounter.GameObject.SetActive(false);
        CounterCamera.SetActive(false);
        ZoomedCamera.SetActive(false);
        Hud.UnZoomButton.GameObject.SetActive(false);
        Hud.ZoomButton.GameObject.SetActive(false);
        Hud.pauseButton.SetActive(true);
        TouchProtection.SetActive(true);
        PopUpMessage.SetActive(false);
        Hud.PurchasePanel.SetActive(false);
        ShowScreen(0);
        // Ends the customer poll as well. StartRegister starts a fresh one, so a customer still
        // waiting gets a newly drawn request.
        StopAllRoutines();
        Hud.PlayerCanvas.SetActive(true);
        Hud.TabletButton.GameObject.SetActive(true);
        Hud.HygieneMeter.SetActive(true);
    }

    public void ZoomScreen() => SetZoomed(true);

    public void UnZoomScreen() => SetZoomed(false);

    private void SetZoomed(bool zoomed)
    {
        ZoomedCamera.SetActive(zoomed);
        CounterCamera.SetActive(!zoomed);
        Hud.UnZoomButton.GameObject.SetActive(zoomed);
        Hud.ZoomButton.GameObject.SetActive(!zoomed);
    }

    /// <summary>
    /// Screens and HeaderButtons share the index. The shown screen's header is disabled last, after
    /// the loop that enables them all, and in the tutorial too.
    /// </summary>
    public void ShowScreen(int i)
    {
        foreach (var screen in Screens) screen.SetActive(false);
        Screens[i].SetActive(true);
        // During the tutorial the other headers keep the state the tutorial gave them.
        if (!IsTutorial)
            foreach (var header in HeaderButtons) header.Interactable = true;
        HeaderButtons[i].Interactable = false;
    }

    public void updateMemberShip()
    {
        int level = LevelUpManager.instance?.Level ?? 0;
        membershipButton[2].Interactable = level > 1;
        // The locks are shifted by one, as the first membership has none: lock 0 belongs to button
        // 1. At level 1, button 1 is usable and lock 0 hidden, while button 2 stays disabled under
        // lock 1.
        membershipButtonlock[1].SetActive(level < 2);
        membershipButton[1].Interactable = level > 0;
        membershipButtonlock[0].SetActive(level < 1);
        AllowNextChoice();
    }

    /// <summary>
    /// Reverses the two blocks set by SelectSubsciption. Each way through Subscribe has to end
    /// here, or picks and the leave button would stay blocked.
    /// </summary>
    private static void AllowNextChoice()
    {
        CanSubscribe = true;
        Hud.LeaveCounter.Interactable = true;
    }
}
