namespace BurgerShop.Platform;

/// <summary>A sound: mono samples in [-1, 1]. Clips are made in code and shared by every scene.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100, bool loopable = false)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Loopable = loopable;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public bool Loopable { get; }

    public float Length => Samples.Length / (float)SampleRate;
}
