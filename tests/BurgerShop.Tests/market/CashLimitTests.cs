using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>
/// Money said out loud: the cash limit (-6) where cash is spent, a warning on a purchase that would leave
/// the shop within a day's rent of it, the rent explained by the end-the-day button, and the tutorial's
/// second day saying what cash it starts from.
/// </summary>
public class CashLimitTests
{
    /// <summary>Day 15 (week factor 3) with 10 customers: the rent is (10 / 5 + 1) × 3 = 9.</summary>
    private static TestGame LateGame(float cash) => ShopGame.Open(ShopGame.Finished(15, cash, 10));

    [Fact]
    public void The_market_page_shows_the_cash_limit()
    {
        var game = MarketGame.WithCash(30f);
        game.OpenMarket();
        game.Driver.MoveTo(new System.Numerics.Vector2(2, 2));
        game.Driver.Frames(2);
        Assert.Equal(MarketGame.OwnText("cashLimit", "-$6"), game.Driver.LabelText("Market Limit"));
        Assert.True(game.Driver.Find("Market Limit").ActiveInHierarchy);
    }

    [Theory]
    // The coffee machine costs 40: 40 - 40 = 0 left, and 0 - 9 of rent is below -6.
    [InlineData(40f, "Risky: leaves you $0")]
    // 45 - 40 = 5 left, 5 - 9 = -4: above the limit, so no warning.
    [InlineData(45f, "")]
    public void A_market_card_warns_when_buying_leaves_less_than_a_days_rent_above_the_limit(float cash, string leaves)
    {
        var game = LateGame(cash);
        game.OpenMarket();
        // The card has one line: the short form; the purchase popup says the whole warning.
        var line = leaves;
        Assert.Equal(line, game.Driver.LabelText("Market Need Text 7"));
        Assert.Equal(line.Length > 0, game.Driver.Find("Market Need 7").ActiveSelf);
        Assert.NotEqual(BurgerShop.Scenes.Market.MarketAfford.Short, game.Driver.Find(MarketGame.Entry(7)).Get<BurgerShop.Platform.UI.Image>()!.Color);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(26f, false)]
    public void The_purchase_popup_shows_the_limit_and_warns_before_a_purchase_that_nears_it(float cash, bool warned)
    {
        // The second fryer costs 20; the rent is 9.
        var game = LateGame(cash);
        game.Design().SatınAlma("Kızartma 2");
        game.Driver.Seconds(0.3f);
        Assert.Equal(MarketGame.OwnText("cashLimit", "-$6"), game.Driver.LabelText("Purchase Limit"));
        Assert.Equal(warned, game.Driver.Find("Purchase Short").ActiveSelf);
        Assert.Equal(warned ? MarketGame.OwnText("cashLimitWarning", "$0", "$9", "-$6") : string.Empty, game.Driver.LabelText("Purchase Short"));
    }

    [Fact]
    public void The_end_the_day_button_comes_with_a_note_on_the_rent()
    {
        // Day 3, five customers at the start: the rent is (5 / 5 + 1) × 1 = 2. None left to serve.
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 0, max: 5));
        Assert.False(game.Driver.Find("Rent Note").ActiveInHierarchy);
        game.OpenShop();
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("bitir").ActiveInHierarchy);
        Assert.True(game.Driver.Find("Rent Note").ActiveInHierarchy);
        Assert.Equal(MarketGame.OwnText("rentNote", "$2"), game.Driver.LabelText("Rent Note Text"));
        Layout.AssertApartAndInside(game, "Rent Note", "bitir", "Main Menu", "Stats", "Icons");
    }

    [Fact]
    public void The_tutorials_second_day_says_the_cash_it_starts_from()
    {
        var game = ShopGame.Open(MarketGame.SecondTutorialDay());
        game.Driver.Frames(2);
        Assert.Equal(40f, game.Shop().para);
        Assert.Equal(MarketGame.OwnText("tutorialCash", "$40"), game.Warning());
    }
}
