using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Fonts;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// Whether a text fits a label's box the way the window draws it: the font's own advances (the Latin face
/// first, then the language's CJK face), broken at spaces and between CJK characters, shrunk in the drawer's
/// steps down to half the size; a line is 1.15 sizes high.
/// </summary>
internal static class TextFit
{
    public static bool Fits(string text, UIBox box, float size, string code, bool shrink = true)
    {
        var cjk = CjkFace(code);
        var min = size * 0.5f;
        while (true)
        {
            var (lines, widest) = Wrap(text, size, box.Width, cjk);
            if (widest <= box.Width + 0.5f && lines * size * 1.15f <= box.Height + 0.5f)
                return true;
            if (!shrink || size <= min)
                return false;
            size *= 0.92f;
        }
    }

    /// <summary>The width of <paramref name="text"/> on one line at <paramref name="size"/>.</summary>
    public static float Width(string text, float size, string code)
    {
        var cjk = CjkFace(code);
        return text.Sum(c => Advance(c, size, cjk));
    }

    private static (int Lines, float Widest) Wrap(string text, float size, float maxWidth, FontFace? cjk)
    {
        var lines = 1;
        var width = 0f;
        var widest = 0f;
        var widthAtBreak = -1f;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var adv = Advance(c, size, cjk);
            if (width + adv > maxWidth && width > 0f)
            {
                // Back to the last break, or mid-word when there was none.
                var carried = widthAtBreak >= 0f ? width - widthAtBreak : 0f;
                widest = Math.Max(widest, widthAtBreak >= 0f ? widthAtBreak : width);
                lines++;
                width = c == ' ' ? carried : carried + adv;
                widthAtBreak = -1f;
                if (c == ' ')
                    continue;
            }
            else
            {
                width += adv;
            }

            if (c == ' ')
                widthAtBreak = width - adv;
            else if (IsCjk(c))
                widthAtBreak = width;
        }

        return (lines, Math.Max(widest, width));
    }

    private static float Advance(char c, float size, FontFace? cjk)
    {
        // As the atlas has it: the Latin face draws what it has, but the punctuation a CJK text shares with Latin comes from the CJK face.
        var own = cjk is not null && cjk.Covers(c) && CjkLanguage.IsSharedPunctuation(c);
        var face = !own && (TestFonts.Latin.Covers(c) || cjk is null) ? TestFonts.Latin : cjk!;
        return (face.AdvanceUnits(c) * size / face.Sfnt.UnitsPerEm) + (size * 0.02f);
    }

    private static bool IsCjk(char c) => c >= 0x2E80 && c <= 0xD7FF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    private static FontFace? CjkFace(string code)
    {
        return TestFonts.Faces.FirstOrDefault(f => string.Equals(f.Language, code, StringComparison.Ordinal));
    }
}
