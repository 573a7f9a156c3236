using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>Rent that takes the cash below the limit ends the game; the way out is a new game, which the player then plays.</summary>
public class BankruptcyTests
{
    [Fact]
    public void Rent_below_the_limit_offers_only_a_new_game_which_keeps_the_tutorial_and_starts_at_day_one()
    {
        // Day 15 with ten customers' rent, (10 / 5 + 1) x 3 = 9, on 2 in the till: -7 after the day.
        var store = ShopGame.Finished(day: 15, para: 2f, müsteri: 0, max: 10);
        store.SetInt(Keys.Hardal, 1);
        store.SetString(Keys.Yorumlar, "4:Fine|");
        var game = ShopGame.Open(store, seed: 4);
        game.OpenShop();
        Walk.Click(game, "bitir");
        Walk.NextGameScene(game);
        game.Driver.Frames(3);

        var shop = game.Shop();
        Assert.Equal(-7f, shop.para);
        Assert.True(game.Driver.Find("details").ActiveSelf, "no bankruptcy popup");
        Assert.Equal(game.Store.GetString(TextKeys.İflas), game.Driver.LabelText("SıfırlaBaslık"));
        Assert.False(game.Driver.Find("SıfırlaHayırText").ActiveSelf);

        // Its own line, not the new-game question: nothing here asks whether the player is sure.
        Assert.Equal("Your cash ran out and the shop had to close. Start a new game to try again.", game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal(game.Store.GetString(TextKeys.YeniOyun), game.Driver.Find("SıfırlaEvetText").Get<BurgerShop.Platform.UI.Button>()!.Caption);
        Walk.Beside(game, "details");
        Assert.True(game.Driver.Find("details").ActiveSelf, "a tap beside the bankruptcy popup closed it");

        // The player takes the only way out and plays the new game's first day.
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 1, output);
        PlayerLoop.ToTheEnd(game, player, 300f);

        Assert.Equal(1, game.Store.GetInt(Keys.Eğitim));
        Assert.False(game.Store.HasKey(Keys.Hardal));
        Assert.Equal(2, game.Store.GetInt(Keys.Day));
        var reviews = game.Store.GetString(Keys.Yorumlar).Split('|', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(reviews);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("day 16: bankrupt with cash -7, a new game begins", lines[0]);
        Assert.StartsWith("order day 1 #1: score ", lines[1], StringComparison.Ordinal);
        // Day 1 of the new game starts from 20 with one customer.
        Assert.StartsWith("day 1: customers 1, cash ", lines[2], StringComparison.Ordinal);
    }
}
