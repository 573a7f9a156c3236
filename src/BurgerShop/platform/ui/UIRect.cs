using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// Places a screen element inside its parent, in reference units (the canvas is 1280x720 reference units
/// scaled to the window). Anchors and pivot run from (0, 0) top-left to (1, 1) bottom-right.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor point.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Size added to the anchored area; the whole size when both anchors coincide.</summary>
    public Vector2 Size { get; set; } = new(100, 30);

    /// <summary>An element of a fixed size at an anchor point of its parent, pivoting about that same point.</summary>
    public static UIRect At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Position = position, Size = size };

    /// <summary>An element that fills its parent, less <paramref name="inset"/> on each side.</summary>
    public static UIRect Fill(float inset = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 0.5f), Size = new Vector2(-2 * inset, -2 * inset) };

    /// <summary>This element's rectangle inside a parent rectangle, both in the parent's units.</summary>
    public UIBox Layout(UIBox parent)
    {
        var ax0 = parent.X + (AnchorMin.X * parent.Width);
        var ax1 = parent.X + (AnchorMax.X * parent.Width);
        var ay0 = parent.Y + (AnchorMin.Y * parent.Height);
        var ay1 = parent.Y + (AnchorMax.Y * parent.Height);
        var w = ax1 - ax0 + Size.X;
        var h = ay1 - ay0 + Size.Y;
        var px = ax0 + ((ax1 - ax0) * Pivot.X) + Position.X;
        var py = ay0 + ((ay1 - ay0) * Pivot.Y) + Position.Y;
        return new UIBox(px - (Pivot.X * w), py - (Pivot.Y * h), w, h);
    }
}
