using System.Text.Json;

namespace BurgerShop.Startup;

/// <summary>
/// Texts the game shows beyond its stored text keys (feedback, settings, notices). They live in embedded
/// files of their own, one per area of the game, each mapping a key to its text in every language code, so
/// the store's key set stays exactly the stored tables' and a new screen never needs a new stored key.
/// A text a language lacks falls back to English, which every key must have.
/// </summary>
public static class OwnTexts
{
    private const string ResourcePrefix = "texts.";
    private const string Fallback = "en";

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Table = new(Load);

    /// <summary>The text of <paramref name="key"/> for the language number stored under "dil"; a foreign number reads English.</summary>
    public static string Get(string key, int language) =>
        Get(key, language >= 0 && language < LanguageTable.Codes.Count ? LanguageTable.Codes[language] : Fallback);

    /// <summary>The text of <paramref name="key"/> in the table language <paramref name="code"/>.</summary>
    public static string Get(string key, string code)
    {
        if (!Table.Value.TryGetValue(key, out var byCode))
            throw new KeyNotFoundException($"No own text has the key \"{key}\".");
        return byCode.TryGetValue(code, out var text) ? text : byCode[Fallback];
    }

    /// <summary>Every key of every file.</summary>
    public static IEnumerable<string> Keys => Table.Value.Keys;

    /// <summary>Every text with its language code, for the font atlas.</summary>
    public static IEnumerable<(string Text, string Code)> All()
    {
        foreach (var byCode in Table.Value.Values)
        {
            foreach (var (code, text) in byCode)
            {
                yield return (text, code);
            }
        }
    }

    /// <summary>Every gap of the files: a key without a text in one of the six languages, or an empty text.</summary>
    public static IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        foreach (var (key, byCode) in Table.Value)
        {
            foreach (var code in LanguageTable.Codes)
            {
                if (!byCode.TryGetValue(code, out var text))
                    problems.Add($"\"{key}\" has no {code} text");
                else if (text.Trim().Length == 0)
                    problems.Add($"\"{key}\" has an empty {code} text");
            }
            foreach (var code in byCode.Keys)
            {
                if (!LanguageTable.Codes.Contains(code, StringComparer.Ordinal))
                    problems.Add($"\"{key}\" has a text for the unknown language \"{code}\"");
            }
        }
        return problems;
    }

    private static Dictionary<string, Dictionary<string, string>> Load()
    {
        var texts = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        var assembly = typeof(OwnTexts).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
                continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var document = JsonDocument.Parse(stream);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var byCode = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var text in entry.Value.EnumerateObject())
                {
                    byCode[text.Name] = text.Value.GetString() ?? string.Empty;
                }
                if (!byCode.ContainsKey(Fallback))
                    throw new InvalidDataException($"Own text \"{entry.Name}\" in {name} has no English text.");
                if (!texts.TryAdd(entry.Name, byCode))
                    throw new InvalidDataException($"Own text \"{entry.Name}\" in {name} is defined twice.");
            }
        }
        return texts;
    }
}
