namespace BurgerShop.Platform.UI;

/// <summary>
/// Where a line may end in text that has no spaces between its words. Chinese and Japanese may break after
/// any character, except before punctuation and small kana that must never start a line and after an opening
/// bracket; Korean writes spaces between words, so its syllables break only at those spaces.
/// </summary>
public static class LineBreaks
{
    private const string NoStart =
        "、。，．・：；？！）」』】〕〉》〙〗〟’”ヽヾーァィゥェォッャュョヮヵヶぁぃぅぇぉっゃゅょゎゕゖ々〻‐゠–〜～…‥！），．：；？］｝｠)!?,.:;]}";

    private const string NoEnd = "（「『【〔〈《〘〖〝‘“［｛｟([{";

    /// <summary>Whether a line may end after <paramref name="text"/>[<paramref name="i"/>] without a space there.</summary>
    public static bool MayEndAfter(string text, int i)
    {
        var c = text[i];
        if (!BreaksAnywhere(c) || NoEnd.Contains(c, StringComparison.Ordinal))
        {
            return false;
        }

        if (i + 1 >= text.Length)
        {
            return true;
        }

        // "ドリンク1つ", "两块": a number after an ideograph or kana belongs with its noun and counter.
        var next = text[i + 1];
        return !NoStart.Contains(next, StringComparison.Ordinal) && !char.IsAsciiDigit(next);
    }

    /// <summary>
    /// Whether a last line from <paramref name="start"/> to <paramref name="end"/> stands too short to be left
    /// alone: one letter, or in Chinese and Japanese one or two characters with their closing marks ("す。").
    /// </summary>
    public static bool IsWidow(string text, int start, int end)
    {
        var letters = 0;
        var cjk = false;
        for (var i = start; i < end; i++)
        {
            var c = text[i];
            if (c == ' ' || NoStart.Contains(c, StringComparison.Ordinal) && !char.IsLetterOrDigit(c))
            {
                continue;
            }

            letters++;
            cjk |= BreaksAnywhere(c);
        }

        return letters == 1 || (cjk && letters == 2);
    }

    private static bool BreaksAnywhere(char c) => IsCjk(c) && !IsHangul(c);

    private static bool IsCjk(char c) => c >= 0x2E80 && c <= 0xD7FF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    private static bool IsHangul(char c) => c >= 0x3130 && c <= 0x318F || c >= 0xA960 && c <= 0xA97F || c >= 0xAC00 && c <= 0xD7FF;
}
