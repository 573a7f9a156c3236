using System.Globalization;
using System.Text;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// The --prefs listing: one line per entry, "key TAB type TAB value", sorted by key ordinally. Numbers use
/// the invariant culture so a listing reads the same on every machine; tabs, line breaks and backslashes
/// are escaped so that each entry stays on one line.
/// </summary>
public static class PrefsListing
{
    public static string Format(IPreferenceStore store)
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        Write(store, writer);
        return writer.ToString();
    }

    public static void Write(IPreferenceStore store, TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(writer);
        var line = new StringBuilder();
        foreach (var entry in store.Entries())
        {
            line.Clear();
            AppendEscaped(line, entry.Key);
            line.Append('\t');
            switch (entry.Type)
            {
                case PreferenceType.Int:
                    line.Append("int\t").Append(entry.IntValue.ToString(CultureInfo.InvariantCulture));
                    break;
                case PreferenceType.Float:
                    // "R" is the shortest text that reads back to the same float: 19.71f prints as 19.71.
                    line.Append("float\t").Append(entry.FloatValue.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    line.Append("text\t");
                    AppendEscaped(line, entry.TextValue);
                    break;
            }

            // Always "\n", whatever the system's line ending, so listings compare equal across systems.
            line.Append('\n');
            writer.Write(line);
        }
    }

    /// <summary>Escapes backslash, tab, line feed and carriage return as \\, \t, \n and \r.</summary>
    public static string Escape(string text)
    {
        var builder = new StringBuilder(text.Length);
        AppendEscaped(builder, text);
        return builder.ToString();
    }

    private static void AppendEscaped(StringBuilder builder, string text)
    {
        foreach (char c in text)
        {
            _ = c switch
            {
                '\\' => builder.Append(@"\\"),
                '\t' => builder.Append(@"\t"),
                '\n' => builder.Append(@"\n"),
                '\r' => builder.Append(@"\r"),
                _ => builder.Append(c),
            };
        }
    }
}
