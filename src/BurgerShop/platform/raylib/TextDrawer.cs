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
    /// <summary>
    /// Text beyond this many lines is not laid out or drawn.
    /// </summary>
    private const int MaxLines = 64;
    private readonly int[] lineStart = new int[MaxLines];
    private readonly int[] lineEnd = new int[MaxLines];
    private readonly float[] lineWidth = new float[MaxLines];

    private readonly Func<char, float, float> advance;
    private readonly PageTexture pageTexture = new();

    /// <param name="faces">The faces a character the atlas lacks is drawn from; none: such a character stays '?'.</param>
    public TextDrawer(Font font, Func<IReadOnlyList<Fonts.FontFace>>? faces = null, TextWriter? log = null)
    {
        Font = font;
        advance = (c, size) => Advance(c, size);
        if (faces is not null && font.GlyphCount > 0 && font.BaseSize > 0)
        {
            Page = new Fonts.GlyphPage(faces, font.BaseSize, font.GlyphPadding, log);
        }
    }

    public Font Font { get; set; }

    /// <summary>Glyphs drawn on demand for characters the atlas lacks; null when there are none to draw from.</summary>
    public Fonts.GlyphPage? Page { get; }

    /// <summary>The <see cref="Fonts.CjkLanguage"/> number of the language shown, whose own glyphs win.</summary>
    public int Language { get; set; }

    /// <summary>
    /// Extra gap after each glyph, the last one included.
    /// </summary>
    private float Spacing(float size) => size * 0.02f;

    public unsafe float Advance(int codepoint, float size)
    {
        var font = Font;
        var index = GlyphIndex(codepoint);
        GlyphInfo g;
        Rectangle r;
        if (index >= 0)
        {
            g = font.Glyphs[index];
            r = font.Recs[index];
        }
        else
        {
            g = Page!.Glyph(~index);
            r = Page.RectAt(~index);
        }

        var adv = g.AdvanceX != 0 ? g.AdvanceX : r.Width;
        return (adv * size / font.BaseSize) + Spacing(size);
    }

    /// <summary>Whether the codepoint draws as a glyph of its own (of the atlas or the page), not as the fallback '?'.</summary>
    public unsafe bool HasGlyph(int codepoint) =>
        Fonts.GlyphLookup.Find(Font.Glyphs, Font.GlyphCount, codepoint, Language) >= 0 || (Page?.Find(codepoint, Language) ?? -1) >= 0;

    /// <summary>
    /// The atlas's glyph (an index from 0), else the page's (its index complemented, below 0), else '?'.
    /// A character neither holds is asked of the page, which draws it before the next frame.
    /// </summary>
    private unsafe int GlyphIndex(int codepoint)
    {
        var font = Font;
        var index = Fonts.GlyphLookup.Find(font.Glyphs, font.GlyphCount, codepoint, Language);
        if (index >= 0 || Page is null)
        {
            return index >= 0 ? index : Fonts.GlyphLookup.Fallback(font.Glyphs, font.GlyphCount);
        }

        var onPage = Page.Find(codepoint, Language);
        if (onPage >= 0)
        {
            return ~onPage;
        }

        if (codepoint > ' ')
        {
            Page.Ask(codepoint, Language);
        }

        return Fonts.GlyphLookup.Fallback(font.Glyphs, font.GlyphCount);
    }

    /// <summary>
    /// Draws the characters texts asked for since the last frame into the page and puts it on the screen
    /// (with a window). Called between frames, so a steady frame does no such work.
    /// </summary>
    public void FillPage()
    {
        if (Page is not null && Page.HasAsked && Page.Fill() && RL.IsWindowReady())
        {
            pageTexture.Show(Page);
        }
    }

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

    /// <summary>
    /// For a surrogate pair, i is left on the second half, so the caller's own i++ moves past it.
    /// An unpaired half is returned as it is.
    /// </summary>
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

    /// <summary>Lays text out in a screen box as <see cref="Draw"/> does; returns the size it is drawn at, the lines readable by <see cref="Line"/>.</summary>
    public float Fit(string text, UIBox box, float size, bool wrap, bool shrink, out int lines) =>
        LineBreaks.Fit(text, size, box.Width, box.Height, wrap, shrink, advance, lineStart, lineEnd, lineWidth, out lines);

    /// <summary>Where a line of the last layout starts and ends in its text.</summary>
    public (int Start, int End) Line(int index) => (lineStart[index], lineEnd[index]);

    /// <summary>Draws text inside a screen box with the label's alignment, wrapping and shrinking.</summary>
    public void Draw(string text, UIBox box, float size, Rgba color, TextAlign align, float valign, bool wrap, bool shrink, bool shadow)
    {
        if (text.Length == 0 || size <= 0.5f)
        {
            return;
        }

        size = Fit(text, box, size, wrap, shrink, out var lines);
        var lineHeight = size * LineBreaks.LineHeight;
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

    public void DrawRun(string text, int start, int end, Vector2 at, float size, Rgba color)
    {
        var c = new Color(color.R, color.G, color.B, color.A);
        var x = at.X;
        for (var i = start; i < end; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (cp != ' ')
            {
                // A character waiting for the page is left out for the one frame until it is drawn there, rather than flash a '?'.
                var index = GlyphIndex(cp);
                if (index < 0 || Page is null || !Page.HasAsked || !Waiting(cp))
                {
                    DrawGlyph(index, new Vector2(MathF.Round(x), MathF.Round(at.Y)), size, c);
                }
            }

            x += Advance(cp, size);
        }
    }

    /// <summary>raylib's DrawTextCodepoint for a glyph already looked up, which may be a language's own shape.</summary>
    private unsafe void DrawGlyph(int index, Vector2 at, float size, Color color)
    {
        var font = Font;
        GlyphInfo g;
        Rectangle r;
        Texture2D texture;
        if (index >= 0)
        {
            (g, r, texture) = (font.Glyphs[index], font.Recs[index], font.Texture);
        }
        else if (pageTexture.Texture.Id != 0)
        {
            (g, r, texture) = (Page!.Glyph(~index), Page.RectAt(~index), pageTexture.Texture);
        }
        else
        {
            return;
        }

        var scale = size / font.BaseSize;
        var pad = font.GlyphPadding;
        var source = new Rectangle(r.X - pad, r.Y - pad, r.Width + (2f * pad), r.Height + (2f * pad));
        var dest = new Rectangle(at.X + ((g.OffsetX - pad) * scale), at.Y + ((g.OffsetY - pad) * scale), source.Width * scale, source.Height * scale);
        RL.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, color);
    }

    private unsafe bool Waiting(int codepoint) =>
        Fonts.GlyphLookup.Find(Font.Glyphs, Font.GlyphCount, codepoint, Language) < 0 && !Page!.IsAbsent(codepoint, Language);
}
