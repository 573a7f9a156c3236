using System.Text.Json.Nodes;
using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Startup;
using BurgerShop.Tests.Architecture;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// A review list says each kind of review in turn in the ways its language has for it, the same way every time
/// the same list is shown; raw and burnt food is spoken of in the item's gender.
/// </summary>
public class ReviewVariantTests
{
    private static IPreferenceStore Store(string tag) => LanguageGames.Day3(tag).Store;

    private static string List(params string[] reviews) => string.Concat(reviews.Select(r => "5:" + r + "|"));

    [Fact]
    public void Four_good_reviews_in_a_row_read_four_ways_the_oldest_in_the_table_words()
    {
        var good = "Delicious burger! The rest was spot on. ";

        var shown = ShownReviews.All(Store("en-US"), List(good, good, good, good));

        // Newest first; the oldest says the table's phrases.
        Assert.Equal(
            [
                "Really tasty burger. The sides were great too. ",
                "That burger was amazing! No complaints about the rest. ",
                "Best burger I've had in ages! Everything else was just right. ",
                "Delicious burger! The rest was spot on. ",
                string.Empty,
            ],
            shown);
    }

    [Fact]
    public void A_fifth_review_of_a_kind_comes_round_to_the_first_way_and_each_set_of_ways_keeps_its_own_turn()
    {
        var good = "Delicious burger! The rest was spot on. ";
        var bread = "They used the wrong bread. Delicious burger! The rest was spot on. ";

        var shown = ShownReviews.All(Store("en-US"), List(good, bread, good, good, good));

        // "The rest was spot on." was said plainly by the four older reviews: its fifth turn is its first way.
        // The burger's praise after the bread's complaint took a way of the after-complaint set, so the plain
        // set has had three turns and the newest takes its fourth way.
        Assert.Equal("Really tasty burger. The rest was spot on. ", shown[0]);
        Assert.Equal("They used the wrong bread. Still, the burger was delicious! The sides were great too. ", shown[1]);
    }

    [Fact]
    public void The_same_stored_list_reads_the_same_after_a_restart()
    {
        var store = ShopGame.Finished(3);
        var raw = "The Beef Patty came out raw. The rest was spot on. ";
        store.SetString(Keys.Yorumlar, List(raw, raw, raw));
        string[] Rows(TestGame game)
        {
            game.Driver.Click("Reviews");
            game.Driver.Seconds(0.5f);
            return [game.Driver.LabelText("Yorum 0"), game.Driver.LabelText("Yorum 1"), game.Driver.LabelText("Yorum 2")];
        }

        var first = Rows(ShopGame.Open(store, language: "en-US"));
        var again = Rows(ShopGame.Open(store, language: "en-US"));

        Assert.Equal(
            ["The beef patty came out undercooked. Everything else was fine, though. ", "They served the beef patty raw. At least the rest was right. ", "The beef patty came out raw. The rest was fine, though. "],
            first);
        Assert.Equal(first, again);
        Assert.Equal(List(raw, raw, raw), store.GetString(Keys.Yorumlar));
    }

    [Fact]
    public void A_way_that_repeats_a_word_of_the_review_is_passed_over()
    {
        // The fourth ways of both phrases would say "asked" twice; the side phrase takes its next way.
        var review = "My burger was missing something. There was an item on my tray I never ordered. ";
        var older = new[] { review, review, review };

        var shown = Wording.ShownReview(Store("en-US"), review, older);

        Assert.Equal("Not everything I asked for made it into the burger. There was an item on my tray I never ordered. ", shown);
    }

    // A language with only the table's phrase shows it at every place of the list.
    [Theory]
    [InlineData("ru-RU", "Бургер был очень вкусный. Обслуживание понравилось. ")]
    [InlineData("tr-TR", "Burgerim nefisti. Servis harikaydı. ")]
    public void Without_further_ways_every_row_keeps_the_table_phrase(string tag, string review)
    {
        var shown = ShownReviews.All(Store(tag), List(review, review, review));

        Assert.Equal([review, review, review, string.Empty], shown);
    }

