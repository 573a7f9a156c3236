using BurgerShop.Startup;

namespace BurgerShop.Tests.Startup;

/// <summary>The checker of the per-language grammars finds what would make an order or a title read wrong.</summary>
public class GrammarCheckTests
{
    /// <summary>
    /// A JSON fragment without its outer braces, so that a row can add its own "items" and close
    /// the object. Its patterns are in order, which leaves the items as the place of the fault.
    /// </summary>
    private const string Counted = """
        "nouns": "asWritten", "list": "、", "one": "1{counter}{noun}", "many": "{n}{counter}{noun}",
        "raw": "{state}{name}", "burnt": "{state}{name}", "day": "第{n}天"
        """;

    private const string Plain = """
        "nouns": "asWritten", "list": ", ", "one": "{noun}", "many": "{n} {noun}",
        "raw": "{state} {name}", "burnt": "{state} {name}", "day": "{day} {n}"
        """;

    /// <summary>
    /// The same kind of fragment for a language with plural forms, where each item needs three
    /// forms instead of a counter.
    /// </summary>
    private const string Russian = """
        "nouns": "lowerFirst", "plural": "ru", "list": ", ", "one": "{noun}", "many": "{n} {noun}",
        "raw": "{state} {noun}", "burnt": "{state} {noun}", "day": "{day} {n}"
        """;

