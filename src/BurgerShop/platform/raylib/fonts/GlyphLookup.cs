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
        var found = Find(glyphs, count, codepoint, language);
        return found >= 0 ? found : Fallback(glyphs, count);
    }

    /// <summary>The glyph a text of the language draws the codepoint with (its own shape, else the shared one), or -1 when the table has neither.</summary>
    public static unsafe int Find(GlyphInfo* glyphs, int count, int codepoint, int language)
    {
        if (language != CjkLanguage.None)
        {
            var own = Search(glyphs, count, CjkLanguage.Key(language, codepoint));
            if (own >= 0)
            {
                return own;
            }
        }

        return Search(glyphs, count, codepoint);
    }

    /// <summary>The '?' a character with no glyph is drawn as (the table's first glyph when it lacks even that).</summary>
    public static unsafe int Fallback(GlyphInfo* glyphs, int count)
    {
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
