/*
 * Pins the conversion of float samples to 16-bit integers and the byte layout of the WAV image
 * built from them, reading header fields back at fixed offsets.
 */
using System.Buffers.Binary;
using Spa.Desktop.Audio;

namespace Spa.Desktop.Tests;

public sealed class PcmTests
{
    /// <summary>
    /// The scale is 32767 on both sides, so -1 gives -32767 and not -32768; 0.5 gives 16383.5,
    /// which rounds to 16384. NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void SamplesBecomeSixteenBitsAndLoudOnesClip(float sample, short expected) => Assert.Equal(expected, Pcm.ToInt16(sample));

    [Fact]
    public void TheWavImageDescribesMonoSixteenBitAtTheClipsRate()
    {
        float[] samples = [0, 1, -1];
        var wav = new byte[Pcm.WavSize(samples.Length)];

        Pcm.WriteWav(samples, 22050, wav);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal((1, 1, 22050, 16), (BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)), BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)),
            BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)), BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34))));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples start at byte 44 and take two bytes each, so the third is at 44 + 2 * 2 = 48.
        Assert.Equal(-32767, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(48)));
    }
}
