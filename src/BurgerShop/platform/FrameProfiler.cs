using System.Diagnostics;
using System.Globalization;

namespace BurgerShop.Platform;

/// <summary>
/// Collects per-frame figures into arrays made up front (so measuring allocates nothing) and prints the
/// median and the 99th percentile of each.
/// </summary>
public sealed class FrameProfiler
{
    private const int Columns = 8;
    private static readonly string[] Names = ["fixed steps", "per-frame calls", "tweens", "delayed calls", "ui events", "update (all)", "draw submission", "whole frame"];
    private readonly double[][] samples = new double[Columns][];
    private readonly long[] allocated;
    private int count;

    public FrameProfiler(int maxFrames)
    {
        for (var i = 0; i < Columns; i++)
        {
            samples[i] = new double[maxFrames];
        }

        allocated = new long[maxFrames];
    }

    public int Count => count;

    public void Record(in FrameTimings update, long drawTicks, long frameTicks, long allocatedBytes)
    {
        if (count >= allocated.Length)
        {
            return;
        }

        var i = count++;
        samples[0][i] = Ms(update.FixedSteps);
        samples[1][i] = Ms(update.Updates);
        samples[2][i] = Ms(update.Tweens);
        samples[3][i] = Ms(update.Delayed);
        samples[4][i] = Ms(update.Ui);
        samples[5][i] = Ms(update.Total);
        samples[6][i] = Ms(drawTicks);
        samples[7][i] = Ms(frameTicks);
        allocated[i] = allocatedBytes;
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    public void Print(TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine(string.Create(inv, $"profile: {count} frames"));
        output.WriteLine("what\tmedian ms\tp99 ms");
        for (var c = 0; c < Columns; c++)
        {
            var sorted = samples[c][..count];
            Array.Sort(sorted);
            output.WriteLine(string.Create(inv, $"{Names[c]}\t{Percentile(sorted, 0.5):0.000}\t{Percentile(sorted, 0.99):0.000}"));
        }

        var bytes = allocated[..count];
        Array.Sort(bytes);
        var steady = bytes.Length == 0 ? 0 : bytes[bytes.Length / 2];
        var total = 0L;
        foreach (var b in bytes)
        {
            total += b;
        }

        output.WriteLine(string.Create(inv, $"managed bytes per frame\tmedian {steady}\tmean {(count == 0 ? 0 : total / count)}\tmax {(bytes.Length == 0 ? 0 : bytes[^1])}"));
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
