using BurgerShop.Platform.Storage;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Reliability;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>
/// The game on a small file system of its own (a tmpfs in a private mount namespace, made with unshare as
/// the read-only folder test does), filled to the last block before the start or while it plays.
/// </summary>
public class FullDiskTests
{
    // The shell in the namespace: mounts the tmpfs over the folder, runs a step script, then the game.
    private const string Mount = "mount -t tmpfs -o size=8m tmpfs \"$1\" || exit 97; cd \"$1\"; eval \"$2\"; shift 2; exec \"$@\"";

    /// <summary>Fills every free block of the file system it runs on; what `dd` says about the end is dropped.</summary>
    private const string Fill = "dd if=/dev/zero of=fill bs=4k 2>/dev/null; true";

    private static (int Code, string Error) RunOnTmpfs(string mountPoint, string before, params string[] args)
    {
        var (code, error) = GameProcess.Run(args, launcher: ["unshare", "--mount", "--map-root-user", "sh", "-c", Mount, "sh", mountPoint, before], timeoutMs: 240_000);
        Assert.True(code != 97, "this machine cannot mount a tmpfs for the test: " + error);
        return (code, error);
    }

    private static void NoStackTrace(string error)
    {
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_full_at_the_start_is_said_as_that_and_the_save_waits_for_room(bool lockFileLeft)
    {
        // The tmpfs lives as long as its namespace, so each run sets up its own: the save is made, the disk
        // filled and the game started in the same one, and the save is copied out for the next start.
        using var mountPointTemp = new TempFolder();
        var mountPoint = mountPointTemp.Path;
        using var keptTemp = new TempFolder();
        var kept = keptTemp.Path;
        var data = Path.Combine(mountPoint, "data");
        var setup = $"mkdir data && cp -a '{kept}/.' data/ && {Fill}";
        using (var store = new SqlitePreferenceStore(DataFolder.DatabasePath(kept)))
        {
            store.SetInt(Keys.Day, 9);
        }

        // With the lock file of an earlier run in place, the first step to need room is SQLite's journal.
        if (!lockFileLeft)
        {
            File.Delete(Path.Combine(kept, InstanceLock.FileName));
        }

        var (code, error) = RunOnTmpfs(mountPoint, setup, "--headless", "--data-dir", data, "--exit-after", "1");

        Assert.Equal(1, code);
        Assert.Contains($"burgershop: The disk holding {data} is full. Free some space and start the game again; nothing saved so far was lost.", error, StringComparison.Ordinal);
        NoStackTrace(error);

        // A fresh folder on a full disk fails the same way, at the lock file or the database.
        (code, error) = RunOnTmpfs(mountPoint, Fill, "--headless", "--data-dir", data, "--exit-after", "1");
        Assert.Equal(1, code);
        Assert.Contains($"The disk holding {data} is full", error, StringComparison.Ordinal);
        NoStackTrace(error);
    }

    [Fact]
    public void A_disk_that_fills_during_play_ends_the_game_cleanly_and_the_next_start_goes_on_from_every_acknowledged_write()
    {
        using var mountPointTemp = new TempFolder();
        var mountPoint = mountPointTemp.Path;
        using var journalFolder = new TempFolder();
        var journal = journalFolder.File("writes.log");
        using var keptTemp = new TempFolder();
        var kept = keptTemp.Path;
        var data = Path.Combine(mountPoint, "data");

        // Once the game has written for a while, a filler takes every block the file system has, and keeps
        // taking what is given back, until the game ends; the save is copied out after it.
        var filler = $"mkdir data; (while [ ! -s '{journal}' ] || [ $(wc -l < '{journal}') -lt 300 ]; do sleep 0.1; done; "
            + "i=0; while [ ! -e done ]; do dd if=/dev/zero of=fill$i bs=4k 2>/dev/null; i=$((i+1)); sleep 0.1; done) &";
        var launcher = new[]
        {
            "unshare", "--mount", "--map-root-user", "sh", "-c",
            "mount -t tmpfs -o size=8m tmpfs \"$1\" || exit 97; cd \"$1\"; eval \"$2\"; shift 3; \"$@\"; code=$?; touch done; rm -f fill*; cp -a data/. \"$kept\"; exit $code",
            "sh", mountPoint, filler, kept,
        };
        var (code, error) = GameProcess.Run(["--headless", "--autoplay", "--days", "100", "--seed", "7", "--data-dir", data, "--dev-store-journal", journal], prepare: p => p.Environment["kept"] = kept, launcher: launcher, timeoutMs: 600_000);
        Assert.True(code != 97, "this machine cannot mount a tmpfs for the test: " + error);

        Assert.Equal(1, code);
        Assert.Contains($"burgershop: The disk holding {data} is full. Free some space and start the game again; nothing saved so far was lost.", error, StringComparison.Ordinal);
        NoStackTrace(error);

        var writes = StoreJournal.Read(journal);
        Assert.True(writes.Acknowledged >= 100, $"only {writes.Acknowledged} writes before the disk filled");
        File.Delete(Path.Combine(kept, InstanceLock.FileName));
        using (var store = new SqlitePreferenceStore(DataFolder.DatabasePath(kept)))
        {
            Assert.Empty(writes.Differences(store));
        }

        // With room again, the game plays on from there.
        var (again, againError) = GameProcess.Run(["--headless", "--autoplay", "--days", "1", "--seed", "8", "--data-dir", kept]);
        Assert.True(again == 0, againError);
    }
}
