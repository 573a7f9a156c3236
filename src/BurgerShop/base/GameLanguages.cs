namespace BurgerShop.Base;

/// <summary>The six languages, in the order of the stored language number: the one list every language choice, table and file is read from.</summary>
public static class GameLanguages
{
    public static readonly IReadOnlyList<GameLanguage> All =
    [
        new(0, "tr", "Türkçe", "tr", null),
        new(1, "en", "English", null, null),
        new(2, "zh", "中文", "zh_CN", "zh") { SentenceGap = "" },
        new(3, "ja", "日本語", "ja", "ja") { SentenceGap = "" },
        new(4, "ko", "한국어", "ko", "ko"),
        new(5, "ru", "Русский", "ru", null),
    ];

    /// <summary>The language of a system tag's primary subtag ("zh-Hant", "ko_KR"); English for a language the game does not speak.</summary>
    public const int Fallback = 1;

    /// <summary>The language of number <paramref name="number"/>; English for a number that is none of them.</summary>
    public static GameLanguage Of(int number) => All[Has(number) ? number : Fallback];

    /// <summary>Whether <paramref name="number"/> is a language's number.</summary>
    public static bool Has(int number) => number >= 0 && number < All.Count;

    /// <summary>The codes, indexed by language number.</summary>
    public static string[] Codes()
    {
        var codes = new string[All.Count];
        foreach (var l in All)
        {
            codes[l.Number] = l.Code;
        }

        return codes;
    }

    /// <summary>The names the language choice shows, indexed by language number.</summary>
    public static string[] Names()
    {
        var names = new string[All.Count];
        foreach (var l in All)
        {
            names[l.Number] = l.Name;
        }

        return names;
    }
}
