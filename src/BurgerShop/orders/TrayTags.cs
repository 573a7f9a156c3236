using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// What the judge makes of an item name: on the tray (the sides) and inside a package (the burger's layers).
/// Each maps to an order item, its price and its stage: 1 raw, 2 done (paid), 3 burnt.
/// </summary>
public static class TrayTags
{
    public const int Raw = 1, Done = 2, Burnt = 3;

    /// <summary>Sides as they lie on the tray; a soda counts only lidded, coffee and ice cream only filled.</summary>
    public static IReadOnlyDictionary<string, (int Item, float Price, int Stage)> Sides => SidesTable.Value;

    private static readonly RowTable<IReadOnlyDictionary<string, (int Item, float Price, int Stage)>> SidesTable = new(static _ => Build(SaleRole.Side));

    /// <summary>Cooked, raw and burnt layers and the toppings of a packaged burger.</summary>
    public static IReadOnlyDictionary<string, (int Item, float Price, int Stage)> Layers => LayersTable.Value;

    private static readonly RowTable<IReadOnlyDictionary<string, (int Item, float Price, int Stage)>> LayersTable = new(static _ => Build(SaleRole.Layer));

    /// <summary>The breads of a package: the bread kind and what each one pays, every time.</summary>
    public static IReadOnlyDictionary<string, (int Kind, float Price)> Breads => BreadsTable.Value;

    private static readonly RowTable<IReadOnlyDictionary<string, (int Kind, float Price)>> BreadsTable = new(static _ => BuildBreads());

    private static Dictionary<string, (int, float, int)> Build(SaleRole role)
    {
        var d = new Dictionary<string, (int, float, int)>(StringComparer.Ordinal);
        foreach (var list in (ReadOnlySpan<IReadOnlyList<ItemEntry>>)[ItemRegistry.Sources, ItemRegistry.Made])
        {
            foreach (var e in list)
            {
                if (e.Sale != role)
                {
                    continue;
                }

                if (e.IsCookable)
                {
                    // Only the cooked stage pays; raw and burnt still count as served.
                    d[e.Name] = (e.Slot, 0f, Raw);
                    d[e.Name + Items.Stage2] = (e.Slot, e.SaleValue, Done);
                    d[e.Name + Items.Stage3] = (e.Slot, 0f, Burnt);
                }
                else
                {
                    d[e.Name] = (e.Slot, e.SaleValue, Done);
                }
            }
        }

        return d;
    }

    private static Dictionary<string, (int, float)> BuildBreads()
    {
        var d = new Dictionary<string, (int, float)>(StringComparer.Ordinal);
        foreach (var e in ItemRegistry.Sources)
        {
            if (e.Sale == SaleRole.Bread)
            {
                d[e.Name] = (e.Slot, e.SaleValue);
            }
        }

        return d;
    }
}
