using BurgerShop.Startup;
using Breaker = System.Action<System.Collections.Generic.List<System.Collections.Generic.KeyValuePair<string, string>>, System.Collections.Generic.List<string>>;

namespace BurgerShop.Tests.Startup;

public class LanguageTableTests
{
    private const string EnglishOrder = " I'd like a burger with <siparis> on <ekmek><ek>.";

    // English customers lead into the burger their own way ("Can I get", "I'll have", "Just") and close it
    // their own way; the burger, its bread and the sides always read in this order.
    private const string EnglishSpokenOrder = " a burger with <siparis> on <ekmek><ek>";
    private static readonly string[] EnglishClosings = [".", "?", "!", ", please.", ", please?"];
    private const string TurkishOrder = " Siparişim <ekmek> arasında <siparis> olan 1 hamburger, yanında <ek> istiyorum.";

    // After the tutorial's fixed first line each Turkish customer leads into the order in their own words
    // ("Siparişim şöyle, ...", "Bana ..."), says it this way from the bread on, and closes it their own way.
    private const string TurkishSpokenOrder = " <ekmek> arasında <siparis> olan bir burger, yanında <ek> ";
    private static readonly string[] TurkishClosings = ["istiyorum.", "alayım.", "lütfen.", "verir misin?", "hazırlar mısın?", "alabilir miyim?"];

    /// <summary>
    /// The codes are written out instead of being taken from LanguageTable.Codes, so a language
    /// dropped from that list still fails here.
    /// </summary>
    public static TheoryData<string> AllCodes => new("tr", "en", "zh", "ja", "ko", "ru");

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void EveryShippedTableIsUsable(string code)
    {
        var table = LanguageTable.Load(code);

        Assert.Equal(code, table.Code);
        // An empty list means that the file passes all the rules that the Faults entries below
        // break one at a time.
        Assert.Empty(table.Problems());
    }

    [Fact]
    public void CodesFollowTheStoredLanguageNumbers()
    {
        // The position in this list is the number saved in the preferences, so tr is 0 and ru is
        // 5. Reordering it or inserting in the middle would give players with a saved number
        // another language.
        Assert.Equal(["tr", "en", "zh", "ja", "ko", "ru"], LanguageTable.Codes);
    }

    // Russian calls the customer one word everywhere, "посетитель"; "гость" in one text and "посетитель" in the
    // next reads as two kinds of people.
    [Fact]
    public void Russian_names_the_customer_with_one_word()
    {
        var table = LanguageTable.Load("ru");
        var texts = table.Texts.Select(t => t.Value).Concat(table.Dialogs)
            .Concat(OwnTexts.All().Where(t => t.Code == "ru").Select(t => t.Text));

        var guests = texts.Where(t => t.Contains("гост", StringComparison.OrdinalIgnoreCase)).ToList();

        Assert.True(guests.Count == 0, string.Join("\n", guests));
        Assert.Contains(table.Texts, t => t.Value == "Новый посетитель");
    }

    [Fact]
    public void EnglishKeysHoldTheirTextsInOrder()
    {
        var table = LanguageTable.Load("en");

        Assert.Equal("English", table.LanguageName);
        // The order is compared too, because Problems reports keys that are out of order against
        // TextKeys.All.
        Assert.Equal(EnglishTexts.Select(t => t.Key), TextKeys.All);
        // Key and text are compared pair by pair, so a changed letter or a lost trailing space in
        // the English file fails here.
        Assert.Equal(EnglishTexts.Select(t => new KeyValuePair<string, string>(t.Key, t.Text)), table.Texts);
    }

