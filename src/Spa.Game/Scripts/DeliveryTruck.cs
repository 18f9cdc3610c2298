namespace Spa.Game;

// The goods truck of the delivery design. In this game it only parks out of sight when the scene starts;
// its deliveries wait for a caller.
public sealed class DeliveryTruck : Component
{
    private const float ParkedZ = -70;
    private const float UnloadZ = 5;
    private const float LeaveZ = 70;
    private const float DriveSeconds = 5;

    public bool avaiable = true;
    public bool once;
    public Package package = null!;
    public int carringCount;
    public GameObject particles = null!;

    protected override void Start() => Park();

    // Drives in with a fresh package beside the template; the tutorial shows its effect on the first arrival only.
    public void BringPackage(StoreItem item, int quantity)
    {
        carringCount++;
        var delivered = Instantiate(package, package.Transform.Parent)!;
        avaiable = false;
        delivered.MakePackage(item, quantity);
        delivered.GameObject.SetActive(true);
        delivered.JustDelivered = true;
        Transform.TweenMoveZ(UnloadZ, DriveSeconds).OnComplete(() =>
        {
            if (GymManager.instance is not { IsTutorial: true } || once) return;
            once = true;
            particles.SetActive(true);
        });
    }

    // When the last package is taken the truck drives off and comes back to its parking spot, free again.
    public void PickedUpPackage()
    {
        carringCount--;
        if (carringCount > 0) return;
        Transform.TweenMoveZ(LeaveZ, DriveSeconds).OnComplete(() =>
        {
            Park();
            avaiable = true;
        });
    }

    private void Park()
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, ParkedZ);
    }
}
