using BurgerShop.Base;

namespace BurgerShop.Tests.Support;

/// <summary>
/// Every review the judge can write, from a language's texts: the dirty, raw and burnt phrases, the bread, one
/// burger phrase (or the missing burger) and one side phrase, each as the judge strings them together.
/// </summary>
public static class JudgedReviews
{
    /// <summary>How many <see cref="Every"/> yields: dirt, raw, burnt and bread each on or off, five burger and four side phrases.</summary>
    public const int Count = 2 * 2 * 2 * 2 * 5 * 4;

    public static IEnumerable<string> Every(Func<string, string> text, string rawItem, string burntItem)
    {
        string[] burgerPhrases = [TextKeys.YorumEksikMalzeme, TextKeys.YorumOlmamalıBurger, TextKeys.YorumBolMalzeme, TextKeys.YorumGüzelBurger, TextKeys.YorumBurgerYok];
        string[] sidePhrases = [TextKeys.YorumEksik, TextKeys.YorumOlmamalı, TextKeys.YorumBol, TextKeys.YorumGüzel];
        foreach (var dirty in new[] { false, true })
        foreach (var raw in new[] { false, true })
        foreach (var burnt in new[] { false, true })
        foreach (var bread in new[] { false, true })
        foreach (var burger in burgerPhrases)
        foreach (var side in sidePhrases)
        {
            yield return (dirty ? text(TextKeys.YorumKirliBurger) + text(TextKeys.YorumKirli) : string.Empty)
                + (raw ? text(TextKeys.YorumCig).Replace("<oge>", text(rawItem), StringComparison.Ordinal) : string.Empty)
                + (burnt ? text(TextKeys.YorumYanmıs).Replace("<oge>", text(burntItem), StringComparison.Ordinal) : string.Empty)
                + (bread && burger != TextKeys.YorumBurgerYok ? text(TextKeys.YorumEkmekYanlıs) : string.Empty)
                + text(burger) + text(side);
        }
    }

    /// <summary>The words of <paramref name="review"/> that come more than once, leaving out <paramref name="small"/> ones.</summary>
    public static List<string> Twice(string review, string[] small) =>
        review.ToLowerInvariant()
            .Split([' ', '.', ',', '!', '?', '\'', '\u00A0'], StringSplitOptions.RemoveEmptyEntries)
            .Where(w => !small.Contains(w, StringComparer.Ordinal))
            .GroupBy(w => w, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
}
