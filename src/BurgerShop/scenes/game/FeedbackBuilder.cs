/*
 * Builds two answers to the player, the verdict on an order and the sum beside the cash, and later
 * the plate behind warnings. Each is a hidden panel paired with a behaviour on an object of its
 * own that gets references to its parts. Build needs shop.paraText set and leaves shop.orderResult
 * behind for ExplainWiring. WarningPlate is a separate call because its place in the drawing order
 * depends on what is already on the canvas.
 */
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The interface that answers the player: an order's verdict and the moving cash.</summary>
public static class FeedbackBuilder
{
    public static void Build(Scene scene, Hud hud, ShopPlay shop)
    {
        // The breakdown starts at 174 and is 14 shorter than BreakdownHeight, so the panel's 178
        // leaves 18 free beneath it whatever that constant is.
        var panel = UiKit.Panel(hud.Canvas, "Order Result", UiKit.At(0.5f, 0f, 0, 142, 620, 178 + OrderResult.BreakdownHeight), UiKit.Ink.WithAlpha(225), 24f);
        panel.Get<Image>()!.RaycastTarget = false;
        var title = UiKit.Text(panel, "Order Result Title", UiKit.At(0f, 0f, 22, 12, 250, 44), string.Empty, 30, Rgba.White, TextAlign.Left);
        title.Shadow = true;
        var stars = new List<Image>();
        for (var i = 0; i < OrderResult.StarCount; i++)
        {
            // Counted back from the right edge so that the list runs left to right: the last star
            // sits at -22, the one before it at -68.
            var star = UiKit.Panel(panel, "Order Result Star " + i, UiKit.At(1f, 0f, -22 - ((OrderResult.StarCount - 1 - i) * 46), 10, 46, 46), Rgba.Clear, 0f).Get<Image>()!;
            star.Icon = "star";
            star.RaycastTarget = false;
            stars.Add(star);
        }

        var pay = UiKit.Text(panel, "Order Result Pay", UiKit.At(0f, 0f, 22, 58, 260, 48), string.Empty, 40, UiKit.Mint, TextAlign.Left);
        pay.Shadow = true;
        var tip = UiKit.Text(panel, "Order Result Tip", UiKit.At(0f, 0f, 290, 64, 310, 40), string.Empty, 28, UiKit.Mustard, TextAlign.Left);
        var review = UiKit.Text(panel, "Order Result Review", UiKit.At(0f, 0f, 22, 108, 576, 62), string.Empty, 22, UiKit.Cream, TextAlign.Left);
        review.Wrap = true;
        review.ShrinkToFit = true;
        var breakdown = UiKit.Text(panel, "Order Result Breakdown", UiKit.At(0f, 0f, 22, 174, 576, OrderResult.BreakdownHeight - 14), string.Empty, 21, UiKit.Mustard, TextAlign.Left);
        breakdown.Wrap = true;
        panel.SetActive(false);
        shop.orderResult = scene.Create("Order Result View").Add(new OrderResult { Panel = panel, Title = title, Pay = pay, Tip = tip, Review = review, Breakdown = breakdown, Stars = stars });

        // The change beside the cash, counting up, green for income and red for a charge.
        // Under the numbers and right of the order card, which hangs below the cash.
        var plate = UiKit.Panel(hud.Canvas, "Cash Change Plate", UiKit.At(0f, 0f, 252, 70, 130, 36), UiKit.Cream.WithAlpha(235), 18f);
        // Clicks must pass through, because CashPlateDrop can lay this plate over the order card's
        // header, where a click folds the card.
        plate.Get<Image>()!.RaycastTarget = false;
        var delta = UiKit.Text(plate, "Cash Change", UIRect.Fill(2f), string.Empty, 26, UiKit.Mint);
        delta.ShrinkToFit = true;
        plate.SetActive(false);
        // CashFlash shows and hides the text's parent, so the label has to stay a direct child of
        // the plate.
        scene.Create("Cash Flash").Add(new CashFlash { shopPlay = shop, Cash = shop.paraText, Change = delta });
    }

    /// <summary>The plate that keeps a warning readable; built after the market so it lies under the warning line, over the panels.</summary>
    public static void WarningPlate(Scene scene, Hud hud)
    {
        var rect = hud.Warning.Get<UIRect>()!;
        // Takes the warning's own anchors, pivot and position, so the plate lies where the line
        // does; a radius of half the height gives it round ends.
        var plate = UiKit.Panel(hud.Canvas, "Uyarı Hold", new UIRect { AnchorMin = rect.AnchorMin, AnchorMax = rect.AnchorMax, Pivot = rect.Pivot, Position = rect.Position, Size = new System.Numerics.Vector2(WarningHold.PlateWidth, rect.Size.Y) }, UiKit.Ink.WithAlpha(200), rect.Size.Y * 0.5f);
        plate.Get<Image>()!.RaycastTarget = false;
        var text = UiKit.Text(plate, "Uyarı Hold Text", UIRect.Fill(6f), string.Empty, 34, Rgba.White);
        text.Shadow = true;
        text.ShrinkToFit = true;
        plate.SetActive(false);
        // Leaving the canvas and joining it again makes the warning its last child, so it draws
        // over the plate made just above.
        hud.Warning.SetParent(null);
        hud.Warning.SetParent(hud.Canvas);
        scene.Create("Warning Hold").Add(new WarningHold { Warning = hud.Warning.Get<Label>(), Plate = plate, Text = text });
    }
}
