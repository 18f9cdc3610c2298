/*
 * Makes the visitor templates, one GameObject for each row of Visitors, which differ only in name
 * and colours. Make starts from a CharacterBody, adds a hidden robe as a second outfit, then
 * attaches the walking agent, the animator and the Customer component. It wires the Customer's
 * references directly to the parts just built. The templates are returned without being added to a
 * scene here.
 */
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline.Characters;

/// <summary>
/// The four kinds of visitor the spa manager copies: a body in street clothes, the spa robe for after changing,
/// the hand-held massagers they use on some stations, on a walking agent.
/// </summary>
public static class CustomerTemplates
{
    public const float WalkSpeed = 2.5f, StoppingDistance = 0.3f;

    public static readonly AnimatorController Controller = new("Customer", "Idle");

    /// <summary>
    /// Only the colours of the top and bottom show in an outfit, so every visitor wears the same
    /// white robe.
    /// </summary>
    private static readonly Look Robe = new(Palette.Skin, Palette.Charcoal, Palette.White, Palette.White);

    private static readonly (string Name, Look Look)[] Visitors =
    [
        ("CustomerCoral", new(Palette.Skin, Palette.DarkWood, Palette.Coral, Palette.Charcoal)),
        ("CustomerDenim", new(new Color(0.62f, 0.44f, 0.32f), Palette.Charcoal, new Color(0.3f, 0.45f, 0.7f), Palette.Sand)),
        ("CustomerSun", new(new Color(0.98f, 0.84f, 0.72f), Palette.Gold, Palette.Gold, Palette.DeepTeal)),
        ("CustomerLavender", new(new Color(0.8f, 0.6f, 0.45f), Palette.Wood, Palette.Lavender, Palette.Steel)),
    ];

    public static GameObject[] Build() => [.. Visitors.Select(v => Make(v.Name, v.Look))];

    private static GameObject Make(string name, Look look)
    {
        var body = CharacterBody.Build(name, look);
        var root = body.Root;
        // The robe has the same limb names as the street clothes and occupies the same space, so
        // only one of the two groups should be active at a time.
        var robe = CharacterBody.Outfit("MassageOutfit", root.Transform, Robe with { Skin = look.Skin });
        robe.SetActive(false);
        // CharacterBody names its clothes group "Outfit"; the new name tells it apart from the
        // robe.
        body.Outfit.Name = "DefaultOutfit";

        var agent = root.AddComponent<NavAgent>();
        agent.Speed = WalkSpeed;
        agent.StoppingDistance = StoppingDistance;
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        // Standing visitors (a "Blend" of 0, which the customer sets) now and then shift into an idle variant.
        root.AddComponent<IdleAnimationHandler>().animator = animator;
        root.AddComponent<IKMovement>();

        var customer = root.AddComponent<Customer>();
        customer.DefaultOutfit = body.Outfit;
        customer.MassageOutfit = robe;
        customer.rootBone = body.Hips;
        customer.defaultBeltPosition = Node("BeltPosition", body.Hips, new Vector3(0, 0.05f, 0)).Transform;
        // Parented to the hand node, which is unscaled, so the device follows the hand and keeps
        // its own size.
        customer.headMassager = HandHeld("HeadMassager", body.RightHand, Palette.Lavender);
        customer.handMassager = HandHeld("HandMassager", body.RightHand, Palette.Coral);
        // These two points hang from the root instead of the hand, so they keep their place beside
        // the body when the hand moves. This one is 0.1 above the head's centre at 1.62, on the
        // right-hand side.
        customer.massagerIkPointRH = Node("HeadMassagerPoint", root.Transform, new Vector3(0.12f, 1.72f, 0.05f)).Transform;
        customer.massagerIKPointhand = Node("HandMassagerPoint", root.Transform, new Vector3(-0.15f, 1.05f, 0.3f)).Transform;
        return root;
    }

    private static GameObject HandHeld(string name, Transform hand, Color color)
    {
        var device = Node(name, hand, Vector3.Zero);
        Cylinder("Grip", device.Transform, new Vector3(0, 0.1f, 0), 0.06f, 0.2f, Palette.Charcoal);
        Sphere("Head", device.Transform, new Vector3(0, 0.22f, 0), 0.12f, color);
        // Starts hidden, so a fresh copy of the template walks in empty-handed.
        device.SetActive(false);
        return device;
    }
}
