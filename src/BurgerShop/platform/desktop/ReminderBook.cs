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

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();

    public ReminderBook(string stateFolder) => FilePath = Path.Combine(stateFolder, FileName);

    public string FilePath { get; }

    /// <summary>Writes the reminder as one line and forces it to the disk; throws if the file cannot be written.</summary>
    public void Append(ReminderEntry entry)
    {
        byte[] line = Utf8.GetBytes(ReminderLine.Format(entry) + "\n");
        lock (gate)
        {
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

    /// <summary>The reminders in the order they were scheduled; lines that cannot be read are left out.</summary>
    public IReadOnlyList<ReminderEntry> ReadAll()
    {
        var entries = new List<ReminderEntry>();
        lock (gate)
        {
            if (!File.Exists(FilePath))
            {
                return entries;
            }

            using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(file, Utf8);
            while (reader.ReadLine() is { } line)
            {
                if (ReminderLine.TryParse(line, out var entry))
                {
                    entries.Add(entry);
                }
            }
        }

        return entries;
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
