/*
 * Checks which folders the game picks for data, config, cache and state. GamePlaces.Default gets
 * the platform and a variable lookup as arguments, so the rows for Linux, macOS and Windows run on
 * one machine without touching its real environment. DataFolder.ResolvePlaces is tried on a real
 * temporary folder, as it also creates directories.
 */
using System.Runtime.InteropServices;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

public sealed class GamePlacesTests
{
    /// <summary>
    /// An XDG variable counts only when it holds an absolute path: in the third row rel/c, an empty
    /// value and ./s all fall back to the folders under HOME. macOS ignores XDG_CONFIG_HOME.
    /// </summary>
    [Theory]
    [InlineData("LINUX", "HOME=/home/ayşe",
        "/home/ayşe/.local/share/burgershop", "/home/ayşe/.config/burgershop", "/home/ayşe/.cache/burgershop", "/home/ayşe/.local/state/burgershop")]
    [InlineData("LINUX", "HOME=/home/ayşe;XDG_DATA_HOME=/d;XDG_CONFIG_HOME=/c;XDG_CACHE_HOME=/k;XDG_STATE_HOME=/s",
        "/d/burgershop", "/c/burgershop", "/k/burgershop", "/s/burgershop")]
    [InlineData("LINUX", "HOME=/home/ayşe;XDG_CONFIG_HOME=rel/c;XDG_CACHE_HOME=;XDG_STATE_HOME=./s",
        "/home/ayşe/.local/share/burgershop", "/home/ayşe/.config/burgershop", "/home/ayşe/.cache/burgershop", "/home/ayşe/.local/state/burgershop")]
    [InlineData("OSX", "HOME=/Users/ayşe;XDG_CONFIG_HOME=/c",
        "/Users/ayşe/Library/Application Support/BurgerShop", "/Users/ayşe/Library/Preferences/BurgerShop", "/Users/ayşe/Library/Caches/BurgerShop", "/Users/ayşe/Library/Logs/BurgerShop")]
    [InlineData("WINDOWS", "LOCALAPPDATA=/Users/Ayşe/AppData/Local;APPDATA=/Users/Ayşe/AppData/Roaming",
        "/Users/Ayşe/AppData/Local/BurgerShop", "/Users/Ayşe/AppData/Roaming/BurgerShop", "/Users/Ayşe/AppData/Local/BurgerShop/Cache", "/Users/Ayşe/AppData/Local/BurgerShop/State")]
    public void Each_kind_of_file_has_the_system_s_own_folder(string platform, string variables, string data, string config, string cache, string state)
    {
        // "XDG_CACHE_HOME=" becomes an empty value, while a name left out of the row reads as
        // null, so both cases are covered.
        var environment = variables.Split(';').Select(v => v.Split('=')).ToDictionary(v => v[0], v => v[1], StringComparer.Ordinal);

        var places = GamePlaces.Default(OSPlatform.Create(platform), name => environment.GetValueOrDefault(name));

        Assert.Equal(new[] { data, config, cache, state }.Select(Native), new[] { places.Data, places.Config, places.Cache, places.State }.Select(Native));
    }

    [Fact]
    public void A_data_dir_keeps_everything_inside_it_and_makes_the_folders()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "kayıt");

        var places = DataFolder.ResolvePlaces(wanted);

        Assert.Equal(
            new[] { wanted, Path.Combine(wanted, "config"), Path.Combine(wanted, "cache"), Path.Combine(wanted, "state") },
            new[] { places.Data, places.Config, places.Cache, places.State });
        Assert.All(new[] { places.Config, places.Cache, places.State }, f => Assert.True(Directory.Exists(f), f));
    }

    /// <summary>
    /// Applied to both sides, so the separator of the system running the tests doesn't matter.
    /// </summary>
    private static string Native(string path) => path.Replace('\\', '/');
}
