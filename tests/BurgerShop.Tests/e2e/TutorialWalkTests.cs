/*
 * Plays the tutorial from opening the shop to buying tomatoes on day 2, as a table of moves and
 * one loop that runs them in order on a single game. Each entry pairs a move with the value `adım`
 * must have after it, so a move relies on the state left by those before it, and entries cannot be
 * reordered or run alone. The moves use the Walk helpers, which touch, click and wait through the
 * driver. Where an entry repeats the number before it, the move must leave the tutorial standing
 * still. After the loop, the hand, the store, the money, the final message and the review are
 * checked.
 */
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;
using static BurgerShop.Tests.E2e.Walk;

namespace BurgerShop.Tests.E2e;

/// <summary>
/// The whole tutorial from a fresh store, one player's move at a time through the driver: after each move
/// the tutorial stands at the step the move leads to.
/// </summary>
public class TutorialWalkTests
{
    /// <summary>The move, and the tutorial step after it.</summary>
    internal static readonly (string What, Action<TestGame> Move, int After)[] Moves =
    [
        ("open the shop", g => Click(g, "startText"), 0),
        ("touch the customer", Customer, 1),
        ("accept the order", g => Click(g, "SıfırlaEvetText"), 2),
        ("go to the cold bins", g => Station(g, 1), 3),
        ("take a bun", g => Take(g, Bun), 4),
        ("go to the table", g => Station(g, 2), 5),
        ("put the bun on the table", g => Put(g, "Masa"), 6),
        ("back to the cold bins", g => Station(g, 1), 7),
        ("take lettuce", g => Take(g, "Marul"), 8),
        ("back to the table", g => Station(g, 2), 9),
        ("put the lettuce on the bun", OntoBurger, 10),
        ("go to the meat bins", g => Station(g, 3), 11),
        ("take potatoes", g => Take(g, "Patates"), 12),
        ("go to the fryers", g => Station(g, 4), 13),
        ("put them in the first fryer", g => g.Use(g.Hand().Kızartma1!.Object), 14),
        ("back to the meat bins", g => Station(g, 3), 15),
        ("take a patty", g => Take(g, "Et"), 16),
        ("go to the grill", g => Station(g, 5), 17),
        ("put it on the grill", g => Put(g, "Mangal"), 18),
        ("go to the soda fountain", g => Station(g, 8), 19),
        ("take a cup", g => Take(g, "Asitli"), 20),
        ("put it under the first tap", g => g.Use(g.Driver.Find("asitli yeri 0")), 21),
        ("start the tap and wait for the pour", g => { g.Use(g.Driver.Find("e1")); g.Driver.Seconds(3f); }, 22),
        ("take the filled cup", g => Onto(g, "asitlidolu"), 23),
        ("put a lid on it", g => Take(g, "Asitli Kapak"), 24),
        ("go to the pass", g => Station(g, 9), 25),
        ("put the soda on the tray", g => Put(g, "Tabak"), 26),
        ("take ketchup", g => Take(g, "Ketcap"), 27),
        ("put it on the tray", g => Put(g, "Tabak"), 28),
        ("take mayonnaise", g => Take(g, "Mayonez"), 29),
        ("put it on the tray", g => Put(g, "Tabak"), 30),
        ("take salt", g => Take(g, "Tuz"), 31),
        ("put it on the tray", g => Put(g, "Tabak"), 32),
        ("take a straw", g => Take(g, "Pipet"), 33),
        ("put it on the tray", g => Put(g, "Tabak"), 34),
        ("go to the fryers", g => Station(g, 4), 35),
        ("take the fries once done", g => { WaitFor(g, "Patates 2", 35f); Onto(g, "Patates 2"); }, 36),
        ("go to the pass", g => Station(g, 9), 37),
        ("put the fries on the tray", g => Put(g, "Tabak"), 38),
        ("go to the grill", g => Station(g, 5), 39),
        ("take the patty once done", g => { WaitFor(g, "Et 2", 45f); Onto(g, "Et 2"); }, 40),
        ("go to the table", g => Station(g, 2), 41),
        ("put the patty on the burger", OntoBurger, 42),
        ("go to the cold bins", g => Station(g, 1), 43),
        ("take the top bun", g => Take(g, Bun), 44),
        ("go to the table", g => Station(g, 2), 45),
        ("put it on the burger", OntoBurger, 46),
        ("take a wrap", g => Take(g, "Kaplama"), 47),
        ("wrap the burger", OntoBurger, 48),
        ("take the package", g => Onto(g, "Paketlemisiz"), 49),
        ("go to the pass", g => Station(g, 9), 50),
        ("put the package on the tray", g => Put(g, "Tabak"), 51),
        ("go to the counter", g => Station(g, 0), 52),
        ("touch the customer", Customer, 53),
        ("deliver", g => Click(g, "SıfırlaEvetText"), 54),
        ("read the review", g => Click(g, "Reviews"), 55),
        ("close the reviews", g => Beside(g, "details2"), 55),
        ("end the day", g => { Click(g, "bitir"); NextGameScene(g); }, 56),
        ("the open-shop button waits for the market", g => Click(g, "startText"), 56),
        ("open the market", g => Click(g, "MarketAna"), 57),
        ("buy mustard", g => Click(g, "satınal 0"), 58),
        ("close the market", g => Beside(g, "Market Page"), 58),
        ("open the shop", g => Click(g, "startText"), 59),
        ("go to the cold bins", g => Station(g, 1), 60),
        ("touch the locked tomatoes", g => { Take(g, "Domates"); g.Driver.Seconds(0.3f); }, 61),
        ("buy the tomatoes", g => Click(g, "albut"), 61),
    ];

    [Fact]
    public void Every_step_advances_on_its_own_move_until_the_tutorial_is_finished()
    {
        // One game serves the whole walk. Opening it inside the loop would put each move back at
        // the start of the tutorial.
        var game = ShopGame.Open(seed: 5);
        foreach (var (what, move, after) in Moves)
        {
            // A move can fail by itself before the step is compared: Customer, WaitFor and
            // NextGameScene assert that what they wait for turns up in time.
            move(game);
            // The match is exact, so a move that skips a step fails just like one that does
            // nothing. The hand is fetched again after each move because ending the day loads the
            // game scene anew, and a hand kept from earlier could belong to the scene that was
            // left.
            Assert.True(after == game.Hand().adım, $"after \"{what}\" the tutorial stands at step {game.Hand().adım}, not {after}");
        }

        var store = game.Store;
        Assert.True(game.Hand().eğitim);
        // The flag on the hand covers only the running game, so the saved keys are checked as
        // well.
        Assert.Equal(1, store.GetInt(Keys.Eğitim));
        Assert.Equal(1, store.GetInt(Keys.Eği));
        // The table ends the day once, which brings the counter to 2.
        Assert.Equal(2, store.GetInt(Keys.Day));
        // The two goods are bought by different routes, mustard on the market page and tomatoes by
        // touching their locked bin, and each must leave its key in the store.
        Assert.True(store.HasKey(Keys.Hardal) && store.HasKey(Keys.Domates));
        // Day 2 starts with 40; mustard and tomatoes cost 10 each.
        Assert.Equal(20f, game.Shop().para);
        // The expected text is English, so this relies on the language ShopGame.Open uses when
        // none is given.
        Assert.Equal("Tutorial complete!", game.Driver.LabelText("Uyarı"));
        // The first day's one order, built as the arrows led, is a correct one.
        Assert.Equal("4:" + store.GetString(TextKeys.YorumGüzelBurger) + store.GetString(TextKeys.YorumGüzel) + "|", store.GetString(Keys.Yorumlar));
    }
}
