using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>The recipe card that shows the order while it is served.</summary>
public sealed partial class ShopPlay
{
    private void ClearRecipeCard()
    {
        foreach (var row in burgertarif)
        {
            row.Get<malzeme>()?.sıfırla();
        }

        foreach (var row in ektarif)
        {
            row.Get<malzeme>()?.sıfırla();
        }

        Show(BurgerTarifObj, false);
        Show(burgerEkTarifObj, false);
    }

    /// <summary>The burger bottom up between its two breads; the sides top down, salt and sauces sharing rows.</summary>
    private void ShowRecipe()
    {
        var breadPicture = OrderItems.BreadPictures[Math.Clamp(ekmek, 0, 2)];
        ShowPicture(burgertarif, 0, breadPicture);
        var r = 1;
        for (var i = 0; i < OrderItems.BurgerCount; i++)
        {
            for (var unit = 0; unit < OrderField(i); unit++)
            {
                ShowPicture(burgertarif, r++, OrderItems.All[i].Picture);
            }
        }

        ShowPicture(burgertarif, r, breadPicture);

        var s = 0;
        for (var i = OrderItems.BurgerCount; i < OrderItems.Count; i++)
        {
            if (OrderItems.All[i].SharedRow == 0 && OrderField(i) == 1)
            {
                ShowPicture(ektarif, s++, OrderItems.All[i].Picture);
            }
        }

        SharedRow(ref s, OrderItems.RowA);
        SharedRow(ref s, OrderItems.RowB);
        SharedRow(ref s, OrderItems.RowC);
    }

    private void SharedRow(ref int s, int row)
    {
        var any = false;
        for (var i = OrderItems.BurgerCount; i < OrderItems.Count; i++)
        {
            if (OrderItems.All[i].SharedRow == row && OrderField(i) == 1)
            {
                ShowPicture(ektarif, s, OrderItems.All[i].Picture);
                any = true;
            }
        }

        // The last shared row closes the card; nothing comes after it.
        if (any && row != OrderItems.RowC)
        {
            s++;
        }
    }

    /// <summary>Shows the row's picture of that exact name; a missing row or picture shows nothing.</summary>
    private static void ShowPicture(List<SceneObject> rows, int index, string picture)
    {
        if (index >= rows.Count || !rows[index].Alive())
        {
            return;
        }

        var row = rows[index];
        for (var i = 0; i < row.ChildCount; i++)
        {
            var child = row.GetChild(i);
            if (string.Equals(child.Name, picture, StringComparison.Ordinal))
            {
                child.SetActive(true);
                return;
            }
        }
    }
}
