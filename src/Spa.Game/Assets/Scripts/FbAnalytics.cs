namespace Spa.Game;

// The analytics hook: registered and kept across loads, it records nothing.
public sealed class FbAnalytics : Component
{
    public static FbAnalytics? Instance;

    protected override void Awake() => Instance = this;

    protected override void Start() => KeepAcrossLoads(GameObject);

    public void DebugLog(string text) { }

    public void LogEvent(string info) { }
}
