/*
 * Plays the drink machines in an opened kitchen: a touch on a tap runs a stream for about three
 * seconds, and a matching empty cup standing under it then turns into a full one for half a unit
 * of the shop's money. Open prepares the save, PutCup carries a cup to a machine and leaves the
 * player at that station, and TouchTap needs the player there already. The tests let game time
 * pass through the driver and compare the cup and shop.para with their state before the touch.
 */
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Drinks;

public class DrinkMachineTests
{
    private const int Soda = 8;
    private const int Machines = 6;
    private const string SodaTap = "e1";

    /// <summary>
    /// The defaults suit the soda tests: Keys.Eği is set, which limits filling to the first nozzle,
    /// and the keys of the coffee and ice cream machines are not.
    /// </summary>
    private static TestGame Open(bool firstDayDone = true, bool machines = false)
    {
        var store = ShopGame.Finished(2, 20f, 3);
        if (firstDayDone)
        {
            store.SetInt(Keys.Eği, 1);
        }

        if (machines)
        {
            store.SetInt(Keys.KahveMakinesi, 1);
            store.SetInt(Keys.DondurmaMakinesi, 1);
        }

        return Support.Kitchen.OpenKitchen(store);
    }

    private static IcecekDokul Machine(TestGame game, string tap) => game.Driver.Find(tap).Get<IcecekDokul>()!;

    /// <summary>Takes a cup from its stack and stands it on a machine's place; the placed cup.</summary>
    private static SceneObject PutCup(TestGame game, string cup, int cupStation, string place, int machineStation)
    {
        game.Station(cupStation);
        game.Use(game.Source(cup));
        game.Station(machineStation);
        game.Use(game.Driver.Find(place));
        // Several cups of one kind may be standing, so the last in the list is taken as the one
        // just put down.
        return game.Placed(cup)[^1];
    }

    private static double TouchTap(TestGame game, string tap)
    {
        Assert.True(game.Driver.Touch(game.Driver.Find(tap), 3f), $"{tap} cannot be reached");
        // Read before the 0.45 seconds below pass, so the ranges the callers check count from the
        // touch itself.
        var t = game.Scene.Clock.Time;
        game.Driver.Seconds(0.45f);
        return t;
    }

    [Fact]
    public void A_touch_with_no_cup_pours_for_three_seconds_and_charges_nothing()
    {
        var game = Open();
        var shop = game.Shop();
        var machine = Machine(game, SodaTap);
        game.Station(Soda);
        var cash = shop.para;
        // The sound loops from the start and is only unmuted while the tap pours, so the tests
        // look at Mute and not at IsPlaying to hear the tap.
        Assert.True(machine.source!.IsPlaying && machine.source.Loop && machine.source.Mute);

        var t0 = TouchTap(game, SodaTap);
        Assert.True(machine.ps!.IsPlaying);
        Assert.False(machine.source.Mute);
        Assert.True(game.Driver.RunUntil(() => !machine.ps.IsPlaying, 4f));
        Assert.InRange(game.Scene.Clock.Time - t0, 2.98, 3.05);
        Assert.True(machine.source.Mute);
        Assert.Equal(cash, shop.para);
    }

    [Fact]
    public void An_empty_cup_under_the_tap_fills_three_seconds_after_the_touch_for_half_a_unit()
    {
        var game = Open();
        var shop = game.Shop();
        var cup = PutCup(game, "Asitli", Soda, "asitli yeri 0", Soda);
        var cash = shop.para;
        var t0 = TouchTap(game, SodaTap);
        // TouchTap has already used 0.45 seconds, so this limit of 3 ends about 3.45 seconds after
        // the touch, beyond the 3.05 allowed below.
        Assert.True(game.Driver.RunUntil(() => cup.Tag == "asitlidolu", 3f));
        Assert.InRange(game.Scene.Clock.Time - t0, 2.98, 3.05);

        // The same object becomes the full cup, so the reference taken before the pour still
        // serves; its tag, card, child, layer and sound are changed in place.
        var r = cup.Get<BilgiTut>()!;
        Assert.Equal("asitlidolu", r.görüntüId);
        Assert.Equal("Full Cup", r.baslik);
        Assert.Equal(0.6f, r.fiyat);
        Assert.True(r.temiz);
        Assert.True(cup.GetChild(0).ActiveSelf);
        Assert.Equal(PlayerHand.ItemLayer, cup.Layer);
        Assert.NotNull(cup.Get<AudioSource>());
        Assert.Same(game.Scene.Services.Clip(GameClips.Bell), game.Scene.Audio.LastPlayed);
        // The expected sum goes through Cents.Up as well, since a bare cash - 0.5f need not equal
        // the rounded amount.
        Assert.Equal(Cents.Up(cash - 0.5f), shop.para);
    }

