/*
 * Runs the real game as a separate headless process, kills it at a random moment and then reads
 * its database directly, twelve times over. The data folder is shared by all the runs, so each one
 * carries on from whatever the last kill left behind. After each kill the finished rows, the
 * running tally and the saved cash must fit together, which holds only if they reach the disk as
 * one consistent state.
 */
using System.Diagnostics;
using System.Globalization;
using BurgerShop.Platform.Storage;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.History;

/// <summary>The game killed at random moments: the history and the save always tell the same day and the same cash.</summary>
public class HistoryKillTests
{
    [Fact]
    public void After_any_kill_the_last_history_row_is_the_day_before_the_saved_one_and_the_running_count_adds_up_to_the_saved_cash()
    {
        using var folderTemp = new TempFolder();
        var folder = folderTemp.Path;
        var random = new Random(31);
        var checkedDays = 0;
        for (var kill = 0; kill < 12; kill++)
        {
            var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { typeof(Program).Assembly.Location, "--headless", "--autoplay", "--days", "200", "--data-dir", folder, "--seed", kill.ToString(CultureInfo.InvariantCulture) })
            {
                psi.ArgumentList.Add(a);
            }

            using (var p = Process.Start(psi)!)
            using (var playing = new ManualResetEventSlim())
            {
                // The moment is counted from the game's first line of play, so a loaded machine's slow start
                // does not eat it (every kill before the first order would test nothing).
                p.OutputDataReceived += (_, e) =>
                {
                    if (e.Data is not null)
                    {
                        playing.Set();
                    }
                };
                // The handler does nothing, but the redirected error stream has to be drained, or
                // a full pipe could block the game.
                p.ErrorDataReceived += (_, _) => { };
                p.BeginOutputReadLine();
                p.BeginErrorReadLine();
                // The wait is bounded at 60 seconds, and its result is not checked; the kill
                // follows either way.
                playing.Wait(TimeSpan.FromSeconds(60));
                Thread.Sleep(random.Next(200, 3400));
                p.Kill(entireProcessTree: true);
                // The process must be gone before its database is opened below.
                p.WaitForExit();
            }

            using var store = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
            // A kill can come before this key is written; such a save has nothing to compare, and
            // the next run goes on in the same folder.
            if (!store.HasKey(Keys.Eğitim))
            {
                continue;
            }

            var history = new DayHistory(StoreDayTables.For(store));
            var day = store.GetInt(Keys.Day);
            var game = history.CurrentGame(day);
            var rows = history.Rows(game);
            var running = history.Running(game, day);
            if (rows.Count > 0)
            {
                Assert.True(rows[^1].Day == day - 1, $"kill {kill}: the save is at day {day} but the history's last day is {rows[^1].Day}");
                // Days must be consecutive from the first row on, so a lost or doubled day fails
                // here.
                Assert.Equal(Enumerable.Range(rows[0].Day, rows.Count), rows.Select(r => r.Day));
                checkedDays++;
            }

            var cash = store.GetFloat(Keys.Para);
            if (running is { } t)
            {
                if (rows.Count > 0)
                {
                    Assert.Equal(rows[^1].CashEnd, t.CashStart);
                }

                // Rent is not part of this sum, unlike that of a finished day, so the saved cash
                // of a running day must not have it taken off yet.
                Assert.Equal(cash, t.CashStart + t.Income + t.Tips - t.Ingredients - t.Market + t.OtherCash, 2);
            }
            else if (rows.Count > 0)
            {
                // With no running tally the game stands between two days, and the cash must be
                // exactly what the last row closed with.
                Assert.Equal(rows[^1].CashEnd, cash);
            }
        }

        // Guards against a run in which every kill came too early and the checks on rows were
        // never reached.
        Assert.True(checkedDays > 0, "the game never finished a counted day between the kills");
    }
}
