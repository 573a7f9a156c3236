using BurgerShop.Base;
using BurgerShop.Kitchen;

namespace BurgerShop.AutoPlay;

/// <summary>
/// What the player knows of the kitchen: at which station each source stands, which cooked item comes from
/// which raw one and where it cooks, and which cup each drink is poured into.
/// </summary>
internal static class Recipes
{
    public const int Counter = Stations.Counter, Cold = Stations.Cold, Table = Stations.Table, Meat = Stations.Meat, Fryers = Stations.Fryers, Grill = Stations.Grill, Machines = Stations.Machines, Soda = Stations.Soda, Pass = Stations.Pass;

    public const string Bun = Items.HamburgerEkmeği;
    public const string Package = PlayerHand.Package;
    public const string Wrap = PlayerHand.Wrap;
    public const string Lidded = Items.AsitliKapaklı;
    public const string SodaCup = Items.Asitli;
    public const string SodaFull = Items.AsitliDolu;

    public static readonly string[] Breads = [Bun, Items.SandwichEkmeği, Items.DonutEkmeği];

    /// <summary>The station at which a source stands: the cold cabinet, the meat cabinet, the pass, the soda fountain, the machines or the table.</summary>
    public static int StationOf(string sourceTag) => ItemRegistry.Source(sourceTag) switch
    {
        null => string.Equals(sourceTag, KitchenTags.LidStack, StringComparison.Ordinal) ? Soda : Table,
        { Kind: ItemKind.Bread or ItemKind.Topping } => Cold,
        { Kind: ItemKind.Cookable } => Meat,
        { Kind: ItemKind.Sauce or ItemKind.Extra } => Pass,
        { Name: Items.Asitli } => Soda,
        { Kind: ItemKind.Cup } => Machines,
        _ => Table,
    };

    /// <summary>The raw name a cooked ("... 2") name is made from, and where it cooks; false for anything else.</summary>
    public static bool CookedFrom(string name, out string raw, out CookedAt at)
    {
        var (item, stage) = ItemCatalog.Stage(name);
        raw = item?.Name ?? string.Empty;
        at = item?.CookedAt ?? CookedAt.None;
        return item is not null && stage == 2;
    }

    /// <summary>A raw cookable straight from its source.</summary>
    public static bool IsRaw(string name, out CookedAt at)
    {
        var (item, stage) = ItemCatalog.Stage(name);
        at = item?.CookedAt ?? CookedAt.None;
        return item is not null && stage == 1;
    }

    public static bool IsBurnt(string name) => ItemCatalog.Stage(name).Stage == 3;

    /// <summary>The name a cup gets when its machine fills it.</summary>
    public static string FilledName(string cup) => IsCup(cup) ? ItemRegistry.MadeOf(cup)!.Name : string.Empty;

    public static bool IsCup(string name) => ItemRegistry.Source(name)?.Kind == ItemKind.Cup;

    /// <summary>The cup a served drink needs: soda comes lidded, coffee and ice cream as filled.</summary>
    public static string? CupFor(string served)
    {
        var drink = ItemRegistry.MadeItem(served);
        if (drink is null || drink.Sale != SaleRole.Side)
        {
            return null;
        }

        while (drink.MadeFrom is { } from && ItemRegistry.MadeItem(from) is { } before)
        {
            drink = before;
        }

        return drink.MadeFrom;
    }

    public static bool IsBread(string name) => Array.IndexOf(Breads, name) >= 0;
}
