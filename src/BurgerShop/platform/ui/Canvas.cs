using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// The root of the screen interface. The reference resolution is scaled uniformly to fit the window, times
/// the player's interface scale, and the canvas grows in reference units along the longer side, so anchored
/// elements stay at the edges on any size. The scale never goes below a legible size, and never so far up
/// that the reference no longer fits the window.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Screen pixels per reference unit below which text would be too small to read (a 16-unit text at 12 px).</summary>
    public const float MinScale = 0.75f;

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    public UIFrame RootFrame(Vector2 screenSize)
    {
        var fit = MathF.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);
        if (fit <= 0f)
        {
            fit = 1f;
        }

        var k = Scale(fit, Attached ? Scene.Services.App.UiScale : 100);
        return new UIFrame(Vector2.Zero, k, new UIBox(0, 0, screenSize.X / k, screenSize.Y / k));
    }

    /// <summary>The pixels per unit for the scale that fits the window and an interface scale in percent.</summary>
    public static float Scale(float fit, int percent)
    {
        var k = fit * Math.Clamp(percent, 50, 200) / 100f;
        return Math.Clamp(k, MathF.Min(fit, MinScale), fit);
    }
}
