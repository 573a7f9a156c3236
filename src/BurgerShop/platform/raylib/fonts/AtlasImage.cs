using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// raylib packs the glyphs as gray + alpha with the gray all white; the alpha (the glyphs' coverage) is
/// all the atlas holds, so it is kept as one byte a pixel and turned back only where a GL needs it.
/// </summary>
internal static unsafe class AtlasImage
{
    /// <summary>The alpha of a GRAY_ALPHA image as a GRAYSCALE one; frees the given image.</summary>
    public static Image CoverageOf(Image grayAlpha)
    {
        if (grayAlpha.Format != PixelFormat.UncompressedGrayAlpha)
        {
            return grayAlpha;
        }

        var pixels = grayAlpha.Width * grayAlpha.Height;
        var coverage = (byte*)RL.MemAlloc((uint)pixels);
        var source = (byte*)grayAlpha.Data;
        for (var i = 0; i < pixels; i++)
        {
            coverage[i] = source[(2 * i) + 1];
        }

        var image = new Image { Data = coverage, Width = grayAlpha.Width, Height = grayAlpha.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        RL.UnloadImage(grayAlpha);
        return image;
    }

    /// <summary>A new GRAY_ALPHA image, white, with the coverage as its alpha; unload it when done.</summary>
    public static Image WhiteWithAlpha(Image coverage)
    {
        var pixels = coverage.Width * coverage.Height;
        var data = (byte*)RL.MemAlloc((uint)(2 * pixels));
        var source = (byte*)coverage.Data;
        for (var i = 0; i < pixels; i++)
        {
            data[2 * i] = 255;
            data[(2 * i) + 1] = source[i];
        }

        return new Image { Data = data, Width = coverage.Width, Height = coverage.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    /// <summary>
    /// Uploads a GRAYSCALE coverage image as a texture that samples white with the coverage as alpha;
    /// <paramref name="whiteAlpha"/> tells whether it had to be sent as GRAY_ALPHA. Needs the window.
    /// </summary>
    public static Texture2D Upload(Image coverage, out bool whiteAlpha)
    {
        var texture = RL.LoadTextureFromImage(coverage);
        whiteAlpha = !GlTextures.ShowRedAsAlpha(texture.Id);
        if (whiteAlpha)
        {
            // Sampled as raylib sets a gray texture up, the glyphs would be opaque boxes: upload them the
            // way raylib's own fonts are, white with the coverage as alpha, at twice the memory.
            RL.UnloadTexture(texture);
            var image = WhiteWithAlpha(coverage);
            texture = RL.LoadTextureFromImage(image);
            RL.UnloadImage(image);
        }

        return texture;
    }
}
