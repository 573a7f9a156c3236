using BurgerShop.ShopDay;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// Gives every recipe row each picture it may show, for the ones the scene does not have yet, so a test sees
/// exactly which pictures the order turned on.
/// </summary>
internal static class RecipePictures
{
    /// <summary>Every picture a card row may show, as the rules name them.</summary>
    public static readonly string[] Names = [.. DrawnOrder.Breads, .. DrawnOrder.Pictures];

    public static void Complete(ShopPlay shop)
    {
        foreach (var row in shop.burgertarif.Concat(shop.ektarif))
        {
            foreach (var name in Names)
            {
                if (!Enumerable.Range(0, row.ChildCount).Any(i => string.Equals(row.GetChild(i).Name, name, StringComparison.Ordinal)))
                {
                    row.Scene.Create(name, row).SetActive(false);
                }
            }
        }
    }
}
