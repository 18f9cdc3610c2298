using System.Buffers.Binary;

namespace Spa.Desktop.Audio;

/// <summary>The engine's float samples as 16-bit PCM, bare or inside a WAV file image.</summary>
public static class Pcm
{
    public const int WavHeaderSize = 44;

    /// <summary>Samples in [-1, 1] to signed 16-bit; anything louder is clipped rather than wrapped.</summary>
    public static short[] ToInt16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = ToInt16(samples[i]);
        return pcm;
    }

    public static short ToInt16(float sample) =>
        float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    /// <summary>A mono 16-bit WAV file in memory, for the streaming player that loops music.</summary>
    public static void WriteWav(ReadOnlySpan<float> samples, int sampleRate, Span<byte> destination)
    {
        int dataBytes = samples.Length * 2;
        if (destination.Length < WavHeaderSize + dataBytes) throw new ArgumentException("The destination is too small.", nameof(destination));
        "RIFF"u8.CopyTo(destination);
        BinaryPrimitives.WriteInt32LittleEndian(destination[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(destination[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(destination[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(destination[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(destination[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(destination[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(destination[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(destination[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(destination[34..], 16);
        "data"u8.CopyTo(destination[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(destination[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(destination[(WavHeaderSize + i * 2)..], ToInt16(samples[i]));
    }

    public static int WavSize(int sampleCount) => WavHeaderSize + sampleCount * 2;
}
