/*
 * Turns the current tutorial step into one gesture each time Next is called. The step number is
 * read afresh from the scout and looked up in TutorialSteps; on-screen work is tried first through
 * Panels, and only when that gives null does the step's target choose something to touch in the
 * kitchen. The small helpers share one rule: a thing that is missing or not shown becomes a short
 * wait instead of an error, so the caller simply asks again. No progress is stored here, which
 * means a step repeats until the game's own number moves on.
 */
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Follows the tutorial's arrows: the current step says what to touch, press or click, and the player does
/// exactly that. Steps that wait on the kitchen (the pour, the fryer, the grill) wait until their item is there.
/// </summary>
internal sealed class TutorialPlan
{
    private readonly Scout scout;
    private readonly Sight sight;

    public TutorialPlan(Scout scout, Sight sight)
    {
        this.scout = scout;
        this.sight = sight;
    }

    public Gesture Next()
    {
        var number = scout.H.adım;
        var step = TutorialSteps.At(number);
        // Panels has to go first: opening the shop depends on the step number and not only on its
        // target, so the switch below would miss it.
        if (Panels(number, step) is Gesture panel)
        {
            return panel;
        }

        // A missing step leaves the target null too, so the switch ends in its default wait and
        // this empty tag is not used.
        var tag = step?.Tag ?? string.Empty;
        return step?.Target switch
        {
            TutorialTarget.StationButton => Gesture.Station(step.Station),
            TutorialTarget.Source => Touch(scout.Source(tag), "take " + tag),
            TutorialTarget.Tray => Touch(scout.Tray, "put it on the tray"),
            TutorialTarget.Burger => Touch(BurgerTop(), number == TutorialSteps.WrapBurger ? "wrap the burger" : "put it on the burger"),
            TutorialTarget.Customer => Touch(scout.Figure, "touch the customer"),
            TutorialTarget.Table => Touch(scout.Surface(tag), "put the bun on the table"),
            TutorialTarget.Fryer => Touch(scout.H.Kızartma1?.Object, "put the potatoes in the first fryer"),
            TutorialTarget.Grill => Touch(scout.Grill?.Object, "put the patty on the grill"),
            TutorialTarget.DrinkPlace => Touch(SodaPlace(), "put the cup under the soda tap"),
            TutorialTarget.Tap => Touch(SodaTap(), "start the soda tap", settle: 3.1f),
            TutorialTarget.FilledCup => Touch(scout.First(Layers.Item, tag), "take the filled cup"),
            TutorialTarget.FryerItem => Touch(Cooked(scout.H.Kızartma1?.Slot(1), tag), "take the fries"),
            TutorialTarget.GrillItem => Touch(Cooked(scout.Grill?.Slot(1), tag), "take the patty"),
            TutorialTarget.Package => Touch(scout.First(Layers.Item, tag), "take the package"),
            _ => Gesture.Wait(0.2f, "tutorial step " + number),
        };
    }

    /// <summary>The steps done on screen: the shop's buttons, the popups, the reviews, the market.</summary>
    private Gesture? Panels(int number, TutorialStep? step)
    {
        var s = scout.S;
        var d = scout.D;
        // The pattern covers both step numbers before the && applies: the shop must be closed, the
        // step one of the two, and the market panel hidden. With the market still open, the
        // OpenShopButton case below closes it first, and a later call gets here.
        if (!s.playingnow && number is TutorialSteps.FirstCustomer or TutorialSteps.OpenShop && !Shown(d.details))
        {
            return Click(s.startText, "open the shop");
        }

        // Null means no panel work for this step and hands it back to Next. The OpenShopButton
        // case only matches while the market is shown.
        return step?.Target switch
        {
            TutorialTarget.AcceptButton or TutorialTarget.DeliverButton => Shown(s.details) && Shown(s.enarka)
                ? Click(s.SıfırlaEvetText, step.Target == TutorialTarget.AcceptButton ? "accept the order" : "deliver")
                : Gesture.Wait(0.1f, "wait for the dialogue"),
            TutorialTarget.ReviewsButton => Shown(s.details) ? Gesture.Wait(0.1f, "wait for the dialogue to close") : Click(scout.Scene?.Find("Reviews"), "read the review"),
            TutorialTarget.EndDayButton => Shown(s.details2) && Shown(s.enarka2) ? Beside(s.enarka2!, s.details2!, "close the reviews") : Click(s.bitir, "end the day"),
            TutorialTarget.MarketButton => Click(s.MarketAna, "open the market"),
            TutorialTarget.MustardButton => Click(d.satınal.Length > 0 ? d.satınal[0].Object : null, "buy mustard"),
            TutorialTarget.OpenShopButton when Shown(d.details) && Shown(d.enarka) => Beside(d.enarka!, d.details!, "close the market"),
            TutorialTarget.OfferBuyButton => Shown(d.details2) ? Click(d.albut, "buy the tomatoes") : Gesture.Wait(0.1f, "wait for the offer"),
            _ => null,
        };
    }

    private Gesture Touch(SceneObject? target, string what, float settle = 0f) =>
        target is null ? Gesture.Wait(0.1f, "look for: " + what) : Gesture.Touch(target, what, settle);

    private static Gesture Click(SceneObject? element, string what) =>
        element is null || !element.ActiveInHierarchy ? Gesture.Wait(0.1f, "look for: " + what) : Gesture.Click(element, what);

    private Gesture Beside(SceneObject backdrop, SceneObject panel, string what) =>
        sight.Beside(backdrop, panel) is { } p ? Gesture.ClickAt(p, what) : Gesture.Wait(0.1f, what);

    /// <summary>
    /// Alive is asked first, as it also answers for null; ActiveInHierarchy is then read only on an
    /// existing object.
    /// </summary>
    private static bool Shown(SceneObject? o) => o.Alive() && o!.ActiveInHierarchy;

    /// <summary>The top layer of the burger on the table, where the next layer goes.</summary>
    private SceneObject? BurgerTop()
    {
        foreach (var o in scout.On(Layers.Item, Recipes.Bun))
        {
            var r = o.Get<BilgiTut>();
            // A bun counts as the burger's base only when its record names the bun itself; other
            // buns are passed over.
            if (r is not null && r.Hamburgeri == o)
            {
                // Layers that no longer exist are dropped, so the last one left is the top; a bare
                // bun is its own top.
                var members = r.HamburgerinİcerigiObject.Where(m => m.Alive()).ToList();
                return members.Count > 0 ? members[^1] : o;
            }
        }

        return null;
    }

    private SceneObject? SodaPlace()
    {
        var machine = scout.Machine(Recipes.SodaCup);
        return machine is null ? null : scout.PlaceUnder(machine);
    }

    private SceneObject? SodaTap() => scout.Machine(Recipes.SodaCup)?.Object;

    /// <summary>
    /// The tag must match exactly, so a slot holding an item at another cooking stage gives null
    /// and Touch waits.
    /// </summary>
    private static SceneObject? Cooked(SceneObject? item, string tag) => item is not null && item.Tag == tag ? item : null;
}
