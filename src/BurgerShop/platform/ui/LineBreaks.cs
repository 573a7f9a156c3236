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

    /// <summary>Chinese measure words, which stand between a numeral and its noun ("一包盐", "两片生菜").</summary>
    private const string Measures = "块片份杯个只根包袋瓶串张条碗盒支颗";

    /// <summary>Marks that close a phrase; a break just after one (and its space) is where a reader pauses anyway.</summary>
    private const string PhraseEnds = ",;:.!?、，。；：！？…—";

    /// <summary>Marks that end a sentence: a break after one is taken sooner than after a comma.</summary>
    private const string SentenceEnds = ".!?。！？";

    /// <summary>A phrase break is taken over the last word break while its line stays at least this full; after a sentence, this.</summary>
    public const float PhraseShare = 0.6f, SentenceShare = 0.35f;

    // Japanese particles: a line that would end inside a word of kana ("はさ|んだ", "つ|ねって") ends after the
    // last of these instead ("トマト1枚を|はさんだ", "ほっぺを|つねって"), as long as the line stays ParticleShare full.
    private const string Particles = "をはがにでともへのや";

    /// <summary>A break after a particle is taken over one inside a word of kana while its line stays this full.</summary>
    public const float ParticleShare = 0.3f;

    // Nouns that only stand after what describes them ("かみごたえのある|もの" cut the phrase in two).
    private static readonly string[] FormalNouns = ["もの", "こと"];

    // Cyrillic one-letter words ("а", "в", "и", "к", "с", "у", "я"): Russian typography never leaves one at a
    // line's end, so it goes down with the word it belongs to.
    private static bool IsCyrillic(char c) => c is >= 'Ѐ' and <= 'ӿ';

    /// <summary>A line ending inside a whole word is taken only while an earlier place would leave its line less full than this.</summary>
    public const float WordShare = 0.7f;

    // Words of text without spaces that a line should not cut ("洋|葱", "甜|甜圈面包"), by their first character;
    // the game names them (its item labels), as this layer knows no language's words.
    private static Dictionary<char, string[]> wholeWords = new();
    private static int longestWord;

    /// <summary>Names the words a line should not end inside (Chinese and Japanese have no spaces to tell them); replaces the earlier set.</summary>
    public static void KeepWhole(IEnumerable<string> words)
    {
        var byFirst = new Dictionary<char, List<string>>();
        var longest = 0;
        foreach (var word in words)
        {
            if (word.Length < 2 || word.Contains(' ', StringComparison.Ordinal))
            {
                continue;
            }

            if (!byFirst.TryGetValue(word[0], out var list))
            {
                byFirst[word[0]] = list = new List<string>();
            }

            if (!list.Contains(word, StringComparer.Ordinal))
            {
                list.Add(word);
            }

            longest = Math.Max(longest, word.Length);
        }

        var table = new Dictionary<char, string[]>();
        foreach (var (first, list) in byFirst)
        {
            table[first] = list.ToArray();
        }

        (wholeWords, longestWord) = (table, longest);
    }

    /// <summary>Whether a break before <paramref name="text"/>[<paramref name="at"/>] falls inside one of the whole words.</summary>
    public static bool InsideWholeWord(string text, int at)
    {
        var table = wholeWords;
        if (table.Count == 0 || at <= 0 || at >= text.Length)
        {
            return false;
        }

        for (var from = Math.Max(0, at - longestWord + 1); from < at; from++)
        {
            if (!table.TryGetValue(text[from], out var candidates))
            {
                continue;
            }

            foreach (var word in candidates)
            {
                if (from + word.Length > at && from + word.Length <= text.Length && string.CompareOrdinal(text, from, word, 0, word.Length) == 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether a line may end after <paramref name="text"/>[<paramref name="i"/>] without a space there.</summary>
    public static bool MayEndAfter(string text, int i)
    {
        var c = text[i];
        if (!BreaksAnywhere(c) || NoEnd.Contains(c, StringComparison.Ordinal) || Numerals.Contains(c, StringComparison.Ordinal))
        {
            return false;
        }

        // "一包|黄芥末酱": a numeral's measure word goes on with the noun it counts.
        if (i > 0 && Numerals.Contains(text[i - 1], StringComparison.Ordinal) && Measures.Contains(c, StringComparison.Ordinal))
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
        var japanese = HasKana(text);
        var max = lineStart.Length;
        while (start <= n && lines < max)
        {
            var width = 0f;
            var lastBreak = -1;
            var widthAtBreak = 0f;
            var phraseBreak = -1;
            var widthAtPhrase = 0f;
            var sentenceBreak = -1;
            var widthAtSentence = 0f;
            var goodBreak = -1;
            var widthAtGood = 0f;
            var wordBreak = -1;
            var widthAtWord = 0f;
            var earlierBreak = -1;
            var widthAtEarlier = 0f;
            var earliestBreak = -1;
            var widthAtEarliest = 0f;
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
                    if (phrases && sentenceBreak > start)
                    {
                        // A sentence's end is the better pause than a comma after it ("残念でした。|バーガー、最高に").
                        end = sentenceBreak;
                        width = widthAtSentence;
                    }
                    else if (phrases && phraseBreak > start)
                    {
                        end = phraseBreak;
                        width = widthAtPhrase;
                    }
                    else if (c == ' ' && SpaceBreaks(text, i))
                    {
                        // The words so far fit; only the space after them does not, and a space ends a line unseen.
                        end = i;
                    }
                    else if (lastBreak > start && InsideWholeWord(text, lastBreak) && wordBreak > start && widthAtWord >= WordShare * maxWidth)
                    {
                        // "一片洋|葱": the line ends before the word rather than inside it.
                        end = wordBreak;
                        width = widthAtWord;
                    }
                    else if (lastBreak > start && IsPoorKanaBreak(text, lastBreak, japanese) && goodBreak > start && widthAtGood >= ParticleShare * maxWidth)
                    {
                        end = goodBreak;
                        width = widthAtGood;
                    }
                    else if (lastBreak > start && Stranded(text, lastBreak) && Unstranded(text, earlierBreak, widthAtEarlier, earliestBreak, widthAtEarliest) is var (back, widthAtBack)
                        && back > start && !Stranded(text, back) && widthAtBack >= KeptShare * maxWidth)
                    {
                        // "砸|了。" would start the line with a stray piece of the phrase before: it goes down with it.
                        end = back;
                        width = widthAtBack;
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
                    if (SpaceBreaks(text, i))
                    {
                        lastBreak = i;
                        widthAtBreak = width;
                        if (i > start && Pause(text[i - 1], width, maxWidth))
                        {
                            phraseBreak = i;
                            widthAtPhrase = width;
                            if (IsSentenceEnd(text[i - 1]))
                            {
                                sentenceBreak = i;
                                widthAtSentence = width;
                            }
                        }
                    }
                }
                else if (MayEndAfter(text, i))
                {
                    (earliestBreak, widthAtEarliest) = (earlierBreak, widthAtEarlier);
                    (earlierBreak, widthAtEarlier) = (lastBreak, widthAtBreak);
                    lastBreak = i + 1;
                    widthAtBreak = width + adv;
                    if (!InsideWholeWord(text, i + 1))
                    {
                        wordBreak = i + 1;
                        widthAtWord = width + adv;
                    }

                    if (!IsPoorKanaBreak(text, i + 1, japanese))
                    {
                        goodBreak = i + 1;
                        widthAtGood = width + adv;
                    }
                    if (Pause(c, width + adv, maxWidth))
                    {
                        phraseBreak = i + 1;
                        widthAtPhrase = width + adv;
                        if (IsSentenceEnd(c))
                        {
                            sentenceBreak = i + 1;
                            widthAtSentence = width + adv;
                        }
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
    /// would stand alone (one lone letter or syllable, or in text with spaces one short word), a measure
    /// narrowed a little at a time until the lines even out with the same count, the line before keeping at
    /// least <see cref="KeptShare"/> of the measure. The lines of the last wrap are the ones kept.
    /// </summary>
    public static int Lay(string text, float size, float maxWidth, bool wrap, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth, int maxLines = int.MaxValue)
    {
        var lines = Best(text, size, maxWidth, wrap, advance, lineStart, lineEnd, lineWidth, maxLines);
        if (!wrap || lines < 2 || !Widowed(text, lines, maxWidth, lineStart, lineEnd, lineWidth))
        {
            return lines;
        }

        var width = maxWidth;
        for (var k = 0; k < 8; k++)
        {
            width *= 0.95f;
            var n = Best(text, size, width, wrap, advance, lineStart, lineEnd, lineWidth, maxLines);
            if (n > lines)
            {
                break;
            }

            if (!Widowed(text, n, maxWidth, lineStart, lineEnd, lineWidth) && (n < 2 || lineWidth[n - 2] >= KeptShare * maxWidth))
            {
                return n;
            }
        }

        return Best(text, size, maxWidth, wrap, advance, lineStart, lineEnd, lineWidth, maxLines);
    }

    /// <summary>A last line of one word with spaces around it stands alone while it fills less than this of the measure.</summary>
    public const float ShortWordShare = 0.3f;

    /// <summary>The line before a last line that took a word down stays at least this full.</summary>
    public const float KeptShare = 0.5f;

    /// <summary>Relative to the font size, the height of a line (the glyphs and the gap below them).</summary>
    public const float LineHeight = 1.15f;

    /// <summary>The smallest a label in a fixed box shrinks to, relative to its font size.</summary>
    public const float ShrinkFloor = 0.5f;

    private static bool Widowed(string text, int lines, float maxWidth, int[] lineStart, int[] lineEnd, float[] lineWidth)
    {
        int start = lineStart[lines - 1], end = lineEnd[lines - 1];
        if (IsWidow(text, start, end))
        {
            return true;
        }

        // One short word of a text with spaces, on a line of its own below a full one ("... отзыв|хороший.").
        var spaced = false;
        for (var i = lineStart[lines - 2]; i < lineEnd[lines - 2]; i++)
        {
            spaced |= text[i] == ' ';
        }

        return spaced && text.AsSpan(start, end - start).Trim().IndexOf(' ') < 0 && lineWidth[lines - 1] < ShortWordShare * maxWidth;
    }

    /// <summary>
    /// Lays text out in a box as a label shows it; with <paramref name="shrink"/> its font goes down (to
    /// <see cref="ShrinkFloor"/> of the size at least) until the lines fit the box and no word is cut in two,
    /// a word being cut only when it alone is wider than the box at the floor. Returns the size the lines were laid at.
    /// </summary>
    public static float Fit(string text, float size, float boxWidth, float boxHeight, bool wrap, bool shrink, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth, out int lines)
    {
        lines = Lay(text, size, boxWidth, wrap, advance, lineStart, lineEnd, lineWidth, Rows(size, boxHeight));
        if (!shrink)
        {
            return size;
        }

        var min = size * ShrinkFloor;
        var keepWords = false;
        if (CutsWord(text, lines, lineStart, lineEnd))
        {
            // Worth shrinking for only when the floor keeps every word whole.
            keepWords = !CutsWord(text, Lay(text, min, boxWidth, wrap, advance, lineStart, lineEnd, lineWidth, Rows(min, boxHeight)), lineStart, lineEnd);
            lines = Lay(text, size, boxWidth, wrap, advance, lineStart, lineEnd, lineWidth, Rows(size, boxHeight));
        }

        while (size > min && (Widest(lines, lineWidth) > boxWidth || lines * size * LineHeight > boxHeight || (keepWords && CutsWord(text, lines, lineStart, lineEnd))))
        {
            size *= 0.92f;
            lines = Lay(text, size, boxWidth, wrap, advance, lineStart, lineEnd, lineWidth, Rows(size, boxHeight));
        }

        return size;
    }

    /// <summary>Whether a line of the layout ends inside a word, where no space, newline or allowed break is.</summary>
    public static bool CutsWord(string text, int lines, int[] lineStart, int[] lineEnd)
    {
        for (var l = 0; l + 1 < lines; l++)
        {
            var end = lineEnd[l];
            if (end <= lineStart[l] || end >= text.Length || text[end] is ' ' or '\n' || text[end - 1] is ' ' or '\n' || MayEndAfter(text, end - 1))
            {
                continue;
            }

            return true;
        }

        return false;
    }

    private static int Rows(float size, float boxHeight) => size > 0f ? Math.Max(1, (int)(boxHeight / (size * LineHeight))) : int.MaxValue;

    private static float Widest(int lines, float[] lineWidth)
    {
        var w = 0f;
        for (var i = 0; i < lines; i++)
        {
            w = MathF.Max(w, lineWidth[i]);
        }

        return w;
    }

    private static int Best(string text, float size, float maxWidth, bool wrap, Func<char, float, float> advance, int[] lineStart, int[] lineEnd, float[] lineWidth, int maxLines)
    {
        var plain = Wrap(text, size, maxWidth, wrap, phrases: false, advance, lineStart, lineEnd, lineWidth);
        if (!wrap || plain < 2)
        {
            return plain;
        }

        // Text without spaces has no word edges to rest on, so its phrases are worth one more line where the box has it.
        var phrased = Wrap(text, size, maxWidth, wrap, phrases: true, advance, lineStart, lineEnd, lineWidth);
        var room = !text.Contains(' ', StringComparison.Ordinal) && plain < maxLines ? 1 : 0;
        return phrased <= plain + room ? phrased : Wrap(text, size, maxWidth, wrap, phrases: false, advance, lineStart, lineEnd, lineWidth);
    }

    private static bool IsSentenceEnd(char c) => SentenceEnds.Contains(c, StringComparison.Ordinal);

    // Marks of text without spaces that close a phrase.
    private const string CjkPhraseEnds = "、，。！？；：";

    /// <summary>The later of two earlier breaks that would not strand a piece of a phrase (the earliest when both would).</summary>
    private static (int Break, float Width) Unstranded(string text, int earlier, float widthAtEarlier, int earliest, float widthAtEarliest) =>
        earlier >= 0 && !Stranded(text, earlier) ? (earlier, widthAtEarlier) : (earliest, widthAtEarliest);

    /// <summary>Whether a line starting at <paramref name="at"/> would open with one or two characters and the mark closing the phrase before ("了。", "す。").</summary>
    private static bool Stranded(string text, int at)
    {
        for (var k = 1; k <= 2 && at + k < text.Length; k++)
        {
            if (!BreaksAnywhere(text[at + k - 1]))
            {
                return false;
            }

            if (CjkPhraseEnds.Contains(text[at + k], StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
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

    /// <summary>
    /// Whether a line may end at the space <paramref name="text"/>[<paramref name="i"/>]: not after a Cyrillic
    /// one-letter word ("а |мне"), and not where a dash or a signed number ("-1", "+0.8") would start the next
    /// line, away from what it belongs to. (A no-break space, U+00A0, never breaks at all.)
    /// </summary>
    public static bool SpaceBreaks(string text, int i)
    {
        if (i + 1 < text.Length && (text[i + 1] is '—' or '–' || (text[i + 1] is '-' or '+' or '−' && i + 2 < text.Length && char.IsAsciiDigit(text[i + 2]))))
        {
            return false;
        }

        if (i > 0 && IsCyrillic(text[i - 1]) && char.IsLetter(text[i - 1]) && (i < 2 || !char.IsLetterOrDigit(text[i - 2])))
        {
            return false;
        }

        // An English article goes down with its noun ("salt, a | straw").
        foreach (var article in Articles)
        {
            var from = i - article.Length;
            if (from >= 0 && string.Compare(text, from, article, 0, article.Length, StringComparison.OrdinalIgnoreCase) == 0 && (from == 0 || !char.IsLetterOrDigit(text[from - 1])))
            {
                return false;
            }
        }

        return true;
    }

    private static readonly string[] Articles = ["a", "an", "the"];

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>
    /// Whether a break before <paramref name="text"/>[<paramref name="at"/>] cuts Japanese where a reader would
    /// not pause: before kana that do not follow a particle (inside a word, its okurigana or an auxiliary:
    /// "つ|ねって", "食べ|たい", "パン|が"), before a formal noun ("ある|もの"), or inside a compound of kanji.
    /// </summary>
    private static bool IsPoorKanaBreak(string text, int at, bool japanese)
    {
        if (at <= 0 || at >= text.Length)
        {
            return false;
        }

        var before = text[at - 1];
        if (!IsHiragana(before) && !IsKatakana(before) && !IsIdeograph(before))
        {
            return false;
        }

        foreach (var noun in FormalNouns)
        {
            if (string.CompareOrdinal(text, at, noun, 0, noun.Length) == 0)
            {
                return true;
            }
        }

        // Between two kanji a Japanese line cuts a compound ("気|分"), and after the polite "お"/"ご" it cuts
        // the word it belongs to ("お|願い"); Chinese has nothing better.
        // Kanji and katakana that touch are one word ("ピリ辛|ソーセージ").
        return (IsHiragana(text[at]) && !IsParticleAt(text, at - 1))
            || (japanese && IsIdeograph(text[at]) && (IsIdeograph(before) || before is 'お' or 'ご'))
            || (japanese && ((IsIdeograph(before) && IsKatakana(text[at])) || (IsKatakana(before) && IsIdeograph(text[at]))));
    }

    private static bool HasKana(string text)
    {
        foreach (var c in text)
        {
            if (IsHiragana(c) || IsKatakana(c))
            {
                return true;
            }
        }

        return false;
    }

    // "を" is a particle wherever it stands; the others often sit inside a word ("はさんだ"), so they count
    // right after a word written in kanji or katakana ("枚は", "パンが"), and "の" also after kana before
    // more kana ("かみごたえの|ある"), but for the noun "もの".
    private static bool IsParticleAt(string text, int i)
    {
        var c = text[i];
        if (c == 'を')
        {
            return true;
        }

        if (!Particles.Contains(c, StringComparison.Ordinal) || i == 0)
        {
            return false;
        }

        // "で" before "し" or "す" is the copula ("バーガーで|した" cut "でした").
        if (c == 'で' && i + 1 < text.Length && text[i + 1] is 'し' or 'す')
        {
            return false;
        }

        var before = text[i - 1];
        if (IsKatakana(before) || IsIdeograph(before))
        {
            return true;
        }

        return c == 'の' && IsHiragana(before) && before != 'も' && i + 1 < text.Length && IsHiragana(text[i + 1]);
    }

    private static bool IsIdeograph(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FA' or '\u30FC';

    private static bool BreaksAnywhere(char c) => IsCjk(c) && !IsHangul(c);

    private static bool IsCjk(char c) => c >= 0x2E80 && c <= 0xD7FF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    private static bool IsHangul(char c) => c >= 0x3130 && c <= 0x318F || c >= 0xA960 && c <= 0xA97F || c >= 0xAC00 && c <= 0xD7FF;
}
