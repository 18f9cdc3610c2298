using Spa.Scenes.Kit;

namespace Spa.Scenes.Kestrovaline.Stations;

/// <summary>How a customer is placed for a kind's treatment.</summary>
public enum Placement
{
    /// <summary>Stays where the walk ended (treadmill, mat, weights, bench).</summary>
    InPlace,
    /// <summary>Lies along the station at its customer point.</summary>
    Lying,
    /// <summary>Sits in the model's seat, hands and feet on its grips and rests.</summary>
    Seated,
    /// <summary>Stands on the model, parented to its customer point.</summary>
    Standing,
    /// <summary>Stands while the model, a belt, is worn round the hips.</summary>
    Worn,
    /// <summary>Stands holding the customer's own hand-held device; the model is put away meanwhile.</summary>
    HandHeld,
}

/// <summary>
/// What a kind of station looks like and what its treatment uses. Points are local to the model (front towards −z);
/// hand and foot points are the right-hand side and mirror to the left.
/// </summary>
public sealed record StationLook(MachineType Kind, Color Color, Vector3 Footprint, Placement Placement,
    Vector3 Seat = default, Vector3 Hand = default, Vector3 Foot = default, bool Therapist = false, bool Animated = false,
    bool FootTween = false)
{
    public static readonly StationLook[] All =
    [
        new(MachineType.Treadmill, Palette.Charcoal, new(1, 1.3f, 2), Placement.InPlace),
        new(MachineType.Mat, Palette.Teal, new(0.9f, 0.1f, 1.9f), Placement.InPlace),
        new(MachineType.Weight, Palette.Steel, new(1.6f, 1.2f, 0.7f), Placement.InPlace),
        new(MachineType.ChangeRoom, Palette.Sand, new(2.2f, 2.3f, 2.3f), Placement.InPlace),
        new(MachineType.BenchPress, Palette.DeepTeal, new(1, 1.2f, 1.8f), Placement.InPlace),
        new(MachineType.Bicycle, Palette.Coral, new(0.6f, 1.2f, 1.4f), Placement.Seated,
            new(0, 0.75f, 0.2f), new(0.22f, 1.05f, -0.45f), new(0.14f, 0.3f, -0.15f), Animated: true),
        new(MachineType.LatPulldown, Palette.Steel, new(1.2f, 2.3f, 1.2f), Placement.Seated,
            new(0, 0.5f, 0), new(0.35f, 1.9f, 0), new(0.14f, 0, -0.4f), Animated: true),
        new(MachineType.RowMachine, Palette.Charcoal, new(0.6f, 0.8f, 2.2f), Placement.Seated,
            new(0, 0.35f, 0.3f), new(0.2f, 0.5f, -0.6f), new(0.14f, 0.2f, -0.8f), Animated: true),
        new(MachineType.MassageChair, Palette.DarkWood, new(1, 1.4f, 1.2f), Placement.Seated,
            new(0, 0.5f, 0), new(0.3f, 0.65f, -0.2f), new(0.12f, 0.1f, -0.6f), Therapist: true, Animated: true),
        new(MachineType.MassageTable, Palette.Cream, new(0.9f, 0.9f, 2.1f), Placement.Lying,
            new(0, 0.85f, 0.1f), Therapist: true),
        new(MachineType.MassageSeat, Palette.Lavender, new(0.9f, 1.2f, 1), Placement.Seated,
            new(0, 0.45f, 0), new(0.3f, 0.55f, -0.2f), new(0.12f, 0, -0.45f), Animated: true),
        new(MachineType.Massager, Palette.Mint, new(0.9f, 1.2f, 0.9f), Placement.Standing,
            new(0, 0.15f, 0), Animated: true),
        new(MachineType.MassageFeet, Palette.Teal, new(0.9f, 1.1f, 1.2f), Placement.Seated,
            new(0, 0.45f, 0.2f), new(0.3f, 0.55f, 0), new(0.12f, 0.15f, -0.45f), FootTween: true),
        new(MachineType.Belt, Palette.Gold, new(0.8f, 1.5f, 0.8f), Placement.Worn, new(0, 0, -0.1f), FootTween: true),
        new(MachineType.HeadMassager, Palette.Lavender, new(0.7f, 1.3f, 0.7f), Placement.HandHeld, new(0, 0, -0.1f)),
        new(MachineType.HandMassager, Palette.Coral, new(0.7f, 1.3f, 0.7f), Placement.HandHeld, new(0, 0, -0.1f)),
    ];

    public static StationLook Of(MachineType kind) => All[(int)kind];

    /// <summary>Kinds whose treatment undoes a pose, and so needs one clip on the model ("Anim").</summary>
    public bool NeedsClip => Placement is Placement.Seated or Placement.Worn or Placement.HandHeld || Animated;
}
