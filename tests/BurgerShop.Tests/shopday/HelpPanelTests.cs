/*
 * Opens the help panel in a running game, reads its labels and compares them with the English
 * texts filled with literal figures, so a changed rule or a changed wording of the page shows up
 * here. The other tests watch the shop's stop flag and clock while the panel opens and closes, and
 * check the help button's place at several window sizes and interface scales.
 */
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

/// <summary>
/// The help panel, from the top bar and from the pause: its pages carry the rules' own figures (cooking
/// times, score steps, tip, rent), the shop stands still while it is open, and closing it keeps a pause.
/// </summary>
public class HelpPanelTests
{
    /// <summary>
    /// Formats with the invariant culture so that figures such as 0.5 keep their point on a machine
    /// with other number settings.
    /// </summary>
    private static string Text(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, OwnTexts.Get(key, "en"), values);

    [Fact]
    public void The_pages_tell_the_rules_with_their_figures()
    {
        // Day 3 with four customers at the start: rent (4 / 5 + 1) × 1 = 1.8.
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 4));
        game.Driver.Click("Help Open");
        game.Driver.Seconds(0.3f);
        Assert.True(game.Driver.Find("Help Panel").ActiveSelf);

        game.Driver.Click("Help Tab 0");
        var kitchen = game.Driver.LabelText("Help Body");
        Assert.Contains(Text("timerHint", "30", "45", "40", "60"), kitchen, StringComparison.Ordinal);
        Assert.Contains("7  " + Text("helpStation7"), kitchen, StringComparison.Ordinal);

        game.Driver.Click("Help Tab 1");
        // Compared whole, unlike the kitchen page, so the order of the figures and the blank line
        // between the two paragraphs count too.
        Assert.Equal(
            Text("helpScore", "4", "2", "0.5", "0.5", "1", "0.5", "2", "1", "0.8", "5") + "\n\n" + Text("helpPay", "15", "$1", "45"),
            game.Driver.LabelText("Help Body"));

        game.Driver.Click("Help Tab 2");
        var money = game.Driver.LabelText("Help Body");
        // The week spans give the rent's factor: 1 for days 1 to 7, 2 for days 8 to 14 and 3 from
        // day 15 on.
        Assert.StartsWith(Text("helpRent", "$1", "$0.20") + " " + Text("helpWeekSpan", 1, 7, 1) + " " + Text("helpWeekSpan", 8, 14, 2) + " " + Text("helpWeekLast", 15, 3), money, StringComparison.Ordinal);
        // Day 3 lies in the first span, so four customers cost (1 + 4 × 0.20) × 1 = 1.80.
        Assert.Contains(Text("helpRentToday", 4, "$1.80"), money, StringComparison.Ordinal);
        Assert.Contains(Text("cashLimit", "-$6"), money, StringComparison.Ordinal);

        game.Driver.Click("Help Tab 3");
        var upgrades = game.Driver.LabelText("Help Body").Split('\n');
        // The page is one line per entry, so a line break inside an entry would raise this count.
        Assert.Equal(15, upgrades.Length);
        var language = game.Store.GetInt(Keys.Dil);
        // Entries 0 and 9 are spot checks that the lines follow the catalogue's order; the titles
        // are looked up through the store and its language setting.
        Assert.StartsWith(BurgerShop.Market.MarketCatalog.Page[0].Title(game.Store.GetString, language) + ": ", upgrades[0], StringComparison.Ordinal);
        Assert.StartsWith(BurgerShop.Market.MarketCatalog.Page[9].Title(game.Store.GetString, language) + ": ", upgrades[9], StringComparison.Ordinal);
    }

    [Fact]
    public void The_shop_stands_still_while_help_is_open_and_a_pause_stays_a_pause()
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 2));
        game.OpenShop();
        var shop = game.Shop();
        game.Driver.Click("Help Open");
        game.Driver.Seconds(0.3f);
        Assert.True(shop.stop);
        // Read once the panel is up, so the exact comparison a second later allows the clock no
        // movement at all.
        var clock = shop._timer;
        game.Driver.Seconds(1f);
        Assert.Equal(clock, shop._timer);
        game.Driver.Click("Help Close");
        game.Driver.Seconds(0.3f);
        // Here the shop was running before help opened, so closing help must set it going again;
        // in the second half it was paused and must stay stopped.
        Assert.False(shop.stop);
        Assert.False(game.Driver.Find("Help Panel").ActiveSelf);

        // From the pause overlay: closing help goes back to the pause.
        game.Driver.Click("dur");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Pause Help").ActiveInHierarchy);
        Assert.Equal(OwnTexts.Get("helpButton", "en"), game.Driver.LabelText("Pause Help Text"));
        game.Driver.Click("Pause Help");
        game.Driver.Seconds(0.3f);
        Assert.True(game.Driver.Find("Help Panel").ActiveSelf);
        // Escape may close one layer only: help goes, while the pause overlay below it stays up
        // and the shop stays stopped.
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.3f);
        Assert.False(game.Driver.Find("Help Panel").ActiveSelf);
        Assert.True(shop.stop);
        Assert.True(game.Driver.Find("Pause Overlay").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(1280, 720, 150)]
    [InlineData(960, 540, 150)]
    [InlineData(1920, 1080, 125)]
    [InlineData(1080, 1350, 150)]
    public void The_help_button_stands_clear_of_the_station_bar_and_the_numbers(int width, int height, int scale)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 2));
        // The scale is set before the resize and the shop opened after it, so the places are
        // measured with both in force. The sizes include a small window at 150 and one taller than
        // it is wide.
        game.App.UiScale = scale;
        game.Resize(width, height);
        game.OpenShop();
        game.Driver.Frames(2);
        Layout.AssertApartAndInside(game, "Help Open", "üstmenü", "Stats", "zaman");
    }
}
