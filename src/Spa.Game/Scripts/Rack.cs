namespace Spa.Game;

// A goods shelf of the delivery design with its three sections.
public sealed class Rack : Component
{
    public GymMachine highSection = null!;
    public GymMachine medSection = null!;
    public GymMachine lowSection = null!;

    public Rack(GymMachine highSection, GymMachine medSection, GymMachine lowSection)
    {
        this.highSection = highSection;
        this.medSection = medSection;
        this.lowSection = lowSection;
    }

    // For the engine, which makes components (and their copies) without arguments.
    private Rack() { }
}
