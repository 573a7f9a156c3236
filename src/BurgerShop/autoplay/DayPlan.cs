/*
 * Chooses the player's next gesture from what the shop shows at that moment. Next tests the states
 * in a fixed order and the first that holds decides, so a popup goes before the work behind it.
 * Nothing is remembered here between calls: progress on an order lives in the order work, which
 * Next begins and ends, and market pages are left to the market plan. When a target can't be used
 * yet, a short wait makes the planner ask again.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// A normal day: the popups first (the rating prompt, bankruptcy, the customer's dialogue), then shopping
/// and opening the shop, then the customers one by one, and the end of the day when no one is left.
/// </summary>
internal sealed class DayPlan
{
    private readonly Scout scout;
    private readonly Sight sight;
    private readonly OrderWork order;
    private readonly MarketPlan market;

    public DayPlan(Scout scout, Sight sight, OrderWork order, MarketPlan market)
    {
        this.scout = scout;
        this.sight = sight;
        this.order = order;
        this.market = market;
    }

    public Gesture Next(int load)
    {
        var s = scout.S;
        var d = scout.D;
        if (Shown(s.details))
        {
            return Dialogue(s);
        }

        if (Shown(s.details2))
        {
            return Shown(s.enarka2) ? Beside(s.enarka2!, s.details2!, "close the reviews") : Gesture.Wait(0.1f, "wait for the reviews to close");
        }

        if (Shown(d.details))
        {
            return market.OnPage(load);
        }

        if (Shown(d.details2))
        {
            return Shown(d.enarka2) ? Click(d.iptalbut, "leave the offer") : Gesture.Wait(0.1f, "wait for the offer to close");
        }

        if (!s.playingnow)
        {
            return market.WantsToShop(load) ? Click(s.MarketAna, "open the market") : Click(s.startText, "open the shop");
        }

        if (s.müsteriVar)
        {
            // Begun once per customer; later calls carry on with the same order.
            if (!order.Active)
            {
                order.Begin();
            }

            return order.Next();
        }

        // No customer is being served, so the order is closed before the hands are emptied and the
        // next customer is touched.
        order.End();
        if (scout.Holding)
        {
            return At(Recipes.Table, scout.Trash, "throw away " + scout.Held);
        }

        if (s.müsteri > 0)
        {
            return At(Recipes.Counter, scout.Figure, "touch the next customer");
        }

        return Shown(s.bitir) ? Click(s.bitir, "end the day") : Gesture.Wait(0.1f, "wait for the end of the day");
    }

    /// <summary>The shared popup: the rating prompt, bankruptcy, or the customer's order.</summary>
    private Gesture Dialogue(ShopPlay s)
    {
        // With the backdrop gone but the panel still shown, the popup is closing. Bankruptcy skips
        // this wait, since its answer needs no backdrop.
        if (!Shown(s.enarka) && s.para >= ShopPlay.BankruptcyLimit)
        {
            return Gesture.Wait(0.1f, "wait for the dialogue to close");
        }

        if (s.para < ShopPlay.BankruptcyLimit && !Shown(s.SıfırlaHayırText))
        {
            return Click(s.SıfırlaEvetText, "start a new game");
        }

        if (!s.playingnow)
        {
            return Shown(s.SıfırlaHayırText) ? Click(s.SıfırlaHayırText, "close the prompt") : Beside(s.enarka!, s.details!, "close the prompt");
        }

        if (s.müsteriVar)
        {
            // The kitchen is looked over only for an order already begun; before that the answer
            // is "back to the kitchen".
            var ready = order.Active && order.Look().ReadyToDeliver;
            return Click(ready ? s.SıfırlaEvetText : s.SıfırlaHayırText, ready ? "deliver" : "back to the kitchen");
        }

        return s.dialog.Length > 0 ? Click(s.SıfırlaEvetText, "accept the order") : Beside(s.enarka!, s.details!, "close the dialogue");
    }

    /// <summary>
    /// Takes two gestures when the station differs: the key now, the touch on a later call.
    /// </summary>
    private Gesture At(int station, SceneObject? target, string what)
    {
        if (scout.S.CurrentStation != station)
        {
            return Gesture.Station(station);
        }

        return target is null ? Gesture.Wait(0.1f, "look for " + what) : Gesture.Touch(target, what);
    }

    private static Gesture Click(SceneObject? element, string what) =>
        element is null || !element.ActiveInHierarchy ? Gesture.Wait(0.1f, "look for: " + what) : Gesture.Click(element, what);

    private Gesture Beside(SceneObject backdrop, SceneObject panel, string what) =>
        sight.Beside(backdrop, panel) is { } p ? Gesture.ClickAt(p, what) : Gesture.Wait(0.1f, what);

    /// <summary>
    /// Alive is tested first, so a missing object counts as not shown.
    /// </summary>
    private static bool Shown(SceneObject? o) => o.Alive() && o!.ActiveInHierarchy;
}
