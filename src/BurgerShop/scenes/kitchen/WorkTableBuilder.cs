using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 2: the butcher-block table as the place burgers are built, a dispenser of wrap sheets at its
/// right end and a pedal bin on the floor to its left, in front of the table so nothing hides it.
/// </summary>
public static class WorkTableBuilder
{
    // Far enough in from the table's left end that the bottom-left corner's buttons never stand on it, at
    // any window shape or interface size.
    public static readonly Vector3 TrashSpot = new(0.12f, -ShopLayout.WorkTop, -0.3f);
    private static readonly Vector3 WrapSpot = new(-0.6f, 0f, 0.16f);
    private static readonly Rgba BinBody = Rgba.Hex("#5FA89A");

    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts)
    {
        var size = new Vector3(f.Size.X, 0.02f, f.Size.Y);
        parts.Table = f.Touchable(scene, parts.Root, "Masa", KitchenTags.Table, Layers.Surface, new Vector3(0f, -0.01f, 0f), size);

        var dispenser = WrapDispenser();
        dispenser.BakeInto(b, KitchenBuilder.Group, f.At(WrapSpot, 0.08f));
        var (_, top) = dispenser.Bounds();
        parts.Sources[KitchenTags.WrapStack] = f.Touchable(scene, parts.Root, Items.Kaplama, KitchenTags.WrapStack, Layers.Source, WrapSpot + new Vector3(0f, (top.Y + 0.01f) * 0.5f, 0f), new Vector3(0.25f, top.Y + 0.01f, 0.25f));

        PedalBin().BakeInto(b, KitchenBuilder.Group, f.At(TrashSpot, 0.3f));
        parts.Trash = f.Touchable(scene, parts.Root, "Çöp", KitchenTags.Trash, Layers.Plain, TrashSpot + new Vector3(0f, 0.29f, 0f), new Vector3(0.36f, 0.58f, 0.36f));
    }

    /// <summary>A low wooden tray holding a stack of checked sheets, the top one turned up at a corner.</summary>
    private static ItemModel WrapDispenser()
    {
        var m = new ItemModel()
            .Box(ShopPalette.WoodDark, new Vector3(0f, 0.006f, 0f), new Vector3(0.24f, 0.012f, 0.24f))
            .Box(ShopPalette.WoodDark, new Vector3(0f, 0.025f, 0.115f), new Vector3(0.24f, 0.05f, 0.012f))
            .Box(ShopPalette.WoodDark, new Vector3(0.115f, 0.02f, 0f), new Vector3(0.012f, 0.04f, 0.24f))
            .Box(ShopPalette.WoodDark, new Vector3(-0.115f, 0.02f, 0f), new Vector3(0.012f, 0.04f, 0.24f));
        for (var i = 0; i < 6; i++)
        {
            m.Box(i % 2 == 0 ? Wrap : Wrap.Lerp(WrapCheck, 0.12f), new Vector3(Scatter.Signed(i, 1) * 0.003f, 0.014f + (i * 0.004f), Scatter.Signed(i, 2) * 0.003f), new Vector3(0.2f, 0.004f, 0.2f), Scatter.Signed(i, 3) * 0.03f);
        }

        return m.Include(WrapLooks.Sheet(), Matrix4x4.CreateTranslation(0f, 0.036f, 0f));
    }

    /// <summary>A round pedal bin with a steel lid, a black bag lip and a pedal toward the player.</summary>
    private static ItemModel PedalBin() => new ItemModel()
        .Add(Solids.Frustum(1.06f, 18), BinBody, Vector3.Zero, new Vector3(0.32f, 0.5f, 0.32f))
        .Add(Solids.ThinTorus, ShopPalette.Rubber, new Vector3(0f, 0.5f, 0f), new Vector3(0.345f, 0.03f, 0.345f))
        .Add(Solids.Dome, ShopPalette.SteelLight, new Vector3(0f, 0.5f, 0f), new Vector3(0.34f, 0.07f, 0.34f))
        .Disc(ShopPalette.SteelDark, new Vector3(0f, 0.565f, 0f), 0.03f, 0.012f)
        .Box(ShopPalette.SteelDark, new Vector3(0f, 0.03f, -0.17f), new Vector3(0.12f, 0.02f, 0.07f))
        .Box(BinBody.Lerp(Rgba.White, 0.35f), new Vector3(0f, 0.3f, -0.163f), new Vector3(0.1f, 0.1f, 0.01f));
}
