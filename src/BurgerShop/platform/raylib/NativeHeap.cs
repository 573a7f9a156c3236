using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Hands the C heap's free pages back to the system. glibc keeps memory that raylib and the software GL
/// freed (images after upload, the CPU copies of meshes, the shader compiler's scratch) in its arenas,
/// still resident, unless asked; elsewhere there is nothing to ask and this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no such call): its allocator gives pages back by itself or not at all.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
