using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Stacks the player takes from: nested empty cups and a pile of lids.</summary>
public static class StackLooks
{
    /// <summary><paramref name="count"/> copies of an empty cup nested one in another, each <paramref name="step"/> higher.</summary>
    public static ItemModel NestedCups(VisualPlan cup, int count, float step)
    {
        var m = new ItemModel();
        for (var i = 0; i < count; i++)
        {
            m.Include(cup.Shape, Matrix4x4.CreateRotationY(i * 0.7f) * Matrix4x4.CreateTranslation(0f, i * step, 0f));
        }

        return m;
    }

    /// <summary>A pile of soda-cup lids on a small steel plate.</summary>
    public static ItemModel Lids(int count)
    {
        var r = (CupLooks.SodaRim * 0.5f) + 0.002f;
        var m = new ItemModel().Disc(BurgerShop.Scenes.Shop.ShopPalette.SteelDark, Vector3.Zero, r + 0.012f, 0.006f);
        for (var i = 0; i < count; i++)
        {
            var y = 0.006f + (i * 0.0075f);
            m.Disc(i % 2 == 0 ? Lid : LidRing.Lerp(Rgba.White, 0.5f), new Vector3(0f, y, 0f), r, 0.0075f);
        }

        var top = 0.006f + (count * 0.0075f);
        return m.Add(Solids.Dome, Lid, new Vector3(0f, top, 0f), new Vector3(CupLooks.SodaRim * 0.82f, 0.009f, CupLooks.SodaRim * 0.82f))
            .Box(LidRing, new Vector3(0f, top + 0.0085f, 0f), new Vector3(0.016f, 0.0015f, 0.003f), 0.5f)
            .Box(LidRing, new Vector3(0f, top + 0.0085f, 0f), new Vector3(0.016f, 0.0015f, 0.003f), 0.5f + (MathF.PI / 2f));
    }
}
