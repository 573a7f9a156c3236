using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// A ring drawn on screen where its scene object appears, filled clockwise from the top by
/// <see cref="FillAmount"/>; a timer over something in the world. Shown while its object is shown.
/// The part of the fill beyond <see cref="Split"/> is drawn in <see cref="LateColor"/>.
/// </summary>
public sealed class WorldImage : Component
{
    public float FillAmount { get; set; } = 1f;

    public Rgba Color { get; set; } = new(120, 200, 90);

    /// <summary>The colour of the fill past <see cref="Split"/>; a timer turns from "cooking" to "burning" there.</summary>
    public Rgba LateColor { get; set; } = new(230, 90, 50);

    /// <summary>The fill amount (0 to 1) where the colour changes; 1 keeps one colour.</summary>
    public float Split { get; set; } = 1f;

    /// <summary>The unfilled part of the ring.</summary>
    public Rgba Background { get; set; } = new(30, 24, 20, 170);

    /// <summary>Outer radius in reference units; the ring keeps its size on screen at any distance.</summary>
    public float Radius { get; set; } = 16f;

    /// <summary>The ring's width as a part of its radius.</summary>
    public float Thickness { get; set; } = 0.42f;

    /// <summary>A world offset from the object's position.</summary>
    public Vector3 Offset { get; set; }
}
