/*
 * Drives the shop through the test game and checks the sentence a customer speaks. The stored
 * dialogs are one string of templates separated by bars, in which <ekmek>, <siparis> and <ek> take
 * the bread, the burger and the sides. The tutorial test starts from an empty store and gets the
 * greeting at index 0, while the others start past the tutorial. The finished line is read from
 * shop.dialog, from the popup label or directly from OrderLine.
 */
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>What the customer says: the template, and the order filled into it.</summary>
public class OrderLineTests
{
    private const string TutorialLine = "Hello, and welcome to the tutorial! Thanks for opening this place. I'd like a burger with a beef patty and lettuce on a burger bun, plus fries, a soda, salt, a straw, ketchup and mayonnaise.";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_order_is_fixed_and_uses_the_greeting(bool ownsTheTutorialBuys)
    {
        var store = new MemoryPreferenceStore();
        var game = ShopGame.Open(store);
        var shop = game.Shop();
        var hand = game.Hand();
        // An empty store leaves the tutorial unfinished at step 0, which the calls below rely on.
        Assert.False(hand.eğitim);
        Assert.Equal(0, hand.adım);
        if (ownsTheTutorialBuys)
        {
            // Bought during the tutorial day; their draws may add them to the order.
            shop.shopDesign!.domates = true;
            shop.shopDesign.Hardal = true;
        }

        // The tutorial's own touch dispatch advances the step and calls in here; it is built elsewhere.
        hand.nextEğitim();
        shop.sonrakiMüsteriKonus();
        game.Driver.Seconds(0.25f);

        Assert.Equal(0, shop.ekmek);
        // Tomato and mustard are left out of this list because the owned case may add them; the
        // chicken at 0 shows that nothing else slips into the patties.
        foreach (var (item, amount) in new[] { (OrderItems.Et, 1), (OrderItems.Tavuk, 0), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1), (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1) })
        {
            Assert.Equal(amount, shop.OrderField(item));
        }

        // Extra items would change the sentence, so the full text is compared only when nothing
        // was bought.
        if (!ownsTheTutorialBuys)
        {
            Assert.Equal(TutorialLine, shop.dialog);
        }
        else
        {
            Assert.StartsWith("Hello, and welcome to the tutorial!", shop.dialog, StringComparison.Ordinal);
        }

        // Neither rejecting nor the backdrop waves the tutorial's customer away; accepting is the next step.
        Counter.Press(game, Counter.No);
        game.Driver.Seconds(0.5f);
        game.Driver.Tap(new System.Numerics.Vector2(20, 700));
        game.Driver.Seconds(0.5f);
        Assert.True(game.Driver.Find("details").ActiveSelf);
        Assert.True(shop.stop);
        Counter.Press(game, Counter.Yes);
        // The step was 0 before nextEğitim, so a rejected press or backdrop tap that also moved it
        // would show up here.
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
        // Index 0 holds the tutorial greeting, so the first line of normal play is at index 1.
        var template1 = game.Store.GetString(TextKeys.Dialogs).Split('|')[1];
        Assert.Equal(
            "Old-fashioned hamburgers are hard to find in 2223. Thanks for opening this place. I'd like a burger with a beef patty, lettuce and cheese on a burger bun, plus fries, a soda, salt and a straw.",
            shop.OrderLine(template1));

        // A template of bare placeholders shows what each one brings along: the bread its article,
        // the burger its counts and plurals, the sides their leading ", plus".
        Counter.SetOrder(shop, 2, (OrderItems.Tavuk, 2), (OrderItems.Marul, 2), (OrderItems.Kebap, 1), (OrderItems.Barbekü, 1));
        Assert.Equal("a donut bun|two chicken patties and two lettuce leaves|, plus a kebab and BBQ sauce", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
        // Without sides <ek> becomes empty, so no ", plus" is left hanging at the end.
        Counter.SetOrder(shop, 1, (OrderItems.Et, 1), (OrderItems.Tavuk, 1));
        Assert.Equal("sandwich bread|a beef patty and a chicken patty|", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
    }

    [Fact]
    public void Normal_play_never_picks_the_greeting_and_picks_the_first_template_twice_as_often()
    {
        var game = Counter.OpenShop(25, 3);
        // Two-character tags at the start let the draw be read back with Dialog[..2].
        game.Store.SetString(TextKeys.Dialogs, "T0 <ekmek><siparis><ek>|T1 <ekmek><siparis><ek>|T2 <ekmek><siparis><ek>|");
        var picked = Counter.Draw(game, 24).Select(o => o.Dialog[..2]).ToList();
        Assert.DoesNotContain("T0", picked);
        // With T0 out and T1 twice as likely as T2, 16 of 24 is the expected count; the range
        // leaves room for chance.
        Assert.InRange(picked.Count(p => p == "T1"), 14, 22);
        Assert.Contains("T2", picked);
    }

    [Theory]
    [InlineData("", "Burger Bun: ")]
    [InlineData("Only this <siparis> in <ekmek><ek>|", "Only this ")]
    [InlineData("No bar <siparis> in <ekmek><ek>", "No bar ")]
    public void Fewer_than_two_templates_still_give_a_line_that_shows_again(string dialogs, string expectedStart)
    {
        var game = Counter.OpenShop();
        var shop = game.Shop();
        game.Store.SetString(TextKeys.Dialogs, dialogs);
        Counter.TouchCustomer(game);
        Assert.StartsWith(expectedStart, shop.dialog, StringComparison.Ordinal);
        // Case is ignored because the empty list falls back to a line that opens with the label
        // "Burger Bun".
        Assert.Contains("burger bun", shop.dialog, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("<", shop.dialog, StringComparison.Ordinal);
        var line = shop.dialog;

        Counter.Press(game, Counter.No);
        Counter.TouchCustomer(game);
        // Touching the customer again after a rejection must show the stored line, not a newly
        // drawn one.
        Assert.Equal(line, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal(line, shop.dialog);
    }
}
