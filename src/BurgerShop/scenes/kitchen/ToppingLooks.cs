/*
 * Builds burger toppings as coloured ItemModel pieces; each public method returns a new model and
 * keeps no state between calls. Pieces are stacked up from about y = 0, and an inner disc reaches
 * slightly higher than the one round it, so its colour shows on top instead of sharing a plane.
 * Toppings made of several slices spread them round a circle and give overlapping ones small
 * height steps. MushroomOutline supplies the one hand-drawn contour, used at two scales.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The eight toppings, each a slice or a few, about as wide as a bun.</summary>
public static class ToppingLooks
{
    /// <summary>
    /// The lighter inner leaf is shifted 0.01 sideways (0.008 and 0.006 on the two axes) and raised
    /// 0.006, so it sits off-centre above the larger one.
    /// </summary>
    public static ItemModel LettuceLeaf() => new ItemModel()
        .Add(FoodShapes.RuffledDisc(0.062f, 0.003f, 0.005f, 7, 0.14f, 1), Lettuce, Matrix4x4.Identity)
        .Add(FoodShapes.RuffledDisc(0.036f, 0.002f, 0.003f, 5, 0.2f, 4, 20, 3), LettuceLight, Matrix4x4.CreateTranslation(0.008f, 0.006f, -0.006f));

    /// <summary>A red slice with a pale heart and seed pockets.</summary>
    public static ItemModel TomatoSlice()
    {
        // The disc tops step up towards the middle: 0.008 for the skin, 0.0002 + 0.0086 = 0.0088
        // for the flesh, 0.0004 + 0.0088 = 0.0092 for the heart. Keep that order when changing a
        // thickness, or an inner colour disappears.
        var m = new ItemModel()
            .Disc(Tomato, Vector3.Zero, 0.046f, 0.008f)
            .Disc(TomatoFlesh, new Vector3(0f, 0.0002f, 0f), 0.039f, 0.0086f)
            .Disc(Tomato, new Vector3(0f, 0.0004f, 0f), 0.011f, 0.0088f);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            // Seeds are centred at y = 0.0083 with a half-height of 0.0012, so they reach 0.0095
            // and stand 0.0007 proud of the flesh. The sine is negated because a positive turn
            // about y carries +x towards -z.
            var at = new Vector3(MathF.Cos(a) * 0.024f, 0.0083f, -MathF.Sin(a) * 0.024f);
            m.Ball(TomatoSeed, at, new Vector3(0.009f, 0.0012f, 0.0055f), Scatter.Yaw(a), Solids.SmallBall);
        }

        return m;
    }

    /// <summary>A slice of onion: concentric white rings inside a purple skin.</summary>
    public static ItemModel OnionSlice()
    {
        var m = new ItemModel();
        float[] radii = [0.046f, 0.039f, 0.031f, 0.023f, 0.015f];
        for (var i = 0; i < radii.Length; i++)
        {
            var d = radii[i] * 2f;
            // The height scale is 7% of the diameter, so rings get flatter inwards: 0.00644 for
            // the skin, 0.0021 for the smallest. They share one centre height, 0.003.
            m.Add(Solids.ThinTorus, i == 0 ? OnionSkin : Onion, new Vector3(0f, 0.003f, 0f), new Vector3(d, d * 0.07f, d));
        }

        return m;
    }

    /// <summary>Three round pickle slices, dark green round a pale core.</summary>
    public static ItemModel PickleSlices()
    {
        var m = new ItemModel();
        for (var i = 0; i < 3; i++)
        {
            var a = (i * MathF.Tau / 3f) + 0.4f;
            // Centres lie 0.022 out, about 0.038 apart, which is less than the 0.042 diameter, so
            // the slices overlap. The 0.0015 step keeps their top faces on different planes.
            var at = new Vector3(MathF.Cos(a) * 0.022f, i * 0.0015f, -MathF.Sin(a) * 0.022f);
            m.Disc(Pickle, at, 0.021f, 0.004f)
                .Disc(PickleCore, at + new Vector3(0f, 0.0002f, 0f), 0.0145f, 0.0042f);
            for (var k = 0; k < 5; k++)
            {
                var sa = k * MathF.Tau / 5f;
                // Centred 0.0042 above the slice's base with half-height 0.0006, a seed rises to
                // 0.0048, just over the core's top at 0.0044.
                m.Ball(Pickle, at + new Vector3(MathF.Cos(sa) * 0.008f, 0.0042f, -MathF.Sin(sa) * 0.008f), new Vector3(0.0018f, 0.0006f, 0.0018f), Quaternion.Identity, Solids.SmallBall);
            }
        }

        return m;
    }

    /// <summary>Three mushroom slices: cap and stem cut-outs, the cap edged in brown skin.</summary>
    public static ItemModel MushroomSlices()
    {
        // Both solids are made once and reused for the three slices. The skin is larger but
        // thinner, so it shows as a rim while the flesh covers its middle.
        var flesh = FoodShapes.Extrude(MushroomOutline(1f), new Vector2(0f, -0.004f), 0.004f);
        var skin = FoodShapes.Extrude(MushroomOutline(1.12f), new Vector2(0f, -0.004f), 0.0035f);
        var m = new ItemModel();
        for (var i = 0; i < 3; i++)
        {
            var a = (i * MathF.Tau / 3f) + 0.9f;
            // Turn first, then move: the other order would swing the slice round the origin and
            // change where it lands.
            var place = Matrix4x4.CreateRotationY(a + 1.2f) * Matrix4x4.CreateTranslation(MathF.Cos(a) * 0.02f, i * 0.0012f, -MathF.Sin(a) * 0.02f);
            m.Add(skin, MushroomSkin, place);
            // The small lift comes before the shared placement, so flesh and skin stay aligned and
            // the flesh's top remains above the skin's.
            m.Add(flesh, Mushroom, Matrix4x4.CreateTranslation(0f, 0.0004f, 0f) * place);
        }

        return m;
    }

    /// <summary>
    /// Returns one loop of 15 points, 11 along the cap's arc and 4 round the stem, without
    /// repeating the first. Scaling is about the origin, so at 1.12 the cap's half-width grows from
    /// 0.026 to about 0.0291.
    /// </summary>
    private static List<Vector2> MushroomOutline(float scale)
    {
        var pts = new List<Vector2>();
        const float capR = 0.026f;
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI * i / 10f;
            // The arc runs from (0.026, -0.004) through (0, -0.0261) to (-0.026, -0.004) at scale
            // 1. The stem points carry on from that last end; in another order the outline would
            // cross itself.
            pts.Add(new Vector2(MathF.Cos(a) * capR, -0.004f - (MathF.Sin(a) * capR * 0.85f)) * scale);
        }

        // The stem hangs below the cap's flat side.
        pts.Add(new Vector2(-0.009f, -0.002f) * scale);
        pts.Add(new Vector2(-0.008f, 0.02f) * scale);
        pts.Add(new Vector2(0.008f, 0.02f) * scale);
        pts.Add(new Vector2(0.009f, -0.002f) * scale);
        return pts;
    }

    /// <summary>Three overlapping salami slices dotted with fat.</summary>
    public static ItemModel SalamiSlices()
    {
        var m = new ItemModel();
        for (var i = 0; i < 3; i++)
        {
            var a = (i * MathF.Tau / 3f) + 0.2f;
            // The 0.0032 step exceeds the 0.003 thickness, so overlapping slices lie 0.0002 apart
            // instead of cutting into each other.
            var at = new Vector3(MathF.Cos(a) * 0.018f, i * 0.0032f, -MathF.Sin(a) * 0.018f);
            m.Disc(Salami, at, 0.036f, 0.003f);
            for (var k = 0; k < 7; k++)
            {
                var p = Scatter.OnDisc(k, 7, 0.028f);
                m.Ball(SalamiFat, at + new Vector3(p.X, 0.003f, p.Y), new Vector3(0.0032f, 0.0006f, 0.0026f), Scatter.Yaw(k), Solids.SmallBall);
            }
        }

        return m;
    }

    /// <summary>A square slice of yellow cheese, turned so its corners hang past a bun.</summary>
    public static ItemModel CheeseSlice() => new ItemModel()
        .Box(Cheese, new Vector3(0f, 0.002f, 0f), new Vector3(0.092f, 0.004f, 0.092f), MathF.PI / 4f)
        .Ball(Cheese.Lerp(Rgba.White, 0.25f), new Vector3(0.012f, 0.004f, -0.01f), new Vector3(0.02f, 0.0008f, 0.014f), Scatter.Yaw(0.6f), Solids.SmallBall);

    /// <summary>Four small dark-red sausage slices with a darker skin and pale fat specks.</summary>
    public static ItemModel SucukSlices()
    {
        var m = new ItemModel();
        for (var i = 0; i < 4; i++)
        {
            var a = (i * MathF.Tau / 4f) + 0.5f;
            // Neighbours overlap, with centres about 0.034 apart against a 0.043 diameter, so odd
            // slices are raised 0.002. Opposite slices are 0.048 apart and can share a height.
            var at = new Vector3(MathF.Cos(a) * 0.024f, (i & 1) * 0.002f, -MathF.Sin(a) * 0.024f);
            m.Disc(SucukSkin, at, 0.0215f, 0.0042f)
                .Disc(Sucuk, at + new Vector3(0f, 0.0002f, 0f), 0.019f, 0.0043f);
            for (var k = 0; k < 4; k++)
            {
                var p = Scatter.OnDisc(k, 4, 0.013f);
                m.Ball(SucukFat, at + new Vector3(p.X, 0.0044f, p.Y), new Vector3(0.0025f, 0.0006f, 0.0018f), Scatter.Yaw(k * 2f), Solids.SmallBall);
            }
        }

        return m;
    }
}
