namespace Spa.Game;

// Counts the game time played over all runs. The total is stored once a second of counted time, with the
// whole counted time added, so nothing is lost; a paused game (time scale 0) counts nothing.
public sealed class SessionTime : Component
{
    public const string SessionTimeKey = "SessionTime";

    public static SessionTime? instance;

    [RuntimeState] public float timer;
    [RuntimeState] public float totalSeconds;

    protected override void Awake() => instance = this;

    protected override void Start() => KeepAcrossLoads(GameObject);

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < 1) return;
        totalSeconds = Prefs.GetFloat(SessionTimeKey, 0) + timer;
        Prefs.SetFloat(SessionTimeKey, totalSeconds);
        timer = 0;
    }
}
