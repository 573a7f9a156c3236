using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The window's size, fullscreen state and interface scale (in percent), kept beside the save data in
/// "window.txt" so that a new game, which wipes the store, leaves them alone. Bad or foreign contents fall
/// back to the defaults; a file from before the scale existed keeps its size with the scale at 100.
/// </summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false, int UiScale = 100)
{
    public const string FileName = "window.txt";

    /// <summary>The smallest window the interface is laid out for; the window cannot be made smaller.</summary>
    public const int MinWidth = 960;
    public const int MinHeight = 540;
    public const int MinUiScale = 75;
    public const int MaxUiScale = 150;
    public const int MaxSide = 16384;

    /// <summary>The most a window.txt the game wrote can hold, with room to spare.</summary>
    public const int MaxFileBytes = 4096;

    /// <summary>The settings kept in <paramref name="folder"/>; missing or bad ones read as the defaults.</summary>
    /// <param name="log">When given, a bad file is named there in one line and written anew with the defaults.</param>
    public static WindowSettings Load(string folder, TextWriter? log = null)
    {
        var path = Path.Combine(folder, FileName);
        var bytes = SmallFile.Read(path, MaxFileBytes, out var refusal);
        if (bytes is null && refusal is null)
        {
            return new WindowSettings();
        }

        if (bytes is not null && Parse(System.Text.Encoding.UTF8.GetString(bytes)) is { } settings)
        {
            return settings;
        }

        if (log is not null)
        {
            log.WriteLine($"burgershop: {path} is ignored ({refusal ?? "it does not hold a window size"}); it is written anew");
            new WindowSettings().Save(folder);
        }

        return new WindowSettings();
    }

    private static WindowSettings? Parse(string text)
    {
        var parts = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length >= 3 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
            w is >= 1 and <= MaxSide && h is >= 1 and <= MaxSide)
        {
            // A window saved smaller than the game now allows opens at the smallest size instead; one larger than
            // the monitor is made to fit it when the window opens, as only then is the monitor known.
            var scale = parts.Length >= 4 && int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var percent) && percent is >= MinUiScale and <= MaxUiScale ? percent : 100;
            return new WindowSettings(Math.Max(w, MinWidth), Math.Max(h, MinHeight), string.Equals(parts[2], "fullscreen", StringComparison.Ordinal), scale);
        }

        return null;
    }

    /// <summary>Writes the settings whole or not at all; a folder that cannot be written keeps the old file.</summary>
    public void Save(string folder)
    {
        try
        {
            AtomicFile.Write(Path.Combine(folder, FileName), System.Text.Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{Width} {Height} {(Fullscreen ? "fullscreen" : "windowed")} {UiScale}\n")));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
