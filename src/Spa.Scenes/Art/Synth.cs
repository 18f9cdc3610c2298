/*
 * Works on plain float buffers at one fixed sample rate. A caller makes a buffer with Silence,
 * mixes any number of notes, chords or noises into it, and finishes with Clip, which limits the
 * peak and wraps the samples. The Add methods sum into what is already there, so sounds may
 * overlap and go beyond 1 until Clip scales them.
 */
namespace Spa.Scenes.Art;

/// <summary>
/// Makes sound clips in code: sine, triangle and soft square voices with an attack-release envelope,
/// chords, filtered noise. Frequencies are equal-tempered, from MIDI note numbers.
/// </summary>
public static class Synth
{
    public const int Rate = 22050;

    public enum Voice { Sine, Triangle, Square, Bell }

    /// <summary>
    /// Note 69 is 440 Hz and each 12 steps double it, so 81 gives 880 Hz and 60 about 261.6 Hz.
    /// </summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2, (midiNote - 69) / 12f);

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>Adds one note into <paramref name="buffer"/> from <paramref name="start"/> seconds on.</summary>
    public static void AddNote(float[] buffer, float start, float seconds, int midiNote, Voice voice, float volume,
        float attack = 0.01f, float release = 0.08f)
    {
        float frequency = Frequency(midiNote);
        int first = (int)(start * Rate);
        // Cuts the note off at the end of the buffer. A start beyond the end gives a negative
        // count and adds nothing; a negative start is not allowed for.
        int count = Math.Min((int)(seconds * Rate), buffer.Length - first);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            buffer[first + i] += Sample(voice, frequency, t) * Envelope(t, seconds, attack, release) * volume;
        }
    }

    public static void AddChord(float[] buffer, float start, float seconds, int[] notes, Voice voice, float volume,
        float attack = 0.2f, float release = 0.4f)
    {
        // Splits the volume among the notes, so a four-note chord at 0.4 plays each at 0.1.
        foreach (int note in notes) AddNote(buffer, start, seconds, note, voice, volume / notes.Length, attack, release);
    }

    /// <summary>Low-passed noise (one-pole), for clicks, air and water.</summary>
    public static void AddNoise(float[] buffer, float start, float seconds, float volume, float smoothing, int seed,
        float attack = 0.005f, float release = 0.05f)
    {
        var random = new Random(seed);
        int first = (int)(start * Rate);
        int count = Math.Min((int)(seconds * Rate), buffer.Length - first);
        float level = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            // Moves the level a fraction of the way to a new random value: 3% at smoothing 0.97,
            // which dulls the sound, and all the way at 0, which leaves raw noise.
            level += (float)(random.NextDouble() * 2 - 1 - level) * (1 - smoothing);
            buffer[first + i] += level * Envelope(t, seconds, attack, release) * volume;
        }
    }

    /// <summary>
    /// Scales the caller's array in place before wrapping it.
    /// </summary>
    public static AudioClip Clip(string name, float[] samples)
    {
        Normalize(samples, 0.9f);
        return AudioClip.FromSamples(name, samples, Rate);
    }

    private static float Sample(Voice voice, float frequency, float t)
    {
        float phase = frequency * t;
        float cycle = phase - MathF.Floor(phase);
        // The triangle runs from 1 at the start of a cycle to -1 halfway. The default arm is the
        // bell, whose overtone at 2.76 times the pitch is not a whole multiple; it fades to about
        // 2% after one second.
        return voice switch
        {
            Voice.Sine => MathF.Sin(2 * MathF.PI * phase),
            Voice.Triangle => 4 * MathF.Abs(cycle - 0.5f) - 1,
            Voice.Square => MathF.Tanh(3 * MathF.Sin(2 * MathF.PI * phase)) * 0.6f,
            _ => (MathF.Sin(2 * MathF.PI * phase) + 0.4f * MathF.Sin(2 * MathF.PI * phase * 2.76f)) * MathF.Exp(-4 * t),
        };
    }

    private static float Envelope(float t, float length, float attack, float release)
    {
        // Zero attack or release means no ramp and avoids dividing by 0. Multiplying the two ramps
        // still works when they overlap in a short note.
        float rise = attack <= 0 ? 1 : Math.Min(1, t / attack);
        float fall = release <= 0 ? 1 : Math.Clamp((length - t) / release, 0, 1);
        return rise * fall;
    }

    private static void Normalize(float[] samples, float peak)
    {
        float max = 0;
        foreach (float s in samples) max = Math.Max(max, Math.Abs(s));
        // Only turns loud buffers down: a peak of 1.8 gets gain 0.5, while quiet clips keep their
        // level.
        if (max <= peak || max == 0) return;
        float gain = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
