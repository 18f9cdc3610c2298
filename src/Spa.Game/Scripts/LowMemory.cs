namespace Spa.Game;

// Switches the engine's log off for the rest of the run; its object outlives every scene load.
public sealed class LowMemory : Component
{
    // Held for the scene; nothing reads it.
    public List<Sprite> _textures = [];

    protected override void Start()
    {
        KeepAcrossLoads(GameObject);
        Log.Enabled = false;
    }
}
