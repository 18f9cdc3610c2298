namespace Spa.Game;

// The entrance doors and signs; opening restarts the generator, closing stops it.
public sealed partial class GymManager
{
    private const float DoorSwingSeconds = 1;
    private const float DoorOpenAngle = 135;

    // Closing is refused, with no feedback, while any customer is present.
    public void ShopStatus(bool open)
    {
        if (!open && CustomersSpawned.Count > 0) return;
        float angle = open ? DoorOpenAngle : 0;
        DoorLeft.Transform.TweenLocalRotate(new Vector3(0, angle, 0), DoorSwingSeconds);
        DoorRight.Transform.TweenLocalRotate(new Vector3(0, -angle, 0), DoorSwingSeconds);
        StopGenerator();
        if (open) StartGenerator();
        isShopOpen = open;
        OpenSign.SetActive(open);
        CloseSign.SetActive(!open);
    }
}
