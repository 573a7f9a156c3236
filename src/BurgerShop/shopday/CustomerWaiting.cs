using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// An order put off with "Not now" stays pending: the customer's plate over the view says they are still
/// waiting for it instead of announcing a new customer. The text changes only when that state does.
/// </summary>
public sealed class CustomerWaiting : Behaviour
{
    public ShopPlay? Shop;
    public Label? Plate;

    private int shown = -1;

    public override void Update()
    {
        var shop = Shop;
        if (shop is null || Plate is null)
        {
            return;
        }

        var waiting = shop.dialog.Length > 0 && !shop.müsteriVar && !(shop.details?.ActiveSelf ?? false) ? 1 : 0;
        if (waiting == shown)
        {
            return;
        }

        shown = waiting;
        var store = Scene.Services.Store;
        Plate.Text = waiting == 1 ? OwnTexts.Get("customerWaiting", store.GetInt(Keys.Dil)) : store.GetString(TextKeys.YeniMüsteri);
    }
}
