using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// Maps an element's own units to screen pixels: screen = Origin + Scale * local. The element's box is in
/// its own units; children lay out inside it.
/// </summary>
public readonly record struct UIFrame(Vector2 Origin, float Scale, UIBox Box)
{
    public UIBox ScreenBox => new(Origin.X + (Scale * Box.X), Origin.Y + (Scale * Box.Y), Scale * Box.Width, Scale * Box.Height);

    /// <summary>The frame of a child element with its rectangle and uniform scale.</summary>
    public UIFrame Child(UIRect rect, float childScale)
    {
        var box = rect.Layout(Box);
        var pivot = new Vector2(box.X + (rect.Pivot.X * box.Width), box.Y + (rect.Pivot.Y * box.Height));
        var origin = Origin + (Scale * pivot * (1f - childScale));
        return new UIFrame(origin, Scale * childScale, box);
    }
}
