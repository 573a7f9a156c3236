using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The one GL call raylib does not offer: making a one-channel texture read as white with that channel as
/// its alpha. The glyph atlas needs nothing else, and stored so it takes half the memory of the gray +
/// alpha texture raylib would make, which a software GL keeps in main memory.
/// </summary>
internal static unsafe class GlTextures
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42;
    private const int SwizzleG = 0x8E43;
    private const int SwizzleB = 0x8E44;
    private const int SwizzleA = 0x8E45;
    private const int Red = 0x1903;
    private const int One = 1;

    private static readonly delegate* unmanaged<int, uint, void> BindTexture;
    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri;
    private static readonly delegate* unmanaged<int, int, int*, void> GetTexParameteriv;

    static GlTextures()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (NativeLibrary.TryLoad(name, out var library)
            && NativeLibrary.TryGetExport(library, "glBindTexture", out var bind)
            && NativeLibrary.TryGetExport(library, "glTexParameteri", out var set)
            && NativeLibrary.TryGetExport(library, "glGetTexParameteriv", out var get))
        {
            BindTexture = (delegate* unmanaged<int, uint, void>)bind;
            TexParameteri = (delegate* unmanaged<int, int, int, void>)set;
            GetTexParameteriv = (delegate* unmanaged<int, int, int*, void>)get;
        }
    }

    /// <summary>
    /// Sets the texture (a GRAYSCALE upload) to sample as (1, 1, 1, red); false when GL could not be reached
    /// or did not take it, and the texture is then as raylib made it. Needs the window's GL context.
    /// </summary>
    public static bool ShowRedAsAlpha(uint texture)
    {
        if (BindTexture == null)
        {
            return false;
        }

        BindTexture(Texture2D, texture);
        TexParameteri(Texture2D, SwizzleR, One);
        TexParameteri(Texture2D, SwizzleG, One);
        TexParameteri(Texture2D, SwizzleB, One);
        TexParameteri(Texture2D, SwizzleA, Red);
        var alpha = 0;
        GetTexParameteriv(Texture2D, SwizzleA, &alpha);
        BindTexture(Texture2D, 0);
        return alpha == Red;
    }
}
