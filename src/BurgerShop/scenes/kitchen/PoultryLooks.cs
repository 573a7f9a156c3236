using System.Numerics;
using static BurgerShop.Scenes.Kitchen.Doneness;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Wings, a drumstick, a whole chicken and the egg, each in its three stages.</summary>
public static class PoultryLooks
{
    /// <summary>Three wing pieces, each two joints, lying in a fan.</summary>
    public static ItemModel Wings(int stage)
    {
        var c = Pick(stage, ChickenRaw, ChickenCooked, Charred);
        var tip = Pick(stage, ChickenRawShade, ChickenCookedDark, CharDark);
        var m = new ItemModel();
        for (var i = 0; i < 3; i++)
        {
            var yaw = (i - 1) * 0.7f;
            var turn = Scatter.Yaw(yaw);
            Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), turn);
            m.Ball(c, P(0.012f, 0.012f, 0f), new Vector3(0.026f, 0.012f, 0.015f), turn);
            m.Ball(tip, P(0.046f, 0.009f, 0.008f), new Vector3(0.017f, 0.009f, 0.01f), turn * Scatter.Yaw(-0.6f));
        }

        return m;
    }

    /// <summary>A drumstick lying on its side, the bone end to the right.</summary>
    public static ItemModel Leg(int stage)
    {
        var c = Pick(stage, ChickenRaw, ChickenCooked, Charred);
        return new ItemModel()
            .Ball(c, new Vector3(-0.018f, 0.021f, 0f), new Vector3(0.04f, 0.021f, 0.025f))
            .Along(Solids.Frustum(0.45f, 12), c, new Vector3(0.005f, 0.02f, 0f), new Vector3(0.05f, 0.014f, 0f), 0.017f)
            .Along(Solids.Cylinder8, Bone, new Vector3(0.045f, 0.014f, 0f), new Vector3(0.07f, 0.013f, 0f), 0.005f)
            .Ball(Bone, new Vector3(0.072f, 0.016f, 0.004f), new Vector3(0.006f))
            .Ball(Bone, new Vector3(0.072f, 0.011f, -0.004f), new Vector3(0.006f));
    }

    /// <summary>A whole roast chicken, 17 cm long, legs and wings tucked in.</summary>
    public static ItemModel WholeChicken(int stage)
    {
        var c = Pick(stage, ChickenRaw, ChickenCooked, Charred);
        var dark = Pick(stage, ChickenRawShade, ChickenCookedDark, CharDark);
        var m = new ItemModel()
            .Ball(c, new Vector3(0f, 0.045f, 0f), new Vector3(0.08f, 0.045f, 0.06f))
            .Ball(dark, new Vector3(-0.02f, 0.07f, 0f), new Vector3(0.045f, 0.022f, 0.03f));
        foreach (var side in new[] { -1f, 1f })
        {
            var thigh = new Vector3(0.045f, 0.04f, side * 0.045f);
            m.Ball(c, thigh, new Vector3(0.035f, 0.025f, 0.022f), Scatter.Yaw(side * 0.5f));
            m.Along(Solids.Cylinder8, Bone, thigh + new Vector3(0.03f, 0.008f, side * 0.008f), thigh + new Vector3(0.05f, 0.016f, side * 0.014f), 0.0045f);
            m.Ball(Bone, thigh + new Vector3(0.052f, 0.017f, side * 0.015f), new Vector3(0.0065f));
            m.Ball(dark, new Vector3(-0.05f, 0.04f, side * 0.05f), new Vector3(0.028f, 0.015f, 0.014f), Scatter.Yaw(-side * 0.6f));
        }

        return m;
    }

    /// <summary>Raw: a whole egg standing; cooked: a fried egg; burnt: a charred one.</summary>
    public static ItemModel Egg(int stage)
    {
        if (stage == Raw)
        {
            return new ItemModel()
                .Ball(EggShell, new Vector3(0f, 0.028f, 0f), new Vector3(0.022f, 0.028f, 0.022f))
                .Ball(EggShell.Lerp(BurgerShop.Platform.Rgba.White, 0.4f), new Vector3(0.006f, 0.04f, -0.008f), new Vector3(0.007f, 0.008f, 0.005f), Quaternion.Identity, Solids.SmallBall);
        }

        var burnt = stage == Burnt;
        return FriedEgg(burnt ? Ash : EggWhite, burnt ? CharDark : EggEdge, burnt ? Charred : Yolk, 0.028f, 0.012f);
    }

    /// <summary>The egg as it lies on the grill before it is done: a glossy grey-clear white round a bright, high yolk.</summary>
    public static ItemModel GrillEgg() => FriedEgg(EggWhiteRaw, EggWhiteRaw.Lerp(EggWhite, 0.5f), YolkRaw, 0.03f, 0.016f);

    private static ItemModel FriedEgg(BurgerShop.Platform.Rgba white, BurgerShop.Platform.Rgba edge, BurgerShop.Platform.Rgba yolk, float yolkR, float yolkH) => new ItemModel()
        .Add(FoodShapes.RuffledDisc(0.058f, 0.002f, 0.0012f, 5, 0.2f, 3), edge, Matrix4x4.Identity)
        .Add(FoodShapes.RuffledDisc(0.054f, 0.003f, 0.001f, 5, 0.2f, 3), white, Matrix4x4.CreateTranslation(0f, 0.0008f, 0f))
        .Add(Solids.Dome, yolk, new Vector3(0.006f, 0.003f, -0.004f), new Vector3(yolkR, yolkH, yolkR));
}
