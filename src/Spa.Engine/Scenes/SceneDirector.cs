namespace Spa.Engine.Scenes;

/// <summary>
/// Loads scenes by name or build index. A load takes effect at the end of the frame that asked for it:
/// every object not kept across loads goes, the builder makes the new objects, all of them wake
/// (every wake call before any start call), and their start calls come in the next frame.
/// </summary>
public sealed class SceneDirector(World world, SceneCatalog catalog)
{
    private int _pendingIndex = -1;
    private SceneLoad? _pendingAsync;

    public SceneCatalog Catalog => catalog;
    public Scene? Active { get; private set; }

    public void Load(string name) => Request(Resolve(name), null);

    public void Load(int buildIndex) => Request(Check(buildIndex), null);

    public SceneLoad? LoadAsync(string name) => RequestAsync(Resolve(name));

    public SceneLoad? LoadAsync(int buildIndex) => RequestAsync(Check(buildIndex));

    private int Resolve(string name)
    {
        int index = catalog.IndexOf(name);
        if (index < 0) world.Log.Error($"Scene \"{name}\" is not in the build list");
        return index;
    }

    private int Check(int index)
    {
        if (index >= 0 && index < catalog.Scenes.Count) return index;
        world.Log.Error($"No scene has build index {index} (the build list has {catalog.Scenes.Count})");
        return -1;
    }

    private SceneLoad? RequestAsync(int index)
    {
        if (index < 0) return null;
        var load = new SceneLoad(index);
        Request(index, load);
        return load;
    }

    private void Request(int index, SceneLoad? load)
    {
        if (index < 0) return;
        _pendingIndex = index;
        _pendingAsync = load;
    }

    /// <summary>Builds and wakes a scene at once: the host's first load.</summary>
    public void LoadNow(int buildIndex)
    {
        if (Check(buildIndex) < 0) return;
        Switch(buildIndex);
    }

    internal void ApplyPendingLoad()
    {
        if (_pendingIndex < 0) return;
        if (_pendingAsync is { AllowSceneActivation: false })
        {
            _pendingAsync.Progress = 0.9f;
            return;
        }
        int index = _pendingIndex;
        var load = _pendingAsync;
        _pendingIndex = -1;
        _pendingAsync = null;
        Switch(index);
        if (load is not null)
        {
            load.Progress = 1;
            load.IsDone = true;
        }
    }

    private void Switch(int index)
    {
        world.ClearScene();
        var definition = catalog.Scenes[index];
        var scene = new Scene(definition.Name, index);
        Active = scene;
        world.Render.Reset();
        try
        {
            definition.Build(scene);
        }
        catch (Exception e)
        {
            world.Log.Error($"Building scene \"{definition.Name}\" failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
        var added = new List<GameObject>();
        foreach (var root in scene.Roots) world.AttachTreeQuiet(root, added);
        world.WakeAll(added);
    }
}
