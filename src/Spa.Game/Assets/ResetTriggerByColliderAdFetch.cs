namespace Spa.Game;

// An advert volume's hook: an "ad" collider that leaves schedules a reset 10 s later, one that comes back
// cancels every pending reset. The reset itself does nothing.
public sealed class ResetTriggerByColliderAdFetch : Component
{
    private const string AdTag = "ad";
    private const float ResetDelay = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(AdTag)) CancelInvoke(nameof(ResetTrigger));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(AdTag)) Invoke(nameof(ResetTrigger), ResetDelay);
    }

    public void ResetTrigger() { }
}
