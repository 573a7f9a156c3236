/*
 * Models three breads out of simple solids, in metres with the base at height zero. Each method
 * stacks the body first and then lays small details on its top, working out their height from the
 * same dimensions as the body. Changing a dome's size therefore moves its seeds or scores with it.
 * The methods share no state and return a new model on each call.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The three breads: a domed sesame bun, a long scored roll and a glazed ring.</summary>
public static class BreadLooks
{
    /// <summary>A bun half, 11 cm across: a pale crumb band under a golden sesame dome.</summary>
    public static ItemModel HamburgerBun()
    {
        const float r = 0.056f;
        const float baseH = 0.012f;
        const float domeH = 0.034f;
        var m = new ItemModel()
            .Disc(BunCrumb, Vector3.Zero, r * 0.97f, baseH)
            .Add(Solids.Dome, Bun, new Vector3(0f, baseH, 0f), new Vector3(r * 2f, domeH, r * 2f))
            .Add(Solids.ThinTorus, BunCrust, new Vector3(0f, baseH, 0f), new Vector3(r * 2.02f, 0.006f, r * 2.02f));
        // Seeds are spread over the inner 72% of the radius, which keeps them off the steep edge
        // of the dome.
        for (var i = 0; i < 11; i++)
        {
            var p = Scatter.OnDisc(i, 11, r * 0.72f);
            // k is the squared distance from the centre as a share of the radius, so the dome's
            // surface is baseH + domeH * sqrt(1 - k). At the centre that is 0.046; at 0.72 r, k is
            // 0.518 and the height about 0.036. Max keeps the root real for a point past the edge.
            var k = (p.X * p.X + (p.Y * p.Y)) / (r * r);
            var y = baseH + (domeH * MathF.Sqrt(MathF.Max(0f, 1f - k)));
            // The tiny X offset gives a seed at the exact centre a usable axis, since normalising
            // a zero vector yields NaN. The angle grows with distance, to about 0.64 radians at
            // 0.72 r.
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(p.Y, 0f, -p.X) + new Vector3(0.0001f, 0f, 0f)), MathF.Asin(MathF.Min(0.9f, MathF.Sqrt(k))) * 0.8f);
            m.Ball(Sesame, new Vector3(p.X, y - 0.0005f, p.Y), new Vector3(0.0045f, 0.0017f, 0.0026f), Scatter.Yaw(i * 1.3f) * tilt, Solids.SmallBall);
        }

        return m;
    }

    /// <summary>A long roll, 19 cm by 7 cm, with three pale scores across its back.</summary>
    public static ItemModel SandwichRoll()
    {
        const float len = 0.19f;
        const float wide = 0.072f;
        const float baseH = 0.012f;
        const float domeH = 0.045f;
        var m = new ItemModel()
            .Add(Solids.Cylinder, BunCrumb, Vector3.Zero, new Vector3(len * 0.97f, baseH, wide * 0.97f))
            .Add(Solids.Dome, Roll, new Vector3(0f, baseH, 0f), new Vector3(len, domeH, wide));
        // Here k is signed and the root is not clamped, so every x must stay under half the
        // length, 0.095.
        for (var i = -1; i <= 1; i++)
        {
            var x = i * 0.045f;
            var k = 2f * x / len;
            var y = baseH + (domeH * MathF.Sqrt(1f - (k * k)));
            // The slope is the derivative of the dome's height along X, so a score lies flush with
            // the crust. For x = 0.045, k is 0.474, the height about 0.052 and the slope about
            // -0.25 radians; the middle score gets 0.
            var slope = MathF.Atan(-domeH * k / (len * 0.5f * MathF.Sqrt(1f - (k * k))));
            var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, slope) * Scatter.Yaw(0.5f);
            m.Add(Solids.Box, RollScore, new Vector3(x, y - 0.001f, 0f), new Vector3(0.008f, 0.004f, wide * 0.55f), rot);
        }

        return m;
    }

    /// <summary>A ring bun, 11 cm across, its top glazed pink with a few sprinkles.</summary>
    public static ItemModel DonutBun()
    {
        const float d = 0.112f;
        const float h = 0.036f;
        var m = new ItemModel()
            .Add(Solids.ThickTorus, Donut, new Vector3(0f, h * 0.5f, 0f), new Vector3(d, h * 2f, d))
            .Add(Solids.ThickTorus, DonutGlaze, new Vector3(0f, h * 0.62f, 0f), new Vector3(d * 0.98f, h * 1.5f, d * 0.98f));
        Rgba[] sprinkles = [Rgba.Hex("#FFFFFF"), Rgba.Hex("#5BC0EB"), Rgba.Hex("#FDE74C"), Rgba.Hex("#9BC53D")];
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees, each nudged a little so the ring doesn't look regular.
            // The negated sine in Z below matches the direction of a positive turn about Y.
            var a = (i * MathF.Tau / 12f) + (Scatter.Signed(i, 3) * 0.2f);
            var r = d * (0.33f + (Scatter.Signed(i, 4) * 0.05f));
            var at = new Vector3(MathF.Cos(a) * r, h * 1.0f, -MathF.Sin(a) * r);
            m.Box(sprinkles[i % sprinkles.Length], at, new Vector3(0.008f, 0.002f, 0.0025f), a * 2.1f);
        }

        return m;
    }
}
