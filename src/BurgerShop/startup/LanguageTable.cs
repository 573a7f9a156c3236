/*
 * Turns an embedded JSON file into an object holding its name, its key and text pairs and its
 * dialogue templates, then checks them on request. Load opens the resource, Parse reads the JSON,
 * and FromDocument walks it and throws at the first fault of shape. Problems is a separate call
 * that the loading path does not make: it gathers faults of keys, texts, templates and, where the
 * language has one, its grammar into a single list. Nothing is cached here, so each Load reads the
 * resource again.
 */
using System.Text.Json;
using BurgerShop.Base;

namespace BurgerShop.Startup;

/// <summary>
/// One language's texts and customer dialogue templates, read from the JSON table
/// embedded in the game. Loading only checks the file's shape; <see cref="Problems"/>
/// checks the content, so a broken translation can be reported in full at once.
/// </summary>
public sealed class LanguageTable
{
    /// <summary>
    /// Problems reports a table with any other number of templates; loading accepts every count.
    /// </summary>
    public const int TemplateCount = 88;

    /// <summary>
    /// The closing bracket keeps the placeholders apart in a plain search: "&lt;ek&gt;" does not
    /// match inside "&lt;ekmek&gt;", where "m" follows "&lt;ek".
    /// </summary>
    private const string BreadPlaceholder = "<ekmek>";
    private const string BurgerPlaceholder = "<siparis>";
    private const string SidesPlaceholder = "<ek>";
    private const string ItemPlaceholder = "<oge>";

    // Each hint line comes twice so that customers give it twice as often.
    private static readonly (int First, int Second)[] RepeatedTemplates = [(76, 77), (78, 79), (83, 84)];

    /// <summary>The table codes, indexed by the language number stored under "dil".</summary>
    public static IReadOnlyList<string> Codes { get; } = GameLanguages.Codes();

    public string Code { get; }
    public string LanguageName { get; }

    /// <summary>Key and text pairs in file order; duplicates are kept so that they can be reported.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Texts { get; }

    public IReadOnlyList<string> Dialogs { get; }

    /// <summary>
    /// Stores what it is given without checks, so a table can exist with missing keys or too few
    /// templates until Problems is asked.
    /// </summary>
    internal LanguageTable(string code, string languageName, IReadOnlyList<KeyValuePair<string, string>> texts, IReadOnlyList<string> dialogs)
    {
        Code = code;
        LanguageName = languageName;
        Texts = texts;
        Dialogs = dialogs;
    }

