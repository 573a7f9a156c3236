namespace BurgerShop.Startup;

/// <summary>
/// Korean particles that depend on the sound before them. A text writes both forms, "이/가", "은/는", "을/를",
/// "과/와" or "으로/로", right after a word; the one that fits the word's last syllable is kept (the first after
/// a final consonant, the second after a vowel; "으로/로" also takes "로" after a final ㄹ).
/// </summary>
public static class KoreanParticles
{
    private static readonly (string Pair, string AfterConsonant, string AfterVowel)[] Pairs =
    [
        ("이/가", "이", "가"), ("은/는", "은", "는"), ("을/를", "을", "를"), ("과/와", "과", "와"), ("으로/로", "으로", "로"),
    ];

    public static string Choose(string text)
    {
        if (text.IndexOf('/') < 0)
        {
            return text;
        }

        foreach (var (pair, afterConsonant, afterVowel) in Pairs)
        {
            var at = text.IndexOf(pair, StringComparison.Ordinal);
            while (at > 0)
            {
                var final = Final(text[at - 1]);
                if (final < 0)
                {
                    // No Hangul syllable before it: nothing to choose by, so the pair stays as written.
                    at = text.IndexOf(pair, at + pair.Length, StringComparison.Ordinal);
                    continue;
                }

                var rieul = final == 8 && pair == "으로/로";
                var chosen = final == 0 || rieul ? afterVowel : afterConsonant;
                text = string.Concat(text.AsSpan(0, at), chosen, text.AsSpan(at + pair.Length));
                at = text.IndexOf(pair, at + chosen.Length, StringComparison.Ordinal);
            }
        }

        return text;
    }

    /// <summary>The final consonant's index of a Hangul syllable (0 for none, 8 for ㄹ), or -1 for any other character.</summary>
    private static int Final(char c) => c is >= '\uAC00' and <= '\uD7A3' ? (c - 0xAC00) % 28 : -1;
}
