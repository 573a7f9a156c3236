using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Sleeps until a moment on the monotonic clock, with nothing spent on the way: the thread is woken by the
/// kernel's timer at the deadline rather than reading the clock in a loop for the last stretch, as raylib's
/// own wait does. Where the deadline cannot be given to the kernel, an ordinary sleep of what is left.
/// </summary>
public static partial class FrameSleep
{
    private const int ClockMonotonic = 1;
    private const int TimerAbsolute = 1;
    private const int Interrupted = 4;

    /// <summary>Sleeps until <paramref name="deadline"/>, a <see cref="Stopwatch"/> timestamp; at once when it has passed.</summary>
    public static void Until(long deadline)
    {
        var left = deadline - Stopwatch.GetTimestamp();
        if (left <= 0)
        {
            return;
        }

        if (OperatingSystem.IsLinux())
        {
            SleepLinux(left);
            return;
        }

        Thread.Sleep(TimeSpan.FromTicks(Math.Max(1, left * TimeSpan.TicksPerSecond / Stopwatch.Frequency)));
    }

    /// <summary>The deadline as an absolute time of CLOCK_MONOTONIC, so a signal that wakes the sleep early does not stretch it.</summary>
    private static void SleepLinux(long leftTicks)
    {
        if (ClockGetTime(ClockMonotonic, out var now) != 0)
        {
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(1, leftTicks * TimeSpan.TicksPerSecond / Stopwatch.Frequency)));
            return;
        }

        var nanos = now.Nanoseconds + (leftTicks * 1_000_000_000 / Stopwatch.Frequency);
        var until = new TimeSpec { Seconds = now.Seconds + (nanos / 1_000_000_000), Nanoseconds = nanos % 1_000_000_000 };
        while (ClockNanosleep(ClockMonotonic, TimerAbsolute, in until, IntPtr.Zero) == Interrupted)
        {
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    // clock_nanosleep returns the error number itself rather than setting errno.
    [LibraryImport("libc", EntryPoint = "clock_nanosleep")]
    private static partial int ClockNanosleep(int clock, int flags, in TimeSpec until, IntPtr remaining);
}
