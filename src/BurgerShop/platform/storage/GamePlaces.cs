using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// The four folders the game writes to, as a desktop expects them: the save (and its lock) in
/// <see cref="Data"/>, the settings a new game keeps in <see cref="Config"/>, what can be rebuilt at any time
/// in <see cref="Cache"/>, and what the game noted about its runs (the reminders' list, the crash log) in
/// <see cref="State"/>. Deleting the data folder starts over and keeps the settings.
/// </summary>
public sealed record GamePlaces(string Data, string Config, string Cache, string State)
{
    public const string ConfigFolderName = "config";
    public const string CacheFolderName = "cache";
    public const string StateFolderName = "state";

    /// <summary>
    /// The layout under one folder given on the command line (--data-dir): the save in it, the other
    /// three in sub-folders of it, so a test or a CI run keeps everything it makes in one place.
    /// </summary>
    public static GamePlaces Inside(string folder)
    {
        var full = Path.GetFullPath(folder);
        return new GamePlaces(full, Path.Combine(full, ConfigFolderName), Path.Combine(full, CacheFolderName), Path.Combine(full, StateFolderName));
    }

    /// <summary>The usual per-user folders of <paramref name="platform"/>, read from <paramref name="environment"/>; nothing is created.</summary>
    public static GamePlaces Default(OSPlatform platform, Func<string, string?> environment)
    {
        var data = DataFolder.DefaultLocation(platform, environment);
        if (platform == OSPlatform.Windows)
        {
            // The settings roam with the profile; the save stays on the machine where it is played, as before.
            var roaming = Rooted(environment("APPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return new GamePlaces(data, Path.Combine(roaming, "BurgerShop"), Path.Combine(data, "Cache"), Path.Combine(data, "State"));
        }

        if (platform == OSPlatform.OSX)
        {
            // The data folder is ~/Library/Application Support/BurgerShop; its neighbours are Library's own.
            var library = Path.GetDirectoryName(Path.GetDirectoryName(data))!;
            return new GamePlaces(data, Path.Combine(library, "Preferences", "BurgerShop"), Path.Combine(library, "Caches", "BurgerShop"), Path.Combine(library, "Logs", "BurgerShop"));
        }

        // The data folder's lookup has already refused a missing home.
        var home = Rooted(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new GamePlaces(
            data,
            Xdg(environment, "XDG_CONFIG_HOME", home, ".config"),
            Xdg(environment, "XDG_CACHE_HOME", home, ".cache"),
            Xdg(environment, "XDG_STATE_HOME", home, Path.Combine(".local", "state")));
    }

    // A relative XDG variable is invalid and must be ignored, not resolved against the working folder.
    private static string Xdg(Func<string, string?> environment, string variable, string home, string fallback) =>
        Path.Combine(Rooted(environment(variable)) ?? Path.Combine(home, fallback), "burgershop");

    private static string? Rooted(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) ? path : null;
}
