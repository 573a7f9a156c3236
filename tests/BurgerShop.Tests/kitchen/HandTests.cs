/*
 * Plays the kitchen as a player would and checks what the hand, the placed items and the money
 * become. `TestGame` does the playing: `Station` changes the place, `Use` touches an object,
 * `Source` finds a bin by tag and `Placed` lists the items put down with a tag. The facts about an
 * item are read from its `BilgiTut`: its burger or serving, the contents as text with a bar before
 * each name, and whether it is clean. Most tests take an item at its own station and put it down
 * at station 2, and each opens a kitchen of its own.
 */
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Kitchen;

public class HandTests
{
    /// <summary>
    /// Serves as the tag of the bin and of the placed buns, and as the name that appears in a
    /// burger's contents.
    /// </summary>
    private const string Bun = "Hamburger Ekmeği";

    /// <summary>
    /// Leaves the item fresh in the hand. Nothing is paid yet; the money goes when it is put down
    /// or thrown away.
    /// </summary>
    private static void Take(TestGame game, int station, string tag)
    {
        game.Station(station);
        game.Use(game.Source(tag));
    }

    /// <summary>Takes an item from its bin and puts it on what <paramref name="target"/> picks at the work table.</summary>
    private static SceneObject PutOnTable(TestGame game, int station, string tag, Func<SceneObject> target)
    {
        Take(game, station, tag);
        game.Station(2);
        // The target is a function so that it is looked up only now, after the move to station 2
        // and with the item in the hand.
        game.Use(target());
        // The newest item stands last in `Placed`; when a burger gets its top bun, two buns carry
        // the tag and this returns the upper one.
        return game.Placed(tag)[^1];
    }

    private static SceneObject Table(TestGame game) => game.Tagged("Masa", 7);

    [Fact]
    public void A_fresh_bun_on_the_table_is_charged_once_and_starts_a_burger()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        var bun = PutOnTable(game, 1, Bun, () => Table(game));
        // 20 - 0.3 is 19.7000008 in 32 bits, which the money change takes up to 19.71.
        Assert.Equal(19.71f, shop.para);
        var r = bun.Get<BilgiTut>()!;
        Assert.Equal("|Hamburger Ekmeği", r.Hamburgerİcerigi);
        // The bottom bun is the root of its burger and points to itself; the other members point
        // to it.
        Assert.Same(bun, r.Hamburgeri);
        Assert.True(r.temiz);
        Assert.False(game.Hand().ElimdeSıfırVar || game.Hand().ElimdeObjeVar);

