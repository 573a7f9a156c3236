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
        new(Items.HamburgerEkmeği), new(Items.SandwichEkmeği), new(Items.DonutEkmeği),
        new(Items.Peynir), new(Items.Salam),
    ];

    private static readonly BinEntry[] ColdFront =
    [
        new(Items.Marul), new(Items.Domates), new(Items.Soğan), new(Items.Turşu),
        new(Items.Mantar), new(Items.Sucuk),
    ];

    private static readonly BinEntry[] MeatBack =
    [
        new(Items.Et), new(Items.Tavuk), new(Items.TamTavuk), new(Items.But), new(Items.Bacak),
    ];

    private static readonly BinEntry[] MeatFront =
    [
        new(Items.Patates), new(Items.SoğanHalkası), new(Items.Yumurta), new(Items.Sosis),
        new(Items.Pastırma), new(Items.Kebap),
    ];

    public static KitchenParts Build(Scene scene, ShopRoom room)
    {
        var parts = new KitchenParts { Root = scene.Create("Kitchen Gear") };
        HandVisualsBuilder.Build(scene, room, parts);
        var b = new StaticBatch();
        IngredientBins.Build(scene, new StationFrame(room, 1), b, parts, WithUnplaced(ColdBack, ColdFront, ItemKind.Bread, ItemKind.Topping), ColdFront);
        WorkTableBuilder.Build(scene, new StationFrame(room, 2), b, parts);
        IngredientBins.Build(scene, new StationFrame(room, 3), b, parts, WithUnplaced(MeatBack, MeatFront, ItemKind.Cookable, ItemKind.Cookable), MeatFront);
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

    /// <summary>
    /// The back row of a cabinet with every source of these kinds that no bin names yet put at its end: a
    /// topping or a cookable added by its row alone gets a bin of its own, and the row's bins narrow to fit.
    /// </summary>
    private static BinEntry[] WithUnplaced(BinEntry[] back, BinEntry[] front, ItemKind kind, ItemKind other)
    {
        var bins = new List<BinEntry>(back);
        foreach (var item in ItemRegistry.Sources)
        {
            if ((item.Kind == kind || item.Kind == other) && !Names(back, item.Name) && !Names(front, item.Name))
            {
                bins.Add(new BinEntry(item.Name));
            }
        }

        return [.. bins];
    }

    private static bool Names(BinEntry[] bins, string name)
    {
        foreach (var bin in bins)
        {
            if (string.Equals(bin.Tag, name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
