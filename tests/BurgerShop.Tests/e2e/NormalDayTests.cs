using System.Globalization;
using BurgerShop.Orders;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>A normal day of three customers: the built-in player serves two, the third gets an empty tray.</summary>
public class NormalDayTests
{
    [Fact]
    public void Served_customers_score_well_and_pay_while_an_empty_tray_earns_only_the_tip_and_a_poor_review()
    {
        var game = ShopGame.Open(ShopGame.Finished(day: 3, para: 30f, müsteri: 3), seed: 11);
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 1, output);
        var shop = game.Shop();
        Assert.True(PlayerLoop.Until(game, player, () => player.OrdersPlayed == 2 && Ready(game), 400f), "two customers were not served: " + output);
        PlayerLoop.Release(game);

        // The third customer: accept, then hand the tray over at once, empty.
        Walk.Customer(game);
        Walk.Click(game, "SıfırlaEvetText");
        Assert.True(shop.müsteriVar);
        var sides = OrderItems.All.Select((_, i) => i).Count(i => i >= OrderItems.BurgerCount && shop.OrderAmounts()[i] > 0);
        Walk.Customer(game);
        var cash = shop.para;
        var left = shop.MüsteriTimer - shop._timer;
        Walk.Click(game, "SıfırlaEvetText");

        // Only the speed tip comes in; the tray's pay of nothing still goes through the money change.
        Assert.Equal(Cents.Up(Cents.Up(cash + (left / 45f)) + 0f), shop.para);
        var poor = Math.Max(0f, 2f - Math.Min(sides * 0.5f, 2f));
        var reviews = game.Store.GetString(Keys.Yorumlar).Split('|', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, reviews.Length);
        var missing = sides > 0 ? game.Store.GetString(TextKeys.YorumEksik) : string.Empty;
        Assert.Equal(poor.ToString(CultureInfo.InvariantCulture) + ":" + game.Store.GetString(TextKeys.YorumBurgerYok) + missing, reviews[0]);
        Assert.All(reviews[1..], r => Assert.True(float.Parse(r[..r.IndexOf(':')], CultureInfo.InvariantCulture) >= 4f, r));

        // The player closes the day: the rent of three customers is paid and day 4 comes.
        var beforeRent = shop.para;
        PlayerLoop.ToTheEnd(game, player, 30f);
        Assert.Equal(4, game.Store.GetInt(Keys.Day));
        // Rent of three customers in the first week: (3 / 5 + 1) × 1 = 1.6.
        Assert.Equal(Cents.Up(beforeRent - 1.6f), game.Store.GetFloat(Keys.Para));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.StartsWith("order day 3 #3: score " + poor.ToString(CultureInfo.InvariantCulture) + ",", lines[^2], StringComparison.Ordinal);
        Assert.StartsWith("day 3: customers 3, cash ", lines[^1], StringComparison.Ordinal);
    }

    /// <summary>The next customer stands grown in at the counter, no dialogue is open and the hand takes touches.</summary>
    private static bool Ready(TestGame game)
    {
        var shop = game.Shop();
        return !shop.müsteriVar && !shop.stop && shop.CurrentStation == 0 && !game.Hand().clickKeeper &&
               Walk.StandingCustomer(game) is not null && !game.Driver.Find("details").ActiveSelf;
    }
}
