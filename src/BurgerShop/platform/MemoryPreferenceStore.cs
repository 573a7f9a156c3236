/*
 * Holds typed preferences in a dictionary and the callers' tables in one SQLite connection, and
 * makes both succeed or fail together. Atomically copies the dictionary and begins a transaction,
 * then commits, or restores both when the action throws. The depth field links the parts: nested
 * actions join the running one, and a connection first opened during an action starts its
 * transaction late.
 */
using BurgerShop.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace BurgerShop.Platform;

/// <summary>
/// A store that lives in memory only; tests hand it to the game instead of the database. The callers'
/// own tables live in an SQLite database in memory, opened the first time one is used.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceEntry> entries = new(StringComparer.Ordinal);
    private Dictionary<string, PreferenceEntry>? before;
    /// <summary>
    /// An in-memory database lasts only as long as its connection, so this one stays open once
    /// made.
    /// </summary>
    private SqliteConnection? tables;
    private int depth;

    /// <summary>
    /// A key stored under another type reads as missing: after SetFloat("a", 2f), GetInt("a") gives
    /// 0.
    /// </summary>
    public int GetInt(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Int ? e.IntValue : 0;

    public float GetFloat(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Float ? e.FloatValue : 0f;

    public string GetString(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Text ? e.TextValue : string.Empty;

    public void SetInt(string key, int value) => entries[key] = new PreferenceEntry(key, PreferenceType.Int, value, 0f, string.Empty);

    public void SetFloat(string key, float value) => entries[key] = new PreferenceEntry(key, PreferenceType.Float, 0, value, string.Empty);

    public void SetString(string key, string value) =>
        entries[key] = new PreferenceEntry(key, PreferenceType.Text, 0, 0f, value ?? string.Empty);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    public IReadOnlyList<PreferenceEntry> Entries()
    {
        var list = new List<PreferenceEntry>(entries.Values);
        // A dictionary promises no order, so sorting by ordinal key keeps the list the same from
        // run to run.
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }

    public void Atomically(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        // A nested action has no copy of its own: if it throws and the outer action catches that,
        // its partial changes stay.
        if (NestedAction.Joined(ref depth, write))
        {
            return;
        }

        // The keys are few: a copy is the simplest way back.
        before = new Dictionary<string, PreferenceEntry>(entries, StringComparer.Ordinal);
        // Set before the write runs, so that inner calls join and OpenTables knows to begin a
        // transaction.
        depth = 1;
        Tables(begin: true);
        try
        {
            write();
            Tables(end: "COMMIT");
        }
        catch
        {
            // Reached when the commit fails too, not just the write.
            Tables(end: "ROLLBACK");
            entries.Clear();
            foreach (var (key, entry) in before)
            {
                entries[key] = entry;
            }

            throw;
        }
        finally
        {
            depth = 0;
            before = null;
        }
    }

    public int ExecuteSql(string sql, params object?[] values)
    {
        var database = OpenTables();
        // ExecuteSql(sql, null) passes a null array, which counts as no values.
        int changed = OwnSql.Execute(database.Handle!, sql, values ?? [], out var error);
        // A null error does not match the pattern, so the count is returned only on success.
        return error is var (_, message) ? throw new ArgumentException($"SQLite refused the statement {sql}: {message}", nameof(sql)) : changed;
    }

    public IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values)
    {
        var rows = OwnSql.Query(OpenTables().Handle!, sql, values ?? [], out var error);
        return error is var (_, message) ? throw new ArgumentException($"SQLite refused the query {sql}: {message}", nameof(sql)) : rows;
    }

    private SqliteConnection OpenTables()
    {
        if (tables is null)
        {
            tables = new SqliteConnection("Data Source=:memory:");
            tables.Open();

            // Opened inside an action: its statements belong to it.
            if (depth > 0)
            {
                // Must follow the assignment to tables, since Tables does nothing while that is
                // null.
                Tables(begin: true);
            }
        }

        return tables;
    }

    private void Tables(bool begin = false, string? end = null)
    {
        if (tables is null)
        {
            return;
        }

        using var command = tables.CreateCommand();
        command.CommandText = begin ? "BEGIN IMMEDIATE" : end;
        command.ExecuteNonQuery();
    }
}
