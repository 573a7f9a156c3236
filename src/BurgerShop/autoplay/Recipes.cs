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

    public const string Bun = "Hamburger Ekmeği";
    public const string Package = PlayerHand.Package;
    public const string Wrap = PlayerHand.Wrap;
    public const string Lidded = "Asitli Kapaklı";
    public const string SodaCup = "Asitli";
    public const string SodaFull = "asitlidolu";

    public static readonly string[] Breads = [Bun, "Sandwich Ekmeği", "Donut Ekmeği"];

    private static readonly Dictionary<string, int> SourceStation = new(StringComparer.Ordinal)
    {
        ["Hamburger Ekmeği"] = Cold, ["Sandwich Ekmeği"] = Cold, ["Donut Ekmeği"] = Cold,
        ["Marul"] = Cold, ["Domates"] = Cold, ["Soğan"] = Cold, ["Turşu"] = Cold, ["Mantar"] = Cold,
        ["Salam"] = Cold, ["Peynir"] = Cold, ["Sucuk"] = Cold,
        ["Et"] = Meat, ["Tavuk"] = Meat, ["Bacak"] = Meat, ["But"] = Meat, ["Tam Tavuk"] = Meat, ["Yumurta"] = Meat,
        ["Sosis"] = Meat, ["Pastırma"] = Meat, ["Kebap"] = Meat, ["Patates"] = Meat, ["Soğan Halkası"] = Meat,
        ["Ketcap"] = Pass, ["Mayonez"] = Pass, ["Hardal"] = Pass, ["Sarımsaklı Mayonez"] = Pass, ["Barbekü"] = Pass,
        ["Tuz"] = Pass, ["Pipet"] = Pass,
        ["Asitli"] = Soda, ["Asitli Kapak"] = Soda, ["Kahve"] = Machines, ["Dondurma"] = Machines,
        ["Kaplama"] = Table,
    };

    /// <summary>The filled name of each cup, and the cup of each filled name.</summary>
    private static readonly Dictionary<string, string> Filled = new(StringComparer.Ordinal)
    {
        ["Asitli"] = SodaFull, ["Kahve"] = "kahvedolu", ["Dondurma"] = "dondurmadolu",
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
    public static string FilledName(string cup) => Filled.TryGetValue(cup, out var f) ? f : string.Empty;

    public static bool IsCup(string name) => Filled.ContainsKey(name);

    /// <summary>The cup a served drink needs: soda comes lidded, coffee and ice cream as filled.</summary>
    public static string? CupFor(string served) => served switch
    {
        Lidded => SodaCup,
        "kahvedolu" => "Kahve",
        "dondurmadolu" => "Dondurma",
        _ => null,
    };

    public static bool IsBread(string name) => Array.IndexOf(Breads, name) >= 0;
}
