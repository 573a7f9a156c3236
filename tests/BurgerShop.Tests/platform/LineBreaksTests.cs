using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.Platform;

public class LineBreaksTests
{
    // The game's words kept whole (its item names in every table); set once a run, the same set every scene uses.
    static LineBreaksTests() => BurgerShop.Startup.WholeWords.Register();

    [Theory]
    // Between two ideographs or kana a line may end.
    [InlineData("牛肉饼", 0, true)]
    [InlineData("ありがとう", 1, true)]
    // Never so that a full stop, comma, closing bracket or small kana starts the next line.
    [InlineData("良かったです。", 5, false)]
    [InlineData("汉堡，薯条", 1, false)]
    [InlineData("「ハンバーガー」", 6, false)]
    [InlineData("ちょっと", 0, false)]
    [InlineData("ハンバーガー", 2, false)]
    // A word in katakana stays whole; after it, or between hiragana, a line may end.
    [InlineData("ストロー1本", 1, false)]
    [InlineData("ポテトと", 2, true)]
    [InlineData("ありがとう", 2, true)]
    // Nor right after an opening bracket.
    [InlineData("「ハンバーガー」", 0, false)]
    // After the punctuation itself a line may end.
    [InlineData("良かったです。次も", 6, true)]
    // Korean syllables stay whole words: they break at spaces only.
    [InlineData("감자튀김", 0, false)]
    [InlineData("고마워요", 1, false)]
    // Latin text breaks at spaces only.
    [InlineData("Lettuce", 2, false)]
    // A number stays with the noun before it ("ドリンク／1つ" split the noun from its count).
    [InlineData("ドリンク1つ", 3, false)]
    [InlineData("饮料2杯", 1, false)]
    // Nor after a numeral and its measure word: the noun goes with them ("一包|黄芥末酱").
    [InlineData("一包黄芥末酱", 1, false)]
    [InlineData("盐和一包黄芥末酱", 1, true)]
    [InlineData("ドリンク1つと", 5, true)]
    public void A_line_ends_only_where_the_language_allows(string text, int after, bool allowed)
    {
        Assert.Equal(allowed, LineBreaks.MayEndAfter(text, after));
    }

    // A last line that would read as a stray piece: one letter, or one or two CJK characters with their marks.
    [Theory]
    [InlineData("す。", true)]
    [InlineData("う！", true)]
    [InlineData("谢谢！", true)]
    [InlineData("x", true)]
    [InlineData("요.", true)]
    [InlineData("ました。", false)]
    [InlineData("服务很棒。", false)]
    [InlineData("on it.", false)]
    [InlineData("좋았어요.", false)]
    public void A_stray_last_line_is_known(string line, bool stray)
    {
        var text = "サービスが良かったで" + line;
        Assert.Equal(stray, LineBreaks.IsWidow(text, text.Length - line.Length, text.Length));
    }

