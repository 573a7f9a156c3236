using BurgerShop.Market;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Shopping before the day opens: upgrades that bring more customers and more time, as long as the till
/// keeps well above the day's rent and a few orders' worth of ingredients.
/// </summary>
internal sealed class MarketPlan
{
    /// <summary>Page entries in the order the player buys them: cheap customer-bringers first, the big pieces last.</summary>
    private static readonly int[] Preference = [3, 4, 5, 1, 2, 6, 9, 14, 11, 7, 13, 12, 10, 8];

    private readonly Scout scout;
    private readonly Sight sight;
    private readonly HashSet<int> tried = new();
    private int visitedLoad = -1;

    public MarketPlan(Scout scout, Sight sight)
    {
        this.scout = scout;
        this.sight = sight;
    }

    /// <summary>What must stay in the till after a purchase.</summary>
    public float Reserve => 15f + (3f * scout.S.kira);

    /// <summary>True when the market is worth a visit before the shop opens (once per scene).</summary>
    public bool WantsToShop(int load) => visitedLoad != load && Candidate() >= 0;

    /// <summary>On the open market page: buys the next upgrade it can afford, then closes the page.</summary>
    public Gesture OnPage(int load)
    {
        visitedLoad = load;
        var d = scout.D;
        var k = Candidate();
        if (k >= 0 && k < d.satınal.Length && tried.Add(k + (1000 * load)))
        {
            return Gesture.Click(d.satınal[k].Object, "buy " + MarketCatalog.Page[k].Key);
        }

        if (!d.enarka.Alive() || !d.enarka!.ActiveInHierarchy)
        {
            return Gesture.Wait(0.1f, "wait for the market to close");
        }

        return sight.Beside(d.enarka, d.details!) is { } p ? Gesture.ClickAt(p, "close the market") : Gesture.Wait(0.1f, "close the market");
    }

    /// <summary>The first page entry in order of preference that is not owned and leaves the reserve; -1 for none.</summary>
    private int Candidate()
    {
        var d = scout.D;
        var cash = scout.S.para;
        foreach (var k in Preference)
        {
            var entry = MarketCatalog.Page[k];
            if (!entry.Owned(d) && cash >= entry.CashNeeded && cash - entry.Price >= Reserve)
            {
                return k;
            }
        }

        return -1;
    }
}
