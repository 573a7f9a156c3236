/*
 * Builds the grilled meats from simple solids, in metres, resting near y = 0. Each food method
 * picks its colours by stage, assembles the body and then adds detail that depends on the stage.
 * GrillMarks and Specks append that surface detail to the model they are given, at a height the
 * caller must match to the body's top. Shapes stay the same across stages; only colours, marks and
 * specks change.
 */
using System.Numerics;
using static BurgerShop.Scenes.Kitchen.Doneness;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Patty, chicken patty, sausages, bacon and the kebab skewer, each in its three stages.</summary>
public static class MeatLooks
{
    /// <summary>A round beef patty, 10 cm: pink with fat specks, brown with grill marks, or charred.</summary>
    public static ItemModel Patty(int stage)
    {
        var c = Pick(stage, PattyRaw, PattyCooked, Charred);
        // The dome starts at 0.011, inside the 0.012 high disc, so no seam opens between them, and
        // it peaks at 0.017. The detail heights below are chosen against that peak.
        var m = new ItemModel()
            .Disc(c, Vector3.Zero, 0.05f, 0.012f)
            .Add(Solids.Dome, c, new Vector3(0f, 0.011f, 0f), new Vector3(0.1f, 0.006f, 0.1f));
        if (stage == Raw)
        {
            Specks(m, PattyRawFat, 10, 0.038f, 0.0165f, 2);
        }
        else
        {
            // The bars are 0.003 thick, so centred at 0.0163 they reach 0.0178 and rise just above
            // the dome.
            GrillMarks(m, stage == Cooked ? GrillMark : CharDark, 0.0163f, 0.075f, 0.1f);
            if (stage == Burnt)
            {
                // Set higher than the raw specks: 0.0168 plus a half height of 0.0012 gives 0.018,
                // which clears the bars at 0.0178.
                Specks(m, Ash, 8, 0.036f, 0.0168f, 5);
            }
        }

        return m;
    }

    /// <summary>An oval breaded chicken fillet: pale, golden with crumbs, or charred.</summary>
    public static ItemModel ChickenPatty(int stage)
    {
        var c = Pick(stage, ChickenRaw, ChickenCooked, Charred);
        var m = new ItemModel()
            .Add(Solids.Cylinder, c, Vector3.Zero, new Vector3(0.108f, 0.012f, 0.084f))
            .Add(Solids.Dome, c, new Vector3(0f, 0.011f, 0f), new Vector3(0.108f, 0.007f, 0.084f));
        // Specks spread over a circle, so the radius is held below the oval's narrow half width of
        // 0.042.
        Specks(m, Pick(stage, ChickenRawShade, ChickenCookedDark, Ash), 14, 0.036f, 0.0175f, 7);
        return m;
    }

    /// <summary>Two sausages side by side, 11 cm long.</summary>
    public static ItemModel Sausages(int stage)
    {
        var c = Pick(stage, SausageRaw, SausageCooked, Charred);
        var m = new ItemModel();
        foreach (var z in new[] { -0.016f, 0.016f })
        {
            const float r = 0.0135f;
            // Centres at height r put the underside at y = 0. The end balls add r at each end, so
            // the length is 0.09 + 2 * 0.0135 = 0.117.
            var a = new Vector3(-0.045f, r, z);
            var b = new Vector3(0.045f, r, z);
            m.Along(Solids.Cylinder, c, a, b, r)
                .Ball(c, a, new Vector3(r), System.Numerics.Quaternion.Identity)
                .Ball(c, b, new Vector3(r), System.Numerics.Quaternion.Identity);
            if (stage != Raw)
            {
                for (var i = -1; i <= 1; i++)
                {
                    // Centred 0.0005 below the crest and 0.002 thick, each mark shows 0.0005 above
                    // the skin.
                    m.Box(stage == Cooked ? GrillMark : CharDark, new Vector3(i * 0.025f, (r * 2f) - 0.0005f, z), new Vector3(0.004f, 0.002f, 0.022f), 0.5f);
                }
            }
        }

        return m;
    }

