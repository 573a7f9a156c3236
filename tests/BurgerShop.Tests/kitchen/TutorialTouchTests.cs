using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;
using static BurgerShop.Tests.E2e.Walk;

namespace BurgerShop.Tests.Kitchen;

/// <summary>
/// During the tutorial the kitchen takes only the current step's touch: a player who touches something else,
/// holding what the step put in their hand, finds the step and the hand as they were; then the asked touch works.
/// </summary>
public class TutorialTouchTests
{
    [Fact]
    public void A_touch_the_step_does_not_ask_for_leaves_step_and_hand_and_the_asked_one_moves_on()
    {
        var store = new MemoryPreferenceStore();
        // A second fryer beside the first, which the fryer step must not take.
        store.SetInt(Keys.Kızartma2, 1);
        var game = ShopGame.Open(store, seed: 5);
        var hand = game.Hand();
        Click(game, "startText");
        Customer(game);
        Click(game, "SıfırlaEvetText");

        // The customer counts only at the steps that ask for them.
        Customer(game);
        Assert.Equal(2, hand.adım);

        Station(game, 1);
        Missed(game, 3, g => Take(g, "Marul"));
        Take(game, Bun);
        Station(game, 2);
        Missed(game, 5, g => Take(g, "Kaplama"));
        Put(game, "Masa");
        Station(game, 1);
        Take(game, "Marul");
        Station(game, 2);
        Missed(game, 9, g => Put(g, "Masa"));
        Assert.Equal("Click the burger to add it", game.Driver.LabelText("Uyarı"));
        OntoBurger(game);
        Assert.Equal(10, hand.adım);

        Station(game, 3);
        Take(game, "Patates");
        Station(game, 4);
        Missed(game, 13, g => g.Use(hand.Kızartma2!.Object));
        Assert.Null(hand.Kızartma2!.Slot(1));
        game.Use(hand.Kızartma1!.Object);
        Assert.Equal(14, hand.adım);

        Station(game, 3);
        Take(game, "Et");
        Station(game, 5);
        Put(game, "Mangal");
        Station(game, 8);
        Take(game, "Asitli");
        game.Use(game.Driver.Find("asitli yeri 0"));
        Assert.Equal(21, hand.adım);

        // A second press while the machine pours moves the tutorial on once, 3 s after the first.
        game.Use(game.Driver.Find("e1"));
        game.Use(game.Driver.Find("e1"));
        Assert.Equal(21, hand.adım);
        game.Driver.Seconds(3.5f);
        Assert.Equal(22, hand.adım);

        Onto(game, "asitlidolu");
        Missed(game, 23, g => Take(g, "Asitli"));
        Take(game, "Asitli Kapak");
        Assert.Equal(24, hand.adım);
    }

    /// <summary>The touch leaves the tutorial at the step and the hand holding what it held.</summary>
    private static void Missed(TestGame game, int step, Action<TestGame> touch)
    {
        var hand = game.Hand();
        Assert.Equal(step, hand.adım);
        var (held, holding) = (hand.elimdekiObje, hand.ElimdeObjeVar);
        touch(game);
        Assert.Equal((step, held, holding), (hand.adım, hand.elimdekiObje, hand.ElimdeObjeVar));
    }
}
