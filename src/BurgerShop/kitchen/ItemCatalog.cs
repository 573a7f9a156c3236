using BurgerShop.Base;

namespace BurgerShop.Kitchen;

/// <summary>The kitchen's view of the items: what the sources hand out, and the names the kitchen makes of them.</summary>
public static class ItemCatalog
{
    public const string Stage2 = Base.Items.Stage2;
    public const string Stage3 = Base.Items.Stage3;

    /// <summary>The 33 items the sources hand out.</summary>
    public static IReadOnlyList<ItemEntry> Items => ItemRegistry.Sources;

    /// <summary>The names no source hands out, each with the hand-visual field that shows it and its element (-1 for a single visual).</summary>
    public static IReadOnlyDictionary<string, (string Visual, int Element, bool ChildRule)> MadeNames => MadeNamesTable.Value;

    private static readonly RowTable<IReadOnlyDictionary<string, (string Visual, int Element, bool ChildRule)>> MadeNamesTable = new(static _ => BuildMadeNames());

    public static ItemEntry? Find(string name) => ItemRegistry.Source(name);

    /// <summary>The cookable whose stage-2 or stage-3 name this is, and the stage; stage 1 for a raw name.</summary>
    public static (ItemEntry? Item, int Stage) Stage(string name) => ItemRegistry.Stage(name);

    private static Dictionary<string, (string, int, bool)> BuildMadeNames()
    {
        var d = new Dictionary<string, (string, int, bool)>(StringComparer.Ordinal);
        foreach (var item in ItemRegistry.Sources)
        {
            if (!item.IsCookable)
            {
                continue;
            }

            // Kebab shows its cooked and burnt looks as they are; fries and rings only when burnt.
            var cookedRule = item.Name is not (Base.Items.Kebap or Base.Items.Patates or Base.Items.SoğanHalkası);
            var burntRule = item.Name is not Base.Items.Kebap;
            d[item.Name + Stage2] = (item.Visual, 1, cookedRule);
            d[item.Name + Stage3] = (item.Visual, 2, burntRule);
        }

        foreach (var item in ItemRegistry.Made)
        {
            d[item.Name] = (item.Visual, -1, false);
        }

        return d;
    }
}
