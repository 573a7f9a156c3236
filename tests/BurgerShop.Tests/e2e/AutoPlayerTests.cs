/*
 * Runs the built-in player from a fresh store until it is done, then checks both what the store
 * keeps and what was printed. PlayerLoop.ToTheEnd steps player and game frame by frame; the
 * printed text is split into order lines and day lines, which the two generated patterns check and
 * pick numbers from. The theory repeats the run under Turkish, where a decimal is written with a
 * comma, so a number formatted by the current culture would not match.
 */
using System.Text.RegularExpressions;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>The built-in player on a fresh store: the tutorial's two days, then a normal day, and what it prints.</summary>
public partial class AutoPlayerTests
{
    [GeneratedRegex(@"^order day (\d+) #(\d+): score (\d+(?:\.\d+)?), pay (-?\d+(?:\.\d+)?), cash (-?\d+(?:\.\d+)?)$")]
    private static partial Regex OrderLine();

    [GeneratedRegex(@"^day (\d+): customers (\d+), cash (-?\d+(?:\.\d+)?), average (\d(?:\.\d)?)$")]
    private static partial Regex DayLine();

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    public void From_a_fresh_store_it_finishes_the_tutorial_and_a_normal_day_and_reports_in_invariant_numbers(string culture)
    {
        var game = ShopGame.Open(culture: culture, seed: 7);
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 1, output);

        PlayerLoop.ToTheEnd(game, player, 900f);

        var store = game.Store;
        Assert.Equal(1, store.GetInt(Keys.Eğitim));
        Assert.Equal(3, store.GetInt(Keys.Day));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var orders = lines.Where(l => l.StartsWith("order", StringComparison.Ordinal)).ToList();
        var days = lines.Where(l => l.StartsWith("day", StringComparison.Ordinal)).ToList();
        // A line of another kind would leave the two counts short of the total.
        Assert.Equal(lines.Length, orders.Count + days.Count);
        Assert.All(orders, l => Assert.Matches(OrderLine(), l));
        // A bankruptcy line also begins with "day" but lacks the customers part, so it would fail
        // here.
        Assert.All(days, l => Assert.Matches(DayLine(), l));

        // One tutorial order on day 1, the two customers of day 2, each served well.
        Assert.Equal(["order day 1 #1", "order day 2 #1", "order day 2 #2"], orders.Select(l => l[..l.IndexOf(':')]));
        Assert.All(orders, l => Assert.True(float.Parse(OrderLine().Match(l).Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) >= 4f, l));
        Assert.Equal(["day 1", "day 2"], days.Select(l => l[..l.IndexOf(':')]));

        // The last cash printed is what the store holds after the rent.
        var lastCash = DayLine().Match(days[^1]).Groups[3].Value;
        Assert.Equal(lastCash, MathF.Round(store.GetFloat(Keys.Para), 2).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        // Each review ends in '|', so the bars count the reviews: one for each order line.
        Assert.Equal(3, store.GetString(Keys.Yorumlar).Count(c => c == '|'));
    }
}
