using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>Rasterises one size of the atlas and packs it into a single image with raylib, on the CPU.</summary>
internal static class AtlasPacker
{
    /// <summary>The glyphs rasterised at <paramref name="size"/> and packed, or null when they don't fit <see cref="FontAtlasBuilder.MaxAtlasSize"/>.</summary>
    public static unsafe FontAtlas? TryBuild(IReadOnlyList<(FontFace Face, int[] Codepoints)> groups, int size, int padding, IReadOnlyList<int> missing, TextWriter log)
    {
        var glyphs = GlyphRasteriser.Load(groups, size, log, out var count);
        if (count == 0)
        {
            RL.MemFree(glyphs);
            return null;
        }

        // raylib sizes the image from an estimate that can be too tight for mixed scripts; a larger
        // nominal size only enlarges the image, the glyphs stay as rasterised.
        foreach (var estimate in (ReadOnlySpan<int>)[size, size * 3 / 2, size * 2])
        {
            Rectangle* recs = null;
            var image = RL.GenImageFontAtlas(glyphs, &recs, count, estimate, padding, 1);
            if (image.Width > FontAtlasBuilder.MaxAtlasSize || image.Height > FontAtlasBuilder.MaxAtlasSize)
            {
                RL.UnloadImage(image);
                RL.MemFree(recs);
                break;
            }

            if (AllPacked(recs, count, image))
            {
                return new FontAtlas(AtlasImage.CoverageOf(image), recs, glyphs, count, size, padding, missing);
            }

            RL.UnloadImage(image);
            RL.MemFree(recs);
        }

        RL.UnloadFontData(glyphs, count);
        return null;
    }

    // A glyph the packer could not place is left at 0xFFFF, far outside the image.
    private static unsafe bool AllPacked(Rectangle* recs, int count, Image image)
    {
        if (recs is null || image.Width <= 0)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            var r = recs[i];
            if (r.X < 0 || r.Y < 0 || r.X + r.Width > image.Width || r.Y + r.Height > image.Height)
            {
                return false;
            }
        }

        return true;
    }
}
