/*
 * Decides where the held item goes, as the counterpart of Pick, which runs when the hand is empty.
 * Next rebuilds the kitchen state on every call, so nothing is remembered here between gestures.
 * When the player stands elsewhere, At first returns the walk to the station, and the same choice
 * is worked out again on arrival. Whatever the order has no use for ends in the trash, which frees
 * the hand.
 */
using BurgerShop.Base;
using BurgerShop.Kitchen;

namespace BurgerShop.AutoPlay;

/// <summary>Where the item in hand goes.</summary>
internal sealed partial class OrderWork
{
    private Gesture Place(KitchenState k, string held)
    {
        if (Recipes.IsRaw(held, out var cookedAt))
        {
            return ToStation(k, held, cookedAt);
        }

        if (Recipes.CookedFrom(held, out _, out _))
        {
            // The burger comes before the tray, so an item wanted in both places fills the open
            // layer first.
            if (k.NextLayer == held && k.Top is not null)
            {
                return At(Recipes.Table, k.Top, "put " + held + " on the burger");
            }

            if (k.Needs.AsSide(held) > k.Tray(held))
            {
                return ToTray(held);
            }

            // Off the fire it stops cooking: it waits on the table until the burger is ready for it.
            return k.BurgerWantsLater(held) ? Aside(k, held) : ToTrash(held);
        }

        if (Recipes.IsCup(held))
        {
            var machine = scout.Machine(held);
            var place = machine is null ? null : scout.PlaceUnder(machine);
            // An occupied place means the cup in hand is surplus.
            return place is null || scout.OnPlace(place) is not null ? ToTrash(held) : At(Recipes.StationOf(held), place, "put the cup under the tap");
        }

        switch (held)
        {
            case Recipes.SodaFull:
                return At(Recipes.Soda, scout.Source(KitchenTags.LidStack), "put a lid on the soda");
            case Recipes.Wrap:
                return k.BurgerComplete ? At(Recipes.Table, k.Top, "wrap the burger") : ToTrash(held);
            case Recipes.Package:
                return k.PackageOnTray ? ToTrash(held) : ToTray(held);
        }

        if (k.NextLayer == held)
        {
            // Without a burger there is no top item to touch, so the first layer goes on the bare
            // table.
            return k.Burger is null ? At(Recipes.Table, scout.Surface(KitchenTags.Table), "put " + held + " on the table") : At(Recipes.Table, k.Top, "put " + held + " on the burger");
        }

        // With two ordered and one on the tray, 2 > 1 sends this one there; a third is thrown
        // away.
        return k.Needs.AsSide(held) > k.Tray(held) ? ToTray(held) : ToTrash(held);
    }

    /// <summary>A raw cookable goes onto the grill or into a free fryer.</summary>
    private Gesture ToStation(KitchenState k, string held, CookedAt at)
    {
        foreach (var (station, _) in k.FreeSlots)
        {
            if (at == CookedAt.Grill && station.Mangal)
            {
                return At(Recipes.Grill, station.Object, "put " + held + " on the grill");
            }

            if (at == CookedAt.Fryer && !station.Mangal)
            {
                return At(Recipes.Fryers, station.Object, "put " + held + " in a fryer");
            }
        }

        return ToTrash(held);
    }
}
