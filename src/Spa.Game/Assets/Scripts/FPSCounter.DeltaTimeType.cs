namespace Spa.Game;

public sealed partial class FPSCounter
{
    // Which frame time the counter samples.
    public enum DeltaTimeType
    {
        Smooth = 0,
        Unscaled = 1,
    }
}
