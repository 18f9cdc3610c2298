namespace Spa.Engine.FirstPerson;

/// <summary>A source of movement axes in [-1, 1] for the movement controller (the on-screen stick).</summary>
public interface IMoveInput
{
    float Horizontal { get; }
    float Vertical { get; }
}
