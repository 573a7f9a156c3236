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

    private static readonly string[] Praises = [TextKeys.YorumGüzelBurger, TextKeys.YorumBolMalzeme, TextKeys.YorumGüzel, TextKeys.YorumBol];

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
        var found = new List<(char Mark, string Key, List<string> Ways, int Set, int Older)>();
        var praiseStored = candidates.Where(c => Praises.Contains(c.Key, StringComparer.Ordinal)).Select(c => (c.Key, c.Stored)).ToArray();
        var text = review;
        foreach (var (key, stored, ways) in candidates)
        {
            if (!text.Contains(stored, StringComparison.Ordinal))
            {
                continue;
            }

            var mark = (char)('\uE100' + found.Count);
            text = text.Replace(stored, mark.ToString(), StringComparison.Ordinal);
            // A praise counts only the older reviews that said it in the same set of ways (after a complaint,
            // after another praise, or plainly), so each set walks through its ways on its own.
            var set = WaySet(grammar, review, key, praiseStored);
            var count = 0;
            foreach (var other in older)
            {
                count += other.Contains(stored, StringComparison.Ordinal) && WaySet(grammar, other, key, praiseStored) == set ? 1 : 0;
            }

            found.Add((mark, key, ways, set, count));
        }

        if (found.Count == 0)
        {
            return review;
        }

        found.Sort((x, y) => text.IndexOf(x.Mark, StringComparison.Ordinal).CompareTo(text.IndexOf(y.Mark, StringComparison.Ordinal)));
        var said = new HashSet<string>(StringComparer.Ordinal);
        AddWords(text, said, grammar);
        foreach (var (mark, key, plainWays, set, count) in found)
        {
            // The first praise after a complaint turns to it ("Still, the burger was delicious!"), and a praise
            // after another says "too" ("서비스도 좋았어요"), where the language has ways for that.
            var ways = set switch
            {
                1 => Ways(null, grammar.AfterComplaint[key], "<oge>", string.Empty),
                2 => Ways(null, grammar.AfterPraise[key], "<oge>", string.Empty),
                _ => plainWays,
            };

            var first = count % ways.Count;
            var chosen = ways[first];
            for (var step = 0; step < ways.Count; step++)
            {
                var way = ways[(first + step) % ways.Count];
                if (!SaysAny(way, said, grammar))
                {
                    chosen = way;
                    break;
                }
            }

            AddWords(chosen, said, grammar);
            text = text.Replace(mark.ToString(), chosen, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Which ways the praise <paramref name="key"/> takes in <paramref name="review"/>, for its own saying and
    /// for counting older reviews alike: 1 for the first praise after a complaint, 2 for a praise after another, 0 plainly (and for
    /// anything but praise).
    /// </summary>
    private static int WaySet(LanguageGrammar grammar, string review, string key, (string Key, string Stored)[] praises)
    {
        if (!Praises.Contains(key, StringComparer.Ordinal))
        {
            return 0;
        }

        var placed = praises.Select(p => (p.Key, p.Stored, At: review.IndexOf(p.Stored, StringComparison.Ordinal))).Where(p => p.At >= 0).OrderBy(p => p.At).ToArray();
        var turned = false;
        for (var i = 0; i < placed.Length; i++)
        {
            var rest = review[..placed[i].At];
            foreach (var p in placed)
            {
                rest = rest.Replace(p.Stored, string.Empty, StringComparison.Ordinal);
            }

            int set;
            if (!turned && rest.Trim().Length > 0 && grammar.AfterComplaint.TryGetValue(placed[i].Key, out var after) && after.Count > 0)
            {
                (set, turned) = (1, true);
            }
            else
            {
                set = i > 0 && grammar.AfterPraise.TryGetValue(placed[i].Key, out var also) && also.Count > 0 ? 2 : 0;
            }

            if (string.Equals(placed[i].Key, key, StringComparison.Ordinal))
            {
                return set;
            }
        }

        return 0;
    }

    /// <summary>Each phrase as stored (its trailing space left where it stands) with the ways to say it, the first one first.</summary>
    private static List<(string Key, string Stored, List<string> Ways)> Candidates(IPreferenceStore store, LanguageGrammar grammar)
    {
        var list = new List<(string, string, List<string>)>();
        foreach (var key in PlainKeys)
        {
            var stored = store.GetString(key).TrimEnd();
            if (stored.Length > 0)
            {
                grammar.Phrases.TryGetValue(key, out var extra);
                list.Add((key, stored, Ways(stored, extra ?? [], "<oge>", string.Empty)));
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

                var stored = phrase.Replace("<oge>", label, StringComparison.Ordinal).TrimEnd();
                var (noun, gender) = Wording.ReviewNoun(grammar, entry.TitleKey, label, raw);
                var form = grammar.GenderForm(key, gender);
                if (form is not null || !string.Equals(noun, label, StringComparison.Ordinal))
                {
                    // The further ways are written for the table's gender, so an item of another says the one form.
                    list.Add((key, stored, [(form ?? phrase).Replace("<oge>", noun, StringComparison.Ordinal).TrimEnd()]));
                }
                else
                {
                    list.Add((key, stored, Ways(stored, extra ?? [], "<oge>", label)));
                }
            }
        }

        return list;
    }

    private static List<string> Ways(string? stored, IReadOnlyList<string> extra, string slot, string label)
    {
        var ways = new List<string>();
        if (stored is not null)
        {
            ways.Add(stored);
        }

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

    private static bool SaysAny(string phrase, HashSet<string> said, LanguageGrammar grammar)
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        AddWords(phrase, words, grammar);
        return words.Overlaps(said);
    }

    // Lower-cased as the language does it (Turkish "İstediğim" is "istediğim"), and cut to the language's stem.
    private static void AddWords(string text, HashSet<string> words, LanguageGrammar grammar)
    {
        var culture = System.Globalization.CultureInfo.GetCultureInfo(grammar.Code);
        var word = new StringBuilder();
        foreach (var c in text + " ")
        {
            if (char.IsLetter(c))
            {
                word.Append(char.ToLower(c, culture));
                continue;
            }

            if (word.Length >= WordLength)
            {
                words.Add(grammar.WordStem > 0 && word.Length > grammar.WordStem ? word.ToString(0, grammar.WordStem) : word.ToString());
            }

            word.Clear();
        }
    }
}
