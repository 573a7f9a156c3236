using System.Globalization;
using System.Text;

namespace BurgerShop.Orders;

/// <summary>
/// The review list: entries of a score, ":" and a review, each followed by "|", newest first, at most
/// <see cref="Capacity"/>.
/// </summary>
public static class ReviewList
{
    public const int Capacity = 20;

    /// <summary>
    /// Repairs a list that starts with "|" (older saves could), keeping its first 20 fields that are not empty.
    /// Any other list is returned as it is.
    /// </summary>
    public static string Normalize(string list)
    {
        if (list.Length == 0 || list[0] != '|')
        {
            return list;
        }

        return Keep(list, static f => f.Length > 0);
    }

    /// <summary>Puts <paramref name="entry"/> in front and keeps the first 20 fields that hold more than white space.</summary>
    public static string Prepend(string entry, string list) => Keep(entry + list, static f => !string.IsNullOrWhiteSpace(f));

    /// <summary>One entry: the score in the player's number format, ":", the review, "|".</summary>
    public static string Entry(string scoreText, string review) => scoreText + ":" + review + "|";

    /// <summary>The next "|"-separated entry of a list; <paramref name="exists"/> is false past the last one.</summary>
    public static ReadOnlySpan<char> NextEntry(string list, ref int start, out bool exists)
    {
        if (start > list.Length)
        {
            exists = false;
            return default;
        }

        exists = true;
        var bar = list.IndexOf('|', start);
        var end = bar < 0 ? list.Length : bar;
        var entry = list.AsSpan(start, end - start);
        start = bar < 0 ? list.Length + 1 : bar + 1;
        return entry;
    }

    /// <summary>An entry's score as written: all of it up to the first ":".</summary>
    public static ReadOnlySpan<char> ScoreText(ReadOnlySpan<char> entry)
    {
        var colon = entry.IndexOf(':');
        return colon < 0 ? entry : entry[..colon];
    }

    /// <summary>An entry's review: what stands between the first ":" and the next one.</summary>
    public static ReadOnlySpan<char> Review(ReadOnlySpan<char> entry)
    {
        var colon = entry.IndexOf(':');
        var after = colon < 0 ? ReadOnlySpan<char>.Empty : entry[(colon + 1)..];
        var colon2 = after.IndexOf(':');
        return colon2 < 0 ? after : after[..colon2];
    }

    /// <summary>The highest score a customer gives.</summary>
    public const float BestScore = 5f;

    /// <summary>
    /// A score written in the player's number format; anything unreadable counts as 0. A score the game
    /// cannot have given (above 5, below 0, infinite, NaN) is held to 0 to 5 (NaN counts as unreadable), so
    /// that a foreign list can never push the day's customer count out of range.
    /// </summary>
    public static float Score(ReadOnlySpan<char> scoreText, CultureInfo culture)
    {
        // A score has no thousands, so a single point or comma in it is its decimal mark, whichever number
        // format wrote it: a save played under "3,5" and then under "3.5" keeps its scores instead of reading 35.
        var text = scoreText.Trim();
        var mark = text.IndexOfAny(DecimalMarks);
        if (mark >= 0 && mark == text.LastIndexOfAny(DecimalMarks) && text.Length <= 64)
        {
            Span<char> plain = stackalloc char[text.Length];
            text.CopyTo(plain);
            plain[mark] = '.';
            if (float.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                return Held(v);
        }

        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, culture, out var w) ? Held(w) : 0f;
    }

    // The point, the comma and the Arabic decimal separator, the marks the number formats write a score with.
    private static ReadOnlySpan<char> DecimalMarks => ".,\u066B";

    private static float Held(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, BestScore);

    /// <summary>The sum and number of the scores in a list; empty entries are none.</summary>
    public static (float Sum, int Count) Scores(string list, CultureInfo culture)
    {
        if (list.Length == 0)
        {
            return (0f, 0);
        }

        var sum = 0f;
        var n = 0;
        var start = 0;
        while (true)
        {
            var entry = NextEntry(list, ref start, out var exists);
            if (!exists)
            {
                break;
            }

            if (entry.Length == 0)
            {
                continue;
            }

            n++;
            sum += Score(ScoreText(entry), culture);
        }

        return (sum, n);
    }

    private static string Keep(string list, Func<string, bool> keep)
    {
        var fields = list.Split('|');
        var result = new StringBuilder();
        for (var i = 0; i < fields.Length && i < Capacity; i++)
        {
            if (keep(fields[i]))
            {
                result.Append(fields[i]).Append('|');
            }
        }

        return result.ToString();
    }
}
