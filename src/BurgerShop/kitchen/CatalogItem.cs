using BurgerShop.Market;

namespace BurgerShop.Kitchen;

/// <summary>
/// One item a source hands out: its name (also its tag), title key, price as written, kind, where it cooks,
/// the market flag that gates it and the hand-visual field that shows it.
/// </summary>
public sealed record CatalogItem(string Name, string TitleKey, ItemKind Kind, string PriceText, CookedAt CookedAt, Func<ShopDesign, bool>? Owned, string Visual)
{
    /// <summary>The item's price in money units.</summary>
    public float Price => float.Parse(PriceText, System.Globalization.CultureInfo.InvariantCulture);

    public bool IsCookable => Kind == ItemKind.Cookable;

    /// <summary>"Name|Temiz|": the literal start of a fresh descriptor.</summary>
    public string Prefix => Name + "|Temiz|";

    /// <summary>"|0.2$": the literal end of a fresh descriptor, the price always with a point.</summary>
    public string Suffix => "|" + PriceText + "$";
}
