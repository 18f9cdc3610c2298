using System.Collections;

namespace Spa.Game;

// Turning the player towards a point of interest: the routine waits, then names the target, and every frame
// after that removes a share of the remaining angle until the player faces it within the threshold.
public sealed partial class TutorialManager
{
    public GameObject CamBlock = null!;
    // Optional: without it a turn still runs, only the look state is not reset.
    public CameraLook? cameraLook;
    [RuntimeState] public GameObject? playerObject;
    [RuntimeState] public Transform? target;
    public float rotationSpeed = 5;
    public float stopThreshold = 1;
    [RuntimeState] public bool hasReachedTarget = true;

    // Overlapping turns: the one whose wait ends last names the target.
    public IEnumerator RotateCameraToPoint(Transform pos, float wait)
    {
        CamBlock.SetActive(true);
        yield return Wait.Seconds(wait);
        target = pos;
        hasReachedTarget = false;
        ResetCameraRotation();
    }

    public void ResetCameraRotation() => cameraLook?.ResetLook();

    // The player carries a bag to the can by hand: point at the can.
    public void pickedTrash()
    {
        GarbagePointer.SetActive(true);
        TurnTo(GarbagePointer.Transform, 1);
    }

    protected override void Update()
    {
        if (hasReachedTarget) return;
        // A target or player that has gone ends the turn rather than blocking the look for good.
        if (!target.IsAlive() || !playerObject.IsAlive())
        {
            EndTurn();
            return;
        }
        var player = playerObject.Transform;
        Vector3 from = player.Position, to = target.Position;
        var look = Quaternion.LookRotation(new Vector3(to.X - from.X, 0, to.Z - from.Z), Vector3.Up);
        if (Quaternion.Angle(player.Rotation, look) <= stopThreshold)
        {
            EndTurn();
            return;
        }
        player.Rotation = Quaternion.Slerp(player.Rotation, look, rotationSpeed * Time.DeltaTime);
    }

    private void EndTurn()
    {
        hasReachedTarget = true;
        CamBlock.SetActive(false);
    }
}
