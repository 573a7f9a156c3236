using System.Text;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Every reminder the game has scheduled, one line each in "reminders.tsv" in the state folder. The file is only
/// ever appended to, and each line is on the disk before the append returns, so a reminder the game believes it
/// scheduled is still listed after a crash or a power cut, whether or not the desktop showed it.
/// </summary>
public sealed class ReminderBook
{
    public const string FileName = "reminders.tsv";

    /// <summary>How much of the book is read: its newest part, some ten thousand reminders.</summary>
    public const int MaxReadBytes = 1 << 20;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly TextWriter? log;

    /// <param name="log">Where a book that is no regular file is named, once, as it is set aside for a new one.</param>
    public ReminderBook(string stateFolder, TextWriter? log = null)
    {
        FilePath = Path.Combine(stateFolder, FileName);
        this.log = log;
    }

    public string FilePath { get; }

    /// <summary>Writes the reminder as one line and forces it to the disk; throws if the file cannot be written.</summary>
    public void Append(ReminderEntry entry)
    {
        byte[] line = Utf8.GetBytes(ReminderLine.Format(entry) + "\n");
        lock (gate)
        {
            ReplaceIfNotRegular();
            using var file = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            // A write cut short by a crash leaves a line without its end; start afresh so the new line is not glued to it.
            if (file.Length > 0)
            {
                file.Seek(-1, SeekOrigin.End);
                if (file.ReadByte() != '\n')
                {
                    file.WriteByte((byte)'\n');
                }
            }

            file.Seek(0, SeekOrigin.End);
            file.Write(line);
            file.Flush(flushToDisk: true);
        }
    }

    /// <summary>Forgets every reminder (the player turned them off); throws if the file cannot be removed.</summary>
    public void Clear()
    {
        lock (gate)
        {
            File.Delete(FilePath);
        }
    }

    /// <summary>
    /// The reminders in the order they were scheduled, of the book's newest part; lines that cannot be read are
    /// left out (the first of a part cut from a longer book is usually one). A book that is no regular file is none.
    /// </summary>
    public IReadOnlyList<ReminderEntry> ReadAll()
    {
        var entries = new List<ReminderEntry>();
        byte[]? bytes;
        string? refusal;
        lock (gate)
        {
            bytes = SmallFile.ReadTail(FilePath, MaxReadBytes, out refusal);
        }

        if (bytes is null)
        {
            if (refusal is not null)
            {
                log?.WriteLine($"reminders: {FilePath} is not read ({refusal})");
            }

            return entries;
        }

        foreach (var line in Utf8.GetString(bytes).Split('\n'))
        {
            if (ReminderLine.TryParse(line, out var entry))
            {
                entries.Add(entry);
            }
        }

        return entries;
    }

    // A pipe, a device or a link to one where the book should be would hang or swallow the appends: it goes, and
    // the book starts anew as a file of its own. A folder there is left alone, and the append fails.
    private void ReplaceIfNotRegular()
    {
        if (SmallFile.NotRegular(FilePath) is { } what && !string.Equals(what, "a folder", StringComparison.Ordinal))
        {
            File.Delete(FilePath);
            log?.WriteLine($"reminders: {FilePath} was {what}, not a regular file; it is written anew");
        }
    }

    /// <summary>Lists the reminders by fire time, one line each: fire time, title and text, separated by tabs.</summary>
    public void Format(TextWriter output)
    {
        foreach (var entry in ReadAll().OrderBy(e => e.FireTime))
        {
            output.WriteLine(string.Join(
                '\t',
                ReminderLine.FormatTime(entry.FireTime),
                ReminderLine.Escape(entry.Title),
                ReminderLine.Escape(entry.Text)));
        }
    }
}
