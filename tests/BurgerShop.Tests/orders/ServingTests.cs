/*
 * Delivers trays in a running shop and checks the cash, the stored reviews, the sounds and the
 * customer's figure afterwards. A test opens a shop and accepts the customer; where the tray's
 * content matters it then sets a fixed order and lays the items through Put. Counter.Deliver hands
 * the tray over and returns the seconds left, from which the expected tip is worked out on top of
 * the opening cash of 20. Phrase builds expected reviews from the store's own texts, so rewording
 * a phrase does not touch the table.
 */
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// Delivering a tray: what the customer pays, scores and writes. Every case serves the same order: a
/// hamburger bun with one beef patty and one lettuce leaf, fries, a soda, salt, straw, ketchup and mayonnaise.
/// Tray items are laid as placing them would; "!" before a name makes the item dirty, "=" gives a package
/// its burger's layers.
/// </summary>
public class ServingTests
{
    /// <summary>
    /// The layers stand between bars from bun to bun; "Et 2" is the cooked patty, while plain "Et"
    /// is raw and "Et 3" burnt.
    /// </summary>
    private const string Burger = "Paketlemisiz=|Hamburger Ekmeği|Et 2|Marul|Hamburger Ekmeği";
    private static readonly string[] Sides = ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"];

    /// <summary>
    /// Pairs of item index and amount. The bread is not among them: it is the separate 0 passed to
    /// SetOrder, the hamburger bun.
    /// </summary>
    private static readonly (int, int)[] StandardOrder =
    [
        (OrderItems.Et, 1), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1),
        (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1),
    ];

    /// <summary>
    /// Score and pay move separately. A whole chicken lifts the score by 0.8 but leaves the pay at
    /// 8.5, while a second package lifts both, to 4.8 and 10. An open soda is judged as a missing
    /// side: 4 - 0.5 = 3.5, with the "eksik" phrase. Phrases are listed in the order the review
    /// puts them, burger before sides, with the dirty ones in front.
    /// </summary>
    public static TheoryData<string, string[], string, string[], float> Trays => new()
    {
        // case, tray, score, review phrase keys (a raw or burnt one as "key:item key"), pay
        { "correct", [Burger, .. Sides], "4", [TextKeys.YorumGüzelBurger, TextKeys.YorumGüzel], 8.5f },
        { "a second package", [Burger, Burger, .. Sides], "4.8", [TextKeys.YorumBolMalzeme, TextKeys.YorumGüzel], 10f },
        { "a raw patty", ["Paketlemisiz=|Hamburger Ekmeği|Et|Marul|Hamburger Ekmeği", .. Sides], "3.5", [TextKeys.YorumCig + ":" + TextKeys.Et, TextKeys.YorumGüzel], 6f },
        { "a burnt patty", ["Paketlemisiz=|Hamburger Ekmeği|Et 3|Marul|Hamburger Ekmeği", .. Sides], "3.5", [TextKeys.YorumYanmıs + ":" + TextKeys.Et, TextKeys.YorumGüzel], 6f },
        { "the wrong bread", ["Paketlemisiz=|Sandwich Ekmeği|Et 2|Marul|Sandwich Ekmeği", .. Sides], "3.5", [TextKeys.YorumEkmekYanlıs, TextKeys.YorumGüzelBurger, TextKeys.YorumGüzel], 9f },
        { "no lettuce", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Hamburger Ekmeği", .. Sides], "3", [TextKeys.YorumEksikMalzeme, TextKeys.YorumGüzel], 8f },
        { "fries in the burger", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Marul|Patates 2|Hamburger Ekmeği", .. Sides], "3", [TextKeys.YorumOlmamalıBurger, TextKeys.YorumGüzel], 8.5f },
        { "dirty cup, package and cup", ["!Asitli Kapaklı", "!" + Burger, "Patates 2", "Tuz", "Pipet", "Ketcap", "!Mayonez"], "4", [TextKeys.YorumKirli, TextKeys.YorumKirliBurger, TextKeys.YorumGüzelBurger, TextKeys.YorumGüzel], 8.5f },
        { "a loose patty", [Burger, "Et 2", .. Sides], "3", [TextKeys.YorumGüzelBurger, TextKeys.YorumOlmamalı], 8.5f },
        { "an extra whole chicken", [Burger, "Tam Tavuk 2", .. Sides], "4.8", [TextKeys.YorumGüzelBurger, TextKeys.YorumBol], 8.5f },
        { "extras on both", [Burger, Burger, "Tam Tavuk 2", "Hardal", .. Sides], "5", [TextKeys.YorumBolMalzeme, TextKeys.YorumBol], 10f },
        { "raw fries", [Burger, "Patates", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"], "3.5", [TextKeys.YorumCig + ":" + TextKeys.Patates, TextKeys.YorumGüzelBurger], 7.25f },
        { "an open soda", [Burger, "Patates 2", "asitlidolu", "Tuz", "Pipet", "Ketcap", "Mayonez"], "3.5", [TextKeys.YorumGüzelBurger, TextKeys.YorumEksik], 6.75f },
        { "no burger, two sides short", ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet"], "1", [TextKeys.YorumBurgerYok, TextKeys.YorumEksik], 3.5f },
    };

    [Theory]
    [MemberData(nameof(Trays))]
    public void A_delivered_tray_is_paid_scored_and_reviewed(string what, string[] tray, string score, string[] phrases, float pay)
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // ToList lays the items at once; left lazy, the tray would still be empty at delivery. The
        // objects are kept to check later that they are gone.
        var items = tray.Select(t => Put(game, t)).ToList();

        var left = Counter.Deliver(game);

        var review = string.Concat(phrases.Select(p => Phrase(game.Store, p)));
        // The shop starts without reviews, so the whole stored list is this single entry with its
        // closing bar.
        Assert.Equal(score + ":" + review + "|", game.Store.GetString(Keys.Yorumlar));
        Assert.Equal(shop.yorumlar, game.Store.GetString(Keys.Yorumlar));
        // The tip goes onto the cash first and is rounded there, then the pay is added and rounded
        // again, so the expectation follows the same two steps.
        var tipped = Cents.Up(20f + (left / 45f));
        // More than 22 means over 90 seconds were left (2 × 45), well past the 15 a tip requires,
        // so the formula above holds for the row.
        Assert.True(tipped > 22f, what);
        Assert.Equal(Cents.Up(tipped + pay), shop.para);
        Assert.All(items, i => Assert.False(i.Alive(), "a judged item stayed in the kitchen"));
    }

    [Theory]
    [InlineData("en-US", "4.8", "3.5")]
    [InlineData("tr-TR", "4,8", "3,5")]
    public void Scores_are_written_in_the_players_number_format(string culture, string full, string wrongBread)
    {
        var game = Counter.OpenShop(3, culture: culture);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        foreach (var t in new[] { Burger, Burger }.Concat(Sides))
        {
            Put(game, t);
        }

        Counter.Deliver(game);
        // The next customer is accepted straight after the first delivery; the shop opened with 3,
        // so one is there to be served.
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // Donut bread in place of the hamburger bun costs 0.5, which gives 3.5 after the 4.8 of
        // the double burger.
        foreach (var t in new[] { "Paketlemisiz=|Donut Ekmeği|Et 2|Marul|Donut Ekmeği" }.Concat(Sides))
        {
            Put(game, t);
        }

        Counter.Deliver(game);
        // The newest entry comes first, so the later, wrong-bread order is entry 0. Splitting at
        // the bar leaves the Turkish decimal comma intact.
        var entries = shop.yorumlar.Split('|');
        Assert.StartsWith(wrongBread + ":", entries[0], StringComparison.Ordinal);
        Assert.StartsWith(full + ":", entries[1], StringComparison.Ordinal);
        game.Driver.Frames(2);
        // (4.8 + 3.5) × 10 / 2 = 41.5, rounded half to even to 42, times 0.1; read from the stored scores in the
        // number format, shown as the player's language (English here) writes it.
        Assert.Equal("4.2", game.Driver.LabelText("ortalama"));
    }

    [Fact]
    public void An_empty_tray_at_the_deadline_pays_nothing_scores_zero_and_the_player_returns_to_the_counter()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // The player is moved away from the counter on purpose; otherwise the return to station 0
        // below would prove nothing.
        game.Driver.Click("Station 3");
        Assert.Equal(3, shop.CurrentStation);

        Assert.True(game.Driver.RunUntil(() => !shop.müsteriVar, shop.süre + 2f));
        // A base of 2 without a burger loses the most that missing sides can take, 2, and ends at
        // 0.
        Assert.Equal("0:" + game.Store.GetString(TextKeys.YorumBurgerYok) + game.Store.GetString(TextKeys.YorumEksik) + "|", shop.yorumlar);
        // Still the opening cash: neither pay nor tip was added.
        Assert.Equal(20f, shop.para);
        Assert.Equal(0, shop.CurrentStation);
        Assert.Equal(string.Empty, shop.dialog);
        Assert.True(shop.yeniyorum);
        Assert.False(shop.servis!.Object.ActiveSelf);
        Assert.False(shop.BurgerTarifObj!.ActiveSelf);
        Assert.False(shop.burgerEkTarifObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(60f, true)]
    [InlineData(14f, false)]
    public void Seconds_left_beyond_fifteen_earn_a_tip_of_one_for_every_45(float left, bool tipped)
    {
        // The tip counts the whole time left, not just the part beyond 15: 60 seconds give about
        // 60 / 45 = 1.33, and 14 give nothing.
        var game = CorrectTrayLaid();
        var shop = game.Shop();

        Assert.True(game.Driver.RunUntil(() => shop.MüsteriTimer - shop._timer <= left, shop.süre));
        var remaining = Counter.Deliver(game);
        // Delivering takes some time itself, so the result may lie up to half a second below the
        // moment waited for. The tip is worked out from this measured value, not from the row's.
        Assert.InRange(remaining, left - 0.5f, left);
        var cash = tipped ? Cents.Up(20f + (remaining / 45f)) : 20f;
        Assert.Equal(Cents.Up(cash + 8.5f), shop.para);
        Assert.StartsWith("4:", shop.yorumlar, StringComparison.Ordinal);
    }

    [Theory]
    // 15 s left is on the boundary and earns nothing: 20 + 8.5.
    [InlineData(15f, 28.5f)]
    // 18 s left: 18 / 45 = 0.4 comes first (20.4), then the pay of 8.5.
    [InlineData(18f, 28.9f)]
    public void The_tip_starts_only_beyond_fifteen_seconds_left(float left, float cash)
    {
        var game = CorrectTrayLaid();
        var shop = game.Shop();

        // The clock stands still while the customer's popup is open, so the seconds left can be set exactly.
        Counter.TouchCustomer(game);
        // The seconds left are MüsteriTimer minus _timer, so this sets them to the row's value.
        shop._timer = shop.MüsteriTimer - left;
        game.Driver.Click(Counter.Yes);

        Assert.False(shop.müsteriVar);
        // An exact comparison is possible because no time passed between setting the clock and the
        // judging.
        Assert.Equal(cash, shop.para);
    }

    [Fact]
    public void A_tray_entry_removed_before_judging_is_skipped()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // The layers of a burger packaged on the tray stay listed after the package replaced them.
        var layers = new[] { "Hamburger Ekmeği", "Et 2", "Marul", "Hamburger Ekmeği" }.Select(n => Put(game, n)).ToList();
        foreach (var t in new[] { Burger }.Concat(Sides))
        {
            Put(game, t);
        }

        // The loose layers are destroyed while the tray still lists them. Were they judged, the
        // loose patty alone would bring the score down to 3, as the table above shows.
        layers.ForEach(game.Scene.Destroy);
        var left = Counter.Deliver(game);
        Assert.StartsWith("4:", shop.yorumlar, StringComparison.Ordinal);
        var tipped = Cents.Up(20f + (left / 45f));
        Assert.Equal(Cents.Up(tipped + 8.5f), shop.para);
    }

    [Fact]
    public void The_newest_review_comes_first_and_pushes_out_the_oldest_of_twenty()
    {
        var old = string.Concat(Enumerable.Range(1, 20).Select(i => "3:old " + i + ". |"));
        var game = Counter.OpenShop(3, prepare: s => s.SetString(Keys.Yorumlar, old));
        Counter.Accept(game);
        // Nothing was laid, so the new review scores 0 and is easy to tell from the old ones,
        // which score 3.
        Counter.Deliver(game);
        var entries = game.Store.GetString(Keys.Yorumlar).Split('|');
        // Twenty reviews and the empty piece after the last bar make 21; "old 20" has dropped out,
        // so "old 19" is the last.
        Assert.Equal(21, entries.Length);
        Assert.Equal(string.Empty, entries[^1]);
        Assert.StartsWith("0:", entries[0], StringComparison.Ordinal);
        Assert.Equal("3:old 1. ", entries[1]);
        Assert.Equal("3:old 19. ", entries[^2]);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void After_the_order_the_customer_leaves_and_the_next_comes_while_customers_are_left(int müsteri, bool next)
    {
        var game = Counter.OpenShop(müsteri);
        var shop = game.Shop();
        var served = Counter.Figure(game);
        Counter.Accept(game);
        // Counted after accepting, so that only the sounds of the delivery and of the next arrival
        // are compared.
        var chimes = game.Scene.Audio.TotalPlayed;
        Counter.TouchCustomer(game);
        game.Driver.Click(Counter.Yes);
        Assert.False(shop.müsteriVar);
        Assert.Equal(next, ReferenceEquals(game.Scene.Audio.LastPlayed, shop.dingdong));
        // The delivery plays one sound; a following customer adds the door chime as the second and
        // last.
        Assert.Equal(next ? chimes + 2 : chimes + 1, game.Scene.Audio.TotalPlayed);

        // Long enough for the figures to change over: the one shown next must have reached its
        // full scale of 1.
        game.Driver.Seconds(1.1f);
        var shown = shop.Kostümler.Where(f => f.ActiveSelf).ToList();
        if (!next)
        {
            Assert.Empty(shown);
            Assert.False(served.ActiveSelf);
            return;
        }

        var figure = Assert.Single(shown);
        Assert.Equal(1f, figure.LocalScale.X, 3);
        // The count drops by one per served customer, here from 3 to 2.
        Assert.Equal(müsteri - 1, shop.müsteri);
    }

    /// <summary>An open shop whose accepted customer ordered the standard order and whose tray holds it, correctly made.</summary>
    private static TestGame CorrectTrayLaid()
    {
        var game = Counter.OpenShop(3);
        Counter.Accept(game);
        Counter.SetOrder(game.Shop(), 0, StandardOrder);
        foreach (var t in new[] { Burger }.Concat(Sides))
        {
            Put(game, t);
        }

        return game;
    }

    /// <summary>A phrase's text; "key:item key" is a raw or burnt phrase naming the item.</summary>
    private static string Phrase(IPreferenceStore store, string entry)
    {
        // "YorumCig:Et" style entries split into phrase key and item key, and the item's name
        // replaces <oge> in the phrase. An entry without a colon is returned as the stored text.
        var parts = entry.Split(':');
        var text = store.GetString(parts[0]);
        return parts.Length == 1 ? text : text.Replace("<oge>", store.GetString(parts[1]), StringComparison.Ordinal);
    }

    /// <summary>
    /// The laid object is returned so that a test can destroy it or check that it has gone.
    /// </summary>
    private static SceneObject Put(TestGame game, string entry) => Counter.Lay(game, entry);
}
