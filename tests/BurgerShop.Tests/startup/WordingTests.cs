using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Startup;

/// <summary>Money, particles and review phrases as each language writes them.</summary>
public class WordingTests
{
    // Whole amounts without decimals, any other with its cents; the sign and the decimal mark where the
    // language puts them, whatever the system's number format ("" is the invariant one of C.UTF-8).
    [Theory]
    [InlineData("en-US", "en-US", 27.9f, "$27.90")]
    [InlineData("en-US", "tr-TR", 27.9f, "$27.90")]
    [InlineData("ru-RU", "", 32.06f, "32,06\u00A0$")]
    [InlineData("tr-TR", "en-US", 27.9f, "27,90\u00A0$")]
    [InlineData("ja-JP", "ru-RU", 0.5f, "$0.50")]
    [InlineData("en-US", "en-US", 20f, "$20")]
    [InlineData("en-US", "en-US", -1.2f, "-$1.20")]
    [InlineData("en-US", "en-US", -0.001f, "$0")]
    [InlineData("tr-TR", "tr-TR", 27.9f, "27,90\u00A0$")]
    [InlineData("ru-RU", "ru-RU", -1.2f, "-1,20\u00A0$")]
    [InlineData("zh-Hans", "zh-CN", 18.6f, "$18.60")]
    [InlineData("ko-KR", "ko-KR", 1234.5f, "$1234.50")]
    public void Money_is_written_by_language_and_number_format(string language, string culture, float amount, string expected)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), culture, language);

        Assert.Equal(expected, Wording.Money(game.Store, game.Scene.Services.Numbers, amount));
    }

    // The reviews panel writes each stored score and the average (3.5 and 4 average 3.8: 37.5 rounds to 38)
    // with the language's decimal mark, whatever the number format the score was stored in.
    [Theory]
    [InlineData("", "ru-RU", "3.5", "3,5", "3,8")]
    [InlineData("tr-TR", "tr-TR", "3,5", "3,5", "3,8")]
    [InlineData("tr-TR", "en-US", "3,5", "3.5", "3.8")]
    public void Review_scores_take_the_languages_decimal_mark(string culture, string language, string stored, string badge, string average)
    {
        var store = ShopGame.Finished(3);
        store.SetString(Keys.Yorumlar, stored + ":a. |4:b. |");
        var game = ShopGame.Open(store, culture, language);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);

        Assert.Equal(badge, game.Driver.LabelText("Puan 0"));
        Assert.Equal(average, game.Driver.LabelText("ortalama"));
    }

    // Day 3 with one customer: rent (1 / 5 + 1) x 1 = 1.2, said after the action it is paid for.
    [Theory]
    [InlineData("en-US", "en-US", "End the Day (-$1.20)")]
    [InlineData("tr-TR", "tr-TR", "Günü Bitir (-1,20\u00A0$)")]
    [InlineData("ja-JP", "ja-JP", "営業終了（-$1.20）")]
    public void The_rent_follows_the_end_of_day_action(string language, string culture, string expected)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), culture, language);

        Assert.Equal(expected, game.Driver.LabelText("bitirText"));
    }

    [Theory]
    [InlineData("소고기 패티이/가 덜 익었어요.", "소고기 패티가 덜 익었어요.")]
    [InlineData("달걀이/가 덜 익었어요.", "달걀이 덜 익었어요.")]
    [InlineData("베이컨을/를 주세요. 치즈을/를 주세요.", "베이컨을 주세요. 치즈를 주세요.")]
    [InlineData("버거은/는 맛있어요.", "버거는 맛있어요.")]
    [InlineData("닭다리으로/로, 빵으로/로, 케밥과/와 마일으로/로", "닭다리로, 빵으로, 케밥과 마일로")]
    [InlineData("TV이/가 있어요.", "TV이/가 있어요.")]
    [InlineData("1을/를, 2을/를, 3을/를, 4이/가, 6이/가, 9은/는", "1을, 2를, 3을, 4가, 6이, 9는")]
    [InlineData("10을/를, 20이/가, 100이/가, 1000을/를, 10000이/가", "10을, 20이, 100이, 1000을, 10000이")]
    [InlineData("$3.50을/를, 27,95이/가, 1,000이/가", "$3.50을, 27,95가, 1,000이")]
    [InlineData("1으로/로, 3으로/로, 7으로/로, 10으로/로", "1로, 3으로, 7로, 10으로")]
    [InlineData("이/가", "이/가")]
    public void Korean_particles_follow_the_last_sound(string text, string expected)
    {
        Assert.Equal(expected, KoreanParticles.Choose(text));
    }

    // The judge stores the label as it stands; the panel puts it into the sentence as the language would.
    [Theory]
    [InlineData("en-US", "The Beef Patty came out raw. The rest was spot on. ", "The beef patty came out raw. The rest was fine, though. ")]
    [InlineData("en-US", "Someone burnt the Onion Rings. Delicious burger! ", "Someone burnt the onion rings. Still, the burger was delicious! ")]
    [InlineData("tr-TR", "Tavuk Köfte pişmemişti. Servis harikaydı. ", "Tavuk köfte pişmemişti. Servis harikaydı. ")]
    [InlineData("ko-KR", "소고기 패티이/가 덜 익었어요. 달걀이/가 다 타 버렸어요. ", "소고기 패티가 덜 익었어요. 달걀이 다 타 버렸어요. ")]
    public void A_review_shows_the_item_as_the_sentence_wants_it(string language, string stored, string shown)
    {
        var store = ShopGame.Finished(3);
        store.SetString(Keys.Yorumlar, "3.5:" + stored + "|");
        var game = ShopGame.Open(store, language: language);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);

        Assert.Equal(shown, game.Driver.LabelText("Yorum 0"));
    }

    private static readonly Dictionary<string, string[]> FunctionWords = new(StringComparer.Ordinal)
    {
        ["en"] = ["a", "an", "the", "my", "i", "was", "of", "on", "had", "been", "it", "came", "out"],
        ["tr"] = ["bir"],
        ["ru"] = ["в", "был", "была", "было", "на", "и", "не", "то", "что", "так", "же"],
    };

    // Every review the judge can write: the dirty, raw and burnt phrases, the bread, one burger phrase (or
    // none when the burger is missing) and one side phrase. No word but the small function words comes twice.
    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    [InlineData("ru")]
    public void No_review_says_the_same_word_twice(string code)
    {
        var t = LanguageTable.Load(code).Texts.ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
        var checkedReviews = 0;
        foreach (var review in JudgedReviews.Every(k => t[k], TextKeys.Et, TextKeys.Patates))
        {
            var twice = JudgedReviews.Twice(review, FunctionWords[code]);
            Assert.True(twice.Count == 0, $"{code}: \"{string.Join(", ", twice)}\" twice in \"{review}\"");
            checkedReviews++;
        }

        Assert.Equal(JudgedReviews.Count, checkedReviews);
    }
}
