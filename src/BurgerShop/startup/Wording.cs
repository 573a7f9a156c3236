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

    /// <summary>
    /// An amount of money as the player's language writes it, in the number format of <paramref name="numbers"/>:
    /// whole amounts without decimals, any other with its two decimals of cents, the sign where the language
    /// puts it ("$27.90", "27,90 $"). A store without a known language writes the number, then "$".
    /// </summary>
    public static string Money(IPreferenceStore store, NumberText numbers, float amount)
    {
        var cents = MathF.Round(MathF.Abs(amount) * 100f);
        var whole = cents % 100f == 0f;
        var digits = (cents / 100f).ToString(whole ? "0" : "0.00", numbers.Culture);
        var sign = amount < 0f && cents > 0f ? numbers.Culture.NumberFormat.NegativeSign : string.Empty;
        var pattern = GrammarOf(store) is { Money.Length: > 0 } grammar ? grammar.Money : "{amount}$";
        return sign + pattern.Replace("{amount}", digits, StringComparison.Ordinal);
    }

    /// <summary>An action's text with what it costs, in the order the language puts them ("End the Day (-$1.20)").</summary>
    public static string WithCost(IPreferenceStore store, string action, string cost)
    {
        var pattern = GrammarOf(store) is { WithCost.Length: > 0 } grammar ? grammar.WithCost : "{cost} {action}";
        return pattern.Replace("{cost}", cost, StringComparison.Ordinal).Replace("{action}", action, StringComparison.Ordinal);
    }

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
    /// A stored review as the player reads it. The stored text is the phrases as the judge appended them, each
    /// item's label put in as it stands on the label; here a cooked item's label takes the case the phrase
    /// wants (lower inside an English sentence, only its first letter up at the start of a Turkish one), a
    /// Korean particle after it takes the form its last sound asks for, and, where sentences end in full-width
    /// marks, the space after each phrase goes.
    /// </summary>
    public static string ShownReview(IPreferenceStore store, string review)
    {
        var grammar = GrammarOf(store);
        if (grammar is null)
        {
            return review;
        }

        if (grammar.PhraseNouns.Length > 0)
        {
            review = PhraseLabels(store, grammar, review);
        }

        review = KoreanParticles.Choose(review);
        if (!grammar.CloseGaps || review.IndexOf(' ') < 0)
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

    private static string PhraseLabels(IPreferenceStore store, LanguageGrammar grammar, string review)
    {
        // The longer labels first, so that "Tavuk Köfte" is not taken for "Köfte".
        var labels = new List<string>();
        for (var slot = 0; slot < OrderSlots.Count; slot++)
        {
            var item = ItemRegistry.Ordered(slot);
            var label = store.GetString(item.TitleKey);
            if (item.IsCookable && label.Length > 0)
            {
                labels.Add(label);
            }
        }

        labels.Sort((x, y) => y.Length.CompareTo(x.Length));
        foreach (var label in labels)
        {
            if (review.Contains(label, StringComparison.Ordinal))
            {
                var noun = string.Equals(grammar.PhraseNouns, "sentence", StringComparison.Ordinal)
                    ? SentenceStart(grammar.Nouns, label)
                    : SentenceCase(grammar.Nouns, label);
                review = review.Replace(label, noun, StringComparison.Ordinal);
            }
        }

        return review;
    }

    /// <summary>
    /// <paramref name="amount"/> of the item of <paramref name="key"/>, whose label is <paramref name="label"/>;
    /// among the sides (<paramref name="side"/>) one of it takes the side form where the grammar has one.
    /// </summary>
    public static string Amount(LanguageGrammar grammar, string key, string label, int amount, bool side = false)
    {
        grammar.Items.TryGetValue(key, out var item);
        var counter = item?.Counter ?? string.Empty;
        var noun = side && amount == 1 && item is { Side.Length: > 0 } ? item.Side : Noun(grammar, key, label, amount);
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        var numbers = item is { Numbers.Count: > 0 } ? item.Numbers : grammar.Numbers;
        var word = amount >= 0 && amount < numbers.Count && numbers[amount].Length > 0 ? numbers[amount] : digits;
        return (amount == 1 ? grammar.One : grammar.Many)
            .Replace("{n}", digits, StringComparison.Ordinal)
            .Replace("{word}", word, StringComparison.Ordinal)
            .Replace("{counter}", counter, StringComparison.Ordinal)
            .Replace("{noun}", noun, StringComparison.Ordinal);
    }

    private static string SentenceStart(string rule, string label)
    {
        var lower = SentenceCase(rule is "turkish" ? "turkish" : "lower", label);
        if (lower.Length == 0)
        {
            return lower;
        }

        var first = lower[0] switch
        {
            'i' when rule is "turkish" => 'İ',
            var c => char.ToUpperInvariant(c),
        };
        return first + lower[1..];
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

            if (item.Forms.Count == 2 && string.Equals(grammar.Plural, "two", StringComparison.Ordinal))
            {
                return item.Forms[amount == 1 ? 0 : 1];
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

    /// <summary>
    /// A label as it reads inside a sentence: lower case in Turkish (dotted and dotless i kept apart) and, by
    /// "lower", in English; the first letter lowered in Russian.
    /// </summary>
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
            case "lower":
                return label.ToLowerInvariant();
            case "lowerFirst":
                return label.Length == 0 ? label : char.ToLowerInvariant(label[0]) + label[1..];
            default:
                return label;
        }
    }
}
