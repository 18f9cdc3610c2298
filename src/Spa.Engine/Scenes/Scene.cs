namespace Spa.Engine.Scenes;

/// <summary>A scene being built or running: its name, its build index and the root objects its builder made.</summary>
public sealed class Scene(string name, int buildIndex)
{
    private readonly List<GameObject> _roots = [];

    public string Name { get; } = name;
    public int BuildIndex { get; } = buildIndex;
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Adds a built root object; it joins the world when the builder has finished.</summary>
    public GameObject Add(GameObject root)
    {
        _roots.Add(root);
        return root;
    }
}

/// <summary>One entry of the build list: a name and the code that builds the scene's objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The scenes in build order.</summary>
public sealed class SceneCatalog(params SceneDefinition[] scenes)
{
    public IReadOnlyList<SceneDefinition> Scenes { get; } = scenes;

    public int IndexOf(string name)
    {
        for (int i = 0; i < Scenes.Count; i++)
            if (Scenes[i].Name == name) return i;
        return -1;
    }
}
