/*
 * Builds the fried-food models in metres, each call filling a fresh ItemModel from primitive
 * solids and returning it, with no state kept between calls. The two serving methods take a stage,
 * which reaches only the colour choice through Pick, so the layout is laid out the same way for
 * raw, cooked and burnt. The two heap methods take no stage and use the cooked colours. Scatter,
 * fed the loop index, supplies positions and small variations so the pieces don't line up.
 */
using System.Numerics;
using static BurgerShop.Scenes.Kitchen.Doneness;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Fries in a tall red paper cone and onion rings in a low red paper boat, in their three stages, and the
/// plain golden heaps a fryer basket shows once they are done.
/// </summary>
public static class FriedLooks
{
    /// <summary>
    /// Cone height; the white band's edges are fractions of it (45% and 62%), so the band follows
    /// when it changes.
    /// </summary>
    private const float ConeH = 0.085f;

    public static ItemModel FriesCone(int stage)
    {
        // Pick treats any stage other than 0 or 1 as burnt, so an out-of-range number gives burnt
        // fries instead of failing.
        var fry = Pick(stage, FriesRaw, FriesCooked, FriesBurnt);
        var m = new ItemModel()
            .Add(Solids.Cup(0.62f, 0.03f, 0.1f, 14), PaperRed, Vector3.Zero, new Vector3(0.072f, ConeH, 0.072f))
            .CupBand(PaperWhite, 0.62f, 0.072f, ConeH, ConeH * 0.45f, ConeH * 0.62f, 14);
        for (var i = 0; i < 16; i++)
        {
            var p = Scatter.OnDisc(i, 16, 0.022f);
            // The base sits at 0.012, so a fry with zero scatter is 0.075 tall and ends at 0.087,
            // just over the 0.085 rim; a smaller minimum would hide it in the cone.
            var h = 0.075f + (Scatter.Unit(i, 5) * 0.035f);
            // The axis is horizontal and at right angles to the fry's offset, so the tilt runs
            // along the radius: none at the centre, 0.25 rad at 0.022 out. The tiny z term keeps
            // Normalize from dividing by zero for a fry exactly at the centre.
            var lean = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(-p.Y, 0f, p.X) + new Vector3(0f, 0f, 0.0001f)), (p.Length() / 0.022f) * 0.25f);
            var turn = lean * Scatter.Yaw(Scatter.Unit(i, 6) * 3f);
            m.Add(Solids.Box, fry, new Vector3(p.X, 0.012f + (h * 0.5f), p.Y), new Vector3(0.0085f, h, 0.0085f), turn);
        }

        return m;
    }

    /// <summary>Done fries as they lie in the basket: a loose golden heap.</summary>
    public static ItemModel FriesHeap()
    {
        var m = new ItemModel();
        for (var i = 0; i < 34; i++)
        {
            var p = Scatter.OnDisc(i, 34, 0.075f);
            // Height falls linearly from the middle: before scatter 0.0312 at the centre, 0.0187
            // halfway out and 0.0062 at the edge, which makes the mound.
            var y = 0.0062f + ((1f - (p.Length() / 0.075f)) * 0.025f) + (Scatter.Unit(i, 1) * 0.006f);
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Scatter.Signed(i, 2) * 0.25f);
            m.Add(Solids.Box, FriesCooked, new Vector3(p.X, y, p.Y), new Vector3(0.065f, 0.0085f, 0.0085f), tilt * Scatter.Yaw(Scatter.Unit(i, 3) * MathF.PI));
        }

        return m;
    }

    public static ItemModel RingBoat(int stage)
    {
        var batter = Pick(stage, BatterRaw, BatterCooked, FriesBurnt);
        // The boat is a four-sided cup given an eighth turn; its band must get the same rotation
        // or the two would no longer line up.
        var boat = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        var m = new ItemModel()
            .Add(Solids.Cup(0.8f, 0.03f, 0.12f, 4), PaperRed, Vector3.Zero, new Vector3(0.15f, 0.032f, 0.15f), boat)
            .CupBand(PaperWhite, 0.8f, 0.15f, 0.032f, 0.012f, 0.02f, 4, boat);
        for (var i = 0; i < 4; i++)
        {
            // Centres the row on the boat: x is -0.033, -0.011, 0.011 and 0.033.
            var x = (i - 1.5f) * 0.022f;
            // About 60 degrees from lying flat, so the rings stand in a leaning row.
            var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.05f) * Scatter.Yaw(Scatter.Signed(i, 4) * 0.2f);
            m.Add(Solids.ThickTorus, batter, new Vector3(x, 0.03f, Scatter.Signed(i, 8) * 0.006f), new Vector3(0.055f, 0.032f, 0.055f), lean);
        }

        return m;
    }

    /// <summary>Done onion rings as they lie in the basket.</summary>
    public static ItemModel RingHeap()
    {
        var m = new ItemModel();
        for (var i = 0; i < 9; i++)
        {
            var p = Scatter.OnDisc(i, 9, 0.06f);
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Scatter.Signed(i, 7) * 0.3f);
            // i % 3 cycles the rings through three heights, 0.009, 0.017 and 0.025, so overlapping
            // ones pile up instead of sharing one plane.
            m.Add(Solids.ThickTorus, BatterCooked, new Vector3(p.X, 0.009f + (i % 3 * 0.008f), p.Y), new Vector3(0.055f, 0.028f, 0.055f), tilt);
        }

        return m;
    }
}
