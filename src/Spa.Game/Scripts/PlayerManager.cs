namespace Spa.Game;

// The player's hands: whether they are busy, which tool they hold and which item they carry.
public sealed partial class PlayerManager : Component
{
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

    protected override void Awake() => instance = this;

    // Lets the carried item fall where it is; with nothing in hand nothing changes.
    public void DropPackage()
    {
        if (!garbage_item.IsAlive()) return;
        garbage_item.Transform.SetParent(null);
        var collider = garbage_item.GetComponent<Collider>();
        if (collider is not null) collider.Enabled = true;
        garbage_item = null;
        if (pkgRb is not null) pkgRb.IsKinematic = false;
        UIManager.instance?.DropButton.GameObject.SetActive(false);
        HoldingSomthing = false;
    }
}
