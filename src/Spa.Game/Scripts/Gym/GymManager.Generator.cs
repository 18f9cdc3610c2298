using System.Collections;

namespace Spa.Game;

// The customer generator: pass after pass, each a fresh routine, so stopping it means stopping every pass.
public sealed partial class GymManager
{
    private const int MaxCustomersPresent = 5;
    private const float ClosedHoursExtraWait = 5;

    private readonly List<Routine> _generatorPasses = [];

    // C × (1 − 0.2 × M): 15 s with no billboard, none from five on (a negative wait resumes next frame).
    public IEnumerator GenerateCustomers()
    {
        float delay = BBInitializer.CustomerDelay;
        yield return Wait.Seconds(delay + CustomerMultiplier * (delay * -0.2f));
        float t = TimeManager.instance!.TimeOfDay;
        if (t < ShopOpenTime || t >= ShopCloseTime)
        {
            yield return Wait.Seconds(ClosedHoursExtraWait);
            StartGenerator();
            yield break;
        }
        int template = Rng.Range(0, CustomersPrefabs.Length);
        if (CustomersSpawned.Count < MaxCustomersPresent && !stopCustomers) SpawnCustomer(template);
        StartGenerator();
    }

    // No cap, no hours, no stop flag; the last template is never drawn on this path.
    public void GenerateCustomerNow()
    {
        StopGenerator();
        SpawnCustomer(Rng.Range(0, CustomersPrefabs.Length - 1));
        StartGenerator();
    }

    public void SkipCustomerWait() => GenerateCustomerNow();

    // True adds a pass beside any that runs.
    public void CustomersStatus(bool enable)
    {
        if (enable) StartGenerator();
        else StopGenerator();
    }

    private void SpawnCustomer(int template)
    {
        var customer = EngineObject.Instantiate(CustomersPrefabs[template], CustomerSpawn.Position, CustomerSpawn.Rotation)!;
        CustomersSpawned.Add(customer.GetComponent<Customer>()!);
    }

    private void StartGenerator()
    {
        _generatorPasses.RemoveAll(static pass => !pass.IsRunning);
        _generatorPasses.Add(StartRoutine(GenerateCustomers()));
    }

    private void StopGenerator()
    {
        foreach (var pass in _generatorPasses) StopRoutine(pass);
        _generatorPasses.Clear();
    }
}
