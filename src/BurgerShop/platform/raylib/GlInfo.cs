using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Asks the current GL context what it is: raylib loads GL through glad and keeps the entry points in
/// exported variables, which are read here. Where the library does not export them the answers are
/// unknown (null), never a crash.
/// </summary>
internal static unsafe class GlInfo
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlSamples = 0x80A9;

    /// <summary>The GL_RENDERER string of the context ("llvmpipe (LLVM 15.0.7, 256 bits)", a card's name).</summary>
    public static string? Renderer()
    {
        var get = (delegate* unmanaged<uint, byte*>)Entry("glad_glGetString");
        if (get is null)
        {
            return null;
        }

        var text = get(GlRenderer);
        return text is null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    /// <summary>The samples per pixel of the window's framebuffer (0 without multisampling).</summary>
    public static int? Samples()
    {
        var get = (delegate* unmanaged<uint, int*, void>)Entry("glad_glGetIntegerv");
        if (get is null)
        {
            return null;
        }

        var samples = 0;
        get(GlSamples, &samples);
        return samples;
    }

    private static void* Entry(string variable)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, variable, out var address))
        {
            return null;
        }

        return *(void**)address;
    }
}
