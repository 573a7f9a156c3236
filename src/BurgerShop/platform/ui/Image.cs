namespace BurgerShop.Platform.UI;

/// <summary>A coloured, optionally rounded rectangle with an optional icon, partly filled if asked.</summary>
public sealed class Image : Component
{
    public Image()
    {
    }

    public Image(Rgba color, float cornerRadius = 0f)
    {
        Color = color;
        CornerRadius = cornerRadius;
    }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Name of an icon the renderer draws inside the box (its icon painter knows the names); null for none.</summary>
    public string? Icon { get; set; }

    public Rgba IconColor { get; set; } = Rgba.White;

    /// <summary>A scene object whose look is rendered into the image, once, as a picture (menu pictures, recipe icons).</summary>
    public SceneObject? Picture { get; set; }

    public float FillAmount { get; set; } = 1f;

    public FillMethod Fill { get; set; } = FillMethod.None;

    public float CornerRadius { get; set; }

    public Rgba OutlineColor { get; set; } = Rgba.Clear;

    public float OutlineWidth { get; set; }

    /// <summary>Whether a press on this image belongs to the UI (and can reach a button).</summary>
    public bool RaycastTarget { get; set; } = true;
}