    [Theory]
    [InlineData("en", 0, "Hello, and welcome to the tutorial! Thanks for opening this place." + EnglishOrder)]
    [InlineData("en", 1, "Old-fashioned hamburgers are hard to find in 2223. Thanks for opening this place." + EnglishOrder)]
    [InlineData("en", 76, "You know, good reviews bring in more customers. We all read them." + EnglishOrder)]
    [InlineData("en", 78, "Never serve anything burnt or raw, or word gets around." + EnglishOrder)]
    [InlineData("en", 83, "Here's a tip for you. Upgrades from the market bring in more customers." + EnglishOrder)]
    [InlineData("en", 5, "Is this real bread? I've only ever eaten printed bread. Can I try a burger with <siparis> on <ekmek><ek>, please?")]
    [InlineData("tr", 0, "Merhaba Eğiticiye Hoşgeldin. Bu yeri açtığın için teşekkürler." + TurkishOrder)]
    public void FixedTemplatesReadExactly(string code, int index, string expected)
    {
        // The index is the position in the dialogs array of the file, so inserting a line earlier
        // in the file shifts the later ones and breaks these rows.
        Assert.Equal(expected, LanguageTable.Load(code).Dialogs[index]);
    }

    // The sides text is spliced in right after the bread (English) or dropped with its lead when there are no
    // sides (Turkish), so every line must end with the same order sentence, closed in one of the known ways.
    public static TheoryData<string, string, string, string[]> OrderSentences => new()
    {
        { "en", EnglishOrder, EnglishSpokenOrder, EnglishClosings },
        { "tr", TurkishOrder, TurkishSpokenOrder, TurkishClosings },
    };

    [Theory]
    [MemberData(nameof(OrderSentences))]
    public void EveryTemplateIsSmallTalkThenTheOrderSentence(string code, string first, string rest, string[] closings)
    {
        var dialogs = LanguageTable.Load(code).Dialogs;
        for (var i = 0; i < dialogs.Count; i++)
        {
            var closing = i == 0 ? "" : closings.FirstOrDefault(c => dialogs[i].EndsWith(rest + c, StringComparison.Ordinal));
            Assert.True(closing is not null, $"template {i} does not end with the order sentence: \"{dialogs[i]}\"");
            var order = i == 0 ? first : rest + closing;
            Assert.EndsWith(order, dialogs[i], StringComparison.Ordinal);
            Assert.NotEqual("", dialogs[i][..^order.Length].Trim());
        }
    }