        game.Use(bun);
        Assert.True(game.Hand().ElimdeObjeVar);
        Assert.Equal("Burger Bun - $0.30", game.Hand().elimdekiText!.Text);
        // The bun is already paid for, so picking it up and putting it back must leave both the
        // money and the number of buns as they were.
        game.Use(Table(game));
        Assert.Equal(19.71f, shop.para);
        Assert.Single(game.Placed(Bun));
    }

    /// <summary>
    /// The burger's text and member list live on the bottom bun and grow from bottom to top, and
    /// the second bun closes the burger.
    /// </summary>
    [Fact]
    public void Toppings_stack_centred_on_the_bun_and_a_second_bun_completes_the_burger()
    {
        var game = Support.Kitchen.OpenKitchen();
        var bun = PutOnTable(game, 1, Bun, () => Table(game));
        var lettuce = PutOnTable(game, 1, "Marul", () => bun);
        Assert.Equal(bun.Position.X, lettuce.Position.X, 4);
        Assert.Equal(bun.Position.Z, lettuce.Position.Z, 4);
        Assert.True(lettuce.Position.Y > bun.Position.Y);
        var top = PutOnTable(game, 1, Bun, () => lettuce);
        var root = bun.Get<BilgiTut>()!;
        Assert.Equal("|Hamburger Ekmeği|Marul|Hamburger Ekmeği", root.Hamburgerİcerigi);
        Assert.Same(bun, top.Get<BilgiTut>()!.Hamburgeri);

        // The item is still put down, but it belongs to no burger and the member count stays at
        // three.
        var extra = PutOnTable(game, 1, "Marul", () => top);
        Assert.Null(extra.Get<BilgiTut>()!.Hamburgeri);
        Assert.Equal("This burger is already complete", game.Driver.LabelText("Uyarı"));
        Assert.Equal(3, root.HamburgerinİcerigiObject.Count);
    }

    [Fact]
    public void Wrapping_a_complete_burger_leaves_one_package_worth_its_members()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        var bun = PutOnTable(game, 1, Bun, () => Table(game));
        var patty = PutOnTable(game, 3, "Et", () => bun);
        var lettuce = PutOnTable(game, 1, "Marul", () => patty);
        var top = PutOnTable(game, 1, Bun, () => lettuce);
        // Noted before wrapping, because the bun is destroyed by it and the package must appear in
        // the same place.
        var place = bun.Position;
        var cash = shop.para;

        game.Station(2);
        game.Use(game.Source("Kaplama"));
        // Touching a member in the middle is enough; the wrap finds the whole burger through it.
        game.Use(lettuce);

        // The wrap costs 0.1, and the expected sum goes through `Cents.Up` because money is
        // brought up to a whole cent after a change.
        Assert.Equal(Cents.Up(cash - 0.1f), shop.para);
        var package = Assert.Single(game.Placed("Paketlemisiz"));
        var r = package.Get<BilgiTut>()!;
        // The two buns and the lettuce make 0.3 + 0.3 + 0.2 = 0.8 of this price.
        Assert.Equal(1.8f, r.fiyat, 4);
        Assert.Equal("|Hamburger Ekmeği|Et|Marul|Hamburger Ekmeği", r.Hamburgerİcerigi);
        Assert.Equal(place, package.Position);
        Assert.True(r.temiz);
        Assert.All(new[] { bun, patty, lettuce, top }, o => Assert.False(o.Alive()));
    }

    [Fact]
    public void The_wrap_on_an_incomplete_burger_stays_in_the_hand()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        var bun = PutOnTable(game, 1, Bun, () => Table(game));
        var patty = PutOnTable(game, 3, "Et", () => bun);
        var cash = shop.para;
        game.Station(2);
        game.Use(game.Source("Kaplama"));
        // Bun and patty have no second bun on top, so the burger is still open.
        game.Use(patty);
        Assert.Equal("Only finished burgers can be wrapped", game.Driver.LabelText("Uyarı"));
        Assert.Equal(cash, shop.para);
        // What the hand holds is described by a text that starts with the item's tag and a bar, so
        // this shows the wrap is still there.
        Assert.StartsWith("Kaplama|", game.Hand().elimdekiObje, StringComparison.Ordinal);
        Assert.Empty(game.Placed("Paketlemisiz"));
    }

    [Fact]
    public void Taking_the_bottom_bun_frees_the_others_and_taking_a_middle_item_rebuilds_the_text()
    {
        var game = Support.Kitchen.OpenKitchen(cash: 30f);
        var bun = PutOnTable(game, 1, Bun, () => Table(game));
        var patty = PutOnTable(game, 3, "Et", () => bun);
        var lettuce = PutOnTable(game, 1, "Marul", () => patty);
        PutOnTable(game, 1, Bun, () => lettuce);

        // The patty leaves from the middle: the text closes up around the gap and the burger keeps
        // its other three members.
        game.Use(patty);
        Assert.Equal("|Hamburger Ekmeği|Marul|Hamburger Ekmeği", bun.Get<BilgiTut>()!.Hamburgerİcerigi);
        // Puts the patty down by itself, so the hand is empty for the bun.
        game.Use(Table(game));

        game.Use(bun);
        // The bun in the hand is no longer among the placed ones, so `Placed(Bun)` gives only the
        // top bun and the count is three with the lettuce and the patty.
        var rest = new[] { lettuce }.Concat(game.Placed(Bun)).Concat(game.Placed("Et")).ToList();
        Assert.Equal(3, rest.Count);
        // With its root gone the burger falls apart, and no item may still point to it.
        Assert.All(rest, o => Assert.Null(o.Get<BilgiTut>()!.Hamburgeri));
    }

    [Fact]
    public void The_floor_makes_an_item_dirty_for_good_and_a_package_with_a_dirty_member_is_dirty()
    {
        var game = Support.Kitchen.OpenKitchen();
        var floor = game.Tagged("Kirli", 7);
        Take(game, 1, Bun);
        game.Station(2);
        game.Use(floor);
        var dirty = game.Placed(Bun)[^1];
        Assert.False(dirty.Get<BilgiTut>()!.temiz);
        game.Use(dirty);
        game.Use(Table(game));
        // Looked up again after the move, so the checks read the item that now lies on the table.
        var bun = game.Placed(Bun)[^1];
        Assert.False(bun.Get<BilgiTut>()!.temiz);
        // Being dirty does not stop a bun from starting a burger.
        Assert.Same(bun, bun.Get<BilgiTut>()!.Hamburgeri);

        var top = PutOnTable(game, 1, Bun, () => bun);
        game.Station(2);
        game.Use(game.Source("Kaplama"));
        game.Use(top);
        // The top bun was clean, so the single dirty member at the bottom decides for the package.
        Assert.False(Assert.Single(game.Placed("Paketlemisiz")).Get<BilgiTut>()!.temiz);
    }

    [Fact]
    public void The_trash_charges_a_fresh_item_and_nothing_for_one_already_paid()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        var trash = game.Tagged("Çöp", 0);
        Take(game, 1, "Marul");
        game.Station(2);
        game.Use(trash);
        // A fresh item is paid for when it is thrown away: 20 - 0.2 = 19.8.
        Assert.Equal(19.8f, shop.para);
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);

        // This lettuce is paid for on the table, so the trash must not charge it again.
        var lettuce = PutOnTable(game, 1, "Marul", () => Table(game));
        var cash = shop.para;
        game.Use(lettuce);
        game.Use(trash);
        Assert.Equal(cash, shop.para);
        Assert.False(lettuce.Alive());
    }

    [Fact]
    public void Touching_a_source_twice_puts_the_item_back_and_another_source_swaps_it_free()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        Take(game, 1, "Marul");
        Assert.Equal("Lettuce - $0.20", game.Hand().elimdekiText!.Text);
        game.Use(game.Source("Marul"));
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);
        game.Use(game.Source("Marul"));
        game.Use(game.Source(Bun));
        Assert.StartsWith(Bun + "|", game.Hand().elimdekiObje, StringComparison.Ordinal);
        // Taking, putting back and swapping never reached the table, so the money is still the 20
        // from the start.
        Assert.Equal(20f, shop.para);
    }

    [Fact]
    public void Locked_bins_and_fryer_2_open_the_purchase_offer_instead()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        game.Use(game.Source("Salam"));
        Assert.True(game.Driver.Find("Purchase Popup").ActiveSelf);
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);
        game.Driver.Click("iptalbut");
        // Gives the closed offer time to go before the next touch.
        game.Driver.Seconds(0.5f);
        game.Station(4);
        // Sorting by id gives the fryers a fixed order, so index 1 is the second one.
        var fryers = Support.Kitchen.All(game.Scene).Where(o => o.Tag == "Kızartma" && o.Layer == 7).OrderBy(o => o.Id).ToList();
        game.Use(fryers[1]);
        Assert.True(game.Shop().stop);
        Assert.Equal("Fryer", game.Shop().shopDesign!.SatınAlBaslık!.Text);
    }

    [Fact]
    public void A_fresh_price_is_read_right_with_a_decimal_comma()
    {
        var store = ShopGame.Finished(2, 20f, 3);
        store.SetInt(Keys.F, 1);
        var game = Support.Kitchen.OpenKitchen(store, "tr-TR");
        var lettuce = PutOnTable(game, 1, "Marul", () => Table(game));
        // The price "0,2" has to be read as 0.2; with the comma lost it would be 2 and leave 18.
        Assert.Equal(19.8f, game.Shop().para);
        Assert.Equal("$19.80", game.Driver.LabelText("ParaText"));
        game.Use(lettuce);
        // The picked-up lettuce's descriptor holds its price in the device's format ("0,2$"); the label writes it as
        // money, as English writes it.
        Assert.Equal("0,2$", BurgerShop.Kitchen.ItemDescriptor.PriceText(game.Hand().elimdekiObje));
        Assert.EndsWith("$0.20", game.Hand().elimdekiText!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Items_put_on_the_tray_join_its_serving_and_leave_it_when_taken()
    {
        var game = Support.Kitchen.OpenKitchen();
        var tray = game.Tagged("Tabak", 7);
        var serving = tray.Get<BilgiTut>()!;
        Take(game, 9, "Tuz");
        game.Use(tray);
        var salt = game.Placed("Tuz")[^1];
        Take(game, 9, "Pipet");
        // Touching an item that already lies on the tray adds the held one to the same tray.
        game.Use(salt);
        Assert.Equal("|Tuz|Pipet", serving.Servisİcerigi);
        Assert.Equal(2, serving.ServisİcerigiObject.Count);
        Assert.Same(tray, salt.Get<BilgiTut>()!.Servis);

        // Taking the salt removes it from both the text and the list, so the two stay in step.
        game.Use(salt);
        Assert.Equal("|Pipet", serving.Servisİcerigi);
        Assert.Single(serving.ServisİcerigiObject);
    }

    /// <summary>
    /// With no cup in the hand the touch gives a warning, and no lid is taken.
    /// </summary>
    [Fact]
    public void The_lid_stack_without_a_full_cup_only_warns()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(8);
        game.Use(game.Source("Asitli Kapak"));
        Assert.Equal("Hold a full cup to put a lid on it", game.Driver.LabelText("Uyarı"));
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);
    }

    [Fact]
    public void A_held_button_repeats_the_touch_every_0_4_seconds()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        var point = game.Driver.ScreenPointOf(game.Source("Marul"), 3f)!.Value;
        // The sound counter runs on through the game, so only its growth from here is compared.
        var before = game.Scene.Audio.TotalPlayed;
        game.Driver.Press(point);
        game.Driver.Seconds(0.9f);
        game.Driver.Release();
        // Touches fall at 0, 0.4 and 0.8 seconds, and each plays one sound. They take the lettuce,
        // put it back and take it again, so it is in the hand at the end.
        Assert.Equal(3, game.Scene.Audio.TotalPlayed - before);
        Assert.StartsWith("Marul|", game.Hand().elimdekiObje, StringComparison.Ordinal);
    }
}
