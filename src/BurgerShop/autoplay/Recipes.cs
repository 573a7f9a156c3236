using BurgerShop.Base;
using BurgerShop.Kitchen;

namespace BurgerShop.AutoPlay;

/// <summary>
/// What the player knows of the kitchen: at which station each source stands, which cooked item comes from
/// which raw one and where it cooks, and which cup each drink is poured into.
/// </summary>
internal static class Recipes
{
    public const int Counter = 0, Cold = 1, Table = 2, Meat = 3, Fryers = 4, Grill = 5, Machines = 6, Soda = 8, Pass = 9;

    public const string Bun = Items.HamburgerEkmeği;
    public const string Package = PlayerHand.Package;
    public const string Wrap = PlayerHand.Wrap;
    public const string Lidded = Items.AsitliKapaklı;
    public const string SodaCup = Items.Asitli;
    public const string SodaFull = Items.AsitliDolu;

    public static readonly string[] Breads = [Bun, Items.SandwichEkmeği, Items.DonutEkmeği];

    private static readonly Dictionary<string, int> SourceStation = new(StringComparer.Ordinal)
    {
        [Items.HamburgerEkmeği] = Cold, [Items.SandwichEkmeği] = Cold, [Items.DonutEkmeği] = Cold,
        [Items.Marul] = Cold, [Items.Domates] = Cold, [Items.Soğan] = Cold, [Items.Turşu] = Cold, [Items.Mantar] = Cold,
        [Items.Salam] = Cold, [Items.Peynir] = Cold, [Items.Sucuk] = Cold,
        [Items.Et] = Meat, [Items.Tavuk] = Meat, [Items.Bacak] = Meat, [Items.But] = Meat, [Items.TamTavuk] = Meat, [Items.Yumurta] = Meat,
        [Items.Sosis] = Meat, [Items.Pastırma] = Meat, [Items.Kebap] = Meat, [Items.Patates] = Meat, [Items.SoğanHalkası] = Meat,
        [Items.Ketcap] = Pass, [Items.Mayonez] = Pass, [Items.Hardal] = Pass, [Items.SarımsaklıMayonez] = Pass, [Items.Barbekü] = Pass,
        [Items.Tuz] = Pass, [Items.Pipet] = Pass,
        [Items.Asitli] = Soda, [KitchenTags.LidStack] = Soda, [Items.Kahve] = Machines, [Items.Dondurma] = Machines,
        [Items.Kaplama] = Table,
    };

    /// <summary>The station at which a source stands.</summary>
    public static int StationOf(string sourceTag) => SourceStation.TryGetValue(sourceTag, out var s) ? s : Table;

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
    public static string? CupFor(string served) => served switch
    {
        Lidded => SodaCup,
        Items.KahveDolu => Items.Kahve,
        Items.DondurmaDolu => Items.Dondurma,
        _ => null,
    };

    public static bool IsBread(string name) => Array.IndexOf(Breads, name) >= 0;
}
