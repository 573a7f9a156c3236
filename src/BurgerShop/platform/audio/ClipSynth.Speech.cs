namespace BurgerShop.Platform.Audio;

public static partial class ClipSynth
{
    // First and second formants of a, e, i, o, u: enough for babble that reads as talking in no language.
    private static readonly (float F1, float F2)[] Vowels = [(800, 1200), (500, 1900), (300, 2300), (500, 900), (350, 800)];

    /// <summary>
    /// 0.6 to 1.0 s of syllable-like babble for a customer speaking: voiced blips shaped by vowel
    /// formants, some with a consonant hiss in front. The seed picks the voice and the syllables.
    /// </summary>
    public static float[] Speech(int seed)
    {
        var rnd = new SynthRandom(seed);
        var duration = rnd.Range(0.6f, 1.0f);
        var output = new float[Samples(duration)];
        var voice = rnd.Range(150, 260);
        var at = 0.02f;
        while (true)
        {
            var length = rnd.Range(0.09f, 0.17f);
            if (at + length > duration - 0.02f)
            {
                break;
            }

            var pitch = voice * rnd.Range(0.9f, 1.15f);
            Syllable(output, Samples(at), Samples(length), pitch, pitch * rnd.Range(0.85f, 1.12f), Vowels[rnd.Below(Vowels.Length)], ref rnd);
            at += length + rnd.Range(0.015f, 0.06f);
        }

        return Normalize(output, 0.8f);
    }

    private static void Syllable(float[] output, int start, int length, float pitchFrom, float pitchTo, (float F1, float F2) vowel, ref SynthRandom rnd)
    {
        // Harmonic amplitudes from the formant resonances at the middle pitch, falling off like a voice.
        var mid = (pitchFrom + pitchTo) / 2;
        var harmonics = Math.Max(1, (int)(4000 / MathF.Max(pitchFrom, pitchTo)));
        Span<float> amp = stackalloc float[harmonics];
        for (var k = 1; k <= harmonics; k++)
        {
            var f = k * mid;
            amp[k - 1] = (Resonance(f, vowel.F1, 90) + (0.7f * Resonance(f, vowel.F2, 120)) + (0.2f * Resonance(f, 2500, 200))) / MathF.Sqrt(k);
        }

        var attack = Samples(0.012f);
        var release = Samples(0.035f);
        var phase = 0f;
        for (var j = 0; j < length && start + j < output.Length; j++)
        {
            var progress = j / (float)length;
            phase += TwoPi * (pitchFrom + ((pitchTo - pitchFrom) * progress)) / SampleRate;
            if (phase > TwoPi)
            {
                phase -= TwoPi;
            }

            var v = 0f;
            for (var k = 0; k < harmonics; k++)
            {
                v += amp[k] * MathF.Sin((k + 1) * phase);
            }

            output[start + j] += v * Envelope(j, length, attack, release);
        }

        if (rnd.Next() < 0.6f)
        {
            // A consonant: a burst of bright noise just before the vowel.
            var hiss = Samples(rnd.Range(0.01f, 0.025f));
            var last = 0f;
            for (var j = 0; j < hiss && start + j < output.Length; j++)
            {
                var n = rnd.Noise();
                output[start + j] += 0.25f * (n - last) * MathF.Sin(MathF.PI * j / hiss);
                last = n;
            }
        }
    }

    private static float Resonance(float f, float centre, float bandwidth)
    {
        var x = (f - centre) / bandwidth;
        return 1 / (1 + (x * x));
    }

    /// <summary>Raised-cosine attack and release around a flat middle.</summary>
    private static float Envelope(int j, int length, int attack, int release)
    {
        if (j < attack)
        {
            return 0.5f - (0.5f * MathF.Cos(MathF.PI * j / attack));
        }

        var left = length - j;
        return left < release ? 0.5f - (0.5f * MathF.Cos(MathF.PI * left / release)) : 1;
    }
}
