using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Where the cash change's plate shows. While an order's card is open the plate sits in the card's header,
/// over its title (the countdown beside it): the card stands where it hides nothing of the kitchen, so the plate hides nothing either,
/// and a click there still folds the card. Otherwise it hangs under the numbers, and when the station
/// buttons drop to a second row there (a large interface size on a small window) below that row too, so it
/// never covers a button.
/// </summary>
public sealed class CashPlateDrop : Behaviour
{
    public UIRect? Plate;
    public OrderCard? Card;

    private Vector2 home;
    private UIRect? homeRect;
    private bool homeKnown;
    private float laidWidth = -1f;
    private int docked = -1;

    public override void Update()
    {
        var canvas = Scene.Canvas;
        if (Plate is null || !canvas.Alive())
        {
            return;
        }

        if (!homeKnown)
        {
            (home, homeKnown) = (Plate.Position, true);
            homeRect = new UIRect { AnchorMin = Plate.AnchorMin, AnchorMax = Plate.AnchorMax, Pivot = Plate.Pivot, Size = Plate.Size };
        }

        var header = Card?.Header?.Object;
        var dock = header is not null && Card!.Card.Alive() && Card.Card!.ActiveInHierarchy;

        // Texts are drawn over every plate, so the title under the plate gives way while the plate shows.
        var title = Card?.Title?.Object;
        var titleShown = !(dock && Plate.Object.ActiveSelf);
        if (title is not null && title.ActiveSelf != titleShown)
        {
            title.SetActive(titleShown);
        }

        var width = canvas!.RootFrame(Scene.Input.ScreenSize).Box.Width;
        if ((dock ? 1 : 0) == docked && (dock || width == laidWidth))
        {
            return;
        }

        (docked, laidWidth) = (dock ? 1 : 0, width);
        var plate = Plate.Object;
        if (dock)
        {
            plate.SetParent(header);
            (Plate.AnchorMin, Plate.AnchorMax, Plate.Pivot) = (new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
            (Plate.Position, Plate.Size) = (new Vector2(4f, 0f), new Vector2(HudLayout.DockedCountdownLeft - 8f, OrderCard.HeaderHeight - 8f));
            return;
        }

        plate.SetParent(canvas.Object);
        (Plate.AnchorMin, Plate.AnchorMax, Plate.Pivot, Plate.Size) = (homeRect!.AnchorMin, homeRect.AnchorMax, homeRect.Pivot, homeRect.Size);
        Plate.Position = width < HudLayout.TopRowWidth ? home + new Vector2(0f, HudLayout.Drop) : home;
    }
}
