using System.Buffers.Binary;

namespace BurgerShop.Platform.Raylib;

/// <summary>Turns the game's float samples into the 16-bit PCM raylib plays.</summary>
internal static class PcmWave
{
    public const int HeaderSize = 44;

    /// <summary>Clamps to [-1, 1] and rounds to 16 bits; NaN becomes silence rather than a full-scale spike.</summary>
    public static short ToPcm16(float sample) => AudioClip.ToPcm16(sample);

    public static void ToPcm16(ReadOnlySpan<float> samples, Span<short> into)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            into[i] = ToPcm16(samples[i]);
        }
    }

    /// <summary>A mono 16-bit WAV file of the samples, for raylib's streamed (looping) music.</summary>
    public static void WriteWav(ReadOnlySpan<float> samples, int sampleRate, Span<byte> into)
    {
        var pcm = new short[samples.Length];
        ToPcm16(samples, pcm);
        WriteWav(pcm, sampleRate, into);
    }

    /// <summary>A mono 16-bit WAV file of the PCM samples.</summary>
    public static void WriteWav(ReadOnlySpan<short> samples, int sampleRate, Span<byte> into)
    {
        var dataSize = samples.Length * 2;
        "RIFF"u8.CopyTo(into);
        BinaryPrimitives.WriteInt32LittleEndian(into[4..], 36 + dataSize);
        "WAVEfmt "u8.CopyTo(into[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(into[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(into[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(into[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(into[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[34..], 16);
        "data"u8.CopyTo(into[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(into[(HeaderSize + (2 * i))..], samples[i]);
        }
    }
}
