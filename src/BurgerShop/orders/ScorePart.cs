using System.Globalization;
using System.Text;

namespace BurgerShop.Orders;

/// <summary>One line of how a score came about: which rule, what it added or took off, and for how many items.</summary>
public readonly record struct ScorePart(string Key, float Amount, int Count = 0)
{
    /// <summary>A breakdown as stored text: "key=amount*count" lines joined by ",", numbers invariant.</summary>
    public static string Encode(IReadOnlyList<ScorePart> parts)
    {
        var b = new StringBuilder();
        for (var i = 0; i < parts.Count; i++)
        {
            if (i > 0)
            {
                b.Append(',');
            }

            var p = parts[i];
            b.Append(p.Key).Append('=').Append(p.Amount.ToString("R", CultureInfo.InvariantCulture)).Append('*').Append(p.Count.ToString(CultureInfo.InvariantCulture));
        }

        return b.ToString();
    }

    /// <summary>A stored breakdown read back; a line that is not one the game writes is left out.</summary>
    public static List<ScorePart> Decode(string text)
    {
        var parts = new List<ScorePart>();
        foreach (var line in text.Split(','))
        {
            var eq = line.IndexOf('=', StringComparison.Ordinal);
            var star = line.IndexOf('*', StringComparison.Ordinal);
            if (eq <= 0 || star < eq)
            {
                continue;
            }

            var key = line[..eq];
            if (!ScoreKeys.All.Contains(key)
                || !float.TryParse(line.AsSpan(eq + 1, star - eq - 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
                || !float.IsFinite(amount)
                || !int.TryParse(line.AsSpan(star + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            {
                continue;
            }

            parts.Add(new ScorePart(key, amount, count));
        }

        return parts;
    }
}
