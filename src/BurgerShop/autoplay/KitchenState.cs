using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// A look over the kitchen for the order being served: what is on the tray, how far the burger on the table
/// has come, what lies in the fryers and on the grill, and which of this order's items lie about loose.
/// Items made before the order was accepted are left out of "loose", so a forgotten patty does not mislead,
/// and so are those the player has found out of reach.
/// </summary>
internal sealed class KitchenState
{
    private readonly Dictionary<string, int> tray = new(StringComparer.Ordinal);

    public KitchenState(Scout scout, OrderNeeds needs, int firstId, IReadOnlySet<int> lost)
    {
        Needs = needs;
        foreach (var o in scout.TrayItems())
        {
            tray[o.Tag] = Tray(o.Tag) + 1;
        }

        PackageOnTray = Tray(Recipes.Package) > 0;
        foreach (var station in scout.Fryers())
        {
            Add(station, 1);
        }

        if (scout.Grill is Pisirme grill)
        {
            for (var k = 1; k <= 4; k++)
            {
                Add(grill, k);
            }
        }

        var cups = new HashSet<SceneObject>();
        foreach (var cup in new[] { Recipes.SodaCup, Items.Kahve, Items.Dondurma })
        {
            var machine = scout.Machine(cup);
            var place = machine is null ? null : scout.PlaceUnder(machine);
            var standing = place is null ? null : scout.OnPlace(place);
            if (standing is not null)
            {
                cups.Add(standing);
            }
        }

        foreach (var o in scout.PlacedItems())
        {
            var r = o.Get<BilgiTut>()!;
            if (r.Servis.Alive() || InSlot(o) || cups.Contains(o))
            {
                continue;
            }

            if (Recipes.IsBread(o.Tag) && r.Hamburgeri == o && o.Id > firstId)
            {
                ConsiderBurger(o, r);
            }
            else if (string.Equals(o.Tag, Recipes.Package, StringComparison.Ordinal) && o.Id > firstId &&
                     string.Equals(r.Hamburgerİcerigi, needs.PackageText, StringComparison.Ordinal))
            {
                Package = o;
            }
            else if (!r.Hamburgeri.Alive() && o.Id > firstId && !lost.Contains(o.Id))
            {
                Loose.Add(o);
            }
        }
    }

    public OrderNeeds Needs { get; }

    public bool PackageOnTray { get; }

    /// <summary>A wrapped burger of this order waiting on the table.</summary>
    public SceneObject? Package { get; }

    /// <summary>The bottom bread of the burger being stacked, and its layers so far.</summary>
    public SceneObject? Burger { get; private set; }

    public List<SceneObject> Members { get; } = new();

    public List<(Pisirme Station, int Slot, SceneObject Item)> Slots { get; } = new();

    public List<(Pisirme Station, int Slot)> FreeSlots { get; } = new();

    /// <summary>This order's items lying on their own: off the tray, out of a burger and off the stations.</summary>
    public List<SceneObject> Loose { get; } = new();

    public bool BurgerDone => PackageOnTray || Package is not null;

    /// <summary>The burger has all its layers and waits for the wrap.</summary>
    public bool BurgerComplete => Burger is not null && Members.Count >= Needs.Layers.Count;

    /// <summary>The name the next layer must have; null once the burger is complete or wrapped.</summary>
    public string? NextLayer => BurgerDone || BurgerComplete ? null : Needs.Layers[Burger is null ? 0 : Members.Count];

    public SceneObject? Top => Members.Count > 0 ? Members[^1] : null;

    public int Tray(string name) => tray.TryGetValue(name, out var n) ? n : 0;

    /// <summary>Served sides still missing from the tray.</summary>
    public IEnumerable<string> MissingSides()
    {
        foreach (var (name, count) in Needs.Sides)
        {
            if (Tray(name) < count)
            {
                yield return name;
            }
        }
    }

    public bool ReadyToDeliver => PackageOnTray && !MissingSides().Any();

    /// <summary>How many more of a cooked name this order still wants, besides what is already cooking or waiting.</summary>
    public int Wanted(string cooked)
    {
        var burger = BurgerDone ? 0 : Math.Max(0, Needs.InBurger(cooked) - Count(Members, cooked));
        return burger + Math.Max(0, Needs.AsSide(cooked) - Tray(cooked));
    }

    /// <summary>Of a cooked name, the items raw or done on a station and those lying loose.</summary>
    public int Underway(string cooked, string raw)
    {
        var n = 0;
        foreach (var (_, _, item) in Slots)
        {
            n += item.Tag == cooked || item.Tag == raw ? 1 : 0;
        }

        return n + Count(Loose, cooked);
    }

    /// <summary>True when the burger still needs this name somewhere above its next layer.</summary>
    public bool BurgerWantsLater(string name) => !BurgerDone && Needs.InBurger(name) > Count(Members, name);

    private static int Count(List<SceneObject> items, string name)
    {
        var n = 0;
        foreach (var o in items)
        {
            n += string.Equals(o.Tag, name, StringComparison.Ordinal) ? 1 : 0;
        }

        return n;
    }

    private bool InSlot(SceneObject o)
    {
        foreach (var (_, _, item) in Slots)
        {
            if (item == o)
            {
                return true;
            }
        }

        return false;
    }

    private void Add(Pisirme station, int slot)
    {
        if (station.Slot(slot) is SceneObject item)
        {
            Slots.Add((station, slot, item));
        }
        else
        {
            FreeSlots.Add((station, slot));
        }
    }

    /// <summary>Keeps the burger whose layers so far follow the order, the furthest one if there are several.</summary>
    private void ConsiderBurger(SceneObject root, BilgiTut r)
    {
        var members = r.HamburgerinİcerigiObject.Where(m => m.Alive()).ToList();
        if (members.Count > Needs.Layers.Count || members.Count <= Members.Count)
        {
            return;
        }

        for (var i = 0; i < members.Count; i++)
        {
            if (!string.Equals(members[i].Tag, Needs.Layers[i], StringComparison.Ordinal))
            {
                return;
            }
        }

        Burger = root;
        Members.Clear();
        Members.AddRange(members);
    }
}
