/*
 * Renders the background tune as one array of samples, from a chord table and a melody table that
 * are walked together bar by bar. Each bar adds pad, strum, bass, lead and shaker into the same
 * buffer, so the order of the calls doesn't affect the balance, and the sum is scaled once at the
 * end. The voices wrap whatever passes the end of the buffer back to its start, which is what
 * makes the loop seamless.
 */
namespace BurgerShop.Platform.Audio;

public static partial class ClipSynth
{
    private const int BeatsPerBar = 4;

    // 128 beats a minute, rounded to whole samples so eight bars are exactly one loop.
    private const int SamplesPerBeat = 20672;

    // I-V-vi-IV twice, ending on V so the loop leans back into its start: bass root and triad (MIDI).
    private static readonly (int Bass, int[] Triad)[] Chords =
    [
        (48, [60, 64, 67]), (43, [59, 62, 67]), (45, [60, 64, 69]), (41, [60, 65, 69]),
        (48, [60, 64, 67]), (43, [59, 62, 67]), (41, [60, 65, 69]), (43, [59, 62, 67]),
    ];

    // The tune, per bar: (start, length) in eighths, and the note.
    private static readonly (int At, int Length, int Note)[][] Tune =
    [
        [(0, 2, 76), (2, 1, 79), (3, 1, 76), (4, 2, 72), (6, 1, 74), (7, 1, 76)],
        [(0, 2, 74), (2, 1, 71), (3, 1, 74), (4, 4, 79)],
        [(0, 2, 72), (2, 1, 76), (3, 1, 81), (4, 2, 79), (6, 2, 76)],
        [(0, 2, 77), (2, 1, 76), (3, 1, 74), (4, 2, 72), (6, 2, 69)],
        [(0, 1, 67), (1, 1, 72), (2, 1, 76), (3, 1, 79), (4, 2, 76), (6, 2, 72)],
        [(0, 2, 71), (2, 1, 74), (3, 1, 79), (4, 2, 77), (6, 2, 74)],
        [(0, 2, 81), (2, 1, 79), (3, 1, 77), (4, 2, 76), (6, 2, 72)],
        [(0, 1, 74), (1, 1, 76), (2, 1, 77), (3, 1, 74), (4, 2, 71), (6, 2, 67)],
    ];

    /// <summary>
    /// The last number is a voice's level before the final scaling, so changing one shifts the
    /// balance between voices, not the peak of the clip.
    /// </summary>
    private static readonly SynthVoice Lead = new([1, 0.3f, 0.15f], 0.008f, 0.35f, 0.04f, 0.32f);
    private static readonly SynthVoice Strum = new([1, 0, 0.11f, 0, 0.04f], 0.005f, 0.18f, 0.03f, 0.1f);
    private static readonly SynthVoice Pad = new([1, 0.1f], 0.08f, 10f, 0.12f, 0.045f);
    private static readonly SynthVoice BassVoice = new([1, 0.25f], 0.005f, 0.3f, 0.05f, 0.34f);

    /// <summary>Fifteen seconds of light shop music (eight bars at 128 bpm) that loops without a seam.</summary>
    public static float[] Music()
    {
        var bars = Chords.Length;
        // No room is left for release tails: 8 * 4 * 20672 = 661504 samples, and the last bar's
        // tails ring on over the first.
        var output = new float[bars * BeatsPerBar * SamplesPerBeat];
        var eighth = SamplesPerBeat / 2;
        var rnd = new SynthRandom(3);
        for (var bar = 0; bar < bars; bar++)
        {
            var barStart = bar * BeatsPerBar * SamplesPerBeat;
            // The same index reads Tune below, so Tune needs at least as many bars as Chords.
            var (bass, triad) = Chords[bar];
            foreach (var note in triad)
            {
                Pad.Add(output, barStart, BeatsPerBar * SamplesPerBeat, note);
                Strum.Add(output, barStart + SamplesPerBeat, SamplesPerBeat, note + 12);
                Strum.Add(output, barStart + (3 * SamplesPerBeat), SamplesPerBeat, note + 12);
            }

            BassVoice.Add(output, barStart, SamplesPerBeat, bass);
            BassVoice.Add(output, barStart + (2 * SamplesPerBeat), SamplesPerBeat, bass);
            // A pickup on the last eighth, an octave up: 3 * 20672 + 10336 = 72352 samples into
            // the bar.
            BassVoice.Add(output, barStart + (3 * SamplesPerBeat) + eighth, eighth, bass + 12);
            foreach (var (at, length, note) in Tune[bar])
            {
                Lead.Add(output, barStart + (at * eighth), length * eighth, note);
            }

            for (var e = 1; e < 2 * BeatsPerBar; e += 2)
            {
                // Passed by ref because SynthRandom is a struct; a copy would give every hit
                // identical noise.
                Shaker(output, barStart + (e * eighth), ref rnd);
            }
        }

        return Normalize(output, 0.8f);
    }

    private static void Shaker(float[] output, int start, ref SynthRandom rnd)
    {
        var length = Samples(0.06f);
        var last = 0f;
        for (var j = 0; j < length; j++)
        {
            var n = rnd.Noise();
            // Subtracting the previous noise value thins the lows; the 40-sample ramp avoids a
            // click at the start.
            output[(start + j) % output.Length] += 0.05f * (n - last) * MathF.Exp(-j / (float)Samples(0.012f)) * MathF.Min(1, j / 40f);
            last = n;
        }
    }
}
