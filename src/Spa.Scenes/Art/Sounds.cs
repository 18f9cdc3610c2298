/*
 * Builds each clip from Synth's notes, chords and noise on the first read of its property, then
 * hands out the same object. Short effects share Notes, which plays a row of MIDI notes; typing,
 * relax and ambience mix their own buffers. The music comes from MusicTracks.
 */
using static Spa.Scenes.Art.Synth;

namespace Spa.Scenes.Art;

/// <summary>The game's effects, ambience and music, made once per process and shared by every load.</summary>
public static class Sounds
{
    private static readonly Lazy<AudioClip> LazyCardSuccess = new(() => Notes("cardSuccess", Voice.Bell, 0.09f, 84, 91));
    private static readonly Lazy<AudioClip> LazyCheckout = new(() => Notes("checkout", Voice.Bell, 0.1f, 72, 76, 79, 84));
    private static readonly Lazy<AudioClip> LazyPoints = new(() => Notes("points", Voice.Sine, 0.07f, 88, 93));
    private static readonly Lazy<AudioClip> LazyLevelUp = new(() => Notes("levelUp", Voice.Triangle, 0.12f, 67, 72, 76, 79, 84));
    private static readonly Lazy<AudioClip> LazyError = new(() => Notes("error", Voice.Square, 0.16f, 50, 46));
    private static readonly Lazy<AudioClip> LazyButtonTap = new(() => Notes("buttonTap", Voice.Sine, 0.04f, 96));
    private static readonly Lazy<AudioClip> LazyTyping = new(MakeTyping);
    private static readonly Lazy<AudioClip> LazyRelax = new(MakeRelax);
    private static readonly Lazy<AudioClip> LazyAmbience = new(MakeAmbience);
    /// <summary>
    /// The first read of Music renders all the tracks at once, so that read costs more than one for
    /// a single effect.
    /// </summary>
    private static readonly Lazy<AudioClip[]> LazyMusic = new(() => [.. MusicTracks.All.Select(MusicTracks.Render)]);

    public static AudioClip CardSuccess => LazyCardSuccess.Value;
    public static AudioClip Checkout => LazyCheckout.Value;
    public static AudioClip Points => LazyPoints.Value;
    public static AudioClip LevelUp => LazyLevelUp.Value;
    public static AudioClip Error => LazyError.Value;
    public static AudioClip ButtonTap => LazyButtonTap.Value;
    public static AudioClip Typing => LazyTyping.Value;
    public static AudioClip Relax => LazyRelax.Value;
    public static AudioClip Ambience => LazyAmbience.Value;
    public static AudioClip[] Music => LazyMusic.Value;

    /// <summary>
    /// Notes start noteSeconds apart but each sounds 0.2 s longer, so neighbours overlap. The extra
    /// 0.25 s of buffer holds the last tail plus 0.05 s of silence: four notes at 0.1 s make a 0.65
    /// s clip.
    /// </summary>
    private static AudioClip Notes(string name, Voice voice, float noteSeconds, params int[] notes)
    {
        float[] buffer = Silence(noteSeconds * notes.Length + 0.25f);
        for (int i = 0; i < notes.Length; i++)
            AddNote(buffer, i * noteSeconds, noteSeconds + 0.2f, notes[i], voice, 0.5f, 0.005f, 0.15f);
        return Clip(name, buffer);
    }

    // Key clicks: short bursts of bright noise at an uneven rhythm.
    private static AudioClip MakeTyping()
    {
        float[] buffer = Silence(0.5f);
        float[] times = [0, 0.07f, 0.15f, 0.2f, 0.29f, 0.36f];
        // Each click has its own seed, 11 to 16, so the six differ from one another yet are the
        // same on every run. The last ends at 0.39 s, inside the buffer.
        for (int i = 0; i < times.Length; i++) AddNoise(buffer, times[i], 0.03f, 0.6f, 0.2f, 11 + i, 0.001f, 0.02f);
        return Clip("typing", buffer);
    }

    // A soft major-seventh pad over slow surf: loops without a seam because both ends are silent.
    private static AudioClip MakeRelax()
    {
        float[] buffer = Silence(6);
        // Chord and noise both span the whole buffer, with fades of 1.5 s and 2.5 s. Changing the
        // length here means changing it in all three calls, or the silent ends are lost.
        AddChord(buffer, 0, 6, [60, 64, 67, 71], Voice.Sine, 0.4f, 1.5f, 1.5f);
        AddNoise(buffer, 0, 6, 0.15f, 0.97f, 5, 2.5f, 2.5f);
        return Clip("relax", buffer);
    }

    /// <summary>
    /// Noise with a low fifth under it, faded at both ends so that it can loop. The smoothing of
    /// 0.985, against 0.97 in MakeRelax, makes the noise duller.
    /// </summary>
    private static AudioClip MakeAmbience()
    {
        float[] buffer = Silence(8);
        AddNoise(buffer, 0, 8, 0.3f, 0.985f, 7, 2, 2);
        AddChord(buffer, 0, 8, [48, 55], Voice.Sine, 0.08f, 3, 3);
        return Clip("ambience", buffer);
    }
}
