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
