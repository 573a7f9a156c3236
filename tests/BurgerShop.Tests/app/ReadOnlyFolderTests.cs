using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>
/// A data folder that cannot be written (a read-only mount: permissions alone do not stop the root user
/// these tests may run as). The game must say so and stop rather than play a game it cannot save.
/// </summary>
public class ReadOnlyFolderTests
{
    /// <summary>Runs the game in a private mount namespace where <paramref name="folder"/> is mounted read-only.</summary>
    /// <summary>The command that runs what follows it in a private mount namespace where <paramref name="folder"/> is read-only; exit 97 when it cannot.</summary>
    internal static string[] ReadOnlyLauncher(string folder) =>
        ["unshare", "--mount", "--map-root-user", "sh", "-c", "mount --bind -o ro \"$1\" \"$1\" || exit 97; shift; exec \"$@\"", "sh", folder];

    private static (int Code, string Error) RunOnReadOnly(string folder, params string[] args)
    {
        var (code, error) = GameProcess.Run(args, launcher: ReadOnlyLauncher(folder));
        Assert.True(code != 97, "this machine cannot make a read-only mount for the test: " + error);
        return (code, error);
    }

    private static string[] Files(string folder) => Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Fact]
    public void A_fresh_read_only_folder_is_named_and_nothing_is_made_in_it()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var (code, error) = RunOnReadOnly(folder, "--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains(folder, error, StringComparison.Ordinal);
        Assert.Empty(Files(folder));
    }

    [Fact]
    public void A_save_in_a_read_only_folder_is_left_exactly_as_it_was()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        using (var store = new SqlitePreferenceStore(DataFolder.DatabasePath(folder)))
        {
            store.SetInt("day", 9);
            store.SetFloat("para", 41.5f);
        }

        var before = Files(folder).ToDictionary(f => f, f => File.ReadAllBytes(Path.Combine(folder, f)), StringComparer.Ordinal);
        var (code, error) = RunOnReadOnly(folder, "--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains(folder, error, StringComparison.Ordinal);
        Assert.Equal(before.Keys, Files(folder));
        Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(Path.Combine(folder, f.Key))));

        using var reopened = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        Assert.Equal(9, reopened.GetInt("day"));
    }
}
