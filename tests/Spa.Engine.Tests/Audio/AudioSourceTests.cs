/*
 * Checks what an AudioSource asks of its device: which voices it starts, how loud they are, and
 * when they pause, stop or run out. SilentAudioDevice plays nothing but keeps each voice in the
 * order it was started, stopped ones included, so tests find them by index. Time passes only
 * through the TestWorld's frames, which makes clip endings exact.
 */
namespace Spa.Engine.Tests.Audio;

[Collection(HostCollection.Name)]
public class AudioSourceTests
{
    private static readonly AudioClip Music = AudioClip.FromSamples("music", new float[44100 * 4]);
    /// <summary>
    /// 11025 samples at 22050 per second last 0.5 seconds; the timing tests rest on that length.
    /// </summary>
    private static readonly AudioClip Tap = AudioClip.FromSamples("tap", new float[11025], 22050);

    private static SilentAudioDevice Speaker(TestWorld w) => (SilentAudioDevice)w.World.Audio.Device;

    [Fact]
    public void PlayAndOneShotsAreHeardAtTheSourceVolumeAndOverlap()
    {
        using var w = new TestWorld();
        var source = new AudioSource { Clip = Music, Loop = true, PlayOnAwake = false, Volume = 0.8f };
        w.Spawn("speaker", source);

        source.Play();
        source.PlayOneShot(Tap, 0.5f);
        source.PlayOneShot(Tap);

        var voices = Speaker(w).Voices;
        Assert.Equal(["music", "tap", "tap"], voices.Select(v => v.ClipName));
        // A one-shot's own scale multiplies the source's volume: 0.8 * 0.5 = 0.4. It starts a
        // voice of its own, so the music is not cut off.
        Assert.Equal([0.8f, 0.4f, 0.8f], voices.Select(v => v.Volume));
        Assert.True(voices[0].Loop);
        Assert.DoesNotContain(voices, v => v.Stopped);
    }

    [Fact]
    public void VolumeAndMuteReachVoicesAlreadyPlaying()
    {
        using var w = new TestWorld();
        var source = new AudioSource { Clip = Music, PlayOnAwake = false };
        w.Spawn("speaker", source);
        source.Play();
        source.PlayOneShot(Tap, 0.5f);
        var voices = Speaker(w).Voices;

        // The voices remember their scale, so the tap follows to 0.6 * 0.5 = 0.3.
        source.Volume = 0.6f;
        Assert.Equal([0.6f, 0.3f], voices.Select(v => v.Volume));

        source.Mute = true;
        Assert.Equal([0f, 0f], voices.Select(v => v.Volume));
        // Muting only brings the volume to zero; the voices keep running.
        Assert.True(source.IsPlaying);

        source.Mute = false;
        // Volume is clamped, so 7 becomes 1 for the source and for the voice already playing.
        source.Volume = 7;
        Assert.Equal(1, source.Volume);
        Assert.Equal(1, voices[0].Volume);
    }

    [Fact]
    public void IsPlayingEndsAfterTheClipLengthUnlessItLoops()
    {
        using var w = new TestWorld();
        var shot = new AudioSource { PlayOnAwake = false };
        var loop = new AudioSource { Clip = Tap, Loop = true, PlayOnAwake = false };
        w.Spawn("speaker", shot, loop);

        shot.PlayOneShot(Tap);
        loop.Play();
        w.RunSeconds(0.4f);
        // IsPlaying counts one-shots too: this source has no clip of its own. The tap is still
        // heard at 0.4 seconds and over at 0.6.
        Assert.True(shot.IsPlaying);
        w.RunSeconds(0.2f);
        Assert.False(shot.IsPlaying);
        Assert.True(loop.IsPlaying);

        loop.Stop();
        Assert.False(loop.IsPlaying);
        Assert.True(Speaker(w).Voices[1].Stopped);
    }

    [Fact]
    public void PausedVoicesHoldTheirPlaceAndPlayRestartsFromTheStart()
    {
        using var w = new TestWorld();
        var source = new AudioSource { Clip = Tap, PlayOnAwake = false };
        w.Spawn("speaker", source);
        source.Play();
        w.RunSeconds(0.25f);

        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(Speaker(w).Voices[0].Paused);
        w.RunSeconds(3);
        source.UnPause();
        w.RunSeconds(0.2f);
        // Only 0.25 + 0.2 = 0.45 of the tap's 0.5 seconds have been used, as the three paused
        // seconds do not count.
        Assert.True(source.IsPlaying);

        // Play on a playing source stops the old voice and starts a second one.
        source.Play();
        Assert.True(Speaker(w).Voices[0].Stopped);
        Assert.Equal(2, Speaker(w).Voices.Count);
    }

    [Fact]
    public void PlayOnAwakeStartsAtEnableAndAnInactiveSourceIsSilent()
    {
        using var w = new TestWorld();
        // PlayOnAwake is left at its default, which starts the music as the object is spawned.
        var source = new AudioSource { Clip = Music };
        var obj = w.Spawn("speaker", source);
        source.PlayOneShot(Tap);

        obj.SetActive(false);
        source.Play();
        source.PlayOneShot(Tap);

        // Deactivation stopped both voices, and the two calls made while inactive added none.
        Assert.Equal(["music", "tap"], Speaker(w).Voices.Select(v => v.ClipName));
        Assert.All(Speaker(w).Voices, v => Assert.True(v.Stopped));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AOneShotWithoutAClipIsReported()
    {
        using var w = new TestWorld();
        var source = new AudioSource();
        w.Spawn("speaker", source);

        source.PlayOneShot(null);

        Assert.Empty(Speaker(w).Voices);
        // The error names the object, so the faulty source can be found in a scene.
        Assert.Single(w.Logs.Errors, e => e.Contains("speaker"));
    }
}
