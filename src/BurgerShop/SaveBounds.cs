using BurgerShop.Base;
using BurgerShop.Orders;

namespace BurgerShop;

/// <summary>
/// How much of each stored text the game keeps when it reads a save. The game itself never writes more;
/// a longer text is foreign and is cut, at the end of an entry where the text is a list, so that it cannot
/// grow the game's memory or be rewritten at full length with every later write.
/// </summary>
public static class SaveBounds
{
    /// <summary>The longest review entry kept: a score, a colon and a few phrases take well under this.</summary>
    public const int ReviewEntry = 300;

    /// <summary>The dialogue templates of all six languages are under 12,000 characters; room to spare.</summary>
    public const int Dialogs = 32_768;

    /// <summary>Any other text: a label, a message, a review phrase, an address.</summary>
    public const int Text = 4_096;

    /// <summary>What the game keeps of <paramref name="value"/> stored under <paramref name="key"/>.</summary>
    public static string Keep(string key, string value)
    {
        if (string.Equals(key, Keys.Yorumlar, StringComparison.Ordinal))
        {
            return Reviews(value);
        }

        return string.Equals(key, TextKeys.Dialogs, StringComparison.Ordinal) ? UpToLastBar(value, Dialogs) : Cut(value, Text);
    }

    /// <summary>The leading entries, at most 20, up to the first one longer than an entry can be.</summary>
    private static string Reviews(string list)
    {
        var end = 0;
        for (var entries = 0; entries < ReviewList.Capacity && end < list.Length; entries++)
        {
            var bar = list.IndexOf('|', end);
            var next = bar < 0 ? list.Length : bar + 1;
            if (next - end - 1 > ReviewEntry)
            {
                break;
            }

            end = next;
        }

        return end == list.Length ? list : list[..end];
    }

    private static string UpToLastBar(string text, int limit)
    {
        if (text.Length <= limit)
        {
            return text;
        }

        var bar = text.LastIndexOf('|', limit - 1);
        return bar < 0 ? string.Empty : text[..(bar + 1)];
    }

    private static string Cut(string text, int limit)
    {
        if (text.Length <= limit)
        {
            return text;
        }

        // Never half a surrogate pair.
        var end = char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
        return text[..end];
    }
}
