using System.Text.Json;

namespace BurgerShop.Startup;

/// <summary>
/// How one translated language puts the shown texts together: its list separators, how an amount of an item
/// is said (counters, plural forms, the noun as it stands inside a sentence), where the sides go in the order
/// sentence, and the patterns of the raw and burnt titles and of the day label. Read from the game's embedded
/// grammar files; a language without one is assembled the plain way (number, space, label).
/// </summary>
public sealed class LanguageGrammar
{
    private const string ResourcePrefix = "grammar.";

    private static readonly Dictionary<string, LanguageGrammar?> Loaded = new(StringComparer.Ordinal);

    public string Code { get; }

    /// <summary>How a label becomes the noun inside a sentence: "turkish" or "lowerFirst" lower it, "asWritten" keeps it.</summary>
    public string Nouns { get; }

    /// <summary>
    /// "ru" for the Russian numeral agreement of the item forms (after 1, after 2 to 4, after 5), "two" for a
    /// form after one and a form after more, empty for none.
    /// </summary>
    public string Plural { get; }

    /// <summary>How an item's label stands in a review phrase: "lower", "sentence" (first letter up, the rest down), or as written.</summary>
    public string PhraseNouns { get; }

    /// <summary>The numbers as the language speaks them in an order, by value; a number past the list is written in digits.</summary>
    public IReadOnlyList<string> Numbers { get; }

    /// <summary>The numbers in the case of the items' <see cref="GrammarItem.With"/> forms, by value; a number past the list is written in digits.</summary>
    public IReadOnlyList<string> WithNumbers { get; }

    public string List { get; }

    /// <summary>Between the last two entries of a list; the list separator when the language has no "and".</summary>
    public string Last { get; }

    public string One { get; }
    public string Many { get; }

    /// <summary>How one of a side is said where it differs from <see cref="One"/> (Korean names a side bare, uncounted); empty when it does not.</summary>
    public string SideOne { get; }

    /// <summary>Put before the sides when the customer asks for any.</summary>
    public string SidesLead { get; }

    /// <summary>
    /// The rewrites of a template when no side is ordered: the part dropped and what stands instead; the first
    /// one a template holds is applied. Empty when nothing is rewritten.
    /// </summary>
    public IReadOnlyList<(string Find, string Replace)> NoSides { get; }

    /// <summary>
    /// Sentences end in full-width marks that carry their own gap, so the space that follows each stored
    /// review phrase is left out when a review is shown.
    /// </summary>
    public bool CloseGaps { get; }

    /// <summary>What stands between the bread and the items when there is no sentence to put them in.</summary>
    public string Colon { get; }

    /// <summary>How an amount of money is written: "{amount}" and the currency sign, e.g. "${amount}" or "{amount} $".</summary>
    public string Money { get; }

    /// <summary>
    /// The decimal mark of money in this language ("," in Russian, "." in English); empty where the language
    /// leaves it to the number format.
    /// </summary>
    public string Decimal { get; }

    /// <summary>How an action and its cost stand on one button: "{action}" and "{cost}".</summary>
    public string WithCost { get; }

    public string Raw { get; }
    public string Burnt { get; }
    public string Day { get; }

    /// <summary>How a review names spoiled food once, however much of it there was: see <see cref="SpoiledPhrases"/>.</summary>
    public SpoiledPhrases Spoiled { get; }

    /// <summary>
    /// Per review phrase key, the further ways a customer says it, after the table's own phrase (which stays
    /// the first); a shown review list takes them in turn, so neighbouring reviews do not read the same.
    /// </summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Phrases { get; }

    /// <summary>Per praise phrase key, the ways it is said as the first praise after a complaint ("Still, …"); none: the plain ways.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> AfterComplaint { get; }

    /// <summary>Per praise phrase key, the ways it is said after another praise of the same review ("…도 좋았어요"); none: the plain ways.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> AfterPraise { get; }

    /// <summary>
    /// Per text key (a state word or a spoiled phrase), its form for an item of a gender ("m", "f", "n", "pl"),
    /// where the table's text agrees with one gender only; a gender not listed keeps the table's text.
    /// </summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Genders { get; }

