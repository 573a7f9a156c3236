namespace BurgerShop.ShopDay;

/// <summary>
/// The range of the day counter and the customer counts the game itself can reach. A stored value outside
/// it is foreign (another program, a hand edit) and is held to it when a save is read, so that nothing out
/// of range is computed with or written back, and every day can end.
/// </summary>
public static class ProgressBounds
{
    public const int FirstDay = 1;

    /// <summary>
    /// A day takes minutes of play, so this is years of it; five digits also fit the day's label, and a day
    /// end there stays on it instead of running over.
    /// </summary>
    public const int LastDay = 99_999;

    /// <summary>
    /// The most customers a stored day may hold. A day end brings at most 16 (the best review factor, 1.5,
    /// times the third week's factor, 3, plus every unlock's bonus, 7.05, is 15.075, taken up to the next
    /// whole customer); a longer day, edited in or prepared by a test, is kept as long as it can still be
    /// played to its end and its count fits the counter's three digits.
    /// </summary>
    public const int MostCustomers = 999;

    public static int Day(int stored) => Math.Clamp(stored, FirstDay, LastDay);

    /// <summary>Customers left today, or the day's starting number: 0 to <see cref="MostCustomers"/>.</summary>
    public static int Customers(int stored) => Math.Clamp(stored, 0, MostCustomers);

    /// <summary>
    /// Stored cash the game can compute with: a value that is no number at all (NaN or an infinity, which no
    /// day ever writes) reads as 0, since NaN passes every "is there enough cash" test and never goes bankrupt.
    /// </summary>
    public static float Cash(float stored) => float.IsFinite(stored) ? stored : 0f;

    /// <summary>The day after <paramref name="day"/>, never past <see cref="LastDay"/>.</summary>
    public static int Next(int day) => Math.Min(Day(day) + 1, LastDay);
}
