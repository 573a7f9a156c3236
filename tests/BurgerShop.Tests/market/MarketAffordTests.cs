/*
 * Games opened with a chosen sum check what the player is told before paying: the text line,
 * whether it shows, and the colour of the buy button. The first class reads the cards of the
 * market page, the second the kitchen's purchase popup. Both open their screen, let its time run,
 * then take MarketAfford.Short as the mark of a button that cannot be paid.
 */
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Market;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>The market page tells before a click what a purchase asks and what is short.</summary>
public class MarketAffordTests
{
    /// <summary>
    /// The shortfall counts from the cash needed, not from the price: 18.76 would cover the
    /// mustard's 10, yet 20 - 18.76 = 1.24 is still short.
    /// </summary>
    public static TheoryData<int, float, string> Lines() => new()
    {
        // Mustard costs 10 and wants 20 in the till.
        { 0, 25f, "Requires $20 in cash" },
        { 0, 18.76f, "$1.24 short" },
        // The safe-space sign wants exactly its price of 15: nothing to tell while the till holds it.
        { 5, 15f, "" },
        { 5, 14f, "$1 short" },
        { 10, 18.76f, "$61.24 short" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_card_tells_the_cash_needed_or_the_sum_short_and_greys_a_button_it_cannot_pay(int k, float cash, string line)
    {
        var game = MarketGame.WithCash(cash);
        game.OpenMarket();
        var n = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var plate = game.Driver.Find("Market Need " + n);
        Assert.Equal(line.Length > 0, plate.ActiveSelf);
        Assert.Equal(line, game.Driver.LabelText("Market Need Text " + n));
        var grey = game.Driver.Find(MarketGame.Entry(k)).Get<Image>()!.Color == MarketAfford.Short;
        // Only a shortfall greys the button; a "Requires" line, as with 25 in the till, leaves it
        // payable.
        Assert.Equal(line.EndsWith("short", StringComparison.Ordinal), grey);
    }

    [Fact]
    public void A_card_already_bought_asks_nothing()
    {
        var game = MarketGame.WithCash(5f, store => store.SetInt(Keys.Hardal, 1));
        game.OpenMarket();
        // With 5 in the till an unowned mustard would be 15 short, so ownership alone hides this
        // plate; the next card shows that plates do appear.
        Assert.False(game.Driver.Find("Market Need 0").ActiveInHierarchy);
        Assert.True(game.Driver.Find("Market Need 1").ActiveInHierarchy);
    }

    [Fact]
    public void A_grey_button_is_still_refused_by_the_market_with_its_warning_and_goes_green_once_the_cash_is_there()
    {
        var game = MarketGame.WithCash(18.76f);
        game.OpenMarket();
        game.ClickEntry(0);
        game.Driver.Frames(1);
        Assert.Equal("Not enough cash", game.Warning());
        Assert.Equal(18.76f, game.Design().shopPlay!.para);

        // A negative deduction adds cash: 18.76 + 5 = 23.76, which passes the 20 needed while the
        // page stays open.
        game.Design().shopPlay!.paraDüş(-5f);
        game.Driver.Frames(1);
        Assert.NotEqual(MarketAfford.Short, game.Driver.Find(MarketGame.Entry(0)).Get<Image>()!.Color);
        Assert.Equal("Requires $20 in cash", game.Driver.LabelText("Market Need Text 0"));
    }
}

/// <summary>The kitchen's purchase popup tells what is short before the click.</summary>
public class PurchaseAffordTests
{
    [Theory]
    [InlineData(19.99f, "$0.01 short")]
    [InlineData(20f, "")]
    public void The_popup_greys_its_buy_button_and_tells_the_sum_short(float cash, string line)
    {
        // The second fryer costs 20.
        var game = MarketGame.WithCash(cash);
        game.Design().SatınAlma("Kızartma 2");
        game.Driver.Seconds(0.3f);
        Assert.Equal(line.Length > 0, game.Driver.Find("Purchase Short").ActiveSelf);
        // This label also carries the rent warning, so the empty case needs an early day, when
        // paying down to 0 stays clear of the cash limit.
        Assert.Equal(line, game.Driver.LabelText("Purchase Short"));
        Assert.Equal(line.Length > 0, game.Driver.Find("albut").Get<Image>()!.Color == MarketAfford.Short);
        Assert.Equal("$20", game.Driver.LabelText("parasatın"));
    }
}
