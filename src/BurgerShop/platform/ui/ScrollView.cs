using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// A viewport that clips its content and scrolls it with the wheel or by dragging. The content is a child
/// whose rectangle is anchored to the viewport's top; its height may change at any time.
/// </summary>
public sealed class ScrollView : Component
{
    /// <summary>The scrolled child.</summary>
    public UIRect? Content { get; set; }

    /// <summary>Reference units per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>How far the content is scrolled down, in the viewport's units.</summary>
    public float Offset { get; private set; }

    internal float DragStartPointer { get; set; }

    internal float DragStartOffset { get; set; }

    /// <summary>Scrolls by <paramref name="delta"/> viewport units, kept inside the content.</summary>
    public void ScrollBy(float delta, float viewportHeight) => ScrollTo(Offset + delta, viewportHeight);

    public void ScrollTo(float offset, float viewportHeight)
    {
        var content = Content;
        if (content is null)
        {
            return;
        }

        var visible = content.Size.Y * content.Object.LocalScale.Y;
        var max = MathF.Max(0f, visible - viewportHeight);
        Offset = Math.Clamp(offset, 0f, max);
        content.Position = new Vector2(content.Position.X, -Offset);
    }

    /// <summary>Keeps the offset valid after the content changed size.</summary>
    public void Refresh(float viewportHeight) => ScrollTo(Offset, viewportHeight);
}
