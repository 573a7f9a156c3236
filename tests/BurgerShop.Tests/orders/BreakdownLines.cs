using System.Globalization;
using BurgerShop.Startup;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// The result panel's breakdown lines as a case writes them, "text key=amount": "key:n" fills the text's count,
/// "hint" is the line that tells a good order without extras what lifts it.
/// </summary>
internal static class BreakdownLines
{
    public static string Line(string line)
    {
        // +0.8 for more than ordered, up to 5.
        if (line == "hint")
        {
            return string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("scoreExtraHint", "en"), "0.8", "5");
        }

        var eq = line.IndexOf('=');
        var head = line[..eq];
        var colon = head.IndexOf(':');
        var text = OwnTexts.Get(colon < 0 ? head : head[..colon], "en");
        return string.Format(CultureInfo.InvariantCulture, text, colon < 0 ? "0" : head[(colon + 1)..]) + "  " + line[(eq + 1)..];
    }

    /// <summary>The whole breakdown: the lines one under the other.</summary>
    public static string Of(params string[] lines) => string.Join("\n", lines.Select(Line));
}
