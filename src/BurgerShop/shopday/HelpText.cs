using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The help panel's pages: the stations and cooking times, how an order is scored and paid, rent and the
/// cash limit, and what each upgrade does. Every figure comes from the game's own tables and sums (the
/// cooking table, the judge's constants, the tip, the rent rule), never written into a text.
/// </summary>
public static class HelpText
{
    public const int Pages = 4;
    public const int Kitchen = 0, Scoring = 1, Money = 2, Upgrades = 3;

    /// <summary>The tab caption of a page.</summary>
    public static string Tab(int page, int language) => OwnTexts.Get("helpTab" + page.ToString(CultureInfo.InvariantCulture), language);

    /// <summary>Page <paramref name="page"/>; <paramref name="upgrades"/> gives the market's descriptions, one per entry with its title.</summary>
    public static string Page(int page, ShopPlay shop, int language, Func<int, string>? upgrade = null, int upgradeCount = 0)
    {
        var n = Wording.Numbers(shop.Scene.Services.Store, shop.Scene.Services.Numbers);
        return page switch
        {
            Kitchen => KitchenPage(language, n),
            Scoring => ScoringPage(shop, language, n),
            Money => MoneyPage(shop, language),
            _ => UpgradesPage(upgrade, upgradeCount),
        };
    }

    private static string KitchenPage(int language, Func<float, string> n)
    {
        var b = new StringBuilder();
        for (var s = 0; s < Stations.Count; s++)
        {
            b.Append(s.ToString(CultureInfo.InvariantCulture)).Append("  ").Append(OwnTexts.Get("helpStation" + s.ToString(CultureInfo.InvariantCulture), language)).Append('\n');
        }

        return b.Append('\n').Append(TimerHint.Describe(language, n)).ToString();
    }

    private static string ScoringPage(ShopPlay shop, int language, Func<float, string> n)
    {
        var rules = string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpScore", language),
            n(TrayJudge.BurgerBase), n(TrayJudge.NoBurgerScore), n(TrayJudge.WrongBreadCost), n(TrayJudge.SpoiledCost), n(TrayJudge.LayerCost),
            n(TrayJudge.MissingSideCost), n(TrayJudge.MissingSidesCounted * TrayJudge.MissingSideCost), n(TrayJudge.ForeignCost), n(TrayJudge.ExtraBonus), n(TrayJudge.MaxScore));
        var pay = string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpPay", language), n(Tip.Margin), shop.CashText(1f), n(Tip.Seconds));
        return rules + "\n\n" + pay;
    }

    private static string MoneyPage(ShopPlay shop, int language)
    {
        // The rule read off the rent itself: its base, what each customer adds, and the week factor's steps.
        var baseRent = ShopMath.Rent(0, 1);
        var perCustomer = ShopMath.Rent(1, 1) - baseRent;
        var b = new StringBuilder();
        b.Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpRent", language), shop.CashText(baseRent), shop.CashText(perCustomer)));
        var from = 1;
        for (var day = 2; day <= 365; day++)
        {
            if (ShopMath.WeekFactor(day) != ShopMath.WeekFactor(from))
            {
                b.Append(Gap(language)).Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpWeekSpan", language), from, day - 1, ShopMath.WeekFactor(from)));
                from = day;
            }
        }

        b.Append(Gap(language)).Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpWeekLast", language), from, ShopMath.WeekFactor(from)));
        b.Append("\n\n").Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("helpRentToday", language), shop.RentCustomers, shop.CashText(shop.kira)));
        b.Append("\n\n").Append(CashLimit.Text(shop, language));
        b.Append("\n\n").Append(OwnTexts.Get("helpCustomers", language));
        return b.ToString();
    }

    /// <summary>What stands between two sentences in the language of number <paramref name="language"/> (English's for a foreign number).</summary>
    public static string Gap(int language) => GameLanguages.Of(language).SentenceGap;

    private static string UpgradesPage(Func<int, string>? upgrade, int count)
    {
        var b = new StringBuilder();
        for (var k = 0; upgrade is not null && k < count; k++)
        {
            if (k > 0)
            {
                b.Append('\n');
            }

            b.Append(upgrade(k));
        }

        return b.ToString();
    }
}
