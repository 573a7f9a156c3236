using BurgerShop.Base;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// The current order as the player builds it: the burger's layers from the bottom bread to the top one
/// (bread, patties, lettuce, toppings, bread) and the sides the tray must hold, by the name each has when served.
/// </summary>
internal sealed class OrderNeeds
{
    private OrderNeeds(List<string> layers, Dictionary<string, int> sides)
    {
        Layers = layers;
        Sides = sides;
    }

    public IReadOnlyList<string> Layers { get; }

    /// <summary>Served name and count.</summary>
    public IReadOnlyDictionary<string, int> Sides { get; }

    /// <summary>The contents text a correct package carries.</summary>
    public string PackageText => "|" + string.Join("|", Layers);

    /// <summary>Reads the order fields the customer's order filled in.</summary>
    public static OrderNeeds Of(ShopPlay s)
    {
        var bread = Recipes.Breads[Math.Clamp(s.ekmek, 0, 2)];
        var amounts = s.OrderAmounts();
        var layers = new List<string> { bread };
        for (var slot = 0; slot < OrderSlots.BurgerCount; slot++)
        {
            Add(layers, ItemRegistry.Ordered(slot).SoldAs, amounts[slot]);
        }

        layers.Add(bread);

        var sides = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var slot = OrderSlots.BurgerCount; slot < OrderSlots.Count; slot++)
        {
            if (amounts[slot] > 0)
            {
                sides[ItemRegistry.Ordered(slot).SoldAs] = amounts[slot];
            }
        }

        return new OrderNeeds(layers, sides);
    }

    /// <summary>How many of this name the burger takes.</summary>
    public int InBurger(string name)
    {
        var n = 0;
        foreach (var l in Layers)
        {
            n += string.Equals(l, name, StringComparison.Ordinal) ? 1 : 0;
        }

        return n;
    }

    public int AsSide(string name) => Sides.TryGetValue(name, out var n) ? n : 0;

    private static void Add(List<string> layers, string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            layers.Add(name);
        }
    }
}
