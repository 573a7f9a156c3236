namespace BurgerShop.Base;

/// <summary>
/// A table worked out from the item rows, once per <see cref="ItemSet"/>: <see cref="Value"/> is the current
/// set's. The game's own is kept in a field, so reading it in a frame costs no look-up and no allocation; the
/// few sets tests build keep theirs in a small locked map (tests run side by side).
/// </summary>
public sealed class RowTable<T>(Func<ItemSet, T> build)
    where T : class
{
    private readonly Dictionary<ItemSet, T> others = new(ReferenceEqualityComparer.Instance);
    private T? game;

    /// <summary>The table of the current set, built on first use (the build reads the rows through the current set).</summary>
    public T Value
    {
        get
        {
            var set = ItemSet.Current;
            if (ReferenceEquals(set, ItemSet.Game))
            {
                return game ??= build(set);
            }

            lock (others)
            {
                if (!others.TryGetValue(set, out var table))
                {
                    table = build(set);
                    others.Add(set, table);
                }

                return table;
            }
        }
    }
}
