using BurgerShop.Orders;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Cooking;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>A day played by hand, whose every figure is worked out from the rules, told back by the next morning's report.</summary>
public class DayReportTests
{
    private static readonly (int, int)[] StandardOrder =
    [
        (OrderItems.Et, 1), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1),
        (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1),
    ];

    private static readonly string[] Sides = ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"];

    /// <summary>
    /// Day 3, 20 cash, two customers. A lettuce (0.2) goes into the bin; a patty (1) burns on the grill and
    /// follows it. The first customer gets the standard order right: score 4, pay 8.5 and the speed tip. The
    /// second orders a plain burger and waits out the clock: missed, score 2 for the empty tray, nothing paid.
    /// Rent of two customers in the first week: (2 / 5 + 1) × 1 = 1.4. Tomorrow: reviews 4 and 2 give
    /// F = (6 × 0.2) / 2 + 0.5 = 1.1, W = 1, nothing owned, so ceil(1.1) = 2 customers.
    /// </summary>
    [Fact]
    public void A_hand_played_day_is_counted_as_it_happened_and_reported_next_morning()
    {
        var game = ShopGame.Open(ShopGame.Finished(day: 3, para: 20f, müsteri: 2));
        var shop = game.Shop();
        game.OpenShop();

        game.Station(1);
        game.Use(game.Source("Marul"));
        game.Station(2);
        game.Use(game.Tagged("Çöp", 0));
        var grill = game.Grill();
        game.OnGrill("Et", 1);
        Assert.True(game.Driver.RunUntil(() => grill.Slot(1)?.Tag == "Et 3", 80f), "the patty never burnt");
        game.Station(Cook.GrillStation);
        game.TouchAt(grill.Slot(1)!);
        game.Station(2);
        game.Use(game.Tagged("Çöp", 0));
        Assert.Equal(18.8f, shop.para, 3);

        game.Station(0);
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        Counter.PutOnTray(game, "Paketlemisiz", contents: "|Hamburger Ekmeği|Et 2|Marul|Hamburger Ekmeği");
        foreach (var side in Sides)
        {
            Counter.PutOnTray(game, side);
        }

        var left = Counter.Deliver(game);
        var tip = ShopMath.PayAndRound(18.8f, left / -45f) - 18.8f;

        Counter.Accept(game);
        Counter.SetOrder(shop, 0, (OrderItems.Et, 1));
        Assert.True(game.Driver.RunUntil(() => !shop.müsteriVar, 200f), "the second order never ran out");
        Assert.True(game.Driver.RunUntil(() => game.Driver.Find("bitir").ActiveInHierarchy, 5f), "the end-of-day button never came");
        game.Driver.Click("bitir");
        BurgerShop.Tests.E2e.Walk.NextGameScene(game);

        var row = Assert.Single(game.Shop().History.Rows(game.Shop().HistoryGame));
        var t = row.Tally;
        Assert.Equal((3, 2, 1, 1), (row.Day, row.Customers, t.Served, t.Missed));
        Assert.Equal(6f, t.ScoreSum);
        Assert.Equal(8.5f, t.Income, 3);
        Assert.Equal(1.2f, t.Ingredients, 3);
        Assert.Equal(0f, t.Market);
        Assert.Equal(1.4f, t.Rent, 3);
        Assert.Equal(tip, t.Tips, 3);
        Assert.Equal(20f, t.CashStart);
        Assert.Equal(25.9f + tip, row.CashEnd, 3);
        Assert.Equal(game.Store.GetFloat(Keys.Para), row.CashEnd);
        Assert.Equal((2, 1), (t.Thrown, t.Burnt));
        Assert.Equal((4f, game.Store.GetString(TextKeys.YorumGüzelBurger) + game.Store.GetString(TextKeys.YorumGüzel)), (t.BestScore, t.BestReview));
        Assert.Equal((2f, game.Store.GetString(TextKeys.YorumBurgerYok) + game.Store.GetString(TextKeys.YorumGüzel)), (t.WorstScore, t.WorstReview));
        Assert.Equal((2, 1, 0f), (row.NextCustomers, row.Week, row.Bonus));
        Assert.Equal(1.1f, row.ReviewFactor, 5);

        // The report over the closed shop says the same; money as the game writes every amount.
        var next = game.Shop();
        Assert.True(game.Driver.Find("Day Report").ActiveInHierarchy);
        Assert.Equal("Day 3 Report", game.Driver.LabelText("Day Report Title"));
        string[] values =
        [
            "1", "1", "3", next.CashText(8.5f), next.CashText(MathF.Round(tip * 100f) / 100f), next.CashText(-1.2f), next.CashText(0f), next.CashText(-1.4f),
            next.CashText(MathF.Round((5.9f + tip) * 100f) / 100f), next.CashText(MathF.Round((25.9f + tip) * 100f) / 100f),
        ];
        for (var i = 0; i < values.Length; i++)
        {
            Assert.Equal(values[i], game.Driver.LabelText("Day Report Value " + i));
        }

        Assert.Equal("Thrown away: 2, burnt: 1", game.Driver.LabelText("Day Report Waste"));
        Assert.Equal("Tomorrow: 2 customers", game.Driver.LabelText("Day Report Tomorrow"));
        Assert.Equal("Reviews ×1.1, week 1, upgrades +0", game.Driver.LabelText("Day Report Why"));
        Assert.Equal("Good reviews brought customers", game.Driver.LabelText("Day Report Reasons"));
        Assert.False(game.Driver.Find("Day Report Records").ActiveSelf);

        // Starting the day closes it; the start button took that click.
        game.Driver.Click("startText");
        game.Driver.Frames(2);
        Assert.True(game.Shop().playingnow);
        Assert.False(game.Driver.Find("Day Report").ActiveInHierarchy);
    }
}
