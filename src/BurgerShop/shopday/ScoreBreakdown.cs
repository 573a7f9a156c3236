using System.Globalization;
using System.Text;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// A score told line by line: the base for the burger, every deduction and bonus with its amount, and how
/// the total was held between 0 and 5. The amounts are the judge's own, written in the player's number format.
/// </summary>
public static class ScoreBreakdown
{
    /// <summary>The breakdown's lines joined by <paramref name="separator"/>.</summary>
    public static string Text(IReadOnlyList<ScorePart> parts, Func<float, string> number, int language, string separator)
    {
        var b = new StringBuilder();
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            if (b.Length > 0)
            {
                b.Append(separator);
            }

            b.Append(string.Format(CultureInfo.InvariantCulture, OwnTexts.Get(p.Key, language), p.Count)).Append("  ").Append(Amount(p, i == 0, number));
        }

        return b.ToString();
    }

    /// <summary>
    /// Below the top score with a burger and no bonus yet, the player learns what lifts an order: the bonus
    /// for serving more than ordered, up to the top score.
    /// </summary>
    public static string Hint(IReadOnlyList<ScorePart> parts, float score, Func<float, string> number, int language)
    {
        if (score >= TrayJudge.MaxScore || parts.Count == 0 || !string.Equals(parts[0].Key, ScoreKeys.Burger, StringComparison.Ordinal))
        {
            return string.Empty;
        }

        foreach (var p in parts)
        {
            if (string.Equals(p.Key, ScoreKeys.ExtraLayer, StringComparison.Ordinal) || string.Equals(p.Key, ScoreKeys.ExtraSides, StringComparison.Ordinal))
            {
                return string.Empty;
            }
        }

        return string.Format(CultureInfo.InvariantCulture, OwnTexts.Get("scoreExtraHint", language), number(TrayJudge.ExtraBonus), number(TrayJudge.MaxScore));
    }

    /// <summary>The base stands bare, a change carries its sign; dirt that cost nothing says so with +0.</summary>
    private static string Amount(ScorePart p, bool first, Func<float, string> number)
    {
        // The cap's amount is a difference of floats; the rules' own steps are whole tenths.
        number = Rounded(number);
        if (first && p.Amount > 0f)
        {
            return number(p.Amount);
        }

        return p.Amount > 0f ? "+" + number(p.Amount) : p.Amount < 0f ? "-" + number(-p.Amount) : "+0";
    }

    private static Func<float, string> Rounded(Func<float, string> number) => v => number(MathF.Round(v * 100f) / 100f);
}
