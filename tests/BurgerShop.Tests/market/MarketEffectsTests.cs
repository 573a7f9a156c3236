using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>
/// A market that says what it sells: resting the pointer on a card puts its effect in the band (what it
/// brings into orders, where it stands, what it adds to customers and to the time per order), and a
/// purchase says where the thing now stands.
/// </summary>
public class MarketEffectsTests
{
    public static TheoryData<int, string> Cards => new()
    {
        // Mustard: an order item at the serving pass (9), +0.1 customer bonus, 2 s more per order.
        { 0, MarketGame.OwnText("ordersSauce") + " " + MarketGame.OwnText("placeSauce", 9) + " " + MarketGame.OwnText("sellsCustomers", "0.1") + " " + MarketGame.OwnText("sellsTime", "2") },
        // The coffee machine: a drink, on the back counter (6), +0.4 and 3 s.
        { 7, MarketGame.OwnText("ordersMachine") + " " + MarketGame.OwnText("placeMachine", 6) + " " + MarketGame.OwnText("sellsCustomers", "0.4") + " " + MarketGame.OwnText("sellsTime", "3") },
        // The TV: the dining room, seen from the counter (0); +0.3, no time.
        { 9, MarketGame.OwnText("placeDecoration", 0) + " " + MarketGame.OwnText("sellsCustomers", "0.3") },
        // The mascot: +0.8.
        { 10, MarketGame.OwnText("placeDecoration", 0) + " " + MarketGame.OwnText("sellsCustomers", "0.8") },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_under_the_pointer_says_what_it_does_in_place_of_the_title(int k, string description)
    {
        var game = MarketGame.WithCash(30f);
        game.OpenMarket();
        game.Driver.MoveTo(new System.Numerics.Vector2(2, 2));
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("MarketBaslık").ActiveInHierarchy);
        var card = game.Driver.ScreenBoxOf(game.Driver.Find("Market Card " + k))!.Value;

        game.Driver.MoveTo(card.Center);
        game.Driver.Frames(2);
        Assert.Equal(description, game.Driver.LabelText("Market Description"));
        Assert.True(game.Driver.Find("Market Description").ActiveInHierarchy);
        Assert.False(game.Driver.Find("MarketBaslık").ActiveInHierarchy);

        game.Driver.MoveTo(new System.Numerics.Vector2(2, 2));
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Market Description").ActiveInHierarchy);
        Assert.True(game.Driver.Find("MarketBaslık").ActiveInHierarchy);
    }

    [Fact]
    public void A_purchase_says_where_the_thing_now_stands()
    {
        var game = MarketGame.WithCash(40f);
        game.OpenMarket();
        game.ClickEntry(9);
        game.Driver.Frames(2);
        Assert.True(game.Design().ShowMenuTV);
        Assert.Equal(game.Driver.LabelText("baslik 9") + ": " + MarketGame.OwnText("placeDecoration", 0), game.Driver.LabelText("Market Description"));
        Assert.True(game.Driver.Find("Market Description").ActiveInHierarchy);
        Assert.Equal(string.Empty, game.Warning());

        // A few seconds on, the band is the page's again.
        game.Driver.MoveTo(new System.Numerics.Vector2(2, 2));
        game.Driver.Seconds(4.5f);
        Assert.True(game.Driver.Find("MarketBaslık").ActiveInHierarchy);
    }
}
