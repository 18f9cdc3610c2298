using Spa.Scenes.Art;

namespace Spa.Scenes.Kestrovaline.Stations;

/// <summary>The parts of one station as its area built them: the station object, its shown-while-bought root, its model.</summary>
public readonly record struct StationParts(GameObject Station, GameObject Root, GameObject Model);

/// <summary>
/// Collects the stations of <see cref="StationTable"/> as the areas build them and gives each the parts every
/// station has (the machine component, its colliders, lock, damage and repair signs), in table order.
/// </summary>
public sealed class StationCatalog
{
    public const string MachineTag = "machine";

    // Volumes float just clear of the floor: a volume resting on it would touch it, and be told so, every step.
    public const float FloorClearance = 0.05f;
    private const float InnerBoxShare = 0.9f;

    private readonly GymMachine?[] _machines = new GymMachine?[StationTable.Rows.Length];

    public IEnumerable<StationRow> RowsOf(MachineType kind) => StationTable.Rows.Where(r => r.Kind == kind);

    public IEnumerable<StationRow> TreatmentRows => StationTable.Rows.Where(r => r.Kind != MachineType.ChangeRoom);

    /// <summary>The machines in table order; every row must have been placed.</summary>
    public GymMachine[] Machines => [.. _machines.Select((m, i) => m ?? throw new InvalidOperationException(
        $"Station row {i} ({StationTable.Rows[i].ObjectName}) was never built"))];

    public GymMachine Place(StationRow row, StationParts parts)
    {
        var look = StationLook.Of(row.Kind);
        var machine = parts.Station.AddComponent<GymMachine>();
        machine.Id = row.Id;
        machine.type = row.Kind;
        machine.PurchasePrice = row.Price;
        machine.machineUnlockLevel = row.UnlockLevel;
        machine.isPurchased = row.BoughtAtStart;
        machine.RootObject = parts.Root;
        machine.Model = parts.Model;
        machine.UiSprite = Icons.Station(row.Kind.ToString(), look.Color);

        // Bought stations answer the ray; only broken models answer the wrench. The station's box sits just inside
        // the model's, so a ray from outside meets a broken model first.
        var center = new Vector3(0, look.Footprint.Y / 2 + FloorClearance, 0);
        Kit.Build.Trigger(parts.Station, center, look.Footprint * InnerBoxShare);
        parts.Model.Tag = MachineTag;
        var modelCollider = Kit.Build.Trigger(parts.Model, center, look.Footprint);
        modelCollider.Enabled = false;

        machine.Locked = StationSigns.Lock(parts.Station.Transform, look);
        machine.DamagedFX = StationSigns.Damage(parts.Root.Transform, look);
        machine.RepairError = StationSigns.Repair(parts.Root.Transform, look);
        _machines[Array.IndexOf(StationTable.Rows, row)] = machine;
        return machine;
    }
}
