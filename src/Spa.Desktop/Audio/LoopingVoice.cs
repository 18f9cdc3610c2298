using System.Runtime.InteropServices;

namespace Spa.Desktop.Audio;

/// <summary>
/// A looping clip played as a music stream, which loops without a gap. The stream reads its WAV image
/// as it plays, so that image lives in native memory for as long as the stream does.
/// </summary>
internal sealed unsafe class LoopingVoice : IDisposable
{
    private readonly byte* _wav;
    private readonly Music _music;

    public LoopingVoice(AudioClip clip)
    {
        int size = Pcm.WavSize(clip.Samples.Length);
        _wav = (byte*)NativeMemory.Alloc((nuint)size);
        Pcm.WriteWav(clip.Samples, clip.SampleRate, new Span<byte>(_wav, size));
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        _music = LoadMusicStreamFromMemory(type, _wav, size);
        _music.Looping = true;
    }

    public void Play(float volume, float pitch)
    {
        SetMusicVolume(_music, volume);
        SetMusicPitch(_music, pitch);
        PlayMusicStream(_music);
    }

    public void SetVolume(float volume) => SetMusicVolume(_music, volume);

    public void SetPaused(bool paused)
    {
        if (paused) PauseMusicStream(_music);
        else ResumeMusicStream(_music);
    }

    /// <summary>Once a frame: tops up the stream's buffers.</summary>
    public void Update() => UpdateMusicStream(_music);

    public void Dispose()
    {
        StopMusicStream(_music);
        UnloadMusicStream(_music);
        NativeMemory.Free(_wav);
    }
}
