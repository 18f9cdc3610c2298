namespace Spa.Engine.Audio;

/// <summary>Plays audio sources through the world's audio device.</summary>
public sealed class AudioSystem(IAudioDevice device)
{
    public IAudioDevice Device { get; } = device;
}
