using Microsoft.Data.Sqlite;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// The preference store kept in one SQLite file. Reads come from a cache filled at open, because the game
/// reads keys every frame; every write goes to the file at once and is on disk when the call returns.
/// Opening takes the data folder's <see cref="InstanceLock"/>, so nothing else writes the file behind the
/// cache's back. Used from the game's main thread only.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    // Codes in the type column. They are part of the file format: never renumber them.
    private const long IntCode = 1;
    private const long FloatCode = 2;
    private const long TextCode = 3;

    private readonly Dictionary<string, PreferenceEntry> cache = new(StringComparer.Ordinal);
    private readonly List<string> cutTexts = [];
    private readonly InstanceLock instanceLock;
    private readonly SqliteConnection connection;
    private readonly PreparedStatement upsert;
    private readonly PreparedStatement delete;
    private readonly PreparedStatement deleteAll;
    private readonly PreparedStatement begin;
    private readonly PreparedStatement commit;
    private readonly PreparedStatement rollback;
    private readonly PreparedStatement checkpoint;
    private bool disposed;

    /// <summary>The database file.</summary>
    public string Path { get; }

    public int GetInt(string key) =>
        key is not null && cache.TryGetValue(key, out var e) && e.Type == PreferenceType.Int ? e.IntValue : 0;

    public float GetFloat(string key) =>
        key is not null && cache.TryGetValue(key, out var e) && e.Type == PreferenceType.Float ? e.FloatValue : 0f;

    public string GetString(string key) =>
        key is not null && cache.TryGetValue(key, out var e) && e.Type == PreferenceType.Text ? e.TextValue : string.Empty;

    public bool HasKey(string key) => key is not null && cache.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (cache.TryGetValue(key, out var old) && old.Type == PreferenceType.Int && old.IntValue == value)
        {
            return;
        }

        Upsert(key, IntCode, value);
        Changing(key);
        cache[key] = new PreferenceEntry(key, PreferenceType.Int, value, 0f, string.Empty);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        int bits = BitConverter.SingleToInt32Bits(value);

        // Compared by bits: -0 differs from 0, and a NaN must still be written the first time.
        if (cache.TryGetValue(key, out var old) && old.Type == PreferenceType.Float
            && BitConverter.SingleToInt32Bits(old.FloatValue) == bits)
        {
            return;
        }

        // Kept as the float's bits: a REAL would widen to double, and SQLite turns NaN into NULL.
        Upsert(key, FloatCode, bits);
        Changing(key);
        cache[key] = new PreferenceEntry(key, PreferenceType.Float, 0, value, string.Empty);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value ??= string.Empty;

        // The start scene rewrites the whole text catalogue on every run; unchanged texts need no disk write.
        if (cache.TryGetValue(key, out var old) && old.Type == PreferenceType.Text
            && string.Equals(old.TextValue, value, StringComparison.Ordinal))
        {
            return;
        }

        UpsertText(key, value);
        Changing(key);
        cache[key] = new PreferenceEntry(key, PreferenceType.Text, 0, 0f, value);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!cache.ContainsKey(key))
        {
            return;
        }

        delete.Bind(1, key);
        Execute(delete, key);
        Changing(key);
        cache.Remove(key);
    }

    public void DeleteAll()
    {
        Execute(deleteAll, null);
        foreach (var key in cache.Keys)
        {
            Changing(key);
        }

        cache.Clear();
    }

    public IReadOnlyList<PreferenceEntry> Entries()
    {
        var list = new List<PreferenceEntry>(cache.Values);
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    /// <summary>
    /// Moves everything the journal holds into the database file and empties the journal, so that the
    /// database file alone is the whole save. Each write is durable without it; this only keeps a copy
    /// of the one file (a backup, a move) from being behind.
    /// </summary>
    public void Checkpoint() => Execute(checkpoint, null);

    /// <summary>
    /// Lets the file grow by no more pages from now on, so that the next write that needs room fails the way
    /// it does on a full disk (SQLite's own "database or disk is full"); for the tests of that failure.
    /// </summary>
    internal void StopGrowing() => Scalar("PRAGMA max_page_count = " + Scalar("PRAGMA page_count"));

    /// <summary>Closes the file and gives the data folder free for the next process.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        begin.Dispose();
        commit.Dispose();
        rollback.Dispose();
        checkpoint.Dispose();

        // Closing the last connection checkpoints the journal into the database file.
        connection.Dispose();
        instanceLock.Dispose();
    }

    private void Upsert(string key, long typeCode, long value)
    {
        upsert.Bind(1, key);
        upsert.Bind(2, typeCode);
        upsert.Bind(3, value);
        Execute(upsert, key);
    }

    private void UpsertText(string key, string value)
    {
        upsert.Bind(1, key);
        upsert.Bind(2, TextCode);
        upsert.Bind(3, value);
        Execute(upsert, key);
    }

    private void Execute(PreparedStatement statement, string? key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);

        // A file deleted or moved under the open game would take every later write with it when the game
        // closes; stop before acknowledging one more.
        if (!File.Exists(Path))
        {
            throw StoreWriteFailure.Vanished(Path);
        }

        // The callers change the cache only after this returns, so memory never claims what the disk lacks.
        if (statement.Run() is var (code, message))
        {
            string what = key is not null ? $"'{key}'"
                : statement == deleteAll ? "the reset of all saved data"
                : statement == checkpoint ? "the journal into the database file"
                : statement == begin || statement == commit ? "the writes of one action together"
                : "a set of texts";
            throw StoreWriteFailure.Of(Path, code, $"could not save {what}: {message}");
        }
    }
}
