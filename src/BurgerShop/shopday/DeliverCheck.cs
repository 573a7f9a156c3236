using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The warning line of the deliver question, between the order's words and the buttons: shown when the
/// question opens, gone with the popup, so no other question of the shared popup ever carries it.
/// </summary>
public sealed class DeliverCheck : Behaviour
{
    /// <summary>How much room the line takes from the bottom of the popup's text.</summary>
    public const float Room = 78f;

    public SceneObject? Popup;
    public UIRect? Body;
    public Label? Line;

    private Vector2 bodySize, bodyPosition;
    private bool showing;

    public bool Showing => showing;

    public void Show(string text)
    {
        if (Body is null || Line is null)
        {
            return;
        }

        if (!showing)
        {
            bodySize = Body.Size;
            bodyPosition = Body.Position;
            Body.Size = bodySize - new Vector2(0f, Room);
            Body.Position = bodyPosition - new Vector2(0f, Room / 2f);
        }

        Line.Text = text;
        Line.Object.SetActive(true);
        showing = true;
    }

    public void Hide()
    {
        if (!showing || Body is null || Line is null)
        {
            return;
        }

        Body.Size = bodySize;
        Body.Position = bodyPosition;
        Line.Object.SetActive(false);
        showing = false;
    }

    public override void Update()
    {
        // Closing runs a shrink tween; once the popup is gone or opened for anything else the line goes.
        if (showing && (Popup is null || !Popup.ActiveSelf))
        {
            Hide();
        }
    }
}
