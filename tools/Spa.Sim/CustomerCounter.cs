namespace Spa.Sim;

/// <summary>
/// Counts every customer the spa has created since the start. Both ways of spawning list the newcomer among the
/// customers present, where it stays at least until its first frame, so a look after each frame sees them all.
/// </summary>
public sealed class CustomerCounter
{
    private readonly HashSet<Customer> _seen = new(ReferenceEqualityComparer.Instance);

    public int Created => _seen.Count;

    public void Observe()
    {
        var present = GymManager.instance?.CustomersSpawned;
        if (present is null) return;
        foreach (var customer in present) _seen.Add(customer);
    }
}
