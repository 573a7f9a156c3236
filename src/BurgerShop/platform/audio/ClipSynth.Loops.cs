namespace BurgerShop.Platform.Audio;

public static partial class ClipSynth
{
    /// <summary>One second of frying: bright hiss that swells a little, with fat crackling; loops seamlessly.</summary>
    public static float[] Sizzle(int seed = 1)
    {
        var rnd = new SynthRandom(seed);
        var n = SampleRate;
        var noise = PeriodicNoise(n, ref rnd);
        var hiss = Periodic(noise, x =>
        {
            HighPass(x, 1500);
            Resonator(x, 6000, 0.8f);
        });
        var phase1 = rnd.Range(0, TwoPi);
        var phase2 = rnd.Range(0, TwoPi);
        var output = new float[n];
        for (var i = 0; i < n; i++)
        {
            // Whole cycles per loop keep the swell periodic too.
            var t = i / (float)n;
            output[i] = 0.5f * hiss[i] * (0.75f + (0.15f * MathF.Sin((TwoPi * 3 * t) + phase1)) + (0.1f * MathF.Sin((TwoPi * 7 * t) + phase2)));
        }

        for (var pop = 0; pop < 60; pop++)
        {
            var at = rnd.Below(n);
            var length = (int)rnd.Range(40, 250);
            var amp = rnd.Range(0.2f, 0.7f);
            var last = 0f;
            for (var j = 0; j < length; j++)
            {
                var v = rnd.Noise();
                output[(at + j) % n] += amp * (v - last) * MathF.Exp(-j / (length / 4f));
                last = v;
            }
        }

        return Normalize(output, 0.8f);
    }

    /// <summary>One second of a drink being poured: a liquid rumble with rising bubble chirps; loops seamlessly.</summary>
    public static float[] Pour(int seed = 1)
    {
        var rnd = new SynthRandom(seed);
        var n = SampleRate;
        var rumble = Periodic(PeriodicNoise(n, ref rnd), x =>
        {
            LowPass(x, 700);
            Resonator(x, 900, 1.5f);
        });
        var output = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            output[i] = 1.6f * rumble[i] * (0.8f + (0.2f * MathF.Sin(TwoPi * 2 * t)));
        }

        for (var b = 0; b < 70; b++)
        {
            // A bubble's pitch rises as it shrinks; small ones ring higher and shorter.
            var at = rnd.Below(n);
            var pitch = rnd.Range(350, 1100);
            var rise = rnd.Range(1.3f, 2.2f);
            var life = rnd.Range(0.02f, 0.07f) * 700 / pitch;
            var amp = rnd.Range(0.3f, 1f);
            var length = Samples(life * 2);
            var phase = 0f;
            for (var j = 0; j < length; j++)
            {
                var t = j / (float)SampleRate;
                phase += TwoPi * pitch * (1 + ((rise - 1) * t / life)) / SampleRate;
                var env = (1 - MathF.Exp(-t / 0.002f)) * MathF.Exp(-t / (life / 3));
                output[(at + j) % n] += amp * env * MathF.Sin(phase);
            }
        }

        return Normalize(output, 0.75f);
    }

    private static float[] PeriodicNoise(int n, ref SynthRandom rnd)
    {
        var noise = new float[n];
        for (var i = 0; i < n; i++)
        {
            noise[i] = rnd.Noise();
        }

        return noise;
    }

    /// <summary>
    /// Filters one period of a periodic signal as if it had always been playing: runs the filter over
    /// two periods and keeps the second, whose start follows on from the end of the first.
    /// </summary>
    private static float[] Periodic(float[] period, Action<float[]> filter)
    {
        var twice = new float[period.Length * 2];
        period.CopyTo(twice, 0);
        period.CopyTo(twice, period.Length);
        filter(twice);
        return twice[period.Length..];
    }

    private static void LowPass(float[] x, float cutoff)
    {
        var a = 1 - MathF.Exp(-TwoPi * cutoff / SampleRate);
        var y = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            y += a * (x[i] - y);
            x[i] = y;
        }
    }

    private static void HighPass(float[] x, float cutoff)
    {
        var a = MathF.Exp(-TwoPi * cutoff / SampleRate);
        float y = 0, last = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y = a * (y + x[i] - last);
            last = x[i];
            x[i] = y;
        }
    }

    /// <summary>A two-pole band-pass (RBJ biquad, constant peak gain).</summary>
    private static void Resonator(float[] x, float centre, float q)
    {
        var w = TwoPi * centre / SampleRate;
        var alpha = MathF.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        float b0 = alpha / a0, b2 = -alpha / a0, a1 = -2 * MathF.Cos(w) / a0, a2 = (1 - alpha) / a0;
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var y = (b0 * x[i]) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            x2 = x1;
            x1 = x[i];
            y2 = y1;
            y1 = y;
            x[i] = y;
        }
    }
}
