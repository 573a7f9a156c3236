using System.Numerics;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Market;
using BurgerShop.Scenes.Shop;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The market page, the purchase popup and the decorations, wired to the market.</summary>
public static class MarketWiring
{
    /// <summary>Where the cards' own copies of the decorations wait, hidden, out of the shop.</summary>
    private static readonly Vector3 PictureShelf = new(0f, -50f, 0f);

    public static MarketScreens Wire(Scene scene, ShopRoom room, Hud hud, ShopDesign design, ShopPlay shop)
    {
        DecorationsBuilder.Build(scene, room, design);

        var page = MarketPageBuilder.Build(hud.Canvas, scene.Services.Numbers, k => PictureOf(scene, k));
        MarketPageBuilder.PictureLater(page, 0, () => design.HardalObje);
        MarketPageBuilder.PictureLater(page, 1, () => design.SarımsaklıMayonezObje);
        MarketPageBuilder.PictureLater(page, 2, () => design.barbeküObje);
        MarketPageBuilder.PictureLater(page, 7, () => design.KahveMakinesiObje);
        MarketPageBuilder.PictureLater(page, 8, () => design.DondurmaMakinesiObje);
        var popup = PurchasePopupBuilder.Build(hud.Canvas);

        design.details = page.Panel;
        design.enarka = page.Backdrop;
        design.MarketBaslık = page.Title;
        design.satınal = page.Buy;
        design.baslik = page.Titles;
        design.details2 = popup.Panel;
        design.enarka2 = popup.Backdrop;
        design.albut = popup.Buy;
        design.iptalbut = popup.Cancel;
        design.SatınAlBaslık = popup.Title;
        design.parasatın = popup.Price;

        hud.Market.Get<Button>()?.AddListener(design.marketegit);
        page.Close.AddListener(design.CloseMarket);
        var mirror = page.Panel.Add(new MarketCashMirror { Source = hud.Para });
        mirror.Target = page.Panel.FindChild("Market Cash Text")?.Get<Label>();

        // "Not enough money" must show over the open page.
        hud.Warning.SetParent(null);
        hud.Warning.SetParent(hud.Canvas);
        return new MarketScreens(page, popup);
    }

    private static SceneObject? PictureOf(Scene scene, int k)
    {
        var model = DecorationsBuilder.PictureModel(k);
        if (model is null)
        {
            return null;
        }

        var o = model.Build(scene, null, "Market Picture Model " + k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        o.Position = PictureShelf;
        o.SetActive(false);
        return o;
    }
}
