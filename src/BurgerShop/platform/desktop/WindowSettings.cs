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

    public static WindowSettings Load(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path))
            {
                return new WindowSettings();
            }

            var parts = File.ReadAllText(path).Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 3 &&
                int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) &&
                int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h) &&
                w is >= 1 and <= MaxSide && h is >= 1 and <= MaxSide)
            {
                // A window saved smaller than the game now allows opens at the smallest size instead.
                var scale = parts.Length >= 4 && int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent) && percent is >= MinUiScale and <= MaxUiScale ? percent : 100;
                return new WindowSettings(Math.Max(w, MinWidth), Math.Max(h, MinHeight), string.Equals(parts[2], "fullscreen", StringComparison.Ordinal), scale);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return new WindowSettings();
    }

    /// <summary>Writes the settings through a temporary file, so a crash never leaves half a file.</summary>
    public void Save(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            var temp = path + ".tmp";
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write))
            using (var writer = new StreamWriter(file))
            {
                writer.Write(string.Create(CultureInfo.InvariantCulture, $"{Width} {Height} {(Fullscreen ? "fullscreen" : "windowed")} {UiScale}\n"));
                writer.Flush();
                file.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
