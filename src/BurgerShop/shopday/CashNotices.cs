using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// Cash that moves without a click of its own is said out loud. The tutorial's second day starts from a
/// cash of its own, whatever the first day left, and says so as the scene opens; the rent, paid when the
/// player finishes the day, is explained on a note over the end-the-day button while it shows.
/// </summary>
public sealed class CashNotices : Behaviour
{
    public ShopPlay? Shop;

    /// <summary>The note over the end-the-day button.</summary>
    public Label? RentNote;

    private bool started;
    private float shownRent = float.NaN;

    public override void Update()
    {
        var shop = Shop;
        var hand = shop?.playerHand;
        if (shop is null || hand is null)
        {
            return;
        }

        var language = Scene.Services.Store.GetInt(Keys.Dil);
        if (!started)
        {
            // After every Start: the shop hides its warning label as it starts.
            started = true;
            if (!hand.eğitim && hand.adım >= TutorialSteps.OpenMarket)
            {
                shop.uyar(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("tutorialCash", language), shop.CashText(shop.para)));
            }
        }

        if (RentNote is null)
        {
            return;
        }

        // The tutorial's day end pays no rent: its next day starts from a cash of its own.
        var show = hand.eğitim && shop.bitir is not null && shop.bitir.ActiveInHierarchy;
        if (show && shop.kira != shownRent)
        {
            shownRent = shop.kira;
            RentNote.Text = string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("rentNote", language), shop.CashText(shop.kira));
        }

        var plate = RentNote.Object.Parent ?? RentNote.Object;
        if (plate.ActiveSelf != show)
        {
            plate.SetActive(show);
        }
    }
}
