/*
 * Runs parameterless methods by name once the game clock reaches their due time. Schedule checks
 * the name and queues an entry, and Run later invokes the due ones through world.Guard. Cancelling
 * only sets a flag, and entries leave the list solely in the sweep that ends Run, so an invoked
 * method may itself schedule or cancel.
 */
using System.Reflection;

namespace Spa.Engine.Routines;

/// <summary>Calls methods by name after a delay of game time (the "invoke" of component engines).</summary>
public sealed class InvokeScheduler(World world)
{
    private readonly List<Pending> _pending = [];
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    private sealed record Pending(Component Target, string Method, double At)
    {
        public bool Cancelled;
    }

    internal void Schedule(Component target, string methodName, float delay)
    {
        if (Find(target.GetType(), methodName) is null)
        {
            world.Log.Error($"Invoke: {target.GetType().Name} on \"{target.Name}\" has no method \"{methodName}\"");
            return;
        }
        // A negative delay counts as 0, and even 0 waits for a Run call.
        _pending.Add(new Pending(target, methodName, world.Clock.TimeAsDouble + Math.Max(0, delay)));
    }

    internal void Cancel(Component target, string? methodName)
    {
        foreach (var p in _pending)
            if (p.Target == target && (methodName is null || p.Method == methodName)) p.Cancelled = true;
    }

    internal bool IsPending(Component target, string methodName) =>
        _pending.Exists(p => !p.Cancelled && p.Target == target && p.Method == methodName);

    internal void Run()
    {
        if (_pending.Count == 0) return;
        double now = world.Clock.TimeAsDouble;
        // Entries added by the methods invoked below lie past this count, so a method that
        // reschedules itself with delay 0 cannot loop within one pass.
        int count = _pending.Count;
        for (int i = 0; i < count; i++)
        {
            var p = _pending[i];
            if (p.Cancelled || now < p.At) continue;
            // Marked before the call, so IsPending is already false inside the method.
            p.Cancelled = true;
            if (p.Target.IsDestroyed) continue;
            world.Guard(p.Target, p.Method, c => Find(c.GetType(), p.Method)!.Invoke(c, null));
        }
        _pending.RemoveAll(static p => p.Cancelled);
    }

    private static MethodInfo? Find(Type type, string name)
    {
        lock (Methods)
        {
            if (!Methods.TryGetValue((type, name), out var method))
            {
                // Reflection does not return private methods declared in a base class; those must
                // be protected or public to be found. A miss is cached as null too.
                method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    null, Type.EmptyTypes, null);
                Methods[(type, name)] = method;
            }
            return method;
        }
    }
}
