/*
 * Check the exceptions and side conditions of cooking: items at the wrong station, sound switched
 * off, a stopped shop, the tutorial and a patty inside a burger. Most tests start from an opened
 * kitchen, place an item and let game time run; the tutorial test starts from an empty store and
 * plays the steps up to the grill first. Stage times are measured from the moment of placing, as a
 * stage change puts a new object into the slot.
 */
using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Cooking;

public class StationRuleTests
{
    private const double Slack = 0.08;

    /// <summary>
    /// Each item goes to the station that does not cook it: onion rings on the grill, a patty in
    /// the fryer.
    /// </summary>
    [Theory]
    [InlineData("Soğan Halkası", true)]
    [InlineData("Et", false)]
    public void An_item_the_station_does_not_cook_just_lies_there(string tag, bool onGrill)
    {
        var store = ShopGame.Finished(2, 20f, 3);
        store.SetInt(Keys.SoğanHalkası, 1);
        var game = Support.Kitchen.OpenKitchen(store);
        var station = onGrill ? game.Grill() : game.Fryer(1);
        if (onGrill)
        {
            game.OnGrill(tag, 1);
        }
        else
        {
            game.InFryer(tag, 1);
        }

        var item = station.Slot(1)!;
        Assert.NotNull(item);
        // Longer than the 45 s a fryer needs to burn an item and the 60 s a grill needs, so a
        // stage change at either would have shown.
        game.Driver.Seconds(65f);
        Assert.Same(item, station.Slot(1));
        Assert.Equal(tag, item.Tag);
        Assert.Equal(string.Empty, item.Get<BilgiTut>()!.Servisİcerigi);
        Assert.False(station.ses);
        Assert.True(station.source!.Mute);
        Assert.False(station.sayaclar[0].Object.ActiveSelf);
        Assert.False(station.SlotSmoke[0].IsPlaying);
        Assert.False(item.GetChild(0).ActiveSelf || item.GetChild(1).ActiveSelf);
    }

    [Fact]
    public void With_the_sound_off_the_sizzle_stays_muted_and_no_bell_rings()
    {
        var store = ShopGame.Finished(2, 20f, 3);
        // Müzik stays at 1 and only Ses is 0, so the silence must follow from Ses.
        store.SetInt(Keys.Müzik, 1);
        store.SetInt(Keys.Ses, 0);
        var game = Support.Kitchen.OpenKitchen(store);
        var grill = game.Grill();
        var t0 = game.OnGrill("Et", 1);
        // ses tells that something is cooking, not that it can be heard: it is true while the
        // source is muted.
        Assert.True(grill.ses);
        Assert.True(grill.source!.Mute);
        var played = game.Scene.Audio.TotalPlayed;

        game.Until(grill, 1, "Et 2", t0, 45f);
        Assert.Null(grill.Slot(1)!.Get<AudioSource>());
        Assert.Equal(played, game.Scene.Audio.TotalPlayed);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("market")]
    [InlineData("customer")]
    public void Cooking_goes_on_behind_the_pause_the_market_and_the_customer_popup(string what)
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        var grill = game.Grill();
        var t0 = game.OnGrill("Et", 1);
        switch (what)
        {
            case "pause":
                game.Driver.Click("dur");
                break;
            case "market":
                shop.shopDesign!.marketegit();
                break;
            default:
                game.Station(0);
                Counter.TouchCustomer(game);
                break;
        }

