namespace BurgerShop.ShopDay;

/// <summary>
/// The save's tables of the day history, beside the store's keys: statements of our own with ?1, ?2 ...
/// bound to values, and a way to make several writes (keys and rows alike) land as one.
/// </summary>
public interface IDayTables
{
    /// <summary>Runs <paramref name="write"/> as one write: all of it lands, or none does.</summary>
    void Atomically(Action write);

    /// <summary>Runs one statement; the number of rows it changed.</summary>
    int ExecuteSql(string sql, params object?[] values);

    /// <summary>Runs one query; each row's columns as long, double, string, byte[] or null.</summary>
    IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values);
}
