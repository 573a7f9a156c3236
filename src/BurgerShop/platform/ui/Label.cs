namespace BurgerShop.Platform.UI;

/// <summary>A text on screen. Font size is in reference units; wrapping keeps long lines inside the box.</summary>
public sealed class Label : Component
{
    private string text = string.Empty;

    public Label()
    {
    }

    public Label(string text, float fontSize, Rgba color)
    {
        Text = text;
        FontSize = fontSize;
        Color = color;
    }

    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (!ReferenceEquals(text, value) && !string.Equals(text, value, StringComparison.Ordinal))
            {
                text = value;
                Version++;
            }
        }
    }

    /// <summary>Changes whenever the text does, so drawing can cache its layout.</summary>
    public int Version { get; private set; }

    public float FontSize { get; set; } = 24f;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Vertical placement: 0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public bool Wrap { get; set; }

    /// <summary>Shrinks the font (down to half) until the text fits the box.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>A soft dark shadow under the text for legibility on busy backgrounds.</summary>
    public bool Shadow { get; set; }

    public bool RaycastTarget { get; set; }
}
