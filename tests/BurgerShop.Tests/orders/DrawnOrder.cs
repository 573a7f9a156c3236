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

    /// <summary>The card's picture of each order slot, in slot order, as the rules name them.</summary>
    public static readonly string[] Pictures =
    [
        "et", "tavuk", "marul", "domates", "soğan", "turşu", "mantar", "salam", "peynir", "sucuk", "yumurta", "pastırma",
        "patates", "içecek", "kahve", "dondurma", "bacak", "but", "tamtavuk", "kebap", "soğanhalkası", "sosis",
        "tuz", "pipet", "ketçap", "mayonez", "hardal", "sarımsaklımayonez", "barbekü",
    ];

    /// <summary>The breads' pictures by bread kind: bun, sandwich, donut.</summary>
    public static readonly string[] Breads = ["normalEkmek", "sandwichEkmek", "donutEkmek"];

    /// <summary>The side rows several items share: salt and straw, the base sauces, the bought sauces (slots).</summary>
    private static readonly int[][] SharedRows = [[22, 23], [24, 25], [26, 27, 28]];

    /// <summary>What the card should show: the burger bottom up between its breads, one row per unit; the sides
    /// one row each, then salt and straw together, the base sauces together, the bought sauces together.</summary>
    public (string[][] Burger, string[][] Sides) ExpectedCard(int burgerRows, int sideRows)
    {
        var bread = Breads[Ekmek];
        var burger = new List<string[]> { new[] { bread } };
        for (var i = 0; i < 12; i++)
        {
            burger.AddRange(Enumerable.Repeat(new[] { Pictures[i] }, Amounts[i]));
        }

        burger.Add([bread]);
        var sides = new List<string[]>();
        for (var i = 12; i < Pictures.Length; i++)
        {
            if (!SharedRows.Any(g => g.Contains(i)) && Amounts[i] == 1)
            {
                sides.Add([Pictures[i]]);
            }
        }

        foreach (var group in SharedRows)
        {
            var shown = group.Where(i => Amounts[i] == 1).Select(i => Pictures[i]).ToArray();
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
