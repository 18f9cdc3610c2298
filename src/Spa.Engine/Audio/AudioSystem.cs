namespace Spa.Engine.Audio;

/// <summary>The world's sound output; audio sources play through it.</summary>
public sealed class AudioSystem(IAudioDevice device)
{
    public IAudioDevice Device { get; } = device;
}
