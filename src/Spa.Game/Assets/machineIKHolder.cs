namespace Spa.Game;

// Pose targets on a station model: where a treated customer is parented and where its hands and feet go.
public sealed class machineIKHolder : Component
{
    public Transform? root;
    public Transform? rightHandTarget;
    public Transform? leftHandTarget;
    public Transform? rightFootTarget;
    public Transform? leftFootTarget;
}
