using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Market;

/// <summary>Keeps the market page's cash-limit line in the player's language; written only when that changes.</summary>
public sealed class MarketLimitLine : Behaviour
{
    public ShopDesign? Shop;
    public Label? Line;

    private int shownLanguage = -1;

    public override void Update()
    {
        var shop = Shop?.shopPlay;
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        if (shop is null || Line is null || language == shownLanguage)
        {
            return;
        }

        shownLanguage = language;
        Line.Text = CashLimit.Text(shop, language);
    }
}
