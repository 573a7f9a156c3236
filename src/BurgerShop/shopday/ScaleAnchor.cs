using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The interface-size buttons stay under the pointer: a size step grows or shrinks the settings panel about
/// the screen's middle, so the panel is moved by as much as the pressed button would have moved, as far as
/// the window leaves room. The panel goes back to the middle when it closes.
/// </summary>
public sealed class ScaleAnchor : Behaviour
{
    public UIRect? Panel;
    public Button? Smaller, Larger;

    private Vector2 home, offset;
    private bool homeKnown;
    private int lastScale = -1;
    private Vector2 smallerAt, largerAt;

    public override void Update()
    {
        var panel = Panel;
        if (panel is null || Smaller is null || Larger is null)
        {
            return;
        }

        if (!homeKnown)
        {
            (home, homeKnown) = (panel.Position, true);
        }

        var scale = Scene.Services.App.UiScale;
        if (!panel.Object.ActiveSelf)
        {
            if (offset != Vector2.Zero)
            {
                offset = Vector2.Zero;
                panel.Position = home;
            }

            lastScale = scale;
            return;
        }

        var size = Scene.Input.ScreenSize;
        var smaller = UISystem.ScreenBox(Scene, Smaller.Object, size);
        var larger = UISystem.ScreenBox(Scene, Larger.Object, size);
        if (smaller is not { } s || larger is not { } l)
        {
            return;
        }

        if (lastScale >= 0 && scale != lastScale)
        {
            var (was, now, box) = Larger.Hovered ? (largerAt, l.Center, l) : (smallerAt, s.Center, s);
            var pixelsPerUnit = box.Width / Larger.Object.Get<UIRect>()!.Size.X;
            if (pixelsPerUnit > 0f)
            {
                offset = Clamp(offset + ((was - now) / pixelsPerUnit), panel, size, pixelsPerUnit);
                panel.Position = home + offset;
                s = UISystem.ScreenBox(Scene, Smaller.Object, size) ?? s;
                l = UISystem.ScreenBox(Scene, Larger.Object, size) ?? l;
            }
        }

        lastScale = scale;
        (smallerAt, largerAt) = (s.Center, l.Center);
    }

    /// <summary>No further from the middle than keeps the whole panel in the window.</summary>
    private static Vector2 Clamp(Vector2 o, UIRect panel, Vector2 screen, float pixelsPerUnit)
    {
        var room = ((screen / pixelsPerUnit) - panel.Size) / 2f;
        room = Vector2.Max(room - new Vector2(4f), Vector2.Zero);
        return Vector2.Clamp(o, -room, room);
    }
}
