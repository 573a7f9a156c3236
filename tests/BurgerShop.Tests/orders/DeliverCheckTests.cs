/*
 * Compares the tray with the order through the text the deliver question shows. A case is written
 * in short form: Counter.Lay turns the tray entries into objects, and Line turns the expected keys
 * into the English text. The order is accepted first, then overwritten with the standard one, then
 * the tray is laid, and only then is the customer touched. A second test covers when the text is
 * visible and how it shares the popup's space.
 */
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// The deliver question says, before the player confirms, what the tray lacks or holds too much of against
/// the order, counted as the evaluation counts (a burger only wrapped). The order: a hamburger bun with one
/// beef patty and one lettuce leaf, fries, a soda, salt, straw, ketchup and mayonnaise.
/// </summary>
public class DeliverCheckTests
{
    private const string Burger = StandardTray.Burger;
    private static readonly string[] Sides = StandardTray.Sides;
    private static readonly (int, int)[] StandardOrder = StandardTray.Order;

    /// <summary>
    /// The order wants one of each side, so three fries give an excess of two, written "*2". An
    /// unwrapped bun and patty do not count as a burger: the burger is missing and the two parts
    /// are foreign. An open soda likewise leaves the soda missing and adds one foreign item.
    /// </summary>
    public static TheoryData<string, string[], string[]> Trays => new()
    {
        // case, tray, lines: "key" alone, or "key:" and the items as "slot" or "slot*count" ("burger" for the wrapped burger)
        { "empty", [], ["checkEmpty"] },
        { "complete", [Burger, .. Sides], ["checkReady"] },
        { "no lettuce, a tomato, no salt", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Domates|Hamburger Ekmeği", "Patates 2", "Asitli Kapaklı", "Pipet", "Ketcap", "Mayonez"], [$"checkMissing:{OrderItems.Marul},{OrderItems.Tuz}", $"checkTooMuch:{OrderItems.Domates}"] },
        { "three fries, no drink", [Burger, "Patates 2", "Patates 2", "Patates 2", "Tuz", "Pipet", "Ketcap", "Mayonez"], [$"checkMissing:{OrderItems.Asitli}", $"checkTooMuch:{OrderItems.Patates}*2"] },
        { "the burger not wrapped", ["Hamburger Ekmeği", "Et 2", .. Sides], ["checkMissing:burger", "checkForeign=2"] },
        { "an open soda", [Burger, "Patates 2", "asitlidolu", "Tuz", "Pipet", "Ketcap", "Mayonez"], [$"checkMissing:{OrderItems.Asitli}", "checkForeign=1"] },
        { "sandwich bread, burnt fries", ["Paketlemisiz=|Sandwich Ekmeği|Et 2|Marul|Sandwich Ekmeği", "Patates 3", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"], ["checkBread", "checkSpoiled=1"] },
    };

    [Theory]
    [MemberData(nameof(Trays))]
    public void The_deliver_question_says_what_the_tray_lacks_or_holds_too_much_of(string what, string[] tray, string[] lines)
    {
        var game = Counter.OpenShop(3);
        Counter.Accept(game);
        // Must follow Accept, which needs the drawn order, and come before the touch that builds
        // the question. Bread 0 is the hamburger bun.
        Counter.SetOrder(game.Shop(), 0, StandardOrder);
        // Laid after Accept, because accepting empties the tray. ToList makes the laying happen
        // here; without it the items would appear only when the list is first read, after the
        // question was built.
        var items = tray.Select(t => Counter.Lay(game, t)).ToList();

        Counter.TouchCustomer(game);

        Assert.True(game.Driver.Find("Deliver Check").ActiveInHierarchy, what);
        Assert.Equal(string.Join("\n", lines.Select(l => Line(game, l))), game.Driver.LabelText("Deliver Check"));
        // The check must only look: the items stay alive and the tray keeps its count, since the
        // player may still cancel.
        Assert.All(items, i => Assert.True(i.Alive(), "looking at the tray took an item"));
        Assert.Equal(tray.Length, game.Shop().servis!.ServisİcerigiObject.Count);
    }

    [Fact]
    public void The_line_belongs_to_the_deliver_question_alone()
    {
        var game = Counter.OpenShop(3);
        Counter.TouchCustomer(game);
        Assert.False(game.Driver.Find("Deliver Check").ActiveInHierarchy, "a new order's question shows the tray line");
        Counter.Press(game, Counter.Yes);

        Counter.TouchCustomer(game);
        Assert.True(game.Driver.Find("Deliver Check").ActiveInHierarchy);
        // Measured while the line is shown. Y grows downward, so each box must end above the start
        // of the next, with half a unit allowed for rounding.
        var body = game.Driver.ScreenBoxOf(game.Driver.Find("SıfırlaDetayText"))!.Value;
        var line = game.Driver.ScreenBoxOf(game.Driver.Find("Deliver Check"))!.Value;
        var yes = game.Driver.ScreenBoxOf(game.Driver.Find(Counter.Yes))!.Value;
        Assert.True(body.Y + body.Height <= line.Y + 0.5f && line.Y + line.Height <= yes.Y + 0.5f, "the line overlaps the order's words or the buttons");

        // Cancel first, because Deliver opens the popup itself with a touch of its own.
        Counter.Press(game, Counter.No);
        Assert.False(game.Driver.Find("Deliver Check").ActiveInHierarchy);
        Counter.Deliver(game);
        Counter.TouchCustomer(game);
        Assert.False(game.Driver.Find("Deliver Check").ActiveInHierarchy, "the next customer's question kept the line");
        // The height noted earlier was taken with the line present, so a taller box now shows that
        // the words use the freed space again.
        Assert.True(game.Driver.ScreenBoxOf(game.Driver.Find("SıfırlaDetayText"))!.Value.Height > body.Height, "the order's words did not get their room back");
    }

    /// <summary>
    /// Builds the expected text from a case's short form. "key=2" puts the number into the key's
    /// text, a bare key is the text itself, and "key:a,b" puts in a list of item names joined by
    /// commas.
    /// </summary>
    private static string Line(TestGame game, string line)
    {
        var eq = line.IndexOf('=');
        if (eq > 0)
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, OwnTexts.Get(line[..eq], "en"), line[(eq + 1)..]);
        }

        var colon = line.IndexOf(':');
        if (colon < 0)
        {
            return OwnTexts.Get(line, "en");
        }

        var names = line[(colon + 1)..].Split(',').Select(item =>
        {
            // The wrapped burger has no order slot, so it is caught before the number is parsed.
            if (item == "burger")
            {
                return OwnTexts.Get("checkBurger", "en");
            }

            // A star separates slot and amount: "12*2" names slot 12 and adds " ×2", while "12"
            // gives the name alone.
            var star = item.IndexOf('*');
            var slot = int.Parse(star < 0 ? item : item[..star], System.Globalization.CultureInfo.InvariantCulture);
            // Names come from the running game's store, so they match the language the popup is
            // shown in.
            var name = game.Store.GetString(OrderItems.All[slot].TextKey);
            return star < 0 ? name : name + " ×" + item[(star + 1)..];
        });
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, OwnTexts.Get(line[..colon], "en"), string.Join(", ", names));
    }
}
