namespace BurgerShop.Platform.Audio;

/// <summary>
/// A small seeded generator (SplitMix64) for the synthesised clips: the same seed gives the same
/// sound on every machine and .NET version, which System.Random does not promise.
/// </summary>
internal struct SynthRandom
{
    private ulong state;

    public SynthRandom(int seed) => state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed;

    public ulong NextUInt64()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextUInt64() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + ((max - min) * Next());

    public int Below(int n) => (int)(Next() * n);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Noise() => (2 * Next()) - 1;
}
