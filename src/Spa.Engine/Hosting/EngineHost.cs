namespace Spa.Engine.Hosting;

/// <summary>
/// Runs one world: loads its first scene and steps frames. Tests and tools step it with a fixed frame time;
/// the desktop program steps it with the real one. Creating a host makes its world the current one,
/// so the static facades and the game's singletons start from a clean slate.
/// </summary>
public sealed class EngineHost : IDisposable
{
    public EngineHost(WorldServices services)
    {
        SingletonReset.ClearAll();
        World = new World(services);
        World.MakeCurrent(World);
    }

    public World World { get; }
    public InputState Input => World.Input;

    /// <summary>Builds and wakes a scene at once (by build index); its start calls come with the first frame.</summary>
    public void LoadScene(int buildIndex)
    {
        World.MakeCurrent(World);
        World.Scenes.LoadNow(buildIndex);
    }

    public void LoadScene(string name)
    {
        int index = World.Scenes.Catalog.IndexOf(name);
        if (index < 0) World.Log.Error($"Scene \"{name}\" is not in the build list");
        else LoadScene(index);
    }

    public void Step(float realDeltaSeconds) => World.Step(realDeltaSeconds);

    public void RunFrames(int frames, float frameSeconds = 1 / 60f)
    {
        for (int i = 0; i < frames; i++) Step(frameSeconds);
    }

    /// <summary>Steps until game time has advanced by <paramref name="seconds"/>.</summary>
    public void RunSeconds(float seconds, float frameSeconds = 1 / 60f)
    {
        double end = World.Clock.TimeAsDouble + seconds - 1e-6;
        int guard = 0;
        while (World.Clock.TimeAsDouble < end && guard++ < 100_000_000) Step(frameSeconds);
    }

    /// <summary>Steps until the condition holds or the frame limit runs out; says whether it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames, float frameSeconds = 1 / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(frameSeconds);
        }
        return condition();
    }

    /// <summary>Saves the prefs as an exit does.</summary>
    public void Dispose()
    {
        World.Prefs.Flush();
    }
}
