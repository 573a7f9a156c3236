using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// The kitchen work of one accepted order. Each call looks at the kitchen afresh and gives the next gesture:
/// with something in hand, where it goes; with an empty hand, what to take next. Cooking comes first (it
/// takes longest), done items are taken off before they burn, and the customer is called when the tray is full.
/// </summary>
internal sealed partial class OrderWork
{
    /// <summary>A pour takes three seconds; the tap is not touched again before it is over.</summary>
    private const float PourWait = 3.4f;

    private readonly Scout scout;
    private readonly Sight sight;
    private readonly Dictionary<string, float> tapTouched = new(StringComparer.Ordinal);
    private readonly HashSet<int> lost = new();
    private OrderNeeds? needs;
    private int firstId;

    public OrderWork(Scout scout, Sight sight)
    {
        this.scout = scout;
        this.sight = sight;
    }

    public bool Active => needs is not null;

    public OrderNeeds? Needs => needs;

    /// <summary>Reads the order just accepted; things already in the kitchen belong to earlier orders.</summary>
    public void Begin()
    {
        needs = OrderNeeds.Of(scout.S);
        firstId = scout.LastId();
        tapTouched.Clear();
        lost.Clear();
    }

    public void End() => needs = null;

    public KitchenState Look() => new(scout, needs!, firstId, lost);

    public Gesture Next()
    {
        var k = Look();
        return scout.Holding ? Place(k, scout.Held) : Pick(k);
    }

    /// <summary>Goes to the station first when the player stands elsewhere.</summary>
    private Gesture At(int station, SceneObject? target, string what)
    {
        if (scout.S.CurrentStation != station)
        {
            return Gesture.Station(station);
        }

        return target is null ? Gesture.Wait(0.1f, "look for " + what) : Gesture.Touch(target, what);
    }

    /// <summary>
    /// A loose item of this order, to be taken from the table; one that cannot be touched from there (hidden
    /// behind the burger, say) is given up on, so that another is made instead of waiting for it forever.
    /// </summary>
    private Gesture? TakeLoose(KitchenState k, string name, string what)
    {
        foreach (var o in k.Loose)
        {
            if (o.Tag != name)
            {
                continue;
            }

            if (scout.S.CurrentStation == Recipes.Table && sight.PointOf(o) is null)
            {
                lost.Add(o.Id);
                continue;
            }

            return At(Recipes.Table, o, what);
        }

        return null;
    }

    /// <summary>Puts the held item down on the table clear of the burger and of what already waits there.</summary>
    private Gesture Aside(KitchenState k, string held)
    {
        var table = scout.Surface(KitchenTags.Table);
        if (scout.S.CurrentStation != Recipes.Table || table is null)
        {
            return At(Recipes.Table, table, "put " + held + " aside");
        }

        var away = new List<Vector3> { table.Position };
        if (k.Burger is not null)
        {
            away.Add(k.Burger.Position);
        }

        away.AddRange(k.Loose.Select(o => o.Position));
        return sight.FreeSpot(table, away) is { } spot ? Gesture.TouchAt(spot, "put " + held + " aside") : ToTrash(held);
    }

    private Gesture ToTrash(string held) => At(Recipes.Table, scout.Trash, "throw away " + held);

    /// <summary>The tray itself where it shows, else the item last put on it.</summary>
    private Gesture ToTray(string held)
    {
        var tray = scout.Tray;
        if (tray is not null && scout.S.CurrentStation == Recipes.Pass && sight.PointOf(tray) is null)
        {
            var items = scout.TrayItems();
            if (items.Count > 0)
            {
                return Gesture.Touch(items[^1], "put " + held + " on the tray");
            }
        }

        return At(Recipes.Pass, tray, "put " + held + " on the tray");
    }

    private Gesture Take(string source) => At(Recipes.StationOf(source), scout.Source(source), "take " + source);

    /// <summary>The customer at the counter, touched to hand over the tray.</summary>
    private Gesture CallCustomer() => At(Recipes.Counter, scout.Figure, "call the customer");
}
