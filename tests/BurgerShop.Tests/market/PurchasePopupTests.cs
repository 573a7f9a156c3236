/*
 * Drives the market's purchase popup through SatınAlma, which takes an item's tag, and then
 * through clicks on its buttons or backdrop. Each test starts a game with a chosen amount of cash,
 * waits 0.3 seconds for the popup to open, acts, and reads the cash, the stored flag, the locks
 * and the shop's stop flag. Closing clears stop at once, while the popup needs about another
 * quarter second to go.
 */
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

public class PurchasePopupTests
{
    /// <summary>
    /// Each row holds the tag passed to SatınAlma, the store key of the purchase, the English title
    /// and the price. Both fryers show the same title, so only the key tells which one was bought.
    /// </summary>
    public static TheoryData<string, string, string, float> Offers() => new()
    {
        { "Domates", Keys.Domates, "Tomato", 10f },
        { "Sandwich Ekmeği", Keys.Sandwich, "Sandwich Bread", 10f },
        { "Donut Ekmeği", Keys.Donut, "Donut Bun", 20f },
        { "Soğan Halkası", Keys.SoğanHalkası, "Onion Rings", 20f },
        { "Kızartma 2", Keys.Kızartma2, "Fryer", 20f },
        { "Kızartma 3", Keys.Kızartma3, "Fryer", 20f },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_popup_offers_the_item_and_sells_it_for_exactly_its_price(string tag, string key, string title, float price)
    {
        // The cash equals the price, the lowest amount that must still buy: 10 minus 10 leaves
        // exactly 0, in the shop and in the store.
        var game = MarketGame.WithCash(price);
        var design = game.Design();
        design.SatınAlma(tag);
        game.Driver.Seconds(0.3f);

        Assert.True(game.PopupOpen());
        Assert.True(game.Shop().stop);
        Assert.Equal(title, design.SatınAlBaslık!.Text);
        Assert.Equal("$" + price.ToString(System.Globalization.CultureInfo.InvariantCulture), design.parasatın!.Text);
        Assert.Equal("Buy", design.albut!.Get<Button>()!.Caption);
        Assert.Equal("Cancel", design.iptalbut!.Get<Button>()!.Caption);

        game.Driver.Click("albut");
        Assert.Equal(1, game.Store.GetInt(key));
        Assert.Equal(0f, game.Shop().para);
        Assert.Equal(0f, game.Store.GetFloat(Keys.Para));
        // The shop runs again straight after the click; the popup itself is checked only after the
        // wait, because it shrinks first.
        Assert.False(game.Shop().stop);
        game.Driver.Seconds(0.25f);
        Assert.False(game.PopupOpen());
    }

    [Fact]
    public void A_tomato_unlocks_at_once_and_its_lock_goes()
    {
        var game = MarketGame.WithCash(10f);
        var design = game.Design();
        Assert.False(design.domates);
        Assert.True(design.DomatesKilit!.ActiveSelf);
        design.SatınAlma("Domates");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("albut");

        Assert.True(design.domates);
        Assert.False(design.DomatesKilit.ActiveSelf);
        // Another item's lock must stay, which shows that the purchase opened the tomato alone.
        Assert.True(design.Kızartma2Kilit!.ActiveSelf);
    }

    [Fact]
    public void Short_of_the_price_the_popup_warns_and_stays()
    {
        // One cent under the fryer's price of 20, so a comparison that rounds would let this
        // through.
        var game = MarketGame.WithCash(19.99f);
        var design = game.Design();
        design.SatınAlma("Kızartma 2");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("albut");

        Assert.Equal(MarketGame.NotEnoughMoney, game.Warning());
        Assert.False(design.Kızartma2);
        Assert.True(design.Kızartma2Kilit!.ActiveSelf);
        // The key must be absent altogether; a stored 0 would fail here too.
        Assert.False(game.Store.HasKey(Keys.Kızartma2));
        Assert.Equal(19.99f, game.Shop().para);
        Assert.True(game.PopupOpen());
        Assert.True(game.Shop().stop);
    }

    [Fact]
    public void A_second_tap_while_the_popup_shrinks_does_not_pay_again()
    {
        var game = MarketGame.WithCash(30f);
        game.Design().SatınAlma("Domates");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("albut");
        // No wait stands between the clicks, so this one comes before the popup has gone. One
        // payment leaves 30 - 10 = 20; a second would leave 10.
        game.Driver.Click("albut");
        Assert.Equal(20f, game.Shop().para);
    }

    [Theory]
    [InlineData("iptalbut")]
    [InlineData("Purchase Backdrop")]
    public void Cancel_and_backdrop_close_without_buying_but_not_within_the_touch_lock(string control)
    {
        var game = MarketGame.WithCash(30f);
        var design = game.Design();
        var hand = game.Hand();
        design.SatınAlma("Sucuk");
        game.Driver.Seconds(0.3f);

        // Sets the touch lock by hand, so that the next click falls inside it and must change
        // nothing.
        hand.tetik();
        Click(game, control);
        Assert.True(game.PopupOpen());
        Assert.True(game.Shop().stop);

        // Once the lock has opened, the same click must close the popup.
        game.Settle();
        Click(game, control);
        Assert.False(game.Shop().stop);
        Assert.False(design.enarka2!.ActiveSelf);
        game.Driver.Seconds(0.25f);
        Assert.False(game.PopupOpen());
        Assert.Equal(30f, game.Shop().para);
        Assert.False(game.Store.HasKey(Keys.Sucuk));
        // The click got through an open lock, so a set lock here means that closing armed it
        // again, and that it outlasts the 0.25 seconds.
        Assert.True(hand.clickKeeper);
    }

    [Fact]
    public void A_tag_the_market_does_not_sell_opens_nothing()
    {
        var game = MarketGame.WithCash(30f);
        // Marul can be ordered by customers but is not for sale here. Stop must stay false as
        // well, or the shop would stand still with no popup to close.
        game.Design().SatınAlma("Marul");
        game.Driver.Seconds(0.3f);
        Assert.False(game.PopupOpen());
        Assert.False(game.Shop().stop);
    }

    /// <summary>
    /// Buttons are clicked by name, while the backdrop is tapped at a screen point near the edge,
    /// away from the popup's controls.
    /// </summary>
    private static void Click(TestGame game, string control)
    {
        if (control == "Purchase Backdrop")
        {
            game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        }
        else
        {
            game.Driver.Click(control);
        }
    }
}
