namespace BurgerShop.Platform.UI;

/// <summary>
/// Where a line may end in text that has no spaces between its words. Chinese and Japanese may break after
/// any character, except before punctuation and small kana that must never start a line and after an opening
/// bracket, nor between a numeral and its counter, nor inside a word in katakana; Korean writes spaces between words, so its syllables break
/// only at those spaces. Lines prefer to end where a phrase does.
/// </summary>
public static class LineBreaks
{
    private const string NoStart =
        "、。，．・：；？！）」』】〕〉》〙〗〟’”ヽヾーァィゥェォッャュョヮヵヶぁぃぅぇぉっゃゅょゎゕゖ々〻‐゠–〜～…‥！），．：；？］｝｠)!?,.:;]}";

    private const string NoEnd = "（「『【〔〈《〘〖〝‘“［｛｟([{";

    /// <summary>Numerals that a counter follows ("两块", "一つ"): a line never ends right after one.</summary>
    private const string Numerals = "〇一二两三四五六七八九十百千万几半";

    /// <summary>Marks that close a phrase; a break just after one (and its space) is where a reader pauses anyway.</summary>
    private const string PhraseEnds = ",;:.!?、，。；：！？…—";

    /// <summary>Marks that end a sentence: a break after one is taken sooner than after a comma.</summary>
    private const string SentenceEnds = ".!?。！？";

    /// <summary>A phrase break is taken over the last word break while its line stays at least this full; after a sentence, this.</summary>
    public const float PhraseShare = 0.6f, SentenceShare = 0.35f;

    // Japanese particles: a line that would end inside a word of kana ("はさ|んだ") ends after the last of
    // these instead ("トマト1枚を|はさんだ"), as long as the line stays PhraseShare full.
    private const string Particles = "をはがにでともへのや";