    /// <summary>
    /// Two words of a review count as the same word when they share this many first letters ("Burgerim",
    /// "Burgerimde" in a language of suffixes); 0: only when they are the same word.
    /// </summary>
    public int WordStem { get; }

    /// <summary>Words a line should not cut, besides the item names, in a language written without spaces ("汉堡").</summary>
    public IReadOnlyList<string> LineWords { get; }

    /// <summary>Per text key: its counter, its plural forms, or the noun that stands for it in a sentence.</summary>
    public IReadOnlyDictionary<string, GrammarItem> Items { get; }

    private LanguageGrammar(string code, JsonElement root)
    {
        Code = code;
        Nouns = Text(root, "nouns");
        Plural = Text(root, "plural");
        PhraseNouns = Text(root, "phraseNouns");
        Numbers = Strings(root, "numbers");
        WithNumbers = Strings(root, "withNumbers");
        LineWords = Strings(root, "lineWords");
        WordStem = root.TryGetProperty("wordStem", out var stem) && stem.ValueKind == JsonValueKind.Number && stem.TryGetInt32(out var letters) && letters > 0 ? letters : 0;
        List = Text(root, "list");
        var last = Text(root, "last");
        Last = last.Length > 0 ? last : List;
        One = Text(root, "one");
        Many = Text(root, "many");
        SideOne = Text(root, "sideOne");
        SidesLead = Text(root, "sidesLead");
        // One rewrite as an object, or a list of them.
        var rewrites = new List<(string, string)>();
        if (root.TryGetProperty("noSides", out var noSides))
        {
            foreach (var rewrite in noSides.ValueKind == JsonValueKind.Array ? noSides.EnumerateArray().ToList() : [noSides])
            {
                var find = Text(rewrite, "find");
                if (find.Length > 0)
                {
                    rewrites.Add((find, Text(rewrite, "replace")));
                }
            }
        }

        NoSides = rewrites;

        CloseGaps = root.TryGetProperty("closeGaps", out var gaps) && gaps.ValueKind == JsonValueKind.True;
        var colon = Text(root, "colon");
        Colon = colon.Length > 0 ? colon : ": ";
        Money = Text(root, "money");
        Decimal = Text(root, "decimal");
        WithCost = Text(root, "withCost");
        Raw = Text(root, "raw");
        Burnt = Text(root, "burnt");
        Day = Text(root, "day");
        root.TryGetProperty("spoiled", out var spoiled);
        Spoiled = new SpoiledPhrases(Text(spoiled, "and"), Text(spoiled, "rawMany"), Text(spoiled, "burntMany"), Text(spoiled, "both"), Text(spoiled, "allSpoiled"));
        var items = new Dictionary<string, GrammarItem>(StringComparer.Ordinal);
        if (root.TryGetProperty("items", out var list))
        {
            foreach (var entry in list.EnumerateObject())
            {
                items[entry.Name] = new GrammarItem(Text(entry.Value, "counter"), Strings(entry.Value, "forms"), Text(entry.Value, "noun"))
                {
                    Side = Text(entry.Value, "side"),
                    Numbers = Strings(entry.Value, "numbers"),
                    Gender = Text(entry.Value, "gender"),
                    RawTitle = Text(entry.Value, "rawTitle"),
                    BurntTitle = Text(entry.Value, "burntTitle"),
                    RawNoun = Text(entry.Value, "rawNoun"),
                    RawGender = Text(entry.Value, "rawGender"),
                    ReviewNoun = Text(entry.Value, "reviewNoun"),
                    With = Strings(entry.Value, "with"),
                    ReviewGender = Text(entry.Value, "reviewGender"),
                };
            }
        }

        Items = items;
        var phrases = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        if (root.TryGetProperty("phrases", out var phraseList) && phraseList.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in phraseList.EnumerateObject())
            {
                phrases[entry.Name] = Strings(phraseList, entry.Name);
            }
        }

