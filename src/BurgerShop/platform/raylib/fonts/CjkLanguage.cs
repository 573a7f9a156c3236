namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// The three languages whose ideographs share codepoints but not shapes, numbered so that a glyph drawn
/// for one of them can carry its language in the glyph's key: the key of a language's own shape of a
/// character is the codepoint with the language's number above the 21 bits Unicode needs.
/// </summary>
public static class CjkLanguage
{
    public const int None = 0;
    public const int Chinese = 1;
    public const int Japanese = 2;
    public const int Korean = 3;
    public const int Count = 4;

    private const int CodepointBits = 21;
    private const int CodepointMask = (1 << CodepointBits) - 1;

    /// <summary>The number of a language tag ("zh", "zh-cn", "ja", "ko_KR"), <see cref="None"/> for any other or none.</summary>
    public static int Of(string? tag)
    {
        if (tag is null)
        {
            return None;
        }

        var primary = tag.AsSpan();
        var cut = primary.IndexOfAny('-', '_');
        if (cut >= 0)
        {
            primary = primary[..cut];
        }

        if (primary.Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return Chinese;
        }

        if (primary.Equals("ja", StringComparison.OrdinalIgnoreCase))
        {
            return Japanese;
        }

        return primary.Equals("ko", StringComparison.OrdinalIgnoreCase) ? Korean : None;
    }

    /// <summary>
    /// Punctuation that Chinese, Japanese and Korean text shares with Latin text but draws in its own way:
    /// the general punctuation (dashes, quotes, the ellipsis, which sits centred and full-width in a CJK
    /// face) and the middle dot. Spaces and invisible marks are left out: they have nothing to draw.
    /// </summary>
    public static bool IsSharedPunctuation(int codepoint) => codepoint is 0x00B7 or (>= 0x2010 and <= 0x205E);

    /// <summary>The key of the language's own glyph for the codepoint; the codepoint itself for <see cref="None"/>.</summary>
    public static int Key(int language, int codepoint) => (language << CodepointBits) | codepoint;

    public static int CodepointOf(int key) => key & CodepointMask;

    public static int LanguageOf(int key) => key >>> CodepointBits;
}
