using System.Reflection;

namespace Spa.Game.Tests;

// Gives a hub component a stand-in for every scene reference the fixture does not care about (objects,
// components, sprites and clips, and three entries for each empty list of them), so its start and frame calls run; the tests
// set the references they look at themselves.
internal static class SceneWiring
{
    private const int ListLength = 3;

    public static T WireMissing<T>(this T component) where T : Component
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var type = field.FieldType;
            object? value = field.GetValue(component);
            if (value is null && StandIn(component, type, field.Name) is { } single) field.SetValue(component, single);
            else if (value is Array { Length: 0 } && type.GetElementType() is { } element
                     && StandIn(component, element, field.Name) is not null)
            {
                var list = Array.CreateInstance(element, ListLength);
                for (int i = 0; i < ListLength; i++) list.SetValue(StandIn(component, element, field.Name + " " + i), i);
                field.SetValue(component, list);
            }
        }
        return component;
    }

    private static object? StandIn(Component owner, Type type, string name)
    {
        if (type == typeof(Sprite)) return Sprite.Create(name, 1, 1, static (_, _) => Color.White);
        if (type == typeof(AudioClip)) return AudioClip.FromSamples(name, new float[64]);
        if (type == typeof(GameObject)) return Child(owner, name, ui: false);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform)) return null;
        var holder = Child(owner, name, ui: type.Namespace == typeof(Label).Namespace);
        return holder.AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private static GameObject Child(Component owner, string name, bool ui)
    {
        var child = new GameObject(name, withRectTransform: ui);
        child.Transform.SetParent(owner.Transform, keepWorldPose: false);
        return child;
    }
}
