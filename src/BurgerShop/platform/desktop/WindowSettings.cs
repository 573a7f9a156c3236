using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The window's size and fullscreen state, kept beside the save data in "window.txt" so that a new game,
/// which wipes the store, leaves them alone. Bad or foreign contents fall back to the defaults.
/// </summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false)
{
    public const string FileName = "window.txt";
    public const int MinWidth = 640;
    public const int MinHeight = 360;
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
                w is >= MinWidth and <= MaxSide && h is >= MinHeight and <= MaxSide)
            {
                return new WindowSettings(w, h, string.Equals(parts[2], "fullscreen", StringComparison.Ordinal));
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
            File.WriteAllText(temp, string.Create(CultureInfo.InvariantCulture, $"{Width} {Height} {(Fullscreen ? "fullscreen" : "windowed")}\n"));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
