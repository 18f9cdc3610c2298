namespace Spa.Game;

// The player's hands: whether they are busy, which tool they hold and which item they carry. Bags fly into
// the can (PlayerManager.Garbage.cs); a package is carried at the hand point until it is dropped.
public sealed partial class PlayerManager : Component
{
    private const float CarrySettleSeconds = 0.5f;

    public static PlayerManager? instance;

    public GameObject GarbageCan = null!;
    // The look-sensitivity setting writes through this.
    public CameraLook? cameraLook;
    public Transform Garbagepoint = null!;
    public Transform PickupPoint = null!;
    [RuntimeState] public GameObject? garbage_item;
    [RuntimeState] public ToolsType EquipedTool;
    [RuntimeState] public bool HoldingSomthing;
    [RuntimeState] public Rigidbody? pkgRb;

    private static UIManager Hud => UIManager.instance!;

    private static bool IsTutorial => GymManager.instance?.IsTutorial ?? false;

    protected override void Awake() => instance = this;

    public void PickUpPackage(GameObject _item)
    {
        if (!_item.IsAlive()) return;
        TakeInHand(_item);
        _item.Transform.SetParent(PickupPoint);
        _item.Transform.TweenLocalMove(Vector3.Zero, CarrySettleSeconds);
        _item.Transform.TweenLocalRotate(Vector3.Zero, CarrySettleSeconds);
        if (!IsTutorial) Hud.DropButton.GameObject.SetActive(true);
        Hud.DropButton.OnClick.RemoveAllListeners();
        Hud.DropButton.OnClick.AddListener(DropPackage);
        HoldingSomthing = true;
        if (IsTutorial) TutorialManager.instance?.pickedTrash();
    }

    // Lets the carried item fall where it is; with nothing in hand nothing changes.
    public void DropPackage()
    {
        if (!garbage_item.IsAlive()) return;
        // A settle still running would pull the released item towards the world's origin.
        Tweens.Kill(garbage_item);
        garbage_item.Transform.SetParent(null);
        SetCollider(garbage_item, true);
        garbage_item = null;
        if (pkgRb is not null) pkgRb.IsKinematic = false;
        Hud.DropButton.GameObject.SetActive(false);
        HoldingSomthing = false;
    }

    // Physics lets go of an item in hand: it neither collides nor falls.
    private void TakeInHand(GameObject item)
    {
        SetCollider(item, false);
        pkgRb = item.GetComponent<Rigidbody>();
        if (pkgRb is not null) pkgRb.IsKinematic = true;
        garbage_item = item;
    }

    private static void SetCollider(GameObject item, bool enabled)
    {
        var collider = item.GetComponent<Collider>();
        if (collider is not null) collider.Enabled = enabled;
    }
}
