namespace BurgerShop.Platform;

/// <summary>One-shot sounds requested this frame, drained by the audio backend; fixed size, no garbage.</summary>
public sealed class AudioQueue
{
    private const int Capacity = 32;
    private readonly AudioClip?[] clips = new AudioClip?[Capacity];
    private readonly float[] volumes = new float[Capacity];

    public int Count { get; private set; }

    /// <summary>Every one-shot played in this scene so far; tests read it.</summary>
    public int TotalPlayed { get; private set; }

    public AudioClip? LastPlayed { get; private set; }

    internal void Enqueue(AudioClip clip, float volume)
    {
        TotalPlayed++;
        LastPlayed = clip;
        if (Count < Capacity)
        {
            clips[Count] = clip;
            volumes[Count] = volume;
            Count++;
        }
    }

    public AudioClip Clip(int index) => clips[index]!;

    public float Volume(int index) => volumes[index];

    public void Clear()
    {
        Array.Clear(clips, 0, Count);
        Count = 0;
    }
}
