namespace Spa.Game;

// A zone that offers the reward panel each time the player walks in; leaving it changes nothing.
public sealed class RewardArea : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GymManager.PlayerColliderTag)) UIManager.instance?.ShowRewardPanel();
    }
}