    [Fact]
    public void ParseKeepsFileOrderAndDuplicates()
    {
        // The key c_kapa appears twice with different values. Both entries must survive parsing in
        // file order, since a dictionary would drop one and leave Problems nothing to report.
        var table = LanguageTable.Parse("zz", """{ "language": "Zed", "keys": { "c_kapa": "1", "c_git": "2", "c_kapa": "3" }, "dialogs": [ "x", "y" ] }""");

        Assert.Equal("zz", table.Code);
        Assert.Equal("Zed", table.LanguageName);
        Assert.Equal([new("c_kapa", "1"), new("c_git", "2"), new KeyValuePair<string, string>("c_kapa", "3")], table.Texts);
        Assert.Equal(["x", "y"], table.Dialogs);
        // This tiny table also lacks most keys and templates, so the duplicate is only one of
        // several problems and is searched for.
        Assert.Contains(table.Problems(), p => p.Contains("duplicate key \"c_kapa\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows are, in order: cut-off JSON, an array as root, no dialogs, no language, a number as
    /// text, keys given as an array, a null line, and a misspelled "dialogs".
    /// </summary>
    [Theory]
    [InlineData("{ \"language\": \"Zed\", \"keys\": {")]
    [InlineData("[]")]
    [InlineData("{ \"language\": \"Zed\", \"keys\": {} }")]
    [InlineData("{ \"keys\": {}, \"dialogs\": [] }")]
    [InlineData("{ \"language\": \"Zed\", \"keys\": { \"c_git\": 5 }, \"dialogs\": [] }")]
    [InlineData("{ \"language\": \"Zed\", \"keys\": [], \"dialogs\": [] }")]
    [InlineData("{ \"language\": \"Zed\", \"keys\": {}, \"dialogs\": [ null ] }")]
    [InlineData("{ \"language\": \"Zed\", \"keys\": {}, \"dialog\": [] }")]
    public void MalformedFileFailsNamingTheFile(string json)
    {
        // Assert.Throws wants this exact type, so even the JSON reader's own error on the cut-off
        // text must arrive as InvalidDataException.
        var error = Assert.Throws<InvalidDataException>(() => LanguageTable.Parse("zz", json));

        Assert.Contains("zz.json", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownCodeFailsNamingTheFile()
    {
        // A missing table is an error of its own type, unlike a malformed one, and there is no
        // silent fallback to English.
        var error = Assert.Throws<FileNotFoundException>(() => LanguageTable.Load("xx"));

        Assert.Contains("xx.json", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void HandMadeFixtureHasNoProblems()
    {
        // This is the baseline for the fault tests: if the untouched fixture had a problem of its
        // own, none of them would find a single message. The empty delegate changes nothing.
        Assert.Empty(Fixture(delegate { }).Problems());
    }

    [Fact]
    public void ProblemsReportABlankLanguageName()
    {
        // The name is not in the lists that a Breaker receives, so it is passed to Fixture
        // separately. A single space counts as blank.
        Assert.Contains("language name", Assert.Single(Fixture(delegate { }, " ").Problems()), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ProblemsReportEachFaultOnce(string fault)
    {
        // The theory passes only the name of the fault, and the delegate and expected text are
        // looked up here, which keeps the test data a plain string.
        var (breakIt, expected) = Faults[fault];

        // One fault must not set off a second message: removing c_git at index 1 is reported as
        // missing, and the keys after it are not also called out of order.
        var problem = Assert.Single(Fixture(breakIt).Problems());

        Assert.Contains(expected, problem, StringComparison.Ordinal);
        Assert.StartsWith("zz.json", problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// This is evaluated on each access, after Faults has been filled. As a static field placed
    /// here it would be initialised before Faults and read null.
    /// </summary>
    public static TheoryData<string> FaultNames => new(Faults.Keys);

    /// <summary>
    /// Each entry damages one thing and keeps the rest valid. Replaced templates keep a distinct
    /// text and their other placeholders, so "3 &lt;ekmek&gt; &lt;siparis&gt;" lacks only
    /// &lt;ek&gt;. The two short phrases without an item still end with a space, and "&lt;OGE&gt;
    /// burnt. " shows that the placeholder is matched with its case. A new entry must isolate its
    /// fault in the same way, or Assert.Single fails.
    /// </summary>
    private static readonly Dictionary<string, (Breaker Break, string Expected)> Faults = new(StringComparer.Ordinal)
    {
        ["missing key"] = ((t, d) => t.RemoveAt(1), "missing key \"c_git\""),
        ["extra key"] = ((t, d) => t.Add(new("c_gitt", "Go")), "extra key \"c_gitt\""),
        ["duplicate key"] = ((t, d) => t.Add(new("c_git", "Go")), "duplicate key \"c_git\""),
        ["keys out of order"] = ((t, d) => (t[0], t[1]) = (t[1], t[0]), "order"),
        ["empty text"] = ((t, d) => Set(t, TextKeys.Kapa, " "), "\"c_kapa\" is empty"),
        ["pipe in text"] = ((t, d) => Set(t, TextKeys.Market, "Mar|ket"), "\"c_market\" contains \"|\""),
        ["colon in text"] = ((t, d) => Set(t, TextKeys.Gün, "Day: 1"), "\"c_gün\" contains \":\""),
        ["pipe in template"] = ((t, d) => d[5] = "a|b " + d[5], "template 5 contains \"|\""),
        ["colon in template"] = ((t, d) => d[6] = "Note: " + d[6], "template 6 contains \":\""),
        ["template lacks <ek>"] = ((t, d) => d[3] = "3 <ekmek> <siparis>", "template 3 holds <ek> 0 times"),
        ["template lacks <siparis>"] = ((t, d) => d[87] = "87 <ekmek> <ek>", "template 87 holds <siparis> 0 times"),
        ["template repeats <ekmek>"] = ((t, d) => d[0] += " <ekmek>", "template 0 holds <ekmek> 2 times"),
        ["too few templates"] = ((t, d) => d.RemoveAt(87), "87 templates instead of 88"),
        ["too many templates"] = ((t, d) => d.Add("88 <ekmek> <siparis> <ek>"), "89 templates instead of 88"),
        ["pair 76 77 differs"] = ((t, d) => d[77] = "other <ekmek> <siparis> <ek>", "templates 76 and 77"),
        ["pair 78 79 differs"] = ((t, d) => d[78] = "other <ekmek> <siparis> <ek>", "templates 78 and 79"),
        ["pair 83 84 differs"] = ((t, d) => d[84] = "other <ekmek> <siparis> <ek>", "templates 83 and 84"),
        ["unpaired template repeated"] = ((t, d) => d[10] = d[9], "template 10 repeats template 9"),
        ["phrase without trailing space"] = ((t, d) => Set(t, TextKeys.YorumGüzel, "Nice."), "\"y_güzel\" must end with a space"),
        ["raw phrase without item"] = ((t, d) => Set(t, TextKeys.YorumCig, "Raw. "), "\"y_cig\" lacks <oge>"),
        ["burnt phrase without item"] = ((t, d) => Set(t, TextKeys.YorumYanmıs, "<OGE> burnt. "), "\"y_yanmıs\" lacks <oge>"),
    };

    // Every text ends with a space (as review phrases must) except "y_bol", which closes a review;
    // the dialogue lines are numbered so that only the hint pairs repeat.
    private static LanguageTable Fixture(Breaker breakIt, string name = "Zed")
    {
        // The key inside each text makes it distinct, and <oge> is put in all but one so that the
        // raw and burnt phrases, which must name an item, pass.
        var texts = TextKeys.All
            .Select(key => new KeyValuePair<string, string>(key, key == TextKeys.YorumBol ? "full" : $"<oge> {key} "))
            .ToList();
        // The count of 88 is what Problems demands, and each line holds each of the three
        // placeholders exactly once.
        var dialogs = Enumerable.Range(0, 88).Select(i => $"line {i} <ekmek> <siparis> <ek>").ToList();
        // Templates 76 and 77, 78 and 79, and 83 and 84 must be equal, while any other repetition
        // is reported.
        dialogs[77] = dialogs[76];
        dialogs[79] = dialogs[78];
        dialogs[84] = dialogs[83];
        breakIt(texts, dialogs);
        return new LanguageTable("zz", name, texts, dialogs);
    }

    /// <summary>
    /// Replaces the text in place, so the key keeps its position and no order problem is added.
    /// </summary>
    private static void Set(List<KeyValuePair<string, string>> texts, string key, string text)
    {
        // A key that is not found gives -1, and the next line then throws, so a mistyped key
        // cannot pass unnoticed.
        var at = texts.FindIndex(t => string.Equals(t.Key, key, StringComparison.Ordinal));
        texts[at] = new(key, text);
    }

    private static readonly (string Key, string Text)[] EnglishTexts =
    [
        ("c_rewiew", "Enjoying the game?"),
        ("c_git", "Rate Now"),
        ("c_onburger", "Click the burger to add it"),
        ("c_çık", "Quit Game"),
        ("c_anamenü", "Main Menu"),
        ("c_kapa", "Close"),
        ("c_gün", "Day"),
        ("c_rew", "Please rate us"),
        ("eğitimbitti", "Tutorial complete!"),
        ("sarıok", "You're in the tutorial. Follow the yellow arrows."),
        ("c_zaten pismis", "Already cooked"),
        ("c_günü bitir", "End the Day"),
        ("c_yeni müsteri", "New Customer"),
        ("c_günü baslat", "Start the Day"),
        ("c_yeni oyun", "New Game"),
        ("c_uyarı yeni oyun", "Starting a new game will delete your current one. This can't be undone. Are you sure?"),
        ("c_sıfırla", "Start Over"),
        ("c_iptal", "Cancel"),
        ("c_iflas", "Bankrupt!"),
        ("c_kabul et", "Accept"),
        ("c_reddet", "Not now"),
        ("c_hamburger ekmek", "Burger Bun"),
        ("c_sandwich ekmek", "Sandwich Bread"),
        ("c_donut ekmek", "Donut Bun"),
        ("c_marul", "Lettuce"),
        ("c_domates", "Tomato"),
        ("c_soğan", "Onion"),
        ("c_turşu", "Pickle"),
        ("c_mantar", "Mushroom"),
        ("c_salam", "Salami"),
        ("c_peynir", "Cheese"),
        ("c_sucuk", "Spicy Sausage"),
        ("c_et", "Beef Patty"),
        ("c_tavuk", "Chicken Patty"),
        ("c_patates", "Fries"),
        ("c_tuz", "Salt"),
        ("c_pipet", "Straw"),
        ("c_ketcap", "Ketchup"),
        ("c_mayonez", "Mayonnaise"),
        ("c_hardal", "Mustard"),
        ("c_sarımsaklı mayonez", "Garlic Mayo"),
        ("c_barbekü", "BBQ Sauce"),
        ("c_içecek", "Soda"),
        ("c_kahve", "Coffee"),
        ("c_dondurma", "Ice Cream"),
        ("c_bacak", "Chicken Wings"),
        ("c_but", "Drumstick"),
        ("c_tamtavuk", "Whole Chicken"),
        ("c_soğan halkası", "Onion Rings"),
        ("c_kebap", "Kebab"),
        ("c_yumurta", "Fried Egg"),
        ("c_full", "No space left"),
        ("c_elindekini bırak", "Put down what you're holding first"),
        ("c_paketlenmis burger", "Wrapped Burger"),
        ("c_bu burger tamamlanmış", "This burger is already complete"),
        ("c_sadece tamam", "Only finished burgers can be wrapped"),
        ("c_kaplama", "Wrapping Paper"),
        ("c_cig", "Raw"),
        ("c_yanmıs", "Burnt"),
        ("c_sosis", "Frankfurter"),
        ("c_pastırma", "Bacon"),
        ("c_boşkap", "Empty Cup"),
        ("c_dolu kap", "Full Cup"),
        ("c_teslim et", "Serve"),
        ("y_cig", "The <oge> came out raw. "),
        ("y_yanmıs", "Someone burnt the <oge>. "),
        ("c_uyar kapak", "Hold a full cup to put a lid on it"),
        ("y_kirli burger", "The wrapper was dirty. "),
        ("y_kirli", "One of the sides had been on the floor. "),
        ("y_burger yok", "Where was my burger? "),
        ("y_ekmek yanlıs", "They used the wrong bread. "),
        ("y_eksik malzeme", "My burger was missing something. "),
        ("y_eksik", "Part of my order never came. "),
        ("y_bol", "Generous portions. Thank you!"),
        ("y_güzel", "The rest was spot on. "),
        ("y_olmamalı", "My tray came with things I never ordered. "),
        ("y_bol malzeme", "My burger was stacked high. "),
        ("y_olmamalı burger", "My burger had something on it I didn't ask for. "),
        ("y_güzel burger", "Delicious burger! "),
        ("c_market", "Market"),
        ("c_satın al", "Buy"),
        ("m_sigara yasak", "No Smoking Sign"),
        ("m_safe space", "Safe Space"),
        ("m_qrmenu", "QR Menu"),
        ("m_tavuk", "Chicken Mascot"),
        ("m_tablo", "Painting"),
        ("m_aplus", "A+ Quality Award"),
        ("m_kahve", "Coffee Machine"),
        ("m_dondurma", "Ice Cream Machine"),
        ("c_kızartma", "Fryer"),
        ("m_sakızmakinesi", "Gumball Machine"),
        ("m_yeterli paran yok", "Not enough cash"),
        ("c_yorumlar", "Reviews"),
        ("c_daha cok müsteri", "More customers!"),
        ("n0", "Customers are waiting for you"),
        ("n1", "Time to open your shop"),
        ("n2", "Orders are waiting"),
    ];
}
