using System.Globalization;
using System.Text;

namespace BurgerShop.Platform;

/// <summary>
/// The player's own choices that are no part of a game (volumes, frame pacing, keys), kept apart from the
/// save so that a new game leaves them alone: in "settings.txt" beside it, one "name value" line each, or in
/// memory only. Every change is on disk when the call returns; bad or foreign lines are skipped, and a
/// file that cannot be read or written leaves the values in memory.
/// </summary>
public sealed class SettingsBook
{
    public const string FileName = "settings.txt";

    /// <summary>Far more than every setting the game has takes.</summary>
    private const int MaxBytes = 64 * 1024;

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? path;

    /// <summary>Settings held in memory only.</summary>
    public SettingsBook()
    {
    }

    private SettingsBook(string path) => this.path = path;

    /// <summary>The settings stored in <paramref name="folder"/>, written back there on every change.</summary>
    public static SettingsBook Load(string folder)
    {
        var book = new SettingsBook(Path.Combine(folder, FileName));
        try
        {
            // A file far larger than the game writes, or no file at all where it should be, is not read.
            if (Desktop.SmallFile.Read(book.path!, MaxBytes, out _) is { } bytes)
            {
                foreach (var line in new UTF8Encoding(false, true).GetString(bytes).Split('\n'))
                {
                    var cut = line.IndexOf(' ', StringComparison.Ordinal);
                    if (cut > 0 && cut < line.Length - 1 && line.Length <= 200)
                    {
                        book.values[line[..cut]] = line[(cut + 1)..].Trim();
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            book.values.Clear();
        }

        return book;
    }

    public bool Has(string name) => values.ContainsKey(name);

    public string? GetText(string name) => values.TryGetValue(name, out var v) ? v : null;

    /// <summary>The stored whole number, or <paramref name="fallback"/> when there is none or it is out of <paramref name="min"/> to <paramref name="max"/>.</summary>
    public int GetInt(string name, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        values.TryGetValue(name, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : fallback;

    public bool GetBool(string name, bool fallback) => GetInt(name, fallback ? 1 : 0, 0, 1) == 1;

    public void SetInt(string name, int value) => SetText(name, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetText(string name, string value)
    {
        if (name.Length == 0 || name.Contains(' ', StringComparison.Ordinal) || name.Contains('\n', StringComparison.Ordinal) || value.Contains('\n', StringComparison.Ordinal))
        {
            throw new ArgumentException($"\"{name}\" cannot be stored as a setting", nameof(name));
        }

        if (values.TryGetValue(name, out var old) && string.Equals(old, value, StringComparison.Ordinal))
        {
            return;
        }

        values[name] = value;
        Save();
    }

    public void Remove(string name)
    {
        if (values.Remove(name))
        {
            Save();
        }
    }

    /// <summary>Writes through a temporary file, so a crash never leaves half a file.</summary>
    private void Save()
    {
        if (path is null)
        {
            return;
        }

        try
        {
            var text = new StringBuilder();
            foreach (var (name, value) in values)
            {
                text.Append(name).Append(' ').Append(value).Append('\n');
            }

            Desktop.AtomicFile.Write(path, Encoding.UTF8.GetBytes(text.ToString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
