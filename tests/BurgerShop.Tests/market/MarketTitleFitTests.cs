/*
 * Checks each market card title at full font size. For each language the test opens the game once,
 * opens the market, then measures the numbered labels in each window. Misfits collect in one list
 * and fail together at the end, so a single run reports them all.
 */
using System.Numerics;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>Every market card's title fits its card at full size, in the smallest window and a usual one, in every language.</summary>
public class MarketTitleFitTests
{
    private static readonly Vector2[] Windows = [new(960, 540), new(1280, 720)];

    [Theory]
    [MemberData(nameof(E2e.ShownTextTests.Languages), MemberType = typeof(E2e.ShownTextTests))]
    public void Every_card_title_fits_without_shrinking(string code, string tag)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f), language: tag);
        game.OpenMarket();
        var faults = new List<string>();
        foreach (var window in Windows)
        {
            // Cards are looked up as "baslik 0", "baslik 1" and so on; the first number with no
            // object ends the loop.
            for (var k = 0; game.Scene.Find("baslik " + k) is { } element; k++)
            {
                var label = element.Get<Label>()!;
                var frame = UISystem.FrameOf(game.Scene.Canvas!, element, window)!.Value;
                if (!TextFit.Fits(label.Text, frame.ScreenBox, label.FontSize * frame.Scale, code, shrink: false))
                    faults.Add($"{window}: \"{label.Text}\" is {TextFit.Width(label.Text, label.FontSize * frame.Scale, code):0} wide, {frame.ScreenBox.Width:0} x {frame.ScreenBox.Height:0} at {label.FontSize * frame.Scale:0.0}");
            }
        }

        Assert.True(faults.Count == 0, code + ":\n" + string.Join("\n", faults));
    }
}
