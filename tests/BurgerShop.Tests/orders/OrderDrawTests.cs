/*
 * Samples the orders that seeded shops draw and checks them against rules on patties, breads,
 * owned items and the recipe card. Each test opens a shop with a customer count and a seed, lets
 * Counter.Own set up the owned goods, and has Counter.Draw collect DrawnOrder records. The shop
 * opens with one customer more than the orders drawn. Tests that expect something to turn up
 * depend on these seeds and sample sizes, so a change in the drawing sequence can fail them
 * without a rule being broken.
 */
using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>Which orders customers draw from what the shop owns, and how the recipe card shows them.</summary>
public class OrderDrawTests
{
    /// <summary>
    /// Store keys passed to Counter.Own so that the widest range of items can be drawn.
    /// </summary>
    private static readonly string[] EveryFlag =
    [
        Keys.Sandwich, Keys.Donut, Keys.Domates, Keys.Soğan, Keys.Turşu, Keys.Mantar, Keys.Salam, Keys.Peynir, Keys.Sucuk,
        Keys.TavukBacak, Keys.But, Keys.TamTavuk, Keys.Yumurta, Keys.Sosis, Keys.Pastırma, Keys.SoğanHalkası, Keys.Kebap,
        Keys.KahveMakinesi, Keys.DondurmaMakinesi, Keys.Hardal, Keys.SarımsaklıMayonez, Keys.Barbekü,
    ];

    /// <summary>
    /// Item indexes that may be above zero when nothing has been bought; every other index must
    /// stay at zero.
    /// </summary>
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
        var game = Counter.OpenShop(13, seed, prepare: Counter.Own(EveryFlag));
        var shop = game.Shop();
        var greeting = game.Store.GetString(TextKeys.Dialogs).Split('|')[0];
        foreach (var order in Counter.Draw(game, 12))
        {
            Assert.True(order[OrderItems.Et] + order[OrderItems.Tavuk] >= 1, "an order without a patty");
            // One beef with one chicken is allowed; the second beef patty is what rules chicken
            // out.
            Assert.False(order[OrderItems.Et] == 2 && order[OrderItems.Tavuk] > 0, "two beef patties with chicken");
            Assert.DoesNotContain("Welcome to the Tutorial", order.Dialog, StringComparison.Ordinal);
            // A remaining "<" would mean that a placeholder in the template was not filled.
            Assert.DoesNotContain("<", order.Dialog, StringComparison.Ordinal);
            // The expected card is padded with empty rows to the card's own row counts, so a
            // picture left on in an unused row fails the comparison too.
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
        var orders = Enumerable.Range(1, 5).SelectMany(seed => Counter.Draw(Counter.OpenShop(13, seed, prepare: Counter.Own(EveryFlag)), 12)).ToList();
        // The row must hold exactly this picture: salt drawn without a straw. The next two checks
        // do the same for the sauce rows.
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["tuz"])));
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["sarımsaklımayonez"])));
        Assert.Contains(orders, o => o.SideRows.Any(r => r.SequenceEqual(["ketçap"])));
        // A doubled patty takes two rows with the same picture, a case the card test should also
        // meet.
        Assert.Contains(orders, o => o[OrderItems.Et] == 2);
        Assert.Contains(orders, o => o[OrderItems.Tavuk] == 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shop_that_owns_nothing_orders_only_the_base_items(int seed)
    {
        var orders = Counter.Draw(Counter.OpenShop(13, seed), 12);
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

        // Shows that base items really are drawn, so the zero checks above were not met by
        // near-empty orders.
        Assert.Contains(orders, o => o[OrderItems.Tuz] == 1 && o[OrderItems.Mayonez] == 1);
    }

    /// <summary>
    /// Breads are 0 for the bun, 1 for sandwich and 2 for donut. Owning donut alone must give 0 and
    /// 2 but never 1.
    /// </summary>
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

        // Three seeds of 15 make 45 orders, enough for each expected bread to turn up at least
        // once.
        var orders = Enumerable.Range(1, 3).SelectMany(seed => Counter.Draw(Counter.OpenShop(16, seed, prepare: Counter.Own([.. flags])), 15)).ToList();
        Assert.Equal(breads, orders.Select(o => o.Ekmek).Distinct().Order());
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_orders()
    {
        // Every run opens a fresh shop, so the seed is the one thing that differs between the
        // second and third lists.
        var first = Counter.Draw(Counter.OpenShop(5, 7, prepare: Counter.Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        var again = Counter.Draw(Counter.OpenShop(5, 7, prepare: Counter.Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        var other = Counter.Draw(Counter.OpenShop(5, 8, prepare: Counter.Own(EveryFlag)), 4).Select(o => o.Dialog).ToList();
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}
