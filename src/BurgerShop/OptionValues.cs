using System.CommandLine.Parsing;
using System.Globalization;

namespace BurgerShop;

/// <summary>
/// How the command line's values are read: numbers as written in any locale (digits and a point), each within
/// what the game can use, and texts never empty. A value that is none of that is an error with a message.
/// </summary>
internal static class OptionValues
{
    /// <summary>A whole number of plain decimal digits (a leading "-" when <paramref name="least"/> is negative) from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public static Func<ArgumentResult, int?> WholeNumber(string option, int least, int most, string example) => r =>
    {
        var text = Text(r);
        var digits = text.StartsWith('-') && least < 0 ? text.AsSpan(1) : text.AsSpan();

        // Only digits: no hex, no exponent, no group separators, no blanks.
        if (digits.Length > 0 && !digits.ContainsAnyExcept("0123456789") &&
            long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= least && n <= most)
        {
            return (int)n;
        }

        r.AddError(string.Create(CultureInfo.InvariantCulture, $"{option} needs a whole number from {least} to {most}, such as {example}, not \"{text}\""));
        return null;
    };

    /// <summary>Seconds written with a point whatever the player's number format is, above (or from) 0 up to <paramref name="most"/>.</summary>
    public static Func<ArgumentResult, float?> Seconds(string option, bool zeroAllowed, float most, string example) => r =>
    {
        var text = Text(r);
        if (float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && (zeroAllowed ? s >= 0 : s > 0) && s <= most)
        {
            return s;
        }

        r.AddError(string.Create(CultureInfo.InvariantCulture, $"{option} needs a number of seconds {(zeroAllowed ? "from 0" : "above 0")} up to {most}, such as {example}, not \"{text}\""));
        return null;
    };

    /// <summary>A text that says something: an empty one would silently mean the default (the real save, for the data folder).</summary>
    public static Func<ArgumentResult, string?> Text(string option, string what) => r =>
    {
        var text = Text(r);
        if (!string.IsNullOrWhiteSpace(text))
        {
            return text;
        }

        r.AddError($"{option} needs {what}, not an empty text");
        return null;
    };

    private static string Text(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : string.Empty;
}
