using Raylib_cs;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Finds a glyph in a glyph table sorted by key, as the atlas builder leaves it: the shape of the text's
/// language when the atlas has one of its own, else the codepoint's shared glyph, else '?' as raylib
/// does. A binary search, where raylib's own lookup walks the whole table for every letter.
/// </summary>
internal static class GlyphLookup
{
    public static unsafe int IndexOf(GlyphInfo* glyphs, int count, int codepoint, int language)
    {
        if (language != CjkLanguage.None)
        {
            var own = Search(glyphs, count, CjkLanguage.Key(language, codepoint));
            if (own >= 0)
            {
                return own;
            }
        }

        var shared = Search(glyphs, count, codepoint);
        if (shared >= 0)
        {
            return shared;
        }

        var fallback = Search(glyphs, count, '?');
        return fallback >= 0 ? fallback : 0;
    }

    /// <summary>Index of the exact key, or -1.</summary>
    public static unsafe int Search(GlyphInfo* glyphs, int count, int key)
    {
        int lo = 0, hi = count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            var value = glyphs[mid].Value;
            if (value == key)
            {
                return mid;
            }

            if (value < key)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return -1;
    }
}
