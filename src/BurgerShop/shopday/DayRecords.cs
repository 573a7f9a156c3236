namespace BurgerShop.ShopDay;

/// <summary>
/// The records of a game's days: the best day's income (orders and tips), the best average score, the longest
/// run of days in a row without a missed order, the most customers in a day; and which of them the last day set.
/// </summary>
public sealed class DayRecords
{
    public float BestIncome { get; private set; }
    public float BestAverage { get; private set; } = -1f;
    public int LongestRun { get; private set; }
    public int MostCustomers { get; private set; }

    /// <summary>The records the last row beat (never on a game's first day: there is nothing yet to beat).</summary>
    public bool NewIncome { get; private set; }
    public bool NewAverage { get; private set; }
    public bool NewRun { get; private set; }
    public bool NewCustomers { get; private set; }

    public bool AnyNew => NewIncome || NewAverage || NewRun || NewCustomers;

    public static float Income(DayRow row) => row.Tally.Income + row.Tally.Tips;

    public static DayRecords Of(IReadOnlyList<DayRow> rows)
    {
        var r = new DayRecords();
        var run = 0;
        var previousDay = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var last = i == rows.Count - 1 && i > 0;

            // A day missing from the history breaks the run: nothing says it had no missed order.
            var clean = row.Tally.Missed == 0 && row.Tally.Orders > 0;
            run = clean ? (row.Day == previousDay + 1 ? run + 1 : 1) : 0;
            previousDay = row.Day;

            r.NewIncome = last && Income(row) > r.BestIncome;
            r.NewAverage = last && row.Average >= 0f && row.Average > r.BestAverage;
            r.NewRun = last && run > r.LongestRun && run > 1;
            r.NewCustomers = last && row.Tally.Orders > r.MostCustomers;

            r.BestIncome = MathF.Max(r.BestIncome, Income(row));
            r.BestAverage = MathF.Max(r.BestAverage, row.Average);
            r.LongestRun = Math.Max(r.LongestRun, run);
            r.MostCustomers = Math.Max(r.MostCustomers, row.Tally.Orders);
        }

        return r;
    }
}
