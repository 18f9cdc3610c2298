namespace Spa.Engine.Audio;

/// <summary>
/// The sound output: a real device on the desktop, silence in tests and tools. A play request returns a voice id;
/// later calls on a voice that has ended or was stopped do nothing. Volumes are in [0, 1].
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when nothing can be heard (no sound card, or the silent device).</summary>
    bool IsAvailable { get; }

    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    void SetPaused(int voice, bool paused);
}
