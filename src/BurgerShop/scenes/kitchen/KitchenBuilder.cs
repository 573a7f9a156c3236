using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Fills the shop room's kitchen with what the player touches: the hand visuals under the hand target,
/// the ingredient rails, the work table, the fryers, the grill, the drink machines and the serving pass.
/// Static gear is merged by colour into one batch for the whole kitchen; what the market shows or hides
/// keeps looks of its own.
/// </summary>
public static class KitchenBuilder
{
    /// <summary>The name of the merged static pieces.</summary>
    public const string Group = "Kitchen Gear";

    private static readonly BinEntry[] ColdBack =
    [
        new(Items.HamburgerEkmeği), new(Items.SandwichEkmeği, "sandwichEkmekKilit"), new(Items.DonutEkmeği, "DonutTarzıEkmekKilit"),
        new(Items.Peynir, "PeynirKilit"), new(Items.Salam, "SalamKilit"),
    ];

    private static readonly BinEntry[] ColdFront =
    [
        new(Items.Marul), new(Items.Domates, "DomatesKilit"), new(Items.Soğan, "SoğanKilit"), new(Items.Turşu, "TurşuKilit"),
        new(Items.Mantar, "MantarKilit"), new(Items.Sucuk, "SucukKilit"),
    ];

    private static readonly BinEntry[] MeatBack =
    [
        new(Items.Et), new(Items.Tavuk), new(Items.TamTavuk, "TamTavukKilit"), new(Items.But, "ButKilit"), new(Items.Bacak, "TavukBacakKilit"),
    ];

    private static readonly BinEntry[] MeatFront =
    [
        new(Items.Patates), new(Items.SoğanHalkası, "SoğanHalkasıKilit"), new(Items.Yumurta, "yumurtaKilit"), new(Items.Sosis, "SosisKilit"),
        new(Items.Pastırma, "PastırmaKilit"), new(Items.Kebap, "KebapKilit"),
    ];

    public static KitchenParts Build(Scene scene, ShopRoom room)
    {
        var parts = new KitchenParts { Root = scene.Create("Kitchen Gear") };
        HandVisualsBuilder.Build(scene, room, parts);
        var b = new StaticBatch();
        IngredientBins.Build(scene, new StationFrame(room, 1), b, parts, ColdBack, ColdFront);
        WorkTableBuilder.Build(scene, new StationFrame(room, 2), b, parts);
        IngredientBins.Build(scene, new StationFrame(room, 3), b, parts, MeatBack, MeatFront);
        FryerBuilder.Build(scene, new StationFrame(room, 4), b, parts);
        GrillBuilder.Build(scene, new StationFrame(room, 5), b, parts);
        var station6 = new StationFrame(room, 6);
        CoffeeMachineBuilder.Build(scene, station6, parts);
        IceCreamMachineBuilder.Build(scene, station6, parts);
        SodaFountainBuilder.Build(scene, new StationFrame(room, 8), b, parts);
        ServingPassBuilder.Build(scene, new StationFrame(room, 9), b, parts);
        // The gear stands at the origin and never moves: what no station's eye can face is never drawn.
        b.KeepFacing(scene.Viewpoints);
        b.Emit(scene, parts.Root);
        return parts;
    }
}
