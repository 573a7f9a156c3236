using System.Runtime.CompilerServices;
using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace BurgerShop.ShopDay;

/// <summary>
/// The day tables of a store: the save's own database file for the SQLite store, a database in memory for
/// any other (the tests' store), kept as long as the store lives so the history outlasts a scene.
/// </summary>
public sealed class StoreDayTables : IDayTables
{
    private static readonly ConditionalWeakTable<IPreferenceStore, StoreDayTables> Open = new();

    private readonly SqliteConnection connection;
    private int depth;

    private StoreDayTables(SqliteConnection connection) => this.connection = connection;

    /// <summary>The tables that belong with <paramref name="store"/>.</summary>
    public static StoreDayTables For(IPreferenceStore store) => Open.GetValue(store, static s => new StoreDayTables(Connect(s)));

    public void Atomically(Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        if (depth > 0)
        {
            write();
            return;
        }

        Run("BEGIN IMMEDIATE");
        depth = 1;
        try
        {
            write();
            Run("COMMIT");
        }
        catch
        {
            Run("ROLLBACK");
            throw;
        }
        finally
        {
            depth = 0;
        }
    }

    public int ExecuteSql(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<object?[]>();
        while (reader.Read())
        {
            var row = new object?[reader.FieldCount];
            for (var i = 0; i < row.Length; i++)
            {
                row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            }

            rows.Add(row);
        }

        return rows;
    }

    private static SqliteConnection Connect(IPreferenceStore store)
    {
        var path = store is SqlitePreferenceStore s ? s.Path : ":memory:";
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var sync = connection.CreateCommand();
        sync.CommandText = "PRAGMA synchronous = FULL";
        sync.ExecuteNonQuery();
        return connection;
    }

    private void Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue("?" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), values[i] ?? DBNull.Value);
        }

        return command;
    }
}
