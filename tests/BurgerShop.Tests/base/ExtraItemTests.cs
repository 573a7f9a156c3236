using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Cooking;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Base;

/// <summary>
/// A topping the game does not have, described by one row of a test's item set and nothing else: it gets its
/// bin, its visual in the hand, its place on the burger, its order slot, its recipe picture and its pay, and the
/// evaluation counts it as it counts the game's own toppings. Its look is the pickle's, its text a stored key.
/// </summary>
public class ExtraItemTests
{
    private const string Olive = "Zeytin";
    private const string OliveKey = "c_zeytin";
    private const string Bun = "Hamburger Ekmeği";
    private const string Burger = "Paketlemisiz=|Hamburger Ekmeği|Et 2|Zeytin|Hamburger Ekmeği";

    /// <summary>Always on sale, always ordered (a chance of 1000 per mille wins every throw), pays 0.5 served.</summary>
    private static readonly ItemEntry Row = new(Olive, OliveKey, ItemKind.Topping, "0.2", CookedAt.None, "zeytin", null, 0f, SaleRole.Layer, 0.5f)
    {
        Picture = "zeytin",
        Chance = 1000,
        LooksLike = nameof(PlayerHand.Turşu),
    };

    [Fact]
    public void The_set_with_one_more_row_holds_only_where_it_is_used_and_the_game_s_comes_back()
    {
        var rows = ItemSet.Game.With(Row);
        var seenElsewhere = 0;
        using (ItemSet.Use(rows))
        {
            // The game's 12 burger slots and 17 sides, with the olive drawn after the rules' burger items.
            Assert.Equal(30, OrderSlots.Count);
            Assert.Equal(12, OrderSlots.Of(Olive));
            Assert.Equal(13, OrderItems.Patates);
            Assert.Same(Row, OrderItems.All[12].Row);
            Assert.Same(Row, ItemRegistry.Source(Olive));

            // Another flow of calls (a game run beside this one) keeps the game's rows.
            var elsewhere = new Thread(() => seenElsewhere = OrderSlots.Count);
            elsewhere.UnsafeStart();
            elsewhere.Join();
        }

        Assert.Equal(29, seenElsewhere);
        Assert.Equal(29, OrderSlots.Count);
        Assert.Equal(12, OrderItems.Patates);
        Assert.Equal(OrderSlots.None, OrderSlots.Of(Olive));
        Assert.Null(ItemRegistry.Source(Olive));
        Assert.DoesNotContain("zeytin", malzeme.Images);
        Assert.Throws<ArgumentException>(() => rows.With(Row));
    }

    [Fact]
    public void An_olive_is_taken_from_its_bin_stacked_on_the_burger_ordered_shown_on_the_card_and_judged()
    {
        using var rows = ItemSet.Use(ItemSet.Game.With(Row));
        var game = OpenWithOliveOrder(out var shop);
        var slot = OrderSlots.Of(Olive);

        // The order: a bun, one beef patty, one olive; the customer says it with the olive's text.
        Assert.Equal((0, 1, 0, 0, 1), (shop.ekmek, shop.et, shop.tavuk, shop.marul, shop.OrderField(slot)));
        Assert.Contains("a beef patty and olives", shop.dialog, StringComparison.Ordinal);
        Counter.Press(game, Counter.Yes);

        // The card: the bun below and above, the patty, the olive, each row its own picture, the olive's showing its visual.
        Assert.Equal(["normalEkmek", "et", "zeytin", "normalEkmek"], ShownRows(shop.burgertarif));
        var picture = shop.burgertarif.Select(r => Child(r, "zeytin")).First(p => p.ActiveSelf).Get<Image>()!;
        Assert.Same(game.Hand().Visual("zeytin"), picture.Picture);

        // The burger, built at the stations as a player builds it.
        game.Station(1);
        game.Use(game.Source(Bun));
        game.Station(2);
        game.Use(game.Tagged("Masa", PlayerHand.SurfaceLayer));
        var bun = game.Placed(Bun)[^1];
        var t0 = game.OnGrill("Et", 1);
        game.Until(game.Grill(), 1, "Et 2", t0, 45f);
        game.TouchAt(game.Grill().Slot(1)!);
        game.Station(2);
        game.Use(bun);

        var cash = shop.para;
        game.Station(1);
        game.Use(game.Source(Olive));
        Assert.True(game.Hand().Visual("zeytin")!.ActiveSelf);
        Assert.Equal("Olives - $0.20", game.Hand().elimdekiText!.Text);
        game.Station(2);
        game.Use(game.Placed("Et 2")[^1]);
        Assert.Equal(Cents.Up(cash - 0.2f), shop.para);
        Assert.False(game.Hand().Visual("zeytin")!.ActiveSelf);
        var olive = Assert.Single(game.Placed(Olive));
        Assert.True(olive.Position.Y > bun.Position.Y);

        game.Station(1);
        game.Use(game.Source(Bun));
        game.Station(2);
        game.Use(olive);
        Assert.Equal("|Hamburger Ekmeği|Et 2|Zeytin|Hamburger Ekmeği", bun.Get<BilgiTut>()!.Hamburgerİcerigi);
        game.Use(game.Source("Kaplama"));
        game.Use(olive);
        game.Use(Assert.Single(game.Placed("Paketlemisiz")));
        game.Station(9);
        game.Use(game.Tagged("Tabak", PlayerHand.SurfaceLayer));
        Counter.Deliver(game);

        Assert.Equal(BreakdownLines.Of("scoreBurger=4", "hint"), game.Driver.LabelText("Order Result Breakdown"));
    }

