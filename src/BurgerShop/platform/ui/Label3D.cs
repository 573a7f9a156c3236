using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>A text drawn on screen at the place where its scene object appears, facing the player.</summary>
public sealed class Label3D : Component
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Size in reference units at 1 world unit from the camera; it shrinks with distance.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Keep the size on screen fixed instead of shrinking with distance.</summary>
    public bool ConstantSize { get; set; } = true;

    public Rgba Color { get; set; } = Rgba.White;

    public Rgba Background { get; set; } = new(30, 24, 20, 170);

    public Vector3 Offset { get; set; }

    /// <summary>False when a screen element shows this text instead, so the scene does not show it twice.</summary>
    public bool Drawn { get; set; } = true;
}
