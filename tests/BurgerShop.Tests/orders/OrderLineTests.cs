/*
 * Checks the text a customer speaks, from choosing a template to filling in bread, burger and
 * sides. Templates sit in one stored string separated by bars: field 0 is the tutorial greeting
 * and the later fields serve normal play. Some tests set the order fields and call OrderLine
 * directly, while others touch the customer and read shop.dialog. Stored templates must be
 * replaced before the customer is touched, because the line is made then.
 */
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>What the customer says: the template, and the order filled into it.</summary>
public class OrderLineTests
{
    /// <summary>
    /// The odd "with , 1 Fried Potatoes" is expected: each side brings its own leading comma, while
    /// burger items are joined without one in front.
    /// </summary>
    private const string TutorialLine = "Hello, Welcome to the Tutorial. Thanks for opening this place. I want 1 hamburger with 1 Meat, 1 Lettuce in my order Hamburger Bread, with , 1 Fried Potatoes, 1 Drink, 1 Salt, 1 Pipette, 1 Ketchup, 1 Mayonnaise next to it.";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_order_is_fixed_and_uses_the_greeting(bool ownsTheTutorialBuys)
    {
        var store = new MemoryPreferenceStore();
        var game = ShopGame.Open(store);
        var shop = game.Shop();
        var hand = game.Hand();
        Assert.False(hand.eğitim);
        Assert.Equal(0, hand.adım);
        if (ownsTheTutorialBuys)
        {
            // Bought during the tutorial day; their draws may add them to the order.
            shop.shopDesign!.domates = true;
            // Set on the shop design directly, after opening, as a purchase during the day would
            // leave it.
            shop.shopDesign.Hardal = true;
        }

        // The tutorial's own touch dispatch advances the step and calls in here; it is built elsewhere.
        hand.nextEğitim();
        shop.sonrakiMüsteriKonus();
        game.Driver.Seconds(0.25f);

        Assert.Equal(0, shop.ekmek);
        // Lists just the fixed amounts; tomato and mustard are left out because owning them may
        // add them.
        foreach (var (item, amount) in new[] { (OrderItems.Et, 1), (OrderItems.Tavuk, 0), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1), (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1) })
        {
            Assert.Equal(amount, shop.OrderField(item));
        }

        // Extra items would lengthen the line, so the full text is compared only when nothing was
        // bought.
        if (!ownsTheTutorialBuys)
        {
            Assert.Equal(TutorialLine, shop.dialog);
        }
        else
        {
            Assert.StartsWith("Hello, Welcome to the Tutorial.", shop.dialog, StringComparison.Ordinal);
        }

        // Neither rejecting nor the backdrop waves the tutorial's customer away; accepting is the next step.
        Counter.Press(game, Counter.No);
        game.Driver.Seconds(0.5f);
        game.Driver.Tap(new System.Numerics.Vector2(20, 700));
        game.Driver.Seconds(0.5f);
        Assert.True(game.Driver.Find("details").ActiveSelf);
        // The shop is still stopped with the popup open, so neither the No button nor the tap on
        // the backdrop dismissed it.
        Assert.True(shop.stop);
        Counter.Press(game, Counter.Yes);
        // Accepting moves the tutorial on to step 2, brings in the customer's order and lets the
        // shop run again.
        Assert.Equal(2, hand.adım);
        Assert.True(shop.müsteriVar);
        Assert.False(shop.stop);
    }

    [Fact]
    public void The_order_line_fills_bread_burger_and_sides_into_the_template()
    {
        var game = ShopGame.Open(ShopGame.Finished());
        var shop = game.Shop();
        Counter.SetOrder(shop, 0, (OrderItems.Et, 1), (OrderItems.Marul, 1), (OrderItems.Peynir, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1), (OrderItems.Tuz, 1), (OrderItems.Pipet, 1));
        // Field 1 is the first template after the greeting.
        var template1 = game.Store.GetString(TextKeys.Dialogs).Split('|')[1];
        Assert.Equal(
            "Hard to find old hamburger in 2223.  Thanks for opening this place. I want 1 hamburger with 1 Meat, 1 Lettuce, 1 Cheese in my order Hamburger Bread, with , 1 Fried Potatoes, 1 Drink, 1 Salt, 1 Pipette next to it.",
            shop.OrderLine(template1));

        Counter.SetOrder(shop, 2, (OrderItems.Tavuk, 2), (OrderItems.Marul, 2), (OrderItems.Kebap, 1), (OrderItems.Barbekü, 1));
        // A template of bare placeholders between bars shows each part by itself, including the
        // comma that opens the sides.
        Assert.Equal("Donut Bread|2 Chicken, 2 Lettuce|, 1 Kebab, 1 Barbecue", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
        Counter.SetOrder(shop, 1, (OrderItems.Et, 1), (OrderItems.Tavuk, 1));
        // Without sides the last part is empty, with no stray comma.
        Assert.Equal("Sandwich Bread|1 Meat, 1 Chicken|", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
    }

    [Fact]
    public void Normal_play_never_picks_the_greeting_and_picks_the_first_template_twice_as_often()
    {
        var game = Counter.OpenShop(25, 3);
        game.Store.SetString(TextKeys.Dialogs, "T0 <ekmek><siparis><ek>|T1 <ekmek><siparis><ek>|T2 <ekmek><siparis><ek>|");
        // The first two characters are the tag that tells which template was picked.
        var picked = Counter.Draw(game, 24).Select(o => o.Dialog[..2]).ToList();
        Assert.DoesNotContain("T0", picked);
        // Two picks in three would give 16 of 24. An even split would give 12, which falls below
        // the range.
        Assert.InRange(picked.Count(p => p == "T1"), 14, 22);
        Assert.Contains("T2", picked);
    }

    /// <summary>
    /// With no template at all the line starts with the bread name; with a single one, field 0 is
    /// used even though it is normally the greeting.
    /// </summary>
    [Theory]
    [InlineData("", "Hamburger Bread: ")]
    [InlineData("Only this <siparis> in <ekmek><ek>|", "Only this ")]
    [InlineData("No bar <siparis> in <ekmek><ek>", "No bar ")]
    public void Fewer_than_two_templates_still_give_a_line_that_shows_again(string dialogs, string expectedStart)
    {
        var game = Counter.OpenShop();
        var shop = game.Shop();
        game.Store.SetString(TextKeys.Dialogs, dialogs);
        Counter.TouchCustomer(game);
        Assert.StartsWith(expectedStart, shop.dialog, StringComparison.Ordinal);
        Assert.Contains("Hamburger Bread", shop.dialog, StringComparison.Ordinal);
        Assert.DoesNotContain("<", shop.dialog, StringComparison.Ordinal);
        var line = shop.dialog;

        // Turning the customer down and touching them again must show the stored line, not make a
        // new one.
        Counter.Press(game, Counter.No);
        Counter.TouchCustomer(game);
        Assert.Equal(line, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal(line, shop.dialog);
    }
}
