using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// The packed glyph image and glyph table, still on the CPU. <see cref="CreateFont"/> uploads it as a
/// raylib Font (needs the window); the Font then owns the glyph table, this object only the image.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    private Image image;
    private Rectangle* recs;
    private GlyphInfo* glyphs;
    private bool handedOver;

    internal FontAtlas(Image image, Rectangle* recs, GlyphInfo* glyphs, int count, int baseSize, int padding, IReadOnlyList<int> missing)
    {
        this.image = image;
        this.recs = recs;
        this.glyphs = glyphs;
        GlyphCount = count;
        BaseSize = baseSize;
        Padding = padding;
        Missing = missing;
    }

    /// <summary>An atlas with no glyphs: <see cref="CreateFont"/> then gives raylib's built-in font.</summary>
    internal static FontAtlas Empty(IReadOnlyList<int> missing) => new(default, null, null, 0, 0, 0, missing);

    public bool IsEmpty => GlyphCount == 0;

    public int GlyphCount { get; }

    /// <summary>Pixel size the glyphs were rasterised at; lower than asked only when they didn't fit.</summary>
    public int BaseSize { get; }

    public int Padding { get; }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>The texts' codepoints that no face could draw.</summary>
    public IReadOnlyList<int> Missing { get; }

    /// <summary>The atlas image: the glyphs' coverage, one byte a pixel (GRAYSCALE); valid until disposed.</summary>
    public Image Image => image;

    public int CodepointAt(int index) => Glyph(index).Value;

    public GlyphInfo Glyph(int index)
    {
        Check(index);
        return glyphs[index];
    }

    public Rectangle RectAt(int index)
    {
        Check(index);
        return recs[index];
    }

    /// <summary>Index of the glyph stored under the key (a codepoint, or a language's own shape of one), or -1.</summary>
    public int IndexOf(int key)
    {
        ObjectDisposedException.ThrowIf(glyphs is null && !IsEmpty, this);
        return GlyphLookup.Search(glyphs, GlyphCount, key);
    }

    /// <summary>Index of the glyph a text of <paramref name="language"/> draws the codepoint with, as the text drawer picks it.</summary>
    public int IndexFor(int codepoint, string? language)
    {
        ObjectDisposedException.ThrowIf(glyphs is null && !IsEmpty, this);
        return IsEmpty ? -1 : GlyphLookup.IndexOf(glyphs, GlyphCount, codepoint, CjkLanguage.Of(language));
    }

    /// <summary>How many pixels inside the glyph's rectangle carry ink (alpha above zero).</summary>
    public int InkPixels(int index) => CoverageAt(index).Count(static a => a != 0);

    /// <summary>The glyph's coverage (alpha), row by row over its rectangle; empty once the image is gone.</summary>
    public byte[] CoverageAt(int index)
    {
        var r = RectAt(index);
        if (image.Data is null)
        {
            return [];
        }

        var bytesPerPixel = image.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 1;
        var alpha = bytesPerPixel - 1;
        var data = (byte*)image.Data;
        var width = (int)r.Width;
        var height = (int)r.Height;
        var coverage = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                coverage[(y * width) + x] = data[((((y + (int)r.Y) * image.Width) + x + (int)r.X) * bytesPerPixel) + alpha];
            }
        }

        return coverage;
    }

    /// <summary>
    /// Uploads the atlas and returns the Font, filtered bilinearly, without the glyphs' own bitmaps;
    /// release it with Raylib.UnloadFont.
    /// An empty atlas gives raylib's built-in font. Needs the window and can be called once.
    /// </summary>
    public Font CreateFont()
    {
        ObjectDisposedException.ThrowIf(image.Data is null && !IsEmpty, this);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("the font texture needs an open window");
        }

        if (IsEmpty)
        {
            return RL.GetFontDefault();
        }

        if (handedOver)
        {
            throw new InvalidOperationException("this atlas was already turned into a font");
        }

        var texture = image.Format == PixelFormat.UncompressedGrayscale ? AtlasImage.Upload(image, out _) : RL.LoadTextureFromImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        handedOver = true;

        // Each glyph still holds its own bitmap, which only packing the atlas needed; drawing reads the
        // texture. UnloadFont skips the freed ones.
        for (var i = 0; i < GlyphCount; i++)
        {
            if (glyphs[i].Image.Data is not null)
            {
                RL.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
        }

        return new Font
        {
            BaseSize = BaseSize,
            GlyphCount = GlyphCount,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>The glyph table as a font without a texture, to lay text out without a window; valid while this atlas lives.</summary>
    internal Font TableOnly()
    {
        ObjectDisposedException.ThrowIf(glyphs is null && !IsEmpty, this);
        return new Font { BaseSize = BaseSize, GlyphCount = GlyphCount, GlyphPadding = Padding, Recs = recs, Glyphs = glyphs };
    }

    public void Dispose()
    {
        if (image.Data is not null)
        {
            RL.UnloadImage(image);
            image = default;
        }

        if (!handedOver && glyphs is not null)
        {
            RL.UnloadFontData(glyphs, GlyphCount);
            RL.MemFree(recs);
        }

        glyphs = null;
        recs = null;
    }

    private void Check(int index)
    {
        ObjectDisposedException.ThrowIf(glyphs is null && !IsEmpty, this);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, GlyphCount);
    }
}
