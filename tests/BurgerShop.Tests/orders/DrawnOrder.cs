using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Tests.Orders;

/// <summary>An order as the customer spoke it: the fields, the line and what the recipe card shows.</summary>
internal sealed record DrawnOrder(int Ekmek, int[] Amounts, string Dialog, string[][] BurgerRows, string[][] SideRows)
{
    public int this[int item] => Amounts[item];

    public static DrawnOrder Of(ShopPlay shop) =>
        new(shop.ekmek, shop.OrderAmounts(), shop.dialog, Shown(shop.burgertarif), Shown(shop.ektarif));

    /// <summary>What the card should show: the burger bottom up between its breads, one row per unit; the sides
    /// one row each, then salt and straw together, the base sauces together, the bought sauces together.</summary>
    public (string[][] Burger, string[][] Sides) ExpectedCard(int burgerRows, int sideRows)
    {
        var bread = OrderItems.BreadPictures[Ekmek];
        var burger = new List<string[]> { new[] { bread } };
        for (var i = 0; i < OrderItems.BurgerCount; i++)
        {
            burger.AddRange(Enumerable.Repeat(new[] { OrderItems.All[i].Picture }, Amounts[i]));
        }

        burger.Add([bread]);
        var sides = new List<string[]>();
        for (var i = OrderItems.BurgerCount; i < OrderItems.Count; i++)
        {
            if (OrderItems.All[i].SharedRow == 0 && Amounts[i] == 1)
            {
                sides.Add([OrderItems.All[i].Picture]);
            }
        }

        foreach (var group in new[] { new[] { OrderItems.Tuz, OrderItems.Pipet }, [OrderItems.Ketcap, OrderItems.Mayonez], [OrderItems.Hardal, OrderItems.SarımsaklıMayonez, OrderItems.Barbekü] })
        {
            var shown = group.Where(i => Amounts[i] == 1).Select(i => OrderItems.All[i].Picture).ToArray();
            if (shown.Length > 0)
            {
                sides.Add(shown);
            }
        }

        return (Pad(burger, burgerRows), Pad(sides, sideRows));
    }

    private static string[][] Pad(List<string[]> rows, int count)
    {
        while (rows.Count < count)
        {
            rows.Add([]);
        }

        return rows.Select(r => r.Order(StringComparer.Ordinal).ToArray()).ToArray();
    }

    private static string[][] Shown(List<SceneObject> rows) =>
        rows.Select(r => Enumerable.Range(0, r.ChildCount).Select(r.GetChild).Where(c => c.ActiveSelf).Select(c => c.Name).Order(StringComparer.Ordinal).ToArray()).ToArray();
}
