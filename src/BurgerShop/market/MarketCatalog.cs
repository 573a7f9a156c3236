using BurgerShop.Base;

namespace BurgerShop.Market;

/// <summary>Everything the market sells: the page's fifteen upgrades and the kitchen's nineteen locked items.</summary>
public static class MarketCatalog
{

    /// <summary>
    /// The page, in the order of its buttons. The first five want 20 in the till but cost 10: cheap enough
    /// to tempt, but never bought with the last coins of the day.
    /// </summary>
    public static readonly IReadOnlyList<MarketEntry> Page =
    [
        new(TextKeys.Hardal, string.Empty, Keys.Hardal, 20f, 10f) { CustomerBonus = 0.1f, TimeBonus = 2f, Station = Stations.Pass },
        new(TextKeys.SarımsaklıMayonez, string.Empty, Keys.SarımsaklıMayonez, 20f, 10f) { CustomerBonus = 0.1f, TimeBonus = 2f, Station = Stations.Pass },
        new(TextKeys.Barbekü, string.Empty, Keys.Barbekü, 20f, 10f) { CustomerBonus = 0.1f, TimeBonus = 2f, Station = Stations.Pass },
        new(null, "market_wifi", Keys.Wifi, 20f, 10f) { LevelBonus = [0.1f, 0.2f, 0.3f] },
        new(TextKeys.MarketSigaraYasak, string.Empty, Keys.NoSmoke, 20f, 10f) { CustomerBonus = 0.1f },
        new(TextKeys.MarketSafeSpace, string.Empty, Keys.Lgbt, 15f, 15f) { CustomerBonus = 0.15f },
        new(TextKeys.MarketQrMenu, string.Empty, Keys.QrMenu, 20f, 20f) { CustomerBonus = 0.2f },
        new(TextKeys.MarketKahve, string.Empty, Keys.KahveMakinesi, 40f, 40f) { CustomerBonus = 0.4f, TimeBonus = 3f, Station = Stations.Machines },
        new(TextKeys.MarketDondurma, string.Empty, Keys.DondurmaMakinesi, 60f, 60f) { CustomerBonus = 0.6f, TimeBonus = 3f, Station = Stations.Machines },
        new(null, "market_tv", Keys.ShowMenuTV, 30f, 30f) { CustomerBonus = 0.3f },
        new(TextKeys.MarketTavuk, string.Empty, Keys.Maskot, 80f, 80f) { CustomerBonus = 0.8f },
        new(TextKeys.MarketSakızMakinesi, string.Empty, Keys.SakızMakinesi, 40f, 40f) { CustomerBonus = 0.4f, TimeBonus = 2f },
        new(null, "market_arcade", Keys.Ateri, 70f, 70f) { CustomerBonus = 0.7f },
        new(TextKeys.MarketAPlus, string.Empty, Keys.Aquality, 70f, 70f) { CustomerBonus = 0.7f },
        new(TextKeys.MarketTablo, string.Empty, Keys.Tablo, 40f, 40f) { CustomerBonus = 0.4f },
    ];

    /// <summary>The position on the page of the entry that stores a level instead of 1.</summary>
    public static readonly int WifiEntry = IndexOf(Keys.Wifi);

    /// <summary>The locked fryers' tags, as the hand passes them to the popup.</summary>
    public const string Fryer2 = "Kızartma 2", Fryer3 = "Kızartma 3";

    /// <summary>
    /// The kitchen popup's offers by the tag of the touched bin: every item with an unlock key, then the two
    /// fryers.
    /// </summary>
    public static IReadOnlyList<KitchenOffer> Kitchen => KitchenTable.Value;

    private static readonly RowTable<IReadOnlyList<KitchenOffer>> KitchenTable = new(static _ => BuildKitchen());

    /// <summary>The offer for a tag, compared exactly; null for a tag the market does not sell.</summary>
    public static KitchenOffer? Offer(string tag)
    {
        foreach (var o in Kitchen)
        {
            if (string.Equals(o.Tag, tag, StringComparison.Ordinal))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The position on the page of the entry that writes <paramref name="key"/>; throws for a key the page does not sell.</summary>
    public static int IndexOf(string key)
    {
        for (var k = 0; k < Page.Count; k++)
        {
            if (string.Equals(Page[k].Key, key, StringComparison.Ordinal))
            {
                return k;
            }
        }

        throw new KeyNotFoundException("the market page sells nothing under " + key);
    }

    private static List<KitchenOffer> BuildKitchen()
    {
        var offers = new List<KitchenOffer>();
        foreach (var item in ItemRegistry.Sources)
        {
            if (item.UnlockKey is not null)
            {
                offers.Add(new KitchenOffer(item.Name, item.UnlockKey, item.PopupTitleKey!, item.PopupPrice));
            }
        }

        offers.Add(new KitchenOffer(Fryer2, Keys.Kızartma2, TextKeys.Kızartma, 20f));
        offers.Add(new KitchenOffer(Fryer3, Keys.Kızartma3, TextKeys.Kızartma, 20f));
        return offers;
    }
}