        // Checked before and after the wait, so the patty is shown to burn on time while the shop
        // is stopped.
        Assert.True(shop.stop);
        Assert.InRange(game.Until(grill, 1, "Et 3", t0, 65f), 60 - Slack, 60 + Slack);
        Assert.True(shop.stop);
    }

    [Fact]
    public void During_the_tutorial_done_items_wait_in_fryer_1_and_on_grill_slot_1_but_burn_on_the_other_slots()
    {
        // An empty store starts the tutorial, where eğitim is false; the other tests open a
        // kitchen past it.
        var game = ShopGame.Open(new MemoryPreferenceStore());
        var hand = game.Hand();
        var fryer = game.Fryer(1);
        var grill = game.Grill();
        Assert.False(hand.eğitim);
        PlayTutorialToTheGrill(game);
        Assert.Equal(18, hand.adım);
        Assert.NotNull(fryer.Slot(1));
        Assert.NotNull(grill.Slot(1));

        game.Driver.Seconds(41f);
        var fries = fryer.Slot(1)!;
        var patty = grill.Slot(1)!;
        Assert.Equal("Patates 2", fries.Tag);
        Assert.Equal("Et 2", patty.Tag);
        // Far more than the 15 s fries and the 20 s a patty last once done, yet both must still be
        // the same objects.
        game.Driver.Seconds(60f);
        Assert.Same(fries, fryer.Slot(1));
        Assert.Same(patty, grill.Slot(1));
        Assert.False(fryer.sayaclar[0].Object.ActiveSelf);
        Assert.False(grill.sayaclar[0].Object.ActiveSelf);
        // The waiting stations differ: the fryer keeps ses on with its timer hidden, while the
        // grill turns both off.
        Assert.True(fryer.ses);
        Assert.False(grill.ses);

        // No tutorial step uses another slot; the hand's own rules move the patty there as a step would.
        hand.DokunulduObje("Et 2", false, Hit(patty));
        hand.OlusturKoy(Hit(grill.Object), true, 2);
        var moved = game.Now();
        // Measured from the move, not from when the patty got done: the minute of waiting on slot
        // 1 used up none of its 20 s.
        Assert.InRange(game.Until(grill, 2, "Et 3", moved, 25f), 20 - Slack, 20 + Slack);
    }

    /// <summary>The first day of the tutorial up to the patty on the grill (steps 0 to 17).</summary>
    private static void PlayTutorialToTheGrill(TestGame game)
    {
        game.PlayTutorialToTheFries();
        game.Station(Cook.FryerStation);
        game.Use(game.Fryer(1).Object);
        game.Take("Et");
        game.Station(Cook.GrillStation);
        game.Use(game.Grill().Object);
    }

    [Fact]
    public void A_patty_cooked_in_a_burger_on_the_grill_takes_its_old_place_in_the_burger()
    {
        var game = Support.Kitchen.OpenKitchen();
        var grill = game.Grill();
        game.Station(1);
        game.Use(game.Source("Hamburger Ekmeği"));
        game.TouchGrill(1);
        var bun = grill.Slot(1)!;
        game.Take("Et");
        game.Station(Cook.GrillStation);
        // Touching the bun with the patty in hand adds it to that burger, yet the patty gets grill
        // slot 2 for itself.
        var t0 = game.TouchAt(bun);
        var raw = grill.Slot(2)!;
        var root = bun.Get<BilgiTut>()!;
        // The bun is the root of the burger, and its list starts with the bun itself.
        Assert.Equal([bun, raw], root.HamburgerinİcerigiObject);

        game.Until(grill, 2, "Et 2", t0, 45f);
        var cooked = grill.Slot(2)!;
        // The new stage must take over the raw patty's place in the list. Appended instead, it
        // would leave a dead object in the burger and change the order of the layers.
        Assert.Equal([bun, cooked], root.HamburgerinİcerigiObject);
        Assert.Equal("|Hamburger Ekmeği|Et 2", root.Hamburgerİcerigi);
        Assert.Same(bun, cooked.Get<BilgiTut>()!.Hamburgeri);

        game.Until(grill, 2, "Et 3", t0, 25f);
        Assert.Equal([bun, grill.Slot(2)!], root.HamburgerinİcerigiObject);
        Assert.Equal("|Hamburger Ekmeği|Et 3", root.Hamburgerİcerigi);
        Assert.Same(bun, grill.Slot(1));
        Assert.Equal("Hamburger Ekmeği", bun.Tag);
    }

    /// <summary>
    /// Builds the hit that a touch on the object would give, so that the hand's methods can be
    /// called directly. The object needs a BoxCollider.
    /// </summary>
    private static RaycastHit Hit(SceneObject o) => new(o, o.Get<BoxCollider>()!, o.Position, 1f);
}