    [Fact]
    public void A_second_touch_within_three_seconds_only_restarts_the_stream()
    {
        var game = Open();
        var shop = game.Shop();
        var machine = Machine(game, SodaTap);
        game.Station(Soda);
        var t0 = TouchTap(game, SodaTap);
        game.Driver.Seconds(2f);
        TouchTap(game, SodaTap);
        // About 2.9 seconds have gone since the first touch (0.45 + 2 + 0.45). The stream must
        // still stop 3 seconds after that first touch, so the second one does not prolong it.
        Assert.True(game.Driver.RunUntil(() => !machine.ps!.IsPlaying, 1f));
        Assert.InRange(game.Scene.Clock.Time - t0, 2.98, 3.05);

        // A cup put there now would be filled by a pour the second touch had started; there is none.
        var cup = PutCup(game, "Asitli", Soda, "asitli yeri 0", Soda);
        var cash = shop.para;
        // A pour begun by the second touch, about 2.45 seconds after the first, would end near
        // 5.45; this wait lasts until about 6 or later.
        game.Driver.Seconds(3f);
        Assert.Equal("Asitli", cup.Tag);
        Assert.Equal(cash, shop.para);
        Assert.True(machine.source!.Mute);
    }

    [Fact]
    public void A_full_cup_is_not_filled_again()
    {
        var game = Open();
        var shop = game.Shop();
        var cup = PutCup(game, "Asitli", Soda, "asitli yeri 0", Soda);
        TouchTap(game, SodaTap);
        game.Driver.Seconds(3f);
        Assert.Equal("asitlidolu", cup.Tag);
        var cash = shop.para;
        // A whole pour is waited out again, so a second filling would show in the price or the
        // money.
        TouchTap(game, SodaTap);
        game.Driver.Seconds(3f);
        Assert.Equal("asitlidolu", cup.Tag);
        Assert.Equal(0.6f, cup.Get<BilgiTut>()!.fiyat);
        Assert.Equal(cash, shop.para);
    }

    [Theory]
    [InlineData(false, new[] { 3 }, new[] { 3 })]
    [InlineData(true, new[] { 3 }, new int[0])]
    [InlineData(false, new[] { 1, 2 }, new[] { 1 })]
    [InlineData(true, new[] { 0, 3 }, new[] { 0 })]
    public void Before_the_first_day_ends_the_first_cup_under_any_nozzle_fills_and_after_it_only_the_first_nozzle(bool firstDayDone, int[] cups, int[] filled)
    {
        var game = Open(firstDayDone);
        var shop = game.Shop();
        var placed = cups.ToDictionary(k => k, k => PutCup(game, "Asitli", Soda, "asitli yeri " + k, Soda));
        var cash = shop.para;
        TouchTap(game, SodaTap);
        game.Driver.Seconds(3f);
        foreach (var (k, cup) in placed)
        {
            Assert.Equal(filled.Contains(k) ? "asitlidolu" : "Asitli", cup.Tag);
        }

        // One touch costs half a unit at most: with cups at places 1 and 2 only the first is
        // filled and paid for.
        Assert.Equal(filled.Length == 0 ? cash : Cents.Up(cash - 0.5f), shop.para);
    }

    /// <summary>
    /// A null full name marks a cup of the wrong kind: its tag, picture id, title and price of 0.1
    /// must stay those of an empty cup, and no money may go.
    /// </summary>
    [Theory]
    [InlineData("Kahve", Machines, "kahve yeri 0", "Kahve Akıt", "kahvedolu", "Coffee", 0.6f)]
    [InlineData("Dondurma", Machines, "dondurma yeri 1", "Dondurma Akıt", "dondurmadolu", "Ice Cream", 1f)]
    [InlineData("Asitli", Soda, "kahve yeri 0", "Kahve Akıt", null, null, 0.1f)]
    [InlineData("Kahve", Machines, "asitli yeri 0", SodaTap, null, null, 0.1f)]
    public void A_machine_fills_only_its_own_kind_of_cup(string cup, int cupStation, string place, string tap, string? full, string? title, float price)
    {
        // The first day is left unfinished because the ice cream row uses place 1, and the nozzle
        // test shows places other than 0 staying empty once that day is done.
        var game = Open(firstDayDone: false, machines: true);
        // The station follows the tap and not the cup, since a mismatched cup is fetched at one
        // station and put down at another.
        var machineStation = tap == SodaTap ? Soda : Machines;
        var placed = PutCup(game, cup, cupStation, place, machineStation);
        var cash = game.Shop().para;
        TouchTap(game, tap);
        game.Driver.Seconds(3f);
        var r = placed.Get<BilgiTut>()!;
        Assert.Equal(full ?? cup, placed.Tag);
        Assert.Equal(full ?? cup, r.görüntüId);
        Assert.Equal(title ?? "Empty Cup", r.baslik);
        Assert.Equal(price, r.fiyat);
        Assert.Equal(full is null ? cash : Cents.Up(cash - 0.5f), game.Shop().para);
    }
}
