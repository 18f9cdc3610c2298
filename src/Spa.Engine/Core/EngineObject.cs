namespace Spa.Engine.Core;

/// <summary>
/// Anything that lives in a world and can be destroyed: scene objects and their components.
/// A destroyed object stays reachable by old references but reads as gone through <see cref="Alive.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    public virtual string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the object has been torn down (at the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target is null)
        {
            Log.Error("Destroy was called with no object");
            return;
        }
        World.Current.Destroy(target, delay);
    }

    /// <summary>Keeps a root object (and its children) through scene loads.</summary>
    public static void KeepAcrossLoads(GameObject target) => World.Current.KeepAcrossLoads(target);

    /// <summary>Copies a template or live object into the current scene; the copy wakes inside this call.</summary>
    public static T? Instantiate<T>(T? original) where T : EngineObject =>
        World.Current.Instantiate(original, null, null, null);

    public static T? Instantiate<T>(T? original, Transform? parent) where T : EngineObject =>
        World.Current.Instantiate(original, null, null, parent);

    public static T? Instantiate<T>(T? original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject =>
        World.Current.Instantiate(original, position, rotation, parent);

    public override string ToString() => $"{Name} ({GetType().Name})";
}
