/*
 * Follows a crash report from the run that writes it to the next start that offers it. Two tests
 * make a child process throw through a developer switch and read the report from the folder that
 * start would use. The last one writes a report by hand and steps the game inside the test
 * process, with CrashOffer attached to its host, to check the button, the panel and the renamed
 * file. Every path lies under one temp folder per test.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

public sealed class CrashLogTests : IDisposable
{
    private readonly TempFolder temp = new();

    private string Report => Path.Combine(temp.Path, "state", CrashLog.FileName);

    [Fact]
    public void An_unexpected_error_is_written_to_the_state_folder_and_the_next_start_names_the_report()
    {
        // There is no --exit-after here: the crash itself has to end the run.
        var (code, error) = GameProcess.Run(["--headless", "--data-dir", temp.Path, "--dev-crash"]);

        Assert.NotEqual(0, code);
        // Still on stderr as before, and now in the report too.
        Assert.Contains("a crash asked for with --dev-crash", error, StringComparison.Ordinal);
        var report = File.ReadAllText(Report);
        // The expected text stops just before the time, which differs on each run.
        Assert.StartsWith("BurgerShop " + BurgerShop.Base.GameVersion.Text + " stopped on an unexpected error at ", report, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: a crash asked for with --dev-crash", report, StringComparison.Ordinal);
        Assert.Contains("at BurgerShop.Launcher.Run", report, StringComparison.Ordinal);

        // The same folder without the crash switch: a report left behind must be mentioned, yet
        // must not keep the game from ending with 0.
        var (next, said) = GameProcess.Run(["--headless", "--data-dir", temp.Path, "--exit-after", "1"]);
        Assert.True(next == 0, said);
        Assert.Contains($"the last run stopped on an unexpected error; its report is {Report}", said, StringComparison.Ordinal);
    }

    [Theory]
    // Given on the command line, in either form the parser takes: the report goes where that start keeps its notes.
    [InlineData("--data-dir", "data/state")]
    [InlineData("--data-dir=", "data/state")]
    // The system's places: XDG_STATE_HOME on Linux, or its default under the home folder.
    [InlineData("xdg", "xdg-state/burgershop")]
    [InlineData("home", "home/.local/state/burgershop")]
    public void An_error_before_any_folder_is_made_is_reported_where_the_start_would_keep_its_notes(string dataDir, string reportFolder)
    {
        var args = new List<string> { "--headless", "--dev-crash-early" };
        // The "xdg" and "home" cases match neither branch and add no argument, so the environment
        // set below decides the folder.
        if (dataDir == "--data-dir")
        {
            args.AddRange(["--data-dir", Path.Combine(temp.Path, "data")]);
        }
        else if (dataDir == "--data-dir=")
        {
            args.Add("--data-dir=" + Path.Combine(temp.Path, "data"));
        }

        var (code, error) = GameProcess.Run(args, psi =>
        {
            // HOME points into the temp folder in all four cases, which keeps the run away from
            // the real home folder. A null value leaves a variable out of the child's environment,
            // so one set on this machine cannot change the result.
            psi.Environment["HOME"] = Path.Combine(temp.Path, "home");
            psi.Environment["XDG_DATA_HOME"] = null;
            psi.Environment["XDG_STATE_HOME"] = dataDir == "xdg" ? Path.Combine(temp.Path, "xdg-state") : null;
        });

        Assert.NotEqual(0, code);
        Assert.Contains("a crash asked for with --dev-crash-early", error, StringComparison.Ordinal);
        var report = File.ReadAllText(Path.Combine(temp.Path, reportFolder, CrashLog.FileName));
        Assert.Contains("System.InvalidOperationException: a crash asked for with --dev-crash-early", report, StringComparison.Ordinal);
        // Nothing else was made: the crash came before the folders.
        Assert.False(Directory.Exists(Path.Combine(temp.Path, "home", ".local", "share", "burgershop")));
        // In the --data-dir cases data/state exists by now because the report is in it, so the
        // check is for the save and not for the folder.
        Assert.False(File.Exists(Path.Combine(temp.Path, "data", "prefs.db")));
    }

    [Fact]
    public void The_next_start_offers_the_report_once_shows_it_and_keeps_it_as_the_old_one()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Report)!);
        // Four heading lines and 30 frames make 34. The newline written after the last one must
        // not count as a line of its own.
        var lines = new[] { "BurgerShop 1.0 stopped on an unexpected error at 2027-01-02 08:00:00", "Linux", string.Empty, "System.InvalidOperationException: the fryer broke" }
            .Concat(Enumerable.Range(1, 30).Select(i => $"   at Frame{i}()"));
        File.WriteAllText(Report, string.Join('\n', lines) + "\n");
        var game = TestGame.Start(SceneNames.Start, language: "tr-TR");
        CrashOffer.Follow(game.Host, Report, () => "tr");

        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f));
        game.Driver.Frames(2);
        Assert.Equal("Raporu göster", game.Driver.Find(CrashOffer.ShowButton).Get<Button>()!.Caption);
        // The report is moved once the button is up, before any click, so a player who ignores the
        // offer is not asked again at the next start.
        Assert.False(File.Exists(Report));
        Assert.True(File.Exists(Path.Combine(temp.Path, "state", CrashLog.ShownName)));

        game.Driver.Click(CrashOffer.ShowButton);
        game.Driver.Frames(1);
        var shown = game.Driver.LabelText(CrashOffer.ReportText).Split('\n');
        // The first 14 lines, then how many more of the 4 + 30 the file holds.
        Assert.Equal(CrashOffer.ShownLines + 1, shown.Length);
        Assert.Equal("System.InvalidOperationException: the fryer broke", shown[3]);
        // 34 lines less the 14 shown leave 20; 21 would mean the closing newline had been counted.
        Assert.Equal("... (+20)", shown[^1]);

        game.Driver.Click(CrashOffer.Name + " Panel Close");
        game.Driver.Frames(1);
        Assert.False(game.Driver.Find(CrashOffer.Name + " Panel").ActiveInHierarchy);
        // The game's own buttons must answer again after the panel is closed, which a panel still
        // lying over them would prevent.
        game.Driver.Click("Settings");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
    }

    public void Dispose() => temp.Dispose();
}
