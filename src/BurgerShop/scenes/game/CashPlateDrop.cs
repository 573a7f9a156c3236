using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The cash change's plate hangs under the numbers; when the station buttons drop to a second row there
/// (a large interface size on a small window) it drops below that row too, so it never covers a button.
/// </summary>
public sealed class CashPlateDrop : Behaviour
{
    public UIRect? Plate;

    private Vector2 home;
    private bool homeKnown;
    private float laidWidth = -1f;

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
        }

        var width = canvas!.RootFrame(Scene.Input.ScreenSize).Box.Width;
        if (width == laidWidth)
        {
            return;
        }

        laidWidth = width;
        Plate.Position = width < HudLayout.TopRowWidth ? home + new Vector2(0f, HudLayout.Drop) : home;
    }
}
