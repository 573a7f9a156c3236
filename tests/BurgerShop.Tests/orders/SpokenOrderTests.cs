/*
 * Checks the sentences built from an order in six languages, along with item titles, the day label
 * and the way stored reviews are shown. Most tests open a finished game in one language, put a
 * fixed order on the shop with Counter.SetOrder and pass a template from the stored dialogs to
 * OrderLine. Two theories call OrderSentence.Say directly with their own template, amounts and
 * grammar, which needs no open shop. Dialog templates are stored as one string with a bar after
 * each, and tests pick them by position, so reordering them changes what is expected.
 */
using BurgerShop.Kitchen;
using BurgerShop.Orders;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>What a customer says in each translated language, and the titles and day label formed per language.</summary>
public class SpokenOrderTests
{
    /// <summary>
    /// The short code selects texts and language tables; the tag is the culture the game is opened
    /// with.
    /// </summary>
    public static TheoryData<string, string> Translated => new()
    {
        { "tr", "tr-TR" }, { "en", "en-US" }, { "zh", "zh-Hans" }, { "ja", "ja-JP" }, { "ko", "ko-KR" }, { "ru", "ru-RU" },
    };

    /// <summary>Orders that reach every shape: the smallest, doubles, both patties, no sides at all, everything at once.</summary>
    private static readonly (int Bread, (int Item, int Amount)[] Items)[] Orders =
    [
        (0, [(OrderItems.Et, 1)]),
        (0, [(OrderItems.Et, 1), (OrderItems.Patates, 1)]),
        (1, [(OrderItems.Et, 2), (OrderItems.Marul, 2), (OrderItems.Patates, 1), (OrderItems.Asitli, 1)]),
        (2, [(OrderItems.Tavuk, 2), (OrderItems.Marul, 1), (OrderItems.Peynir, 1), (OrderItems.Barbekü, 1)]),
        (0, [(OrderItems.Et, 1), (OrderItems.Tavuk, 1), (OrderItems.Marul, 2), (OrderItems.Domates, 1)]),
        (1, AllOnce()),
    ];

    /// <summary>
    /// What a slot left empty or a list joined wrongly would leave behind: doubled spaces and
    /// marks, a comma before a full stop, or a conjunction with nothing after it, such as " ve
    /// istiyorum".
    /// </summary>
    private static readonly string[] StraySeparators =
    [
        "  ", " ,", ",,", ", ,", ",.", ", .", "、、", "、。", "，，", "，。", "、，", "，、", "(,", "( ", " )", " .", "—,", "— ,", "和。", "和，", " и)", " ve istiyorum",
    ];

