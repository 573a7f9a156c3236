using System.Numerics;
using BurgerShop.Platform.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Lays out and draws text glyph by glyph from one font atlas, so nothing is allocated per frame:
/// word wrapping at spaces, and where Chinese and Japanese allow a line to end (<see cref="LineBreaks"/>). Ideographs are drawn
/// in the shape of the game's language where the atlas holds one of its own.
/// </summary>
internal sealed class TextDrawer
{
    private const int MaxLines = 64;
    private readonly int[] lineStart = new int[MaxLines];
    private readonly int[] lineEnd = new int[MaxLines];
    private readonly float[] lineWidth = new float[MaxLines];

    private readonly Func<char, float, float> advance;

    public TextDrawer(Font font)
    {
        Font = font;
        advance = (c, size) => Advance(c, size);
    }

    public Font Font { get; set; }

    /// <summary>The <see cref="Fonts.CjkLanguage"/> number of the language shown, whose own glyphs win.</summary>
    public int Language { get; set; }

    private float Spacing(float size) => size * 0.02f;

    public unsafe float Advance(int codepoint, float size)
    {
        var font = Font;
        var index = GlyphIndex(codepoint);
        var g = font.Glyphs[index];
        var adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[index].Width;
        return (adv * size / font.BaseSize) + Spacing(size);
    }

    private unsafe int GlyphIndex(int codepoint) => Fonts.GlyphLookup.IndexOf(Font.Glyphs, Font.GlyphCount, codepoint, Language);

    public float Measure(string text, int start, int end, float size)
    {
        var w = 0f;
        for (var i = start; i < end; i++)
        {
            w += Advance(CodepointAt(text, ref i), size);
        }

        return w;
    }

    public float Measure(string text, float size) => Measure(text, 0, text.Length, size);

    private static int CodepointAt(string s, ref int i)
    {
        var c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            var cp = char.ConvertToUtf32(c, s[i + 1]);
            i++;
            return cp;
        }

        return c;
    }

    private int WrapWithoutWidow(string text, float size, float maxWidth, bool wrap) =>
        LineBreaks.Lay(text, size, maxWidth, wrap, advance, lineStart, lineEnd, lineWidth);

    /// <summary>Draws text inside a screen box with the label's alignment, wrapping and shrinking.</summary>
    public void Draw(string text, UIBox box, float size, Rgba color, TextAlign align, float valign, bool wrap, bool shrink, bool shadow)
    {
        if (text.Length == 0 || size <= 0.5f)
        {
            return;
        }

        var lines = WrapWithoutWidow(text, size, box.Width, wrap);
        if (shrink)
        {
            var min = size * 0.5f;
            while (size > min && (Widest(lines) > box.Width || lines * size * 1.15f > box.Height))
            {
                size *= 0.92f;
                lines = WrapWithoutWidow(text, size, box.Width, wrap);
            }
        }

        var lineHeight = size * 1.15f;
        var total = lines * lineHeight;
        var y = box.Y + ((box.Height - total) * valign);
        for (var l = 0; l < lines; l++)
        {
            var x = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - lineWidth[l],
                _ => box.X + ((box.Width - lineWidth[l]) * 0.5f),
            };
            if (shadow)
            {
                DrawRun(text, lineStart[l], lineEnd[l], new Vector2(x + (size * 0.06f), y + (size * 0.08f)), size, new Rgba(0, 0, 0, (byte)(color.A / 2)));
            }

            DrawRun(text, lineStart[l], lineEnd[l], new Vector2(x, y), size, color);
            y += lineHeight;
        }
    }

    private float Widest(int lines)
    {
        var w = 0f;
        for (var i = 0; i < lines; i++)
        {
            w = MathF.Max(w, lineWidth[i]);
        }

        return w;
    }

    public void DrawRun(string text, int start, int end, Vector2 at, float size, Rgba color)
    {
        var c = new Color(color.R, color.G, color.B, color.A);
        var x = at.X;
        for (var i = start; i < end; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (cp != ' ')
            {
                DrawGlyph(GlyphIndex(cp), new Vector2(MathF.Round(x), MathF.Round(at.Y)), size, c);
            }

            x += Advance(cp, size);
        }
    }

    /// <summary>raylib's DrawTextCodepoint for a glyph already looked up, which may be a language's own shape.</summary>
    private unsafe void DrawGlyph(int index, Vector2 at, float size, Color color)
    {
        var font = Font;
        var g = font.Glyphs[index];
        var r = font.Recs[index];
        var scale = size / font.BaseSize;
        var pad = font.GlyphPadding;
        var source = new Rectangle(r.X - pad, r.Y - pad, r.Width + (2f * pad), r.Height + (2f * pad));
        var dest = new Rectangle(at.X + ((g.OffsetX - pad) * scale), at.Y + ((g.OffsetY - pad) * scale), source.Width * scale, source.Height * scale);
        RL.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, color);
    }
}