    /// <summary>Whether a line may end after <paramref name="text"/>[<paramref name="i"/>] without a space there.</summary>
    public static bool MayEndAfter(string text, int i)
    {
        var c = text[i];
        if (!BreaksAnywhere(c) || NoEnd.Contains(c, StringComparison.Ordinal) || Numerals.Contains(c, StringComparison.Ordinal))
        {
            return false;
        }

        if (i + 1 >= text.Length)
        {
            return true;
        }

        // "ドリンク1つ", "两块": a number after an ideograph or kana belongs with its noun and counter; a word
        // in katakana ("ストロー") stays on one line.
        var next = text[i + 1];
        return !NoStart.Contains(next, StringComparison.Ordinal) && !char.IsAsciiDigit(next) && !(IsKatakana(c) && IsKatakana(next));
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

    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/>, at spaces, newlines and
    /// wherever <see cref="MayEndAfter"/> allows; with <paramref name="phrases"/>, a line ends after a phrase's
    /// closing mark rather than at the last word that fits, while the line stays <see cref="PhraseShare"/> full
    /// (<see cref="SentenceShare"/> after a sentence's end).
    /// Fills the lines' starts, ends and widths and returns their count; nothing is allocated.
    /// </summary>
    public static int Wrap(string text, float size, float maxWidth, bool wrap, bool phrases, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth)
    {
        var lines = 0;
        var start = 0;
        var n = text.Length;
        var max = lineStart.Length;
        while (start <= n && lines < max)
        {
            var width = 0f;
            var lastBreak = -1;
            var widthAtBreak = 0f;
            var phraseBreak = -1;
            var widthAtPhrase = 0f;
            var particleBreak = -1;
            var widthAtParticle = 0f;
            var i = start;
            var end = n;
            for (; i < n; i++)
            {
                var c = text[i];
                if (c == '\n')
                {
                    end = i;
                    break;
                }

                var adv = advance(c, size);
                if (wrap && width + adv > maxWidth && i > start)
                {
                    if (phrases && phraseBreak > start)
                    {
                        end = phraseBreak;
                        width = widthAtPhrase;
                    }
                    else if (c == ' ')
                    {
                        // The words so far fit; only the space after them does not, and a space ends a line unseen.
                        end = i;
                    }
                    else if (lastBreak > start && InsideKanaWord(text, lastBreak) && particleBreak > start && widthAtParticle >= PhraseShare * maxWidth)
                    {
                        end = particleBreak;
                        width = widthAtParticle;
                    }
                    else if (lastBreak > start)
                    {
                        end = lastBreak;
                        width = widthAtBreak;
                    }
                    else
                    {
                        end = i;
                    }

                    break;
                }

                if (c == ' ')
                {
                    lastBreak = i;
                    widthAtBreak = width;
                    if (i > start && Pause(text[i - 1], width, maxWidth))
                    {
                        phraseBreak = i;
                        widthAtPhrase = width;
                    }
                }
                else if (MayEndAfter(text, i))
                {
                    lastBreak = i + 1;
                    widthAtBreak = width + adv;
                    if (IsParticleAt(text, i))
                    {
                        particleBreak = i + 1;
                        widthAtParticle = width + adv;
                    }
                    if (Pause(c, width + adv, maxWidth))
                    {
                        phraseBreak = i + 1;
                        widthAtPhrase = width + adv;
                    }
                }

                width += adv;
            }

            if (i >= n)
            {
                end = n;
            }

            lineStart[lines] = start;
            lineEnd[lines] = end;
            lineWidth[lines] = Measure(text, start, end, size, advance);
            lines++;
            if (end >= n)
            {
                break;
            }

            start = end;
            while (start < n && (text[start] == ' ' || text[start] == '\n'))
            {
                var newline = text[start] == '\n';
                start++;
                if (newline)
                {
                    break;
                }
            }
        }

        return lines;
    }

    /// <summary>
    /// <see cref="Wrap"/> at its best: the phrase breaks where they cost no extra line, and when the last line
    /// would hold one lone letter or syllable, a measure narrowed a little at a time until the lines even out
    /// with the same count. The lines of the last wrap are the ones kept.
    /// </summary>
    public static int Lay(string text, float size, float maxWidth, bool wrap, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth)
    {
        var lines = Best(text, size, maxWidth, wrap, advance, lineStart, lineEnd, lineWidth);
        if (!wrap || lines < 2 || !IsWidow(text, lineStart[lines - 1], lineEnd[lines - 1]))
        {
            return lines;
        }

        var width = maxWidth;
        for (var k = 0; k < 8; k++)
        {
            width *= 0.95f;
            var n = Best(text, size, width, wrap, advance, lineStart, lineEnd, lineWidth);
            if (n > lines)
            {
                break;
            }

            if (!IsWidow(text, lineStart[n - 1], lineEnd[n - 1]))
            {
                return n;
            }
        }

        return Best(text, size, maxWidth, wrap, advance, lineStart, lineEnd, lineWidth);
    }

    private static int Best(string text, float size, float maxWidth, bool wrap, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth)
    {
        var plain = Wrap(text, size, maxWidth, wrap, phrases: false, advance, lineStart, lineEnd, lineWidth);
        if (!wrap || plain < 2)
        {
            return plain;
        }

        var phrased = Wrap(text, size, maxWidth, wrap, phrases: true, advance, lineStart, lineEnd, lineWidth);
        return phrased <= plain ? phrased : Wrap(text, size, maxWidth, wrap, phrases: false, advance, lineStart, lineEnd, lineWidth);
    }

    /// <summary>Whether a line may end after the mark <paramref name="c"/> at <paramref name="width"/> to leave a phrase whole.</summary>
    private static bool Pause(char c, float width, float maxWidth) =>
        SentenceEnds.Contains(c, StringComparison.Ordinal) ? width >= maxWidth * SentenceShare
        : PhraseEnds.Contains(c, StringComparison.Ordinal) && width >= maxWidth * PhraseShare;

    private static float Measure(string text, int start, int end, float size, Func<char, float, float> advance)
    {
        var w = 0f;
        for (var i = start; i < end; i++)
        {
            w += advance(text[i], size);
        }

        return w;
    }

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>Whether a break before <paramref name="text"/>[<paramref name="at"/>] falls between two kana of one word.</summary>
    private static bool InsideKanaWord(string text, int at) =>
        at > 0 && at < text.Length && IsHiragana(text[at - 1]) && IsHiragana(text[at]) && !IsParticleAt(text, at - 1);

    // "を" is a particle wherever it stands; the others often sit inside a word ("はさんだ"), so they count
    // only right after a word written in kanji or katakana ("枚は", "パンが").
    private static bool IsParticleAt(string text, int i) =>
        text[i] == 'を' || (Particles.Contains(text[i], StringComparison.Ordinal) && i > 0 && (IsKatakana(text[i - 1]) || IsIdeograph(text[i - 1])));

    private static bool IsIdeograph(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FA' or '\u30FC';

    private static bool BreaksAnywhere(char c) => IsCjk(c) && !IsHangul(c);

    private static bool IsCjk(char c) => c >= 0x2E80 && c <= 0xD7FF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    private static bool IsHangul(char c) => c >= 0x3130 && c <= 0x318F || c >= 0xA960 && c <= 0xA97F || c >= 0xAC00 && c <= 0xD7FF;
}
