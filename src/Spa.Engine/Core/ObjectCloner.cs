/*
 * Copies an object tree in two passes. BuildShape first creates every object and component, links
 * the transforms and records each source and its copy in a map; CopyValues then fills the fields
 * by reflection, using that map to redirect references. CopiedFields picks the fields to carry for
 * a component type and caches the choice, while CopyValue decides per value whether to remap,
 * rebuild or share it. The copies have no world during all this, so nothing wakes here; CopyTree
 * returns the map, in which the caller can look up the copy of the source.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spa.Engine.Core;

/// <summary>
/// Deep copies of object trees. Each component is made fresh (its field initialisers give fresh run-time state)
/// and receives the source's scene values: public fields, public settable auto-properties and [SceneField] fields.
/// References into the copied tree point at the copy; references outside stay. Lists and arrays are new;
/// [SceneData] plain classes are copied member by member; event lists copy their scene-bound calls.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Reflection runs once per component type; afterwards the array found here is reused. Access
    /// goes through the lock in CopiedFields.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    public static Dictionary<EngineObject, EngineObject> CopyTree(GameObject source)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        // The full shape must exist before any value is copied. If values were copied along the
        // way, a reference to a later sibling would not be in the map yet and would keep pointing
        // at the source.
        BuildShape(source, null, map, pairs);
        foreach (var (from, to) in pairs)
        {
            CopyValues(from, to, map);
            // Reflection wrote the local pose without going through the setters, so the change has
            // to be stamped by hand or an earlier cached world pose could still count as current.
            if (to is Transform t) t.MarkChanged();
        }
        return map;
    }

    private static GameObject BuildShape(GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> map,
        List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.Name, source.Transform is RectTransform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActiveFlag(source.ActiveSelf);
        map[source] = copy;
        // The GameObject constructor already made the transform, so it is paired here and skipped
        // in the component loop below.
        map[source.Transform] = copy.Transform;
        pairs.Add((source.Transform, copy.Transform));
        parent?.AdoptUnattached(copy.Transform);

        foreach (var c in source.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            // Accepts a non-public parameterless constructor too; a component type with no
            // parameterless constructor makes this throw.
            var fresh = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            // Enabled lives in the Component base, which CopiedFields leaves out, so it is carried
            // over by hand. Setting it before AddComponent means there is no GameObject yet and no
            // world is told.
            fresh.Enabled = c.Enabled;
            copy.AddComponent(fresh);
            map[c] = fresh;
            pairs.Add((c, fresh));
        }
        foreach (var child in source.Transform.Children)
            BuildShape(child.GameObject, copy.Transform, map, pairs);
        return copy;
    }

    private static void CopyValues(object from, object to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in CopiedFields(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from), map));
    }

    private static object? CopyValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject e:
                // An object inside the copied tree becomes its counterpart; one outside is kept as
                // the same reference.
                return map.TryGetValue(e, out var mapped) ? mapped : e;
            // Strings cannot change, so sharing is enough. Delegates are shared as well, and their
            // targets are not remapped.
            case string or Delegate:
                return value;
            case ICopyableWithRemap copyable:
                return copyable.CopyWithRemap(o => (EngineObject)CopyValue(o, map)!);
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
                return copy;
            }
            // Matches exactly List<T>; other collection types go on to the checks below the
            // switch.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(CopyValue(item, map));
                return copy;
            }
        }
        Type type = value.GetType();
        // A struct is carried over whole, without looking inside, so object references in its
        // fields are not remapped.
        if (type.IsValueType) return value;
        if (type.IsDefined(typeof(SceneDataAttribute), inherit: false))
        {
            // No constructor or field initialiser runs for this copy. The loop fills the fields,
            // and those marked RuntimeState stay at their type's default.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in AllFields(type)) field.SetValue(copy, CopyValue(field.GetValue(value), map));
            return copy;
        }
        // Any remaining class instance is shared between source and copy.
        return value;
    }

    /// <summary>The fields that carry scene values, from the most derived type up to the component base.</summary>
    private static FieldInfo[] CopiedFields(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // GetFields does not return private fields of base types, so each level is read
            // separately with DeclaredOnly. Stopping before Component keeps lifecycle flags and
            // the owner reference out of the copy.
            for (var t = type; t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsDefined(typeof(RuntimeStateAttribute))) continue;
                    if (f.IsPublic || f.IsDefined(typeof(SceneFieldAttribute)) || IsPublicAutoPropertyField(t, f))
                        fields.Add(f);
                }
            }
            cached = [.. fields];
            FieldCache[type] = cached;
            return cached;
        }
    }

    /// <summary>
    /// Recognises the hidden field behind an auto-property by its name. For a property Speed the
    /// field is "&lt;Speed&gt;k__BackingField"; cutting the first character and the 16-character
    /// suffix leaves "Speed", which is then looked up as a public property on the declaring type.
    /// </summary>
    private static bool IsPublicAutoPropertyField(Type owner, FieldInfo field)
    {
        const string suffix = ">k__BackingField";
        if (!field.Name.StartsWith('<') || !field.Name.EndsWith(suffix)) return false;
        string propertyName = field.Name[1..^suffix.Length];
        var property = owner.GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        // Event lists are usually get-only properties; they carry scene-bound calls all the same.
        return property is not null
               && (property.SetMethod is { IsPublic: true } || typeof(ICopyableWithRemap).IsAssignableFrom(field.FieldType));
    }

    /// <summary>
    /// Unlike CopiedFields, this takes fields of any visibility at every level, leaving out just
    /// those marked RuntimeState.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(RuntimeStateAttribute))) yield return f;
    }
}

/// <summary>Engine types that copy themselves, remapping the objects they refer to (event lists, for one).</summary>
internal interface ICopyableWithRemap
{
    /// <summary>
    /// The remap function returns the copy for an object inside the copied tree and the same object
    /// for one outside it.
    /// </summary>
    object CopyWithRemap(Func<EngineObject, EngineObject> remap);
}
