using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

/// <summary>
/// The Debian font files the font tests read, loaded once. DejaVu comes with every desktop; the CJK
/// collection is fonts-noto-cjk, which CI installs. Tests that need it report its absence plainly.
/// </summary>
internal static class TestFonts
{
    public const string DejaVuPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string CjkPath = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    // Face order inside the Noto CJK collection.
    public const int Japanese = 0;
    public const int Korean = 1;
    public const int SimplifiedChinese = 2;

    public const string CjkMissing = "SKIPPED: " + CjkPath + " is not installed (apt-get install fonts-noto-cjk); CJK checks not run";

    private static readonly Lazy<byte[]?> CjkFile = new(() => File.Exists(CjkPath) ? File.ReadAllBytes(CjkPath) : null);
    private static readonly Lazy<FontFace> LatinFace = new(() => FontFace.Load(DejaVuPath));
    private static readonly Lazy<IReadOnlyList<FontFace>> AllFaces = new(() =>
    {
        var faces = new List<FontFace> { Latin };
        if (CjkBytes is { } cjk)
        {
            faces.Add(FontFace.FromBytes(cjk, SimplifiedChinese, "zh", "zh-cn"));
            faces.Add(FontFace.FromBytes(cjk, Japanese, "ja", "ja"));
            faces.Add(FontFace.FromBytes(cjk, Korean, "ko", "ko"));
        }

        return faces;
    });

    public static bool HasCjk => CjkBytes is not null;

    public static byte[]? CjkBytes => CjkFile.Value;

    public static FontFace Latin => LatinFace.Value;

    /// <summary>DejaVu, then the Chinese, Japanese and Korean faces when installed.</summary>
    public static IReadOnlyList<FontFace> Faces => AllFaces.Value;
}