    /// <summary>The Russian grammar with some cookables given another gender, and the store's labels to match.</summary>
    private static (IPreferenceStore Store, LanguageGrammar Grammar) Russian(params (string Key, string Label, string Gender)[] items)
    {
        var store = ShopGame.Finished(3);
        ShopGame.Open(store, language: "ru-RU");
        var root = JsonNode.Parse(File.ReadAllText(GrammarFile("ru")))!;
        foreach (var (key, label, gender) in items)
        {
            store.SetString(key, label);
            root["items"]![key]!["gender"] = gender;
            root["items"]![key]!["forms"]![0] = Wording.SentenceCase("lowerFirst", label);
        }

        return (store, LanguageGrammar.Parse("ru", root.ToJsonString()));
    }

    private static string GrammarFile(string code) => Path.Combine(SourceMap.SourceRoot(), "startup", "grammar", code + ".json");

    [Theory]
    [InlineData("c_sosis", "Суджук", "m", "Суджук оказалась сырой. ", "Суджук оказался сырым. ")]
    [InlineData("c_sosis", "Суджук", "m", "Суджук подгорела. ", "Суджук подгорел. ")]
    [InlineData("c_soğan halkası", "Луковые кольца", "pl", "Луковые кольца оказалась сырой. ", "Луковые кольца оказались сырыми. ")]
    [InlineData("c_soğan halkası", "Луковые кольца", "pl", "Луковые кольца подгорела. ", "Луковые кольца подгорели. ")]
    [InlineData("c_tamtavuk", "Жаркое", "n", "Жаркое подгорела. Обслуживание понравилось. ", "Жаркое подгорело. Обслуживание понравилось. ")]
    [InlineData("c_et", "Говяжья котлета", "f", "Говяжья котлета оказалась сырой. ", "Говяжья котлета оказалась сырой. ")]
    public void A_russian_spoiled_phrase_agrees_with_the_item(string key, string label, string gender, string stored, string shown)
    {
        var (store, grammar) = Russian((key, label, gender));

        Assert.Equal(shown, ReviewVariants.Vary(store, grammar, stored, []));
    }

    // A review names the food as a customer says it: the egg, not the fried egg, when raw; the kebab, not a
    // portion of it; two such foods share the phrase for many.
    [Theory]
    [InlineData("Яичница оказалась сырой. Обслуживание понравилось. ", "Яйцо оказалось сырым. Обслуживание понравилось. ")]
    [InlineData("Яичница подгорела. Обслуживание понравилось. ", "Яичница подгорела. Обслуживание понравилось. ")]
    [InlineData("Порция кебаба подгорела. Бургер был очень вкусный. ", "Кебаб подгорел. Зато бургер был очень вкусный. ")]
    [InlineData("Порция кебаба оказалась сырой. Порция луковых колец оказалась сырой. ", "Кебаб и луковые кольца оказались сырыми. ")]
    [InlineData("Полоска бекона оказалась сырой. Порция крылышек подгорела. ", "Бекон оказался сырым. Крылышки подгорели. ")]
    public void A_russian_review_names_the_food_as_a_customer_does(string stored, string shown)
    {
        Assert.Equal(shown, Wording.ShownReview(Store("ru-RU"), stored));
    }

