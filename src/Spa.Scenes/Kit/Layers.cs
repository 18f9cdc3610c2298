namespace Spa.Scenes.Kit;

/// <summary>
/// The layers the scenes use. Volumes that only sense who stands in them (the tools' reach, the entrance, the
/// reward zone) sit on their own layer, which the interaction ray looks through.
/// </summary>
public static class Layers
{
    public const int Volumes = 2;

    public const int InteractionRayMask = ~(1 << Volumes);
}
