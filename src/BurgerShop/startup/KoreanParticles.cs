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
                var final = char.IsAsciiDigit(text[at - 1]) ? NumberFinal(text, at) : Final(text[at - 1]);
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

    // The final consonant of each digit read alone: 영 ㅇ, 일 ㄹ, 이 -, 삼 ㅁ, 사 -, 오 -, 육 ㄱ, 칠 ㄹ, 팔 ㄹ, 구 -
    // (8 stands for ㄹ, 0 for none, any other for another consonant).
    private static readonly int[] DigitFinals = [21, 8, 0, 16, 0, 0, 1, 8, 8, 0];

    /// <summary>The final consonant of the number that ends right before <paramref name="end"/>, as it is read.</summary>
    private static int NumberFinal(string text, int end)
    {
        var start = end;
        while (start > 0 && (char.IsAsciiDigit(text[start - 1]) || (text[start - 1] is '.' or ',' && start > 1 && char.IsAsciiDigit(text[start - 2]))))
        {
            start--;
        }

        var number = text.AsSpan(start, end - start);
        var last = number[^1] - '0';
        var mark = number.LastIndexOfAny('.', ',');
        // A decimal part (two digits at most: 3.5, 27,90) is read digit by digit; a comma before three digits
        // groups thousands.
        if (mark >= 0 && number.Length - mark - 1 <= 2)
        {
            return DigitFinals[last];
        }

        var zeros = 0;
        for (var i = number.Length - 1; i >= 0 && number[i] is '0' or '.' or ','; i--)
        {
            zeros += number[i] == '0' ? 1 : 0;
        }

        var digits = 0;
        foreach (var c in number)
        {
            digits += char.IsAsciiDigit(c) ? 1 : 0;
        }

        if (zeros == 0 || zeros == digits)
        {
            return DigitFinals[last];
        }

        // 십 ㅂ, 백 ㄱ, 천 ㄴ, 만 ㄴ (and 십만, 백만, 천만), 억 ㄱ.
        return zeros switch
        {
            1 => 17,
            2 => 1,
            3 or 4 or 5 or 6 or 7 => 4,
            _ => 1,
        };
    }

    /// <summary>The final consonant's index of a Hangul syllable (0 for none, 8 for ㄹ), or -1 for any other character.</summary>
    private static int Final(char c) => c is >= '\uAC00' and <= '\uD7A3' ? (c - 0xAC00) % 28 : -1;
}
