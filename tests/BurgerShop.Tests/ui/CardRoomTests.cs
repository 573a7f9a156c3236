using BurgerShop.Base;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Cooking;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.UI;

/// <summary>Where no side has room for the order card's rows, only its header shows; a click on it opens the card until the player moves on.</summary>
public class CardRoomTests
{
    [Fact]
    public void A_station_without_room_shows_the_header_alone_until_the_player_opens_it()
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 3));
        // The largest interface on the smallest window leaves the least room.
        game.App.UiScale = 150;
        game.Resize(960, 540);
        var shop = game.Shop();
        game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        // A patty in the hand, which the card keeps clear of too.
        game.Take("Et");
        var card = game.Driver.Behaviour<OrderCard>();
        var k = 540f / 720f * 1.5f;
        var header = OrderCard.HeaderHeight * k;

        var tight = -1;
        for (var s = 0; s < Stations.Count && tight < 0; s++)
        {
            game.Station(s);
            game.Driver.Seconds(1.5f);
            tight = card.Squeezed ? s : -1;
        }

        Assert.True(tight >= 0, "every station left the card room at 960x540 and 150 %");
        Assert.Equal(header, game.Box("Order Card").Height, 1);
        Assert.False(game.Driver.Find("Order Card Body").ActiveInHierarchy);

        game.Driver.Click("Order Card Header");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Order Card Body").ActiveInHierarchy);
        Assert.True(game.Box("Order Card").Height > 2 * header);

        // Another station and back: the card is placed anew, and here that is its header again.
        game.Station(tight == Stations.Counter ? Stations.Hall : Stations.Counter);
        game.Driver.Seconds(1.5f);
        game.Station(tight);
        game.Driver.Seconds(1.5f);
        Assert.True(card.Squeezed);
        Assert.Equal(header, game.Box("Order Card").Height, 1);
    }
}
