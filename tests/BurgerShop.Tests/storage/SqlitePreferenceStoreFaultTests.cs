/*
 * Puts a real SqlitePreferenceStore through failures of the disk and the folder, and checks both
 * the PreferenceStoreException it raises and what can still be read afterwards. The tests share
 * one pattern: prepare files in a fresh TempFolder, open or write, then compare memory, messages
 * and the folder's contents. Theory data names the cases in plain words, and a switch in the test
 * or in Make turns those words into a write or a file. A store is closed before the same folder is
 * opened again, because an open store holds the folder's lock.
 */
using System.Diagnostics;
using System.Net.Sockets;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// What goes wrong around a save in the hands of an unlucky player: a write that finds the disk full, the
/// file deleted under the game, odd files in its place, an empty file, a journal left beside it.
/// </summary>
public sealed class SqlitePreferenceStoreFaultTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The names choose an arm of the switch in the test below. "an action" has no arm of its own
    /// and takes the default, so a name added here without an arm would silently run the action
    /// case.
    /// </summary>
    public static TheoryData<string> FailingWrites => new() { "a new key", "a key it had", "texts in one go", "an action" };

    [Theory]
    [MemberData(nameof(FailingWrites))]
    public void A_write_that_finds_no_room_fails_as_a_full_disk_and_keeps_what_was_saved(string write)
    {
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            store.SetInt("day", 7);
            store.SetString("yorumlar", "4:fine|");
            // Called only after the two small saves, so those reach the disk and later writes that
            // need more pages do not.
            store.StopGrowing();

            // More than the pages the file has left: each of these needs new ones.
            var big = new string('x', 200_000);
            // The last two cases put small changes before the big one. If the store kept the part
            // that fitted, day would read 8 or yorumlar would read "5:x|" or be gone, so the
            // checks below prove that the whole unit is undone.
            Action act = write switch
            {
                "a new key" => () => store.SetString("a", big),
                "a key it had" => () => store.SetString("yorumlar", big),
                "texts in one go" => () => store.SetStrings([new("yorumlar", "5:x|"), new("a", big)]),
                _ => () => store.Atomically(() =>
                {
                    store.SetInt("day", 8);
                    store.DeleteKey("yorumlar");
                    store.SetString("a", big);
                }),
            };
            var error = Assert.Throws<PreferenceStoreException>(act);

            Assert.Equal(PreferenceStoreProblem.DiskFull, error.Problem);
            Assert.True(error.IsWriteFailure);
            Assert.Contains(folder.Path, error.Message, StringComparison.Ordinal);
            Assert.Contains("full", error.Message, StringComparison.Ordinal);

            // Memory never claims what the disk lacks.
            Assert.Equal(7, store.GetInt("day"));
            Assert.Equal("4:fine|", store.GetString("yorumlar"));
            Assert.False(store.HasKey("a"));
        }

        // The next start, with room again, goes on from what was acknowledged.
        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.Equal(7, reopened.GetInt("day"));
        Assert.Equal("4:fine|", reopened.GetString("yorumlar"));
        // A small write must succeed again: the limit belonged to the closed store and was not
        // left behind in the file.
        reopened.SetInt("day", 8);
        Assert.Equal(8, reopened.GetInt("day"));
    }

    [Fact]
    public void A_save_deleted_under_the_game_stops_the_next_write_instead_of_writing_into_a_lost_file()
    {
        using var store = new SqlitePreferenceStore(folder.Database);
        store.SetInt("day", 3);
        // On Unix an open file can be deleted, and writes through the old handle still succeed but
        // are lost when it closes. SQLite alone might therefore report success here, so the store
        // has to notice that the path is gone.
        File.Delete(folder.Database);

        var error = Assert.Throws<PreferenceStoreException>(() => store.SetInt("day", 4));

        Assert.Equal(PreferenceStoreProblem.Vanished, error.Problem);
        Assert.Contains(folder.Database, error.Message, StringComparison.Ordinal);
        Assert.Equal(3, store.GetInt("day"));
    }

    [Fact]
    public void After_a_checkpoint_the_database_file_alone_holds_every_write()
    {
        // The copy needs a folder of its own, since the first store is still open and keeps its
        // folder locked. Both stores are declared inside the try, so they are closed before the
        // finally removes the copy's folder.
        var copy = new TempFolder();
        try
        {
            using var store = new SqlitePreferenceStore(folder.Database);
            store.SetInt("day", 13);
            store.SetFloat("para", 41.5f);
            store.SetString("yorumlar", "5:great|");
            store.Checkpoint();
            // An empty write-ahead log means that no saved value exists only there, which is what
            // makes copying prefs.db by itself enough.
            Assert.Equal(0, new FileInfo(folder.Database + "-wal").Length);

            // A backup of the one file, taken while the game still runs.
            File.Copy(folder.Database, copy.Database);
            using var restored = new SqlitePreferenceStore(copy.Database);
            Assert.Equal(13, restored.GetInt("day"));
            Assert.Equal(41.5f, restored.GetFloat("para"));
            Assert.Equal("5:great|", restored.GetString("yorumlar"));
        }
        finally
        {
            copy.Dispose();
        }
    }

    /// <summary>
    /// The second text does two jobs: Make uses it to choose what to create, and the test expects
    /// to find it in the error message. Rewording one means changing Make and the store's message
    /// too.
    /// </summary>
    public static TheoryData<string, string> OddFiles => new()
    {
        { "prefs.db", "a named pipe" },
        { "prefs.db-wal", "a named pipe" },
        { "prefs.db-shm", "a named pipe" },
        { InstanceLock.FileName, "a named pipe" },
        { "prefs.db", "a socket" },
        { "prefs.db", "a device" },
        { "prefs.db-wal", "a folder" },
    };

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void Anything_but_a_regular_file_in_place_of_a_save_file_is_refused_before_it_is_opened(string name, string kind)
    {
        var path = folder.File(name);
        // Only the socket case returns something to dispose; using accepts the null from the
        // others.
        using var socket = Make(path, kind);

        // A named pipe would block an open until someone writes to it: the refusal must come without one.
        var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));

        Assert.Equal(PreferenceStoreProblem.NotADatabase, error.Problem);
        // The message must name the odd file itself, for example prefs.db-wal, and not just the
        // database it belongs to.
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.Contains(kind, error.Message, StringComparison.Ordinal);
        // When the odd file is prefs.db itself, its path may well exist, so the check counts only
        // for the other names.
        Assert.False(File.Exists(folder.Database) && name != "prefs.db", "a database was made beside the odd file");
    }

    // A lock file with no more than a process id is what a first start killed before its first write leaves.
    public static TheoryData<string?, string, bool> EmptyFiles => new()
    {
        { WindowSettings.FileName, "1280 720 0", true },
        { InstanceLock.FileName, "4242\nsave\n", true },
        { InstanceLock.FileName, "4242\n", false },
        { InstanceLock.FileName, string.Empty, false },
        { null, string.Empty, false },
    };

    /// <summary>
    /// An empty prefs.db is moved aside only when something beside it shows an earlier run: window
    /// settings, or a lock file whose second line is "save". A lock file with "4242" alone, an
    /// empty one, or none at all (a null trace) counts as a first start.
    /// </summary>
    [Theory]
    [MemberData(nameof(EmptyFiles))]
    public void An_empty_database_where_a_save_was_expected_is_kept_aside_and_a_first_start_stays_silent(string? trace, string content, bool keptAside)
    {
        File.WriteAllBytes(folder.Database, []);
        if (trace is not null)
        {
            File.WriteAllText(folder.File(trace), content);
        }

        using var store = new SqlitePreferenceStore(folder.Database);
        store.SetInt("day", 1);

        var aside = Directory.GetFiles(folder.Path, "prefs.db.empty-*");
        if (keptAside)
        {
            // Assert.Single fails unless exactly one file was kept, and returns its path for the
            // comparison with what the store reports.
            Assert.Equal(store.EmptySaveKeptAs, Assert.Single(aside));
            Assert.Equal(0, new FileInfo(aside[0]).Length);
            // A name such as prefs.db.empty-2024-03-07-100000 matches.
            Assert.Matches(@"prefs\.db\.empty-\d{4}-\d\d-\d\d-\d{6}$", aside[0]);
        }
        else
        {
            Assert.Null(store.EmptySaveKeptAs);
            Assert.Empty(aside);
        }
    }

    [Fact]
    public void A_save_that_was_opened_once_and_is_found_empty_is_kept_aside()
    {
        // No trace is written by hand here: opening and closing the store must itself leave what
        // the next open needs to tell a lost save from a first start.
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            store.SetInt("day", 5);
        }

        File.WriteAllBytes(folder.Database, []);
        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.NotNull(reopened.EmptySaveKeptAs);
        Assert.Empty(reopened.Entries());
    }

    [Fact]
    public void An_empty_database_beside_a_journal_with_content_is_opened_not_moved()
    {
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            store.SetInt("day", 5);
        }

        // A journal that holds pages may be the whole save; SQLite reads it back, nothing is moved.
        File.WriteAllText(folder.File(WindowSettings.FileName), "1280 720 0");
        File.WriteAllBytes(folder.Database + "-wal", [1, 2, 3]);
        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.Null(reopened.EmptySaveKeptAs);
        Assert.Equal(5, reopened.GetInt("day"));
    }

    /// <summary>
    /// Creates the odd file and returns what must stay alive while the test runs, or null. It
    /// relies on mkfifo and /dev/null, so it needs a Unix system.
    /// </summary>
    private static IDisposable? Make(string path, string kind)
    {
        switch (kind)
        {
            case "a named pipe":
                using (var p = Process.Start("mkfifo", [path]))
                {
                    p.WaitForExit();
                    // Without this check a failed mkfifo would leave no file, and the test would
                    // go on to open an ordinary new store.
                    Assert.Equal(0, p.ExitCode);
                }

                return null;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's file at the path.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "a device":
                // The path is a link, yet the message must say "a device", so the store has to
                // judge what the link leads to.
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
            default:
                Directory.CreateDirectory(path);
                return null;
        }
    }
}
