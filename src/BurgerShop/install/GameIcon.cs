using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes;

namespace BurgerShop.Install;

/// <summary>
/// The game's icon: the title burger seen from the side, drawn from shapes at any size, so every size is
/// sharp and no picture file has to be kept in step with the model's colours. Each layer is a distance
/// field, so edges are smoothed by exactly one pixel whatever the size, and outlined in the shop's ink.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes desktops ask for (hicolor theme, window managers, the Windows icon); software centres want 512.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly (float X, float Y)[] Seeds = [(0.34f, 0.31f), (0.50f, 0.24f), (0.65f, 0.31f), (0.27f, 0.42f), (0.43f, 0.41f), (0.58f, 0.42f), (0.73f, 0.43f)];

    /// <summary>The icon at <paramref name="size"/> by <paramref name="size"/> pixels.</summary>
    public static IconPicture Draw(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var pixel = 1f / size;
        // Below 0.9 pixel an outline turns to mush, so small icons keep a pixel-wide one.
        var outline = MathF.Max(0.022f, 0.9f * pixel);
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                var colour = Vector4.Zero;
                foreach (var (distance, fill) in Layers(p))
                {
                    colour = Over(colour, Ink, Coverage(distance - outline, pixel));
                    colour = Over(colour, fill, Coverage(distance, pixel));
                }

                // Sesame and the shine sit on the top bun without an outline of their own.
                var dome = Dome(p);
                colour = Over(colour, Shine, Coverage(MathF.Max(Ellipse(p, new Vector2(0.36f, 0.25f), new Vector2(0.13f, 0.05f)), dome + outline), pixel));
                foreach (var (sx, sy) in Seeds)
                {
                    colour = Over(colour, Colour(BurgerModel.Sesame), Coverage(MathF.Max(Ellipse(p, new Vector2(sx, sy), new Vector2(0.032f, 0.019f)), dome + outline), pixel));
                }

                Store(rgba.AsSpan(((y * size) + x) * 4, 4), colour);
            }
        }

        return new IconPicture(size, rgba);
    }

    private static Vector4 Ink => Colour(UiKit.Ink);

    private static Vector4 Shine => new(1f, 1f, 1f, 0.35f);

    /// <summary>Bottom to top, each with its signed distance at <paramref name="p"/> (negative inside).</summary>
    private static IEnumerable<(float Distance, Vector4 Fill)> Layers(Vector2 p)
    {
        yield return (RoundedBox(p, new Vector2(0.5f, 0.79f), new Vector2(0.40f, 0.085f), 0.07f), Colour(BurgerModel.Bun));
        yield return (RoundedBox(p, new Vector2(0.5f, 0.665f), new Vector2(0.43f, 0.06f), 0.055f), Colour(BurgerModel.Patty));
        var slab = RoundedBox(p, new Vector2(0.5f, 0.59f), new Vector2(0.42f, 0.028f), 0.012f);
        var drips = MathF.Min(RoundedBox(p, new Vector2(0.30f, 0.63f), new Vector2(0.035f, 0.06f), 0.035f), RoundedBox(p, new Vector2(0.64f, 0.625f), new Vector2(0.03f, 0.05f), 0.03f));
        yield return (MathF.Min(slab, drips), Colour(BurgerModel.Cheese));
        yield return (RoundedBox(p, new Vector2(0.5f, 0.555f), new Vector2(0.41f, 0.024f), 0.02f), Colour(BurgerModel.Tomato));
        // Lettuce frills: the band's edges follow a wave across the burger.
        var wave = 0.014f * MathF.Sin(p.X * MathF.Tau * 6f);
        yield return (RoundedBox(new Vector2(p.X, p.Y - wave), new Vector2(0.5f, 0.515f), new Vector2(0.455f, 0.026f), 0.02f), Colour(BurgerModel.Lettuce));
        yield return (Dome(p), Colour(BurgerModel.BunTop));
    }

    private static float Dome(Vector2 p) =>
        MathF.Max(Ellipse(p, new Vector2(0.5f, 0.5f), new Vector2(0.42f, 0.36f)), p.Y - 0.5f);

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    // Not an exact distance, but close enough near the edge for one pixel of smoothing.
    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii) =>
        (((p - centre) / radii).Length() - 1f) * MathF.Min(radii.X, radii.Y);

    private static float Coverage(float distance, float pixel) => Math.Clamp(0.5f - (distance / pixel), 0f, 1f);

    private static Vector4 Colour(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>Paints <paramref name="top"/> over <paramref name="under"/> (both premultiplied when stored here) with the given coverage.</summary>
    private static Vector4 Over(Vector4 under, Vector4 top, float coverage)
    {
        var a = top.W * coverage;
        if (a <= 0f)
        {
            return under;
        }

        var premultiplied = new Vector4(top.X * a, top.Y * a, top.Z * a, a);
        return premultiplied + (under * (1f - a));
    }

    private static void Store(Span<byte> target, Vector4 premultiplied)
    {
        var a = premultiplied.W;
        var straight = a > 0f ? new Vector3(premultiplied.X, premultiplied.Y, premultiplied.Z) / a : Vector3.Zero;
        target[0] = (byte)MathF.Round(Math.Clamp(straight.X, 0f, 1f) * 255f);
        target[1] = (byte)MathF.Round(Math.Clamp(straight.Y, 0f, 1f) * 255f);
        target[2] = (byte)MathF.Round(Math.Clamp(straight.Z, 0f, 1f) * 255f);
        target[3] = (byte)MathF.Round(Math.Clamp(a, 0f, 1f) * 255f);
    }
}
