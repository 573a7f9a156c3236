using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// The root of the screen interface. The reference resolution is scaled uniformly to fit the window, times
/// the player's interface scale (75 % to 150 %), and the canvas grows in reference units along the longer
/// side, so anchored elements stay at the edges on any size. Above 100 % the canvas has fewer units than the
/// reference, down to two thirds of it, and the interface reflows into that. The scale never goes below a
/// legible size.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Screen pixels per reference unit below which text would be too small to read (a 16-unit text at 12 px).</summary>
    public const float MinScale = 0.75f;

    public const int MinPercent = 75;
    public const int MaxPercent = 150;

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
        var k = fit * Math.Clamp(percent, MinPercent, MaxPercent) / 100f;
        return MathF.Max(k, MathF.Min(fit, MinScale));
    }
}
