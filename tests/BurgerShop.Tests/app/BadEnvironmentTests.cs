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
        var before = File.ReadAllBytes(db);
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains(db, error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(db));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_with_a_clear_message()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        using var first = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        first.SetInt("day", 3);
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains("already running", error, StringComparison.Ordinal);
        Assert.Equal(3, first.GetInt("day"));
    }

    [Fact]
    public void A_data_folder_path_that_is_a_file_is_refused()
    {
        using var fileFolder = new TempFolder();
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
            mkfifo.WaitForExit();
        }

        // Opening a pipe blocks until someone writes to it: the game must not get that far.
        var (code, error) = GameProcess.Run(["--headless", "--data-dir", folder, "--exit-after", "1"], timeoutMs: 30_000);
        Assert.Equal(1, code);
        Assert.Contains($"burgershop: {db} is not a BurgerShop save file (it is a named pipe, not a regular file)", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_old_save_is_named_in_the_log_and_a_first_start_says_nothing(bool playedBefore)
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        File.WriteAllBytes(DataFolder.DatabasePath(folder), []);
        if (playedBefore)
        {
            // Every run leaves its lock file beside the save; the window's settings now live in the config folder.
            File.WriteAllText(Path.Combine(folder, InstanceLock.FileName), "4242\n");
        }

        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "1");

        Assert.True(code == 0, error);
        var aside = Directory.GetFiles(folder, "prefs.db.empty-*");
        if (playedBefore)
        {
            Assert.Contains($"burgershop: The old save file was empty. It has been kept as {Assert.Single(aside)}, and a new game has started.", error, StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(aside);
            Assert.DoesNotContain("empty", error, StringComparison.Ordinal);
        }
    }
}