    // A Latin or Cyrillic letter is one unit wide, an ideograph, kana or Hangul syllable two: sentences of every
    // script laid out in a measure, "|" marking where the lines end.
    [Theory]
    // The last word that fits would leave "two lettuce" split from its comma; the phrase ends one word earlier,
    // and "bun." does not stand alone on the last line.
    [InlineData("I'd like two beef patties, two lettuce leaves and tomato on a bun.", 34, "I'd like two beef patties,|two lettuce leaves and tomato on|a bun.")]
    // A line full to the last letter keeps its last word: only the space after it overflows.
    [InlineData("one two three", 7, "one two|three")]
    // A phrase that ends too early to fill the line is no reason to leave it half empty; a sentence's end,
    // at a third of the line, is.
    [InlineData("Yes, I would like a burger with cheese please.", 30, "Yes, I would like a burger|with cheese please.")]
    [InlineData("Fries were raw. My burger was missing something.", 40, "Fries were raw.|My burger was missing something.")]
    [InlineData("Мне, пожалуйста, бургер на булочке — две котлеты и лист салата.", 40, "Мне, пожалуйста, бургер на булочке —|две котлеты и лист салата.")]
    // Chinese: never between a numeral and its counter, never before a closing mark, and after the comma.
    [InlineData("我要两块牛肉饼，外加薯条和一杯饮料。", 24, "我要两块牛肉饼，|外加薯条和一杯饮料。")]
    [InlineData("我要两块", 6, "我要|两块")]
    // Japanese: a digit stays with its noun and counter; after "、" rather than inside the next item; after
    // the particle "を" rather than inside the verb ("はさ|んだ"); where no particle keeps the line full, the kana.
    [InlineData("レタス2枚、トマト1枚をはさんだバーガー", 16, "レタス2枚、|トマト1枚を|はさんだバーガー")]
    [InlineData("ほっぺをつねって", 10, "ほっぺを|つねって")]
    // After the particle even when the line is less full ("ほっぺをつねっ|てみます" cut the verb), never before
    // a formal noun ("ある|もの") nor inside okurigana or a compound ("食べ|たい", "気|分").
    [InlineData("ほっぺをつねってみます", 14, "ほっぺを|つねってみます")]
    [InlineData("今日はかみごたえのあるものが食べたい気分です。", 20, "今日はかみごたえの|あるものが食べたい|気分です。")]
    // The polite "お" stays with its word ("お|願い").
    [InlineData("ストロー1本、マスタード1つをお願いします。", 32, "ストロー1本、マスタード1つを|お願いします。")]
    // One short word does not stand alone on the last line: one more word goes down with it, while the line
    // before keeps half the measure.
    [InlineData("Бургер был вкусный, а картошка остыла сразу.", 38, "Бургер был вкусный, а картошка|остыла сразу.")]
    [InlineData("The burger was great and the fries were hot too.", 44, "The burger was great and the fries were|hot too.")]
    // A word that fills the last line well enough, or a line before that would be left short, stays as it is.
    [InlineData("Бургер был вкусный. Обслуживание отличное.", 28, "Бургер был вкусный.|Обслуживание отличное.")]
    [InlineData("Very good.", 6, "Very|good.")]
    // A Russian one-letter word goes down with the word after it, and a dash never starts a line.
    [InlineData("Со мной вся команда. А мне пока бургер.", 22, "Со мной вся команда.|А мне пока бургер.")]
    [InlineData("Мне, пожалуйста, лист салата и помидор, а к нему картошку.", 31, "Мне, пожалуйста, лист салата|и помидор, а к нему картошку.")]
    [InlineData("бургер на булочке — две котлеты", 18, "бургер на|булочке — две|котлеты")]
    // An English article goes down with its noun.
    [InlineData("plus fries, a drink, salt, a straw and ketchup.", 29, "plus fries, a drink, salt,|a straw and ketchup.")]
    // A sentence's end is a better place than a comma after it.
    [InlineData("フライドポテトが焦げていて残念でした。バーガー、最高においしかったです！", 48, "フライドポテトが焦げていて残念でした。|バーガー、最高においしかったです！")]
    // A particle does not start a line ("味|を") while an earlier place keeps the line 0.3 full.
    [InlineData("子どものころの味をもう一度", 16, "子どものころの|味をもう一度")]
    // A signed number stays with the words before it ("들어가면 | -1" put the penalty on the next line).
    [InlineData("재료가 들어가면 -1, 빠진 사이드 -0.5", 16, "재료가|들어가면 -1,|빠진 사이드 -0.5")]
    [InlineData("パンはおいしい", 10, "パンは|おいしい")]
    // Chinese: an item's name stays whole ("汉|堡面包", "辣味香|肠"), and in text without spaces a sentence's
    // end is worth one more line.
    [InlineData("这家店就像一台时光机。我要一个用三明治面包做的汉堡，夹一块鸡肉饼、两片生菜、一片酸黄瓜和一片辣味香肠，外加一根热狗肠、一包盐和一包蒜香蛋黄酱。", 50, "这家店就像一台时光机。|我要一个用三明治面包做的汉堡，夹一块鸡肉饼、|两片生菜、一片酸黄瓜和一片辣味香肠，|外加一根热狗肠、一包盐和一包蒜香蛋黄酱。")]
    [InlineData("那是真的生菜吗？看起来好新鲜。我要一个用汉堡面包做的汉堡，夹一块鸡肉饼、一片生菜和一片番茄，外加一份薯条、一杯饮料、一包盐、一根吸管和一包蛋黄酱。", 56, "那是真的生菜吗？看起来好新鲜。|我要一个用汉堡面包做的汉堡，夹一块鸡肉饼、|一片生菜和一片番茄，外加一份薯条、一杯饮料、一包盐、|一根吸管和一包蛋黄酱。")]
    // A line does not open with a stray piece of the phrase before ("砸|了。"): it goes down with what it belongs to.
    [InlineData("我们不然口碑就砸了。我要两个汉堡。", 16, "我们不然口碑|就砸了。|我要两个汉堡。")]
    // Japanese: "でした" is one word ("バーガーで|した"), and kanji touching katakana too ("ピリ辛|ソーセージ").
    [InlineData("最高においしいバーガーでした！接客は丁寧です。", 26, "最高においしい|バーガーでした！|接客は丁寧です。")]
    [InlineData("ピクルス、ピリ辛ソーセージ、目玉焼きをはさんだバーガー", 18, "ピクルス、|ピリ辛ソーセージ、|目玉焼きをはさんだ|バーガー")]
    // Korean breaks at spaces; the no-break spaces inside "두 장" hold the number to its counter.
    [InlineData("소고기 패티\u00A0두\u00A0장, 양상추\u00A0한\u00A0장 넣은 버거 주세요.", 30, "소고기 패티\u00A0두\u00A0장,|양상추\u00A0한\u00A0장 넣은 버거 주세요.")]
    public void Lines_end_where_a_reader_pauses(string text, float width, string expected)
    {
        var starts = new int[16];
        var ends = new int[16];
        var widths = new float[16];

        var n = LineBreaks.Lay(text, 1f, width, true, (c, _) => c >= '\u2E80' ? 2f : 1f, starts, ends, widths);

        Assert.Equal(expected, string.Join("|", Enumerable.Range(0, n).Select(i => text[starts[i]..ends[i]])));
        Assert.All(Enumerable.Range(0, n), i => Assert.True(widths[i] <= width, $"line {i} is {widths[i]} wide"));
    }

