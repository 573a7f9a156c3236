using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The text form of one reminder: five tab-separated fields on one line. Tabs, line breaks and backslashes in the
/// texts are escaped so that whatever a translation contains, a reminder stays one line with five fields.
/// </summary>
public static class ReminderLine
{
    /// <summary>Local wall-clock time, seconds precision; the same on every culture.</summary>
    public const string TimeFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";

    private const int FieldCount = 5;

    public static string Format(ReminderEntry entry) => string.Join(
        '\t',
        FormatTime(entry.ScheduledAt),
        FormatTime(entry.FireTime),
        Escape(entry.Channel),
        Escape(entry.Title),
        Escape(entry.Text));

    public static bool TryParse(string line, [NotNullWhen(true)] out ReminderEntry? entry)
    {
        entry = null;
        string[] fields = line.Split('\t');
        if (fields.Length != FieldCount
            || !TryParseTime(fields[0], out var scheduledAt)
            || !TryParseTime(fields[1], out var fireTime)
            || !TryUnescape(fields[2], out var channel)
            || !TryUnescape(fields[3], out var title)
            || !TryUnescape(fields[4], out var text))
        {
            return false;
        }

        entry = new ReminderEntry(scheduledAt, fireTime, channel, title, text);
        return true;
    }

    public static string FormatTime(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static string Escape(string text)
    {
        var result = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            _ = c switch
            {
                '\\' => result.Append(@"\\"),
                '\t' => result.Append(@"\t"),
                '\n' => result.Append(@"\n"),
                // A lone carriage return would end the line for a reader just as a line feed does.
                '\r' => result.Append(@"\r"),
                _ => result.Append(c),
            };
        }

        return result.ToString();
    }

    public static bool TryUnescape(string field, [NotNullWhen(true)] out string? text)
    {
        text = null;
        var result = new StringBuilder(field.Length);
        for (int i = 0; i < field.Length; i++)
        {
            if (field[i] != '\\')
            {
                result.Append(field[i]);
                continue;
            }

            if (++i == field.Length)
            {
                return false;
            }

            char? plain = field[i] switch
            {
                '\\' => '\\',
                't' => '\t',
                'n' => '\n',
                'r' => '\r',
                _ => null,
            };
            if (plain is null)
            {
                return false;
            }

            result.Append(plain.Value);
        }

        text = result.ToString();
        return true;
    }

    private static bool TryParseTime(string field, out DateTime time) =>
        DateTime.TryParseExact(field, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time);
}
