using System.Globalization;

namespace BurgerShop.Platform;

/// <summary>
/// Floats as the player reads them: the general format with at most 7 significant digits in the device's
/// number format, and parsing in that same format.
/// </summary>
public sealed class NumberText
{
    public NumberText(CultureInfo culture) => Culture = culture;

    public CultureInfo Culture { get; }

    public string Format(float value) => value.ToString("G7", Culture);

    public bool TryFormat(float value, Span<char> destination, out int written) =>
        value.TryFormat(destination, out written, "G7", Culture);

    /// <summary>Parses like the device would, thousands separators allowed; false when the text is no number.</summary>
    public bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Culture, out value);

    /// <summary>Parses a number, or 0 when the text is no number.</summary>
    public float Parse(string text) => TryParse(text, out var v) ? v : 0f;
}
