using System.Globalization;
using System.Text;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>Which characters a set of texts needs, and which of them no face can draw.</summary>
public static class FontCoverage
{
    /// <summary>The distinct drawable codepoints of the texts, ascending; control characters such as line breaks are left out.</summary>
    public static IReadOnlyList<int> Codepoints(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        foreach (var text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune))
                {
                    set.Add(rune.Value);
                }
            }
        }

        return [.. set];
    }

    /// <summary>The codepoints of the texts that none of the faces covers, ascending.</summary>
    public static IReadOnlyList<int> Missing(IEnumerable<string> texts, IReadOnlyList<FontFace> faces) =>
        [.. Codepoints(texts).Where(cp => !faces.Any(f => f.Covers(cp)))];

    /// <summary>A short readable list for a log line: "U+AC00 가, U+D55C 한" and how many more.</summary>
    public static string Describe(IReadOnlyList<int> codepoints, int max = 12)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < codepoints.Count && i < max; i++)
        {
            if (i > 0)
            {
                sb.Append(", ");
            }

            sb.Append(CultureInfo.InvariantCulture, $"U+{codepoints[i]:X4} {char.ConvertFromUtf32(codepoints[i])}");
        }

        if (codepoints.Count > max)
        {
            sb.Append(CultureInfo.InvariantCulture, $" and {codepoints.Count - max} more");
        }

        return sb.ToString();
    }
}
