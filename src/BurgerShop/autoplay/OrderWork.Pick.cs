using BurgerShop.Base;
using BurgerShop.Kitchen;

namespace BurgerShop.AutoPlay;

/// <summary>What to take next with an empty hand, most urgent first.</summary>
internal sealed partial class OrderWork
{
    /// <summary>
    /// With nothing to do but watch the stations, a look every quarter second: as often as a player glances
    /// at the grill, and a done item keeps for many seconds before it burns.
    /// </summary>
    private const float Glance = 0.25f;

    private Gesture Pick(KitchenState k)
    {
        return Rescue(k) ?? StartCooking(k) ?? BottomBread(k) ?? Drinks(k) ?? NextLayer(k) ?? Finish(k) ?? Sides(k)
            ?? (k.ReadyToDeliver ? CallCustomer() : Gesture.Wait(Glance, "wait for the cooking"));
    }

    /// <summary>A done item this order wants comes off its station before it burns.</summary>
    private Gesture? Rescue(KitchenState k)
    {
        foreach (var (station, _, item) in k.Slots)
        {
            if (Recipes.CookedFrom(item.Tag, out _, out _) && k.Wanted(item.Tag) > LooseCount(k, item.Tag))
            {
                return At(station.Mangal ? Recipes.Grill : Recipes.Fryers, item, "take " + item.Tag + " off");
            }
        }

        return null;
    }

    /// <summary>Puts on what still has to cook; a burnt or unwanted item in the way is taken off first.</summary>
    private Gesture? StartCooking(KitchenState k)
    {
        foreach (var name in CookedNames(k.Needs))
        {
            Recipes.CookedFrom(name, out var raw, out var at);
            if (k.Wanted(name) <= k.Underway(name, raw))
            {
                continue;
            }

            foreach (var (station, _) in k.FreeSlots)
            {
                if (station.Mangal == (at == CookedAt.Grill))
                {
                    return Take(raw);
                }
            }

            foreach (var (station, _, item) in k.Slots)
            {
                if (station.Mangal == (at == CookedAt.Grill) && Unwanted(k, item.Tag))
                {
                    return At(station.Mangal ? Recipes.Grill : Recipes.Fryers, item, "clear " + item.Tag + " off");
                }
            }
        }

        return null;
    }

    private Gesture? BottomBread(KitchenState k) => k.Burger is null && !k.BurgerDone ? Take(k.Needs.Layers[0]) : null;

    /// <summary>Each drink: a cup under its tap, the tap, then the filled cup (the soda gets its lid on the way).</summary>
    private Gesture? Drinks(KitchenState k)
    {
        foreach (var served in k.MissingSides())
        {
            var cup = Recipes.CupFor(served);
            var machine = cup is null ? null : scout.Machine(cup);
            var place = machine is null ? null : scout.PlaceUnder(machine);
            if (cup is null || machine is null || place is null)
            {
                continue;
            }

            var station = Recipes.StationOf(cup);
            var standing = scout.OnPlace(place);
            if (standing is null)
            {
                return Take(cup);
            }

            if (standing.Tag == Recipes.FilledName(cup) || standing.Tag != cup)
            {
                return At(station, standing, "take " + standing.Tag);
            }

            if (!tapTouched.TryGetValue(cup, out var at) || scout.Now - at > PourWait)
            {
                if (scout.S.CurrentStation == station)
                {
                    tapTouched[cup] = scout.Now;
                }

                return At(station, machine.Object, "pour " + served);
            }
        }

        return null;
    }

    /// <summary>The burger's next layer: from its bin, or a cooked one waiting on the table.</summary>
    private Gesture? NextLayer(KitchenState k)
    {
        var next = k.NextLayer;
        if (next is null || k.Burger is null)
        {
            return null;
        }

        if (!Recipes.CookedFrom(next, out _, out _))
        {
            return Take(next);
        }

        return TakeLoose(k, next, "take " + next + " for the burger");
    }

    /// <summary>A complete burger is wrapped; the package goes to the tray.</summary>
    private Gesture? Finish(KitchenState k)
    {
        if (k.BurgerComplete)
        {
            return Take(Recipes.Wrap);
        }

        return k.Package is null ? null : At(Recipes.Table, k.Package, "take the package");
    }

    /// <summary>Cooked sides put aside, then the salt, the straw and the sauces.</summary>
    private Gesture? Sides(KitchenState k)
    {
        foreach (var served in k.MissingSides())
        {
            if (Recipes.CupFor(served) is not null)
            {
                continue;
            }

            if (Recipes.CookedFrom(served, out _, out _))
            {
                if (TakeLoose(k, served, "take " + served) is { } take)
                {
                    return take;
                }

                continue;
            }

            return Take(served);
        }

        return null;
    }

    private static int LooseCount(KitchenState k, string name) => k.Loose.Count(o => o.Tag == name);

    private static bool Unwanted(KitchenState k, string tag) =>
        Recipes.IsBurnt(tag) || (Recipes.CookedFrom(tag, out _, out _) ? k.Wanted(tag) == 0 : Recipes.IsRaw(tag, out _) && k.Wanted(tag + ItemCatalog.Stage2) == 0);

    /// <summary>The cooked names of the order, burger layers first, each once.</summary>
    private static IEnumerable<string> CookedNames(OrderNeeds needs)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in needs.Layers.Concat(needs.Sides.Keys))
        {
            if (Recipes.CookedFrom(name, out _, out _) && seen.Add(name))
            {
                yield return name;
            }
        }
    }
}
