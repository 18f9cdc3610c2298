/*
 * Holds the HUD controls and publishes itself through the static instance so other components can
 * reach them. Awake sets that instance, and Start then fills the controls from game state: cash,
 * settings, day, business name, logo and music choice. After that Update only switches the
 * opening-hours label by the clock. UpdateCashBar and showNotification are called on demand; the
 * cash bar is not polled, so code that changes GymManager.Cash has to call UpdateCashBar for the
 * new amount to appear.
 */
using System.Globalization;

namespace Spa.Game;

// The HUD hub: every other component shows, hides and rebinds HUD controls through it. Its own behaviour
// (business day, billing loop, naming, hints, purchase panel, settings) sits in the UIManager.*.cs partials.
public sealed partial class UIManager : Component
{
    public static UIManager? instance;

    public GameObject PlayerCanvas = null!;
    public GameObject MainCanvas = null!;
    public GameObject Loading = null!;
    public Label CashBarText = null!;
    public Label CashTransectionText = null!;
    public GameObject NotEnoughCashError = null!;
    public Button interactButton = null!;
    public Button RepairButton = null!;
    public Button DoorButton = null!;
    public Button PlaceButton = null!;
    public Button PickupButton = null!;
    public Button LeaveCounter = null!;
    public Button ZoomButton = null!;
    public Button UnZoomButton = null!;
    public Button DropButton = null!;
    public Button BroomButton = null!;
    public Button SprayButton = null!;
    public Button ToolsButton = null!;
    public Button TabletButton = null!;
    public GameObject FPController = null!;
    public GameObject pauseButton = null!;
    public GameObject UnPaidBill = null!;
    public GameObject UnPaidBillTab = null!;
    public GameObject skipTimeBtn = null!;
    public GameObject HygieneMeter = null!;
    public Label clockText = null!;
    public Label customerTimingText = null!;
    public Label dayText = null!;
    public Image GarbageFill = null!;
    public Label NotificationText = null!;
    public GameObject PurchasePanel = null!;
    public Label Price = null!;
    public Label nameText = null!;
    private GymMachine? tempMach;
    public Button PurchaseBtn = null!;
    public Button UnlockWithADBtn = null!;
    public Button FreeCashBtn = null!;
    public GameObject levelLockPopUp = null!;
    public Label levelLockText = null!;
    public GameObject PausePanel = null!;
    public Label versionText = null!;
    public GameObject ChangePanel = null!;
    public GameObject[] logoSelections = [];
    public Image gymLogoImg = null!;
    public Label gymNameText = null!;
    public Sprite[] logoSprites = [];
    public GameObject RenameCam = null!;
    public Image[] musicOptions = [];
    public GameObject mute = null!;
    public Slider FrameRateSlider = null!;
    public Slider ShadowsSlider = null!;
    public Slider CamSensSlider = null!;
    public GameObject RewardPanel = null!;
    public Label RewardDescription = null!;
    public int RewardAmount = 100;
    public GameObject TooltipBox = null!;
    public Label TooltipText = null!;
    private Routine? tooltipRoutine;
    public GameObject InteractionTutorialFinger = null!;
    public Label InteractionText = null!;

    /// <summary>
    /// The instance is assigned here, not in Start, so that the Start method of another component
    /// can already use it.
    /// </summary>
    protected override void Awake()
    {
        Loading.SetActive(true);
        instance = this;
    }

    /// <summary>
    /// GymManager.instance must exist by now because OpeningHoursText dereferences it. A missing
    /// player is tolerated: the drop button then simply gets no listener.
    /// </summary>
    protected override void Start()
    {
        UpdateCashBar();
        SetUpSetting();
        UpdateDay();
        changeName(GymName);
        selectLogo(GymLogo);
        setMusicUI();
        var player = PlayerManager.instance;
        if (player is not null) DropButton.OnClick.AddListener(player.DropPackage);
        customerTimingText.Text = OpeningHoursText();
    }

    // Outside opening hours the label reminds the player when customers come.
    protected override void Update()
    {
        // Either manager may be absent for a frame; the label then keeps its last state.
        var spa = GymManager.instance;
        var clock = TimeManager.instance;
        if (spa is null || clock is null) return;
        float t = clock.TimeOfDay;
        // The opening hour counts as open and the closing hour as closed. With hours 9 to 22, the
        // label shows at 8.5, hides at 9 and shows again at 22.
        customerTimingText.GameObject.SetActive(t < spa.ShopOpenTime || t >= spa.ShopCloseTime);
    }

    /// <summary>
    /// Expects whole hours, opening before noon and closing after it, since 12 is subtracted from
    /// the closing hour only: 9 and 22 give "9:00AM - 10:00PM".
    /// </summary>
    private static string OpeningHoursText()
    {
        var spa = GymManager.instance!;
        return "Customer timings (" + spa.ShopOpenTime.ToString(CultureInfo.InvariantCulture) + ":00AM - "
            + (spa.ShopCloseTime - 12).ToString(CultureInfo.InvariantCulture) + ":00PM)";
    }

    /// <summary>
    /// Pads to two whole digits and rounds to two decimals: 7.5 becomes "07.50" and 1234.5 becomes
    /// "1234.50". The invariant culture keeps the point as separator on any device.
    /// </summary>
    public static string Money(float amount) => amount.ToString("00.00", CultureInfo.InvariantCulture);

    public void UpdateCashBar() => CashBarText.Text = Money(GymManager.Cash);

    public void showNotification(string msg)
    {
        NotificationText.Text = msg;
        // The label's parent is the object switched on, so whatever else sits under it appears
        // with the text.
        NotificationText.Transform.Parent?.GameObject.SetActive(true);
        SfxManager.instance?.Play(SfxManager.instance.levelUp);
    }
}
