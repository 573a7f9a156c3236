/*
 * Checks the move of settings, cache and reminders from a single flat folder into its config,
 * cache and state subfolders. WriteOldLayout puts the OldFiles at the top of the temporary folder,
 * OldLayoutMove.Run moves them, and AssertMoved compares the result with the same table. The tests
 * also cover a second run, an interruption at a chosen step, a target that already differs, and a
 * start of the real game. The save database stays at the top level throughout.
 */
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Storage;

public sealed class OldLayoutMoveTests : IDisposable
{
    // What an older version left in its one folder, with the folder each file belongs in now.
    private static readonly (string Name, string Folder, string Text)[] OldFiles =
    [
        ("window.txt", "config", "1600 900 windowed 125\n"),
        ("antialiasing.txt", "config", "off\nsoftware\n"),
        ("glyphs.cache", "cache", "atlas bytes"),
        ("reminders.tsv", "state", "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tOrders waiting\n"),
    ];

    private readonly TempFolder temp = new();

    private GamePlaces Places => GamePlaces.Inside(temp.Path);

    [Fact]
    public void An_old_folder_s_files_move_once_and_the_save_stays()
    {
        WriteOldLayout();
        File.WriteAllText(temp.Database, "the save");

        OldLayoutMove.Run(Places, TextWriter.Null);

        AssertMoved();
        Assert.Equal("the save", File.ReadAllText(temp.Database));

        // A later start finds nothing more to move and leaves the new files as they are.
        File.WriteAllText(Path.Combine(temp.Path, "config", "window.txt"), "1024 600 windowed 100\n");
        // The old window.txt is gone by now, so a second run has no source with which to overwrite
        // the changed settings.
        OldLayoutMove.Run(Places, TextWriter.Null);
        Assert.Equal("1024 600 windowed 100\n", File.ReadAllText(Path.Combine(temp.Path, "config", "window.txt")));
    }

    public static TheoryData<int> KillPoints() => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(KillPoints))]
    public void A_kill_at_any_step_of_the_move_loses_nothing(int killAt)
    {
        WriteOldLayout();
        var steps = 0;
        // Run calls the action as it works, and throwing from the killAt-th call stands for the
        // process dying there. With killAt 5, four calls pass and the fifth throws.
        var killed = Record.Exception(() => OldLayoutMove.Run(Places, TextWriter.Null, () =>
        {
            if (++steps == killAt)
            {
                throw new Killed();
            }
        }));
        // If Run made fewer than killAt calls, nothing would be thrown and this would fail, so the
        // 12 kill points must all be reachable.
        Assert.IsType<Killed>(killed);

        // Between the kill and the next start every file is whole in one place or the other.
        foreach (var (name, folder, text) in OldFiles)
        {
            var old = Path.Combine(temp.Path, name);
            var moved = Path.Combine(temp.Path, folder, name);
            // The text is compared too, so a half-written file in the new place doesn't count
            // unless the old one is still whole.
            Assert.True((File.Exists(old) && File.ReadAllText(old) == text) || (File.Exists(moved) && File.ReadAllText(moved) == text), name);
        }

        // The next run has to finish from whatever state the kill left, including any temporary
        // files.
        OldLayoutMove.Run(Places, TextWriter.Null);
        AssertMoved();
    }

    [Fact]
    public void A_new_file_that_differs_from_the_old_one_keeps_both()
    {
        WriteOldLayout();
        Directory.CreateDirectory(Path.Combine(temp.Path, "config"));
        // A different file already stands in the new place. Neither version may be lost, so the
        // old one stays where it was.
        File.WriteAllText(Path.Combine(temp.Path, "config", "window.txt"), "1024 600 windowed 100\n");

        OldLayoutMove.Run(Places, TextWriter.Null);

        Assert.Equal("1024 600 windowed 100\n", File.ReadAllText(Path.Combine(temp.Path, "config", "window.txt")));
        Assert.Equal("1600 900 windowed 125\n", File.ReadAllText(Path.Combine(temp.Path, "window.txt")));
    }

    [Fact]
    public void An_old_folder_played_by_the_game_keeps_its_save_settings_and_reminders()
    {
        WriteOldLayout();
        // The block closes the store before the game starts; an open store would hold the folder's
        // lock and the game would be refused.
        using (var store = new SqlitePreferenceStore(temp.Database))
        {
            store.SetInt("day", 4);
        }

        var (code, error) = GameProcess.Run(["--headless", "--data-dir", temp.Path, "--exit-after", "1"]);
        Assert.True(code == 0, error);
        var (_, listed, _) = GameProcess.RunForOutput(["--reminders", "--data-dir", temp.Path]);

        // The listing shows the second, fourth and fifth columns of the stored line, without the
        // channel between them.
        Assert.Contains("2024-06-12T15:00:00\tZelmora\tOrders waiting", listed, StringComparison.Ordinal);
        Assert.Equal("1600 900 windowed 125\n", File.ReadAllText(Path.Combine(temp.Path, "config", "window.txt")));
        Assert.Equal("off\nsoftware\n", File.ReadAllText(Path.Combine(temp.Path, "config", "antialiasing.txt")));
        Assert.All(OldFiles, f => Assert.False(File.Exists(Path.Combine(temp.Path, f.Name)), f.Name));
        using var after = new SqlitePreferenceStore(temp.Database);
        Assert.Equal(4, after.GetInt("day"));
    }

    public void Dispose() => temp.Dispose();

    private void WriteOldLayout()
    {
        foreach (var (name, _, text) in OldFiles)
        {
            File.WriteAllText(Path.Combine(temp.Path, name), text);
        }
    }

    private void AssertMoved()
    {
        foreach (var (name, folder, text) in OldFiles)
        {
            Assert.False(File.Exists(Path.Combine(temp.Path, name)), name + " is still in the old place");
            Assert.Equal(text, File.ReadAllText(Path.Combine(temp.Path, folder, name)));
        }

        // No temporary .moving file may remain in any subfolder, even after an interrupted run was
        // completed.
        Assert.Empty(Directory.EnumerateFiles(temp.Path, "*.moving", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A type of its own, so that a real error thrown by the move can't pass for the simulated
    /// kill.
    /// </summary>
    private sealed class Killed : Exception;
}
