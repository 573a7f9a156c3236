/*
 * Glyph atlas images are checked for being stored as one grey byte of coverage a pixel without
 * losing anything. The first test sends known alphas through CoverageOf and WhiteWithAlpha and
 * compares each pixel; the second builds a small real atlas and looks for ink.
 */
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Tests.Fonts;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.Platform;

public class AtlasImageTests
{
    [Fact]
    public void The_atlas_keeps_one_byte_of_coverage_a_pixel_and_gives_it_back_as_white_with_that_alpha()
    {
        // Both ends, their neighbours and two values between, filling the 3 by 2 image row by row:
        // index 4 lands at x 1, y 1.
        byte[] alphas = [0, 1, 128, 254, 255, 77];
        var image = RL.GenImageColor(3, 2, new Color(255, 255, 255, 0));
        for (var i = 0; i < alphas.Length; i++)
        {
            RL.ImageDrawPixel(ref image, i % 3, i / 3, new Color((byte)255, (byte)255, (byte)255, alphas[i]));
        }

        RL.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var coverage = AtlasImage.CoverageOf(image);
        var back = AtlasImage.WhiteWithAlpha(coverage);
        // Raylib images live in native memory, so they are unloaded even when an assertion throws.
        try
        {
            Assert.Equal(PixelFormat.UncompressedGrayscale, coverage.Format);
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, back.Format);
            for (var i = 0; i < alphas.Length; i++)
            {
                // A grey pixel reads back with its value in R.
                Assert.Equal(alphas[i], RL.GetImageColor(coverage, i % 3, i / 3).R);
                var c = RL.GetImageColor(back, i % 3, i / 3);
                Assert.Equal((255, 255, 255, alphas[i]), (c.R, c.G, c.B, c.A));
            }
        }
        finally
        {
            RL.UnloadImage(coverage);
            RL.UnloadImage(back);
        }
    }

    [Fact]
    public void A_built_atlas_is_coverage_only_and_every_glyph_still_has_ink()
    {
        using var atlas = new FontAtlasBuilder([TestFonts.Latin], TextWriter.Null).Add(["Ağ Ж"]).Build();

        Assert.Equal(PixelFormat.UncompressedGrayscale, atlas.Image.Format);
        foreach (var cp in new[] { 'A', 'ğ', 'Ж' })
        {
            Assert.True(atlas.InkPixels(atlas.IndexOf(cp)) > 0, $"{cp} has no ink");
        }
    }
}
