/*
 * Sets to null the writable static fields, declared on component classes, whose type derives from
 * EngineObject. ClearAll goes through the loaded assemblies and asks StaticObjectFields for each
 * one's list, which is found by reflection on first request and then kept in a dictionary guarded
 * by its own lock. EngineHost's constructor calls this before it builds the new world.
 */
using System.Reflection;

namespace Spa.Engine.Hosting;

/// <summary>
/// Clears the static object references that components keep (their singletons' `instance` fields),
/// so a new host never sees the managers of the previous one.
/// </summary>
internal static class SingletonReset
{
    private static readonly Dictionary<Assembly, FieldInfo[]> FieldsByAssembly = [];

    public static void ClearAll()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            foreach (var field in StaticObjectFields(assembly))
                field.SetValue(null, null);
    }

    private static FieldInfo[] StaticObjectFields(Assembly assembly)
    {
        lock (FieldsByAssembly)
        {
            if (FieldsByAssembly.TryGetValue(assembly, out var cached)) return cached;
            // Types with open generic parameters are left out because reflection cannot set a
            // static field on them; readonly and const fields are not meant to be reassigned.
            cached = ReferencesEngine(assembly)
                ? [.. LoadableTypes(assembly)
                    .Where(t => typeof(Component).IsAssignableFrom(t) && !t.ContainsGenericParameters)
                    .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    .Where(f => !f.IsInitOnly && !f.IsLiteral && typeof(EngineObject).IsAssignableFrom(f.FieldType))]
                : [];
            FieldsByAssembly[assembly] = cached;
            return cached;
        }
    }

    private static bool ReferencesEngine(Assembly assembly)
    {
        var engine = typeof(Component).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(a => a.Name == engine.GetName().Name);
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Types holds null for each type that failed to load; OfType drops those nulls and
            // keeps the rest usable.
            return e.Types.OfType<Type>();
        }
    }
}
