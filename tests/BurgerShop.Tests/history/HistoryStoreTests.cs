/*
 * Puts the history through states that ordinary play does not produce, and checks that the shop
 * still opens and the days still go on. The tests share an in-memory store whose SQL tables can be
 * reached directly, so rows and tables are spoilt before the game is opened over them. Checks are
 * made mostly through the labels and panels the player sees, and through the saved day where the
 * day's end matters.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>What the history survives: a new game, damaged rows, a table of another shape, a save from before it.</summary>
public class HistoryStoreTests
{
    /// <summary>
    /// Stores a finished day 3 under a save at the given day. With the default 4, day 3 is
    /// yesterday; a later day leaves a gap that a test can fill with rows of its own.
    /// </summary>
    private static MemoryPreferenceStore WithDayThree(int day = 4)
    {
        var store = ShopGame.Finished(day: day, para: 36.6f, müsteri: 3);
        var history = new DayHistory(StoreDayTables.For(store));
        var tally = new DayTally { CashStart = 30f, Income = 8.5f, Served = 2, ScoreSum = 8f, BestScore = 4f, WorstScore = 4f, Rent = 1.4f };
        history.Finish(new DayRow { Game = history.CurrentGame(3), Day = 3, Customers = 2, Tally = tally, CashEnd = 36.6f, NextCustomers = 3, ReviewFactor = 1.3f, Week = 1 });
        return store;
    }

    [Fact]
    public void A_new_game_starts_an_empty_history_and_the_earlier_game_stays_a_step_away()
    {
        var game = ShopGame.Open(WithDayThree());
        game.Driver.Click("SıfırlaText");
        game.Driver.Seconds(0.4f);
        game.Driver.Click("SıfırlaEvetText");
        // The scene name alone cannot tell the reloaded game scene from the one already open, so
        // the number of loads is checked too.
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == BurgerShop.Base.SceneNames.Game && game.Host.SceneLoads > 2, 8f), "the new game never opened");
        game.Driver.Frames(3);

        // The day starts again at 1 while the game number rises to 2; that number keeps the old
        // rows apart from the new game's.
        Assert.Equal((1, 2), (game.Store.GetInt(Keys.Day), game.Shop().HistoryGame));
        Assert.False(game.Driver.Find("Day Report").ActiveInHierarchy);
        game.Driver.Click("History Open");
        game.Driver.Frames(2);
        Assert.Equal("Game 2", game.Driver.LabelText("History Game"));
        Assert.True(game.Driver.Find("History Empty").ActiveSelf);
        Assert.Equal("No days finished yet", game.Driver.LabelText("History Empty"));
        // Game 2 is the newest, so there is no later one to step to.
        Assert.False(game.Driver.Find("History Later").Get<BurgerShop.Platform.UI.Button>()!.Interactable);

        game.Driver.Click("History Earlier");
        game.Driver.Frames(1);
        Assert.Equal("Game 1", game.Driver.LabelText("History Game"));
        Assert.Equal("3", game.Driver.LabelText("History Cell 1 0"));
        Assert.False(game.Driver.Find("History Empty").ActiveSelf);
    }

    /// <summary>Rows written by hand past the game: texts in number columns, a number beyond a float, a day of none.</summary>
    [Theory]
    [InlineData("INSERT INTO day_history (game, day, customers, served, cash_end, best_review, score_sum) VALUES (1, 5, 'many', -3, 'abc', 42, 1e300)")]
    [InlineData("INSERT INTO day_history (game, day, customers) VALUES (1, 'five', 2)")]
    [InlineData("INSERT INTO day_history (game, day) VALUES (1, 5)")]
    [InlineData("DROP TABLE day_history")]
    public void Damaged_or_missing_rows_give_a_report_and_charts_that_still_open(string damage)
    {
        // The save stands at day 6 because most of the damaging rows are for day 5: the bad row is
        // then yesterday's, the one the report looks for on opening.
        var store = WithDayThree(day: 6);
        StoreDayTables.For(store).ExecuteSql(damage);
        var game = ShopGame.Open(store);
        game.Driver.Frames(2);
        game.Driver.Click("History Open");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("History Panel").ActiveInHierarchy);
        Assert.True(game.Driver.Find("History Backdrop").ActiveInHierarchy);
    }

    [Fact]
    public void A_day_history_table_of_another_shape_is_read_as_empty_and_the_day_end_still_goes_on()
    {
        // With no customers due, the end-of-day button comes within seconds and no order has to be
        // served.
        var store = ShopGame.Finished(day: 3, para: 30f, müsteri: 0);
        // The table takes the name before the game opens, without any of the columns the history
        // reads or writes.
        StoreDayTables.For(store).ExecuteSql("CREATE TABLE day_history (something TEXT)");
        var game = ShopGame.Open(store);
        Assert.Empty(game.Shop().History.Rows(1));
        game.OpenShop();
        Assert.True(game.Driver.RunUntil(() => game.Driver.Find("bitir").ActiveInHierarchy, 5f), "the end-of-day button never came");
        game.Driver.Click("bitir");
        BurgerShop.Tests.E2e.Walk.NextGameScene(game);
        // The day must move from 3 to 4 even though its row could not be kept, and with no row
        // there is no report to show.
        Assert.Equal(4, game.Store.GetInt(Keys.Day));
        Assert.False(game.Driver.Find("Day Report").ActiveInHierarchy);
    }
}
