using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Keeps ALSA quiet while the sound device is probed: on a machine with no sound card it prints half a
/// dozen lines of its own on stderr, where the game wants exactly one line of its own.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    /// <summary>Runs <paramref name="probe"/> with ALSA's error printing off (Linux only; elsewhere it just runs).</summary>
    public static T Muted<T>(Func<T> probe)
    {
        var muted = OperatingSystem.IsLinux() && Set(&Ignore);
        try
        {
            return probe();
        }
        finally
        {
            if (muted)
            {
                Set(null);
            }
        }
    }

    private static bool Set(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler)
    {
        try
        {
            return snd_lib_error_set_handler(handler) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // ALSA's handler is variadic; the fixed arguments are all it needs to be handed, and it ignores them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