    // A label in a fixed box (a table's header, a button) shrinks before it cuts a word; a word is cut only
    // when it alone is wider than the box at the floor (half the size). One unit a letter at size 1.
    [Theory]
    // "Посетители" is 10 wide: at 0.92^3 = 0.7787 it is 7.8 and fits 8 on one line, not "Посетите|ли".
    [InlineData("Посетители", 8f, 3f, 0.778688f, "Посетители")]
    // Two words break at their space and need no shrinking.
    [InlineData("Средний чек", 8f, 3f, 1f, "Средний|чек")]
    // 15 letters are 7.5 wide at the floor, wider than 5: shrinking would not keep the word whole.
    [InlineData("Антидепрессанты", 5f, 10f, 1f, "Антид|епрес|санты")]
    public void A_label_in_a_box_shrinks_before_it_cuts_a_word(string text, float width, float height, float size, string expected)
    {
        var starts = new int[16];
        var ends = new int[16];
        var widths = new float[16];

        var laid = LineBreaks.Fit(text, 1f, width, height, true, true, (_, s) => s, starts, ends, widths, out var n);

        Assert.Equal(size, laid, 4);
        Assert.Equal(expected, string.Join("|", Enumerable.Range(0, n).Select(i => text[starts[i]..ends[i]])));
    }
}
