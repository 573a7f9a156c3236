using System.Globalization;
using System.Text;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Startup;

/// <summary>
/// Puts shown texts together the way the current language says them: amounts with their counters or plural
/// forms, lists with the language's separators, the raw and burnt titles and the day label. English (and a
/// store whose language number is missing or foreign) keeps the plain "text, space, text" shapes.
/// </summary>
public static class Wording
{
    /// <summary>The grammar of the language the store's texts are in; null for English.</summary>
    public static LanguageGrammar? GrammarOf(IPreferenceStore store) =>
        store.HasKey(Keys.Dil) ? LanguageGrammar.For(store.GetInt(Keys.Dil)) : null;

    /// <summary>The day label of the heads-up display and the end-of-day screen.</summary>
    public static string DayLabel(IPreferenceStore store, int day)
    {
        var number = day.ToString(CultureInfo.InvariantCulture);
        var dayText = store.GetString(TextKeys.Gün);
        var grammar = GrammarOf(store);
        return grammar is null
            ? dayText + " " + number
            : grammar.Day.Replace("{day}", dayText, StringComparison.Ordinal).Replace("{n}", number, StringComparison.Ordinal);
    }

    /// <summary>The title of a raw cookable, read from "c_cig" and the item's title key.</summary>
    public static string RawTitle(IPreferenceStore store, string itemKey) => StageTitle(store, TextKeys.Cig, itemKey, g => g.Raw);

    /// <summary>The title of a burnt cookable, read from "c_yanmıs" and the item's title key.</summary>
    public static string BurntTitle(IPreferenceStore store, string itemKey) => StageTitle(store, TextKeys.Yanmıs, itemKey, g => g.Burnt);

    private static string StageTitle(IPreferenceStore store, string stateKey, string itemKey, Func<LanguageGrammar, string> pattern)
    {
        var state = store.GetString(stateKey);
        var name = store.GetString(itemKey);
        var grammar = GrammarOf(store);
        if (grammar is null)
        {
            return state + " " + name;
        }

        return pattern(grammar)
            .Replace("{state}", state, StringComparison.Ordinal)
            .Replace("{name}", name, StringComparison.Ordinal)
            .Replace("{noun}", Noun(grammar, itemKey, name, 1), StringComparison.Ordinal);
    }

    /// <summary>
    /// A stored review as the panel shows it. The stored phrases each end with a space so that they can be
    /// appended; where sentences end in full-width marks that space is no gap a reader expects.
    /// </summary>
    public static string ShownReview(IPreferenceStore store, string review)
    {
        if (GrammarOf(store) is not { CloseGaps: true } || review.IndexOf(' ') < 0)
        {
            return review;
        }

        var text = new StringBuilder(review.Length);
        for (var i = 0; i < review.Length; i++)
        {
            var c = review[i];
            if (c == ' ' && i > 0 && review[i - 1] is '。' or '！' or '？' or '）')
            {
                continue;
            }

            text.Append(c);
        }

        return text.ToString().TrimEnd();
    }

    /// <summary><paramref name="amount"/> of the item of <paramref name="key"/>, whose label is <paramref name="label"/>.</summary>
    public static string Amount(LanguageGrammar grammar, string key, string label, int amount)
    {
        var counter = grammar.Items.TryGetValue(key, out var item) ? item.Counter : string.Empty;
        return (amount == 1 ? grammar.One : grammar.Many)
            .Replace("{n}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{counter}", counter, StringComparison.Ordinal)
            .Replace("{noun}", Noun(grammar, key, label, amount), StringComparison.Ordinal);
    }

    /// <summary>How the item stands inside a sentence after the number <paramref name="amount"/>.</summary>
    public static string Noun(LanguageGrammar grammar, string key, string label, int amount)
    {
        if (grammar.Items.TryGetValue(key, out var item))
        {
            if (item.Noun.Length > 0)
            {
                return item.Noun;
            }

            if (item.Forms.Count == 3 && string.Equals(grammar.Plural, "ru", StringComparison.Ordinal))
            {
                return item.Forms[RussianForm(amount)];
            }
        }

        return SentenceCase(grammar.Nouns, label);
    }

    /// <summary>Entries joined with the list separator, the last two with the language's "and".</summary>
    public static string Join(LanguageGrammar grammar, IReadOnlyList<string> entries)
    {
        var text = new StringBuilder();
        for (var i = 0; i < entries.Count; i++)
        {
            if (i > 0)
            {
                text.Append(i == entries.Count - 1 ? grammar.Last : grammar.List);
            }

            text.Append(entries[i]);
        }

        return text.ToString();
    }

    /// <summary>The form after a number: 1, 21, 101 take the first; 2 to 4, 22 to 24 the second; the rest the third.</summary>
    public static int RussianForm(int n)
    {
        var tens = Math.Abs(n) % 100;
        var ones = tens % 10;
        if (tens is >= 11 and <= 14)
        {
            return 2;
        }

        return ones == 1 ? 0 : ones is >= 2 and <= 4 ? 1 : 2;
    }

    /// <summary>A label as it reads inside a sentence: lower case in Turkish (dotted and dotless i kept apart), the first letter lowered in Russian.</summary>
    public static string SentenceCase(string rule, string label)
    {
        switch (rule)
        {
            case "turkish":
                var chars = label.ToCharArray();
                for (var i = 0; i < chars.Length; i++)
                {
                    chars[i] = chars[i] switch
                    {
                        'I' => 'ı',
                        'İ' => 'i',
                        _ => char.ToLowerInvariant(chars[i]),
                    };
                }

                return new string(chars);
            case "lowerFirst":
                return label.Length == 0 ? label : char.ToLowerInvariant(label[0]) + label[1..];
            default:
                return label;
        }
    }
}
