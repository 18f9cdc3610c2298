using System.Collections;
using System.Globalization;

namespace Spa.Game;

// The spa: stations, waiting lines, opening hours, cash and tutorial flags. Runs the customer generator,
// serves the changing queue every frame, swings the doors and reacts to the business day's start and end.
public sealed partial class GymManager : Component
{
    private const string CashKey = "GymCash";
    private const string MultiplierKey = "CustomerMultiplier";
    private const string TutorialKey = "ZorvTutorial";

    public static GymManager? instance;

    public const string PlayerColliderTag = "Player";

    public List<GymMachine> Machines = [];
    [RuntimeState] public List<GymMachine> PurchasedMachines = [];
    public Transform CashCounterQueue = null!;
    public Transform moveOutTransform = null!;
    public Transform CustomerSpawn = null!;
    public GameObject[] CustomersPrefabs = [];
    [RuntimeState] public List<Customer> CustomersSpawned = [];
    [RuntimeState] public List<Customer> ChangingQueue = [];
    [RuntimeState] public bool IsNewAreaTutorial;
    [RuntimeState] public bool IsNewAreaBeltTutorial;
    [RuntimeState] public bool IsNewAreaHeadTutorial;
    [RuntimeState] public bool IsNewAreaHandHeldTutorial;
    public bool stopCustomers;
    public GameObject clouds = null!;
    public GameObject ExpansionGarbage = null!;
    public GameObject PlayerObject = null!;
    public Light? MainLight;
    public int ShopOpenTime = 9;
    public int ShopCloseTime = 18;
    public List<GameObject> pubScaleAds = [];
    [RuntimeState] public bool isShopOpen;
    [RuntimeState] public bool GymTimeEnded;
    private float remainingSeconds;
    public GameObject DoorLeft = null!;
    public GameObject DoorRight = null!;
    public GameObject OpenSign = null!;
    public GameObject CloseSign = null!;
    public Transform[] changingQueueSlots = [];
    // The delivery truck of the store-and-delivery design; nothing reads it.
    public DeliveryTruck? truck;

    // No bound: the balance may go below zero; callers check it before they take a price.
    public static float Cash
    {
        get => Prefs.GetFloat(CashKey, 0);
        set
        {
            float current = Cash;
            var text = UIManager.instance!.CashTransectionText;
            bool loss = value < current;
            text.Color = loss ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1);
            text.Text = (loss ? "-" : "+") + (loss ? current - value : value - current).ToString("G7", CultureInfo.InvariantCulture);
            text.GameObject.SetActive(true);
            Prefs.SetFloat(CashKey, value);
            UIManager.instance.UpdateCashBar();
            SfxManager.instance?.Play(SfxManager.instance.cardSuccess);
        }
    }

    public float CustomerMultiplier
    {
        get => Prefs.GetFloat(MultiplierKey, 0);
        set => Prefs.SetFloat(MultiplierKey, value);
    }

    // Any non-zero stored value counts as finished.
    public bool IsTutorial
    {
        get => Prefs.GetInt(TutorialKey, 0) == 0;
        set => Prefs.SetInt(TutorialKey, value ? 0 : 1);
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (!IsTutorial)
        {
            DoorLeft.Tag = GameObject.Untagged;
            DoorRight.Tag = GameObject.Untagged;
        }
        ByteBrewGetValues();
        // Stored back as read: any non-zero flag becomes 1.
        IsTutorial = IsTutorial;
        IsNewAreaTutorial = Prefs.GetInt("NewAreaTutorial", 0) == 0;
        IsNewAreaBeltTutorial = Prefs.GetInt("NewAreaTutorialBelt", 0) == 0;
        IsNewAreaHeadTutorial = Prefs.GetInt("NewAreaTutorialHead", 0) == 0;
        IsNewAreaHandHeldTutorial = Prefs.GetInt("NewAreaTutorialHand", 0) == 0;
        ResumeNewAreaTutorial();
        CustomersSpawned = [];
        ChangingQueue = [];
        PurchasedMachines = Machines.Where(m => m.isPurchased).Distinct().ToList();
        ExpansionGarbage.SetActive(false);
        if (!IsTutorial) UIManager.instance!.StartBilling(0);
        StartGenerator();
        float t = TimeManager.instance!.TimeOfDay;
        clouds.SetActive(t >= 19 || t <= 5);
    }

    // Later area tutorials resume only while the level-2 one is still pending; once it is done none resumes.
    private void ResumeNewAreaTutorial()
    {
        var tutorial = TutorialManager.instance!;
        if (!IsNewAreaTutorial)
        {
            tutorial.NewArea.SetActive(false);
            return;
        }
        if (IsTutorial) return;
        switch (LevelUpManager.instance!.Level)
        {
            case 2 when IsNewAreaTutorial: tutorial.UnlockArea(); break;
            case 3 when IsNewAreaBeltTutorial: tutorial.UnlockAreaBelt(); break;
            case 4 when IsNewAreaHeadTutorial: tutorial.UnlockAreaHead(); break;
            case 5 when IsNewAreaHandHeldTutorial: tutorial.UnlockAreaHandHeld(); break;
        }
    }

    public void ByteBrewGetValues()
    {
        foreach (var ad in pubScaleAds) ad.SetActive(false);
    }
}
