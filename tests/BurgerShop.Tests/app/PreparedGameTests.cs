using System.Globalization;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.App;

/// <summary>
/// What a start makes is let go of, the last made first and each once, whether the start got through,
/// stopped on a bad option or failed midway; a part still being made on a worker is waited for.
/// </summary>
public sealed class PreparedGameTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("burgershop-prepared-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A part that writes its name into a shared log when let go of, and may do one more thing then.</summary>
    private sealed class Part(string name, List<string> log, Action? then = null) : IDisposable
    {
        public void Dispose()
        {
            log.Add(name);
            then?.Invoke();
        }
    }

    [Fact]
    public void Parts_are_let_go_of_last_made_first_and_each_only_once()
    {
        var log = new List<string>();
        var parts = new StartParts();
        parts.Add(new Part("store", log));
        parts.Add(new Part("journal", log));
        parts.Add(new Part("sound", log));

        parts.Dispose();
        parts.Dispose();

        Assert.Equal(["sound", "journal", "store"], log);
    }

    [Fact]
    public void A_part_still_being_made_on_a_worker_is_waited_for_and_let_go_of()
    {
        var log = new List<string>();
        using var gate = new ManualResetEventSlim();
        var parts = new StartParts();
        var making = parts.Add(Task.Run(() =>
        {
            // Made only once the letting go has begun, so it must be waited for.
            gate.Wait();
            return new Part("audio", log);
        }));
        parts.Add(new Part("store", log, then: gate.Set));

        parts.Dispose();

        Assert.Equal(["store", "audio"], log);
        Assert.True(making.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_worker_that_failed_or_a_part_that_fails_to_close_keeps_nothing_else_open()
    {
        var log = new List<string>();
        var parts = new StartParts();
        parts.Add(new Part("store", log));
        parts.Add(Task.FromException<Part>(new IOException("no sound device")));
        parts.Add(new Part("journal", log, then: () => throw new IOException("journal lost")));
        parts.Add(new Part("sound", log));

        var thrown = Assert.Throws<IOException>(parts.Dispose);

        Assert.Equal("journal lost", thrown.Message);
        Assert.Equal(["sound", "journal", "store"], log);
    }

    [Fact]
    public void The_prepared_game_gives_the_data_folder_free_once_disposed_and_a_second_dispose_is_harmless()
    {
        var game = Prepare(new GameOptions { DevStoreJournal = Path.Combine(folder, "writes.log") });
        Assert.NotNull(game);
        Assert.Throws<PreferenceStoreException>(OpenAgain);

        game.Dispose();
        game.Dispose();

        OpenAgain();
    }

    [Fact]
    public void A_start_that_fails_midway_lets_go_of_the_store_it_had_opened()
    {
        // The store opens, then the write journal cannot: its path is a folder.
        var journal = Directory.CreateDirectory(Path.Combine(folder, "journal")).FullName;

        Assert.ThrowsAny<Exception>(() => Prepare(new GameOptions { DevStoreJournal = journal }));

        OpenAgain();
    }

    [Fact]
    public void A_start_asked_for_a_scene_that_does_not_exist_makes_no_game_and_keeps_nothing_open()
    {
        var error = new StringWriter();

        var game = GameStartup.Prepare(new GameOptions { DataDir = folder, Headless = true, DevScene = "nowhere" }, CultureInfo.InvariantCulture, folder, error);

        Assert.Null(game);
        Assert.Contains("there is no scene \"nowhere\"", error.ToString(), StringComparison.Ordinal);
        OpenAgain();
    }

    private PreparedGame? Prepare(GameOptions options) =>
        GameStartup.Prepare(options with { DataDir = folder, Headless = true }, CultureInfo.InvariantCulture, folder, TextWriter.Null);

    // The instance lock refuses a second store on the folder while the first is open.
    private void OpenAgain()
    {
        using var again = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
    }
}
