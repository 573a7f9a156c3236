using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

[Collection(KilledGames.Name)]
public class KillTests
{
    private static readonly Regex OrderLine = new(@"^order day (\d+) #", RegexOptions.CultureInvariant);
    private static readonly Regex BankruptLine = new(@"^day \d+: bankrupt with cash .*, a new game begins$", RegexOptions.CultureInvariant);

    /// <summary>Starts the game playing by itself on a data folder; the lines it prints are collected.</summary>
    private static (Process Process, List<string> Lines) StartAutoplay(string folder, string journal, int seed)
    {
        // Redirecting output requires UseShellExecute to be false.
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { typeof(Program).Assembly.Location, "--headless", "--autoplay", "--days", "200", "--data-dir", folder, "--dev-store-journal", journal, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
        {
            psi.ArgumentList.Add(a);
        }

        var lines = new List<string>();
        var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (lines)
                {
                    lines.Add(e.Data);
                }
            }
        };
        // Error output is read and dropped: left unread, it could fill the pipe and block the
        // game.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return (p, lines);
    }

    private static int LineCount(List<string> lines)
    {
        lock (lines)
        {
            return lines.Count;
        }
    }

    [Fact]
    public void Killing_the_game_at_random_moments_loses_no_acknowledged_write_and_the_next_start_goes_on()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        using var journalFolder = new TempFolder();
        var journal = journalFolder.File("writes.log");
        var random = new Random(30);
        var lastDay = 0;
        var reported = 0;
        var acknowledged = 0;
        for (var kill = 0; kill < 30; kill++)
        {
            var (p, lines) = StartAutoplay(folder, journal, kill);

            // Every other kill counts its moment from the game's first line of play, so a loaded machine's
            // slow start cannot leave every run killed before its first order; the rest may hit the start itself.
            if (kill % 2 == 1)
            {
                var waited = Stopwatch.StartNew();
                while (waited.Elapsed < TimeSpan.FromSeconds(60) && !p.HasExited && LineCount(lines) == 0)
                {
                    Thread.Sleep(20);
                }
            }

            Thread.Sleep(random.Next(400, 3000));
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            p.Dispose();

            // Each restart loses what the killed run had spent on a half-made order, so enough kills can
            // take the cash below the limit: the bankruptcy's new game starts again at day 1 by the rules.
            var startedOver = false;
            lock (lines)
            {
                foreach (var line in lines)
                {
                    var m = OrderLine.Match(line);
                    if (m.Success)
                    {
                        reported = Math.Max(reported, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                    }
                    else if (BankruptLine.IsMatch(line))
                    {
                        reported = 0;
                        startedOver = true;
                    }
                }
            }

            // The store opens after every kill, whole, and holds at least what the game reported.
            using var store = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
            var writes = StoreJournal.Read(journal);
            Assert.Empty(writes.Differences(store).Select(d => $"kill {kill}: {d}"));
            acknowledged = writes.Acknowledged;
            if (!store.HasKey(Keys.Day))
            {
                Assert.Equal(0, reported);
                continue;
            }

            var day = store.GetInt(Keys.Day);
            Assert.True(day >= reported, $"kill {kill}: the game reported an order on day {reported} but the store is at day {day}");
            Assert.True(day >= lastDay || startedOver || !store.HasKey(Keys.Eğitim), $"kill {kill}: day went back from {lastDay} to {day}");
            Assert.True(float.IsFinite(store.GetFloat(Keys.Para)));
            Assert.Equal(PreferenceType.Int, store.Entries().First(e => e.Key == Keys.Day).Type);
            if (store.HasKey(Keys.Eğitim))
            {
                lastDay = day;
            }
        }

        Assert.True(reported > 0 || lastDay > 0, "the game never got far enough to report anything");
        Assert.True(acknowledged > 100, $"only {acknowledged} writes were acknowledged in all the runs");
    }

    [Fact]
    public void After_a_kill_following_a_day_end_the_database_file_alone_holds_the_last_finished_day()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        using var journalFolder = new TempFolder();
        var journal = journalFolder.File("writes.log");
        var (p, lines) = StartAutoplay(folder, journal, 7);

        // The first order of day 4: days 1 to 3 are finished, and the game is at play again.
        bool OnDay4()
        {
            lock (lines)
            {
                return lines.Any(l => l.StartsWith("order day 4 #", StringComparison.Ordinal));
            }
        }

        var deadline = DateTime.UtcNow.AddMinutes(5);
        // Also stops when the game exits or five minutes pass; the assertion after the kill then
        // reports that day 4 was not reached.
        while (!OnDay4() && !p.HasExited && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(50);
        }

        p.Kill(entireProcessTree: true);
        p.WaitForExit();
        p.Dispose();
        Assert.True(OnDay4(), "the game never reached day 4");

        // A backup of prefs.db alone, without the journal beside it.
        using var copyTemp = new TempFolder();
        var copy = copyTemp.Path;
        // Must come before the original is opened: SQLite may fold a journal left beside it into
        // the file, and the copy would then no longer show what the file held alone.
        File.Copy(DataFolder.DatabasePath(folder), DataFolder.DatabasePath(copy));
        using var alone = new SqlitePreferenceStore(DataFolder.DatabasePath(copy));
        using var whole = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
        var day = whole.GetInt(Keys.Day);
        Assert.True(day >= 4, $"the save is at day {day}");

        // The game runs on while the kill is on its way, maybe into the next day end itself: between its
        // writes and the scene change that follows them the one file may still be that single day behind.
        Assert.InRange(alone.GetInt(Keys.Day), day - 1, day);
    }
}
