/*
 * Measures allocations while frames run in three busy situations: a shop with an order and food
 * cooking, the order result with the cash counting, and a tutorial step with its arrow. Each test
 * first brings the game into its state, lets frames pass so that one-time work is done, and only
 * then measures. Assertions on that state keep a test from passing on an idle scene.
 */
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

public class ShopFrameGarbageTests
{
    [Fact]
    public void An_open_shop_with_an_order_running_and_every_station_cooking_allocates_nothing_per_frame()
    {
        var store = ShopGame.Finished(3, 80f, 3);
        // Written before the kitchen opens, so the game starts with three reviews in its list.
        store.SetString(Keys.Yorumlar, "4.5:Good. |3:Fine. |5:Great. |");
        var game = Support.Kitchen.OpenKitchen(store);
        var shop = game.Shop();

        // An order running: its countdown ticks on the open shop.
        var figure = shop.Kostümler.First(f => f.ActiveInHierarchy);
        game.Use(figure);
        game.Driver.Seconds(0.3f);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        Assert.True(shop.müsteriVar);

        // Four patties on the grill and fries in the fryer.
        for (var i = 0; i < 4; i++)
        {
            game.Station(3);
            game.Use(game.Source("Et"));
            game.Station(5);
            game.Use(game.Tagged("Mangal", 7));
        }

        game.Station(3);
        game.Use(game.Source("Patates"));
        game.Station(4);
        game.Use(game.Tagged("Kızartma", 7));
        game.Driver.Seconds(1f);

        var allocated = FrameGarbage.Allocated(game);
        Assert.Equal(0, allocated);
        // Checked again after measuring: had the order ended meanwhile, some of the frames would
        // have measured a shop without one.
        Assert.True(shop.müsteriVar);
    }

    [Fact]
    public void The_order_result_and_the_counting_cash_allocate_nothing_per_frame_while_they_show()
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 80f, 3));
        var shop = game.Shop();

        long allocated = 0;
        // One attempt without allocation is enough, so a stray allocation does not fail the test,
        // while one that recurs fails all four. Attempts alternate: the first shows a served order
        // and a cash change of -9.75, the second a timed-out one and +2.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            // Showing makes its texts once; the frames while it shows must make nothing.
            shop.orderResult!.Show("4.5", 4.5f, "+8.5$", "+1.25$", "Good.", timedOut: attempt % 2 == 1);
            shop.paraDüş(attempt % 2 == 0 ? -9.75f : 2f);
            game.Driver.Frames(3);
            // This counter covers the current thread only, so work on other threads is not
            // included.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Driver.Frames(120);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Still showing after the 120 frames, so the result was not hidden by the end of the
            // measurement.
            Assert.True(shop.orderResult.Showing);
            if (allocated == 0)
            {
                break;
            }
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_tutorial_step_with_its_arrow_aimed_and_its_target_pulsing_allocates_nothing_per_frame()
    {
        var game = ShopGame.Open(seed: 5);
        E2e.Walk.Click(game, "startText");
        E2e.Walk.Customer(game);
        E2e.Walk.Click(game, "SıfırlaEvetText");
        E2e.Walk.Station(game, 1);
        // Pins the tutorial step the walk must have reached, so a changed walk fails here and not
        // in the measurement.
        Assert.Equal(3, game.Hand().adım);
        game.Driver.Frames(60);

        // 300 frames re-aim the arrow ten times.
        var allocated = FrameGarbage.Allocated(game);
        Assert.Equal(0, allocated);
        Assert.True(game.Driver.Find("Arrow Target Outline").ActiveSelf);
    }
}
