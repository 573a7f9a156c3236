using BurgerShop.Base;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>
/// The history's records line, its charts' day labels and the help's upgrade lines read as sentences of the
/// player's language: their joints come from the language, not from Latin ": " and ", " glued in code.
/// </summary>
public class HistoryWordingTests
{
    /// <summary>Two finished days, ending before yesterday, so no day report stands over the history button unless today is day 4: day 2 earns 8.50 from 2 customers (average 8 / 2 = 4), day 3 earns 5.25 from 3 (average 9 / 3 = 3), neither misses an order.</summary>
    private static TestGame TwoDays(int language, int today = 6)
    {
        var store = ShopGame.Finished(day: today, para: 40f, müsteri: 3);
        store.SetInt(Keys.Dil, language);
        var history = new DayHistory(StoreDayTables.For(store));
        var game = history.CurrentGame(2);
        history.Finish(new DayRow { Game = game, Day = 2, Customers = 2, Tally = new DayTally { CashStart = 30f, Income = 8.5f, Served = 2, ScoreSum = 8f, BestScore = 4f, WorstScore = 4f, Rent = 1.4f }, CashEnd = 37.1f, NextCustomers = 3, ReviewFactor = 1.3f, Week = 1 });
        history.Finish(new DayRow { Game = game, Day = 3, Customers = 3, Tally = new DayTally { CashStart = 37.1f, Income = 5.25f, Served = 3, ScoreSum = 9f, BestScore = 3f, WorstScore = 3f, Rent = 1.6f }, CashEnd = 40f, NextCustomers = 3, ReviewFactor = 1.2f, Week = 1 });
        var shop = ShopGame.Open(store);
        shop.Driver.Frames(2);
        if (today != 4)
        {
            shop.Driver.Click("History Open");
            shop.Driver.Frames(2);
        }

        return shop;
    }

    [Theory]
    [InlineData(1, "Records: best income $8.50, best average score 4, most days in a row without a missed order 2, most customers in a day 3", "Day 2", "Day 3")]
    [InlineData(5, "Рекорды: лучший доход 8,50\u00A0$, лучшая средняя оценка 4, 2 дн. подряд без упущенных заказов, больше всего посетителей за день — 3", "День 2", "День 3")]
    [InlineData(3, "自己ベスト：売上 $8.50、平均点 4、注文を逃さず2日連続、1日の来客3人", "2日目", "3日目")]
    public void The_records_line_and_the_day_axis_are_the_languages_own(int language, string records, string first, string last)
    {
        var game = TwoDays(language);
        Assert.Equal(records, game.Driver.LabelText("History Records"));
        Assert.Equal(first, game.Driver.LabelText("History Chart 0 First"));
        Assert.Equal(last, game.Driver.LabelText("History Chart 0 Last"));
    }

    /// <summary>The morning after day 3, its report names what day 3 beat: its run of 2 days and its 3 customers (its income and average stay under day 2's).</summary>
    [Theory]
    [InlineData(1, "New record: 2 days without a missed order, most customers in a day!")]
    [InlineData(3, "新記録：注文を逃さず2日連続、1日の来客数！")]
    public void The_reports_new_records_are_listed_with_the_languages_separator(int language, string expected)
    {
        var game = TwoDays(language, today: 4);
        Assert.True(game.Driver.Find("Day Report").ActiveInHierarchy);
        Assert.Equal(expected, game.Driver.LabelText("Day Report Record Text"));
    }

    /// <summary>The day's best and worst reviews read in the report as the reviews panel reads them: a review said twice that day shows its second way in both.</summary>
    [Fact]
    public void The_reports_reviews_read_as_the_reviews_panel_shows_them()
    {
        var store = ShopGame.Finished(day: 4, para: 36.6f, müsteri: 3);
        var english = BurgerShop.Startup.LanguageTable.Load("en").Texts.ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
        var best = english[TextKeys.YorumGüzelBurger] + english[TextKeys.YorumGüzel];
        var worst = english[TextKeys.YorumBurgerYok] + english[TextKeys.YorumGüzel];
        store.SetString(Keys.Yorumlar, "4:" + best + "|2:" + worst + "|4:" + best + "|");
        var history = new DayHistory(StoreDayTables.For(store));
        var tally = new DayTally { CashStart = 30f, Income = 8.5f, Served = 3, ScoreSum = 10f, BestScore = 4f, BestReview = best, WorstScore = 2f, WorstReview = worst, Rent = 1.4f };
        history.Finish(new DayRow { Game = history.CurrentGame(3), Day = 3, Customers = 3, Tally = tally, CashEnd = 36.6f, NextCustomers = 3, ReviewFactor = 1.2f, Week = 1 });

        var game = ShopGame.Open(store);
        game.Driver.Frames(2);
        var reportBest = game.Driver.LabelText("Day Report Best Text");
        var reportWorst = game.Driver.LabelText("Day Report Worst Text");
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);

        Assert.Equal(game.Driver.LabelText("Yorum 0"), reportBest);
        Assert.Equal(game.Driver.LabelText("Yorum 1"), reportWorst);
        // The older of the two good reviews says the table's words; the newer, the report's, does not.
        Assert.Equal(best.TrimEnd(), game.Driver.LabelText("Yorum 2").TrimEnd());
        Assert.NotEqual(best.TrimEnd(), reportBest.TrimEnd());
    }

    [Theory]
    [InlineData(1, ": ")]
    [InlineData(3, "：")]
    [InlineData(5, ". ")]
    public void Each_upgrade_in_the_help_joins_its_name_and_effect_as_the_language_does(int language, string joint)
    {
        var store = ShopGame.Finished(3, 30f, 4);
        store.SetInt(Keys.Dil, language);
        var game = ShopGame.Open(store);
        game.Driver.Click("Help Open");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("Help Tab 3");
        var first = game.Driver.LabelText("Help Body").Split('\n')[0];
        var title = BurgerShop.Market.MarketCatalog.Page[0].Title(game.Store.GetString, language);
        Assert.StartsWith(title + joint, first, StringComparison.Ordinal);
        Assert.DoesNotContain(title + joint + " ", first, StringComparison.Ordinal);
    }
}
