namespace Spa.Game;

// One station or change room. Its bought flag and health live in the preferences store under keys built
// from its kind and number; its visuals follow them at start and on every health write.
public sealed partial class GymMachine : Component
{
    public const int DefaultHealth = 3;

    public GameObject? RootObject;
    public GameObject? Comforter;
    public GameObject? Therapist;
    public Transform? TherapistStartPose;
    public Transform? TherapistEndPose;
    public int Id;
    public int machineUnlockLevel;
    public MachineType type;
    [RuntimeState] public bool isOccupied;
    public Transform? pos;
    public Transform? ExitPos;
    public bool isPurchased;
    [RuntimeState] public bool isRepaired = true;
    public TweenPlayer? footMassager;
    public Transform? defaultBeltPos;
    public float PurchasePrice;
    public GameObject[] thingToOff = [];
    public GameObject Model = null!;
    public GameObject? DamagedFX;
    public GameObject? Locked;
    public GameObject? RepairError;
    public Sprite? UiSprite;
    [RuntimeState] public string purchasedPref = "";
    public AudioSource? RelaxSource;
    public GameObject? RelaxingVFX;
    public Image? StressFillBar;

    private string HealthKey => type + Id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Health";

    // Read from the store on every access; a write stores the value unbounded, then shows the station's state.
    public int health
    {
        get => Prefs.GetInt(HealthKey, DefaultHealth);
        set
        {
            Prefs.SetInt(HealthKey, value);
            isRepaired = health > 0;
            RepairStatus(isRepaired);
        }
    }

    protected override void Start()
    {
        purchasedPref = PurchaseKey(type, Id);
        SetUpMachine();
        if (isPurchased)
        {
            isRepaired = health > 0;
            RepairStatus(isRepaired);
        }
        else if (type != MachineType.ChangeRoom)
        {
            RepairError?.SetActive(false);
        }
    }

    public static string PurchaseKey(MachineType kind, int id) =>
        kind + "_purchased_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetUpMachine()
    {
        // A flag the scene or a purchase has set is never cleared here.
        if (!isPurchased) isPurchased = Prefs.GetInt(purchasedPref, 0) == 1;
        var ownCollider = GetComponent<Collider>();
        if (ownCollider is not null) ownCollider.Enabled = isPurchased;
        Model.SetActive(isPurchased);
        Locked?.SetActive(!isPurchased);
        if (RootObject.IsAlive()) RootObject.SetActive(isPurchased);
        else Log.Error("No Root Object Is Assigned in " + Name);
        if (isPurchased && type == MachineType.ChangeRoom) Model.GetComponent<ClipAnimation>()?.Play("open");
        var bought = GymManager.instance?.PurchasedMachines;
        if (isPurchased && bought is not null && !bought.Contains(this)) bought.Add(this);
    }

    public void RepairStatus(bool fix)
    {
        if (type == MachineType.ChangeRoom) return;
        var clips = Model.GetComponent<ClipAnimation>();
        if (clips is not null && clips.ClipCount != 1) clips.Play(fix ? "Idle" : "Used");
        if (DamagedFX.IsAlive()) DamagedFX.SetActive(!fix);
        else Log.Error("DamagedFX Not Assigned");
        var modelCollider = Model.GetComponent<Collider>();
        if (modelCollider is not null) modelCollider.Enabled = !fix;
        RepairError?.SetActive(!fix);
    }
}
