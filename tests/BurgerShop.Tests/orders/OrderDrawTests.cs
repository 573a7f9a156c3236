using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>Which orders customers draw from what the shop owns, and how they say them.</summary>
public class OrderDrawTests
{
    private const string TutorialLine = "Hello, Welcome to the Tutorial. Thanks for opening this place. I want 1 hamburger with 1 Meat, 1 Lettuce in my order Hamburger Bread, with , 1 Fried Potatoes, 1 Drink, 1 Salt, 1 Pipette, 1 Ketchup, 1 Mayonnaise next to it.";

    private static readonly string[] EveryFlag =
    [
        Keys.Sandwich, Keys.Donut, Keys.Domates, Keys.Soğan, Keys.Turşu, Keys.Mantar, Keys.Salam, Keys.Peynir, Keys.Sucuk,
        Keys.TavukBacak, Keys.But, Keys.TamTavuk, Keys.Yumurta, Keys.Sosis, Keys.Pastırma, Keys.SoğanHalkası, Keys.Kebap,
        Keys.KahveMakinesi, Keys.DondurmaMakinesi, Keys.Hardal, Keys.SarımsaklıMayonez, Keys.Barbekü,
    ];

    private static readonly int[] BaseItems =
    [
        OrderItems.Et, OrderItems.Tavuk, OrderItems.Marul, OrderItems.Patates, OrderItems.Asitli,
        OrderItems.Tuz, OrderItems.Pipet, OrderItems.Ketcap, OrderItems.Mayonez,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Normal_orders_have_a_patty_never_two_beef_with_chicken_and_show_on_the_card(int seed)
    {
        var game = Counter.OpenShop(13, seed, prepare: Own(EveryFlag));
        var shop = game.Shop();
        var greeting = game.Store.GetString(TextKeys.Dialogs).Split('|')[0];
        foreach (var order in Draw(game, 12))
        {
            Assert.True(order[OrderItems.Et] + order[OrderItems.Tavuk] >= 1, "an order without a patty");
            Assert.False(order[OrderItems.Et] == 2 && order[OrderItems.Tavuk] > 0, "two beef patties with chicken");
            Assert.DoesNotContain("Welcome to the Tutorial", order.Dialog, StringComparison.Ordinal);
            Assert.DoesNotContain("<", order.Dialog, StringComparison.Ordinal);
            var (burger, sides) = order.ExpectedCard(shop.burgertarif.Count, shop.ektarif.Count);
            Assert.Equal(burger, order.BurgerRows);
            Assert.Equal(sides, order.SideRows);
        }

        Assert.False(string.IsNullOrEmpty(greeting));
    }

    [Fact]
    public void The_card_covers_the_shared_rows_partly_filled()
    {
        // The seeds above meet these cases; this holds the sample to them, so the card test keeps meaning something.
        var orders = Enumerable.Range(1, 5).SelectMany(seed => Draw(Counter.OpenShop(13, seed, prepare: Own(EveryFlag)), 12)).ToList();
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["tuz"])));
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["sarımsaklımayonez"])));
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["ketçap"])));
        Assert.Contains(orders, o => o[OrderItems.Et] == 2);
        Assert.Contains(orders, o => o[OrderItems.Tavuk] == 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shop_that_owns_nothing_orders_only_the_base_items(int seed)
    {
        var orders = Draw(Counter.OpenShop(13, seed), 12);
        foreach (var order in orders)
        {
            Assert.Equal(0, order.Ekmek);
            for (var i = 0; i < OrderItems.Count; i++)
            {
                if (!BaseItems.Contains(i))
                {
                    Assert.Equal(0, order[i]);
                }
            }
        }

        Assert.Contains(orders, o => o[OrderItems.Tuz] == 1 && o[OrderItems.Mayonez] == 1);
    }

    [Theory]
    [InlineData(false, true, new[] { 0, 2 })]
    [InlineData(true, false, new[] { 0, 1 })]
    [InlineData(true, true, new[] { 0, 1, 2 })]
    public void The_bread_is_what_the_shop_owns_and_donut_without_sandwich_falls_back_to_the_bun(bool sandwich, bool donut, int[] breads)
    {
        var flags = new List<string>();
        if (sandwich)
        {
            flags.Add(Keys.Sandwich);
        }

        if (donut)
        {
            flags.Add(Keys.Donut);
        }

        var orders = Enumerable.Range(1, 3).SelectMany(seed => Draw(Counter.OpenShop(16, seed, prepare: Own([.. flags])), 15)).ToList();
        Assert.Equal(breads, orders.Select(o => o.Ekmek).Distinct().Order());
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_orders()
    {
        var first = Draw(Counter.OpenShop(5, 7, prepare: Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        var again = Draw(Counter.OpenShop(5, 7, prepare: Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        var other = Draw(Counter.OpenShop(5, 8, prepare: Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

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
            shop.shopDesign.Hardal = true;
        }

        // The tutorial's own touch dispatch advances the step and calls in here; it is built elsewhere.
        hand.nextEğitim();
        shop.sonrakiMüsteriKonus();
        game.Driver.Seconds(0.25f);

        Assert.Equal(0, shop.ekmek);
        foreach (var (item, amount) in new[] { (OrderItems.Et, 1), (OrderItems.Tavuk, 0), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1), (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1) })
        {
            Assert.Equal(amount, shop.OrderField(item));
        }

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
        Assert.True(shop.stop);
        Counter.Press(game, Counter.Yes);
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
        var template1 = game.Store.GetString(TextKeys.Dialogs).Split('|')[1];
        Assert.Equal(
            "Hard to find old hamburger in 2223.  Thanks for opening this place. I want 1 hamburger with 1 Meat, 1 Lettuce, 1 Cheese in my order Hamburger Bread, with , 1 Fried Potatoes, 1 Drink, 1 Salt, 1 Pipette next to it.",
            shop.OrderLine(template1));

        Counter.SetOrder(shop, 2, (OrderItems.Tavuk, 2), (OrderItems.Marul, 2), (OrderItems.Kebap, 1), (OrderItems.Barbekü, 1));
        Assert.Equal("Donut Bread|2 Chicken, 2 Lettuce|, 1 Kebab, 1 Barbecue", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
        Counter.SetOrder(shop, 1, (OrderItems.Et, 1), (OrderItems.Tavuk, 1));
        Assert.Equal("Sandwich Bread|1 Meat, 1 Chicken|", shop.OrderLine("<ekmek>|<siparis>|<ek>"));
    }

    [Fact]
    public void Normal_play_never_picks_the_greeting_and_picks_the_first_template_twice_as_often()
    {
        var game = Counter.OpenShop(25, 3);
        game.Store.SetString(TextKeys.Dialogs, "T0 <ekmek><siparis><ek>|T1 <ekmek><siparis><ek>|T2 <ekmek><siparis><ek>|");
        var picked = Draw(game, 24).Select(o => o.Dialog[..2]).ToList();
        Assert.DoesNotContain("T0", picked);
        Assert.InRange(picked.Count(p => p == "T1"), 14, 22);
        Assert.Contains("T2", picked);
    }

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

        Counter.Press(game, Counter.No);
        Counter.TouchCustomer(game);
        Assert.Equal(line, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal(line, shop.dialog);
    }

    private static Action<MemoryPreferenceStore> Own(params string[] flags) => store =>
    {
        foreach (var f in flags)
        {
            store.SetInt(f, 1);
        }
    };

    /// <summary>Lets <paramref name="count"/> customers speak, noting each order, then accepts and delivers it.</summary>
    private static List<DrawnOrder> Draw(TestGame game, int count)
    {
        var shop = game.Shop();
        RecipePictures.Complete(shop);
        var orders = new List<DrawnOrder>();
        for (var k = 0; k < count; k++)
        {
            Counter.TouchCustomer(game);
            orders.Add(DrawnOrder.Of(shop));
            Counter.Press(game, Counter.Yes);
            Counter.Deliver(game);
        }

        return orders;
    }
}
