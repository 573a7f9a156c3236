using System.Globalization;
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The market page: a big rounded panel with a plum title band (cart, title, the cash on hand, a close
/// button) over a grid of fifteen cards, each with a picture, a title and a green buy button that carries
/// the price. Under each button waits a star badge, seen once the button goes with the purchase.
/// </summary>
public static class MarketPageBuilder
{
    public const int Columns = 5;
    public const float PanelWidth = 1180f, PanelHeight = 680f;
    private const float Band = 66f, Top = 12f, Margin = 20f, Gap = 12f;

    /// <summary>Two lines of the card title's 23 units; the picture ends this far above the card's foot.</summary>
    private const float TitleHeight = 54f, TitleTop = 106f;

    private static readonly Rgba Plum = Rgba.Hex("#7E5A9B");
    private static readonly Rgba Card = Rgba.Hex("#FFFDF8");
    private static readonly Rgba CardEdge = Rgba.Hex("#EED9B8");
    private static readonly Rgba BuyGreen = Rgba.Hex("#4FAE7E");
    private static readonly Rgba PriceGreen = Rgba.Hex("#2F7D57");
    private static readonly Rgba OwnedTint = Rgba.Hex("#D4EEDF");
    private static readonly Rgba[] Tiles = [Rgba.Hex("#FDEBC4"), Rgba.Hex("#DCEFFB"), Rgba.Hex("#DDF3E8"), Rgba.Hex("#FBE1DA")];

    /// <param name="money">Writes a price the way the player's language writes money.</param>
    /// <param name="pictures">The model shown on card k, or null when it comes later (see <see cref="MarketPictures"/>).</param>
    public static MarketPage Build(SceneObject canvas, Func<float, string> money, Func<int, SceneObject?> pictures)
    {
        var backdrop = UiKit.Backdrop(canvas, "Market Backdrop");
        var panel = UiKit.Panel(UiKit.Fit(canvas, "Market Page Fit", PanelWidth, PanelHeight), "Market Page", UiKit.At(0.5f, 0.5f, 0, 0, PanelWidth, PanelHeight), UiKit.Cream, 30f);
        var image = panel.Get<Image>()!;
        image.OutlineColor = Rgba.Hex("#E7CBA2");
        image.OutlineWidth = 4f;

        var band = UiKit.Panel(panel, "Market Band", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1f, 0f), Pivot = new Vector2(0.5f, 0f), Size = new Vector2(-2 * Margin, Band), Position = new Vector2(0, Top) }, Plum, 24f);
        band.Get<Image>()!.RaycastTarget = false;
        Icon(band, "Market Cart", UiKit.At(0f, 0.5f, 18, 0, 52, 52), "cart", Rgba.White);
        var title = UiKit.Text(band, "MarketBaslık", UiKit.At(0.5f, 0.5f, 0, 0, 560, 62), string.Empty, 42, Rgba.White);
        title.Shadow = true;

        var cash = UiKit.Panel(band, "Market Cash", UiKit.At(1f, 0.5f, -90, 0, 200, 50), UiKit.Cream, 25f);
        cash.Get<Image>()!.RaycastTarget = false;
        Icon(cash, "Market Cash Coin", UiKit.At(0f, 0.5f, 8, 0, 36, 36), "coin", UiKit.Mustard);
        UiKit.Text(cash, "Market Cash Text", UiKit.At(0f, 0.5f, 48, 0, 144, 42), string.Empty, 28, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(band, "Market Close", UiKit.At(1f, 0.5f, -14, 0, 56, 56), "close", UiKit.Tomato);

        panel.Add(new MarketPictures());
        var buy = new Button[MarketCatalog.Page.Count];
        var titles = new Label[MarketCatalog.Page.Count];
        var images = new Image[MarketCatalog.Page.Count];
        var needs = new Label[MarketCatalog.Page.Count];
        var rows = (MarketCatalog.Page.Count + Columns - 1) / Columns;
        var top = Top + Band + Top;
        var w = (PanelWidth - (2 * Margin) - ((Columns - 1) * Gap)) / Columns;
        var h = (PanelHeight - top - 16f - ((rows - 1) * Gap)) / rows;
        for (var k = 0; k < MarketCatalog.Page.Count; k++)
        {
            var (x, y) = (Margin + (k % Columns * (w + Gap)), top + (k / Columns * (h + Gap)));
            var entry = MarketCatalog.Page[k];
            (buy[k], titles[k], images[k]) = CardAt(panel, k, x, y, w, h, money(entry.Price));
            needs[k] = NeedAt(panel.FindChild("Market Card " + k.ToString(CultureInfo.InvariantCulture))!, k, w, h);
            var model = pictures(k);
            if (model is not null)
            {
                images[k].Picture = model;
            }
        }

        panel.SetActive(false);
        return new MarketPage(backdrop, panel, title, close, buy, titles, images) { Needs = needs };
    }

    /// <summary>
    /// Hands <see cref="MarketPictures"/> of the page a card whose model comes from elsewhere, with the way
    /// the player faces when looking at it in the shop.
    /// </summary>
    public static void PictureLater(MarketPage page, int k, Func<SceneObject?> model, Vector3 facing) =>
        page.Panel.Get<MarketPictures>()!.Pending.Add((page.Pictures[k], model, facing));

    private static (Button Buy, Label Title, Image Picture) CardAt(SceneObject panel, int k, float x, float y, float w, float h, string price)
    {
        var n = k.ToString(CultureInfo.InvariantCulture);
        var card = UiKit.Panel(panel, "Market Card " + n, UiKit.At(0f, 0f, x, y, w, h), Card, 20f);
        var cardImage = card.Get<Image>()!;
        cardImage.OutlineColor = CardEdge;
        cardImage.OutlineWidth = 2f;

        // The title has room for two lines, so a long name ("Аппарат для мороженого") keeps its full size.
        var tile = UiKit.Panel(card, "Market Picture " + n, AtTop(8, w - 16, h - 8 - TitleTop), Tiles[Category(MarketCatalog.Page[k].Key)], 14f);
        var picture = tile.Get<Image>()!;
        picture.RaycastTarget = false;
        var title = UiKit.Text(card, "baslik " + n, AtTop(h - TitleTop + 2, w - 8, TitleHeight), string.Empty, 23, UiKit.Ink);
        title.Wrap = true;

        var badge = UiKit.Panel(card, "Market Owned " + n, Bottom(w - 16, 44), OwnedTint, 14f);
        badge.Get<Image>()!.RaycastTarget = false;
        Icon(badge, "Market Owned Star " + n, UiKit.At(0.5f, 0.5f, 0, 0, 34, 34), "star", UiKit.Mustard);

        // The caption is the button's first child; the price rides on its right in a darker pill.
        var button = UiKit.Panel(card, "satınal " + n, Bottom(w - 16, 44), BuyGreen, 14f);
        var b = button.Add(new Button());
        var caption = UiKit.Text(button, "satınal " + n + " Text", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0.56f, 1f), Size = new Vector2(-10, -6), Position = new Vector2(2, 0) }, string.Empty, 23, Rgba.White);
        caption.Shadow = true;
        var pill = UiKit.Panel(button, "satınal " + n + " Price", new UIRect { AnchorMin = new Vector2(0.56f, 0f), AnchorMax = Vector2.One, Size = new Vector2(-6, -8), Position = new Vector2(-3, 0) }, PriceGreen, 11f);
        pill.Get<Image>()!.RaycastTarget = false;
        UiKit.Text(pill, "satınal " + n + " Price Text", UIRect.Fill(3f), price, 23, UiKit.Mustard);
        return (b, title, picture);
    }

    /// <summary>The line over the bottom of a card's picture that tells the cash a purchase needs, or what is short.</summary>
    private static Label NeedAt(SceneObject card, int k, float w, float h)
    {
        var n = k.ToString(CultureInfo.InvariantCulture);
        var plate = UiKit.Panel(card, "Market Need " + n, AtTop(h - TitleTop - 26, w - 24, 24), Rgba.White.WithAlpha(225), 12f);
        plate.Get<Image>()!.RaycastTarget = false;
        var label = UiKit.Text(plate, "Market Need Text " + n, UIRect.Fill(2f), string.Empty, 18, UiKit.Ink);
        label.ShrinkToFit = true;
        plate.SetActive(false);
        return label;
    }

    /// <summary>Sauces, signs, machines, and the bigger pieces each get their own tile colour.</summary>
    /// <summary>The tile colour of a card: the sauces, the hall's small signs and cards, the machines, the rest.</summary>
    private static int Category(string key) => key switch
    {
        Keys.Hardal or Keys.SarımsaklıMayonez or Keys.Barbekü => 0,
        Keys.Wifi or Keys.NoSmoke or Keys.Lgbt or Keys.QrMenu => 1,
        Keys.KahveMakinesi or Keys.DondurmaMakinesi or Keys.SakızMakinesi => 2,
        _ => 3,
    };

    private static UIRect AtTop(float y, float width, float height) =>
        new() { AnchorMin = new Vector2(0.5f, 0f), AnchorMax = new Vector2(0.5f, 0f), Pivot = new Vector2(0.5f, 0f), Position = new Vector2(0, y), Size = new Vector2(width, height) };

    private static UIRect Bottom(float width, float height) =>
        new() { AnchorMin = new Vector2(0.5f, 1f), AnchorMax = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), Position = new Vector2(0, -8), Size = new Vector2(width, height) };

    private static void Icon(SceneObject parent, string name, UIRect rect, string icon, Rgba color)
    {
        var o = UiKit.Panel(parent, name, rect, Rgba.Clear, 0f);
        var image = o.Get<Image>()!;
        image.Icon = icon;
        image.IconColor = color;
        image.RaycastTarget = false;
    }
}
