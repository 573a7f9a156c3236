using BurgerShop.Base;
using BurgerShop.Platform.UI;

namespace BurgerShop.Startup;

/// <summary>
/// The words a line should not cut in languages written without spaces: every item's name in every table
/// (the orders put them in whole: "一片洋葱", "ピリ辛ソーセージ") and the few words each language adds
/// (its grammar's "lineWords").
/// </summary>
public static class WholeWords
{
    private static int registered;

    /// <summary>Hands the words to the line breaker, once a run.</summary>
    public static void Register()
    {
        if (Interlocked.Exchange(ref registered, 1) == 0)
        {
            LineBreaks.KeepWhole(Words());
        }
    }

    public static IEnumerable<string> Words()
    {
        var titles = new HashSet<string>(ItemRegistry.All.Select(static r => r.TitleKey), StringComparer.Ordinal);

        // Only the languages written without spaces (nothing between their sentences either) have words a
        // line could cut; the others' tables are not read at start-up for nothing.
        foreach (var code in GameLanguages.All.Where(static l => l.SentenceGap.Length == 0).Select(static l => l.Code))
        {
            foreach (var (key, text) in LanguageTable.Load(code).Texts)
            {
                if (titles.Contains(key))
                {
                    yield return text;
                }
            }

            foreach (var word in LanguageGrammar.For(code)?.LineWords ?? [])
            {
                yield return word;
            }
        }
    }
}
