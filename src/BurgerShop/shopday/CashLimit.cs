using System.Globalization;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The cash limit said where cash is spent: the limit itself, and a warning for a purchase that would
/// leave the shop less than a day's rent above it (the next day end could then close the shop).
/// </summary>
public static class CashLimit
{
    /// <summary>"Cash limit: X": below it the game is over.</summary>
    public static string Text(ShopPlay shop, int language) =>
        string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("cashLimit", language), shop.CashText(ShopPlay.BankruptcyLimit));

    /// <summary>Whether paying <paramref name="price"/> leaves the cash within one day's rent of the limit.</summary>
    public static bool Risky(ShopPlay shop, float price) => After(shop, price) - shop.kira < ShopPlay.BankruptcyLimit;

    /// <summary>The warning for a risky purchase: what is left, the day's rent and the limit.</summary>
    public static string Warning(ShopPlay shop, float price, int language) =>
        string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("cashLimitWarning", language), shop.CashText(After(shop, price)), shop.CashText(shop.kira), shop.CashText(ShopPlay.BankruptcyLimit));

    /// <summary>The warning's short form for a market card, which has room for one line: what is left; the card's purchase popup says the rest.</summary>
    public static string ShortWarning(ShopPlay shop, float price, int language) =>
        string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("cashLimitRisky", language), shop.CashText(After(shop, price)));

    /// <summary>The cash after the purchase, rounded as the purchase rounds it.</summary>
    private static float After(ShopPlay shop, float price) => ShopMath.PayAndRound(shop.para, price);
}
