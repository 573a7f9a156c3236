using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// The root of the screen interface. The reference resolution is scaled uniformly to fit the window, and the
/// canvas grows in reference units along the longer side, so anchored elements stay at the edges on any size.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    public UIFrame RootFrame(Vector2 screenSize)
    {
        var k = MathF.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);
        if (k <= 0f)
        {
            k = 1f;
        }

        return new UIFrame(Vector2.Zero, k, new UIBox(0, 0, screenSize.X / k, screenSize.Y / k));
    }
}
