using SQLitePCL;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// Statements of the store's callers on tables of their own, run straight on SQLite: one statement per
/// call, its ?1, ?2 ... bound to the values given (whole numbers, floating point numbers, texts, byte
/// arrays, null), never pasted into the text.
/// </summary>
internal static class OwnSql
{
    /// <summary>The table of the keys, the store's alone.</summary>
    public const string KeysTable = "prefs";

    /// <summary>Runs a statement that returns no rows; the number of rows it changed, or SQLite's code and message.</summary>
    public static int Execute(sqlite3 database, string sql, object?[] values, out (int Code, string Message)? error)
    {
        Run(database, sql, values, collect: false, out error);
        return error is null ? raw.sqlite3_changes(database) : 0;
    }

    /// <summary>Runs a query; each row's columns as long, double, string, byte[] or null.</summary>
    public static List<object?[]> Query(sqlite3 database, string sql, object?[] values, out (int Code, string Message)? error) =>
        Run(database, sql, values, collect: true, out error);

    /// <summary>Whether a failure is the statement's own fault (its text, a table or column it names, a constraint) rather than the disk's.</summary>
    public static bool IsStatementFault(int code) => (code & 0xFF) is raw.SQLITE_ERROR or raw.SQLITE_AUTH or raw.SQLITE_CONSTRAINT or raw.SQLITE_MISMATCH or raw.SQLITE_RANGE;

    private static List<object?[]> Run(sqlite3 database, string sql, object?[] values, bool collect, out (int, string)? error)
    {
        ArgumentNullException.ThrowIfNull(sql);

        // Asked while the statement compiles (and compiles again after a change of the schema, inside the step).
        raw.sqlite3_set_authorizer(database, Authorize, null);
        try
        {
            return Compiled(database, sql, values, collect, out error);
        }
        finally
        {
            raw.sqlite3_set_authorizer(database, (strdelegate_authorizer?)null, null);
        }
    }

    /// <summary>
    /// Keeps a caller's statement off the keys' table, whose rows the store's memory mirrors, and away
    /// from what the store alone decides: transactions, pragmas, other database files.
    /// </summary>
    private static int Authorize(object user, int action, string table, string second, string databaseName, string trigger)
    {
        const int Deny = 1;
        const int Ok = 0;
        const int AlterTable = 26;
        const int CreateIndex = 1;
        const int DropIndex = 10;
        const int Pragma = 19;
        const int Transaction = 22;
        const int Attach = 24;
        const int Detach = 25;
        const int Savepoint = 32;
        if (action is Pragma or Transaction or Attach or Detach or Savepoint)
        {
            return Deny;
        }

        string? named = action is AlterTable ? second : action is CreateIndex or DropIndex ? second : table;
        return string.Equals(named, KeysTable, StringComparison.OrdinalIgnoreCase) ? Deny : Ok;
    }

    private static List<object?[]> Compiled(sqlite3 database, string sql, object?[] values, bool collect, out (int, string)? error)
    {
        var rows = new List<object?[]>();
        int result = raw.sqlite3_prepare_v2(database, sql, out sqlite3_stmt statement, out string tail);
        using (statement)
        {
            if (result != raw.SQLITE_OK)
            {
                error = (raw.sqlite3_extended_errcode(database), raw.sqlite3_errmsg(database).utf8_to_string() ?? $"error {result}");
                return rows;
            }

            // A second statement after the first would be skipped without a word.
            if (!string.IsNullOrWhiteSpace(tail) && !string.IsNullOrWhiteSpace(tail.Trim().TrimStart(';')))
            {
                throw new ArgumentException($"one statement per call, but this goes on after the first: {tail.Trim()}", nameof(sql));
            }

            if (statement is null || statement.IsInvalid)
            {
                throw new ArgumentException("the text holds no statement", nameof(sql));
            }

            for (int i = 0; i < values.Length; i++)
            {
                Bind(statement, i + 1, values[i]);
            }

            result = raw.sqlite3_step(statement);
            while (result == raw.SQLITE_ROW)
            {
                if (collect)
                {
                    rows.Add(Row(statement));
                }

                result = raw.sqlite3_step(statement);
            }

            error = result == raw.SQLITE_DONE
                ? null
                : (raw.sqlite3_extended_errcode(database), raw.sqlite3_errmsg(database).utf8_to_string() ?? $"error {result}");
            return rows;
        }
    }

    private static void Bind(sqlite3_stmt statement, int index, object? value)
    {
        _ = value switch
        {
            null => raw.sqlite3_bind_null(statement, index),
            string s => raw.sqlite3_bind_text(statement, index, s),
            byte[] b => raw.sqlite3_bind_blob(statement, index, b),
            bool b => raw.sqlite3_bind_int64(statement, index, b ? 1 : 0),
            int n => raw.sqlite3_bind_int64(statement, index, n),
            long n => raw.sqlite3_bind_int64(statement, index, n),
            float f => raw.sqlite3_bind_double(statement, index, f),
            double d => raw.sqlite3_bind_double(statement, index, d),
            _ => throw new ArgumentException($"value {index} is a {value.GetType().Name}; give a number, a text, a byte array or null", nameof(value)),
        };
    }

    private static object?[] Row(sqlite3_stmt statement)
    {
        var row = new object?[raw.sqlite3_column_count(statement)];
        for (int i = 0; i < row.Length; i++)
        {
            row[i] = raw.sqlite3_column_type(statement, i) switch
            {
                raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, i),
                raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, i),
                raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, i).utf8_to_string(),
                raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, i).ToArray(),
                _ => null,
            };
        }

        return row;
    }
}
