namespace BurgerShop.Orders;

/// <summary>
/// What the judge makes of an item name: on the tray (the sides) and inside a package (the burger's layers).
/// Each maps to an order item, its price and its stage: 1 raw, 2 done (paid), 3 burnt.
/// </summary>
public static class TrayTags
{
    public const int Raw = 1, Done = 2, Burnt = 3;

    /// <summary>Sides as they lie on the tray; a soda counts only lidded, coffee and ice cream only filled.</summary>
    public static readonly IReadOnlyDictionary<string, (int Item, float Price, int Stage)> Sides = BuildSides();

    /// <summary>Cooked, raw and burnt layers and the toppings of a packaged burger.</summary>
    public static readonly IReadOnlyDictionary<string, (int Item, float Price, int Stage)> Layers = BuildLayers();

    /// <summary>The breads of a package: the bread kind and what each one pays, every time.</summary>
    public static readonly IReadOnlyDictionary<string, (int Kind, float Price)> Breads = new Dictionary<string, (int, float)>(StringComparer.Ordinal)
    {
        ["Hamburger Ekmeği"] = (0, 0.75f),
        ["Sandwich Ekmeği"] = (1, 1f),
        ["Donut Ekmeği"] = (2, 1.25f),
    };

    private static Dictionary<string, (int, float, int)> BuildSides()
    {
        var d = new Dictionary<string, (int, float, int)>(StringComparer.Ordinal);
        foreach (var (name, item, price) in (ReadOnlySpan<(string, int, float)>)
        [
            ("Patates", OrderItems.Patates, 1.25f),
            ("Soğan Halkası", OrderItems.SoğanHalkası, 1.25f),
            ("Bacak", OrderItems.Bacak, 2.5f),
            ("But", OrderItems.But, 2.5f),
            ("Sosis", OrderItems.Sosis, 2.5f),
            ("Tam Tavuk", OrderItems.TamTavuk, 5f),
            ("Kebap", OrderItems.Kebap, 5f),
        ])
        {
            d[name] = (item, 0f, Raw);
            d[name + " 2"] = (item, price, Done);
            d[name + " 3"] = (item, 0f, Burnt);
        }

        d["Asitli Kapaklı"] = (OrderItems.Asitli, 1.75f, Done);
        d["kahvedolu"] = (OrderItems.Kahve, 1.5f, Done);
        d["dondurmadolu"] = (OrderItems.Dondurma, 2.5f, Done);
        d["Tuz"] = (OrderItems.Tuz, 0.25f, Done);
        d["Pipet"] = (OrderItems.Pipet, 0.25f, Done);
        d["Ketcap"] = (OrderItems.Ketcap, 0.25f, Done);
        d["Mayonez"] = (OrderItems.Mayonez, 0.25f, Done);
        d["Hardal"] = (OrderItems.Hardal, 0.25f, Done);
        d["Sarımsaklı Mayonez"] = (OrderItems.SarımsaklıMayonez, 0.25f, Done);
        d["Barbekü"] = (OrderItems.Barbekü, 0.25f, Done);
        return d;
    }

    private static Dictionary<string, (int, float, int)> BuildLayers()
    {
        var d = new Dictionary<string, (int, float, int)>(StringComparer.Ordinal);
        foreach (var (name, item, price) in (ReadOnlySpan<(string, int, float)>)
        [
            ("Et", OrderItems.Et, 2.5f),
            ("Tavuk", OrderItems.Tavuk, 2.5f),
            ("Pastırma", OrderItems.Pastırma, 2.5f),
            ("Yumurta", OrderItems.Yumurta, 1.25f),
        ])
        {
            d[name] = (item, 0f, Raw);
            d[name + " 2"] = (item, price, Done);
            d[name + " 3"] = (item, 0f, Burnt);
        }

        foreach (var (name, item) in (ReadOnlySpan<(string, int)>)
        [
            ("Marul", OrderItems.Marul),
            ("Domates", OrderItems.Domates),
            ("Soğan", OrderItems.Soğan),
            ("Turşu", OrderItems.Turşu),
            ("Mantar", OrderItems.Mantar),
            ("Salam", OrderItems.Salam),
            ("Peynir", OrderItems.Peynir),
            ("Sucuk", OrderItems.Sucuk),
        ])
        {
            d[name] = (item, 0.5f, Done);
        }

        return d;
    }
}
