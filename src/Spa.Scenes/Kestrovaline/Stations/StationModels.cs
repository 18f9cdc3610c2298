/*
 * Builds the visible shape of each station kind from boxes, cylinders and spheres. Draw switches
 * on the kind in the StationLook and places parts in coordinates local to the model, with the
 * floor at y = 0 and the front towards -z. Where a part hangs decides how it behaves: under the
 * moving node it is shaken, under the model it goes wherever the model goes, and under the root it
 * stays in place. Many positions match the seat, hand and foot points in StationLook, so the two
 * have to be changed together.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline.Stations;

/// <summary>
/// Draws each kind's model from a few shapes. Parts that move during a treatment hang under a child named
/// <see cref="Moving"/>, which the kind's clip or tween shakes.
/// </summary>
public static class StationModels
{
    public const string Moving = "Moving";

    /// <summary>Draws the kind into <paramref name="model"/>; frame parts that must stay put go under <paramref name="root"/>.</summary>
    public static void Draw(StationLook look, Transform model, Transform root)
    {
        var c = look.Color;
        // Made for every kind, even those such as the mat that put nothing in it, so a lookup by
        // this name finds a node.
        var moving = Node(Moving, model, Vector3.Zero).Transform;
        // ChangeRoom has no case, so for it only the empty moving node is made.
        switch (look.Kind)
        {
            case MachineType.Treadmill:
                Box("Deck", model, new(0, 0.1f, 0), new(0.9f, 0.2f, 1.9f), c);
                // The deck's top is at 0.2 and the belt is 0.02 thick around 0.21, so it lies
                // exactly on the deck.
                Box("Belt", moving, new(0, 0.21f, 0), new(0.7f, 0.02f, 1.7f), Palette.Charcoal * 0.7f);
                Post(model, -0.4f, -0.85f, 1.2f, c);
                Post(model, 0.4f, -0.85f, 1.2f, c);
                Box("Console", model, new(0, 1.25f, -0.85f), new(0.9f, 0.2f, 0.25f), Palette.Teal);
                break;
            case MachineType.Mat:
                Box("Mat", model, new(0, 0.02f, 0), new(0.85f, 0.04f, 1.85f), c);
                Box("Roll", model, new(0, 0.08f, 0.85f), new(0.85f, 0.12f, 0.15f), Palette.Mint);
                break;
            case MachineType.Weight:
                Box("Rack", model, new(0, 0.45f, 0.2f), new(1.5f, 0.9f, 0.3f), c);
                // Four dumbbells at x = -0.55, -0.18, 0.19 and 0.56 along the top of the rack.
                for (int i = 0; i < 4; i++)
                    Cylinder("Dumbbell", model, new(-0.55f + i * 0.37f, 0.95f, 0.2f), 0.18f, 0.14f, Palette.Charcoal);
                break;
            case MachineType.BenchPress:
                Box("Bench", model, new(0, 0.45f, 0.1f), new(0.35f, 0.1f, 1.4f), c);
                Post(model, -0.45f, 0.6f, 1.1f, Palette.Steel);
                Post(model, 0.45f, 0.6f, 1.1f, Palette.Steel);
                // Centred on the tops of the two 1.1 high posts, with 0.35 overhanging on each
                // side.
                Box("Bar", moving, new(0, 1.1f, 0.6f), new(1.6f, 0.04f, 0.04f), Palette.Steel);
                break;
            case MachineType.Bicycle:
                Box("Frame", model, new(0, 0.45f, 0), new(0.15f, 0.3f, 1.1f), c);
                // Its top is at 0.72 + 0.03 = 0.75, the height of the bicycle's seat point; the
                // bars below lie at the hand point's height and depth.
                Box("Saddle", model, new(0, 0.72f, 0.2f), new(0.25f, 0.06f, 0.3f), Palette.Charcoal);
                Box("Bars", model, new(0, 1.05f, -0.45f), new(0.55f, 0.05f, 0.05f), Palette.Steel);
                Post(model, 0, -0.45f, 1, c);
                Cylinder("Flywheel", moving, new(0, 0.3f, -0.3f), 0.45f, 0.08f, Palette.Steel);
                break;
            case MachineType.LatPulldown:
                Box("Seat", model, new(0, 0.45f, 0), new(0.5f, 0.1f, 0.5f), Palette.Charcoal);
                Post(model, 0, 0.4f, 2.3f, c);
                Box("Top", model, new(0, 2.25f, 0.2f), new(0.2f, 0.1f, 0.5f), c);
                // Hangs at the look's hand height of 1.9, under the moving node, while the seat
                // and frame stay still.
                Box("Bar", moving, new(0, 1.9f, 0), new(1, 0.05f, 0.05f), Palette.Steel);
                break;
            case MachineType.RowMachine:
                Box("Rail", model, new(0, 0.15f, 0), new(0.2f, 0.1f, 2.1f), c);
                // Only the seat slides; the footrest and handle stay at the look's foot and hand
                // points.
                Box("Seat", moving, new(0, 0.3f, 0.3f), new(0.35f, 0.08f, 0.35f), Palette.Charcoal);
                Box("Footrest", model, new(0, 0.2f, -0.8f), new(0.5f, 0.2f, 0.1f), Palette.Steel);
                Box("Handle", model, new(0, 0.5f, -0.6f), new(0.5f, 0.04f, 0.04f), Palette.Steel);
                break;
            case MachineType.MassageChair:
            case MachineType.MassageSeat:
            case MachineType.MassageFeet:
                // Three kinds share this body and differ by colour and, for MassageFeet, the
                // basin.
                Box("Seat", model, new(0, 0.3f, 0), new(0.75f, 0.3f, 0.7f), c);
                Box("Back", moving, new(0, 0.85f, 0.35f), new(0.75f, 0.9f, 0.2f), c * 0.85f);
                Box("ArmLeft", model, new(-0.42f, 0.55f, 0), new(0.12f, 0.2f, 0.7f), c * 0.8f);
                Box("ArmRight", model, new(0.42f, 0.55f, 0), new(0.12f, 0.2f, 0.7f), c * 0.8f);
                // The basin reaches from z = -0.7 to -0.3, so the look's foot point at z = -0.45
                // and y = 0.15 falls inside it.
                if (look.Kind == MachineType.MassageFeet)
                    Box("Basin", model, new(0, 0.12f, -0.5f), new(0.6f, 0.24f, 0.4f), Palette.Mint);
                break;
            case MachineType.MassageTable:
                Box("Top", model, new(0, 0.78f, 0), new(0.8f, 0.12f, 2), c);
                Box("Pillow", model, new(0, 0.88f, 0.8f), new(0.5f, 0.08f, 0.3f), Palette.White);
                // Legs 0.72 high end exactly at the underside of the top, 0.78 - 0.06.
                foreach (var (x, z) in new[] { (-0.33f, -0.9f), (0.33f, -0.9f), (-0.33f, 0.9f), (0.33f, 0.9f) })
                    Box("Leg", model, new(x, 0.36f, z), new(0.08f, 0.72f, 0.08f), Palette.Wood);
                break;
            case MachineType.Massager:
                Box("Plate", moving, new(0, 0.07f, 0), new(0.8f, 0.14f, 0.8f), c);
                Post(model, 0, -0.35f, 1.2f, Palette.Steel);
                Box("Grip", model, new(0, 1.15f, -0.35f), new(0.6f, 0.06f, 0.08f), Palette.Charcoal);
                break;
            case MachineType.Belt:
                // The frame stays; the strap (the model) goes onto the customer.
                Post(root, 0, 0.3f, 1.5f, Palette.Steel);
                Box("Base", root, new(0, 0.05f, 0.3f), new(0.6f, 0.1f, 0.5f), Palette.Steel);
                // Centred on the model's origin, so wherever the model is attached, the strap's
                // middle sits there.
                Box("Strap", moving, new(0, 0, 0), new(0.5f, 0.12f, 0.36f), c);
                break;
            case MachineType.HeadMassager:
            case MachineType.HandMassager:
                // Under the root, so the stand remains when the model with the device is put away
                // for a treatment.
                Box("Stand", root, new(0, 0.5f, 0.3f), new(0.4f, 1, 0.4f), Palette.White);
                Cylinder("Device", moving, new(0, 1.1f, 0.3f), 0.16f, 0.3f, c);
                Sphere("Head", moving, new(0, 1.3f, 0.3f), 0.22f, c * 0.85f);
                break;
        }
    }

    /// <summary>
    /// Boxes are placed by their centre, so half the height puts the foot on the floor: a 1.2 high
    /// post is centred at 0.6.
    /// </summary>
    private static void Post(Transform parent, float x, float z, float height, Color color) =>
        Box("Post", parent, new(x, height / 2, z), new(0.07f, height, 0.07f), color);
}
