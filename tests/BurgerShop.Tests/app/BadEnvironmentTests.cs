using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

public class BadEnvironmentTests
{
    private static (int Code, string Error) RunGame(params string[] args) => GameProcess.Run(args);

    [Fact]
    public void A_file_that_is_not_a_database_is_named_left_alone_and_no_new_game_starts_over_it()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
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
        var folder = Directory.CreateTempSubdirectory().FullName;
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
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "not-a-folder");
        File.WriteAllText(file, "x");
        var (code, error) = RunGame("--headless", "--data-dir", file, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains("burgershop:", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Headless_runs_are_silent_and_say_so_in_at_most_one_line_about_sound()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (code, error) = RunGame("--headless", "--data-dir", folder, "--exit-after", "3");
        Assert.Equal(0, code);
        Assert.True(error.Split('\n').Count(l => l.Contains("audio", StringComparison.Ordinal)) <= 1, error);
    }
}
