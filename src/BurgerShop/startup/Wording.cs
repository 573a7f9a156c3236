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
    /// An amount of money as the player's language writes it: whole amounts without decimals, any other with
    /// its two decimals of cents, the decimal mark and the sign where the language puts them ("$27.90",
    /// "27,90 $"), whatever the system's number format; only a language that leaves the mark open (or a store
    /// without a known language, which writes the number, then "$") takes it from <paramref name="numbers"/>.
    /// </summary>
    public static string Money(IPreferenceStore store, NumberText numbers, float amount)
    {
        var cents = MathF.Round(MathF.Abs(amount) * 100f);
        var whole = cents % 100f == 0f;
        var grammar = GrammarOf(store);
        var mark = grammar is { Decimal.Length: > 0 } ? grammar.Decimal : numbers.Culture.NumberFormat.NumberDecimalSeparator;
        var digits = (cents / 100f).ToString(whole ? "0" : "0.00", CultureInfo.InvariantCulture);
        if (!whole)
        {
            digits = digits.Replace(".", mark, StringComparison.Ordinal);
        }

        var sign = amount < 0f && cents > 0f ? "-" : string.Empty;
        var pattern = grammar is { Money.Length: > 0 } ? grammar.Money : "{amount}$";
        return sign + pattern.Replace("{amount}", digits, StringComparison.Ordinal);
    }

    /// <summary>
    /// A number as the player reads it (a score, a factor, a bonus): the number format's digits, with the
    /// language's decimal mark where it has one, so "0,5" stands beside "0,20 $" in a Russian game on any system.
    /// </summary>
    public static string Number(IPreferenceStore store, NumberText numbers, float value)
    {
        var text = numbers.Format(value);
        var mark = GrammarOf(store) is { Decimal.Length: > 0 } grammar ? grammar.Decimal : null;
        var own = numbers.Culture.NumberFormat.NumberDecimalSeparator;
        return mark is null || string.Equals(mark, own, StringComparison.Ordinal) ? text : text.Replace(own, mark, StringComparison.Ordinal);
    }

    /// <summary>A stored review's score ("3.5" or "3,5", as the number format wrote it then) with the language's decimal mark.</summary>
    public static string Score(IPreferenceStore store, ReadOnlySpan<char> stored)
    {
        var text = stored.ToString();
        if (GrammarOf(store) is not { Decimal.Length: 1 } grammar)
        {
            return text;
        }

        var mark = grammar.Decimal[0];
        return text.Replace('.', mark).Replace(',', mark);
    }

    /// <summary><see cref="Number"/> as a formatter to hand on.</summary>
    public static Func<float, string> Numbers(IPreferenceStore store, NumberText numbers) => value => Number(store, numbers, value);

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
    public static string RawTitle(IPreferenceStore store, string itemKey) => StageTitle(store, GrammarOf(store), itemKey, true);

    /// <summary>The title of a burnt cookable, read from "c_yanmıs" and the item's title key.</summary>
    public static string BurntTitle(IPreferenceStore store, string itemKey) => StageTitle(store, GrammarOf(store), itemKey, false);

    /// <summary>
    /// The raw (or burnt) title under <paramref name="grammar"/>: the item's own title for the stage where the
    /// grammar gives one, else the pattern with the state word in the item's gender.
    /// </summary>
    internal static string StageTitle(IPreferenceStore store, LanguageGrammar? grammar, string itemKey, bool raw)
    {
        var stateKey = raw ? TextKeys.Cig : TextKeys.Yanmıs;
        var state = store.GetString(stateKey);
        var name = store.GetString(itemKey);
        if (grammar is null)
        {
            return state + " " + name;
        }

        grammar.Items.TryGetValue(itemKey, out var item);
        var own = raw ? item?.RawTitle : item?.BurntTitle;
        if (own is { Length: > 0 })
        {
            return own;
        }

        state = grammar.GenderForm(stateKey, item?.Gender ?? string.Empty) ?? state;
        return (raw ? grammar.Raw : grammar.Burnt)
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
    public static string ShownReview(IPreferenceStore store, string review) => ShownReview(store, review, []);

    /// <summary>
    /// A stored review as the player reads it in a list, each phrase said in one of its language's ways (see
    /// <see cref="ReviewVariants"/>); <paramref name="older"/> are the stored reviews after it in the list.
    /// </summary>
    public static string ShownReview(IPreferenceStore store, string review, IReadOnlyList<string> older)
    {
        var grammar = GrammarOf(store);
        if (grammar is null)
        {
            return review;
        }

        review = SpoiledOnce(store, grammar, review);
        review = ReviewVariants.Vary(store, grammar, review, older);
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

    /// <summary>
    /// The judge writes a raw and a burnt phrase for the burger and again for the sides, so a review can name
    /// spoiled food up to four times. Shown, each food is named once and each phrase said once: two raw foods
    /// share the raw phrase, a food both raw and burnt gets the language's phrase for that (with more spoiled
    /// food beside it, the phrase for the whole meal), and the phrases stand where the first of them stood.
    /// </summary>
    private static string SpoiledOnce(IPreferenceStore store, LanguageGrammar grammar, string review)
    {
        var phrases = grammar.Spoiled;
        var rawPhrase = store.GetString(TextKeys.YorumCig);
        var burntPhrase = store.GetString(TextKeys.YorumYanmıs);
        if (phrases.And.Length == 0 || !rawPhrase.Contains("<oge>", StringComparison.Ordinal) || !burntPhrase.Contains("<oge>", StringComparison.Ordinal))
        {
            return review;
        }

        var cookables = new List<(string Key, string Label)>();
        for (var slot = 0; slot < OrderSlots.Count; slot++)
        {
            var item = ItemRegistry.Ordered(slot);
            var label = store.GetString(item.TitleKey);
            if (item.IsCookable && label.Length > 0)
            {
                cookables.Add((item.TitleKey, label));
            }
        }

        // The longer labels first, so that "Tavuk Köfte" is not taken for "Köfte"; each phrase found leaves a
        // mark of its own, whose place keeps the order the judge wrote them in.
        cookables.Sort((x, y) => y.Label.Length.CompareTo(x.Label.Length));
        var found = new List<(char Mark, bool Raw, string Key, string Label)>();
        var text = review;
        foreach (var (key, label) in cookables)
        {
            foreach (var raw in new[] { true, false })
            {
                var phrase = (raw ? rawPhrase : burntPhrase).Replace("<oge>", label, StringComparison.Ordinal);
                if (text.Contains(phrase, StringComparison.Ordinal))
                {
                    var mark = (char)('\uE000' + found.Count);
                    text = text.Replace(phrase, mark.ToString(), StringComparison.Ordinal);
                    found.Add((mark, raw, key, label));
                }
            }
        }

        if (found.Count < 2)
        {
            return review;
        }

        found.Sort((x, y) => text.IndexOf(x.Mark, StringComparison.Ordinal).CompareTo(text.IndexOf(y.Mark, StringComparison.Ordinal)));
        var raws = new List<(string Key, string Label)>();
        var burnts = new List<(string Key, string Label)>();
        var boths = new List<(string Key, string Label)>();
        foreach (var (_, raw, key, label) in found)
        {
            var other = found.Exists(f => f.Raw != raw && string.Equals(f.Key, key, StringComparison.Ordinal));
            var list = other ? boths : raw ? raws : burnts;
            if (!list.Exists(e => string.Equals(e.Key, key, StringComparison.Ordinal)))
            {
                list.Add((key, label));
            }
        }

        var said = new StringBuilder();
        // A food both raw and burnt beside any other spoiled food would say "raw" or "burnt" twice: the
        // language's phrase for the whole meal says it once.
        if (boths.Count > 1 || (boths.Count == 1 && raws.Count + burnts.Count > 0))
        {
            said.Append(phrases.AllSpoiled);
        }
        else
        {
            foreach (var (key, label) in boths)
            {
                grammar.Items.TryGetValue(key, out var item);
                var noun = NounIn(grammar, phrases.Both, "{noun}", label, first: true);
                var many = item is { Forms.Count: > 0 } ? item.Forms[^1] : noun;
                said.Append(phrases.Both.Replace("{noun}", noun, StringComparison.Ordinal).Replace("{many}", many, StringComparison.Ordinal));
            }

            said.Append(Together(grammar, raws, rawPhrase, phrases.RawMany, raw: true));
            said.Append(Together(grammar, burnts, burntPhrase, phrases.BurntMany, raw: false));
        }

        text = text.Replace(found[0].Mark.ToString(), said.ToString(), StringComparison.Ordinal);
        for (var i = 1; i < found.Count; i++)
        {
            text = text.Replace(found[i].Mark.ToString(), string.Empty, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// What a review calls a spoiled item and the gender its phrase agrees with: the raw noun for raw food, else
    /// the review noun, else the label, each with its own gender where the grammar gives one.
    /// </summary>
    public static (string Noun, string Gender) ReviewNoun(LanguageGrammar grammar, string key, string label, bool raw)
    {
        if (!grammar.Items.TryGetValue(key, out var item))
        {
            return (label, string.Empty);
        }

        if (raw && item.RawNoun.Length > 0)
        {
            return (item.RawNoun, item.RawGender.Length > 0 ? item.RawGender : item.Gender);
        }

        return item.ReviewNoun.Length > 0
            ? (item.ReviewNoun, item.ReviewGender.Length > 0 ? item.ReviewGender : item.Gender)
            : (label, item.Gender);
    }

    /// <summary>One phrase for one or two foods: the one-food phrase, or both names joined in the phrase for two.</summary>
    private static string Together(LanguageGrammar grammar, List<(string Key, string Label)> foods, string one, string many, bool raw)
    {
        if (foods.Count == 0)
        {
            return string.Empty;
        }

        if (foods.Count == 1)
        {
            return one.Replace("<oge>", foods[0].Label, StringComparison.Ordinal);
        }

        var (pattern, slot) = many.Length > 0 ? (many, "{items}") : (one, "<oge>");
        // Two foods share the phrase for many, which names each as a review does; with the phrase for one
        // (no phrase for many), the stored labels stand, since they are what the phrase agrees with.
        string Name(int i) => many.Length > 0 ? ReviewNoun(grammar, foods[i].Key, foods[i].Label, raw).Noun : foods[i].Label;
        var names = NounIn(grammar, pattern, slot, Name(0), first: true);
        for (var i = 1; i < foods.Count; i++)
        {
            names += grammar.Spoiled.And + NounIn(grammar, pattern, slot, Name(i), first: false);
        }

        return pattern.Replace(slot, names, StringComparison.Ordinal);
    }

    /// <summary>A food's name where it stands in <paramref name="pattern"/>: the sentence's start, or inside it.</summary>
    private static string NounIn(LanguageGrammar grammar, string pattern, string slot, string label, bool first)
    {
        if (first && pattern.StartsWith(slot, StringComparison.Ordinal))
        {
            return string.Equals(grammar.PhraseNouns, "sentence", StringComparison.Ordinal) ? SentenceStart(grammar.Nouns, label) : label;
        }

        return SentenceCase(grammar.Nouns, label);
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
        var pattern = amount != 1 ? grammar.Many : side && grammar.SideOne.Length > 0 ? grammar.SideOne : grammar.One;
        return pattern
            .Replace("{n}", digits, StringComparison.Ordinal)
            .Replace("{word}", word, StringComparison.Ordinal)
            .Replace("{counter}", counter, StringComparison.Ordinal)
            .Replace("{noun}", noun, StringComparison.Ordinal);
    }

    /// <summary>
    /// <paramref name="amount"/> of a burger item: in the case of its "with" forms where the grammar gives them
    /// (the number in that case too), else as <see cref="Amount"/> says it.
    /// </summary>
    public static string Filling(LanguageGrammar grammar, string key, string label, int amount)
    {
        if (!grammar.Items.TryGetValue(key, out var item) || item.With.Count == 0 || item.With.Any(f => f.Length == 0))
        {
            return Amount(grammar, key, label, amount);
        }

        if (amount == 1)
        {
            return item.With[0];
        }

        var numbers = grammar.WithNumbers;
        var number = amount >= 0 && amount < numbers.Count && numbers[amount].Length > 0 ? numbers[amount] : amount.ToString(CultureInfo.InvariantCulture);
        return number + " " + item.With[^1];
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
