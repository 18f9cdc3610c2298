using System.Globalization;

namespace Spa.Game;

// The line before the change rooms: customer i of ChangingQueue belongs at spot i of changingQueueSlots.
public sealed partial class GymManager
{
    private const float ShuffleReach = 5;
    private const float ShuffleSeconds = 0.5f;

    protected override void Update()
    {
        if (ChangingQueue.Count > 0 && FindAvailableChanging()) RemoveFromChangingQueue();
    }

    // Health is not looked at: change rooms do not wear.
    public bool FindAvailableChanging() =>
        instance!.Machines.Any(m => m.type == MachineType.ChangeRoom && m.isPurchased && !m.isOccupied);

    // The head goes to the free room; the others move up one spot, smoothly only when they stand near it.
    public void RemoveFromChangingQueue()
    {
        if (ChangingQueue.Count == 0) return;
        var head = ChangingQueue[0];
        head.Transform.SetParent(null, keepWorldPose: true);
        head.goingtoCounter = false;
        head.MoveToChangeRoom();
        ChangingQueue.RemoveAt(0);

        for (int i = 0; i < ChangingQueue.Count; i++)
        {
            var spot = changingQueueSlots[i];
            var customer = ChangingQueue[i].Transform;
            var difference = spot.Position - customer.Position;
            float distance = difference.Magnitude;
            Log.Debug("Difference: " + difference);
            Log.Debug("Distance: " + distance.ToString("G7", CultureInfo.InvariantCulture));
            customer.SetParent(spot, keepWorldPose: true);
            if (distance < ShuffleReach)
            {
                customer.TweenLocalMove(Vector3.Zero, ShuffleSeconds);
                customer.Rotation = spot.Rotation;
            }
        }
    }

    // A spot is taken while anything is parented to it; with every spot taken the customer stays unparented.
    public void AddinChangingQueue(Customer customer)
    {
        var spot = changingQueueSlots.FirstOrDefault(s => s.ChildCount == 0);
        if (spot is null) return;
        customer.Transform.SetParent(spot);
        customer.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
    }
}
