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
    /// <summary>The station each station step leads to.</summary>
    private static readonly Dictionary<int, int> StationSteps = new()
    {
        [2] = 1, [4] = 2, [6] = 1, [8] = 2, [10] = 3, [12] = 4, [14] = 3, [16] = 5, [18] = 8, [24] = 9,
        [34] = 4, [36] = 9, [38] = 5, [40] = 2, [42] = 1, [44] = 2, [49] = 9, [51] = 0, [59] = 1,
    };

    /// <summary>The sources the take steps point at.</summary>
    private static readonly Dictionary<int, string> SourceSteps = new()
    {
        [3] = Recipes.Bun, [7] = "Marul", [11] = "Patates", [15] = "Et", [19] = Recipes.SodaCup, [23] = "Asitli Kapak",
        [26] = "Ketcap", [28] = "Mayonez", [30] = "Tuz", [32] = "Pipet", [43] = Recipes.Bun, [46] = Recipes.Wrap, [60] = "Domates",
    };

    private static readonly HashSet<int> TraySteps = [25, 27, 29, 31, 33, 37, 50];

    private static readonly HashSet<int> BurgerSteps = [9, 41, 45, 47];

    private readonly Scout scout;
    private readonly Sight sight;

    public TutorialPlan(Scout scout, Sight sight)
    {
        this.scout = scout;
        this.sight = sight;
    }

    public Gesture Next()
    {
        var step = scout.H.adım;
        if (Panels(step) is Gesture panel)
        {
            return panel;
        }

        if (StationSteps.TryGetValue(step, out var station))
        {
            return Gesture.Station(station);
        }

        if (SourceSteps.TryGetValue(step, out var source))
        {
            return Touch(scout.Source(source), "take " + source);
        }

        if (TraySteps.Contains(step))
        {
            return Touch(scout.Tray, "put it on the tray");
        }

        if (BurgerSteps.Contains(step))
        {
            return Touch(BurgerTop(), step == 47 ? "wrap the burger" : "put it on the burger");
        }

        return step switch
        {
            0 or 52 => Touch(scout.Figure, "touch the customer"),
            5 => Touch(scout.Surface("Masa"), "put the bun on the table"),
            13 => Touch(scout.H.Kızartma1?.Object, "put the potatoes in the first fryer"),
            17 => Touch(scout.Grill?.Object, "put the patty on the grill"),
            20 => Touch(SodaPlace(), "put the cup under the soda tap"),
            21 => Touch(SodaTap(), "start the soda tap", settle: 3.1f),
            22 => Touch(scout.First(Layers.Item, Recipes.SodaFull), "take the filled cup"),
            35 => Touch(Cooked(scout.H.Kızartma1?.Slot(1), "Patates 2"), "take the fries"),
            39 => Touch(Cooked(scout.Grill?.Slot(1), "Et 2"), "take the patty"),
            48 => Touch(scout.First(Layers.Item, Recipes.Package), "take the package"),
            _ => Gesture.Wait(0.2f, "tutorial step " + step),
        };
    }

    /// <summary>The steps done on screen: the shop's buttons, the popups, the reviews, the market.</summary>
    private Gesture? Panels(int step)
    {
        var s = scout.S;
        var d = scout.D;
        if (!s.playingnow && step is 0 or 58 && !Shown(d.details))
        {
            return Click(s.startText, "open the shop");
        }

        return step switch
        {
            1 or 53 => Shown(s.details) && Shown(s.enarka) ? Click(s.SıfırlaEvetText, step == 1 ? "accept the order" : "deliver") : Gesture.Wait(0.1f, "wait for the dialogue"),
            54 => Shown(s.details) ? Gesture.Wait(0.1f, "wait for the dialogue to close") : Click(scout.Scene?.Find("Reviews"), "read the review"),
            55 => Shown(s.details2) && Shown(s.enarka2) ? Beside(s.enarka2!, s.details2!, "close the reviews") : Click(s.bitir, "end the day"),
            56 => Click(s.MarketAna, "open the market"),
            57 => Click(d.satınal.Length > 0 ? d.satınal[0].Object : null, "buy mustard"),
            58 when Shown(d.details) && Shown(d.enarka) => Beside(d.enarka!, d.details!, "close the market"),
            61 => Shown(d.details2) ? Click(d.albut, "buy the tomatoes") : Gesture.Wait(0.1f, "wait for the offer"),
            _ => null,
        };
    }

    private Gesture Touch(SceneObject? target, string what, float settle = 0f) =>
        target is null ? Gesture.Wait(0.1f, "look for: " + what) : Gesture.Touch(target, what, settle);

    private static Gesture Click(SceneObject? element, string what) =>
        element is null || !element.ActiveInHierarchy ? Gesture.Wait(0.1f, "look for: " + what) : Gesture.Click(element, what);

    private Gesture Beside(SceneObject backdrop, SceneObject panel, string what) =>
        sight.Beside(backdrop, panel) is { } p ? Gesture.ClickAt(p, what) : Gesture.Wait(0.1f, what);

    private static bool Shown(SceneObject? o) => o.Alive() && o!.ActiveInHierarchy;

    /// <summary>The top layer of the burger on the table, where the next layer goes.</summary>
    private SceneObject? BurgerTop()
    {
        foreach (var o in scout.On(Layers.Item, Recipes.Bun))
        {
            var r = o.Get<BilgiTut>();
            if (r is not null && r.Hamburgeri == o)
            {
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

    private static SceneObject? Cooked(SceneObject? item, string tag) => item is not null && item.Tag == tag ? item : null;
}
