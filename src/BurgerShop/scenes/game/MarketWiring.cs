/*
 * Builds the market page, the purchase popup and the hall's decorations, then stores their parts
 * in the fields of the shop design, which runs the market through them. Wire goes in order:
 * decorations, page, kitchen pictures, popup, field hand-over, listeners, and last the warning,
 * which has to come after both panels. An entry's index in the catalog is also its card's index on
 * the page, and the picture helpers rely on that.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Market;
using BurgerShop.Scenes.Shop;
using BurgerShop.ShopDay;
using BurgerShop.Startup;

namespace BurgerShop.Scenes.Game;

/// <summary>The market page, the purchase popup and the decorations, wired to the market.</summary>
public static class MarketWiring
{

    public static MarketScreens Wire(Scene scene, ShopRoom room, Hud hud, ShopDesign design, ShopPlay shop)
    {
        DecorationsBuilder.Build(scene, room, design);

        var entries = MarketCatalog.Page;
        // PictureOf returns null for a kitchen entry, so its card starts without a model and the
        // loop below registers one.
        var page = MarketPageBuilder.Build(hud.Canvas, price => Wording.Money(scene.Services.Store, scene.Services.Numbers, price), k => PictureOf(scene, entries[k].Key));

        // An entry bought into the kitchen has its card show that object, seen as the player sees it there.
        for (var k = 0; k < entries.Count; k++)
        {
            if (entries[k].InKitchen)
            {
                var field = OwnershipFields.Of(entries[k].Key);
                // The lambda reads the design's field when it runs, not now, so an object put
                // there after this call is still found.
                MarketPageBuilder.PictureLater(page, k, () => field.Object(design), Facing(entries[k].Station));
            }
        }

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
        page.Panel.Add(new MarketAfford { shopPlay = shop, Buy = page.Buy, Needs = page.Needs });
        var afford = popup.Panel.Add(new PurchaseAfford { design = design, Buy = popup.Buy.Get<Image>(), Short = popup.Panel.FindChild("Purchase Short")?.Get<Label>() });
        MarketExplain.Build(page, popup, afford);
        var mirror = page.Panel.Add(new MarketCashMirror { Source = hud.Para });
        mirror.Target = page.Panel.FindChild("Market Cash Text")?.Get<Label>();

        // "Not enough money" must show over the open page, on a plate of its own.
        var rect = hud.Warning.Get<UIRect>()!;
        // The plate copies the warning's anchors, pivot and position but is 980 wide; a radius of
        // half its height gives round ends.
        var plate = UiKit.Panel(hud.Canvas, "Market Warning Plate", new UIRect { AnchorMin = rect.AnchorMin, AnchorMax = rect.AnchorMax, Pivot = rect.Pivot, Position = rect.Position, Size = new Vector2(980f, rect.Size.Y) }, UiKit.Ink.WithAlpha(215), rect.Size.Y * 0.5f);
        plate.Get<Image>()!.RaycastTarget = false;
        plate.SetActive(false);
        var watch = design.Object.Add(new MarketWarningPlate { Warning = hud.Warning, Plate = plate });
        watch.Panels.Add(page.Panel);
        watch.Panels.Add(popup.Panel);
        // Taking the warning off the canvas and adding it again puts it after the plate made
        // above, so the text is not covered by it.
        hud.Warning.SetParent(null);
        hud.Warning.SetParent(hud.Canvas);
        return new MarketScreens(page, popup);
    }

    /// <summary>
    /// The first place with this station decides; a station without a place gets the negative Z
    /// direction.
    /// </summary>
    private static Vector3 Facing(int station)
    {
        foreach (var p in ShopLayout.Places)
        {
            if (p.Station == station)
            {
                return p.Facing;
            }
        }

        return -Vector3.UnitZ;
    }

    private static SceneObject? PictureOf(Scene scene, string key)
    {
        if (MarketCatalog.Page[MarketCatalog.IndexOf(key)].InKitchen)
        {
            return null;
        }

        var model = DecorationsBuilder.PictureModel(key);

        // Built without a parent, moved to the pictures' shelf and left inactive, so the model
        // does not appear in the hall.
        var o = model.Build(scene, null, "Market Picture Model " + key);
        o.Position = MarketPictures.Shelf;
        o.SetActive(false);
        return o;
    }
}
