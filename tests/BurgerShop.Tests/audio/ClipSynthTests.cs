/*
 * Checks the synthesised clips by measuring their samples, without playing anything. Clip turns a
 * name from the test data into a call of ClipSynth, and the helpers at the end reduce a clip to
 * loudness, a syllable count or the power at one frequency. Loops are judged at the seam where the
 * last sample meets the first, one-shots by their silent ends. Bounds are mostly relative to the
 * clip itself, so they hold when its overall level changes.
 */
using BurgerShop.Platform.Audio;

namespace BurgerShop.Tests.Audio;

public sealed class ClipSynthTests
{
    private const int Rate = ClipSynth.SampleRate;

    [Theory]
    [InlineData("click", 0.01, 0.1)]
    [InlineData("chime", 0.8, 1.0)]
    [InlineData("speech", 0.6, 1.0)]
    [InlineData("bell", 0.7, 0.9)]
    [InlineData("sizzle", 0.9, 1.1)]
    [InlineData("pour", 0.9, 1.1)]
    [InlineData("music", 8, 16)]
    public void Every_clip_is_in_range_audible_and_as_long_as_meant(string name, double minSeconds, double maxSeconds)
    {
        var clip = Clip(name, seed: 1);

        Assert.InRange(clip.Length / (double)Rate, minSeconds, maxSeconds);
        Assert.All(clip, s => Assert.True(float.IsFinite(s) && s >= -1 && s <= 1, $"sample {s}"));
        // RMS catches a clip that is silent for most of its length, the peak check below one that
        // is low throughout; neither covers the other.
        Assert.True(Rms(clip, 0, clip.Length) > 0.02, $"{name} is nearly silent");
        Assert.True(clip.Max(MathF.Abs) > 0.3f, $"{name} is too quiet");
    }

    [Theory]
    [InlineData("sizzle")]
    [InlineData("pour")]
    [InlineData("music")]
    public void Loops_run_from_their_end_into_their_start_without_a_click_or_a_dip(string name)
    {
        var clip = Clip(name, seed: 1);
        // The steps between neighbouring samples show what is normal for this clip, so noise may
        // have a larger seam than a smooth tone. After sorting, 1000 steps put the limit at index
        // 990.
        var jumps = new float[clip.Length - 1];
        for (var i = 1; i < clip.Length; i++)
        {
            jumps[i - 1] = MathF.Abs(clip[i] - clip[i - 1]);
        }

        Array.Sort(jumps);
        var seam = MathF.Abs(clip[0] - clip[^1]);
        Assert.True(seam <= jumps[(int)(jumps.Length * 0.99)], $"the seam jumps by {seam}, more than 99% of the clip's steps");

        // Faded ends would join without a click but leave a hole in the loop: the 20 ms across the
        // seam must be about as loud as the quieter stretches of the clip.
        var window = Rate / 50;
        // Levels of whole 20 ms windows, quietest first; a remainder at the end is dropped. With
        // 50 windows the limit below uses index 5, so a few quiet windows do not set it.
        var levels = Enumerable.Range(0, clip.Length / window).Select(w => Rms(clip, w * window, (w + 1) * window)).Order().ToArray();
        var half = window / 2;
        // Half a window from the end and half from the start are measured as one, just as they
        // sound when the loop wraps.
        var seamLevel = MathF.Sqrt((Energy(clip, clip.Length - half, clip.Length) + Energy(clip, 0, half)) / window);
        Assert.True(seamLevel > 0.5f * levels[levels.Length / 10], $"the loop drops to {seamLevel} at the seam");
    }

    [Theory]
    [InlineData("click")]
    [InlineData("chime")]
    [InlineData("speech")]
    [InlineData("bell")]
    public void One_shots_start_and_end_at_silence(string name)
    {
        var clip = Clip(name, seed: 4);

        Assert.InRange(clip[0], -0.01f, 0.01f);
        Assert.InRange(clip[^1], -0.001f, 0.001f);
    }

