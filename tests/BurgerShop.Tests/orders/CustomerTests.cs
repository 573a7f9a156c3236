/*
 * Follows the customer popup through its states, using Counter's helpers to touch the figure and
 * press the buttons. An order is first spoken, then waits until it is accepted, and from then on
 * the same popup offers to serve it. The tests read ShopPlay's fields next to the labels on
 * screen, so state and display are checked together. Each opening and closing arms a short touch
 * lock, so a tap on the backdrop must wait for it to open.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>The customer popup: speaking, accepting, rejecting and showing an order again.</summary>
public class CustomerTests
{
    /// <summary>A point of the full-screen backdrop that no panel covers.</summary>
    private static readonly Vector2 Backdrop = new(20, 700);

    [Fact]
    public void A_touched_customer_speaks_a_new_order_with_accept_and_reject()
    {
        var game = Counter.OpenShop();
        var shop = game.Shop();
        Counter.TouchCustomer(game);

        Assert.True(shop.stop);
        Assert.NotEqual(string.Empty, shop.dialog);
        Assert.Equal("New Customer", game.Driver.LabelText("SıfırlaBaslık"));
        Assert.Equal(shop.dialog, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal("Accept", Caption(game, Counter.Yes));
        Assert.Equal("Not now", Caption(game, Counter.No));
        Assert.Same(shop.talk, game.Scene.Audio.LastPlayed);
        // Speaking an order does not start it; only the accept button does.
        Assert.False(shop.müsteriVar);
    }

    [Fact]
    public void A_rejected_order_stays_pending_and_the_next_touch_shows_the_same_line()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.TouchCustomer(game);
        var line = shop.dialog;
        // Line and amounts are noted before the rejection, because a fresh draw at the next touch
        // would show up as a difference in them.
        var order = shop.OrderAmounts();
        Counter.Press(game, Counter.No);
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.False(shop.stop);
        // The plate over the view says the customer still waits, where it announced a new one.
        Assert.True(game.Driver.Find("yenimüs").ActiveInHierarchy);
        Assert.Equal(BurgerShop.Startup.OwnTexts.Get("customerWaiting", "en"), game.Driver.LabelText("YeniMüsteriText"));

        Counter.TouchCustomer(game);
        Assert.Equal(line, game.Driver.LabelText("SıfırlaDetayText"));
        Assert.Equal(order, shop.OrderAmounts());
        Assert.Equal("Accept", Caption(game, Counter.Yes));
        Assert.Equal("Not now", Caption(game, Counter.No));
        // The customer's voice belongs to a new order, so showing the pending one again must not
        // make it the last sound played.
        Assert.NotSame(shop.talk, game.Scene.Audio.LastPlayed);
        // Turning an order down does not use up a customer: the count drops on acceptance, from 3
        // to 2.
        Assert.Equal(3, shop.müsteri);

        // The backdrop closes it too, once the touch lock is open, and the order still waits.
        WaitForTheLock(game);
        game.Driver.Tap(Backdrop);
        game.Driver.Seconds(0.25f);
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.Equal(line, shop.dialog);
        Assert.Equal(3, shop.müsteri);
        Assert.False(shop.müsteriVar);

        // Served and gone, the next one is a new customer again.
        Counter.TouchCustomer(game);
        // Accept and Deliver must both run: Deliver touches the customer again, confirms, and
        // waits until the next figure has come in, when the plate announces a new customer.
        Counter.Press(game, Counter.Yes);
        Counter.Deliver(game);
        Assert.Equal(game.Store.GetString(TextKeys.YeniMüsteri), game.Driver.LabelText("YeniMüsteriText"));
    }

    [Fact]
    public void Accepting_sets_the_deadline_lowers_the_count_and_empties_the_tray_at_once()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        // Laid before the order is accepted, to show what acceptance does to a tray that isn't
        // empty.
        var leftOver = Counter.PutOnTray(game, "Tuz");
        Counter.TouchCustomer(game);
        game.Driver.Click(Counter.Yes);

        Assert.True(shop.müsteriVar);
        Assert.False(shop.stop);
        // The deadline is a point on the shop's own clock, not a countdown: the time at acceptance
        // plus the order's allowance.
        Assert.Equal(shop._timer + shop.süre, shop.MüsteriTimer);
        Assert.Equal(125f, shop.süre);
        Assert.Equal("2", shop.MüsteriText!.Text);
        Assert.Equal(2, game.Store.GetInt(Keys.Müsteri));
        // The tray keeps its content twice, as a list of objects and as a text, and both must be
        // emptied together. The objects themselves live on.
        Assert.Empty(shop.servis!.ServisİcerigiObject);
        Assert.Equal(string.Empty, shop.servis.Servisİcerigi);
        Assert.True(leftOver.Alive(), "what lay on the tray before stays in the kitchen");
        Assert.True(shop.servis.Object.ActiveSelf);
        Assert.True(shop.BurgerTarifObj!.ActiveSelf);
        Assert.True(shop.burgerEkTarifObj!.ActiveSelf);
        game.Driver.Seconds(0.25f);
        Assert.False(game.Driver.Find("details").ActiveSelf);
    }

    [Fact]
    public void The_customer_being_served_offers_deliver_and_cancel_and_cancel_keeps_the_order_running()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        var line = shop.dialog;
        // Kept to prove that looking at the order and cancelling moves the deadline neither way.
        var due = shop.MüsteriTimer;
        Counter.TouchCustomer(game);
        Assert.Equal("Serve", Caption(game, Counter.Yes));
        Assert.Equal("Cancel", Caption(game, Counter.No));
        Assert.Equal(line, game.Driver.LabelText("SıfırlaDetayText"));
        // The title stays the same for a customer being served; the button captions tell the two
        // states apart.
        Assert.Equal("New Customer", game.Driver.LabelText("SıfırlaBaslık"));

        Counter.Press(game, Counter.No);
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.False(shop.stop);
        Assert.True(shop.müsteriVar);
        Assert.Equal(due, shop.MüsteriTimer);
        // Still 2, lowered once by the acceptance; cancelling gives no customer back.
        Assert.Equal(2, shop.müsteri);

        Counter.TouchCustomer(game);
        WaitForTheLock(game);
        game.Driver.Tap(Backdrop);
        game.Driver.Seconds(0.25f);
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.True(shop.müsteriVar);
    }

    [Fact]
    public void Touches_and_the_backdrop_wait_for_the_touch_lock()
    {
        var game = Counter.OpenShop(3);
        var hand = game.Hand();
        Counter.TouchCustomer(game);
        // TouchCustomer has already let 0.25 seconds pass, and the lock from opening the popup
        // must still be set.
        Assert.True(hand.clickKeeper);
        game.Driver.Tap(Backdrop);
        game.Driver.Seconds(0.05f);
        Assert.True(game.Driver.Find("details").ActiveSelf, "the backdrop closed while the touch lock was set");

        WaitForTheLock(game);
        game.Driver.Tap(Backdrop);
        Assert.True(hand.clickKeeper, "closing by the backdrop arms the lock");
        // Touch returning true means that the figure was hit, so the popup staying shut is due to
        // the lock and not to a miss.
        Assert.True(game.Driver.Touch(Counter.Figure(game)));
        // The same wait TouchCustomer uses to let the popup open, so a touch that got through
        // would be visible by now.
        game.Driver.Seconds(0.25f);
        Assert.False(game.Driver.Find("details").ActiveSelf, "a touch went through the lock");
    }

    /// <summary>
    /// Runs the game until the touch lock opens, and fails if that takes more than one second.
    /// </summary>
    private static void WaitForTheLock(TestGame game)
    {
        var hand = game.Hand();
        Assert.True(game.Driver.RunUntil(() => !hand.clickKeeper, 1f));
    }

    private static string Caption(TestGame game, string button) => game.Driver.Find(button).Get<BurgerShop.Platform.UI.Button>()!.Caption;
}
