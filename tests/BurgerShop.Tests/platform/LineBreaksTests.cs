using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.Platform;

public class LineBreaksTests
{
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
}
