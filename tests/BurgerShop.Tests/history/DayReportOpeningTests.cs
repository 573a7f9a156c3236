/*
 * Checks the morning report as the player meets it, by opening games over an in-memory store that
 * already holds finished days. Most tests prepare the save and its history rows first and only
 * then open the game, since the report is looked for in the freshly opened shop. Opening a second
 * game on the same store stands for coming back later, which shows what was really saved. The last
 * test plays part of a day itself and leaves it halfway.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>When the report shows, what closes it, what turns it off, and what it costs a frame.</summary>
public class DayReportOpeningTests
{
    /// <summary>
    /// Builds a save standing at day 4 whose history has day 3 as its last row, the condition under
    /// which the report shows on opening. The row is written through DayHistory itself, so it has
    /// the same form as one the game stores.
    /// </summary>
    private static MemoryPreferenceStore AfterDayThree()
    {
        var store = ShopGame.Finished(day: 4, para: 36.6f, müsteri: 3);
        var history = new DayHistory(StoreDayTables.For(store));
        var tally = new DayTally { CashStart = 30f, Income = 8.5f, Served = 2, ScoreSum = 8f, BestScore = 4f, WorstScore = 4f, Rent = 1.4f };
        history.Finish(new DayRow { Game = history.CurrentGame(3), Day = 3, Customers = 2, Tally = tally, CashEnd = 36.6f, NextCustomers = 3, ReviewFactor = 1.3f, Week = 1 });
        return store;
    }

    /// <summary>Each of the closed shop's buttons works at its first press, and the report makes way.</summary>
    [Theory]
    [InlineData("MarketAna", "Market Backdrop")]
    [InlineData("Settings", "Settings Panel")]
    [InlineData("Reviews", "details2")]
    [InlineData("SıfırlaText", "details")]
    [InlineData("Day Report Close", null)]
    public void The_report_gives_way_to_every_button_of_the_closed_shop(string button, string? opens)
    {
        var game = ShopGame.Open(AfterDayThree());
        Assert.True(game.Driver.Find("Day Report").ActiveInHierarchy);
        game.Driver.Click(button);
        game.Driver.Seconds(0.5f);
        // The report's own close button opens nothing, so its case passes null and only the
        // report's disappearance is checked.
        if (opens is not null)
        {
            Assert.True(game.Driver.Find(opens).ActiveInHierarchy, $"{button} did not open {opens}");
        }

        Assert.False(game.Driver.Find("Day Report").ActiveInHierarchy);
    }

    /// <summary>
    /// Tomorrow's count takes the week of the day that ended (day 7 still counts in week 1, day 8 in week 2),
    /// so only a later week than yesterday's raised it; against yesterday, the reviews and the upgrades.
    /// </summary>
    [Theory]
    [InlineData(6, 1.3f, 1.3f, 0f, 0.1f, "New upgrades drew in customers")]
    [InlineData(7, 1.3f, 1.3f, 0f, 0f, "A new week brings more customers")]
    [InlineData(7, 1.3f, 0.9f, 0.2f, 0.3f, "Poor reviews kept customers away\nA new week brings more customers\nNew upgrades drew in customers")]
    [InlineData(5, 0.9f, 1.5f, 0f, 0f, "Good reviews brought customers")]
    public void The_report_says_what_raised_or_lowered_tomorrows_customers(int yesterday, float fBefore, float f, float bBefore, float b, string reasons)
    {
        // The rows are for yesterday and the day after it, so the save must stand one day later
        // still. With 7, the rows are days 7 and 8 and the shop opens on day 9; the step from week
        // 1 to week 2 lies between the two rows, which gives the new week reason. With 6, both
        // rows fall in week 1 and only the bonus, up from 0 to 0.1, is named.
        var store = ShopGame.Finished(day: yesterday + 2, para: 40f, müsteri: 3);
        var history = new DayHistory(StoreDayTables.For(store));
        var game1 = history.CurrentGame(yesterday);
        history.Finish(new DayRow { Game = game1, Day = yesterday, Customers = 3, Tally = new DayTally(), CashEnd = 40f, NextCustomers = 3, ReviewFactor = fBefore, Week = ShopMath.WeekFactor(yesterday), Bonus = bBefore });
        history.Finish(new DayRow { Game = game1, Day = yesterday + 1, Customers = 3, Tally = new DayTally(), CashEnd = 40f, NextCustomers = 3, ReviewFactor = f, Week = ShopMath.WeekFactor(yesterday + 1), Bonus = b });
        var game = ShopGame.Open(store);
        Assert.Equal(reasons, game.Driver.LabelText("Day Report Reasons"));
    }

    [Fact]
    public void The_settings_row_turns_the_report_off_for_the_next_mornings_and_back_on()
    {
        var store = AfterDayThree();
        var game = ShopGame.Open(store);
        game.Driver.Click("Settings");
        game.Driver.Seconds(0.3f);
        Assert.Equal("On", game.Driver.LabelText("Settings Report Text"));
        // The report's row must fit among its neighbours without touching them or leaving the
        // panel.
        Layout.AssertApartAndInside(game, "Settings Name Reminders", "Settings Reminders", "Settings Name Report", "Settings Report", "Settings Name 4");
        game.Driver.Click("Settings Report");
        game.Driver.Frames(2);
        Assert.Equal("Off", game.Driver.LabelText("Settings Report Text"));
        // A new DayHistory over the same store reads the setting afresh, so this passes only if
        // the click was written to the store and not just shown in the label.
        Assert.False(new DayHistory(StoreDayTables.For(store)).ReportOn);

        var again = ShopGame.Open(store);
        Assert.False(again.Driver.Find("Day Report").ActiveInHierarchy);
        again.Driver.Click("Settings");
        again.Driver.Seconds(0.3f);
        again.Driver.Click("Settings Report");
        // The store is opened a third time, because switching the setting back on is promised for
        // the following openings.
        Assert.True(ShopGame.Open(store).Driver.Find("Day Report").ActiveInHierarchy);
    }

    [Fact]
    public void The_open_report_and_the_open_history_allocate_nothing_per_frame()
    {
        var game = ShopGame.Open(AfterDayThree());
        // Two frames pass before measuring, so the work of opening the panel is not counted as a
        // cost of each frame.
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Day Report").ActiveInHierarchy);
        Assert.Equal(0, FrameGarbage.Allocated(game));

        game.Driver.Click("History Open");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("History Panel").ActiveInHierarchy);
        Assert.Equal(0, FrameGarbage.Allocated(game));
    }

    [Fact]
    public void A_day_left_for_the_main_menu_and_taken_up_again_keeps_what_it_had_counted()
    {
        var store = ShopGame.Finished(day: 3, para: 20f, müsteri: 2);
        var game = ShopGame.Open(store);
        game.OpenShop();
        game.Station(1);
        // Taking the lettuce costs 0.2 and binning it counts one item thrown, which leaves 20 −
        // 0.2 = 19.8 in cash before the day is left.
        game.Use(game.Source("Marul"));
        game.Station(2);
        game.Use(game.Tagged("Çöp", 0));

        game.Driver.Click("Main Menu");
        game.Driver.Seconds(0.3f);
        // The confirmation is answered only if it appeared, so the test does not depend on whether
        // leaving asks first.
        if (game.Driver.Find("Leave Yes").ActiveInHierarchy)
        {
            game.Driver.Click("Leave Yes");
        }

        BurgerShop.Tests.E2e.Walk.NextGameScene(game);
        var tally = game.Shop().tally;
        // CashStart must still be 20. A tally begun anew on return would start from the 19.8 in
        // hand and show nothing thrown.
        Assert.Equal((1, 20f), (tally.Thrown, tally.CashStart));
        Assert.Equal(0.2f, tally.Ingredients, 3);
        Assert.Equal(19.8f, game.Shop().para, 3);
    }
}
