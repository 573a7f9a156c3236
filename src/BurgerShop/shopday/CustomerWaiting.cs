using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// What the customer's plate over the view says. An order put off with "Not now" stays pending, so the
/// plate says the customer is still waiting instead of announcing a new one. On the tutorial's second day
/// the kitchen takes no customer until the tomatoes are bought, so the day's first customer stays outside
/// until then (the plate says when they come) and walks in the moment they can be served.
/// </summary>
public sealed class CustomerWaiting : Behaviour
{
    private const int Plain = 0, Waiting = 1, AfterLesson = 2;

    public ShopPlay? Shop;
    public Label? Plate;

    private int shown = -1;

    public override void Update()
    {
        var shop = Shop;
        var hand = shop?.playerHand;
        if (shop is null || hand is null || Plate is null)
        {
            return;
        }

        var state = !hand.eğitim && hand.adım > TutorialSteps.OpenShop && shop.playingnow ? AfterLesson
            : shop.dialog.Length > 0 && !shop.müsteriVar && !(shop.details?.ActiveSelf ?? false) ? Waiting
            : Plain;
        if (state == AfterLesson)
        {
            HideFigures(shop);
        }

        if (state == shown)
        {
            return;
        }

        if (shown == AfterLesson && shop.müsteri > 0)
        {
            shop.ChangeFigure();
        }

        shown = state;
        var store = Scene.Services.Store;
        Plate.Text = state switch
        {
            Waiting => OwnTexts.Get("customerWaiting", store.GetInt(Keys.Dil)),
            AfterLesson => OwnTexts.Get("customerAfterLesson", store.GetInt(Keys.Dil)),
            _ => store.GetString(TextKeys.YeniMüsteri),
        };
    }

    private static void HideFigures(ShopPlay shop)
    {
        foreach (var figure in shop.Kostümler)
        {
            if (figure.ActiveSelf)
            {
                figure.SetActive(false);
            }
        }
    }
}