        Phrases = phrases;
        AfterComplaint = Lists(root, "afterComplaint");
        AfterPraise = Lists(root, "afterPraise");
        var genders = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        if (root.TryGetProperty("genders", out var genderList) && genderList.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in genderList.EnumerateObject())
            {
                var forms = new Dictionary<string, string>(StringComparer.Ordinal);
                if (entry.Value.ValueKind == JsonValueKind.Object)
                {
                    foreach (var form in entry.Value.EnumerateObject())
                    {
                        forms[form.Name] = form.Value.ValueKind == JsonValueKind.String ? form.Value.GetString()! : string.Empty;
                    }
                }

                genders[entry.Name] = forms;
            }
        }

        Genders = genders;
    }

    /// <summary>The form of text key <paramref name="key"/> for gender <paramref name="gender"/>, or null where the table's text stands.</summary>
    public string? GenderForm(string key, string gender) =>
        gender.Length > 0 && Genders.TryGetValue(key, out var forms) && forms.TryGetValue(gender, out var form) && form.Length > 0 ? form : null;

    /// <summary>Every piece of text the grammar can put on screen, so the font atlas holds its letters.</summary>
    public IEnumerable<string> Shown()
    {
        foreach (var (_, replace) in NoSides)
        {
            yield return replace;
        }

        foreach (var text in new[] { List, Last, One, Many, SideOne, SidesLead, Colon, Money, WithCost, Raw, Burnt, Day, Spoiled.And, Spoiled.RawMany, Spoiled.BurntMany, Spoiled.Both, Spoiled.AllSpoiled })
        {
            yield return text;
        }

        foreach (var number in Numbers.Concat(WithNumbers))
        {
            yield return number;
        }

        foreach (var variants in Phrases.Values.Concat(AfterComplaint.Values).Concat(AfterPraise.Values))
        {
            foreach (var variant in variants)
            {
                yield return variant;
            }
        }

        foreach (var forms in Genders.Values)
        {
            foreach (var form in forms.Values)
            {
                yield return form;
            }
        }

        foreach (var item in Items.Values)
        {
            yield return item.RawTitle;
            yield return item.BurntTitle;
            yield return item.RawNoun;
            yield return item.ReviewNoun;
            yield return item.Counter;
            yield return item.Noun;
            yield return item.Side;
            foreach (var number in item.Numbers)
            {
                yield return number;
            }

            foreach (var form in item.Forms.Concat(item.With))
            {
                yield return form;
            }
        }
    }

    /// <summary>The grammar of table language <paramref name="code"/>, or null for English and any language without one.</summary>
    public static LanguageGrammar? For(string code)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(code, out var grammar))
            {
                grammar = Load(code);
                Loaded[code] = grammar;
            }

            return grammar;
        }
    }

    /// <summary>The grammar of the language number stored under "dil"; null for English or a foreign number.</summary>
    public static LanguageGrammar? For(int language) =>
        language >= 0 && language < LanguageTable.Codes.Count ? For(LanguageTable.Codes[language]) : null;

    private static LanguageGrammar? Load(string code)
    {
        using var stream = typeof(LanguageGrammar).Assembly.GetManifestResourceStream(ResourcePrefix + code + ".json");
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return Parse(code, reader.ReadToEnd());
    }

    /// <summary>A grammar from the text of its file; throws naming the file when it is not a JSON object.</summary>
    internal static LanguageGrammar Parse(string code, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException($"Grammar file {code}.json is malformed: the top level must be an object.");
            }

            return new LanguageGrammar(code, document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"Grammar file {code}.json is malformed: {e.Message}", e);
        }
    }

    private static Dictionary<string, IReadOnlyList<string>> Lists(JsonElement root, string name)
    {
        var lists = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        if (root.TryGetProperty(name, out var element) && element.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in element.EnumerateObject())
            {
                lists[entry.Name] = Strings(element, entry.Name);
            }
        }

        return lists;
    }

    private static List<string> Strings(JsonElement element, string name)
    {
        var list = new List<string>();
        if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var array) && array.ValueKind == JsonValueKind.Array)
        {
            foreach (var entry in array.EnumerateArray())
            {
                list.Add(entry.ValueKind == JsonValueKind.String ? entry.GetString()! : string.Empty);
            }
        }

        return list;
    }

    private static string Text(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : string.Empty;
}
