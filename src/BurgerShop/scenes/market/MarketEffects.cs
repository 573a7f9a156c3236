using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// What each market entry does, in plain words: what it brings into orders, where it stands in the shop,
/// and what it adds to the day's customers and the time per order. The figures are the day end's and the
/// scene start's own: the sums a shop with and without the entry gives.
/// </summary>
public static class MarketEffects
{
    private enum Kind { Sauce, Machine, Decoration }

    /// <summary>The card's description.</summary>
    public static string Describe(int k, int language, Func<float, string> number)
    {
        var entry = MarketCatalog.Page[k];
        var kind = KindOf(entry);
        var gap = HelpText.Gap(language);
        var b = new StringBuilder();
        if (kind != Kind.Decoration)
        {
            b.Append(OwnTexts.Get(kind == Kind.Sauce ? "ordersSauce" : "ordersMachine", language)).Append(gap);
        }

        b.Append(Place(k, language));
        var (customers, seconds) = Gains(entry.Key);
        if (customers > 0f)
        {
            b.Append(gap).Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("sellsCustomers", language), number(MathF.Round(customers * 100f) / 100f)));
        }

        if (seconds > 0f)
        {
            b.Append(gap).Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("sellsTime", language), number(seconds)));
        }

        return b.ToString();
    }

    /// <summary>Where the entry stands once bought, with the station it is seen from.</summary>
    public static string Place(int k, int language)
    {
        var kind = KindOf(MarketCatalog.Page[k]);
        var (key, station) = kind switch
        {
            Kind.Sauce => ("placeSauce", Stations.Pass),
            Kind.Machine => ("placeMachine", Stations.Machines),
            _ => ("placeDecoration", Stations.Counter),
        };
        return string.Format(CultureInfo.InvariantCulture, OwnTexts.Get(key, language), station);
    }

    /// <summary>What owning the entry adds to the customer bonus and to the seconds per order.</summary>
    private static (float Customers, float Seconds) Gains(string key)
    {
        var without = new ShopDesign();
        var with = new ShopDesign();
        Own(with, key);
        return (ShopPlay.UnlockBonus(with) - ShopPlay.UnlockBonus(without), ShopPlay.TimeFor(with) - ShopPlay.TimeFor(without));
    }

    private static Kind KindOf(MarketEntry entry) => entry.Station switch
    {
        Stations.Pass => Kind.Sauce,
        Stations.Machines => Kind.Machine,
        _ => Kind.Decoration,
    };

    /// <summary>The ownership flag the market sets for a page entry (the wifi at its first level).</summary>
    private static void Own(ShopDesign d, string key)
    {
        OwnershipFields.Of(key).Flag(d) = true;
        d.modem = 0;
    }
}
