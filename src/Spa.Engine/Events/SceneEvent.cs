namespace Spa.Engine.Events;

/// <summary>
/// An event with scene-bound calls (set in the scene, copied with the object) and run-time listeners
/// (added by code, never copied). Invoking runs the scene-bound calls first, then the listeners in the order added.
/// <see cref="RemoveAllListeners"/> removes only the run-time listeners.
/// </summary>
public class SceneEvent : ICopyableWithRemap
{
    private readonly List<BoundCall> _bound = [];
    private readonly List<Action> _listeners = [];

    public IReadOnlyList<BoundCall> BoundCalls => _bound;
    public int ListenerCount => _listeners.Count;

    /// <summary>Scene data: binds a target's public method by name.</summary>
    public void Bind(EngineObject target, string method, object? argument = null) => _bound.Add(new BoundCall(target, method, argument));

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var call in _bound.ToArray()) call.Invoke();
        foreach (var listener in _listeners.ToArray()) listener();
    }

    object ICopyableWithRemap.CopyWithRemap(Func<EngineObject, EngineObject> remap)
    {
        var copy = (SceneEvent)Activator.CreateInstance(GetType())!;
        foreach (var call in _bound) copy._bound.Add(call.Remapped(remap));
        return copy;
    }
}

/// <summary>An event that carries a value (a slider's new value, an input field's text).</summary>
public class SceneEvent<T> : ICopyableWithRemap
{
    private readonly List<BoundCall> _bound = [];
    private readonly List<Action<T>> _listeners = [];

    public IReadOnlyList<BoundCall> BoundCalls => _bound;
    public int ListenerCount => _listeners.Count;

    /// <summary>Binds a method; without a fixed argument the event's value is passed to it.</summary>
    public void Bind(EngineObject target, string method, object? argument = null) => _bound.Add(new BoundCall(target, method, argument));

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var call in _bound.ToArray()) call.Invoke(value, passDynamic: true);
        foreach (var listener in _listeners.ToArray()) listener(value);
    }

    object ICopyableWithRemap.CopyWithRemap(Func<EngineObject, EngineObject> remap)
    {
        var copy = (SceneEvent<T>)Activator.CreateInstance(GetType())!;
        foreach (var call in _bound) copy._bound.Add(call.Remapped(remap));
        return copy;
    }
}
