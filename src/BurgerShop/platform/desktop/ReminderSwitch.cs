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
        // The word and its line end are all there is to read, whatever else someone put in the file.
        var head = SmallFile.ReadStart(Path.Combine(folder, FileName), 8, out _);
        return head is null || !string.Equals(System.Text.Encoding.ASCII.GetString(head).Trim(), Off, StringComparison.Ordinal);
    }

    /// <summary>Writes whole or not at all; a folder that cannot be written keeps the old one.</summary>
    public static void Save(string folder, bool on)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(Path.Combine(folder, FileName), System.Text.Encoding.ASCII.GetBytes((on ? "on" : Off) + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
