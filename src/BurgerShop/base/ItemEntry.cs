using System.Globalization;

namespace BurgerShop.Base;

/// <summary>
/// One item as every rule sees it. <see cref="Name"/> is also its tag; a cookable's cooked and burnt names
/// add <see cref="Items.Stage2"/> and <see cref="Items.Stage3"/>. <see cref="PriceText"/> is the fresh price as
/// the descriptor writes it. <see cref="Visual"/> names the hand's field that shows it. <see cref="UnlockKey"/>
/// is the store key a purchase writes before the source hands it out, <see cref="PopupPrice"/> what that costs.
/// <see cref="Sale"/> and <see cref="SaleValue"/> are what a served one pays (a cookable only when cooked), and
/// <see cref="Slot"/> is the order item it counts as, or for a bread its bread kind, both worked out from places.
/// </summary>
public sealed record ItemEntry(
    string Name,
    string TitleKey,
    ItemKind Kind,
    string PriceText,
    CookedAt CookedAt,
    string Visual,
    string? UnlockKey,
    float PopupPrice,
    SaleRole Sale,
    float SaleValue)
{
    /// <summary>The order item it counts as (its name's place in <see cref="OrderSlots"/>), for a bread its bread kind (its place among the breads), else <see cref="OrderSlots.None"/>.</summary>
    public int Slot => Sale switch
    {
        SaleRole.Bread => ItemRegistry.BreadKind(Name),
        SaleRole.Layer or SaleRole.Side => OrderSlots.Of(Name),
        _ => OrderSlots.None,
    };

    /// <summary>For an item no source hands out: the item it is made of (the cup a machine fills, the soda a lid closes).</summary>
    public string? MadeFrom { get; init; }

    /// <summary>Seconds an owned one adds to the time per order (only an item the market unlocks adds any).</summary>
    public float TimeBonus { get; init; }

    /// <summary>What an owned one adds to the unlock bonus of tomorrow's customers.</summary>
    public float CustomerBonus { get; init; }

    /// <summary>The name of its picture on the recipe card (a child of every card row); null for one no order shows.</summary>
    public string? Picture { get; init; }

    /// <summary>
    /// The hand visual whose look it borrows while it has no look of its own (a row a test adds to its set);
    /// null for every row of the game, which each have their own.
    /// </summary>
    public string? LooksLike { get; init; }

    /// <summary>How often, per mille, an order asks for it (for the patties and lettuce only the first draw).</summary>
    public int Chance { get; init; }

    /// <summary>The fixed amount the tutorial's orders ask for; -1 when the tutorial draws it as a normal day does.</summary>
    public int TutorialAmount { get; init; } = -1;

    /// <summary>The recipe card's side row it shares with others (<see cref="OrderSlots.RowA"/> ...); 0 for a row of its own.</summary>
    public int SharedRow { get; init; }

    /// <summary>The store key of the purchase that must be owned before a customer asks for it: its unlock key unless a market upgrade brings it.</summary>
    public string? OwnedBy { get; init; } = UnlockKey;

    /// <summary>The cabinet a locked one is refreshed with: 1 the breads and toppings, 2 the cookables (and the fryers).</summary>
    public int Cabinet => IsCookable ? 2 : 1;

    /// <summary>The fresh price in money units; 0 for one whose price is worked out when it is made.</summary>
    public float Price => PriceText.Length == 0 ? 0f : float.Parse(PriceText, CultureInfo.InvariantCulture);

    public bool IsCookable => Kind == ItemKind.Cookable;

    /// <summary>"Name|Temiz|": the literal start of a fresh descriptor.</summary>
    public string Prefix { get; } = Name + "|Temiz|";

    /// <summary>"|0.2$": the literal end of a fresh descriptor, the price always with a point.</summary>
    public string Suffix { get; } = "|" + PriceText + "$";

    /// <summary>The purchase popup's title key: the item's own title.</summary>
    public string? PopupTitleKey => UnlockKey is null ? null : TitleKey;

    /// <summary>The name under which a served one pays: a cookable's cooked name, anything else its own.</summary>
    public string SoldAs { get; } = Kind == ItemKind.Cookable ? Name + Items.Stage2 : Name;

    public float DoneAfter => CookTimes.DoneAfter(CookedAt);

    public float BurntAfter => CookTimes.BurntAfter(CookedAt);
}
