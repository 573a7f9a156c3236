using System.Runtime.InteropServices;

namespace BurgerShop.Platform;

/// <summary>
/// The CPU time the whole process has used so far, every thread counted (the renderer's rasteriser threads
/// too), so a profile can tell what a frame costs the machine beside how long it took.
/// </summary>
public static unsafe partial class ProcessCpu
{
    private const int RusageSelf = 0;

    /// <summary>Whether this system can tell (Linux and macOS can).</summary>
    public static bool Available { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>User and system time of all the process's threads in microseconds, or -1 where it cannot be read.</summary>
    public static long Microseconds()
    {
        if (!Available)
        {
            return -1;
        }

        Rusage usage;
        if (GetRusage(RusageSelf, &usage) != 0)
        {
            return -1;
        }

        // macOS keeps the microseconds in an int followed by padding: only the low half is read.
        return ((usage.UserSeconds + usage.SystemSeconds) * 1_000_000) + (int)usage.UserMicros + (int)usage.SystemMicros;
    }

    /// <summary>struct rusage: two timevals, then fourteen counters of a long each (on 64-bit Linux and macOS alike).</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Rusage
    {
        public long UserSeconds;
        public long UserMicros;
        public long SystemSeconds;
        public long SystemMicros;
        public fixed long Counters[14];
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetRusage(int who, Rusage* usage);
}
