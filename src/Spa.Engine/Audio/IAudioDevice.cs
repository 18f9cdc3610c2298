namespace Spa.Engine.Audio;

/// <summary>The sound output: a real device on the desktop, silence in tests and tools.</summary>
public interface IAudioDevice
{
}

/// <summary>Plays nothing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
}
