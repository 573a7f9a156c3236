/*
 * Runs the game with --prefs on data folders in different states and checks that it prints the
 * saved values, or nothing, without touching a file. Where a folder exists, the test takes a
 * Snapshot of it, runs the listing as a child process and gives the snapshot to Unchanged.
 * KilledSave builds the save of a game that never closed its store, while the last test keeps a
 * store open so that the listing meets a running game.
 */
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>The listing (--prefs) only reads: every file of the data folder is byte for byte as it was, none is made, moved or taken away.</summary>
public class ReadOnlyListingTests
{
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);

    private static void Unchanged(Dictionary<string, byte[]> before, string folder)
    {
        var after = Snapshot(folder);
        // Names are compared first, so a missing file shows up as a difference between the lists
        // and not as a failed lookup below. Both are sorted because GetFiles promises no order.
        Assert.Equal(before.Keys.Order(StringComparer.Ordinal), after.Keys.Order(StringComparer.Ordinal));
        Assert.All(before, f => Assert.True(f.Value.AsSpan().SequenceEqual(after[f.Key]), $"{f.Key} changed"));
    }

    /// <summary>A save at day 7 and cash 19.71 whose writes are still in its journal, as a killed game leaves it (its lock file too).</summary>
    private static void KilledSave(string folder)
    {
        // The store runs in a folder of its own, so closing it cannot alter the copies.
        using var running = new TempFolder();
        using (var store = new SqlitePreferenceStore(running.Database))
        {
            store.SetInt(Keys.Day, 7);
            store.SetFloat(Keys.Para, 19.71f);
            // Copied while the store is open: when its last connection closes, SQLite normally
            // moves the journal into the database and deletes the -wal and -shm files.
            foreach (var name in new[] { "prefs.db", "prefs.db-wal", "prefs.db-shm" })
            {
                File.Copy(running.File(name), Path.Combine(folder, name));
            }
        }

        File.WriteAllText(Path.Combine(folder, InstanceLock.FileName), "4242\nsave\n");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_with_its_journal_is_listed_and_left_byte_for_byte_on_read_only_media_too(bool readOnlyMount)
    {
        using var folder = new TempFolder();
        KilledSave(folder.Path);
        var before = Snapshot(folder.Path);

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder.Path], launcher: readOnlyMount ? ReadOnlyFolderTests.ReadOnlyLauncher(folder.Path) : null);

        // 97 comes from the launcher's shell when the mount fails, so it is told apart from a
        // failure of the game before the code is compared with 0.
        Assert.True(code != 97, "this machine cannot make a read-only mount for the test: " + error);
        Assert.True(code == 0, error);
        // The values are still in the journal, so a listing that read prefs.db alone would miss
        // them.
        Assert.Equal("day\tint\t7\npara\tfloat\t19.71\n", output);
        Unchanged(before, folder.Path);
    }

    [Fact]
    public void A_save_marked_read_only_is_listed()
    {
        using var folder = new TempFolder();
        KilledSave(folder.Path);
        // Only the database file is marked; the journal files beside it keep their permissions.
        File.SetAttributes(folder.Database, FileAttributes.ReadOnly);
        var before = Snapshot(folder.Path);

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder.Path]);

        Assert.True(code == 0, error);
        Assert.Equal("day\tint\t7\npara\tfloat\t19.71\n", output);
        Unchanged(before, folder.Path);
    }

    [Fact]
    public void An_empty_save_where_a_game_was_played_is_an_empty_listing_and_stays_where_it_is()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.Database, []);
        // With the settings and lock file present this is a folder that has been played in, where
        // a normal start moves the empty save aside and says so. The listing must do neither,
        // hence the empty stderr too.
        File.WriteAllText(folder.File(WindowSettings.FileName), "1280 720 0");
        File.WriteAllText(folder.File(InstanceLock.FileName), "4242\nsave\n");
        var before = Snapshot(folder.Path);

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder.Path]);

        Assert.True(code == 0, error);
        Assert.Equal(string.Empty, output);
        Assert.Equal(string.Empty, error);
        Unchanged(before, folder.Path);
    }

    [Fact]
    public void A_folder_that_does_not_exist_is_an_empty_listing_and_is_not_made()
    {
        using var parent = new TempFolder();
        var folder = parent.File("never-played");

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder]);

        Assert.True(code == 0, error);
        Assert.Equal(string.Empty, output);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_listing_while_the_game_runs_is_refused_and_changes_nothing()
    {
        using var folder = new TempFolder();
        using var running = new SqlitePreferenceStore(folder.Database);
        running.SetInt(Keys.Day, 3);
        // The store stays open although its lock file's name is gone, so the refusal cannot depend
        // on finding that file. The snapshot is taken afterwards, so Unchanged also fails if the
        // listing makes the file again.
        File.Delete(folder.File(InstanceLock.FileName));
        var before = Snapshot(folder.Path);

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder.Path]);

        Assert.Equal(1, code);
        Assert.Equal(string.Empty, output);
        Assert.Contains($"BurgerShop is running with data folder {folder.Path}; close it to list its saved data.", error, StringComparison.Ordinal);
        Unchanged(before, folder.Path);
    }
}
