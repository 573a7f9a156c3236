/*
 * Checks the pixels that GameIcon.Draw returns: buffer length, transparent corners, opaque extent,
 * one sampled colour per layer and blended edges. Each test draws its own icon and reads Rgba as
 * rows of four-byte pixels in the order red, green, blue, alpha, top row first. The first test
 * goes through Alpha for the index sum, while the other two index the array themselves.
 */
using BurgerShop.Install;
using BurgerShop.Platform;

namespace BurgerShop.Tests.Install;

public class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_burger_fills_the_square_but_its_corners_stay_transparent(int size)
    {
        var icon = GameIcon.Draw(size);
        Assert.Equal(size * size * 4, icon.Rgba.Length);

        foreach (var (x, y) in new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1) })
        {
            Assert.Equal(0, Alpha(icon, x, y));
        }

        // The opaque part spans most of the width and height: a burger, not a speck or a filled square.
        int left = size, right = -1, top = size, bottom = -1;
        // The bounds start inside out, so an icon with no opaque pixel gives a width of -size and
        // fails below.
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                if (Alpha(icon, x, y) == 255)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }
        }

        Assert.InRange(right - left + 1, 0.8 * size, size);
        // At size 16 this allows 11 to 14 rows, and the line above 13 to 16 columns.
        Assert.InRange(bottom - top + 1, 0.65 * size, 0.9 * size);
    }

    [Theory]
    [InlineData("top bun", 0.55, 0.34, "#D98E3A")]
    [InlineData("patty", 0.5, 0.665, "#6B3A23")]
    [InlineData("bottom bun", 0.5, 0.80, "#E3A04F")]
    [InlineData("lettuce, out past the buns", 0.07, 0.53, "#7CC44E")]
    public void Each_layer_shows_in_the_title_burgers_colour(string layer, double fx, double fy, string hex)
    {
        const int size = 256;
        var icon = GameIcon.Draw(size);
        // For the top bun: column 140, row 87, so byte (87 * 256 + 140) * 4 = 89648.
        var at = ((((int)(fy * size)) * size) + (int)(fx * size)) * 4;
        var want = Rgba.Hex(hex);
        Assert.True(
            Math.Abs(icon.Rgba[at] - want.R) <= 2 && Math.Abs(icon.Rgba[at + 1] - want.G) <= 2 && Math.Abs(icon.Rgba[at + 2] - want.B) <= 2 && icon.Rgba[at + 3] == 255,
            $"{layer}: ({icon.Rgba[at]}, {icon.Rgba[at + 1]}, {icon.Rgba[at + 2]}, {icon.Rgba[at + 3]}) is not {hex}");
    }

    [Fact]
    public void Edges_are_smoothed_so_a_large_icon_has_partly_covered_pixels()
    {
        var icon = GameIcon.Draw(128);
        var partial = 0;
        for (var i = 3; i < icon.Rgba.Length; i += 4)
        {
            partial += icon.Rgba[i] is > 0 and < 255 ? 1 : 0;
        }

        // At 128 pixels that is 128 to 1024 blended pixels, an average of one to eight per row.
        Assert.InRange(partial, 128, 128 * 8);
    }

    private static byte Alpha(IconPicture icon, int x, int y) => icon.Rgba[(((y * icon.Size) + x) * 4) + 3];
}
