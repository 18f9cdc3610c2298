/*
 * Holds the fixed list of stations with their price, unlock level, starting state and place. A
 * row's position in the array is its identity: StationCatalog stores each built machine at its
 * row's index and fails when a row was never built. Adding, removing or reordering rows therefore
 * shifts store entries and the area-opening rows, so those references must be changed along with
 * the table.
 */
namespace Spa.Scenes.Kestrovaline.Stations;

/// <summary>One entry of the spa manager's station list: the store sells entry k from row k.</summary>
public sealed record StationRow(MachineType Kind, int Id, float Price, int UnlockLevel, bool BoughtAtStart, Vector3 Spot, float Yaw = 0)
{
    /// <summary>
    /// Ids count up separately within each kind, so kind and id together are unique: the second mat
    /// is Mat1.
    /// </summary>
    public string ObjectName => $"{Kind}{Id}";
}

/// <summary>
/// Every station and change room, in store order. Row 0 is the tutorial's first purchase; rows 22, 25, 28 and 31 open
/// the areas of stored levels 2 to 5. Prices let the tutorial pay its way from the cash it hands out.
/// </summary>
public static class StationTable
{
    /// <summary>
    /// Shared coordinates: the first three are z values of rows of stations, while Booths is the x
    /// of the change rooms, which differ in z.
    /// </summary>
    private const float Tables = 5.5f, Chairs = 9, Back = 13.5f, Booths = -13.75f;

    /// <summary>
    /// Rows are records and compare by value, and the catalog finds a row with Array.IndexOf. Two
    /// identical rows would both resolve to the first index and leave the second empty, so keep
    /// kind and id distinct. Rows 1, 4 and 5 are owned from the start.
    /// </summary>
    public static readonly StationRow[] Rows =
    [
        new(MachineType.Mat, 0, 150, 0, false, new(-2.5f, 0, Tables)),
        new(MachineType.ChangeRoom, 0, 200, 0, true, new(Booths, 0, -11.5f), 90),
        new(MachineType.ChangeRoom, 1, 400, 1, false, new(Booths, 0, -8.5f), 90),
        new(MachineType.ChangeRoom, 2, 800, 3, false, new(Booths, 0, -5.5f), 90),
        new(MachineType.MassageChair, 0, 300, 0, true, new(-12, 0, Chairs)),
        new(MachineType.MassageTable, 0, 250, 0, true, new(-12, 0, Tables)),
        new(MachineType.MassageTable, 1, 250, 0, false, new(-9, 0, Tables)),
        new(MachineType.MassageChair, 1, 300, 0, false, new(-9.5f, 0, Chairs)),
        new(MachineType.Mat, 1, 200, 0, false, new(0, 0, Tables)),
        new(MachineType.MassageSeat, 0, 350, 1, false, new(-4.5f, 0, Chairs)),
        new(MachineType.MassageSeat, 1, 350, 1, false, new(-2, 0, Chairs)),
        new(MachineType.Massager, 0, 400, 1, false, new(0.5f, 0, Chairs)),
        new(MachineType.Massager, 1, 400, 1, false, new(3, 0, Chairs)),
        new(MachineType.MassageTable, 2, 450, 1, false, new(-6, 0, Tables)),
        new(MachineType.Treadmill, 0, 300, 0, false, new(6, 0, 4.5f)),
        new(MachineType.Treadmill, 1, 300, 0, false, new(8.5f, 0, 4.5f)),
        new(MachineType.Weight, 0, 350, 1, false, new(11, 0, 4.5f)),
        new(MachineType.BenchPress, 0, 400, 1, false, new(13.5f, 0, 4.5f)),
        new(MachineType.LatPulldown, 0, 450, 1, false, new(6, 0, 8.5f)),
        new(MachineType.Bicycle, 0, 500, 2, false, new(8.5f, 0, 8.5f)),
        new(MachineType.RowMachine, 0, 550, 2, false, new(11, 0, 8.5f)),
        new(MachineType.MassageChair, 2, 600, 2, false, new(-7, 0, Chairs)),
        new(MachineType.MassageFeet, 0, 700, 2, false, new(-13, 0, Back)),
        new(MachineType.MassageFeet, 1, 700, 2, false, new(-11, 0, Back)),
        new(MachineType.MassageFeet, 2, 800, 2, false, new(-9, 0, Back)),
        new(MachineType.Belt, 0, 900, 3, false, new(-5.5f, 0, Back)),
        new(MachineType.Belt, 1, 900, 3, false, new(-3.5f, 0, Back)),
        new(MachineType.Belt, 2, 1000, 3, false, new(-1.5f, 0, Back)),
        new(MachineType.HeadMassager, 0, 1200, 4, false, new(2, 0, Back)),
        new(MachineType.HeadMassager, 1, 1200, 4, false, new(4, 0, Back)),
        new(MachineType.HeadMassager, 2, 1300, 4, false, new(6, 0, Back)),
        new(MachineType.HandMassager, 0, 1500, 5, false, new(9, 0, Back)),
        new(MachineType.HandMassager, 1, 1500, 5, false, new(11, 0, Back)),
        new(MachineType.HandMassager, 2, 1600, 5, false, new(13, 0, Back)),
    ];
}
