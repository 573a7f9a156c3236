namespace BurgerShop.Platform.Storage;

/// <summary>
/// One player action, one transaction: every write made inside <see cref="Atomically"/> lands together
/// when it returns, or none does. The writes go to the file as they are made but are synced once, at the commit.
/// </summary>
public sealed partial class SqlitePreferenceStore
{
    private int depth;

    // What the cache held, before the transaction, under each key it changed (null: the key was missing).
    private readonly Dictionary<string, PreferenceEntry?> before = new(StringComparer.Ordinal);

    public void Atomically(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        ObjectDisposedException.ThrowIf(disposed, this);

        // A nested action is part of the outer one: one commit, at the outermost end.
        if (NestedAction.Joined(ref depth, write))
        {
            return;
        }

        Execute(begin, null);
        depth = 1;
        try
        {
            write();
            Execute(commit, null);
        }
        catch
        {
            // The file goes back to where it was, and memory with it; the rollback's own failure would
            // say less than the first one.
            rollback.Run();
            foreach (var (key, entry) in before)
            {
                if (entry is { } e)
                {
                    cache[key] = e;
                }
                else
                {
                    cache.Remove(key);
                }
            }

            throw;
        }
        finally
        {
            depth = 0;
            before.Clear();
        }
    }

    public int ExecuteSql(string sql, params object?[] values)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        int changed = OwnSql.Execute(connection.Handle!, sql, values ?? [], out var error);
        if (error is var (code, message))
        {
            throw OwnSqlFailure(sql, code, message);
        }

        return changed;
    }

    public IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var rows = OwnSql.Query(connection.Handle!, sql, values ?? [], out var error);
        if (error is var (code, message))
        {
            throw OwnSqlFailure(sql, code, message);
        }

        return rows;
    }

    // A statement at fault is the caller's mistake; anything else is the disk's, and is said as a failed write.
    private Exception OwnSqlFailure(string sql, int code, string message) => OwnSql.IsStatementFault(code)
        ? new ArgumentException($"SQLite refused the statement {sql}: {message}", nameof(sql))
        : StoreWriteFailure.Of(Path, code, $"could not save a row of a table of the game's own: {message}");

    /// <summary>Keeps what <paramref name="key"/> held before the open transaction changes it.</summary>
    private void Changing(string key)
    {
        if (depth > 0 && !before.ContainsKey(key))
        {
            before[key] = cache.TryGetValue(key, out var e) ? e : null;
        }
    }
}
