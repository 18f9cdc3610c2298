using System.Reflection;

namespace Spa.Engine.Events;

/// <summary>
/// A listener set in the scene: a target object or component, the name of a public method on it and an
/// optional argument (an int, float, string, bool or object reference). Invoked by name, so a copy of the
/// scene object calls the copy's method.
/// </summary>
public sealed class BoundCall(EngineObject? target, string method, object? argument = null)
{
    private static readonly Dictionary<(Type, string, bool), MethodInfo?> Cache = [];

    public EngineObject? Target { get; } = target;
    public string Method { get; } = method;
    public object? Argument { get; } = argument;
    public bool HasArgument { get; } = argument is not null;

    internal BoundCall Remapped(Func<EngineObject, EngineObject> remap) =>
        new(Target is null ? null : remap(Target), Method, Argument is EngineObject e ? remap(e) : Argument);

    /// <summary>Calls the method; an unknown target or method gives one error line naming it and nothing else.</summary>
    public void Invoke(object? dynamicArgument = null, bool passDynamic = false)
    {
        if (!Target.IsAlive())
        {
            Log.Error($"Scene-bound call \"{Method}\" has no target");
            return;
        }
        bool withArgument = HasArgument || passDynamic;
        var method = Find(Target.GetType(), Method, withArgument);
        if (method is null)
        {
            Log.Error($"Scene-bound call: {Target.GetType().Name} \"{Target.Name}\" has no public method \"{Method}\""
                      + (withArgument ? " taking one argument" : " without arguments"));
            return;
        }
        object? value = HasArgument ? Argument : dynamicArgument;
        object?[]? args = withArgument ? [Convert(value, method.GetParameters()[0].ParameterType)] : null;
        try
        {
            method.Invoke(Target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Log.Error($"{Target.GetType().Name}.{Method} on \"{Target.Name}\" failed: {e.InnerException.GetType().Name}: "
                      + $"{e.InnerException.Message}\n{e.InnerException.StackTrace}");
        }
    }

    private static object? Convert(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value)) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        return System.Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static MethodInfo? Find(Type type, string name, bool withArgument)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((type, name, withArgument), out var cached)) return cached;
            var method = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
                .FirstOrDefault(m => m.Name == name && m.GetParameters().Length == (withArgument ? 1 : 0));
            Cache[(type, name, withArgument)] = method;
            return method;
        }
    }
}
