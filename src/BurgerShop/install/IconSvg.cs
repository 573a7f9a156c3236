using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes;

namespace BurgerShop.Install;

/// <summary>
/// The game's icon as a scalable picture, for software centres and desktops that draw icons at any size: the
/// same burger as <see cref="GameIcon"/> draws in pixels, layer by layer from the bottom bun up, each over an
/// outline in the shop's ink. A test lays the two over each other, so they stay the same picture.
/// </summary>
public static class IconSvg
{
    /// <summary>The picture's side in its own units; shapes are placed in fractions of it.</summary>
    private const float Side = 256f;

    private const float Outline = 0.022f;

    private static readonly (float X, float Y)[] Seeds = [(0.34f, 0.31f), (0.50f, 0.24f), (0.65f, 0.31f), (0.27f, 0.42f), (0.43f, 0.41f), (0.58f, 0.42f), (0.73f, 0.43f)];

    public static string Text()
    {
        var svg = new StringBuilder();
        svg.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        svg.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"256\" height=\"256\" viewBox=\"0 0 256 256\">\n");
        Layer(svg, BurgerModel.Bun, Box(0.5f, 0.79f, 0.40f, 0.085f, 0.07f));
        Layer(svg, BurgerModel.Patty, Box(0.5f, 0.665f, 0.43f, 0.06f, 0.055f));
        Layer(svg, BurgerModel.Cheese, Box(0.5f, 0.59f, 0.42f, 0.028f, 0.012f), Box(0.30f, 0.63f, 0.035f, 0.06f, 0.035f), Box(0.64f, 0.625f, 0.03f, 0.05f, 0.03f));
        Layer(svg, BurgerModel.Tomato, Box(0.5f, 0.555f, 0.41f, 0.024f, 0.02f));
        Layer(svg, BurgerModel.Lettuce, Lettuce());
        Layer(svg, BurgerModel.BunTop, $"<path d=\"M{N(0.08f)} {N(0.5f)} A{N(0.42f)} {N(0.36f)} 0 0 1 {N(0.92f)} {N(0.5f)} Z\"");
        // The shine lies wholly on the top bun, so it is painted as the bun's colour lightened, the same in every renderer.
        svg.Append("  ").Append(Ellipse(0.36f, 0.25f, 0.13f, 0.05f)).Append(" fill=\"").Append(Hex(Lighter(BurgerModel.BunTop, 0.35f))).Append("\" stroke=\"none\"/>\n");
        foreach (var (x, y) in Seeds)
        {
            svg.Append("  ").Append(Ellipse(x, y, 0.032f, 0.019f)).Append(" fill=\"").Append(Hex(BurgerModel.Sesame)).Append("\" stroke=\"none\"/>\n");
        }

        svg.Append("</svg>\n");
        return svg.ToString();
    }

    /// <summary>The shapes once in ink, widened by the outline, then in their colour over it.</summary>
    private static void Layer(StringBuilder svg, Rgba fill, params string[] shapes)
    {
        var ink = Hex(UiKit.Ink);
        foreach (var shape in shapes)
        {
            svg.Append("  ").Append(shape).Append(" fill=\"").Append(ink).Append("\" stroke=\"").Append(ink)
                .Append("\" stroke-width=\"").Append(N(2 * Outline)).Append("\" stroke-linejoin=\"round\"/>\n");
        }

        foreach (var shape in shapes)
        {
            svg.Append("  ").Append(shape).Append(" fill=\"").Append(Hex(fill)).Append("\" stroke=\"none\"/>\n");
        }
    }

    private static string Box(float cx, float cy, float hx, float hy, float radius) =>
        $"<rect x=\"{N(cx - hx)}\" y=\"{N(cy - hy)}\" width=\"{N(2 * hx)}\" height=\"{N(2 * hy)}\" rx=\"{N(radius)}\"";

    private static string Ellipse(float cx, float cy, float rx, float ry) =>
        $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"";

    /// <summary>The lettuce band, whose edges follow the same wave across the burger as the pixel icon's.</summary>
    private static string Lettuce()
    {
        const float left = 0.045f, right = 0.955f, top = 0.489f, bottom = 0.541f;
        var path = new StringBuilder("<path d=\"");
        var steps = 60;
        for (var i = 0; i <= steps; i++)
        {
            var x = left + ((right - left) * i / steps);
            path.Append(i == 0 ? 'M' : 'L').Append(N(x)).Append(' ').Append(N(top + Wave(x))).Append(' ');
        }

        for (var i = steps; i >= 0; i--)
        {
            var x = left + ((right - left) * i / steps);
            path.Append('L').Append(N(x)).Append(' ').Append(N(bottom + Wave(x))).Append(' ');
        }

        return path.Append("Z\"").ToString();
    }

    private static float Wave(float x) => 0.014f * MathF.Sin(x * MathF.Tau * 6f);

    private static string N(float fraction) => MathF.Round(fraction * Side, 2).ToString(CultureInfo.InvariantCulture);

    private static Rgba Lighter(Rgba c, float white) =>
        new((byte)MathF.Round(c.R + ((255 - c.R) * white)), (byte)MathF.Round(c.G + ((255 - c.G) * white)), (byte)MathF.Round(c.B + ((255 - c.B) * white)), 255);

    private static string Hex(Rgba c) => string.Create(CultureInfo.InvariantCulture, $"#{c.R:x2}{c.G:x2}{c.B:x2}");
}
