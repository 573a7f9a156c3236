namespace BurgerShop.Platform.Audio;

/// <summary>
/// Makes every sound of the game in code: mono samples at 44100 Hz in [-1, 1]. Seeded clips are the
/// same for the same seed. Loop clips are rendered as one period of a periodic signal (notes and
/// filters wrap around the end), so their last sample runs straight into their first.
/// </summary>
public static partial class ClipSynth
{
    public const int SampleRate = 44100;

    internal const float TwoPi = MathF.PI * 2;

    /// <summary>A short dry tick for buttons, about 30 ms.</summary>
    public static float[] Click()
    {
        var rnd = new SynthRandom(7);
        var output = new float[Samples(0.03f)];
        for (var i = 0; i < output.Length; i++)
        {
            var t = i / (float)SampleRate;
            var tone = (MathF.Sin(TwoPi * 1700 * t) * MathF.Exp(-t / 0.005f)) + (0.5f * MathF.Sin(TwoPi * 3400 * t) * MathF.Exp(-t / 0.002f));
            var tick = 0.6f * rnd.Noise() * MathF.Exp(-t / 0.0012f);
            output[i] = (tone + tick) * MathF.Min(1, i / 22f);
        }

        FadeOut(output, 0.004f);
        return Normalize(output, 0.7f);
    }

    /// <summary>The shop door's two-tone "ding-dong", about 0.9 s.</summary>
    public static float[] Chime()
    {
        var output = new float[Samples(0.9f)];
        (float Ratio, float Amp, float Tau)[] bar = [(1, 1, 0.32f), (2.76f, 0.3f, 0.12f), (5.4f, 0.1f, 0.05f), (0.5f, 0.12f, 0.4f)];
        Strike(output, 0, 659.25f, bar, 0.9f);
        Strike(output, Samples(0.36f), 523.25f, bar, 1f);
        FadeOut(output, 0.12f);
        return Normalize(output, 0.8f);
    }

    /// <summary>The counter bell the kitchen rings when food is done, about 0.8 s.</summary>
    public static float[] Bell()
    {
        var output = new float[Samples(0.8f)];

        // Two nearly equal partials beat slowly, which is what makes a struck bell shimmer.
        (float Ratio, float Amp, float Tau)[] bell = [(1, 1, 0.3f), (1.004f, 0.35f, 0.3f), (2.41f, 0.35f, 0.12f), (3.9f, 0.15f, 0.06f), (5.8f, 0.08f, 0.03f)];
        Strike(output, 0, 1568f, bell, 1f);
        var rnd = new SynthRandom(11);
        for (var i = 0; i < Samples(0.004f); i++)
        {
            output[i] += 0.3f * rnd.Noise() * MathF.Min(1, i / 10f) * (1 - (i / (float)Samples(0.004f)));
        }

        FadeOut(output, 0.1f);
        return Normalize(output, 0.8f);
    }

    /// <summary>Adds a struck tone: inharmonic partials with their own decay, after a 3 ms attack.</summary>
    private static void Strike(float[] output, int start, float frequency, (float Ratio, float Amp, float Tau)[] partials, float gain)
    {
        var attack = Samples(0.003f);
        for (var i = start; i < output.Length; i++)
        {
            var j = i - start;
            var t = j / (float)SampleRate;
            var v = 0f;
            foreach (var (ratio, amp, tau) in partials)
            {
                v += amp * MathF.Exp(-t / tau) * MathF.Sin(TwoPi * frequency * ratio * t);
            }

            output[i] += gain * v * MathF.Min(1, j / (float)attack);
        }
    }

    internal static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>.</summary>
    private static float[] Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var s in samples)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max > 0)
        {
            var k = peak / max;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= k;
            }
        }

        return samples;
    }

    /// <summary>Ends one-shots at exactly zero, so stopping never clicks.</summary>
    private static void FadeOut(float[] samples, float seconds)
    {
        var n = Math.Min(samples.Length, Samples(seconds));
        for (var i = 0; i < n; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)n;
        }
    }
}