    [Theory]
    [InlineData("zh", "{" + Counted + """, "items": { "c_tavuk": { "counter": "块" } } }""", "item \"c_et\" has no counter")]
    [InlineData("zh", "{" + Counted + """, "items": { "c_nosuch": { "counter": "块" } } }""", "item \"c_nosuch\" is no key of the table")]
    [InlineData("ru", "{" + Russian + """, "items": { "c_et": { "forms": ["котлета", "котлеты", "котлет"] } } }""", "item \"c_et\" reads \"котлета\" in a sentence but \"говяжья котлета\" on its label")]
    [InlineData("ru", "{" + Russian + """, "items": { "c_et": { "forms": ["говяжья котлета", "говяжьи котлеты"] } } }""", "item \"c_et\" needs three forms")]
    [InlineData("ru", "{" + Russian + """, "items": {} }""", "item \"c_marul\" needs three forms")]
    [InlineData("tr", """{ "nouns": "turkish", "list": ", ", "one": "1 {noun}", "many": "{n} {noun}", "raw": "{state} {name}", "burnt": "{state}", "day": "Gün", "noSides": { "find": ", yanında <ek> alayım", "replace": "" } }""", "pattern \"day\" lacks {n}")]
    [InlineData("tr", """{ "nouns": "turkish", "list": ", ", "one": "1 {noun}", "many": "{n} {noun}", "raw": "{state} {name}", "burnt": "{state}", "day": "{n}. Gün" }""", "pattern \"burnt\" names no item")]
    [InlineData("tr", """{ "nouns": "turkish", "list": ", ", "one": "1 {noun}", "many": "{noun}", "raw": "{state} {name}", "burnt": "{state} {name}", "day": "{n}. Gün" }""", "pattern \"many\" says no number")]
    [InlineData("en", """{ "nouns": "lower", "plural": "two", "list": ", ", "one": "{noun}", "many": "{word} {noun}", "raw": "{state} {name}", "burnt": "{state} {name}", "day": "{day} {n}", "items": { "c_et": { "forms": ["a beef patty"] } } }""", "item \"c_et\" needs two forms")]
    [InlineData("tr", """{ "nouns": "turkish", "list": ", ", "one": "1 {noun}", "many": "{n} {noun}", "raw": "{state} {name}", "burnt": "{state} {name}", "day": "{n}. Gün", "noSides": { "find": ", yanında <ek> alayım", "replace": "" } }""", "template 0 holds no no-sides text")]
    [InlineData("tr", """{ "nouns": "upper", "list": ", ", "one": "1 {noun}", "many": "{n} {noun}", "raw": "{state} {name}", "burnt": "{state} {name}", "day": "{n}. Gün" }""", "unknown noun rule \"upper\"")]
    [InlineData("en", "{" + Plain + """, "phrases": { "y_güzel": ["Fine, <oge>. "], "y_cig": ["Raw. "] } }""", "phrase \"y_güzel\": \"Fine, <oge>. \" must not hold <oge>")]
    [InlineData("en", "{" + Plain + """, "phrases": { "y_cig": ["Raw. "] } }""", "phrase \"y_cig\": \"Raw. \" must hold <oge>")]
    [InlineData("ru", "{" + Russian + """, "genders": { "y_cig": { "masc": "<oge> оказался сырым. " } } }""", "gendered text \"y_cig\" has unknown gender \"masc\"")]
    [InlineData("ru", "{" + Russian + """, "genders": { "y_cig": { "m": "оказался сырым. " } } }""", "gendered text \"y_cig\" (m) lacks <oge>")]
    [InlineData("en", "{" + Plain + """, "afterComplaint": { "y_eksik": ["Still. "] } }""", "after-complaint or after-praise phrase \"y_eksik\" is no praise")]
    [InlineData("ja", "{" + Plain + """, "noSides": [ { "find": "1つ<ek>を", "replace": "を1つ" } ] }""", "holds no no-sides text (\"1つ<ek>を\")")]
    [InlineData("en", "{" + Plain + """, "items": { "c_et": { "with": ["a beef patty"] } } }""", "item \"c_et\" needs two \"with\" forms")]
    public void A_broken_grammar_is_reported(string code, string json, string fault)
    {
        // Parse has to accept these grammars, since their JSON is well formed. The faults only
        // show when the content is compared with the table, for example "котлета" against the
        // label "говяжья котлета".
        var problems = GrammarCheck.Problems(LanguageGrammar.Parse(code, json), LanguageTable.Load(code));

        // One fault may come with others: the row that gives only c_tavuk a counter leaves other
        // items without one. So the test looks for the expected message among the problems instead
        // of demanding a single one.
        Assert.Contains(problems, p => p.Contains(fault, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("ru")]
    public void Every_translated_language_has_a_sound_grammar(string code)
    {
        var grammar = LanguageGrammar.For(code);

        // A missing grammar gives null, as it does for English, so this must be ruled out before
        // the check.
        Assert.NotNull(grammar);
        Assert.Empty(GrammarCheck.Problems(grammar, LanguageTable.Load(code)));
    }

    [Fact]
    public void A_foreign_language_number_has_no_grammar_and_keeps_the_plain_shapes()
    {
        Assert.Equal("en", LanguageGrammar.For(1)?.Code);
        Assert.Null(LanguageGrammar.For(17));
        Assert.Null(LanguageGrammar.For("de"));
    }

    [Fact]
    public void A_grammar_file_that_is_no_object_names_itself()
    {
        // The text is valid JSON, but its root is an array. The code "zz" is passed only so that
        // the message can name the file.
        var e = Assert.Throws<InvalidDataException>(() => LanguageGrammar.Parse("zz", "[1, 2]"));

        Assert.Contains("zz.json", e.Message, StringComparison.Ordinal);
    }

    // 1 котлета, 2 котлеты, 5 котлет; 11 to 14 always take the last form.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(11, 2)]
    [InlineData(12, 2)]
    [InlineData(14, 2)]
    [InlineData(21, 0)]
    [InlineData(22, 1)]
    [InlineData(25, 2)]
    [InlineData(111, 2)]
    [InlineData(101, 0)]
    public void Russian_numbers_pick_the_agreeing_form(int n, int form)
    {
        // The last two digits are tested before the last one: 111 ends in 11 and takes form 2,
        // while 101 and 21 end in 1 without being 11 and take form 0.
        Assert.Equal(form, Wording.RussianForm(n));
    }

    [Theory]
    [InlineData("turkish", "Işık İçecek", "ışık içecek")]
    [InlineData("lowerFirst", "Лист салата", "лист салата")]
    [InlineData("asWritten", "Лист салата", "Лист салата")]
    public void Labels_read_in_sentence_case(string rule, string label, string expected)
    {
        // The Turkish rule lowers each word and maps "I" to "ı" and "İ" to "i", which
        // culture-neutral lowering would get wrong. With lowerFirst only the first letter changes,
        // and asWritten returns the label as it is.
        Assert.Equal(expected, Wording.SentenceCase(rule, label));
    }
}
