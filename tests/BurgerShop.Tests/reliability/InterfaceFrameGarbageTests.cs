/*
 * Checks that frames allocate nothing in three states reached one after another: an order running
 * with the pointer on a bin, the pause overlay, then the settings opened from it. Each state
 * builds on the one before, so the clicks must keep their order. The widgets are asserted active
 * before each measurement, because a hidden one would pass without proving anything.
 */
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

public class InterfaceFrameGarbageTests
{
    [Fact]
    public void The_pointer_label_the_order_card_the_badge_the_pause_overlay_and_the_settings_allocate_nothing_per_frame()
    {
        var store = ShopGame.Finished(3, 80f, 3);
        var game = Support.Kitchen.OpenKitchen(store);
        var shop = game.Shop();
        game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);

        // Something held, the pointer on a bin: the label beside it, the card with its ticking deadline.
        game.Station(1);
        var bin = game.Source("Marul");
        game.Use(bin);
        game.Driver.MoveTo(game.Driver.ScreenPointOf(bin, 3f)!.Value);
        // Frames run before measuring keep what is allocated once, on showing, out of the count.
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Tooltip").ActiveSelf);
        Assert.True(game.Driver.Find("Order Card").ActiveSelf);
        Assert.Equal(0, FrameGarbage.Allocated(game));

        game.Driver.Click("dur");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Pause Overlay").ActiveSelf);
        Assert.Equal(0, FrameGarbage.Allocated(game));

        game.Driver.Click("Settings");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
        Assert.Equal(0, FrameGarbage.Allocated(game));
    }
}
