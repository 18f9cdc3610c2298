namespace Halvoren;

// A timed event of the day clock: fires once when the clock comes near its hour, until re-armed.
[SceneData]
public sealed class EventInfo
{
    public string eventName = "";
    public float Time;
    public SceneEvent Event = new();
    public bool executed;
}
