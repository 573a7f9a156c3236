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
        var kind = KindOf(entry.Key);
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
        var kind = KindOf(MarketCatalog.Page[k].Key);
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

    private static Kind KindOf(string key) => key switch
    {
        Keys.Hardal or Keys.SarımsaklıMayonez or Keys.Barbekü => Kind.Sauce,
        Keys.KahveMakinesi or Keys.DondurmaMakinesi => Kind.Machine,
        _ => Kind.Decoration,
    };

    /// <summary>The ownership flag the market sets for a page entry (the wifi at its first level).</summary>
    private static void Own(ShopDesign d, string key)
    {
        switch (key)
        {
            case Keys.Hardal: d.Hardal = true; break;
            case Keys.SarımsaklıMayonez: d.SarımsaklıMayonez = true; break;
            case Keys.Barbekü: d.barbekü = true; break;
            case Keys.Wifi: d.wifitable = true; d.modem = 0; break;
            case Keys.NoSmoke: d.noSmoke = true; break;
            case Keys.Lgbt: d.lgbt = true; break;
            case Keys.QrMenu: d.qrMenu = true; break;
            case Keys.KahveMakinesi: d.KahveMakinesi = true; break;
            case Keys.DondurmaMakinesi: d.DondurmaMakinesi = true; break;
            case Keys.ShowMenuTV: d.ShowMenuTV = true; break;
            case Keys.Maskot: d.maskot = true; break;
            case Keys.SakızMakinesi: d.SakızMakinesi = true; break;
            case Keys.Ateri: d.Ateri = true; break;
            case Keys.Aquality: d.Aquality = true; break;
            case Keys.Tablo: d.tablo = true; break;
        }
    }
}
