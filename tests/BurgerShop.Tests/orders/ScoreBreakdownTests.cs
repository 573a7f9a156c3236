/*
 * Plays whole orders through an opened shop and compares the score breakdown in the result panel,
 * the review rows and the preference store. Serve opens a shop and hands over to Deliver, which
 * accepts the customer, fixes the order, lays the tray and delivers it; the sequence matters
 * because the tray is judged against the order set before it. Trays feeds two theories, one on the
 * displayed lines and one on the stored amounts, so a new row has to satisfy both.
 */
using BurgerShop.Orders;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// The score explains itself: the result panel lists the base and every change with its amount, the
/// reviews panel shows the same for an entry. Every case serves a hamburger bun with one beef patty and one
/// lettuce leaf, fries, a soda, salt, straw, ketchup and mayonnaise; lines are written "text key=amount".
/// </summary>
public class ScoreBreakdownTests
{
    private const string Burger = StandardTray.Burger;
    private static readonly string[] Sides = StandardTray.Sides;
    private static readonly (int, int)[] StandardOrder = StandardTray.Order;

    /// <summary>
    /// Amounts are changes to the base: the wrong bread gives 4 - 0.5 = 3.5, no burger and two
    /// sides short 2 - 1 = 1. scoreDirty:3=+0 lists three dirty items without moving the score, and
    /// "hint" has no amount, so it is shown but takes no part in the sum.
    /// </summary>
    public static TheoryData<string, string[], string[]> Trays => new()
    {
        { "correct", [Burger, .. Sides], ["scoreBurger=4", "hint"] },
        { "a second package", [Burger, Burger, .. Sides], ["scoreBurger=4", "scoreExtraLayer=+0.8"] },
        { "the wrong bread", ["Paketlemisiz=|Sandwich Ekmeği|Et 2|Marul|Sandwich Ekmeği", .. Sides], ["scoreBurger=4", "scoreWrongBread=-0.5", "hint"] },
        { "a burnt patty", ["Paketlemisiz=|Hamburger Ekmeği|Et 3|Marul|Hamburger Ekmeği", .. Sides], ["scoreBurger=4", "scoreBurntLayer=-0.5", "hint"] },
        { "no lettuce", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Hamburger Ekmeği", .. Sides], ["scoreBurger=4", "scoreMissingLayer:1=-1", "hint"] },
        { "raw fries", [Burger, "Patates", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"], ["scoreBurger=4", "scoreRawSide:1=-0.5", "hint"] },
        { "a loose patty", [Burger, "Et 2", .. Sides], ["scoreBurger=4", "scoreForeign:1=-1", "hint"] },
        { "dirty cup, package and cup", ["!Asitli Kapaklı", "!" + Burger, "Patates 2", "Tuz", "Pipet", "Ketcap", "!Mayonez"], ["scoreBurger=4", "scoreDirty:3=+0", "hint"] },
        // 4 + 0.8 + 0.8 = 5.6, held at 5.
        { "extras on both", [Burger, Burger, "Tam Tavuk 2", "Hardal", .. Sides], ["scoreBurger=4", "scoreExtraLayer=+0.8", "scoreExtraSides=+0.8", "scoreCapped=-0.6"] },
        { "no burger, two sides short", ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet"], ["scoreNoBurger=2", "scoreMissingSides:2=-1"] },
    };

    [Theory]
    [MemberData(nameof(Trays))]
    public void The_result_panel_lists_the_base_and_every_change_with_its_amount(string what, string[] tray, string[] lines)
    {
        var game = Serve(tray);

        Assert.True(game.Driver.Find("Order Result Breakdown").ActiveInHierarchy, what);
        // The whole label is compared, so a missing, extra or misplaced line fails just as a wrong
        // amount does.
        Assert.Equal(string.Join("\n", lines.Select(Line)), game.Driver.LabelText("Order Result Breakdown"));
    }

    [Theory]
    [MemberData(nameof(Trays))]
    public void The_noted_amounts_add_up_to_the_stored_score(string what, string[] tray, string[] lines)
    {
        Assert.NotEmpty(lines);
        var game = Serve(tray);
        // Entries read "score:review|" with the newest first, so the tray just served is entry 0,
        // and its notes are looked up under the same index.
        var entry = game.Store.GetString(Keys.Yorumlar).Split('|')[0];
        var parts = ScoreNotes.For(game.Store.GetString(Keys.YorumDökümü), 0, entry);

        Assert.NotEmpty(parts);
        // The score is stored in the game's number format, here en-US, which the invariant culture
        // can parse. Three decimals absorb float error in sums such as 4 + 0.8 + 0.8 - 0.6 = 5.
        Assert.Equal(float.Parse(entry.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture), parts.Sum(p => p.Amount), 3);
        // The first part has to be the base: 4 with a burger on the tray, 2 without one.
        Assert.True(parts[0].Amount is 4f or 2f, what);
    }

    [Fact]
    public void Every_sign_of_a_breakdown_can_be_drawn()
    {
        // Signs are written by the code, not the texts the font check reads: a minus, a plus and a held score.
        var game = Serve([Burger, Burger, "Tam Tavuk 2", "Hardal", "!Ketcap", .. Sides]);
        // The tray would reach 5.6, so the cap puts -0.6 in the text; checking for it first proves
        // that the minus sign really gets to the glyph check.
        var text = game.Driver.LabelText("Order Result Breakdown");
        Assert.Contains("-0.6", text, StringComparison.Ordinal);
        var builder = BurgerShop.Platform.Raylib.Fonts.FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add([text], "en");
        // Code points are turned into U+ form so that a failure names the missing glyphs even
        // where they can't be printed.
        Assert.Empty(builder.Missing.Select(cp => $"U+{cp:X4}"));
    }

    // An English game writes its point under the Turkish number format too.
    [Fact]
    public void Amounts_are_written_with_the_languages_decimal_mark()
    {
        // Both packages have the wrong bread, yet one deduction is expected; the second package
        // still earns its +0.8.
        var game = Serve(["Paketlemisiz=|Sandwich Ekmeği|Et 2|Marul|Sandwich Ekmeği", "Paketlemisiz=|Sandwich Ekmeği|Et 2|Marul|Sandwich Ekmeği", .. Sides], "tr-TR");

        Assert.Equal(
            OwnTexts.Get("scoreBurger", "en") + "  4\n" + OwnTexts.Get("scoreWrongBread", "en") + "  -0.5\n" + OwnTexts.Get("scoreExtraLayer", "en") + "  +0.8",
            game.Driver.LabelText("Order Result Breakdown"));
    }

    [Fact]
    public void An_order_out_of_time_says_first_that_it_was_judged_as_it_stood()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // The customer's time is süre, and the 2 seconds on top leave room for the order to be
        // closed at the deadline.
        Assert.True(game.Driver.RunUntil(() => !shop.müsteriVar, shop.süre + 2f));

        // An empty tray: 2 for no burger, six sides missing take the most, 2; the score is 0.
        Assert.Equal(
            OwnTexts.Get("scoreLate", "en") + "\n" + Line("scoreNoBurger=2") + "\n" + Line("scoreMissingSides:6=-2"),
            game.Driver.LabelText("Order Result Breakdown"));
    }

    [Fact]
    public void A_review_row_shows_its_breakdown_on_a_tap_of_its_score_and_the_review_on_the_next()
    {
        // Two older reviews from before breakdowns were noted, and a note list that is not the game's.
        var game = Counter.OpenShop(3, prepare: s =>
        {
            s.SetString(Keys.Yorumlar, "3:old one. |2:old two. |");
            s.SetString(Keys.YorumDökümü, "~~|zz~scoreBurger=x*1,nope=1*1|");
        });
        Deliver(game, [Burger, Burger, .. Sides]);
        game.Driver.Seconds(5.5f);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.3f);
        // The review is read before the first tap, so that it can be compared once the row has
        // switched back.
        var review = game.Driver.LabelText("Yorum 0");

        // The tap goes to the parent of the score label, as that is the object that reacts to it.
        game.Driver.Click(game.Driver.Find("Puan 0").Parent!);
        Assert.Equal(Line("scoreBurger=4") + OwnTexts.Get("scoreSeparator", "en") + Line("scoreExtraLayer=+0.8"), game.Driver.LabelText("Yorum 0"));

        // Opening the breakdown of row 1 also returns row 0 to its review, so one row at a time
        // shows its amounts.
        game.Driver.Click(game.Driver.Find("Puan 1").Parent!);
        Assert.Equal(OwnTexts.Get("scoreNotKept", "en"), game.Driver.LabelText("Yorum 1"));
        Assert.Equal(review, game.Driver.LabelText("Yorum 0"));

        game.Driver.Click(game.Driver.Find("Puan 1").Parent!);
        Assert.Equal("old one. ", game.Driver.LabelText("Yorum 1"));
    }

    [Fact]
    public void Notes_are_kept_as_long_as_the_reviews_they_explain()
    {
        var old = string.Concat(Enumerable.Range(1, 20).Select(i => "3:old " + i + ". |"));
        var game = Counter.OpenShop(3, prepare: s => s.SetString(Keys.Yorumlar, old));
        for (var i = 0; i < 2; i++)
        {
            Deliver(game, [Burger, .. Sides]);
        }

        var notes = game.Store.GetString(Keys.YorumDökümü).Split('|', StringSplitOptions.RemoveEmptyEntries);
        // The 20 old reviews came without notes, so the two deliveries leave two notes, not 20.
        Assert.Equal(2, notes.Length);
        var entries = game.Store.GetString(Keys.Yorumlar).Split('|');
        // The closing bar yields an empty last piece, which is why one is taken off the length.
        Assert.Equal(20, entries.Length - 1);
        // A correct tray notes one part, its base of 4; Single would fail if the hint were stored
        // too.
        Assert.All(new[] { 0, 1 }, i => Assert.Single(ScoreNotes.For(game.Store.GetString(Keys.YorumDökümü), i, entries[i])));
        // Entry 2 is "3:old 1. ", pushed down by two new reviews, and must not pick up a newer
        // review's note.
        Assert.Empty(ScoreNotes.For(game.Store.GetString(Keys.YorumDökümü), 2, entries[2]));
    }

    private static string Line(string line) => BreakdownLines.Line(line);

    /// <summary>
    /// The culture sets the number format the shop runs under; it is kept apart from the English
    /// texts the tests compare with.
    /// </summary>
    private static TestGame Serve(string[] tray, string culture = "en-US")
    {
        var game = Counter.OpenShop(3, culture: culture);
        Deliver(game, tray);
        return game;
    }

    /// <summary>
    /// The order is replaced after accepting, so the amounts are known whatever the customer asked
    /// for. It can be called again on the same game for the next customer.
    /// </summary>
    private static void Deliver(TestGame game, string[] tray)
    {
        Counter.Accept(game);
        Counter.SetOrder(game.Shop(), 0, StandardOrder);
        foreach (var t in tray)
        {
            Counter.Lay(game, t);
        }

        Counter.Deliver(game);
    }
}
