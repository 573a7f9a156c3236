namespace BurgerShop.Orders;

/// <summary>The tip: an order served well ahead of its deadline pays a money unit for every 45 seconds left.</summary>
public static class Tip
{
    /// <summary>Seconds an order must be ahead of its deadline to earn a tip.</summary>
    public const float Margin = 15f;

    /// <summary>The tip is a money unit for every this many seconds left.</summary>
    public const float Seconds = 45f;

    /// <summary>Whether an order served at shop time <paramref name="now"/>, due at <paramref name="due"/>, earns a tip.</summary>
    public static bool Earned(float now, float due) => now < due - Margin;

    /// <summary>The tip as the shop's cash change (negative: the cash grows), before the cash's rounding.</summary>
    public static float CashChange(float now, float due) => (due - now) / -Seconds;
}
