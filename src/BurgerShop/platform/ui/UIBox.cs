/*
 * Carries layout results, and the screen areas that hit tests probe.
 */
using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>An axis-aligned rectangle, y down.</summary>
public readonly record struct UIBox(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>
    /// Edges are inclusive, so touching boxes both contain their shared border.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
