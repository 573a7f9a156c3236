using BurgerShop.Base;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>
/// On the tutorial's second day the kitchen takes no customer until the tomatoes are bought: the day's
/// first customer is not at the counter before then, the plate says when they come, and once the tutorial
/// is over they walk in and can be served.
/// </summary>
public class SecondTutorialDayTests
{
    [Fact]
    public void The_days_first_customer_walks_in_once_the_lesson_is_over()
    {
        var game = ShopGame.Open(seed: 3);
        var player = PlayerLoop.Player(game, days: 1);
        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { } h && h.adım == TutorialSteps.OpenShop + 1 && game.Shop().playingnow, 400f), "the tutorial never opened its second day");
        game.Driver.Seconds(1.5f);

        var shop = game.Shop();
        Assert.DoesNotContain(shop.Kostümler, f => f.ActiveInHierarchy);
        Assert.True(game.Driver.Find("yenimüs").ActiveInHierarchy);
        Assert.Equal(OwnTexts.Get("customerAfterLesson", "en"), game.Driver.LabelText("YeniMüsteriText"));

        Assert.True(PlayerLoop.Until(game, player, () => game.Hand().eğitim, 120f), "the tutorial never finished");
        PlayerLoop.Release(game);
        Assert.True(shop.müsteri > 0);
        Walk.Station(game, Stations.Counter);
        Walk.Customer(game);
        Assert.True(game.Driver.Find("details").ActiveSelf, "the customer could not be served after the lesson");
        Assert.Equal(game.Store.GetString(TextKeys.YeniMüsteri), game.Driver.LabelText("YeniMüsteriText"));
    }
}
