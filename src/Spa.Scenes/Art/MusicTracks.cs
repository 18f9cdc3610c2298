using static Spa.Scenes.Art.Synth;

namespace Spa.Scenes.Art;

/// <summary>Three calm looping tracks: a chord progression as a pad, with a slow arpeggio over it.</summary>
public static class MusicTracks
{
    public sealed record Track(string Name, float ChordSeconds, int[][] Chords, Voice Lead);

    public static readonly Track[] All =
    [
        // I – vi – IV – V in C.
        new("Lagoon", 2.4f, [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]], Voice.Bell),
        // i – VI – III – VII in A minor, slower.
        new("Driftwood", 3f, [[57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62]], Voice.Sine),
        // I – IV – ii – V in F, brighter.
        new("Sunroom", 2f, [[65, 69, 72], [58, 62, 65], [55, 58, 62], [60, 64, 67]], Voice.Triangle),
    ];

    public static AudioClip Render(Track track)
    {
        float length = track.ChordSeconds * track.Chords.Length;
        float[] buffer = Silence(length);
        for (int c = 0; c < track.Chords.Length; c++)
        {
            int[] chord = track.Chords[c];
            float start = c * track.ChordSeconds;
            AddChord(buffer, start, track.ChordSeconds, [.. chord.Select(n => n - 12)], Voice.Sine, 0.5f, 0.4f, 0.4f);
            float step = track.ChordSeconds / 4;
            for (int k = 0; k < 4; k++)
                AddNote(buffer, start + k * step, step, chord[k % chord.Length] + (k == 3 ? 12 : 0), track.Lead, 0.18f, 0.01f, step * 0.6f);
        }
        return Clip(track.Name, buffer);
    }
}
