/*
 * Copies the whole object tree holding the template, places the copy and attaches it to a world. A
 * component template also copies its entire game object, and the caller gets the matching
 * component back. Awake and OnEnable calls for active objects run before Instantiate returns.
 */
namespace Spa.Engine.Core;

public sealed partial class World
{
    internal T? Instantiate<T>(T? original, Vector3? position, Quaternion? rotation, Transform? parent) where T : EngineObject
    {
        if (original is null)
        {
            Log.Error($"Instantiate was called with no template (expected a {typeof(T).Name})");
            return null;
        }
        if (original.IsDestroyed)
        {
            Log.Error($"Instantiate was called with a destroyed object: {original.Name}");
            return null;
        }
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Cannot copy a {original.GetType().Name}"),
        };

        var map = ObjectCloner.CopyTree(source);
        var copy = (GameObject)map[source];
        copy.Name = source.Name + "(Clone)";
        copy.KeptAcrossLoads = false;

        // Without a pose the copy keeps its local values, under the parent when one is given.
        parent?.AdoptUnattached(copy.Transform);
        // The pose is set after adoption and before attaching, so Awake already sees it.
        if (position is not null) copy.Transform.Position = position.Value;
        if (rotation is not null) copy.Transform.Rotation = rotation.Value;

        // The copy joins its parent's world, or this one when there is no parent or the parent has
        // none.
        World world = parent?.GameObject.World ?? this;
        world.AttachTree(copy, wake: true);
        return (T)map[original];
    }
}