    // Only the first praise after a complaint turns to it; a praise with no complaint before it stays plain,
    // and a praise after another says "too" where the language has a way for it.
    [Theory]
    [InlineData("en-US", "They used the wrong bread. Delicious burger! The rest was spot on. ", "They used the wrong bread. Still, the burger was delicious! The rest was spot on. ")]
    [InlineData("en-US", "My burger was missing something. The rest was spot on. ", "My burger was missing something. The rest was fine, though. ")]
    [InlineData("en-US", "Delicious burger! Part of my order never came. ", "Delicious burger! Part of my order never came. ")]
    [InlineData("ko-KR", "소고기 패티이/가 덜 익었어요. 서비스가 좋았어요. ", "소고기 패티가 덜 익었어요. 그래도 서비스는 좋았어요. ")]
    [InlineData("ko-KR", "빵 종류가 잘못됐어요. 버거가 맛있었어요. 서비스가 좋았어요. ", "빵 종류가 잘못됐어요. 그래도 버거는 맛있었어요. 서비스도 좋았어요. ")]
    [InlineData("ko-KR", "버거가 맛있었어요. 서비스가 좋았어요. ", "버거가 맛있었어요. 서비스도 좋았어요. ")]
    [InlineData("ja-JP", "パンの種類が注文と違いました。 最高においしいバーガーでした！ 接客は丁寧で感じがよかったです。 ", "パンの種類が注文と違いました。でも、バーガーの味は最高でした！接客も丁寧で感じがよかったです。")]
    public void The_first_praise_after_a_complaint_turns_to_it(string tag, string stored, string shown)
    {
        Assert.Equal(shown, Wording.ShownReview(Store(tag), stored));
    }

    [Theory]
    [InlineData("ru-RU", TextKeys.Yumurta, "Сырое яйцо", "Подгоревшая яичница")]
    [InlineData("ru-RU", TextKeys.Patates, "Сырая картошка фри", "Подгоревшая картошка фри")]
    [InlineData("ru-RU", TextKeys.SoğanHalkası, "Сырая порция луковых колец", "Подгоревшая порция луковых колец")]
    [InlineData("en-US", TextKeys.Patates, "Raw Fries", "Burnt Fries")]
    [InlineData("en-US", TextKeys.Bacak, "Raw Chicken Wings", "Burnt Chicken Wings")]
    [InlineData("ja-JP", TextKeys.Yumurta, "生の卵", "焦げた目玉焼き")]
    public void Stage_titles_name_the_item_as_the_language_does(string tag, string key, string raw, string burnt)
    {
        Assert.Equal(raw, Wording.RawTitle(Store(tag), key));
        Assert.Equal(burnt, Wording.BurntTitle(Store(tag), key));
    }

    [Theory]
    [InlineData(TextKeys.Sosis, "Суджук", "m", "Сырой суджук", "Подгоревший суджук")]
    [InlineData(TextKeys.TamTavuk, "Жаркое", "n", "Сырое жаркое", "Подгоревшее жаркое")]
    [InlineData(TextKeys.SoğanHalkası, "Луковые кольца", "pl", "Сырые луковые кольца", "Подгоревшие луковые кольца")]
    public void A_russian_state_word_agrees_with_the_item(string key, string label, string gender, string raw, string burnt)
    {
        var (store, grammar) = Russian((key, label, gender));

        Assert.Equal(raw, Wording.StageTitle(store, grammar, key, raw: true));
        Assert.Equal(burnt, Wording.StageTitle(store, grammar, key, raw: false));
    }

    // Every review the judge can write in English (the dirty, raw and burnt phrases, the bread, a burger
    // phrase or the missing burger, a side phrase), at each turn of the ways: no word but the small ones twice.
    [Fact]
    public void No_english_review_says_a_word_twice_at_any_turn()
    {
        var store = Store("en-US");
        string T(string key) => store.GetString(key);
        string[] small = ["a", "an", "the", "my", "i", "was", "of", "on", "had", "been", "it", "came", "out", "in", "for", "to", "that", "what", "so", "t", "s", "ve", "m"];
        var checkedReviews = 0;
        foreach (var review in JudgedReviews.Every(T, TextKeys.Et, TextKeys.Patates))
        for (var turn = 0; turn < 4; turn++)
        {
            var shown = Wording.ShownReview(store, review, Enumerable.Repeat(review, turn).ToList());
            var twice = JudgedReviews.Twice(shown, small);
            Assert.True(twice.Count == 0, $"\"{string.Join(", ", twice)}\" twice in \"{shown}\"");
            checkedReviews++;
        }

        Assert.Equal(JudgedReviews.Count * 4, checkedReviews);
    }
}