    /// <summary>Reads the embedded table of <paramref name="code"/>; throws naming the file when it is absent or malformed.</summary>
    public static LanguageTable Load(string code)
    {
        var resource = $"tables.{code}.json";
        using var stream = typeof(LanguageTable).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"Text table {code}.json is not embedded in the game.", resource);
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return Parse(code, reader.ReadToEnd());
    }

    internal static LanguageTable Parse(string code, string json)
    {
        var file = $"{code}.json";
        try
        {
            // The document is disposed on return, so FromDocument has to take plain strings out of
            // it and keep no JsonElement.
            using var document = JsonDocument.Parse(json);
            return FromDocument(code, file, document.RootElement);
        }
        catch (JsonException e)
        {
            // Only a syntax error is wrapped here; the InvalidDataException that FromDocument
            // throws for a wrong shape passes through with its own message.
            throw new InvalidDataException($"Text table {file} is not valid JSON: {e.Message}", e);
        }
    }

    private static LanguageTable FromDocument(string code, string file, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw Malformed(file, "the top level must be an object");

        // Null means the property has not been seen, which keeps a missing "keys" apart from an
        // empty one: the empty one loads and is left to Problems.
        string? name = null;
        List<KeyValuePair<string, string>>? texts = null;
        List<string>? dialogs = null;
        foreach (var property in root.EnumerateObject())
        {
            switch (property.Name)
            {
                case "language":
                    name = property.Value.ValueKind == JsonValueKind.String
                        ? property.Value.GetString()!
                        : throw Malformed(file, "\"language\" must be a string");
                    break;
                case "keys":
                    if (property.Value.ValueKind != JsonValueKind.Object)
                        throw Malformed(file, "\"keys\" must be an object");
                    // A fresh list for each "keys" property, so if the file holds two of them the
                    // last one replaces the first.
                    texts = [];
                    foreach (var text in property.Value.EnumerateObject())
                    {
                        if (text.Value.ValueKind != JsonValueKind.String)
                            throw Malformed(file, $"the text of key \"{text.Name}\" must be a string");
                        texts.Add(new(text.Name, text.Value.GetString()!));
                    }
                    break;
                case "dialogs":
                    if (property.Value.ValueKind != JsonValueKind.Array)
                        throw Malformed(file, "\"dialogs\" must be an array");
                    dialogs = [];
                    foreach (var template in property.Value.EnumerateArray())
                    {
                        // The count of templates read so far is the zero-based index of the faulty
                        // one: after two good entries the message says "template 2", the same
                        // numbering as in CheckTemplates.
                        if (template.ValueKind != JsonValueKind.String)
                            throw Malformed(file, $"template {dialogs.Count} must be a string");
                        dialogs.Add(template.GetString()!);
                    }
                    break;
                default:
                    // Unknown names are refused, so a misspelt property is named itself instead of
                    // only showing up as a missing one.
                    throw Malformed(file, $"unknown property \"{property.Name}\"");
            }
        }

        return new LanguageTable(
            code,
            name ?? throw Malformed(file, "\"language\" is missing"),
            texts ?? throw Malformed(file, "\"keys\" is missing"),
            dialogs ?? throw Malformed(file, "\"dialogs\" is missing"));
    }

    private static InvalidDataException Malformed(string file, string what) => new($"Text table {file} is malformed: {what}.");

    /// <summary>Every fault of the content; empty for a table the game can use.</summary>
    public IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        void Report(string what) => problems.Add($"{Code}.json: {what}");

        if (LanguageName.Trim().Length == 0)
            Report("the language name is empty");

        var keyFaults = KeySetFaults();
        keyFaults.ForEach(Report);
        // Order is compared only when the key set is exact; otherwise one missing key would shift
        // the rest and add a second, misleading report.
        if (keyFaults.Count == 0 && !Texts.Select(t => t.Key).SequenceEqual(TextKeys.All, StringComparer.Ordinal))
            Report("the keys are not in the order of the key list");

        foreach (var (key, text) in Texts)
        {
            CheckText($"text of \"{key}\"", text, Report);
            // Review phrases are joined end to end, so the trailing space is the gap between them;
            // YorumBol is exempt.
            if (key.StartsWith("y_", StringComparison.Ordinal) && key != TextKeys.YorumBol && !text.EndsWith(' '))
                Report($"review phrase \"{key}\" must end with a space, so that phrases can be appended");
            if ((key == TextKeys.YorumCig || key == TextKeys.YorumYanmıs) && Count(text, ItemPlaceholder) == 0)
                Report($"review phrase \"{key}\" lacks {ItemPlaceholder}");
        }

        CheckTemplates(Report);
        // A malformed grammar file throws out of this call instead of adding to the list.
        if (LanguageGrammar.For(Code) is { } grammar)
            problems.AddRange(GrammarCheck.Problems(grammar, this));
        return problems;
    }

    /// <summary>
    /// A key outside the expected set is reported as extra at each occurrence and never as a
    /// duplicate; an expected key is reported once for every occurrence after its first.
    /// </summary>
    private List<string> KeySetFaults()
    {
        var faults = new List<string>();
        var expected = new HashSet<string>(TextKeys.All, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, _) in Texts)
        {
            if (!expected.Contains(key))
                faults.Add($"extra key \"{key}\"");
            else if (!seen.Add(key))
                faults.Add($"duplicate key \"{key}\"");
        }
        faults.AddRange(TextKeys.All.Where(key => !seen.Contains(key)).Select(key => $"missing key \"{key}\""));
        return faults;
    }

    private void CheckTemplates(Action<string> report)
    {
        if (Dialogs.Count != TemplateCount)
            report($"{Dialogs.Count} templates instead of {TemplateCount}");

        var firstIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < Dialogs.Count; i++)
        {
            var template = Dialogs[i];
            CheckText($"template {i}", template, report);
            foreach (var placeholder in new[] { BreadPlaceholder, BurgerPlaceholder, SidesPlaceholder })
            {
                var count = Count(template, placeholder);
                if (count != 1)
                    report($"template {i} holds {placeholder} {count} times instead of once");
            }
            // The index of the first occurrence is kept, so only the exact pair is excused: a line
            // at 76 and 77 passes, but a third copy at 78 gives (76, 78) and is reported.
            if (!firstIndex.TryAdd(template, i) && !RepeatedTemplates.Contains((firstIndex[template], i)))
                report($"template {i} repeats template {firstIndex[template]}");
        }

        foreach (var (first, second) in RepeatedTemplates)
        {
            // The bound check keeps a table with too few templates from failing here; its wrong
            // count has already been reported.
            if (second < Dialogs.Count && !string.Equals(Dialogs[first], Dialogs[second], StringComparison.Ordinal))
                report($"templates {first} and {second} must be the same line");
        }
    }

    // The review list separates entries with "|" and a score from its review with ":",
    // and the templates are joined with "|"; either character in a text breaks that.
    private static void CheckText(string what, string text, Action<string> report)
    {
        if (text.Trim().Length == 0)
            report($"{what} is empty");
        if (text.Contains('|', StringComparison.Ordinal))
            report($"{what} contains \"|\"");
        if (text.Contains(':', StringComparison.Ordinal))
            report($"{what} contains \":\"");
    }

    /// <summary>
    /// Counts matches that do not overlap, stepping past each one: "&lt;ek&gt;&lt;ek&gt;" is found
    /// at 0 and 4, giving 2. The part must not be empty, or the search would never advance.
    /// </summary>
    private static int Count(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
            count++;
        return count;
    }
}
