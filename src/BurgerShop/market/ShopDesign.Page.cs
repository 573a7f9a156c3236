using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Market;

/// <summary>The market page: opening it, buying its fifteen upgrades and closing it.</summary>
public sealed partial class ShopDesign
{
    private void SetUpPage()
    {
        var buy = Text(TextKeys.SatınAl);
        var page = MarketCatalog.Page;
        for (var k = 0; k < page.Count && k < satınal.Length; k++)
        {
            var entry = k;
            satınal[k].Caption = buy;
            satınal[k].RemoveAllListeners();
            satınal[k].AddListener(() => BuyEntry(entry));
        }

        var language = Store.HasKey(Keys.Dil) ? Store.GetInt(Keys.Dil) : -1;
        for (var k = 0; k < page.Count && k < baslik.Length; k++)
        {
            baslik[k].Text = page[k].Title(Text, language);
        }

        Replace(enarka, CloseMarket);
        Clickable(enarka2);
    }

    /// <summary>The market button.</summary>
    public void marketegit()
    {
        var hand = playerHand!;
        var shop = shopPlay!;
        if (!hand.eğitim && hand.adım != TutorialSteps.OpenMarket)
        {
            shop.uyar(Text(TextKeys.SarıOk));
            return;
        }

        if (!hand.eğitim)
        {
            hand.nextEğitim();
        }

        shop.stop = true;
        if (MarketBaslık is not null)
        {
            MarketBaslık.Text = Text(TextKeys.Market);
        }

        shop.PopupOpen(details!, enarka!);
    }

    /// <summary>
    /// The buy button of page entry <paramref name="k"/>. During the tutorial only mustard, at its step, and
    /// that step is used up even when the till is short: the lesson moves on either way.
    /// </summary>
    public void BuyEntry(int k)
    {
        var page = MarketCatalog.Page;
        if (k < 0 || k >= page.Count)
        {
            return;
        }

        var hand = playerHand!;
        if (!hand.eğitim)
        {
            if (k != 0 || hand.adım != TutorialSteps.BuyMustard)
            {
                return;
            }

            hand.nextEğitim();
        }

        var entry = page[k];
        var shop = shopPlay!;
        if (shop.para < entry.CashNeeded)
        {
            shop.uyar(Text(TextKeys.YeterliParanYok));
            return;
        }

        // The payment and the item are one write: a kill between them must not keep one without the other.
        Store.Atomically(() =>
        {
            shop.paraDüş(entry.Price, CashReason.Market);
            if (string.Equals(entry.Key, Keys.Wifi, StringComparison.Ordinal))
            {
                // A level already stored is kept: buying the sign again never lowers it.
                var level = Store.HasKey(Keys.Wifi) ? Math.Max(0, Store.GetInt(Keys.Wifi)) : 0;
                Store.SetInt(Keys.Wifi, level);
            }
            else
            {
                Store.SetInt(entry.Key, 1);
            }
        });

        düzenleDükkan();
    }

    /// <summary>A tap on the page's backdrop or its close control.</summary>
    public void CloseMarket()
    {
        var hand = playerHand!;
        var shop = shopPlay!;
        if (!hand.eğitim && hand.adım != TutorialSteps.OpenShop)
        {
            shop.uyar(Text(TextKeys.SarıOk));
            return;
        }

        if (hand.clickKeeper)
        {
            return;
        }

        hand.tetik();
        shop.PopupClose(details!, enarka!);
    }

    private static void Clickable(SceneObject? o)
    {
        if (o.Alive() && !o!.Has<Button>())
        {
            o.Add(new Button());
        }
    }

    /// <summary>Makes <paramref name="action"/> the only click handler of the object's button, giving it one if it has none.</summary>
    private static void Replace(SceneObject? o, Action action)
    {
        if (!o.Alive())
        {
            return;
        }

        Clickable(o);
        var b = o!.Get<Button>()!;
        b.RemoveAllListeners();
        b.AddListener(action);
    }

    private static void SetCaption(SceneObject? o, string text)
    {
        var b = o?.Get<Button>();
        if (b is not null)
        {
            b.Caption = text;
        }
    }
}
