using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The kitchen's purchase popup shows, while the cash is short of the offer's price, a grey buy button and
/// the missing sum. It only looks: the popup still refuses the click with its own warning.
/// </summary>
public sealed class PurchaseAfford : Behaviour
{
    public ShopDesign? design;
    public Image? Buy;
    public Label? Short;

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
        Buy.Color = afford ? buyColor : MarketAfford.Short;
        Short.Text = afford ? string.Empty : MarketAfford.ShortText(shop, design.fiyat, language);
        Short.Object.SetShown(!afford);
    }
}
