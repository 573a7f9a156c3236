using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// The day tables of a store: its own tables beside the keys, so a history row lands in the very write
/// that moves the day on (the day end runs inside the store's one write).
/// </summary>
public sealed class StoreDayTables : IDayTables
{
    private readonly IPreferenceStore store;

    private StoreDayTables(IPreferenceStore store) => this.store = store;

    /// <summary>The tables that belong with <paramref name="store"/>.</summary>
    public static StoreDayTables For(IPreferenceStore store) => new(store);

    public void Atomically(Action write) => store.Atomically(write);

    public int ExecuteSql(string sql, params object?[] values) => store.ExecuteSql(sql, values);

    public IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values) => store.QuerySql(sql, values);
}
