using System.IO.Hashing;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// The faces the game carries inside its executable (made by build/make-fonts.sh from Debian's font
/// packages), so every language draws the same on any machine, whatever fonts it has: DejaVu Sans for
/// Latin, Cyrillic and the symbols, then Noto Sans CJK for Simplified Chinese, Japanese and Korean, the
/// general face first because the CJK faces lack ğ ş ı İ.
/// </summary>
public static class BundledFonts
{
    /// <summary>Resource name and language group of each face, in the order the atlas builder tries them.</summary>
    public static readonly (string Resource, string? Language)[] Faces =
    [
        ("fonts.DejaVuSans.ttf", null),
        ("fonts.NotoSansCJK-zh.otf", "zh"),
        ("fonts.NotoSansCJK-ja.otf", "ja"),
        ("fonts.NotoSansCJK-ko.otf", "ko"),
    ];

    /// <summary>Reads every face; a face missing from the executable is a broken build, not a player's problem.</summary>
    public static IReadOnlyList<FontFace> Load() =>
        Array.ConvertAll(Faces, f => FontFace.FromBytes(Bytes(f.Resource), f.Resource, f.Language));

    /// <summary>A hash of all the faces' bytes: what a kept atlas was rasterised from.</summary>
    public static byte[] Identity()
    {
        var hash = new XxHash128();
        foreach (var (resource, _) in Faces)
        {
            using var stream = Open(resource);
            if (stream is UnmanagedMemoryStream mapped)
            {
                // Resources lie in the executable's mapped image: hash them there, without a copy.
                unsafe
                {
                    hash.Append(new ReadOnlySpan<byte>(mapped.PositionPointer, checked((int)mapped.Length)));
                }
            }
            else
            {
                hash.Append(ReadAll(stream));
            }
        }

        return hash.GetHashAndReset();
    }

    private static byte[] Bytes(string resource)
    {
        using var stream = Open(resource);
        return ReadAll(stream);
    }

    private static byte[] ReadAll(Stream stream)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Stream Open(string resource) =>
        typeof(BundledFonts).Assembly.GetManifestResourceStream(resource)
        ?? throw new InvalidOperationException($"the font {resource} is not built into the game");
}
