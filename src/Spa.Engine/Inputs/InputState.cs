namespace Spa.Engine.Inputs;

/// <summary>This frame's pointer and key input, fed by the host.</summary>
public sealed class InputState
{
    internal void EndFrame() { }
}
