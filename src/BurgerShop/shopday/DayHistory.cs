using BurgerShop.Base;

namespace BurgerShop.ShopDay;

/// <summary>
/// The history of the shop's days in the save's own tables, beside the rules' keys: one row per finished day
/// of each game, the running count of the day being played, and which game is the current one. A table that
/// is missing, foreign or damaged reads as empty; it never stops the game.
/// </summary>
public sealed class DayHistory
{
    private const string Select = "SELECT " + DayRow.Columns + " FROM day_history";

    private static readonly string[] Schema =
    [
        "CREATE TABLE IF NOT EXISTS day_games (game INTEGER PRIMARY KEY, first_day INTEGER)",
        "CREATE TABLE IF NOT EXISTS day_history (game INTEGER, day INTEGER, customers INTEGER, served INTEGER, missed INTEGER, score_sum REAL, " +
            "income REAL, tips REAL, ingredients REAL, market REAL, rent REAL, other REAL, thrown INTEGER, burnt INTEGER, cash_start REAL, cash_end REAL, " +
            "best_score REAL, best_review TEXT, worst_score REAL, worst_review TEXT, next_customers INTEGER, review_factor REAL, week INTEGER, bonus REAL, " +
            "PRIMARY KEY (game, day))",
        "CREATE TABLE IF NOT EXISTS day_running (game INTEGER PRIMARY KEY, " + DayRow.Columns[6..] + ")",
        "CREATE TABLE IF NOT EXISTS day_settings (name TEXT PRIMARY KEY, value INTEGER)",
    ];

    private readonly IDayTables tables;
    private bool made;

    public DayHistory(IDayTables tables) => this.tables = tables;

    /// <summary>The tables the writes go through, to make them part of a larger write.</summary>
    public IDayTables Tables => tables;

    /// <summary>The current game's number; a save from before the history begins as game 1.</summary>
    public int CurrentGame(int day)
    {
        var rows = Query("SELECT MAX(game) FROM day_games");
        var game = rows.Count > 0 ? DayRow.Int(rows[0][0]) : 0;
        if (game > 0)
        {
            return game;
        }

        Write("INSERT OR REPLACE INTO day_games (game, first_day) VALUES (?1, ?2)", 1, day);
        return 1;
    }

    /// <summary>Starts the history of a new game; the earlier games' rows stay.</summary>
    public void NewGame()
    {
        var rows = Query("SELECT MAX(game) FROM day_games");
        var game = rows.Count > 0 ? DayRow.Int(rows[0][0]) : 0;
        Write("INSERT OR REPLACE INTO day_games (game, first_day) VALUES (?1, 1)", Math.Max(game, 0) + 1);
    }

    /// <summary>The games that have a finished day, oldest first.</summary>
    public List<int> Games()
    {
        var games = new List<int>();
        foreach (var row in Query("SELECT DISTINCT game FROM day_history ORDER BY game"))
        {
            games.Add(DayRow.Int(row[0]));
        }

        return games;
    }

    /// <summary>The finished days of <paramref name="game"/>, in order; unreadable rows are left out.</summary>
    public List<DayRow> Rows(int game)
    {
        var days = new List<DayRow>();
        foreach (var values in Query(Select + " WHERE game = ?1 ORDER BY day", game))
        {
            if (DayRow.Read(values) is { } row)
            {
                days.Add(row);
            }
        }

        return days;
    }

    /// <summary>The count of the day being played, if one was kept for this very day.</summary>
    public DayTally? Running(int game, int day)
    {
        var rows = Query("SELECT " + DayRow.Columns + " FROM day_running WHERE game = ?1", game);
        if (rows.Count == 0 || DayRow.Read(rows[0]) is not { } row || row.Day != day)
        {
            return null;
        }

        return row.Tally;
    }

    /// <summary>Keeps the count of the day being played, so leaving and coming back (or a crash) loses none of it.</summary>
    public void KeepRunning(int game, int day, int customers, DayTally tally)
    {
        var row = new DayRow { Game = game, Day = day, Customers = customers, Tally = tally };
        Write("INSERT OR REPLACE INTO day_running (" + DayRow.Columns + ") VALUES (" + Marks + ")", row.Values());
    }

    /// <summary>Writes a finished day and drops its running count.</summary>
    public void Finish(DayRow row)
    {
        tables.Atomically(() =>
        {
            Write("INSERT OR REPLACE INTO day_history (" + DayRow.Columns + ") VALUES (" + Marks + ")", row.Values());
            Write("DELETE FROM day_running WHERE game = ?1", row.Game);
        });
    }

    /// <summary>Whether the day report is shown; on unless the player turned it off.</summary>
    public bool ReportOn
    {
        get
        {
            var rows = Query("SELECT value FROM day_settings WHERE name = 'report'");
            return rows.Count == 0 || DayRow.Int(rows[0][0]) != 0;
        }

        set => Write("INSERT OR REPLACE INTO day_settings (name, value) VALUES ('report', ?1)", value ? 1 : 0);
    }

    private static readonly string Marks = MakeMarks(24);

    private static string MakeMarks(int n)
    {
        var marks = new string[n];
        for (var i = 0; i < n; i++)
        {
            marks[i] = "?" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return string.Join(", ", marks);
    }

    private void Make()
    {
        if (made)
        {
            return;
        }

        foreach (var statement in Schema)
        {
            tables.ExecuteSql(statement);
        }

        made = true;
    }

    // A table of another shape refuses the statement: the history is then not kept, and the day goes on. A
    // refused statement leaves the write around it whole. A failing disk still stops the game, as every write does.
    private void Write(string sql, params object?[] values)
    {
        try
        {
            Make();
            tables.ExecuteSql(sql, values);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
        }
    }

    // A table of another shape (an older or foreign one) answers nothing rather than stopping the game.
    private IReadOnlyList<object?[]> Query(string sql, params object?[] values)
    {
        try
        {
            Make();
            return tables.QuerySql(sql, values);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return [];
        }
    }
}
