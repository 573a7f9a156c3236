/*
 * Follow patties and chicken on the grill through their stages, with the timer ring, smoke, sizzle
 * and bell that go with them. The tests place items through the game helpers, which return the
 * start time, and then let game time run until a slot holds the next stage. They cover an
 * undisturbed patty, a done one lifted off and put back, and a full grill emptied slot by slot.
 * Each stage is a new object in the slot, so the slot is read again after a change.
 */
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Cooking;

public class GrillTests
{
    // A stage change lands on the first frame at or after its time; the phase starts at the next fixed step.
    private const double Slack = 0.08;

    [Fact]
    public void A_raw_patty_is_done_at_40_s_with_the_bell_and_burnt_at_60_s()
    {
        var game = Support.Kitchen.OpenKitchen();
        var grill = game.Grill();
        var timer = grill.sayaclar[0];
        var bell = game.Scene.Services.Clip(GameClips.Bell);
        var t0 = game.OnGrill("Et", 1);
        game.Driver.Seconds(1f);
        Assert.True(timer.Object.ActiveSelf);
        // One second of the 40 s raw phase, which fills half the ring, gives 1 / 40 * 0.5 =
        // 0.0125.
        Assert.InRange(timer.FillAmount, 0.005f, 0.03f);

        Assert.InRange(game.Until(grill, 1, "Et 2", t0, 45f), 40 - Slack, 40 + Slack);
        var done = grill.Slot(1)!;
        var r = done.Get<BilgiTut>()!;
        Assert.Equal("Beef Patty", r.baslik);
        Assert.Equal("Et 2", r.görüntüId);
        Assert.Equal(1f, r.fiyat);
        Assert.Equal(PlayerHand.ItemLayer, done.Layer);
        Assert.NotNull(done.Get<AudioSource>());
        Assert.Same(bell, game.Scene.Audio.LastPlayed);
        Assert.Equal(0.5f, timer.FillAmount, 2);
        Assert.InRange(game.Elapsed(r), 39.9f, 40.1f);
        // Counted after the bell has rung, so the same total after burning shows that burning
        // plays no sound of its own.
        var played = game.Scene.Audio.TotalPlayed;

        // The result counts from t0, so 60 is the whole time on the grill, while about 20 s of
        // waiting remain from here.
        Assert.InRange(game.Until(grill, 1, "Et 3", t0, 25f), 60 - Slack, 60 + Slack);
        var burnt = grill.Slot(1)!;
        // The done patty was replaced, not changed: the old object is dead once the burnt one lies
        // in its slot.
        Assert.False(done.Alive());
        Assert.Equal("Burnt Beef Patty", burnt.Get<BilgiTut>()!.baslik);
        Assert.Null(burnt.Get<AudioSource>());
        Assert.Equal(played, game.Scene.Audio.TotalPlayed);
        Assert.False(timer.Object.ActiveSelf);

        // A burnt patty is left to lie: no timer, no sizzle, no further stage.
        game.Driver.Seconds(30f);
        Assert.Same(burnt, grill.Slot(1));
        Assert.False(timer.Object.ActiveSelf);
        Assert.False(grill.ses);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(15f)]
    public void A_done_item_put_back_burns_after_what_is_left_of_its_20_s(float spent)
    {
        var game = Support.Kitchen.OpenKitchen();
        var grill = game.Grill();
        var t0 = game.OnGrill("Et", 1);
        game.Until(grill, 1, "Et 2", t0, 45f);
        game.Driver.Seconds(spent);
        game.TouchAt(grill.Slot(1)!);
        var held = game.Hand().bilgici!;
        Assert.Equal("Et 2", held.görüntüId);
        // 40 s of raw cooking plus the time spent done: about 46 s for the first row and 55 s for
        // the second.
        Assert.InRange(game.Elapsed(held), 40f + spent - 0.1f, 40f + spent + 0.1f);

        // Back onto the grill, at another slot's place: the first free slot is slot 1 again.
        game.Driver.Seconds(5f);
        var back = game.TouchGrill(3);
        // Taken from the item's own cooked time, so a frame lost while lifting it does not skew
        // the result. About 14 s are left of 46 s, and about 5 s of 55 s.
        var left = 40 + 20 - game.Elapsed(held);
        Assert.InRange(game.Until(grill, 1, "Et 3", back, 25f), left - Slack, left + Slack);
    }

    [Fact]
    public void Four_raw_items_sizzle_until_the_step_after_the_last_leaves()
    {
        var game = Support.Kitchen.OpenKitchen();
        var grill = game.Grill();
        for (var k = 1; k <= 4; k++)
        {
            // Odd slots get Et and even ones Tavuk, so both kinds share the sizzle.
            game.OnGrill(k % 2 == 0 ? "Tavuk" : "Et", k);
        }

        Assert.True(grill.ses);
        Assert.False(grill.source!.Mute);
        Assert.True(grill.source.IsPlaying && grill.source.Loop);
        Assert.All(grill.sayaclar, t => Assert.True(t.Object.ActiveSelf));
        Assert.All(grill.SlotSmoke, s => Assert.True(s.IsPlaying));

        var trash = game.Tagged("Çöp", 0);
        for (var k = 1; k <= 3; k++)
        {
            game.Station(Cook.GrillStation);
            game.TouchAt(grill.Slot(k)!);
            game.Station(2);
            game.Use(trash);
            // The sizzle belongs to the whole grill and goes on while any slot still cooks; only
            // the timer of the emptied slot, at index k - 1, goes off.
            Assert.True(grill.ses);
            Assert.False(grill.sayaclar[k - 1].Object.ActiveSelf);
        }

        game.Station(Cook.GrillStation);
        var last = grill.Slot(4)!;
        // Press without release holds the moment between the touch and the next step: the item is
        // already gone, but ses is not yet updated.
        game.Driver.Press(game.Driver.ScreenPointOf(last, 3f)!.Value);
        Assert.False(last.Alive());
        Assert.True(grill.ses);
        game.Driver.Release();
        game.Driver.Frames(1);
        Assert.False(grill.ses);
        Assert.True(grill.source.Mute);
        Assert.All(grill.sayaclar, t => Assert.False(t.Object.ActiveSelf));
        Assert.All(grill.SlotSmoke, s => Assert.False(s.IsPlaying));
    }
}
