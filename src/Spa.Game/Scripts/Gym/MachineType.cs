namespace Spa.Game;

// The member names are stored data (preference keys, therapist state names, store titles): never rename.
public enum MachineType
{
    Treadmill = 0,
    Mat = 1,
    Weight = 2,
    ChangeRoom = 3,
    BenchPress = 4,
    Bicycle = 5,
    LatPulldown = 6,
    RowMachine = 7,
    MassageChair = 8,
    MassageTable = 9,
    MassageSeat = 10,
    Massager = 11,
    MassageFeet = 12,
    Belt = 13,
    HeadMassager = 14,
    HandMassager = 15,
}
