/*
 * Runs the game as a separate process against data folders in an awkward state, then checks the
 * exit code, the error text and what is left on disk. Each test makes its own temporary folder,
 * puts a foreign file, a pipe, an empty save or an open store where the game expects its own, and
 * starts the game headless with a short --exit-after, so that a start that succeeds also ends.
 * Refusals are expected to give code 1, and where file bytes are compared before and after, the
 * refused start must have changed nothing.
 */
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

public class BadEnvironmentTests
{
    private static (int Code, string Error) RunGame(params string[] args) => GameProcess.Run(args);

    [Fact]
    public void A_file_that_is_not_a_database_is_named_left_alone_and_no_new_game_starts_over_it()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var db = DataFolder.DatabasePath(folder);
        File.WriteAllText(db, "this is not a database, it is a shopping list");
        // Taken after the file is written and before the game runs, so a new save started over the
        // text would show up as a difference.
        var before = File.ReadAllBytes(db);
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains(db, error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(db));
    }

    [Fact]
    public void Another_programs_database_is_refused_untouched_and_no_game_starts_over_it()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var db = DataFolder.DatabasePath(folder);
        // Pooling=False makes the end of this block really close the file. A pooled connection
        // would keep it open while the bytes are read and the game runs.
        using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            // This is a valid SQLite file, so the refusal has to come from the tables it holds,
            // not from a broken header. The table name comes back in the expected message.
            command.CommandText = "CREATE TABLE contacts (name TEXT); INSERT INTO contacts VALUES ('ayşe')";
            command.ExecuteNonQuery();
        }

        var before = File.ReadAllBytes(db);
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");

        Assert.Equal(1, code);
        Assert.Contains($"burgershop: {db} is not a BurgerShop save file (it is another program's database: it holds contacts and none of the game's data).", error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(db));
        // SQLite in write-ahead mode keeps its journal in a "-wal" file beside the database, so
        // even an unchanged main file would not prove that the game left the folder alone.
        Assert.False(File.Exists(db + "-wal"), "a journal was made beside the other program's file");
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_with_a_clear_message()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        // The test process plays the first game by holding this store open during the run. It is
        // declared after the folder, so it is closed before the folder is disposed.
        using var first = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        first.SetInt("day", 3);
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains("already running", error, StringComparison.Ordinal);
        Assert.Equal(3, first.GetInt("day"));
    }

    [Fact]
    public void A_second_game_is_refused_even_when_the_lock_file_was_deleted_under_the_first()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        using var first = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        first.SetInt("day", 3);
        // With the file gone, the second start cannot learn of the first from its presence, so the
        // refusal has to rest on something else.
        File.Delete(Path.Combine(folder, InstanceLock.FileName));
        var before = File.ReadAllBytes(DataFolder.DatabasePath(folder));

        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");

        Assert.Equal(1, code);
        Assert.Contains($"BurgerShop is already running with data folder {folder}.", error, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, InstanceLock.FileName)), "the refused game made a lock file");
        Assert.Equal(before, File.ReadAllBytes(DataFolder.DatabasePath(folder)));
        // A write and a read after the refusal show that the first store still works, not just
        // that its file has the same bytes.
        first.SetInt("day", 4);
        Assert.Equal(4, first.GetInt("day"));
    }

    [Fact]
    public void A_data_folder_path_that_is_a_file_is_refused()
    {
        using var fileFolder = new TempFolder();
        // File only gives a path inside the folder; the next line creates a regular file there,
        // and that file is then passed as the data folder.
        var file = fileFolder.File("not-a-folder");
        File.WriteAllText(file, "x");
        var (code, error) = RunGame("--headless", "--data-dir", file, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains("burgershop:", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Headless_runs_are_silent_and_say_so_in_at_most_one_line_about_sound()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "3");
        Assert.Equal(0, code);
        // Zero lines pass as well as one. The match is case-sensitive, and the whole error text is
        // shown if the count is higher.
        Assert.True(error.Split('\n').Count(l => l.Contains("audio", StringComparison.Ordinal)) <= 1, error);
    }

    [Fact]
    public void A_named_pipe_in_place_of_the_save_is_refused_at_once()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var db = DataFolder.DatabasePath(folder);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [db]))
        {
            // The pipe must exist before the game starts, or the game would find no save at all
            // and begin a new one.
            mkfifo.WaitForExit();
        }

        // Opening a pipe blocks until someone writes to it: the game must not get that far.
        var (code, error) = GameProcess.Run(["--headless", "--data-dir", folder, "--exit-after", "1"], timeoutMs: 30_000);
        // A game stuck on opening the pipe would run into the 30,000 ms limit set above instead of
        // ending by itself with code 1.
        Assert.Equal(1, code);
        Assert.Contains($"burgershop: {db} is not a BurgerShop save file (it is a named pipe, not a regular file)", error, StringComparison.Ordinal);
    }

    // A lock file holding only a process id is what a first start killed in its first milliseconds leaves.
    [Theory]
    [InlineData("window settings of a played game", true)]
    [InlineData("window settings beside the save, as older versions kept them", true)]
    [InlineData("the lock file of a game that had a save", true)]
    [InlineData("the lock file of a killed first start", false)]
    [InlineData("nothing", false)]
    public void An_empty_old_save_is_named_in_the_log_and_a_first_start_says_nothing(string beside, bool playedBefore)
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        // The save has zero bytes in all five cases; only what lies beside it differs. "nothing"
        // matches no case below, so the empty save stays alone in the folder.
        File.WriteAllBytes(DataFolder.DatabasePath(folder), []);
        switch (beside)
        {
            case "window settings of a played game":
                // WriteAllText does not create missing folders, so the config folder has to come
                // first.
                Directory.CreateDirectory(Path.Combine(folder, GamePlaces.ConfigFolderName));
                File.WriteAllText(Path.Combine(folder, GamePlaces.ConfigFolderName, BurgerShop.Platform.Desktop.WindowSettings.FileName), "1280 720 0");
                break;
            case "window settings beside the save, as older versions kept them":
                File.WriteAllText(Path.Combine(folder, BurgerShop.Platform.Desktop.WindowSettings.FileName), "1280 720 0");
                break;
            case "the lock file of a game that had a save":
                // The second line, "save", is what sets this lock file apart from the killed first
                // start below: with it the empty save must be reported, with only a number it must
                // not.
                File.WriteAllText(Path.Combine(folder, InstanceLock.FileName), "4242\nsave\n");
                break;
            case "the lock file of a killed first start":
                File.WriteAllText(Path.Combine(folder, InstanceLock.FileName), "31337\n");
                break;
        }

        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");

        // An empty save does not stop the game in any of the cases, so the code is 0 whether or
        // not the file is set aside.
        Assert.True(code == 0, error);
        var aside = Directory.GetFiles(folder, "prefs.db.empty-*");
        if (playedBefore)
        {
            // Single does two jobs: it demands exactly one file set aside and returns its path,
            // which the message must name in full.
            Assert.Contains($"burgershop: The old save file was empty. It has been kept as {Assert.Single(aside)}, and a new game has started.", error, StringComparison.Ordinal);
        }
        else
        {
            // On a first start there is nothing to keep, so no file may be set aside and the log
            // may not mention an empty one.
            Assert.Empty(aside);
            Assert.DoesNotContain("empty", error, StringComparison.Ordinal);
        }
    }
}
