/*
 * Builds files that are not a usable save, opens a SqlitePreferenceStore on them and checks the
 * reported problem, the path in the message and that nothing on disk changed. Make prepares the
 * bad files: foreign databases come from plain SQL through Run, while damaged ones start as a real
 * store from FillStore and then have bytes overwritten or cut off. The helper connections turn
 * pooling off, so that closing one really releases the file before it is altered or compared. An
 * empty file is the exception, since it opens as a new store.
 */
using BurgerShop.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace BurgerShop.Tests.Storage;

/// <summary>Files the store must refuse at open, with a message naming the file, and must leave as they were.</summary>
public sealed class SqlitePreferenceStoreFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// The first text selects the fixture in Make, where "another program's table" falls to the
    /// default arm. Files that began as a real store are expected to be Corrupted; those that never
    /// were one, NotADatabase.
    /// </summary>
    public static TheoryData<string, PreferenceStoreProblem> BadFiles => new()
    {
        { "random bytes", PreferenceStoreProblem.NotADatabase },
        { "a text file", PreferenceStoreProblem.NotADatabase },
        { "a header and nothing more", PreferenceStoreProblem.NotADatabase },
        { "a damaged data page", PreferenceStoreProblem.Corrupted },
        { "a damaged key index", PreferenceStoreProblem.Corrupted },
        { "cut in half", PreferenceStoreProblem.Corrupted },
        { "another program's table", PreferenceStoreProblem.NotADatabase },
        { "another program's database", PreferenceStoreProblem.NotADatabase },
        { "another program's database in WAL mode", PreferenceStoreProblem.NotADatabase },
        { "another program's view", PreferenceStoreProblem.NotADatabase },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AFileThatCannotBeTrustedIsRefusedAndLeftUntouched(string kind, PreferenceStoreProblem problem)
    {
        Make(kind);
        // Read after the fixture is finished and closed, so a difference later can only come from
        // the refused open.
        byte[] before = File.ReadAllBytes(folder.Database);

        var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));

        Assert.Equal(problem, error.Problem);
        Assert.Contains(folder.Database, error.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(folder.Database));
        // Beyond the lock file nothing may appear, so a -wal or -shm file left by the attempt
        // fails here. Sorting is needed because GetFiles promises no order.
        Assert.Equal(["burgershop.lock", "prefs.db"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        // A refused open must not keep the folder locked.
        InstanceLock.Acquire(folder.Path).Dispose();
    }

    [Fact]
    public void AReadOnlyFileIsRefusedAndLeftUntouched()
    {
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            store.SetInt("day", 9);
        }

        // The store is closed by now, so the bytes are those of a file at rest.
        byte[] before = File.ReadAllBytes(folder.Database);
        MakeReadOnly(folder.Database, true);

        // Run as root the open for writing would succeed, so the file's read-only mark is what must stop it.
        var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));

        Assert.Equal(PreferenceStoreProblem.ReadOnly, error.Problem);
        Assert.Contains(folder.Database, error.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(folder.Database));
        // Writing must be allowed again before the reopen, which then shows that the refusal cost
        // no data.
        MakeReadOnly(folder.Database, false);
        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.Equal(9, reopened.GetInt("day"));
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsRefused()
    {
        Directory.CreateDirectory(folder.Database);

        var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));

        Assert.Equal(PreferenceStoreProblem.NotADatabase, error.Problem);
        Assert.True(Directory.Exists(folder.Database));
    }

    [Fact]
    public void AnEmptyFileOpensAsAnEmptyStore()
    {
        // No window settings or lock file lies beside it, so this is a first start and not a lost
        // save.
        File.WriteAllBytes(folder.Database, []);

        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            Assert.Empty(store.Entries());
            store.SetString("zaman", "2024-5-1");
        }

        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.Equal("2024-5-1", reopened.GetString("zaman"));
    }

    public void Dispose() => folder.Dispose();

    private void Make(string kind)
    {
        string path = folder.Database;
        switch (kind)
        {
            case "random bytes":
                var bytes = new byte[20_000];
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "a text file":
                File.WriteAllText(path, "day=4\npara=19.71\n");
                break;
            case "a header and nothing more":
                // That is 16 bytes of signature and 40 zeros, 56 in all, short of SQLite's
                // 100-byte header: the signature alone must not be enough.
                File.WriteAllBytes(path, [.. "SQLite format 3\0"u8, .. new byte[40]]);
                break;
            case "a damaged data page":
                FillStore(path);
                Damage(path, 3);
                break;
            case "a damaged key index":
                // Loading reads the table, not the key index, and a write looks up only the keys it writes:
                // only the integrity check at open notices that the right half of the index points astray.
                FillStore(path);
                RedirectRightmostChild(path, (long)Query(path, "SELECT rootpage FROM sqlite_schema WHERE type = 'index'")!);
                break;
            case "cut in half":
                FillStore(path);
                using (var file = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    // Integer division rounds half the length down to a multiple of 4096: 150,000
                    // bytes become 75,000, then 18 blocks, or 73,728. The cut leaves whole blocks,
                    // so only the missing pages give the damage away.
                    file.SetLength(file.Length / 2 / 4096 * 4096);
                }

                break;
            case "another program's database":
                Run(path, "CREATE TABLE contacts (name TEXT, phone TEXT); INSERT INTO contacts VALUES ('ayşe', '555 0101')");
                break;
            case "another program's database in WAL mode":
                // WAL mode is recorded in the file, so even reading such a database normally
                // creates -wal and -shm files beside it. This case makes the folder listing check
                // matter.
                Run(path, "PRAGMA journal_mode = WAL; CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('milk')");
                break;
            case "another program's view":
                Run(path, "CREATE VIEW answer AS SELECT 42");
                break;
            default:
                // The table has the store's own name, prefs, but other columns, so a check of the
                // name alone would accept it.
                Run(path, "CREATE TABLE prefs (name TEXT, score REAL); INSERT INTO prefs VALUES ('ayşe', 1.5)");
                break;
        }
    }

    private static void Run(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Writes 600 keys of 49 to 51 characters, about 30,000 bytes. That is more than one 4096-byte
    /// page can index, so the index root becomes an interior page, as RedirectRightmostChild
    /// requires. Fewer or shorter keys could break that fixture.
    /// </summary>
    private static void FillStore(string path)
    {
        using var store = new SqlitePreferenceStore(path);
        for (int n = 0; n < 600; n++)
        {
            store.SetString("c_metin_" + n + new string('_', 40), new string((char)('a' + (n % 26)), 120));
        }
    }

    /// <summary>
    /// Returns the first column of the first row, or null when there is no row. SQLite integers
    /// arrive as long, hence the casts in the callers.
    /// </summary>
    private static object? Query(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Damage(string path, long page)
    {
        long size = (long)Query(path, "PRAGMA page_size")!;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        // SQLite numbers pages from 1, so page 3 at 4096 bytes a page starts at 8192. Exactly one
        // page is overwritten and the file keeps its length.
        file.Position = (page - 1) * size;
        file.Write(Enumerable.Repeat((byte)0x5A, (int)size).ToArray());
    }

    private static void RedirectRightmostChild(string path, long page)
    {
        long size = (long)Query(path, "PRAGMA page_size")!;
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        file.Position = (page - 1) * size;
        Assert.Equal(0x02, file.ReadByte()); // an interior index page, or the fixture is not what it claims

        // Bytes 8 to 11 of an interior page hold its right-most child; page 1 is the schema table.
        file.Position = ((page - 1) * size) + 8;
        // Page numbers are stored with the high byte first, so these four bytes mean page 1.
        file.Write([0, 0, 0, 1]);
    }

    /// <summary>
    /// Must be called with false before the file can be written again. On Unix that restores write
    /// permission for the owner only; on Windows it clears the file's other attributes as well.
    /// </summary>
    private static void MakeReadOnly(string path, bool readOnly)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
        }
        else
        {
            var read = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            File.SetUnixFileMode(path, readOnly ? read : read | UnixFileMode.UserWrite);
        }
    }
}
