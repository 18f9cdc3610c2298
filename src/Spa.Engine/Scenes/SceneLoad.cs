namespace Spa.Engine.Scenes;

/// <summary>An asynchronous scene load: progress 0 until the switch, then 1 and done.</summary>
public sealed class SceneLoad : IAwaitable
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>While false the scene is held back, its progress at 0.9, as engines do.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    bool IAwaitable.IsFinished => IsDone;
}