    /// <summary>
    /// Runs the full cross of orders and templates, so a new template is covered without a new row
    /// as long as LanguageTable.TemplateCount agrees.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translated))]
    public void Every_template_filled_with_every_order_reads_clean(string code, string tag)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), language: tag);
        var shop = game.Shop();
        // A bar closes the last template as well, so the final piece is empty and is cut off
        // before counting.
        var templates = game.Store.GetString(TextKeys.Dialogs).Split('|')[..^1];
        Assert.Equal(LanguageTable.TemplateCount, templates.Length);

        // The font atlas holds the letters of the game's texts; an assembled line may show no others.
        var letters = new HashSet<char>();
        foreach (var (text, language) in GameTexts.All())
        {
            // Texts without a language belong to every game; those of other languages are left
            // out, so that a letter borrowed from them is caught.
            if (language is null || language == code)
                letters.UnionWith(text);
        }

        foreach (var (bread, items) in Orders)
        {
            Counter.SetOrder(shop, bread, items);
            for (var t = 0; t < templates.Length; t++)
            {
                var line = shop.OrderLine(templates[t]);
                // A "<" left over means a placeholder such as <ekmek> or <siparis> was not
                // replaced.
                Assert.DoesNotContain("<", line, StringComparison.Ordinal);
                Assert.DoesNotContain("{", line, StringComparison.Ordinal);
                // Spaces, digits and punctuation are checked as well as letters, since the line is
                // walked character by character.
                Assert.All(line, c => Assert.True(letters.Contains(c), $"{code}: '{c}' has no glyph in \"{line}\""));
                foreach (var stray in StraySeparators)
                {
                    Assert.False(line.Contains(stray, StringComparison.Ordinal), $"{code} template {t}: \"{stray}\" in \"{line}\"");
                }
            }
        }
    }

    // Template 1, a sandwich bread with two beef patties, two lettuce leaves, tomato and onion, fries, ketchup
    // and mayonnaise: the doubles are where agreement, counters and spoken numbers show; the sides where the
    // frame asks for a case.
    [Theory]
    [InlineData("tr-TR", "Siparişim şöyle, sandviç ekmeği arasında iki\u00A0köfte, iki\u00A0yaprak marul, domates ve soğan olan bir burger, yanında patates kızartması, ketçap ve mayonez istiyorum.")]
    [InlineData("zh-Hans", "我要一个用三明治面包做的汉堡，夹两块牛肉饼、两片生菜、一片番茄和一片洋葱，外加一份薯条、一包番茄酱和一包蛋黄酱。")]
    [InlineData("ja-JP", "サンドイッチパンにビーフパティ2枚、レタス2枚、トマト、玉ねぎをはさんだバーガー1つと、フライドポテト、ケチャップ、マヨネーズをお願いします。")]
    [InlineData("ko-KR", "샌드위치\u00A0빵에 소고기\u00A0패티\u00A0두\u00A0장, 양상추\u00A0두\u00A0장, 토마토\u00A0한\u00A0조각, 양파\u00A0한\u00A0조각 넣은 버거 하나랑 감자튀김, 케첩, 마요네즈 주세요.")]
    [InlineData("ru-RU", "Мне, пожалуйста, бургер на хлебе для сэндвича с двумя говяжьими котлетами, двумя листьями салата, помидором и луком, а к нему картошку\u00A0фри, кетчуп и майонез.")]
    [InlineData("en-US", "I'd like a burger with two beef patties, two lettuce leaves, tomato and onion on sandwich bread, plus fries, ketchup and mayonnaise.")]
    public void The_order_is_said_as_the_language_says_it(string tag, string sentence)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), language: tag);
        var shop = game.Shop();
        Counter.SetOrder(shop, 1, (OrderItems.Et, 2), (OrderItems.Marul, 2), (OrderItems.Domates, 1), (OrderItems.Soğan, 1), (OrderItems.Patates, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1));

        // Only the end is compared, which leaves the start of the line free. Template 1 has to
        // stay the second one in each language's dialogs for these sentences to fit.
        Assert.EndsWith(sentence, shop.OrderLine(game.Store.GetString(TextKeys.Dialogs).Split('|')[1]), StringComparison.Ordinal);
    }

    // One side among the sides: a Russian customer asks for it in the accusative ("сосиску"), an English one
    // with its article.
    [Theory]
    [InlineData("ru-RU", "с куриной котлетой, а к нему сосиску.")]
    [InlineData("en-US", "with a chicken patty on a donut bun, plus a frankfurter, please?")]
    [InlineData("tr-TR", "arasında tavuk köfte olan bir burger, yanında sosis istiyorum.")]
    public void A_side_takes_the_form_the_sentence_frame_asks_for(string tag, string end)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), language: tag);
        var shop = game.Shop();
        // Bread 2 is the donut bun. With a single side there is no list to join, so the side's own
        // form shows directly after the lead.
        Counter.SetOrder(shop, 2, (OrderItems.Tavuk, 1), (OrderItems.Sosis, 1));

        Assert.EndsWith(end, shop.OrderLine(game.Store.GetString(TextKeys.Dialogs).Split('|')[5]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("tr-TR", "Siparişim hamburger ekmeği arasında köfte olan 1 hamburger istiyorum.")]
    [InlineData("zh-Hans", "我要一个用汉堡面包做的汉堡，夹一块牛肉饼。")]
    [InlineData("ja-JP", "バーガーバンズにビーフパティをはさんだバーガーを1つお願いします。")]
    [InlineData("ko-KR", "햄버거\u00A0빵에 소고기\u00A0패티\u00A0한\u00A0장 넣은 버거 하나 주세요.")]
    [InlineData("ru-RU", "Мне, пожалуйста, бургер на классической булочке с говяжьей котлетой.")]
    [InlineData("en-US", "I'd like a burger with a beef patty on a burger bun.")]
    public void An_order_without_sides_leaves_no_lead_behind(string tag, string sentence)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), language: tag);
        var shop = game.Shop();
        // Without sides the <ek> slot is empty, and its lead, such as "plus" or "yanında", has to
        // go with it while the sentence still closes properly.
        Counter.SetOrder(shop, 0, (OrderItems.Et, 1));

        Assert.EndsWith(sentence, shop.OrderLine(game.Store.GetString(TextKeys.Dialogs).Split('|')[0]), StringComparison.Ordinal);
    }

    // Where the frame puts the filling after "с", the items the grammar gives "with" forms take the
    // instrumental, numbers too ("с двумя говяжьими котлетами"); an item without them keeps its form.
    [Theory]
    [InlineData(2, 1, 0, "Мне бургер на классической булочке с двумя говяжьими котлетами и сыром.")]
    [InlineData(1, 0, 0, "Мне бургер на классической булочке с говяжьей котлетой.")]
    [InlineData(12, 0, 1, "Мне бургер на классической булочке с 12 говяжьими котлетами и лист салата.")]
    public void A_russian_filling_takes_the_case_of_its_frame(int et, int peynir, int marul, string sentence)
    {
        // The grammar file is read from the source tree and changed only in memory, so the
        // expected sentences rest on the forms set here and not on which "with" forms the file
        // has.
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(Architecture.SourceMap.SourceRoot(), "startup", "grammar", "ru.json")))!;
        // The first form is for one, the second for more: an amount of 1 gives "говяжьей
        // котлетой", 2 and 12 give "говяжьими котлетами".
        root["items"]![TextKeys.Et]!["with"] = new System.Text.Json.Nodes.JsonArray("говяжьей котлетой", "говяжьими котлетами");
        root["items"]![TextKeys.Peynir]!["with"] = new System.Text.Json.Nodes.JsonArray("сыром", "порциями сыра");
        // With no "with" forms, lettuce falls back to its ordinary form, so the third row ends in
        // "лист салата".
        root["items"]![TextKeys.Marul]!.AsObject().Remove("with");
        var grammar = LanguageGrammar.Parse("ru", root.ToJsonString());
        var texts = LanguageTable.Load("ru").Texts.ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
        // Indexed by the OrderItems constants; an item left at 0 is not mentioned in the sentence.
        var amounts = new int[OrderItems.Count];
        amounts[OrderItems.Et] = et;
        amounts[OrderItems.Peynir] = peynir;
        amounts[OrderItems.Marul] = marul;

        // The number follows the case too: 2 is spoken as "двумя", while 12 is written in digits.
        Assert.Equal(sentence, OrderSentence.Say("Мне бургер на <ekmek> с <siparis><ek>.", 0, amounts, k => texts[k], grammar));
        // A grammar in which some items have "with" forms and others don't must still pass the
        // check.
        Assert.Empty(GrammarCheck.Problems(grammar, LanguageTable.Load("ru")));
    }

    // Japanese rewrites the close by the template's particle: "バーガー1つ<ek>を" speaks the count after it,
    // "1つ<ek>で" keeps it; a template takes the first rewrite it holds.
    [Theory]
    [InlineData("<ekmek>に<siparis>をはさんだバーガー1つ<ek>をください。", "バーガーバンズにビーフパティをはさんだバーガーを1つください。")]
    [InlineData("<ekmek>に<siparis>をはさんだバーガー1つ<ek>でお願いします。", "バーガーバンズにビーフパティをはさんだバーガー1つでお願いします。")]
    [InlineData("<ekmek>に<siparis>をはさんだバーガー1つ<ek>にします。", "バーガーバンズにビーフパティをはさんだバーガー1つにします。")]
    public void A_japanese_order_without_sides_takes_the_rewrite_its_template_holds(string template, string sentence)
    {
        // One patty and no sides: the empty <ek> slot is what brings the rewrite of the close into
        // play.
        var amounts = new int[OrderItems.Count];
        amounts[OrderItems.Et] = 1;

        var texts = LanguageTable.Load("ja").Texts.ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);

        // The text before <ek> is the same in the three templates, so the particle after it
        // decides: を moves "1つ" behind it, で and に leave the count where it stands.
        Assert.Equal(sentence, OrderSentence.Say(template, 0, amounts, k => texts[k], LanguageGrammar.For("ja")));
    }

    [Theory]
    [InlineData("ko-KR", "햄버거\u00A0빵: ", "랑")]
    [InlineData("zh-Hans", "汉堡面包：", "，外加")]
    [InlineData("tr-TR", "hamburger ekmeği: ", "yanında")]
    public void Without_templates_the_order_is_one_list_after_the_bread(string tag, string start, string lead)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 20f, 3), language: tag);
        game.OpenShop();
        // The templates are removed before the customer is touched, because the line is put
        // together at that moment; the shop then falls back to bread, colon and list.
        game.Store.SetString(TextKeys.Dialogs, string.Empty);
        Counter.TouchCustomer(game);

        var line = game.Shop().dialog;
        Assert.StartsWith(start, line, StringComparison.Ordinal);
        // The lead belongs to a sentence with sides and must not turn up in a plain list. The
        // order is not set here, so just the start and the absence of lead and placeholder are
        // compared.
        Assert.DoesNotContain(lead, line, StringComparison.Ordinal);
        Assert.DoesNotContain("<", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en-US", "Raw Beef Patty", "Burnt Beef Patty", "Day 3")]
    [InlineData("tr-TR", "Pişmemiş Köfte", "Yanmış Köfte", "3. Gün")]
    [InlineData("zh-Hans", "生牛肉饼", "烧焦的牛肉饼", "第3天")]
    [InlineData("ja-JP", "生のビーフパティ", "焦げたビーフパティ", "3日目")]
    [InlineData("ko-KR", "덜 익은 소고기\u00A0패티", "탄 소고기\u00A0패티", "영업 3일차")]
    [InlineData("ru-RU", "Сырая говяжья котлета", "Подгоревшая говяжья котлета", "День 3")]
    public void Titles_and_the_day_label_are_formed_per_language(string tag, string raw, string burnt, string day)
    {
        var game = ShopGame.Open(ShopGame.Finished(3), language: tag);

        Assert.Equal(day, game.Driver.LabelText("GünText"));
        // A fresh "Et" is the raw stage, so its descriptor supplies the raw title. The burnt title
        // comes from Wording and is formed from the item's text key.
        Assert.Equal(raw, ItemDescriptor.Title(ItemDescriptor.Fresh(ItemCatalog.Find("Et")!, game.Store)));
        Assert.Equal(burnt, Wording.BurntTitle(game.Store, TextKeys.Et));
    }

    // The stored list keeps the phrases' trailing spaces (each is appended to the next); only the panel drops
    // them where sentences end in full-width marks.
    [Theory]
    [InlineData("zh-Hans", "3.5:面包用错了。 汉堡很好吃！ 服务很棒。 |", "面包用错了。不过汉堡很好吃！服务也很棒。")]
    [InlineData("ja-JP", "3:バーガーのパンが違いました。 サービスが良かったです。 |", "バーガーのパンが違いました。サービスが良かったです。")]
    [InlineData("en-US", "4:Delicious burger! The rest was spot on. |", "Delicious burger! The rest was spot on. ")]
    [InlineData("ru-RU", "4:Бургер был вкусный, спасибо. Обслуживание понравилось. |", "Бургер был вкусный, спасибо. Обслуживание понравилось. ")]
    public void Reviews_show_without_gaps_the_language_does_not_write(string tag, string stored, string shown)
    {
        var store = ShopGame.Finished(3);
        // The review is stored before the game opens, in the form the shop writes: score, colon,
        // phrases, closing bar.
        store.SetString(Keys.Yorumlar, stored);
        var game = ShopGame.Open(store, language: tag);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);

        // The score and the bar are not part of the text. In Chinese the panel also links the
        // sentences: "汉堡很好吃！" after a complaint becomes "不过汉堡很好吃！", and the praise after it gains
        // "也".
        Assert.Equal(shown, game.Driver.LabelText("Yorum 0"));
        // Showing a review must not rewrite it: the spaces and the original phrases stay in the
        // store.
        Assert.Equal(stored, game.Store.GetString(Keys.Yorumlar));
    }

    /// <summary>
    /// Orders one of everything except Tavuk, so this largest order has a single kind of patty;
    /// both kinds together are covered by another entry of Orders. The loop runs to
    /// OrderItems.Count, so a newly added item joins by itself.
    /// </summary>
    private static (int, int)[] AllOnce()
    {
        var all = new List<(int, int)>();
        for (var i = 0; i < OrderItems.Count; i++)
        {
            if (i != OrderItems.Tavuk)
                all.Add((i, 1));
        }

        return [.. all];
    }
}
