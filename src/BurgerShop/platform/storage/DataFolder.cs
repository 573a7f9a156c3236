using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Storage;

/// <summary>Where the player's saved data lives on each desktop system.</summary>
public static class DataFolder
{
    public const string DatabaseFileName = "prefs.db";

    /// <summary>
    /// The data folder, created if missing: <paramref name="overrideFolder"/> (the --data-dir option)
    /// when given, otherwise the system's usual place for per-user application data.
    /// </summary>
    public static string Resolve(string? overrideFolder) => Create(Locate(overrideFolder));

    /// <summary>The data folder as <see cref="Resolve"/> finds it, without making it: for what only reads.</summary>
    public static string Locate(string? overrideFolder) =>
        Path.GetFullPath(string.IsNullOrEmpty(overrideFolder) ? DefaultLocation(CurrentPlatform(), Environment.GetEnvironmentVariable) : overrideFolder);

    /// <summary>
    /// Every folder the game writes to: with <paramref name="overrideFolder"/> (--data-dir) the save in it and
    /// the rest in sub-folders of it (<see cref="GamePlaces.Inside"/>), otherwise the system's usual places.
    /// The data folder is created or the start is refused; the others are made as far as the system lets,
    /// because settings, caches and notes that cannot be written only fall back to their defaults.
    /// </summary>
    public static GamePlaces ResolvePlaces(string? overrideFolder)
    {
        var places = string.IsNullOrEmpty(overrideFolder)
            ? GamePlaces.Default(CurrentPlatform(), Environment.GetEnvironmentVariable)
            : GamePlaces.Inside(overrideFolder);
        places = places with { Data = Create(places.Data) };
        foreach (var folder in new[] { places.Config, places.Cache, places.State })
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }

        return places;
    }

    /// <summary>The state folder <see cref="ResolvePlaces"/> would give, without making any folder.</summary>
    public static string LocateState(string? overrideFolder) =>
        (string.IsNullOrEmpty(overrideFolder) ? GamePlaces.Default(CurrentPlatform(), Environment.GetEnvironmentVariable) : GamePlaces.Inside(overrideFolder)).State;

    /// <summary>The database file inside <paramref name="folder"/>.</summary>
    public static string DatabasePath(string folder) => Path.Combine(folder, DatabaseFileName);

    /// <summary>The default folder for <paramref name="platform"/>, read from <paramref name="environment"/>; nothing is created.</summary>
    public static string DefaultLocation(OSPlatform platform, Func<string, string?> environment)
    {
        if (platform == OSPlatform.Windows)
        {
            string? local = environment("LOCALAPPDATA");
            return Path.Combine(Rooted(local) ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "BurgerShop");
        }

        string home = Rooted(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length == 0)
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, home,
                "BurgerShop cannot find your home folder to keep its saved data in. Start the game with --data-dir pointing to a folder.");
        }

        if (platform == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", "BurgerShop");
        }

        // A relative XDG_DATA_HOME is invalid and must be ignored, not resolved against the working folder.
        return Path.Combine(Rooted(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), "burgershop");
    }

    private static string Create(string folder)
    {
        string full = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (IOException e) when (DiskSpace.IsFullError(e))
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.DiskFull, full,
                $"The disk for {full} is full; free some space and start again.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, full,
                $"BurgerShop cannot create its data folder {full} ({e.Message}). Start the game with --data-dir pointing to a folder you can write.", e);
        }

        return full;
    }

    private static string? Rooted(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) ? path : null;

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
