namespace BurgerShop.Platform;

/// <summary>
/// A sound of mono samples, made in code and shared by every scene. Held as the 16-bit PCM it is played
/// as: the clips take half the memory they would as floats, and the sound library copies them as they are.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The clip of <paramref name="samples"/> in [-1, 1] (clamped; NaN is silence).</summary>
    public AudioClip(string name, float[] samples, int sampleRate = 44100, bool loopable = false)
    {
        Name = name;
        Pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            Pcm[i] = ToPcm16(samples[i]);
        }

        SampleRate = sampleRate;
        Loopable = loopable;
    }

    public string Name { get; }

    /// <summary>The samples as 16-bit PCM.</summary>
    public short[] Pcm { get; }

    public int SampleRate { get; }

    public bool Loopable { get; }

    public float Length => Pcm.Length / (float)SampleRate;

    /// <summary>Clamps to [-1, 1] and rounds to 16 bits; NaN becomes silence rather than a full-scale spike.</summary>
    public static short ToPcm16(float sample)
    {
        if (float.IsNaN(sample))
        {
            return 0;
        }

        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }
}
