using System.Text;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Startup;

/// <summary>
/// Says each phrase of a stored review in one of the ways its language has for it, so that a list of reviews
/// does not read the same sentence again and again. The stored review keeps the table's phrases; the way is
/// chosen from how many older reviews of the list hold the same phrase, so the same list always reads the same
/// and neighbouring reviews of one kind take different ways. Within one review a way that would repeat a word
/// another phrase already says is passed over. A raw or burnt phrase also takes the form of the item's gender.
/// </summary>
public static class ReviewVariants
{
    private static readonly string[] PlainKeys =
    [
        TextKeys.YorumKirliBurger, TextKeys.YorumKirli, TextKeys.YorumBurgerYok, TextKeys.YorumEkmekYanlıs,
        TextKeys.YorumEksikMalzeme, TextKeys.YorumEksik, TextKeys.YorumBol, TextKeys.YorumGüzel,
        TextKeys.YorumOlmamalı, TextKeys.YorumBolMalzeme, TextKeys.YorumOlmamalıBurger, TextKeys.YorumGüzelBurger,
    ];

    // Words this long or longer count as said twice; the short ones ("the", "was", "и") may come again.
    private const int WordLength = 4;

    /// <summary><paramref name="review"/> with its phrases in the ways chosen; <paramref name="older"/> are the stored reviews after it in the list.</summary>
    public static string Vary(IPreferenceStore store, LanguageGrammar grammar, string review, IReadOnlyList<string> older)
    {
        var candidates = Candidates(store, grammar);
        if (candidates.Count == 0)
        {
            return review;
        }

        // The longer phrases first, so that a phrase inside another is not taken for it; each one found
        // leaves a mark whose place keeps the order the judge wrote them in.
        candidates.Sort((x, y) => y.Stored.Length.CompareTo(x.Stored.Length));
        var found = new List<(char Mark, List<string> Ways, int Older)>();
        var text = review;
        foreach (var (stored, ways) in candidates)
        {
            if (!text.Contains(stored, StringComparison.Ordinal))
            {
                continue;
            }

            var mark = (char)('\uE100' + found.Count);
            text = text.Replace(stored, mark.ToString(), StringComparison.Ordinal);
            var count = 0;
            foreach (var other in older)
            {
                count += other.Contains(stored, StringComparison.Ordinal) ? 1 : 0;
            }

            found.Add((mark, ways, count));
        }

        if (found.Count == 0)
        {
            return review;
        }

        found.Sort((x, y) => text.IndexOf(x.Mark, StringComparison.Ordinal).CompareTo(text.IndexOf(y.Mark, StringComparison.Ordinal)));
        var said = new HashSet<string>(StringComparer.Ordinal);
        AddWords(text, said);
        foreach (var (mark, ways, count) in found)
        {
            var first = count % ways.Count;
            var chosen = ways[first];
            for (var step = 0; step < ways.Count; step++)
            {
                var way = ways[(first + step) % ways.Count];
                if (!SaysAny(way, said))
                {
                    chosen = way;
                    break;
                }
            }

            AddWords(chosen, said);
            text = text.Replace(mark.ToString(), chosen, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>Each phrase as stored (its trailing space left where it stands) with the ways to say it, the first one first.</summary>
    private static List<(string Stored, List<string> Ways)> Candidates(IPreferenceStore store, LanguageGrammar grammar)
    {
        var list = new List<(string, List<string>)>();
        foreach (var key in PlainKeys)
        {
            var stored = store.GetString(key).TrimEnd();
            if (stored.Length > 0 && grammar.Phrases.TryGetValue(key, out var extra) && extra.Count > 0)
            {
                list.Add((stored, Ways(stored, extra, "<oge>", string.Empty)));
            }
        }

        foreach (var raw in new[] { true, false })
        {
            var key = raw ? TextKeys.YorumCig : TextKeys.YorumYanmıs;
            var phrase = store.GetString(key);
            if (!phrase.Contains("<oge>", StringComparison.Ordinal))
            {
                continue;
            }

            grammar.Phrases.TryGetValue(key, out var extra);
            for (var slot = 0; slot < OrderSlots.Count; slot++)
            {
                var entry = ItemRegistry.Ordered(slot);
                var label = store.GetString(entry.TitleKey);
                if (!entry.IsCookable || label.Length == 0)
                {
                    continue;
                }

                grammar.Items.TryGetValue(entry.TitleKey, out var item);
                var stored = phrase.Replace("<oge>", label, StringComparison.Ordinal).TrimEnd();
                var ownNoun = raw && item is { RawNoun.Length: > 0 };
                var noun = ownNoun ? item!.RawNoun : label;
                var gender = raw && item is { RawGender.Length: > 0 } ? item.RawGender : item?.Gender ?? string.Empty;
                var form = grammar.GenderForm(key, gender);
                if (form is not null || ownNoun)
                {
                    // The further ways are written for the table's gender, so an item of another says the one form.
                    list.Add((stored, [(form ?? phrase).Replace("<oge>", noun, StringComparison.Ordinal).TrimEnd()]));
                }
                else if (extra is { Count: > 0 })
                {
                    list.Add((stored, Ways(stored, extra, "<oge>", label)));
                }
            }
        }

        return list;
    }

    private static List<string> Ways(string stored, IReadOnlyList<string> extra, string slot, string label)
    {
        var ways = new List<string> { stored };
        foreach (var way in extra)
        {
            var text = way.Replace(slot, label, StringComparison.Ordinal).TrimEnd();
            if (text.Length > 0)
            {
                ways.Add(text);
            }
        }

        return ways;
    }

    private static bool SaysAny(string phrase, HashSet<string> said)
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        AddWords(phrase, words);
        return words.Overlaps(said);
    }

    private static void AddWords(string text, HashSet<string> words)
    {
        var word = new StringBuilder();
        foreach (var c in text + " ")
        {
            if (char.IsLetter(c))
            {
                word.Append(char.ToLowerInvariant(c));
                continue;
            }

            if (word.Length >= WordLength)
            {
                words.Add(word.ToString());
            }

            word.Clear();
        }
    }
}
