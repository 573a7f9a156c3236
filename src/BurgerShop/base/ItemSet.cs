namespace BurgerShop.Base;

/// <summary>
/// The item rows a game is built and played with, and their look-ups by name. The game's own set is
/// <see cref="Game"/>; a test may build a game with a set of one more row (<see cref="With"/>), made current for
/// its own flow of calls by <see cref="Use"/> until the returned scope is disposed. Every table worked out from
/// the rows (the slots, the kitchen's catalogue, the judge's tags, the ordered items, the recipe pictures, the
/// bins) is worked out once per set (<see cref="RowTable{T}"/>), so another set never changes the game's tables.
/// </summary>
public sealed class ItemSet
{
    private static readonly AsyncLocal<ItemSet?> Scoped = new();

    private readonly Dictionary<string, ItemEntry> sourceByName;
    private readonly Dictionary<string, ItemEntry> madeByName;
    private readonly Dictionary<string, ItemEntry> madeByOrigin;

    private ItemSet(IReadOnlyList<ItemEntry> sources, IReadOnlyList<ItemEntry> made)
    {
        Sources = sources;
        Made = made;
        All = [.. sources, .. made];
        sourceByName = Index(sources, static e => e.Name);
        madeByName = Index(made, static e => e.Name);
        madeByOrigin = Index(made, static e => e.MadeFrom);
    }

    /// <summary>The game's rows (<see cref="ItemRegistry"/>).</summary>
    public static ItemSet Game { get; } = new(ItemRegistry.GameSources, ItemRegistry.GameMade);

    /// <summary>The set the calls of this flow build and play with: the one <see cref="Use"/> made current, else the game's.</summary>
    public static ItemSet Current => Scoped.Value ?? Game;

    /// <summary>What the sources hand out, in the catalogue's order.</summary>
    public IReadOnlyList<ItemEntry> Sources { get; }

    /// <summary>What no source hands out: made by a machine, the lid or packaging.</summary>
    public IReadOnlyList<ItemEntry> Made { get; }

    /// <summary>Every row: the sources, then the made items.</summary>
    public IReadOnlyList<ItemEntry> All { get; }

    /// <summary>These rows with <paramref name="sources"/> added at the end of the sources; a name already taken is a fault.</summary>
    public ItemSet With(params ItemEntry[] sources)
    {
        foreach (var e in sources)
        {
            if (Source(e.Name) is not null || MadeItem(e.Name) is not null)
            {
                throw new ArgumentException("a row is already named " + e.Name, nameof(sources));
            }
        }

        return new ItemSet([.. Sources, .. sources], Made);
    }

    /// <summary>
    /// Makes <paramref name="set"/> the current set of this flow of calls (and of what it starts) until the
    /// scope is disposed, which brings back the set that was current before. Other flows keep theirs.
    /// </summary>
    public static Scope Use(ItemSet set)
    {
        var before = Scoped.Value;
        Scoped.Value = set;
        return new Scope(before);
    }

    /// <summary>The source item of this name, compared exactly; null for any other name.</summary>
    public ItemEntry? Source(string name) => sourceByName.GetValueOrDefault(name);

    /// <summary>The made item of this name; null for any other name.</summary>
    public ItemEntry? MadeItem(string name) => madeByName.GetValueOrDefault(name);

    /// <summary>What <paramref name="name"/> turns into: the filled cup of an empty one, the lidded soda of a filled one.</summary>
    public ItemEntry? MadeOf(string name) => madeByOrigin.GetValueOrDefault(name);

    /// <summary>A bread's kind, the order's <c>ekmek</c> value: its place among the breads of the catalogue.</summary>
    public int BreadKind(string name)
    {
        var kind = 0;
        foreach (var e in Sources)
        {
            if (e.Kind == ItemKind.Bread)
            {
                if (string.Equals(e.Name, name, StringComparison.Ordinal))
                {
                    return kind;
                }

                kind++;
            }
        }

        return OrderSlots.None;
    }

    /// <summary>The cookable whose stage-2 or stage-3 name this is, and the stage; stage 1 for a raw name, 0 for no cookable.</summary>
    public (ItemEntry? Item, int Stage) Stage(string name)
    {
        if (name.EndsWith(Items.Stage2, StringComparison.Ordinal) || name.EndsWith(Items.Stage3, StringComparison.Ordinal))
        {
            var item = Source(name[..^2]);
            if (item is not null && item.IsCookable)
            {
                return (item, name[^1] - '0');
            }
        }

        var raw = Source(name);
        return (raw, raw is not null && raw.IsCookable ? 1 : 0);
    }

    private static Dictionary<string, ItemEntry> Index(IReadOnlyList<ItemEntry> entries, Func<ItemEntry, string?> key)
    {
        var d = new Dictionary<string, ItemEntry>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            if (key(e) is { } k)
            {
                d[k] = e;
            }
        }

        return d;
    }

    /// <summary>The time a set is current; disposing it brings back the set before.</summary>
    public readonly struct Scope(ItemSet? before) : IDisposable
    {
        public void Dispose() => Scoped.Value = before;
    }
}
