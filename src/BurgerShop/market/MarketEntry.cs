namespace BurgerShop.Market;

/// <summary>
/// One entry of the market page. Its title is the text under <see cref="TitleKey"/>, or
/// <see cref="FixedTitle"/> shown as it is in every language when there is no key. The shop must hold
/// <see cref="CashNeeded"/> for the purchase to go through and pays <see cref="Price"/>.
/// </summary>
public sealed record MarketEntry(string? TitleKey, string FixedTitle, string Key, float CashNeeded, float Price, Func<ShopDesign, bool> Owned)
{
    /// <summary>The title as the player reads it, with the language's texts from <paramref name="text"/>.</summary>
    public string Title(Func<string, string> text) => TitleKey is null ? FixedTitle : text(TitleKey);
}