    [Fact]
    public void A_locked_olive_is_bought_at_its_bin_and_its_own_padlock_and_flag_follow_its_key()
    {
        // The same olive, sold by the kitchen's popup under a store key the rules never name.
        var locked = Row with { UnlockKey = "zeytin", PopupPrice = 10f, OwnedBy = "zeytin" };
        using var rows = ItemSet.Use(ItemSet.Game.With(locked));
        var game = Support.Kitchen.OpenKitchen(cash: 20f);
        game.Store.SetString(OliveKey, "Olives");
        var design = game.Driver.Behaviour<ShopDesign>();
        var padlock = OwnershipFields.Of("zeytin").Object(design)!;
        Assert.True(padlock.ActiveSelf);
        Assert.False(design.Owns("zeytin"));

        game.Station(1);
        game.Use(game.Source(Olive));
        Assert.True(game.Driver.Find("Purchase Popup").ActiveSelf);
        Assert.Equal("Olives", design.SatınAlBaslık!.Text);
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);
        game.Driver.Click("albut");
        game.Driver.Seconds(0.3f);

        Assert.Equal(1, game.Store.GetInt("zeytin"));
        Assert.Equal(10f, game.Shop().para);
        Assert.True(design.Owns("zeytin"));
        Assert.False(padlock.ActiveSelf);
        Assert.All(MarketCatalog.Kitchen.Where(o => o.Key != "zeytin"), o => Assert.True(OwnershipFields.Of(o.Key).Object(design)!.ActiveSelf, o.Key));
        game.Use(game.Source(Olive));
        Assert.StartsWith(Olive + "|", game.Hand().elimdekiObje, StringComparison.Ordinal);
    }

    public static TheoryData<string, string[], string[]> Trays => new()
    {
        { "right", [Burger], ["scoreBurger=4", "hint"] },
        { "missing", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Hamburger Ekmeği"], ["scoreBurger=4", "scoreMissingLayer:1=-1", "hint"] },
        { "two", ["Paketlemisiz=|Hamburger Ekmeği|Et 2|Zeytin|Zeytin|Hamburger Ekmeği"], ["scoreBurger=4", "scoreExtraLayer=+0.8"] },
    };

    [Theory]
    [MemberData(nameof(Trays))]
    public void The_evaluation_counts_an_olive_as_one_of_its_burger_items(string what, string[] tray, string[] lines)
    {
        using var rows = ItemSet.Use(ItemSet.Game.With(Row));
        var game = OpenWithOliveOrder(out _);
        Counter.Press(game, Counter.Yes);
        foreach (var t in tray)
        {
            Counter.Lay(game, t);
        }

        Counter.Deliver(game);

        Assert.True(game.Driver.Find("Order Result Breakdown").ActiveInHierarchy, what);
        Assert.Equal(BreakdownLines.Of(lines), game.Driver.LabelText("Order Result Breakdown"));
    }

    /// <summary>
    /// An open shop whose first customer has spoken: the die answers the bun's throw and the first beef throw with
    /// a win and every other with 999, so the order is a bun, one patty and the olive (the only chance above 999).
    /// </summary>
    private static TestGame OpenWithOliveOrder(out ShopPlay shop)
    {
        var die = new ScriptedDie(3);
        var game = ShopGame.Open(ShopGame.Finished(3, 20f, 3), random: die);
        game.Store.SetString(OliveKey, "Olives");
        game.OpenShop();
        shop = game.Shop();
        die.Arm(n => n is 0 or 1 ? 0 : 999);
        Counter.TouchCustomer(game);
        return game;
    }

    private static SceneObject Child(SceneObject row, string name) =>
        Enumerable.Range(0, row.ChildCount).Select(row.GetChild).Single(c => string.Equals(c.Name, name, StringComparison.Ordinal));

    /// <summary>The one picture each row shows, bottom up, for the rows that show any.</summary>
    private static string[] ShownRows(List<SceneObject> rows) =>
        rows.Select(r => Enumerable.Range(0, r.ChildCount).Select(r.GetChild).Where(c => c.ActiveSelf && c.Get<Image>() is not null).Select(c => c.Name).ToArray())
            .Where(names => names.Length > 0)
            .Select(names => Assert.Single(names))
            .ToArray();
}
