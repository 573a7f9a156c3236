using BurgerShop.Base;

namespace BurgerShop.ShopDay;

/// <summary>One finished day of a game, as the history keeps it.</summary>
public sealed class DayRow
{
    /// <summary>The columns of a row, in the order <see cref="Values"/> gives them and <see cref="Read"/> takes them.</summary>
    public const string Columns = "game, day, customers, served, missed, score_sum, income, tips, ingredients, market, rent, other, thrown, burnt, " +
        "cash_start, cash_end, best_score, best_review, worst_score, worst_review, next_customers, review_factor, week, bonus";

    /// <summary>Reviews are kept at most this long, as the review list keeps them.</summary>
    public const int ReviewLength = 300;

    public int Game { get; init; }
    public int Day { get; init; }

    /// <summary>The customers the day began with.</summary>
    public int Customers { get; init; }
    public DayTally Tally { get; init; } = new();
    public float CashEnd { get; init; }
    public int NextCustomers { get; init; }
    public float ReviewFactor { get; init; }
    public int Week { get; init; }
    public float Bonus { get; init; }

    /// <summary>What the cash moved by over the day, rent included.</summary>
    public float Result => CashEnd - Tally.CashStart;

    /// <summary>The day's average score, or -1 when no order ended.</summary>
    public float Average => Tally.Orders > 0 ? Tally.ScoreSum / Tally.Orders : -1f;

    public object?[] Values()
    {
        var t = Tally;
        return [Game, Day, Customers, t.Served, t.Missed, t.ScoreSum, t.Income, t.Tips, t.Ingredients, t.Market, t.Rent, t.OtherCash, t.Thrown, t.Burnt,
            t.CashStart, CashEnd, t.BestScore, Cut(t.BestReview), t.WorstScore, Cut(t.WorstReview), NextCustomers, ReviewFactor, Week, Bonus];
    }

    /// <summary>A row as the table gave it; anything of the wrong kind or out of range reads as nothing, a row without a day as none.</summary>
    public static DayRow? Read(object?[] v)
    {
        if (v.Length < 24 || Int(v[1]) <= 0)
        {
            return null;
        }

        var tally = new DayTally
        {
            Served = Count(v[3]), Missed = Count(v[4]), ScoreSum = Real(v[5]), Income = Real(v[6]), Tips = Real(v[7]), Ingredients = Real(v[8]),
            Market = Real(v[9]), Rent = Real(v[10]), OtherCash = Real(v[11]), Thrown = Count(v[12]), Burnt = Count(v[13]), CashStart = Real(v[14]),
            BestScore = Real(v[16]), BestReview = Text(v[17]), WorstScore = Real(v[18]), WorstReview = Text(v[19]),
        };
        return new DayRow
        {
            Game = Int(v[0]), Day = Int(v[1]), Customers = Count(v[2]), Tally = tally, CashEnd = Real(v[15]), NextCustomers = Count(v[20]),
            ReviewFactor = Real(v[21]), Week = Count(v[22]), Bonus = Real(v[23]),
        };
    }

    /// <summary>A whole number column; anything else is 0.</summary>
    public static int Int(object? o) => o is long l && l is >= int.MinValue and <= int.MaxValue ? (int)l : 0;

    private static int Count(object? o) => Math.Max(0, Int(o));

    /// <summary>A number column as a float; a text, a blob, NaN or a value beyond a float is 0.</summary>
    public static float Real(object? o)
    {
        var d = o switch { double x => x, long l => l, _ => 0d };
        return double.IsFinite(d) && Math.Abs(d) < 1e9 ? (float)d : 0f;
    }

    private static string Text(object? o) => o is string s ? Cut(s) : string.Empty;

    private static string Cut(string s) => s.Length > ReviewLength ? s[..ReviewLength] : s;
}
