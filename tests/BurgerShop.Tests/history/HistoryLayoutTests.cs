/*
 * Opens a shop with one finished day and steps the same running game through every listed window
 * size at three interface scales, once with the report showing and once with the history panel
 * open. Each step sets the size and scale, lets two frames pass for the layout to follow, and then
 * measures boxes on the screen. The theory repeats this for language settings 0 to 5, since text
 * length changes with the language.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.History;

/// <summary>The report and the history stay whole on every window and interface size, in every language, and leave the day's buttons in reach.</summary>
public class HistoryLayoutTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Report_and_history_fit_every_window_and_leave_the_start_button_clickable(int language)
    {
        var store = ShopGame.Finished(day: 4, para: 31.5f, müsteri: 3);
        store.SetInt(Keys.Dil, language);
        var history = new DayHistory(StoreDayTables.For(store));
        var game1 = history.CurrentGame(3);
        // The 300 letters without a space are a review that cannot be wrapped at a word, the hard
        // case for the panel's width.
        var tally = new DayTally { CashStart = 30f, Income = 12.25f, Tips = 2.5f, Ingredients = 6.75f, Rent = 1.4f, Served = 2, ScoreSum = 8f, BestScore = 4f, BestReview = new string('a', 300), WorstScore = 4f, WorstReview = "ok" };
        history.Finish(new DayRow { Game = game1, Day = 3, Customers = 2, Tally = tally, CashEnd = 36.6f, NextCustomers = 3, ReviewFactor = 1.3f, Week = 1, Bonus = 0.3f });
        var game = ShopGame.Open(store);

        foreach (var scale in (int[])[75, 100, 150])
        {
            foreach (var (w, h) in Layout.Windows)
            {
                game.Driver.ScreenSize = new Vector2(w, h);
                game.App.UiScale = scale;
                game.Driver.Frames(2);
                var at = $"{w}x{h} at {scale} %";
                Assert.True(game.Driver.Find("Day Report").ActiveInHierarchy, at);
                Inside(game, "Day Report", at);

                // Its smallest text (17 units) stays legible: the panel is cut and scrolls rather than shrink further.
                var pixels = 17f * game.Driver.Find("Day Report").LocalScale.X * game.Scene.Canvas!.RootFrame(game.Driver.ScreenSize).Scale;
                // The text size on screen is 17 times the panel's own scale times the canvas
                // scale, so the two scales together may not fall below 11 / 17, about 0.65.
                Assert.True(pixels >= 11f, $"{at}: the report's small print is {pixels} px");

                // Where the report and the start button meet, the button is over it and takes the press.
                var start = game.Box("startText");
                var hit = UISystem.ElementAt(game.Scene, new Vector2(start.X + (start.Width / 2f), start.Y + (start.Height / 2f)), game.Driver.ScreenSize);
                // The hit may be the button or a child of it, such as its label; anything else
                // means the press would go elsewhere.
                Assert.True(hit is not null && (hit.Name == "startText" || hit.Parent?.Name == "startText"), $"{at}: {hit?.Name} covers the start button");
                // At 150 % the two may overlap, and only the hit test above has to hold.
                if (scale <= 100)
                {
                    Assert.False(Layout.Overlap(game.Box("Day Report"), start), $"{at}: the report lies over the start button");
                }
            }
        }

        // The scale goes back to 100 before the click; the window keeps the last size of the loop.
        game.App.UiScale = 100;
        game.Driver.Click("History Open");
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Day Report").ActiveInHierarchy);
        foreach (var scale in (int[])[75, 100, 150])
        {
            foreach (var (w, h) in Layout.Windows)
            {
                game.Driver.ScreenSize = new Vector2(w, h);
                game.App.UiScale = scale;
                game.Driver.Frames(2);
                Inside(game, "History Panel", $"{w}x{h} at {scale} %");
            }
        }

        // Cell row 1 is the only finished day: column 0 holds its day and column 4 its closing
        // cash. One row also means one bar in the chart, so bar 1 must stay hidden.
        Assert.Equal("3", game.Driver.LabelText("History Cell 1 0"));
        Assert.Equal(game.Shop().CashText(36.6f), game.Driver.LabelText("History Cell 1 4"));
        Assert.True(game.Driver.Find("History Chart 0 Bar 0").ActiveSelf);
        Assert.False(game.Driver.Find("History Chart 0 Bar 1").ActiveSelf);
    }

    /// <summary>
    /// Allows half a unit past each edge, so rounding in the layout does not fail the check.
    /// </summary>
    private static void Inside(TestGame game, string name, string at)
    {
        var b = game.Box(name);
        var screen = game.Driver.ScreenSize;
        Assert.True(b.X >= -0.5f && b.Y >= -0.5f && b.X + b.Width <= screen.X + 0.5f && b.Y + b.Height <= screen.Y + 0.5f, $"{name} {b} leaves the window at {at}");
    }
}
