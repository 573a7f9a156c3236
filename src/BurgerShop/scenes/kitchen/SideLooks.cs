/*
 * Builds small table items out of the unit solids, each with its underside at y = 0 so that a
 * caller can set it on a surface without an offset. The methods share no changing state, and each
 * call returns a new ItemModel that the caller may merge into a larger one.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The sauces in small paper dip pots, the salt shaker and the striped straw.</summary>
public static class SideLooks
{
    public static readonly Rgba PotPaper = Rgba.Hex("#E9DCC2");

    /// <summary>A dip pot filled with sauce and topped with a swirl; garlic mayonnaise is flecked with herbs.</summary>
    public static ItemModel DipPot(Rgba sauce, bool herbs = false)
    {
        const float d = 0.056f;
        const float h = 0.03f;
        // Heights are fractions of h, so the filling follows the pot. The sauce disc takes the
        // cup's inner radius at 0.75 h, within the disc's own thickness, so it meets the sloping
        // wall; the ratio 0.72 and wall 0.04 must match those given to Solids.Cup.
        var m = new ItemModel()
            .Add(Solids.Cup(0.72f, 0.04f, 0.15f, 14), PotPaper, Vector3.Zero, new Vector3(d, h, d))
            .Disc(sauce, new Vector3(0f, h * 0.72f, 0f), CupBands.InnerRadius(0.72f, d, h, 0.04f, h * 0.75f), 0.002f, Solids.Cylinder)
            .Add(Solids.Dome, sauce, new Vector3(0f, h * 0.74f, 0f), new Vector3(d * 0.6f, 0.014f, d * 0.6f))
            .Add(Solids.Cone, sauce, new Vector3(0.002f, h * 0.74f + 0.01f, 0f), new Vector3(0.012f, 0.01f, 0.012f));
        if (herbs)
        {
            for (var i = 0; i < 9; i++)
            {
                var p = Scatter.OnDisc(i, 9, 0.014f);
                m.Box(Herb, new Vector3(p.X, h * 0.74f + 0.0125f - (p.Length() * 0.35f), p.Y), new Vector3(0.003f, 0.001f, 0.0018f), i);
            }
        }

        return m;
    }

    /// <summary>A glass salt shaker, white salt inside, a domed steel cap with holes.</summary>
    public static ItemModel SaltShaker()
    {
        // The salt is 37 mm across at its base against the glass's 36, so it lies just outside the
        // glass and colours the shaker from 1 to 35 mm up.
        var m = new ItemModel()
            .Add(Solids.Frustum(0.85f, 12), SaltGlass, Vector3.Zero, new Vector3(0.036f, 0.062f, 0.036f))
            .Add(Solids.Frustum(0.9f, 12), Salt, new Vector3(0f, 0.001f, 0f), new Vector3(0.037f, 0.034f, 0.037f))
            .Disc(Chrome, new Vector3(0f, 0.062f, 0f), 0.0158f, 0.008f)
            .Add(Solids.Dome, Chrome, new Vector3(0f, 0.07f, 0f), new Vector3(0.0316f, 0.01f, 0.0316f));
        for (var i = 0; i < 5; i++)
        {
            // The first hole is in the centre, the other four a quarter turn apart on a 7 mm
            // circle: i = 1 gives (0, 0.007).
            var p = i == 0 ? Vector2.Zero : new Vector2(MathF.Cos(i * MathF.Tau / 4f), MathF.Sin(i * MathF.Tau / 4f)) * 0.007f;
            m.Ball(LockSteel, new Vector3(p.X, 0.079f, p.Y), new Vector3(0.0016f, 0.0008f, 0.0016f), Quaternion.Identity, Solids.SmallBall);
        }

        return m;
    }

    /// <summary>A red-and-white striped straw, 20 cm, lying at a slant.</summary>
    public static ItemModel Straw()
    {
        var m = new ItemModel();
        var dir = Vector3.Normalize(new Vector3(1f, 0f, 0.35f));
        const float r = 0.0032f;
        const int stripes = 10;
        const float length = 0.2f;
        for (var i = 0; i < stripes; i++)
        {
            // Each stripe covers a tenth of the length, centred on the origin: i = 0 runs from
            // -0.1 to -0.08. The float cast matters, as integer division would give 0 for each
            // stripe's start.
            var a = dir * ((i / (float)stripes) - 0.5f) * length;
            var b = dir * (((i + 1) / (float)stripes) - 0.5f) * length;
            // Raised by its radius, the straw rests on y = 0 instead of sinking halfway in.
            m.Along(Solids.Cylinder8, (i & 1) == 0 ? StrawRed : StrawWhite, a + new Vector3(0f, r, 0f), b + new Vector3(0f, r, 0f), r);
        }

        return m;
    }
}
