using BurgerShop.Base;

namespace BurgerShop.Kitchen;

/// <summary>The 33 items the sources hand out, and the names the kitchen makes of them.</summary>
public static class ItemCatalog
{
    public const string Stage2 = " 2";
    public const string Stage3 = " 3";

    public static readonly IReadOnlyList<CatalogItem> Items =
    [
        new("Hamburger Ekmeği", TextKeys.HamburgerEkmek, ItemKind.Bread, "0.3", CookedAt.None, null, "HamburgerEkmeği"),
        new("Sandwich Ekmeği", TextKeys.SandwichEkmek, ItemKind.Bread, "0.4", CookedAt.None, d => d.sandwich, "SandwichEkmeği"),
        new("Donut Ekmeği", TextKeys.DonutEkmek, ItemKind.Bread, "0.5", CookedAt.None, d => d.donut, "DonutEkmeği"),
        new("Marul", TextKeys.Marul, ItemKind.Topping, "0.2", CookedAt.None, null, "Marul"),
        new("Domates", TextKeys.Domates, ItemKind.Topping, "0.2", CookedAt.None, d => d.domates, "Domates"),
        new("Soğan", TextKeys.Soğan, ItemKind.Topping, "0.2", CookedAt.None, d => d.soğan, "Soğan"),
        new("Turşu", TextKeys.Turşu, ItemKind.Topping, "0.2", CookedAt.None, d => d.turşu, "Turşu"),
        new("Mantar", TextKeys.Mantar, ItemKind.Topping, "0.2", CookedAt.None, d => d.mantar, "Mantar"),
        new("Salam", TextKeys.Salam, ItemKind.Topping, "0.2", CookedAt.None, d => d.salam, "Salam"),
        new("Peynir", TextKeys.Peynir, ItemKind.Topping, "0.2", CookedAt.None, d => d.peynir, "Peynir"),
        new("Sucuk", TextKeys.Sucuk, ItemKind.Topping, "0.2", CookedAt.None, d => d.sucuk, "Sucuk"),
        new("Et", TextKeys.Et, ItemKind.Cookable, "1", CookedAt.Grill, null, "ETburger"),
        new("Tavuk", TextKeys.Tavuk, ItemKind.Cookable, "1", CookedAt.Grill, null, "TavukBurger"),
        new("Bacak", TextKeys.Bacak, ItemKind.Cookable, "1", CookedAt.Grill, d => d.tavukbacak, "Bacak"),
        new("But", TextKeys.But, ItemKind.Cookable, "1", CookedAt.Grill, d => d.but, "But"),
        new("Tam Tavuk", TextKeys.TamTavuk, ItemKind.Cookable, "2", CookedAt.Grill, d => d.tamtavuk, "TamTavuk"),
        new("Yumurta", TextKeys.Yumurta, ItemKind.Cookable, "0.5", CookedAt.Grill, d => d.yumurta, "Yumurta"),
        new("Sosis", TextKeys.Sosis, ItemKind.Cookable, "1", CookedAt.Grill, d => d.sosis, "Sosis"),
        new("Pastırma", TextKeys.Pastırma, ItemKind.Cookable, "1", CookedAt.Grill, d => d.pastırma, "Pastırma"),
        new("Kebap", TextKeys.Kebap, ItemKind.Cookable, "2", CookedAt.Grill, d => d.kebap, "Kebap"),
        new("Patates", TextKeys.Patates, ItemKind.Cookable, "0.5", CookedAt.Fryer, null, "Patates"),
        new("Soğan Halkası", TextKeys.SoğanHalkası, ItemKind.Cookable, "0.5", CookedAt.Fryer, d => d.soğanhalkası, "SoğanHalkası"),
        new("Ketcap", TextKeys.Ketcap, ItemKind.Sauce, "0.1", CookedAt.None, null, "ketçap"),
        new("Mayonez", TextKeys.Mayonez, ItemKind.Sauce, "0.1", CookedAt.None, null, "mayonez"),
        new("Hardal", TextKeys.Hardal, ItemKind.Sauce, "0.1", CookedAt.None, null, "hardal"),
        new("Sarımsaklı Mayonez", TextKeys.SarımsaklıMayonez, ItemKind.Sauce, "0.1", CookedAt.None, null, "sarımsaklımayonez"),
        new("Barbekü", TextKeys.Barbekü, ItemKind.Sauce, "0.1", CookedAt.None, null, "barbekü"),
        new("Tuz", TextKeys.Tuz, ItemKind.Extra, "0.1", CookedAt.None, null, "tuz"),
        new("Pipet", TextKeys.Pipet, ItemKind.Extra, "0.1", CookedAt.None, null, "pipet"),
        new("Asitli", TextKeys.BoşKap, ItemKind.Cup, "0.1", CookedAt.None, null, "asitli"),
        new("Kahve", TextKeys.BoşKap, ItemKind.Cup, "0.1", CookedAt.None, null, "kahve"),
        new("Dondurma", TextKeys.BoşKap, ItemKind.Cup, "0.1", CookedAt.None, null, "dondurma"),
        new("Kaplama", TextKeys.Kaplama, ItemKind.Wrap, "0.1", CookedAt.None, null, "paketleme"),
    ];

    private static readonly Dictionary<string, CatalogItem> ByName = Items.ToDictionary(i => i.Name, StringComparer.Ordinal);

    /// <summary>The names no source hands out, each with the hand-visual field that shows it and its element (-1 for a single visual).</summary>
    public static readonly IReadOnlyDictionary<string, (string Visual, int Element, bool ChildRule)> MadeNames = BuildMadeNames();

    public static CatalogItem? Find(string name) => ByName.TryGetValue(name, out var item) ? item : null;

    /// <summary>The cookable whose stage-2 or stage-3 name this is, and the stage; stage 1 for a raw name.</summary>
    public static (CatalogItem? Item, int Stage) Stage(string name)
    {
        if (name.EndsWith(Stage2, StringComparison.Ordinal) || name.EndsWith(Stage3, StringComparison.Ordinal))
        {
            var item = Find(name[..^2]);
            if (item is not null && item.IsCookable)
            {
                return (item, name[^1] - '0');
            }
        }

        var raw = Find(name);
        return (raw, raw is not null && raw.IsCookable ? 1 : 0);
    }

    private static Dictionary<string, (string, int, bool)> BuildMadeNames()
    {
        var d = new Dictionary<string, (string, int, bool)>(StringComparer.Ordinal);
        foreach (var item in Items)
        {
            if (!item.IsCookable)
            {
                continue;
            }

            // Kebab shows its cooked and burnt looks as they are; fries and rings only when burnt.
            var cookedRule = item.Name is not ("Kebap" or "Patates" or "Soğan Halkası");
            var burntRule = item.Name is not "Kebap";
            d[item.Name + Stage2] = (item.Visual, 1, cookedRule);
            d[item.Name + Stage3] = (item.Visual, 2, burntRule);
        }

        d["asitlidolu"] = ("asitlidolu", -1, false);
        d["kahvedolu"] = ("kahvedolu", -1, false);
        d["dondurmadolu"] = ("dondurmadolu", -1, false);
        d["Asitli Kapaklı"] = ("asitlikapaklı", -1, false);
        d["Paketlemisiz"] = ("Paketlenmisiz", -1, false);
        return d;
    }
}
