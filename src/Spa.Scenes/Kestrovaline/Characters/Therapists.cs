using Spa.Scenes.Kit;

namespace Spa.Scenes.Kestrovaline.Characters;

/// <summary>The therapists who work the massage tables and chairs, in three looks taken in turn.</summary>
public static class Therapists
{
    public const string IdleState = "Idle";

    private static readonly Look[] Looks =
    [
        new(Palette.Skin, Palette.DarkWood, Palette.White, Palette.Teal),
        new(new Color(0.62f, 0.44f, 0.32f), Palette.Charcoal, Palette.Mint, Palette.DeepTeal),
        new(new Color(0.98f, 0.84f, 0.72f), Palette.Gold, Palette.Cream, Palette.Teal),
    ];

    /// <summary>One state per station kind, named as the kind, plus the idle stance.</summary>
    public static readonly AnimatorController Controller =
        new("Therapist", [IdleState, .. Enum.GetNames<MachineType>()]);

    /// <summary>A therapist standing at <paramref name="standAt"/>, a sibling point under the same parent.</summary>
    public static GameObject Make(Transform parent, Transform standAt, int index)
    {
        var look = Looks[index % Looks.Length];
        var body = CharacterBody.Build("Therapist", look).Root;
        body.Transform.SetParent(parent, false);
        body.Transform.LocalPosition = standAt.LocalPosition;
        body.Transform.LocalRotation = standAt.LocalRotation;
        body.AddComponent<Animator>().Controller = Controller;
        return body;
    }
}
