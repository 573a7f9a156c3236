namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The player's reminders switch, "on" or "off" in "reminders.txt" in the config folder, so that a new game
/// (which wipes the store) keeps it. A missing, unreadable or foreign file reads as on.
/// </summary>
public static class ReminderSwitch
{
    public const string FileName = "reminders.txt";

    private const string Off = "off";

    public static bool Load(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path))
            {
                return true;
            }

            // The word and its line end are all there is to read, whatever else someone put in the file.
            Span<byte> head = stackalloc byte[8];
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var length = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            return !string.Equals(System.Text.Encoding.ASCII.GetString(head[..length]).Trim(), Off, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Writes through a temporary file, so a crash never leaves half a file; a folder that cannot be written keeps the old one.</summary>
    public static void Save(string folder, bool on)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            var temp = path + ".tmp";
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                file.Write(System.Text.Encoding.ASCII.GetBytes((on ? "on" : Off) + "\n"));
                file.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
