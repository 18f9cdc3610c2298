namespace Spa.Game;

// A volume at the entrance: the door button shows while the player stands inside it. It does not ask
// whether the tutorial runs; what the button does is the scene's binding.
public sealed class TutorialTrigger : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag(GymManager.PlayerColliderTag)) UIManager.instance!.DoorButton.GameObject.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GymManager.PlayerColliderTag)) UIManager.instance!.DoorButton.GameObject.SetActive(false);
    }
}
