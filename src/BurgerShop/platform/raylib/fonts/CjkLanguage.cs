namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// The language groups whose ideographs share codepoints but not shapes: one per group a bundled face declares
/// (<see cref="BundledFonts.Faces"/>), numbered from 1 in the faces' order, so that a glyph drawn for one of them
/// can carry its group in the glyph's key: the key of a group's own shape of a character is the codepoint with
/// the group's number above the 21 bits Unicode needs. Which language takes which group is the game's to say:
/// it hands the group with each text it shows.
/// </summary>
public static class CjkLanguage
{
    public const int None = 0;

    /// <summary>
    /// The numbers of the three groups the bundled faces declare, for code that must name one (a glyph page's
    /// test, a drawer set up by hand); <see cref="Of"/> reads the same numbers off the faces, and a test holds the two together.
    /// </summary>
    public const int Chinese = 1, Japanese = 2, Korean = 3;

    /// <summary>The groups the faces declare, in their order; group n is at n - 1.</summary>
    private static readonly string[] Groups = GroupsOf(BundledFonts.Faces);

    /// <summary>One more than the highest group number.</summary>
    public static int Count => Groups.Length + 1;

    private const int CodepointBits = 21;
    private const int CodepointMask = (1 << CodepointBits) - 1;

    /// <summary>The number of a group's tag, its primary subtag compared ("zh", "zh-cn", "ko_KR"), <see cref="None"/> for any other or none.</summary>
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

        for (var i = 0; i < Groups.Length; i++)
        {
            if (primary.Equals(Groups[i], StringComparison.OrdinalIgnoreCase))
            {
                return i + 1;
            }
        }

        return None;
    }

    private static string[] GroupsOf((string Resource, string? Language)[] faces)
    {
        var groups = new List<string>();
        foreach (var (_, language) in faces)
        {
            if (language is not null && !groups.Contains(language, StringComparer.OrdinalIgnoreCase))
            {
                groups.Add(language);
            }
        }

        return [.. groups];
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
