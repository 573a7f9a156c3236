/*
 * Follows a shop day from opening to its ends: customers arriving, the order countdown, pause,
 * reviews, bankruptcy and the way back through the main menu. The tests prepare a store, open the
 * game on it and let simulated time pass, then compare labels and active objects with the shop's
 * fields. Pause, the review panel and the countdown all meet in the shop clock: `stop` freezes
 * `_timer`, and an order runs out when `_timer` passes `MüsteriTimer`.
 */
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class ShopLoopTests
{
    [Fact]
    public void Opening_the_shop_brings_a_figure_in_with_the_chime_and_hides_the_closed_shop_buttons()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        // The count is compared with its value before opening, so sounds played while the scene
        // loaded do not matter.
        var chimes = game.Scene.Audio.TotalPlayed;
        game.OpenShop();
        var shop = game.Shop();
        Assert.True(shop.playingnow);
        Assert.Equal(chimes + 1, game.Scene.Audio.TotalPlayed);
        Assert.Single(shop.Kostümler, f => f.ActiveSelf);
        // The figure has to stand at full size as soon as the shop is open.
        Assert.All(shop.Kostümler.Where(f => f.ActiveSelf), f => Assert.Equal(1f, f.LocalScale.X, 3));
        Assert.True(game.Driver.Find("üstmenü").ActiveSelf);
        foreach (var hidden in new[] { "startText", "SıfırlaText", "MarketAna", "Quit", "dil" })
        {
            Assert.False(game.Driver.Find(hidden).ActiveSelf, hidden);
        }

        Assert.True(game.Driver.Find("yenimüs").ActiveSelf);
        Assert.False(game.Driver.Find("bitir").ActiveSelf);
    }

    [Fact]
    public void With_no_customer_left_there_is_no_figure_and_the_day_can_end_at_once()
    {
        // No customers remain out of a maximum of 3. Opening then plays no chime, and the
        // end-of-day button takes the place of the next-customer one.
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 0, 3));
        var chimes = game.Scene.Audio.TotalPlayed;
        game.OpenShop();
        Assert.Equal(chimes, game.Scene.Audio.TotalPlayed);
        Assert.DoesNotContain(game.Shop().Kostümler, f => f.ActiveSelf);
        Assert.True(game.Driver.Find("bitir").ActiveSelf);
        Assert.False(game.Driver.Find("yenimüs").ActiveSelf);
    }

    [Fact]
    public void Countdown_reads_whole_seconds_and_runs_out_only_past_the_due_time()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 2));
        game.OpenShop();
        var shop = game.Shop();
        // Accepting an order sets these; the order itself does not matter to the clock.
        shop.müsteriVar = true;
        shop.MüsteriTimer = shop._timer + shop.süre;
        // Without purchases an order has 125 s. After two frames slightly less is left and the
        // label still reads 2:05, so seconds are rounded up; in the same way half a second reads
        // 0:01.
        game.Driver.Frames(2);
        Assert.Equal("2:05", game.Driver.LabelText("zamanText"));
        Assert.True(game.Driver.Find("zaman").ActiveSelf);

        game.Driver.RunUntil(() => shop.MüsteriTimer - shop._timer <= 0.5f, 130f);
        Assert.Equal("0:01", game.Driver.LabelText("zamanText"));
        game.Driver.RunUntil(() => !shop.müsteriVar, 2f);
        Assert.False(shop.müsteriVar);
        // Strictly greater: at exactly the due time the order still stands.
        Assert.True(shop._timer > shop.MüsteriTimer);
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("zaman").ActiveSelf);
    }

    [Fact]
    public void Pause_freezes_the_shop_clock_and_does_nothing_before_opening()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 2));
        var shop = game.Shop();
        // The shop is still closed, so this click must leave the clock flag alone.
        game.Driver.Click("dur");
        Assert.False(shop.stop);
        game.OpenShop();
        game.Driver.Click("dur");
        Assert.True(shop.stop);
        var t = shop._timer;
        game.Driver.Seconds(3);
        // Exact equality is intended, since a frozen clock adds nothing at all in three seconds.
        Assert.Equal(t, shop._timer);
        Assert.True(game.Driver.Find("devam").ActiveSelf);
        game.Driver.Click("devam");
        game.Driver.Seconds(1);
        Assert.True(shop._timer > t);
    }

    /// <summary>
    /// The stored list holds score:text entries, each ended by a bar. Two scores of 4.5 and 4
    /// average 4.25 and show as 4.2; 4.5, 4.5 and 4 give 4.33 and show as 4.3. An empty list has no
    /// average and shows a dash.
    /// </summary>
    [Theory]
    [InlineData("4.5:Nice. |4:Good. |", "4.2", 2)]
    [InlineData("4.5:a|4.5:b|4:c|", "4.3", 3)]
    [InlineData("3:Fine. |", "3", 1)]
    [InlineData("", "-", 0)]
    public void Reviews_panel_shows_rows_scores_and_the_average(string list, string average, int rows)
    {
        var store = ShopGame.Finished(2);
        store.SetString(Keys.Yorumlar, list);
        var game = ShopGame.Open(store);
        Assert.Equal(average, game.Driver.LabelText("ortalama"));
        var shop = game.Shop();
        Assert.Equal(rows, shop.yorumlarObj.Count(r => r.ActiveSelf));
        // The scroll content grows by 156 units a row on top of a fixed 40, so two rows need 352
        // and an empty list keeps 40.
        Assert.Equal((rows * 156) + 40, shop.YorumUzunluk!.Size.Y);
        if (rows > 0)
        {
            Assert.Equal(list.Split('|')[0].Split(':')[1], shop.Yorum[0].Text);
            Assert.Equal(list.Split('|')[0].Split(':')[0], shop.Puan[0].Text);
        }
    }

    [Fact]
    public void Reviews_button_opens_the_panel_clears_the_marker_and_the_backdrop_closes_it()
    {
        var store = ShopGame.Finished(2);
        store.SetString(Keys.Yorumlar, "5:Great. |");
        var game = ShopGame.Open(store);
        var shop = game.Shop();
        // Set by hand in place of a customer's review; the marker follows the flag on the next
        // frames.
        shop.yeniyorum = true;
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("yeniyorumobj").ActiveSelf);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.3f);
        Assert.True(game.Driver.Find("details2").ActiveSelf);
        Assert.True(shop.stop);
        Assert.False(game.Driver.Find("yeniyorumobj").ActiveSelf);
        // The point lies on the backdrop beside the panel.
        game.Driver.Tap(new System.Numerics.Vector2(20, 700));
        game.Driver.Seconds(0.3f);
        Assert.False(game.Driver.Find("details2").ActiveSelf);
        Assert.False(shop.stop);
    }

    /// <summary>
    /// The limit itself is still allowed: at -6 the game goes on, and a cent below it the panel
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(-6f, false)]
    [InlineData(-6.01f, true)]
    public void Bankruptcy_below_minus_six(float cash, bool bankrupt)
    {
        var game = ShopGame.Open(ShopGame.Finished(4, cash));
        game.Driver.Seconds(0.3f);
        Assert.Equal(bankrupt, game.Driver.Find("details").ActiveSelf);
        if (!bankrupt)
        {
            return;
        }

        Assert.Equal("Bankrupt!", game.Driver.LabelText("SıfırlaBaslık"));
        Assert.False(game.Driver.Find("SıfırlaHayırText").ActiveSelf);
        // Unlike the review panel, this one ignores a tap on the backdrop; the single button is
        // the only way on, and it starts a new game with 20 in cash.
        game.Driver.Tap(new System.Numerics.Vector2(20, 700));
        game.Driver.Seconds(0.5f);
        Assert.True(game.Driver.Find("details").ActiveSelf);
        game.Driver.Click("SıfırlaEvetText");
        Assert.Equal(20f, game.Store.GetFloat(Keys.Para));
        game.Driver.Frames(1);
        Assert.Equal(SceneNames.Start, game.Scene.Name);
    }

    [Fact]
    public void Main_menu_passes_through_the_day_scene_back_to_the_same_day()
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 12f, 2));
        game.Driver.Click("Main Menu");
        game.Driver.Frames(2);
        Assert.Equal(SceneNames.SkipDay, game.Scene.Name);
        Assert.Equal("Day 3", game.Driver.LabelText("Day Text"));
        // The day scene gives way to the game by itself within this time, and the day number must
        // not have advanced.
        game.Driver.Seconds(1.4f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        Assert.Equal(3, game.Shop().day);
    }
}
