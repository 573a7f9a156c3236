using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// One write statement, compiled once and run many times straight on SQLite. Going past the driver's
/// command object matters here: its retry loop counts whole seconds, while SQLite's own busy timeout lets a
/// locked file cost the game loop no more than a quarter of a second. It also spares the boxing of every value.
/// </summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt statement;

    public PreparedStatement(sqlite3 database, string sql)
    {
        this.database = database;
        int result = raw.sqlite3_prepare_v2(database, sql, out statement);
        if (result != raw.SQLITE_OK)
        {
            throw new SqliteException($"SQLite refused the statement {sql}: {raw.sqlite3_errmsg(database).utf8_to_string()}", result);
        }
    }

    public void Bind(int index, string value) => raw.sqlite3_bind_text(statement, index, value);

    public void Bind(int index, long value) => raw.sqlite3_bind_int64(statement, index, value);

    /// <summary>
    /// Runs the statement to its end; on failure returns SQLite's extended result code and message, and
    /// nothing of the statement has been applied.
    /// </summary>
    public (int Code, string Message)? Run()
    {
        int result = raw.sqlite3_step(statement);
        while (result == raw.SQLITE_ROW)
        {
            // A pragma answers with a row of figures that nothing here needs.
            result = raw.sqlite3_step(statement);
        }

        (int, string)? error = result == raw.SQLITE_DONE
            ? null
            : (raw.sqlite3_extended_errcode(database), raw.sqlite3_errmsg(database).utf8_to_string() ?? $"error {result}");
        raw.sqlite3_reset(statement);

        // A huge text must not stay pinned in the statement until the next call.
        raw.sqlite3_clear_bindings(statement);
        return error;
    }

    public void Dispose() => statement.Dispose();
}
