/*
 * Cook fried items in a running game and measure the second at which each one changes stage. Both
 * tests open a kitchen from a prepared store, put an item into a fryer and keep the returned start
 * time, against which the later stage changes are measured. One follows a basket from raw to burnt
 * in one fryer; the other takes fries out early and finishes them in a second fryer.
 */
using BurgerShop.Kitchen;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Cooking;

public class FryerTests
{
    /// <summary>
    /// Seconds allowed either side of an expected stage time: with 30, anything from 29.92 to 30.08
    /// passes.
    /// </summary>
    private const double Slack = 0.08;

    [Theory]
    [InlineData("Patates", "Patates", "Fries")]
    [InlineData("Soğan Halkası", "SoğanHalkası", "Onion Rings")]
    public void Fried_items_are_done_at_30_s_in_the_basket_look_and_burnt_at_45_s(string tag, string visual, string title)
    {
        var store = ShopGame.Finished(2, 20f, 3);
        store.SetInt(Keys.SoğanHalkası, 1);
        var game = Support.Kitchen.OpenKitchen(store);
        var fryer = game.Fryer(1);
        var looks = game.Hand().Stages(visual)!;
        var t0 = game.InFryer(tag, 1);
        Assert.True(fryer.ses);

        Assert.InRange(game.Until(fryer, 1, tag + " 2", t0, 35f), 30 - Slack, 30 + Slack);
        var done = fryer.Slot(1)!;
        // The stage list is not in cooking order: the done basket matches index 3 and the burnt
        // one index 2.
        Assert.Equal(looks[3].Name, done.Name);
        Assert.Equal(title, done.Get<BilgiTut>()!.baslik);
        // The raw phase fills the first half of the ring and the done phase the second, so it
        // stands at 0.5 here although 30 of the 45 s are gone.
        Assert.Equal(0.5f, fryer.sayaclar[0].FillAmount, 2);

        Assert.InRange(game.Until(fryer, 1, tag + " 3", t0, 20f), 45 - Slack, 45 + Slack);
        var burnt = fryer.Slot(1)!;
        Assert.Equal(looks[2].Name, burnt.Name);
        Assert.Equal("Burnt " + title, burnt.Get<BilgiTut>()!.baslik);
        game.Driver.Frames(2);
        Assert.False(fryer.sayaclar[0].Object.ActiveSelf);
        Assert.False(fryer.ses);
    }

    // The cooked seconds travel as text in the player's number format, so a decimal comma must read back too.
    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    public void Fries_taken_out_after_20_s_are_done_10_s_after_going_into_another_fryer(string culture)
    {
        var store = ShopGame.Finished(2, 20f, 3);
        store.SetInt(Keys.Kızartma2, 1);
        var game = Support.Kitchen.OpenKitchen(store, culture);
        var t0 = game.InFryer("Patates", 1);
        // Waits only for what is left of the 20 s, as the start time may already lie a little
        // back.
        game.Driver.Seconds(20f - (float)(game.Now() - t0));
        game.TouchAt(game.Fryer(1).Slot(1)!);
        Assert.InRange(game.Elapsed(game.Hand().bilgici!), 19.9f, 20.1f);

        game.Driver.Seconds(3f);
        Assert.False(game.Fryer(1).sayaclar[0].Object.ActiveSelf);
        Assert.False(game.Fryer(1).ses);
        var t1 = game.TouchAt(game.Fryer(2).Object);
        // Two thirds of the raw phase are behind them: the ring goes on from a third of the way round.
        Assert.InRange(game.Fryer(2).sayaclar[0].FillAmount, 0.33f, 0.35f);
        Assert.InRange(game.Until(game.Fryer(2), 1, "Patates 2", t1, 15f), 10 - Slack, 10 + Slack);
    }
}
