using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>Finishing an order: the customer leaves, the next one comes.</summary>
public sealed partial class ShopPlay
{
    /// <summary>Ends the current order: judges the tray, pays, writes the review, sends the customer away.</summary>
    public void siparisiBitir()
    {
        müsteriVar = false;
        yeniyorum = true;
        Show(BurgerTarifObj, false);
        Show(burgerEkTarifObj, false);
        noktayaGit(0);
        if (müsteri > 0)
        {
            ChangeFigure();
        }
        else
        {
            foreach (var figure in Kostümler)
            {
                Show(figure, false);
            }
        }
    }
}
