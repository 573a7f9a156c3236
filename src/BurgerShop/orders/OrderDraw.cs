using BurgerShop.Market;

namespace BurgerShop.Orders;

/// <summary>
/// A new customer's order drawn from what the shop owns: the bread kind and an amount for every order item.
/// The chances are per mille and come from the shop's own die, in a fixed order, so the same seed always
/// draws the same day.
/// </summary>
public static class OrderDraw
{
    /// <summary>
    /// Fills <paramref name="amounts"/> (one slot per <see cref="OrderItems.All"/> entry) and returns the bread kind
    /// (0 bun, 1 sandwich, 2 donut). The tutorial's orders are fixed where the item says so.
    /// </summary>
    public static int Draw(bool tutorial, ShopDesign design, Func<int, bool> chance, Span<int> amounts)
    {
        int bread;
        if (chance(800))
        {
            bread = 0;
        }
        else
        {
            var notDonut = !chance(600);
            bread = notDonut && design.donut ? 2 : design.sandwich ? 1 : 0;
        }

        if (tutorial)
        {
            amounts[OrderItems.Et] = OrderItems.All[OrderItems.Et].TutorialAmount;
            amounts[OrderItems.Tavuk] = OrderItems.All[OrderItems.Tavuk].TutorialAmount;
            amounts[OrderItems.Marul] = OrderItems.All[OrderItems.Marul].TutorialAmount;
        }
        else
        {
            var et = !chance(700) ? 0 : chance(50) ? 2 : 1;
            amounts[OrderItems.Et] = et;
            amounts[OrderItems.Tavuk] = et switch
            {
                2 => 0,
                1 => chance(50) ? 1 : 0,
                _ => chance(50) ? 2 : 1,
            };
            amounts[OrderItems.Marul] = !chance(850) ? 0 : chance(50) ? 2 : 1;
        }

        // A locked item still takes its draw, so buying something does not reshuffle the rest of the order.
        for (var i = OrderItems.Domates; i < OrderItems.Count; i++)
        {
            var item = OrderItems.All[i];
            if (tutorial && item.TutorialAmount >= 0)
            {
                amounts[i] = item.TutorialAmount;
                continue;
            }

            var drawn = chance(item.Chance);
            amounts[i] = drawn && item.IsOwned(design) ? 1 : 0;
        }

        return bread;
    }
}
