namespace Halvoren;

// The day's colours, evaluated at the day fraction (0 midnight, 0.5 noon). A shared asset, not copied per object.
public sealed class LightingPreset
{
    public Gradient AmbientColor = new();
    public Gradient DirectionalColor = new();
    public Gradient FogColor = new();
}