    [Theory]
    [InlineData("click", false)]
    [InlineData("chime", false)]
    [InlineData("speech", true)]
    [InlineData("bell", false)]
    [InlineData("sizzle", true)]
    [InlineData("pour", true)]
    [InlineData("music", false)]
    public void The_same_seed_gives_the_same_clip(string name, bool seeded)
    {
        Assert.Equal(Clip(name, 5), Clip(name, 5));
        // Clips without a seed parameter come out equal for 5 and 6, so only the seeded ones must
        // differ.
        if (seeded)
        {
            Assert.NotEqual(Clip(name, 5), Clip(name, 6));
        }
    }

    [Fact]
    public void Speech_is_a_run_of_syllables_whose_length_depends_on_the_seed()
    {
        var lengths = new HashSet<int>();
        for (var seed = 0; seed < 12; seed++)
        {
            var clip = ClipSynth.Speech(seed);
            lengths.Add(clip.Length);
            Assert.True(Syllables(clip) >= 3, $"seed {seed}: only {Syllables(clip)} syllables");
        }

        // More than 6 distinct lengths out of 12 seeds leaves room for a few seeds that happen to
        // agree.
        Assert.True(lengths.Count > 6, "the seed barely changes the babble");
    }

    [Fact]
    public void Chime_rings_high_then_low()
    {
        var clip = ClipSynth.Chime();
        var ding = (Start: (int)(0.05 * Rate), End: (int)(0.3 * Rate));
        var dong = (Start: (int)(0.45 * Rate), End: (int)(0.7 * Rate));

        // Both powers come from the same window, so its length cancels out of the ratio.
        Assert.True(Power(clip, ding, 659.25) > 4 * Power(clip, ding, 523.25));
        Assert.True(Power(clip, dong, 523.25) > 2 * Power(clip, dong, 659.25));
    }

    private static float[] Clip(string name, int seed) => name switch
    {
        "click" => ClipSynth.Click(),
        "chime" => ClipSynth.Chime(),
        "speech" => ClipSynth.Speech(seed),
        "bell" => ClipSynth.Bell(),
        "sizzle" => ClipSynth.Sizzle(seed),
        "pour" => ClipSynth.Pour(seed),
        "music" => ClipSynth.Music(),
        _ => throw new ArgumentException(name, nameof(name)),
    };

    /// <summary>
    /// The divisor is at least 1, so an empty range gives 0 instead of NaN.
    /// </summary>
    private static float Rms(float[] x, int from, int to) => MathF.Sqrt(Energy(x, from, to) / Math.Max(1, to - from));

    private static float Energy(float[] x, int from, int to)
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            sum += x[i] * x[i];
        }

        return sum;
    }

    /// <summary>Counts bursts of sound separated by quiet, in 10 ms frames.</summary>
    private static int Syllables(float[] clip)
    {
        var frame = Rate / 100;
        var levels = Enumerable.Range(0, clip.Length / frame).Select(f => Rms(clip, f * frame, (f + 1) * frame)).ToArray();
        var loud = levels.Max();
        var count = 0;
        // Starting as quiet lets a clip that begins loud count its first burst.
        var quiet = true;
        foreach (var level in levels)
        {
            // Two thresholds keep a wavering syllable from counting twice. With a loudest frame of
            // 0.5 they are 0.15 and 0.05: the levels 0.5, 0.2, 0.4, 0.04, 0.35 give 2, since only
            // 0.04 ends a burst.
            if (quiet && level > 0.3f * loud)
            {
                count++;
                quiet = false;
            }
            else if (level < 0.1f * loud)
            {
                quiet = true;
            }
        }

        return count;
    }

    /// <summary>Power at one frequency over a window (Goertzel).</summary>
    private static double Power(float[] x, (int Start, int End) window, double frequency)
    {
        var k = 2 * Math.Cos(2 * Math.PI * frequency / Rate);
        // The filter's last two outputs are its whole state. The result is not divided by the
        // window length, so it is only comparable between windows of equal length.
        double s1 = 0, s2 = 0;
        for (var i = window.Start; i < window.End; i++)
        {
            var s = x[i] + (k * s1) - s2;
            s2 = s1;
            s1 = s;
        }

        return (s1 * s1) + (s2 * s2) - (k * s1 * s2);
    }
}
