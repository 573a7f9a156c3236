namespace BurgerShop.Base;

/// <summary>What a change of the cash was for, so the day's report can say where the money went.</summary>
public enum CashReason
{
    /// <summary>Nothing the report names on its own.</summary>
    Other,

    /// <summary>A fresh item taken from a bin, a drink poured, a kitchen popup's buy.</summary>
    Ingredient,

    /// <summary>An upgrade bought on the market.</summary>
    Market,

    /// <summary>The speed tip of an order.</summary>
    Tip,

    /// <summary>What the customer paid for the tray.</summary>
    Order,

    /// <summary>The day's rent.</summary>
    Rent,
}
