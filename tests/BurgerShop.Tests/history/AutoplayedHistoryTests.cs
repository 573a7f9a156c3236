/*
 * Lets the built-in player run a seeded game for five days, then checks the stored history rows
 * against two other sources: the day lines the player printed and the saves left in the store.
 * Each row must match its printed line, its money parts must add up to its change in cash, and it
 * must begin where the row before it ended. The last row must agree with what the store holds for
 * the next day.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using BurgerShop.ShopDay;
using BurgerShop.Tests.E2e;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>Five days played by the built-in player leave five rows that add up and join end to end.</summary>
public partial class AutoplayedHistoryTests
{
    [GeneratedRegex(@"^day (\d+): customers (\d+), cash (-?\d+(?:\.\d+)?),")]
    private static partial Regex DayLine();

    [Fact]
    public void Five_played_days_leave_five_rows_whose_parts_add_up_and_whose_cash_runs_on_from_day_to_day()
    {
        var game = ShopGame.Open(ShopGame.Finished(day: 3, para: 30f, müsteri: 2), seed: 5);
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 5, output);
        PlayerLoop.ToTheEnd(game, player, 3000f);

        var shop = game.Shop();
        var rows = shop.History.Rows(shop.HistoryGame);
        // Trim removes a carriage return left by the split, and lines that are not day lines drop
        // out, so printed[i] pairs with rows[i].
        var printed = output.ToString().Split('\n').Select(l => DayLine().Match(l.Trim())).Where(m => m.Success).ToList();
        Assert.Equal([3, 4, 5, 6, 7], rows.Select(r => r.Day));
        Assert.Equal(5, printed.Count);
        Assert.Equal(30f, rows[0].Tally.CashStart);
        for (var i = 0; i < rows.Count; i++)
        {
            var (row, t) = (rows[i], rows[i].Tally);
            Assert.Equal(row.Customers, t.Orders);
            Assert.Equal(int.Parse(printed[i].Groups[2].Value, CultureInfo.InvariantCulture), row.Customers);
            Assert.Equal(float.Parse(printed[i].Groups[3].Value, CultureInfo.InvariantCulture), row.CashEnd, 2);
            Assert.Equal(row.CashEnd - t.CashStart, t.Income + t.Tips - t.Ingredients - t.Market - t.Rent + t.OtherCash, 2);

            // Rent of the day's customers in its week: (C / 5 + 1) × W.
            Assert.Equal(((row.Customers / 5f) + 1f) * (row.Day <= 7 ? 1 : 2), t.Rent, 2);
            if (i > 0)
            {
                // Compared without a tolerance: the closing cash must be carried over as the same
                // float, not recomputed.
                Assert.Equal(rows[i - 1].CashEnd, t.CashStart);
                Assert.Equal(rows[i - 1].NextCustomers, row.Customers);
            }
        }

        Assert.Equal(game.Store.GetFloat(Keys.Para), rows[^1].CashEnd);
        Assert.Equal(game.Store.GetInt(Keys.MaxMüsteri), rows[^1].NextCustomers);
    }
}
