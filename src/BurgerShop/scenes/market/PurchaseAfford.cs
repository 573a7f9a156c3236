using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The kitchen's purchase popup shows the cash limit; while the cash is short of the offer's price, a grey
/// buy button and the missing sum; and where buying would leave the shop within a day's rent of the limit,
/// a warning. It only looks: the popup still refuses the click with its own warning.
/// </summary>
public sealed class PurchaseAfford : Behaviour
{
    public ShopDesign? design;
    public Image? Buy;
    public Label? Short;

    /// <summary>The cash limit, under the price.</summary>
    public Label? Limit;

    private Rgba buyColor;
    private bool buyColorKnown;
    private float shownCash = float.NaN, shownPrice = float.NaN;
    private int shownLanguage = -1;

    public override void Update()
    {
        var shop = design?.shopPlay;
        if (shop is null || Buy is null || Short is null)
        {
            return;
        }

        var language = Scene.Services.Store.GetInt(Keys.Dil);
        if (shop.para == shownCash && design!.fiyat == shownPrice && language == shownLanguage)
        {
            return;
        }

        (shownCash, shownPrice, shownLanguage) = (shop.para, design!.fiyat, language);
        if (!buyColorKnown)
        {
            buyColor = Buy.Color;
            buyColorKnown = true;
        }

        var afford = shop.para >= design.fiyat;
        var risky = afford && CashLimit.Risky(shop, design.fiyat);
        Buy.Color = afford ? buyColor : MarketAfford.Short;
        Short.Text = risky ? CashLimit.Warning(shop, design.fiyat, language) : afford ? string.Empty : MarketAfford.ShortText(shop, design.fiyat, language);
        Short.Object.SetShown(!afford || risky);
        if (Limit is not null)
        {
            Limit.Text = CashLimit.Text(shop, language);
        }
    }
}
