using BurgerShop.Startup;

namespace BurgerShop.Market;

/// <summary>
/// One entry of the market page, by its store key <see cref="Key"/>. Its title is the text under <see cref="TitleKey"/>, or the game's own text
/// <see cref="OwnTitle"/> (in the player's language) for the upgrades the stored tables have no key for. The
/// shop must hold <see cref="CashNeeded"/> for the purchase to go through and pays <see cref="Price"/>.
/// </summary>
public sealed record MarketEntry(string? TitleKey, string OwnTitle, string Key, float CashNeeded, float Price)
{
    /// <summary>Where it stands once bought: the station the player sees it from (the hall's decorations from the counter).</summary>
    public int Station { get; init; } = Base.Stations.Counter;

    /// <summary>Whether it stands in the kitchen (a sauce at the pass, a machine on the back counter) rather than in the hall.</summary>
    public bool InKitchen => Station != Base.Stations.Counter;

    /// <summary>What an owned one adds to the unlock bonus of tomorrow's customers.</summary>
    public float CustomerBonus { get; init; }

    /// <summary>For an entry bought in levels (the wifi): what each level adds instead of <see cref="CustomerBonus"/>.</summary>
    public IReadOnlyList<float>? LevelBonus { get; init; }

    /// <summary>Seconds an owned one adds to the time per order.</summary>
    public float TimeBonus { get; init; }

    /// <summary>Whether the shop owns it: its flag, through <see cref="OwnershipFields"/>.</summary>
    public bool Owned(ShopDesign design) => design.Owns(Key);

    /// <summary>The title as the player reads it: the stored text from <paramref name="text"/>, or the own text in table language <paramref name="language"/>.</summary>
    public string Title(Func<string, string> text, int language) => TitleKey is null ? OwnTexts.Get(OwnTitle, language) : text(TitleKey);
}
