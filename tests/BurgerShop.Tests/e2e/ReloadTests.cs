using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>Leaving the game scene in the middle of a tutorial day (the main-menu button) and coming back.</summary>
public class ReloadTests
{
    [Theory]
    // Mid-order on the first day: the day starts over from its own values.
    [InlineData(20, 0, 1, 20f, 1)]
    // After the market lesson on the second day: back to the market step, with the purchases undone.
    [InlineData(59, 56, 2, 40f, 2)]
    public void A_reload_restarts_the_tutorial_day_from_its_fixed_values(int leaveAt, int resumeAt, int day, float cash, int customers)
    {
        var game = ShopGame.Open(seed: 3);
        var player = PlayerLoop.Player(game, days: 1);
        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { } h && h.adım == leaveAt && !h.clickKeeper, 300f), "the tutorial never got to step " + leaveAt);
        PlayerLoop.Release(game);

        game.Driver.Click("Main Menu");
        game.Driver.Frames(1);
        // The open shop asks first; the tutorial day's restart is what it warns of.
        Assert.Equal("The tutorial day will start again from the beginning.", game.Driver.LabelText("Leave Text"));
        game.Driver.Click("Leave Yes");
        Walk.NextGameScene(game);

        var shop = game.Shop();
        var hand = game.Hand();
        Assert.Equal(resumeAt, hand.adım);
        Assert.False(hand.eğitim);
        Assert.Equal((day, cash, customers), (shop.day, shop.para, shop.müsteri));
        Assert.Equal((day, cash, customers), (game.Store.GetInt(Keys.Day), game.Store.GetFloat(Keys.Para), game.Store.GetInt(Keys.Müsteri)));
        Assert.False(shop.playingnow);
        Assert.False(game.Store.HasKey(Keys.Hardal) || game.Store.HasKey(Keys.Domates));
        Assert.DoesNotContain(Support.Kitchen.All(game.Scene), o => o.Layer == 8 && !o.IsRemoved);
        // Only the market step's own arrow shows; the first day shows its hint instead until the shop opens.
        Assert.Equal(resumeAt == 56 ? [56] : Array.Empty<int>(), Enumerable.Range(0, hand.adımIsaret.Count).Where(i => hand.adımIsaret[i].ActiveSelf));
        Assert.Equal(resumeAt == 0, game.Driver.Find("eğitimbas").ActiveSelf);

        // And the player takes it from there to the end of the tutorial.
        PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game)?.eğitim == true, 300f);
        Assert.True(game.Hand().eğitim);
    }
}
