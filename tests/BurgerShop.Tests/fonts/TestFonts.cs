using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

/// <summary>The faces the game carries, loaded once for the font tests: DejaVu Sans, then the Chinese, Japanese and Korean faces.</summary>
internal static class TestFonts
{
    private static readonly Lazy<IReadOnlyList<FontFace>> AllFaces = new(BundledFonts.Load);

    public static FontFace Latin => Faces[0];

    public static IReadOnlyList<FontFace> Faces => AllFaces.Value;

    /// <summary>The face of a CJK language code ("zh", "ja", "ko").</summary>
    public static FontFace Cjk(string code) => Faces.First(f => string.Equals(f.Language, code, StringComparison.Ordinal));
}