    /// <summary>Two wavy bacon strips, meat beside fat.</summary>
    public static ItemModel Bacon(int stage)
    {
        var meat = Pick(stage, BaconRaw, BaconCooked, Charred);
        var fat = Pick(stage, BaconRawFat, BaconCookedFat, Ash);
        var m = new ItemModel();
        for (var i = 0; i < 2; i++)
        {
            var z = (i - 0.5f) * 0.034f;
            // The strips are turned by -0.06 and +0.06 radians so they do not lie parallel, and
            // the second is raised by 0.001.
            var lift = Matrix4x4.CreateTranslation(0f, i * 0.001f, 0f) * Matrix4x4.CreateRotationY((i - 0.5f) * 0.12f);
            m.Add(FoodShapes.Ribbon(0.13f, 0.018f, 0.003f, 0.004f, 2f, z - 0.004f, i * 1.4f), meat, lift);
            // Takes the same wave arguments and the same transform as the meat, so the fat follows
            // its curve; changing one call alone would pull the two apart.
            m.Add(FoodShapes.Ribbon(0.13f, 0.009f, 0.0031f, 0.004f, 2f, z + 0.0095f, i * 1.4f), fat, lift);
        }

        return m;
    }

    /// <summary>A steel skewer with meat cubes, green and red pepper, and a ring handle.</summary>
    public static ItemModel Kebab(int stage)
    {
        var meat = Pick(stage, KebabRaw, KebabCooked, Charred);
        var green = Pick(stage, Pepper, PepperCooked, CharDark);
        var red = Pick(stage, PepperRed, PepperRed.Lerp(KebabCooked, 0.5f), CharDark);
        const float y = 0.018f;
        var m = new ItemModel()
            .Along(Solids.Cylinder8, Skewer, new Vector3(-0.125f, y, 0f), new Vector3(0.1f, y, 0f), 0.0025f)
            .Add(Solids.ThinTorus, Skewer, new Vector3(0.113f, y, 0f), new Vector3(0.026f, 0.026f, 0.026f), System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        for (var i = 0; i < 7; i++)
        {
            var x = -0.1f + (i * 0.028f);
            // Even pieces are meat and odd ones pepper: i = 1 and 5 are green, i = 3 is red,
            // giving four meat, two green and one red.
            var c = (i % 2 == 0) ? meat : (i % 4 == 1 ? green : red);
            var s = (i % 2 == 0) ? 0.026f : 0.02f;
            // The yaw is applied first, then the roll about the skewer. Both depend on i alone, so
            // a piece does not shift between stages.
            var turn = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitX, Scatter.Signed(i, 9) * 0.4f) * Scatter.Yaw(Scatter.Signed(i, 2) * 0.3f);
            m.Add(Solids.Box, c, new Vector3(x, y, 0f), new Vector3(s * 0.9f, s, s), turn);
        }

        return m;
    }

    /// <summary>Dark bars across the top at height <paramref name="y"/>.</summary>
    public static void GrillMarks(ItemModel m, BurgerShop.Platform.Rgba c, float y, float length, float yaw)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Turning the offset by the bars' own yaw keeps the spacing square to them. The outer
            // bars are cut to 0.8 of the length, as a round top is narrower there.
            var off = Vector3.Transform(new Vector3(0f, 0f, i * 0.024f), Scatter.Yaw(yaw));
            m.Box(c, new Vector3(off.X, y, off.Z), new Vector3(length * (i == 0 ? 1f : 0.8f), 0.003f, 0.005f), yaw);
        }
    }

    /// <summary>Small flat specks spread over a disc at height <paramref name="y"/>.</summary>
    public static void Specks(ItemModel m, BurgerShop.Platform.Rgba c, int count, float radius, float y, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            // Positions depend on index, count and radius, while the seed only varies the sizes.
            // The disc point's Y becomes the model's z.
            var p = Scatter.OnDisc(i, count, radius);
            var size = 0.0035f + (Scatter.Unit(i, seed) * 0.003f);
            m.Ball(c, new Vector3(p.X, y, p.Y), new Vector3(size, 0.0012f, size * 0.7f), Scatter.Yaw(i * 1.7f), Solids.SmallBall);
        }
    }
}
