/*
 * Creates the objects that serve as patterns for litter: solid bags with a body, and trigger
 * volumes for dirt and smells. Each call builds new objects, so a caller should keep the array it
 * gets. The tag sits on the root object, together with the collider, and the visible shapes are
 * children.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>What customers leave behind: garbage bags to carry out, dirt to mop, smells to spray away.</summary>
public static class LitterTemplates
{
    public const string GarbageItemTag = "GarbageItem", DirtTag = "dirt", SmellTag = "smell";
    public const int SmellParticles = 40;

    public static GameObject[] Bags() => [Bag("GarbageBag", Palette.Charcoal), Bag("GarbageBagBlue", new Color(0.25f, 0.35f, 0.55f))];

    public static GameObject[] Dirt() => [Decal("Dirt", 1), Decal("DirtSmall", 0.6f)];

    public static GameObject[] Smells() => [Smell()];

    private static GameObject Bag(string name, Color color)
    {
        var bag = new GameObject(name) { Tag = GarbageItemTag };
        var collider = bag.AddComponent<BoxCollider>();
        // Half the collider's height, so the bag's origin is at its base and it can be placed at
        // floor level.
        collider.Center = new Vector3(0, 0.25f, 0);
        collider.Size = new Vector3(0.45f, 0.5f, 0.45f);
        bag.AddComponent<Rigidbody>();
        bag.AddComponent<NavIgnore>();
        Sphere("Sack", bag.Transform, new Vector3(0, 0.22f, 0), 0.45f, color);
        Cylinder("Knot", bag.Transform, new Vector3(0, 0.5f, 0), 0.12f, 0.12f, color * 0.8f);
        return bag;
    }

    private static GameObject Decal(string name, float size)
    {
        var dirt = new GameObject(name) { Tag = DirtTag };
        // Reaches from the floor to 0.2 m up, giving the flat picture a volume that other
        // colliders can enter.
        Trigger(dirt, new Vector3(0, 0.1f, 0), new Vector3(size, 0.2f, size));
        var sprite = SpriteBoard("Decal", dirt.Transform, new Vector3(0, 0.02f, 0), 0, Icons.Dirt, new Vector2(size, size));
        // Lays the upright sprite flat; its 0.02 m lift keeps it from flickering against the
        // floor.
        sprite.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        sprite.Lit = true;
        return dirt;
    }

    private static GameObject Smell()
    {
        var smell = new GameObject("Smell") { Tag = SmellTag };
        var collider = smell.AddComponent<SphereCollider>();
        collider.IsTrigger = true;
        // Wider than the 0.5 m cloud, so contact begins a little outside the visible smell.
        collider.Radius = 0.8f;
        var cloud = Node("Cloud", smell.Transform, Vector3.Zero).AddComponent<ParticleSystem>();
        cloud.MaxParticles = SmellParticles;
        cloud.StartColor = new Color(0.55f, 0.7f, 0.3f, 0.6f);
        cloud.StartSize = 0.25f;
        cloud.Radius = 0.5f;
        cloud.EmissionRate = 15;
        return smell;
    }
}
