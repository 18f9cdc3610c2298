namespace Spa.Game;

// Garbage bags: a picked bag flies into the can along a short curve and is disposed of on arrival; a carried
// item can also be disposed of at the can directly.
public sealed partial class PlayerManager
{
    private const float BagFlightSeconds = 0.7f;
    private const int FlightResolution = 10;

    // A stale pick-up binding may name a bag that is gone or already in hand: nothing happens then.
    public void PickGarbage(GameObject _item)
    {
        if (!_item.IsAlive() || _item == garbage_item) return;
        GarbageCan.SetActive(true);
        TakeInHand(_item);
        HoldingSomthing = true;
        _item.Transform.SetParent(GarbageCan.Transform);
        Animate_Des(_item.Transform, GarbageCan.Transform, _item, BagFlightSeconds, DisposePackage);
    }

    // All three points are read now, so the flight keeps its course while the player moves.
    public void Animate_Des(Transform Start_Pos, Transform Target_Pos, GameObject Items, float Time, Action action)
    {
        Vector3[] waypoints = [Garbagepoint.Position, Target_Pos.Position];
        Items.Transform.TweenPath(waypoints, Time, FlightResolution).From(Start_Pos.Position).SetEase(Ease.OutQuad)
            .OnComplete(action);
    }

    // With nothing in hand nothing changes: a bag disposed of early is not disposed of again when its flight ends.
    public void DisposePackage()
    {
        if (!garbage_item.IsAlive()) return;
        EngineObject.Destroy(garbage_item);
        garbage_item = null;
        Hud.interactButton.GameObject.SetActive(false);
        Hud.DropButton.GameObject.SetActive(false);
        HoldingSomthing = false;
        if (IsTutorial) CountTrashForTutorial();
        GarbageHandler.Instance?.RemoveGarbage();
        if (CameraRaycast.instance is { } ray) ray.lastHighlightedObject = null;
    }

    // Whatever the step, the first bag of the tutorial moves it on; later ones only count.
    private static void CountTrashForTutorial()
    {
        var tutorial = TutorialManager.instance;
        if (tutorial is null) return;
        if (tutorial.trashCounter++ == 0) tutorial.Continue();
    }
}
