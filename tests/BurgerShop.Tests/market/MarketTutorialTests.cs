/*
 * Walks the tutorial's market lesson, in which the hand's step counter adım decides which controls
 * respond. From the second tutorial day it goes from step 56 at the market button through the
 * mustard purchase at 57 and on to the tomato popup at 61, whose purchase ends the tutorial. The
 * other tests try controls out of turn or without enough cash and check that the counter, the cash
 * and the stop flag hold the right values.
 */
using BurgerShop.Market;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

public class MarketTutorialTests
{
    [Fact]
    public void The_market_lesson_runs_from_the_market_button_to_the_tomato()
    {
        var game = ShopGame.Open(MarketGame.SecondTutorialDay());
        var design = game.Design();
        var hand = game.Hand();
        // The prepared store sets a single key, yet the game must start at step 56 with 40 in the
        // till; the later sums count down from there.
        Assert.Equal((56, 40f), (hand.adım, game.Shop().para));

        game.OpenMarket();
        Assert.Equal(57, hand.adım);
        Assert.True(game.PageOpen());

        // Anything but mustard is dead now, even with the cash for it; and the page will not close yet.
        game.ClickEntry(5);
        Assert.False(design.lgbt);
        game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        Assert.Equal(MarketGame.InTutorial, game.Warning());
        Assert.True(game.PageOpen());
        Assert.Equal((57, 40f), (hand.adım, game.Shop().para));

        game.ClickEntry(0);
        Assert.True(design.Hardal);
        Assert.Equal((58, 30f), (hand.adım, game.Shop().para));
        // The same tap was refused at step 57. Now that the step is 58 it closes the page.
        game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        game.Settle();
        Assert.False(game.PageOpen());

        // Opening the shop and pressing the key carry the lesson from 58 to 60, the step at which
        // the tomato popup may open.
        game.Driver.Click("startText");
        game.Driver.PressKey(BurgerShop.Platform.Key.D1);
        Assert.Equal(60, hand.adım);

        // The popup opens only for the tomato step; its cancel and backdrop are dead until the tomato is bought.
        design.SatınAlma("Domates");
        game.Driver.Seconds(0.3f);
        Assert.Equal(61, hand.adım);
        game.Settle();
        game.Driver.Click("iptalbut");
        game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        Assert.True(game.PopupOpen());

        game.Driver.Click("albut");
        Assert.True(design.domates);
        Assert.Equal(20f, game.Shop().para);
        Assert.True(hand.eğitim);
        Assert.True(game.Store.HasKey(Keys.Eğitim));
        Assert.False(game.Shop().stop);
    }

    [Fact]
    public void Mustard_short_of_cash_is_refused_but_the_lesson_moves_on()
    {
        var game = ShopGame.Open(MarketGame.SecondTutorialDay());
        var hand = game.Hand();
        // A positive amount is taken away: 40 - 25 = 15, which covers mustard's price of 10 but
        // not the 20 it needs in the till.
        game.Shop().paraDüş(25f);
        game.OpenMarket();
        game.ClickEntry(0);

        Assert.Equal(MarketGame.NotEnoughMoney, game.Warning());
        Assert.False(game.Design().Hardal);
        Assert.False(game.Store.HasKey(Keys.Hardal));
        Assert.Equal(58, hand.adım);
        Assert.Equal(15f, game.Shop().para);
        Assert.True(game.Driver.Find(MarketGame.Entry(0)).ActiveSelf);

        // A second tap does not take the lesson further.
        game.ClickEntry(0);
        Assert.Equal(58, hand.adım);
    }

    [Fact]
    public void Outside_its_steps_the_market_button_and_the_popup_only_warn()
    {
        var game = ShopGame.Open();
        var hand = game.Hand();
        game.Driver.Click("MarketAna");
        Assert.Equal(MarketGame.InTutorial, game.Warning());
        Assert.False(game.PageOpen());
        // A refused opening must leave stop clear, or the shop would be halted with no panel to
        // close.
        Assert.False(game.Shop().stop);

        game.Design().SatınAlma("Domates");
        Assert.False(game.PopupOpen());
        Assert.False(game.Shop().stop);
        Assert.Equal(0, hand.adım);
    }

    [Fact]
    public void During_the_lesson_the_popup_waits_for_its_step()
    {
        var game = ShopGame.Open(MarketGame.SecondTutorialDay());
        var hand = game.Hand();
        game.OpenMarket();
        // Asked for at step 57, before the mustard click, the popup must neither open nor move the
        // counter.
        game.Design().SatınAlma("Domates");
        Assert.Equal(57, hand.adım);
        Assert.False(game.PopupOpen());
        Assert.Equal(MarketGame.InTutorial, game.Warning());
    }
}
