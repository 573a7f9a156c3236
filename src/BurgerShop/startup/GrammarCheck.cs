/*
 * Compares one language's grammar with that language's text table and returns the mismatches as
 * readable lines, an empty list when none is found. Problems checks the patterns first, then the
 * items, phrases and no-sides rewrites, and passes its local Report to the helpers, so every
 * finding lands in one list in the order the checks run. A finding does not end the run: later
 * checks still go on, and one call can show many faults together. Both arguments are only read,
 * and nothing is kept between calls.
 */
using BurgerShop.Base;

namespace BurgerShop.Startup;

/// <summary>
/// The faults of a grammar against its table: a pattern without its placeholders, an ordered item without the
/// counter or plural forms its patterns need, forms that name the item differently from its label, and a
/// no-sides rewrite that some template does not hold (so that template would keep a dangling lead).
/// </summary>
public static class GrammarCheck
{
    /// <summary>
    /// The match is exact, so "Lower" is reported as unknown although "lower" is accepted.
    /// </summary>
    private static readonly string[] NounRules = ["turkish", "lowerFirst", "lower", "asWritten"];

    public static IReadOnlyList<string> Problems(LanguageGrammar grammar, LanguageTable table)
    {
        var problems = new List<string>();
        // Captures the list and puts the grammar's code in front, so the helpers pass only the
        // fault itself.
        void Report(string what) => problems.Add($"grammar {grammar.Code}.json: {what}");

        if (!NounRules.Contains(grammar.Nouns, StringComparer.Ordinal))
            Report($"unknown noun rule \"{grammar.Nouns}\"");
        if (grammar.List.Length == 0)
            Report("the list separator is empty");
        Needs("one", grammar.One, Report, "{noun}");
        Needs("many", grammar.Many, Report, "{noun}");
        // Either placeholder is enough. "{noun}" does not count as "{n}", since the closing brace
        // is part of the search: "{n} {noun}" passes, "{noun}" alone is reported.
        if (!grammar.Many.Contains("{n}", StringComparison.Ordinal) && !grammar.Many.Contains("{word}", StringComparison.Ordinal))
            Report("pattern \"many\" says no number");
        Needs("day", grammar.Day, Report, "{n}");
        foreach (var (name, pattern) in new[] { ("raw", grammar.Raw), ("burnt", grammar.Burnt) })
        {
            Needs(name, pattern, Report, "{state}");
            if (!pattern.Contains("{name}", StringComparison.Ordinal) && !pattern.Contains("{noun}", StringComparison.Ordinal))
                Report($"pattern \"{name}\" names no item");
        }

        // TryAdd keeps the first text of a repeated key, where Add would throw and end the whole
        // check.
        var labels = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in table.Texts)
            labels.TryAdd(key, text);
        foreach (var key in grammar.Items.Keys)
        {
            if (!labels.ContainsKey(key))
                Report($"item \"{key}\" is no key of the table");
        }

        // One of the two patterns using {counter} is enough to make a counter necessary for each
        // ordered item; otherwise a missing counter is no fault.
        var counted = (grammar.One + grammar.Many).Contains("{counter}", StringComparison.Ordinal);
        var russian = string.Equals(grammar.Plural, "ru", StringComparison.Ordinal);
        var two = string.Equals(grammar.Plural, "two", StringComparison.Ordinal);
        // An empty plural rule is accepted, and then no item's Forms are checked.
        if (grammar.Plural.Length > 0 && !russian && !two)
            Report($"unknown plural rule \"{grammar.Plural}\"");
        // Goes by the order slots, not by grammar.Items, so an ordered item the grammar leaves out
        // is noticed too: entry is then null, which is a fault for counters and Russian forms but
        // not for the "two" rule.
        for (var slot = 0; slot < OrderSlots.Count; slot++)
        {
            var key = ItemRegistry.Ordered(slot).TitleKey;
            grammar.Items.TryGetValue(key, out var entry);
            if (counted && (entry is null || entry.Counter.Trim().Length == 0))
                Report($"item \"{key}\" has no counter");
            if (russian)
                CheckForms(key, entry, labels.GetValueOrDefault(key, string.Empty), grammar, Report);
            // Forms are optional here: an item with none passes, one or three forms are reported,
            // and so are two when either is blank.
            if (two && entry is { Forms.Count: > 0 } && (entry.Forms.Count != 2 || entry.Forms.Any(f => f.Trim().Length == 0)))
                Report($"item \"{key}\" needs two forms (after 1, after more)");
        }

        CheckPhrases(grammar, labels, Report);
        foreach (var (find, _) in grammar.NoSides)
        {
            if (!find.Contains("<ek>", StringComparison.Ordinal))
                Report($"the no-sides rewrite \"{find}\" does not hold <ek>");
        }

