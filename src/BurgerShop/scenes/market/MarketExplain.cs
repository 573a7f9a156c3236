using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The market's words: the cash limit in the page's band and under the purchase popup's price, room for
/// the warning of a purchase that would leave the shop near it, and what each card does.
/// </summary>
public static class MarketExplain
{
    public static void Build(MarketPage page, PurchasePopup popup, PurchaseAfford afford)
    {
        // Left in the band, between the cart and the centred title.
        var band = page.Title.Object.Parent!;
        var limit = UiKit.Text(band, "Market Limit", UiKit.At(0f, 0.5f, 80, 0, 270, 58), string.Empty, 19, Rgba.White, TextAlign.Left);
        limit.Wrap = true;
        page.Panel.Add(new MarketLimitLine { Shop = afford.design, Line = limit });

        // What a card does, in place of the limit and the title while the pointer rests on the card, clear of the cash.
        var description = UiKit.Text(band, "Market Description", UiKit.At(0f, 0.5f, 80, 0, 760, 64), string.Empty, 18, Rgba.White, TextAlign.Left);
        description.Wrap = true;
        description.Object.SetActive(false);
        var cards = new SceneObject[page.Buy.Length];
        for (var k = 0; k < cards.Length; k++)
        {
            cards[k] = page.Buy[k].Object.Parent!;
        }

        page.Panel.Add(new MarketCardHover { Shop = afford.design?.shopPlay, Title = page.Title, Limit = limit, Description = description, Cards = cards, Buy = page.Buy, Titles = page.Titles });

        // Under the band, above the price; the warning line below the price gets two lines' room.
        afford.Limit = UiKit.Text(popup.Panel, "Purchase Limit", UiKit.At(0.5f, 0f, 0, 96, 540, 28), string.Empty, 20, UiKit.Ink);
        if (afford.Short is { } warning)
        {
            var rect = warning.Object.Get<UIRect>()!;
            rect.Size = new Vector2(560f, 52f);
            rect.Position += new Vector2(0f, 10f);
            warning.Wrap = true;
            warning.FontSize = 21f;
        }
    }
}
