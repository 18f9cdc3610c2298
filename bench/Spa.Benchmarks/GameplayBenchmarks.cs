using BenchmarkDotNet.Attributes;

namespace Spa.Benchmarks;

/// <summary>
/// Frames of the real spa scene with five customers: walking in from the street (game seconds per wall second is
/// the frame time over the mean), standing in the counter queue, and in treatment on five stations. Goal: a walking
/// frame under 16.7 µs (1,000× real time) and 0 bytes per frame in the queue and in treatment.
/// </summary>
[MemoryDiagnoser]
public class GameplayBenchmarks
{
    public const int WalkingFrames = 240, TreatmentFrames = 600;

    private static readonly string[] TreatmentStations =
        ["ChangeRoom_purchased_1", "ChangeRoom_purchased_2", "MassageTable_purchased_1", "MassageTable_purchased_2", "Mat_purchased_1"];

    private GameplaySpa _spa = null!;

    [IterationSetup(Target = nameof(FiveCustomersWalking))]
    public void CustomersSetOut()
    {
        _spa = new GameplaySpa();
        // Past the store's one-off build of its rows (2 s in); the walk from the street takes about 9 s.
        _spa.RunUntil(() => ShopManager.instance!.shopItems.Count == GameplaySpa.Gym.Machines.Count, 3, "the store rows");
        _spa.Check(GameplaySpa.Gym.CustomersSpawned.All(c => c.agent.Enabled && c.agent.HasPath), "five customers walking");
    }

    [Benchmark(OperationsPerInvoke = WalkingFrames)]
    public void FiveCustomersWalking()
    {
        for (int i = 0; i < WalkingFrames; i++) _spa.Step();
        _spa.Check(GameplaySpa.Desk.CustomerQueue.Count == 0, "everyone still walking at the end");
    }

    [GlobalSetup(Target = nameof(CustomersInQueue))]
    public void CustomersQueueUp()
    {
        _spa = new GameplaySpa();
        GameplaySpa.StopTheClock();
        _spa.RunUntil(() => GameplaySpa.Desk.CustomerQueue.Count == GameplaySpa.Customers, 40, "five customers in the queue");
        for (int i = 0; i < 120; i++) _spa.Step();
    }

    [Benchmark]
    public void CustomersInQueue() => _spa.Step();

    [IterationSetup(Target = nameof(FiveCustomersInTreatment))]
    public void CustomersLieDown()
    {
        _spa = new GameplaySpa(TreatmentStations);
        _spa.ServeAll(() => GameplaySpa.Gym.Machines.Count(m => m.type != MachineType.ChangeRoom && m.isOccupied) == GameplaySpa.Customers
            && GameplaySpa.Gym.CustomersSpawned.All(c => c.IsExerciseStarted), 60, "five customers in treatment");
    }

    [Benchmark(OperationsPerInvoke = TreatmentFrames)]
    public void FiveCustomersInTreatment()
    {
        for (int i = 0; i < TreatmentFrames; i++) _spa.Step();
    }

    [IterationCleanup(Targets = [nameof(FiveCustomersWalking), nameof(FiveCustomersInTreatment)])]
    public void Done() => _spa.Dispose();

    [GlobalCleanup(Target = nameof(CustomersInQueue))]
    public void Cleanup() => _spa.Dispose();
}