        // Without rewrites there is nothing a template must hold. With them, one matching find
        // text per template is enough, and the reported template number counts from 0.
        if (grammar.NoSides.Count > 0)
        {
            for (var i = 0; i < table.Dialogs.Count; i++)
            {
                var dialog = table.Dialogs[i];
                if (!grammar.NoSides.Any(r => dialog.Contains(r.Find, StringComparison.Ordinal)))
                    Report($"template {i} holds no no-sides text ({string.Join(", ", grammar.NoSides.Select(r => $"\"{r.Find}\""))})");
            }
        }

        return problems;
    }

    private static void CheckForms(string key, GrammarItem? entry, string label, LanguageGrammar grammar, Action<string> report)
    {
        if (entry is null || entry.Forms.Count != 3 || entry.Forms.Any(f => f.Trim().Length == 0))
        {
            report($"item \"{key}\" needs three forms (after 1, after 2 to 4, after 5)");
            // The comparison below reads the first form, which needs an entry that has one.
            return;
        }

        // The form after 1 is the label itself as it reads inside a sentence, so a renamed label cannot
        // leave the orders speaking of the old name.
        var expected = Wording.SentenceCase(grammar.Nouns, label);
        // Only the first form can be compared with the label; the other two are checked for being
        // there and not blank.
        if (!string.Equals(entry.Forms[0], expected, StringComparison.Ordinal))
            report($"item \"{key}\" reads \"{entry.Forms[0]}\" in a sentence but \"{expected}\" on its label");
    }

    /// <summary>
    /// Used both for the keys of gendered texts and for the genders of items, with exact case.
    /// </summary>
    private static readonly string[] GenderNames = ["m", "f", "n", "pl"];

    // The further ways of a phrase and the gendered forms must belong to a text of the table and name the item
    // where the table's phrase does; a gender the code does not know would never be chosen.
    private static void CheckPhrases(LanguageGrammar grammar, Dictionary<string, string> labels, Action<string> report)
    {
        foreach (var (key, ways) in grammar.Phrases)
        {
            if (!labels.TryGetValue(key, out var table))
            {
                report($"phrase \"{key}\" is no key of the table");
                // Without the table's own phrase there is nothing to compare the further ways
                // with.
                continue;
            }

            var named = table.Contains("<oge>", StringComparison.Ordinal);
            foreach (var way in ways)
            {
                // Works in both directions: a way that drops <oge> is reported, and so is one that
                // adds it where the table's phrase has none.
                if (way.Contains("<oge>", StringComparison.Ordinal) != named)
                    report($"phrase \"{key}\": \"{way}\" must {(named ? string.Empty : "not ")}hold <oge> as the table's does");
            }
        }

        string[] praises = [TextKeys.YorumGüzelBurger, TextKeys.YorumBolMalzeme, TextKeys.YorumGüzel, TextKeys.YorumBol];
        // Concat keeps duplicates, so a wrong key present in both maps is reported twice.
        foreach (var key in grammar.AfterComplaint.Keys.Concat(grammar.AfterPraise.Keys))
        {
            if (!praises.Contains(key, StringComparer.Ordinal))
                report($"after-complaint or after-praise phrase \"{key}\" is no praise ({string.Join(", ", praises)})");
        }

        foreach (var (key, forms) in grammar.Genders)
        {
            // An unknown key does not skip the entry: its genders are still checked, while the
            // <oge> test below needs the table's text and is passed over when that is null.
            if (!labels.TryGetValue(key, out var table))
                report($"gendered text \"{key}\" is no key of the table");
            foreach (var (gender, form) in forms)
            {
                if (!GenderNames.Contains(gender, StringComparer.Ordinal))
                    report($"gendered text \"{key}\" has unknown gender \"{gender}\"");
                if (table is not null && table.Contains("<oge>", StringComparison.Ordinal) && !form.Contains("<oge>", StringComparison.Ordinal))
                    report($"gendered text \"{key}\" ({gender}) lacks <oge>");
            }
        }

        foreach (var (key, item) in grammar.Items)
        {
            // The "with" forms may be left out altogether, but a single one, or a blank one of
            // two, is reported. This loop covers all items of the grammar, ordered or not.
            if (item.With.Count > 0 && (item.With.Count != 2 || item.With.Any(f => f.Trim().Length == 0)))
                report($"item \"{key}\" needs two \"with\" forms (one, many)");

            foreach (var gender in new[] { item.Gender, item.RawGender })
            {
                // An empty gender means none was given and passes.
                if (gender.Length > 0 && !GenderNames.Contains(gender, StringComparer.Ordinal))
                    report($"item \"{key}\" has unknown gender \"{gender}\"");
            }
        }
    }

    /// <summary>
    /// Each missing placeholder gets its own line, so a pattern lacking two would be reported
    /// twice.
    /// </summary>
    private static void Needs(string name, string pattern, Action<string> report, params string[] placeholders)
    {
        foreach (var p in placeholders)
        {
            if (!pattern.Contains(p, StringComparison.Ordinal))
                report($"pattern \"{name}\" lacks {p}");
        }
    }
}
