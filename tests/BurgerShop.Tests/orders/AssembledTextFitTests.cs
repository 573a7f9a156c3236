/*
 * Measures text that is put together at run time, which a check of single stored strings would
 * miss. For each language one game is opened and given a long order; each sentence template is
 * then filled with it and measured in two windows, along with the day label and the tooltip
 * titles. Box supplies the place and the font size as they are on screen, and TextFit judges the
 * fit.
 */
using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;
using BurgerShop.Tests.Fonts;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>Every order sentence, day label and stage title fits its box, in the largest usual window and the smallest one.</summary>
public class AssembledTextFitTests
{
    /// <summary>
    /// The first value is the code TextFit measures with and the second the culture the game is
    /// opened in; both must mean the same language.
    /// </summary>
    public static TheoryData<string, string> Languages => new()
    {
        { "tr", "tr-TR" }, { "en", "en-US" }, { "zh", "zh-Hans" }, { "ja", "ja-JP" }, { "ko", "ko-KR" }, { "ru", "ru-RU" },
    };

    private static readonly Vector2[] Windows = [new(1280, 720), new(640, 360)];

    /// <summary>A long order as normal play draws them: both patty kinds, doubled lettuce, five toppings, eight sides.</summary>
    private static readonly (int, int)[] LongOrder =
    [
        (OrderItems.Et, 1), (OrderItems.Tavuk, 1), (OrderItems.Marul, 2), (OrderItems.Domates, 1), (OrderItems.Soğan, 1),
        (OrderItems.Turşu, 1), (OrderItems.Peynir, 1), (OrderItems.Pastırma, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1),
        (OrderItems.SoğanHalkası, 1), (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1),
        (OrderItems.SarımsaklıMayonez, 1),
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_order_sentence_and_day_label_fits(string code, string tag)
    {
        var game = ShopGame.Open(ShopGame.Finished(100), language: tag);
        var shop = game.Shop();
        // The stored templates end with a separator, so the last piece is cut off: "a|b|" splits
        // into "a", "b" and an empty piece, and two remain.
        var templates = game.Store.GetString(TextKeys.Dialogs).Split('|')[..^1];
        // Replaces the whole order, so each template is filled with the same long list and not
        // with a random draw.
        Counter.SetOrder(shop, 1, LongOrder);
        foreach (var window in Windows)
        {
            // Boxes are read anew for each window, since position and scale depend on its size.
            var (body, bodySize) = Box(game, "SıfırlaDetayText", window);
            for (var t = 0; t < templates.Length; t++)
            {
                var line = shop.OrderLine(templates[t]);
                Assert.True(TextFit.Fits(line, body, bodySize, code), $"{code} at {window}: template {t} overflows: {line}");
            }

            var (day, daySize) = Box(game, "GünText", window);
            var dayLabel = game.Driver.LabelText("GünText");
            Assert.True(TextFit.Fits(dayLabel, day, daySize, code), $"{code} at {window}: \"{dayLabel}\" overflows");

            // A placed raw or burnt item shows its title in the hover tooltip.
            var (tip, tipSize) = Box(game, "Tooltip Text", window);
            // Items that can't be cooked have no raw or burnt state to name, so they are skipped.
            foreach (var item in ItemCatalog.Items)
            {
                if (!item.IsCookable)
                    continue;
                foreach (var title in new[] { Wording.RawTitle(game.Store, item.TitleKey), Wording.BurntTitle(game.Store, item.TitleKey) })
                    Assert.True(TextFit.Fits(title, tip, tipSize, code), $"{code} at {window}: \"{title}\" overflows the tooltip");
            }
        }
    }

    /// <summary>
    /// Gives a label's box and font size in the same screen units. The size is multiplied by the
    /// frame's scale because the box is already scaled: size 30 at scale 0.5 is measured as 15. An
    /// element without a frame or a label makes the test fail here.
    /// </summary>
    private static (UIBox Box, float FontSize) Box(TestGame game, string name, Vector2 window)
    {
        var element = game.Driver.Find(name);
        var frame = UISystem.FrameOf(game.Scene.Canvas!, element, window)!.Value;
        return (frame.ScreenBox, element.Get<Label>()!.FontSize * frame.Scale);
    }
}
