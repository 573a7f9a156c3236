using Microsoft.Data.Sqlite;

namespace BurgerShop.Platform.Storage;

/// <summary>Opening: every check that can refuse the file runs here, before the game reads a single key.</summary>
public sealed partial class SqlitePreferenceStore
{
    // A lock held by another program must not freeze the game loop for the driver's default 30 s.
    private const int BusyTimeoutMilliseconds = 250;

    // Only opening goes through the driver's commands, whose retry loop counts whole seconds (0 would
    // mean "wait forever"); the writes of a running game wait at most the busy timeout.
    private const int CommandTimeoutSeconds = 1;

    private const int LongestReadText = 1 << 16;

    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, type INTEGER NOT NULL, value)";

    /// <summary>
    /// Opens (or, when the file does not exist yet, creates) the store in <paramref name="databasePath"/>,
    /// taking the lock of the folder that holds it. Throws <see cref="PreferenceStoreException"/> when the
    /// folder is held by another process or the file cannot be read, written or trusted; an existing file
    /// is never deleted or recreated.
    /// </summary>
    /// <remarks>
    /// <paramref name="bound"/>, when given, is asked about every text read from the file, with its key,
    /// and returns what the game keeps of it (it never sees more than 65,536 characters of one); the keys
    /// whose texts were cut are in <see cref="CutTexts"/>. Without one, every text is read whole.
    /// <paramref name="configFolder"/>, when given, is where the game keeps its settings: a window's settings
    /// there, as beside the database, show that a game was played, so an empty database is a lost save.
    /// </remarks>
    public SqlitePreferenceStore(string databasePath, Func<string, string, string>? bound = null, string? configFolder = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(databasePath);
        Path = System.IO.Path.GetFullPath(databasePath);
        string folder = System.IO.Path.GetDirectoryName(Path) ?? Path;

        // Before anything opens a file: a named pipe would block the open until someone writes to it.
        SaveFiles.RefuseOddFiles(Path);
        bool usedBefore = SaveFiles.UsedBefore(folder, configFolder);
        instanceLock = InstanceLock.Acquire(folder);
        try
        {
            EmptySaveKeptAs = SaveFiles.KeepEmptyAside(Path, usedBefore, DateTime.Now);
            DamagedJournal = SaveFiles.KeepDamagedJournalAside(Path, DateTime.Now);
            if (File.Exists(Path))
            {
                StoreFileCheck.Run(Path);
            }

            connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = Path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
                DefaultTimeout = CommandTimeoutSeconds,
            }.ToString());
            connection.Open();
            Prepare(bound);
            upsert = new PreparedStatement(connection.Handle!, "INSERT INTO prefs (key, type, value) VALUES (?1, ?2, ?3) "
                + "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value");
            delete = new PreparedStatement(connection.Handle!, "DELETE FROM prefs WHERE key = ?1");
            deleteAll = new PreparedStatement(connection.Handle!, "DELETE FROM prefs");
            begin = new PreparedStatement(connection.Handle!, "BEGIN IMMEDIATE");
            commit = new PreparedStatement(connection.Handle!, "COMMIT");
            rollback = new PreparedStatement(connection.Handle!, "ROLLBACK");
            checkpoint = new PreparedStatement(connection.Handle!, "PRAGMA wal_checkpoint(TRUNCATE)");
            instanceLock.MarkSave();
        }
        catch (SqliteException e)
        {
            Abandon();
            var problem = DiskSpace.MayBeFull(e.SqliteExtendedErrorCode) && DiskSpace.IsFull(folder) ? PreferenceStoreProblem.DiskFull : ProblemOf(e);
            throw Refuse(problem, e.Message, e);
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    /// <summary>Where an empty database found in a folder that earlier runs used was moved; null when none was.</summary>
    public string? EmptySaveKeptAs { get; }

    /// <summary>
    /// Where the save was copied, database and journal, when its journal was found damaged in the middle, and
    /// what was wrong; null when it was sound. The store holds what SQLite could read from before the damage.
    /// </summary>
    public (string KeptAs, string Damage)? DamagedJournal { get; }

    /// <summary>The keys whose stored texts were longer than the game keeps, each once.</summary>
    public IReadOnlyList<string> CutTexts => cutTexts;

    private void Prepare(Func<string, string, string>? bound)
    {
        Scalar($"PRAGMA busy_timeout = {BusyTimeoutMilliseconds}");
        string check = Scalar("PRAGMA quick_check");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            throw Refuse(PreferenceStoreProblem.Corrupted, $"the integrity check reports: {check}");
        }

        // SQLite quietly falls back to read-only when the file is write-protected; a game that cannot
        // save must say so now, not lose the player's progress later.
        if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
        {
            throw Refuse(PreferenceStoreProblem.ReadOnly, "the file can only be opened for reading");
        }

        // Read before anything is written, so that a file that is not ours is refused unchanged.
        Load(bound);

        string mode = Scalar("PRAGMA journal_mode = WAL");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            throw Refuse(PreferenceStoreProblem.ReadOnly, $"the journal could not be switched to WAL (it stays '{mode}')");
        }

        // FULL syncs the journal on every commit, so a write is on disk before the call returns;
        // fullfsync makes macOS flush its drive cache as well.
        Scalar("PRAGMA synchronous = FULL");
        Scalar("PRAGMA fullfsync = 1");
        Scalar(CreateTable);

        // A rolled-back write proves that this file, its journal and its folder all take writes.
        using var transaction = connection.BeginTransaction(deferred: false);
        using var probe = Command("INSERT OR REPLACE INTO prefs (key, type, value) VALUES ('', 0, NULL)");
        probe.Transaction = transaction;
        probe.ExecuteNonQuery();
        transaction.Rollback();
    }

    private void Load(Func<string, string, string>? bound)
    {
        string tables = Scalar("SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'");
        if (string.Equals(tables, "0", StringComparison.Ordinal))
        {
            // A database with nothing in it is what a first start killed before its table leaves; one with
            // tables of its own belongs to another program, and taking it over would start a game over its data.
            string others = Scalar("SELECT group_concat(name, ', ') FROM (SELECT name FROM sqlite_schema WHERE name NOT LIKE 'sqlite_%' ORDER BY name LIMIT 5)");
            if (others.Length > 0)
            {
                throw Refuse(PreferenceStoreProblem.NotADatabase,
                    $"it is another program's database: it holds {(others.Length > 200 ? others[..200] + "..." : others)} and none of the game's data");
            }

            return;
        }

        // With a bound, no text it keeps comes near this, and a far longer one is not even read into memory whole.
        using var select = Command(bound is null
            ? "SELECT key, type, value FROM prefs"
            : $"SELECT key, type, CASE WHEN type = {TextCode} AND length(value) > {LongestReadText} THEN substr(value, 1, {LongestReadText + 1}) ELSE value END FROM prefs");
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1))
            {
                continue;
            }

            string key = reader.GetString(0);
            long type = reader.GetInt64(1);
            bool isNull = reader.IsDBNull(2);

            // Rows of an unknown type are left in the file untouched: dropping them would lose data
            // that a newer game may have written.
            PreferenceEntry? entry = type switch
            {
                IntCode => new PreferenceEntry(key, PreferenceType.Int, isNull ? 0 : unchecked((int)reader.GetInt64(2)), 0f, string.Empty),
                FloatCode => new PreferenceEntry(key, PreferenceType.Float, 0,
                    isNull ? 0f : BitConverter.Int32BitsToSingle(unchecked((int)reader.GetInt64(2))), string.Empty),
                TextCode => new PreferenceEntry(key, PreferenceType.Text, 0, 0f, isNull ? string.Empty : Bounded(bound, key, reader.GetString(2))),
                _ => null,
            };
            if (entry is { } e)
            {
                cache[key] = e;
            }
        }
    }

    private string Bounded(Func<string, string, string>? bound, string key, string text)
    {
        if (bound is null)
        {
            return text;
        }

        var kept = bound(key, text.Length > LongestReadText ? text[..LongestReadText] : text);
        if (kept.Length != text.Length)
        {
            cutTexts.Add(key);
        }

        return kept;
    }

    private string Scalar(string text)
    {
        using var command = Command(text);
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private SqliteCommand Command(string text)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        command.CommandTimeout = CommandTimeoutSeconds;
        return command;
    }

    private void Abandon()
    {
        upsert?.Dispose();
        delete?.Dispose();
        deleteAll?.Dispose();
        connection?.Dispose();
        instanceLock.Dispose();
    }

    private PreferenceStoreException Refuse(PreferenceStoreProblem problem, string reason, Exception? inner = null) =>
        StoreFileCheck.Refuse(problem, Path, reason, inner);

    private static PreferenceStoreProblem ProblemOf(SqliteException e) => (e.SqliteErrorCode & 0xFF) switch
    {
        // SQLITE_NOTADB, and SQLITE_ERROR, which here means a table that is not ours.
        26 or 1 => PreferenceStoreProblem.NotADatabase,
        11 => PreferenceStoreProblem.Corrupted,
        8 => PreferenceStoreProblem.ReadOnly,
        5 or 6 => PreferenceStoreProblem.Busy,
        13 => PreferenceStoreProblem.DiskFull,
        _ => PreferenceStoreProblem.Unreadable,
    };
}
