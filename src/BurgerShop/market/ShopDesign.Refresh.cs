using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Market;

/// <summary>The three refreshes: flags from the store, and the locks, bought objects and buy buttons that follow them.</summary>
public sealed partial class ShopDesign
{
    /// <summary>The first cabinet: breads and toppings, and their locks.</summary>
    public void düzenleDolap1() => RefreshCabinet(1);

    /// <summary>The second cabinet's meats and sides, and fryers 2 and 3, with their locks.</summary>
    public void düzenleDolap2() => RefreshCabinet(2);

    /// <summary>The market page's upgrades: their flags, the wifi level, the objects in the shop and the page's buy buttons.</summary>
    public void düzenleDükkan()
    {
        var s = Store;
        foreach (var entry in MarketCatalog.Page)
        {
            var field = OwnershipFields.Of(entry.Key);
            ref var owned = ref field.Flag(this);
            owned = s.HasKey(entry.Key);
            Show(field.Object(this), owned);
        }

        modem = wifitable ? s.GetInt(Keys.Wifi) : 0;
        Show(modemObje, wifitable);

        var page = MarketCatalog.Page;
        for (var k = 0; k < page.Count && k < satınal.Length; k++)
        {
            if (satınal[k].Alive())
            {
                Show(satınal[k].Object, !page[k].Owned(this));
            }
        }
    }

    /// <summary>Whether the purchase that writes this store key is owned now; throws for a key no purchase writes.</summary>
    public bool Owns(string key) => OwnershipFields.Of(key).Flag(this);

    /// <summary>Every locked item and fryer of one cabinet: its flag from the store, its padlock from the flag.</summary>
    private void RefreshCabinet(int cabinet)
    {
        foreach (var offer in MarketCatalog.Kitchen)
        {
            if (offer.Cabinet == cabinet)
            {
                var field = OwnershipFields.Of(offer.Key);
                ref var owned = ref field.Flag(this);
                owned = Store.HasKey(offer.Key);
                Lock(field.Object(this), owned);
            }
        }
    }
}
