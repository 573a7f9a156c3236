using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.Market;

/// <summary>The kitchen's purchase popup for a locked ingredient or fryer.</summary>
public sealed partial class ShopDesign
{
    /// <summary>The open offer's price.</summary>
    public float fiyat;

    /// <summary>The open offer's preference key; empty when nothing is offered.</summary>
    public string ff = string.Empty;

    /// <summary>Offers the locked item with this tag (a bin's tag, or "Kızartma 2" / "Kızartma 3") for sale.</summary>
    public void SatınAlma(string tag)
    {
        var hand = playerHand!;
        var shop = shopPlay!;
        if (!hand.eğitim && hand.adım != TutorialSteps.LockedTomatoes)
        {
            shop.uyar(Text(TextKeys.SarıOk));
            return;
        }

        var offer = MarketCatalog.Offer(tag);
        if (offer is null)
        {
            return;
        }

        if (!hand.eğitim)
        {
            hand.nextEğitim();
        }

        fiyat = 0f;
        ff = string.Empty;
        Replace(enarka2, CloseOffer);
        Replace(iptalbut, CloseOffer);
        SetCaption(iptalbut, Text(TextKeys.İptal));
        SetCaption(albut, Text(TextKeys.SatınAl));
        albut?.Get<Button>()?.RemoveAllListeners();

        fiyat = offer.Price;
        ff = offer.Key;
        if (SatınAlBaslık is not null)
        {
            SatınAlBaslık.Text = Text(offer.TitleKey);
        }

        if (parasatın is not null)
        {
            parasatın.Text = Wording.Money(Store, Scene.Services.Numbers, fiyat);
        }

        albut?.Get<Button>()?.AddListener(BuyOffer);
        shop.stop = true;
        shop.PopupOpen(details2!, enarka2!);
    }

    /// <summary>The popup's buy button. The lock goes at once, so the very next touch takes the item.</summary>
    public void BuyOffer()
    {
        var hand = playerHand!;
        var shop = shopPlay!;
        if (!hand.eğitim && hand.adım != TutorialSteps.BuyTomatoes)
        {
            return;
        }

        if (shop.para < fiyat)
        {
            shop.uyar(Text(TextKeys.YeterliParanYok));
            return;
        }

        // The payment and the item are one write: a kill between them must not keep one without the other.
        var price = fiyat;
        var key = ff;
        Store.Atomically(() =>
        {
            shop.paraDüş(price, CashReason.Market);
            if (key.Length > 0)
            {
                Store.SetInt(key, 1);
            }
        });

        düzenleDolap1();
        düzenleDolap2();

        // The panel stays on screen while it shrinks; a second tap in that time must not pay twice.
        albut?.Get<Button>()?.RemoveAllListeners();
        shop.PopupClose(details2!, enarka2!);
        if (!hand.eğitim)
        {
            hand.nextEğitim();
        }
    }

    /// <summary>The popup's cancel button and its backdrop: shut during the tutorial, and within the touch lock.</summary>
    public void CloseOffer()
    {
        var hand = playerHand!;
        if (!hand.eğitim || hand.clickKeeper)
        {
            return;
        }

        hand.tetik();
        shopPlay!.PopupClose(details2!, enarka2!);
    }
}
