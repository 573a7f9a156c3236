using System.Diagnostics;
using System.Globalization;

namespace BurgerShop.Platform;

/// <summary>
/// Collects per-frame figures into arrays made up front (so measuring allocates nothing) and prints the
/// median and the 99th percentile of each, the draws handed to GL and how many frames made the frame rate.
/// </summary>
public sealed class FrameProfiler
{
    private const int Columns = 14;
    private const int Busy = 9;
    private const int Whole = 10;
    private const int Cpu = 11;
    private const int Draws = 12;

    private static readonly string[] Names =
    [
        "fixed steps", "per-frame calls", "tweens", "delayed calls", "ui events", "update (all)",
        "draw submission", "swap", "frame-rate wait", "busy frame (all but the wait)", "whole frame",
        "CPU per frame (all threads)", "draws", "vertices",
    ];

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

    /// <param name="cpuMicros">CPU time of every thread of the process over the frame, the wait included; negative where unknown.</param>
    public void Record(in FrameTimings update, in DrawFigures draw, long frameTicks, long allocatedBytes, long cpuMicros = -1)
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
        samples[6][i] = Ms(draw.SubmitTicks);
        samples[7][i] = Ms(draw.SwapTicks);
        samples[8][i] = Ms(draw.WaitTicks);
        samples[Busy][i] = Ms(frameTicks - draw.WaitTicks);
        samples[Whole][i] = Ms(frameTicks);
        samples[Cpu][i] = cpuMicros / 1000.0;
        samples[Draws][i] = draw.Draws;
        samples[Draws + 1][i] = draw.Vertices;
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
            if (c == Cpu && !ProcessCpu.Available)
            {
                output.WriteLine($"{Names[c]}\t-\t-");
                continue;
            }

            var sorted = samples[c][..count];
            Array.Sort(sorted);
            var format = c >= Draws ? "0" : "0.000";
            var unit = c >= Draws ? " per frame" : string.Empty;
            output.WriteLine(string.Create(inv, $"{Names[c]}{unit}\t{Percentile(sorted, 0.5).ToString(format, inv)}\t{Percentile(sorted, 0.99).ToString(format, inv)}"));
        }

        PrintRates(output, inv);
        var bytes = allocated[..count];
        Array.Sort(bytes);
        var steady = bytes.Length == 0 ? 0 : bytes[bytes.Length / 2];
        var total = 0L;
        foreach (var b in bytes)
        {
            total += b;
        }

        output.WriteLine(string.Create(inv, $"managed bytes per frame\tmedian {steady}\tmean {(count == 0 ? 0 : total / count)}\tmax {(bytes.Length == 0 ? 0 : bytes[^1])}"));
        PrintMemory(output, inv);
    }

    /// <summary>The process's resident memory now and at its peak, and how much of it the managed heap holds.</summary>
    private static void PrintMemory(TextWriter output, CultureInfo inv)
    {
        const double MiB = 1024.0 * 1024.0;
        using var self = Process.GetCurrentProcess();
        var gc = GC.GetGCMemoryInfo();
        output.WriteLine(string.Create(inv, $"memory MiB\tresident {self.WorkingSet64 / MiB:0.0}\tpeak {self.PeakWorkingSet64 / MiB:0.0}\tmanaged heap {gc.HeapSizeBytes / MiB:0.0} (committed {gc.TotalCommittedBytes / MiB:0.0})"));
    }

    /// <summary>The share of frames by the rate they would run at on their own: a whole frame within 60 Hz, within 30 Hz, slower.</summary>
    private void PrintRates(TextWriter output, CultureInfo inv)
    {
        int fast = 0, half = 0, slow = 0;
        for (var i = 0; i < count; i++)
        {
            // A little slack over 1/60 s: the wait ends on the scheduler's tick, not to the microsecond.
            var ms = samples[Whole][i];
            if (ms <= 17.5)
            {
                fast++;
            }
            else if (ms <= 34.0)
            {
                half++;
            }
            else
            {
                slow++;
            }
        }

        var n = Math.Max(count, 1);
        output.WriteLine(string.Create(inv, $"frame rate\t60 fps {100.0 * fast / n:0.0}%\t30-60 fps {100.0 * half / n:0.0}%\tbelow 30 fps {100.0 * slow / n:0.0}%"));
    }

    private static double Percentile(double[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
