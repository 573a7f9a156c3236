using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>The customer popup: speaking, accepting, rejecting and showing an order again.</summary>
public class CustomerTests
{
    [Fact]
    public void A_touched_customer_speaks_a_new_order_with_accept_and_reject()
    {
        var game = Counter.OpenShop();
        var shop = game.Shop();
        var spoken = game.Scene.Audio.TotalPlayed;
        Counter.TouchCustomer(game);

        Assert.True(shop.stop);
        Assert.NotEqual(string.Empty, shop.dialog);
        Assert.Equal("New Costumer", game.Driver.LabelText("SıfırlaBaslık"));
        Assert.Equal(shop.dialog, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal("Accept", Caption(game, Counter.Yes));
        Assert.Equal("Reject", Caption(game, Counter.No));
        Assert.Same(shop.talk, game.Scene.Audio.LastPlayed);
        Assert.True(game.Scene.Audio.TotalPlayed > spoken);
        Assert.False(shop.müsteriVar);
    }

    private static string Caption(TestGame game, string button) => game.Driver.Find(button).Get<BurgerShop.Platform.UI.Button>()!.Caption;
}
