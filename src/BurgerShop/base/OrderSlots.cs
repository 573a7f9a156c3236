namespace BurgerShop.Base;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides. A slot is the item's place in <see cref="Burger"/> and <see cref="Sides"/>,
/// and its index in an order or tally array. The rules fix the drawing order of their own items; a row they do
/// not name (a layer or a side added by a row alone) is drawn after the rules' own of its part, in the
/// registry's order, and the slots after it move up by themselves.
/// </summary>
public static class OrderSlots
{
    /// <summary>What goes into the burger as the rules draw it, by the names its rows carry.</summary>
    private static readonly string[] RulesBurger =
    [
        Items.Et, Items.Tavuk, Items.Marul, Items.Domates, Items.Soğan, Items.Turşu, Items.Mantar, Items.Salam, Items.Peynir, Items.Sucuk,
        Items.Yumurta, Items.Pastırma,
    ];

    /// <summary>The sides as the rules draw them after the burger: a drink is ordered as what its machine or lid makes.</summary>
    private static readonly string[] RulesSides =
    [
        Items.Patates, Items.AsitliKapaklı, Items.KahveDolu, Items.DondurmaDolu, Items.Bacak, Items.But, Items.TamTavuk, Items.Kebap,
        Items.SoğanHalkası, Items.Sosis, Items.Tuz, Items.Pipet, Items.Ketcap, Items.Mayonez, Items.Hardal, Items.SarımsaklıMayonez,
        Items.Barbekü,
    ];

    private static readonly RowTable<Table> Tables = new(static set => new Table(set));

    /// <summary>What goes into the burger, in the order the customer's die draws it.</summary>
    public static IReadOnlyList<string> Burger => Tables.Value.Burger;

    /// <summary>The sides, drawn after the burger.</summary>
    public static IReadOnlyList<string> Sides => Tables.Value.Sides;

    /// <summary>Slots below this go into the burger; the rest are sides.</summary>
    public static int BurgerCount => Tables.Value.Burger.Count;

    public static int Count => Tables.Value.Count;

    /// <summary>The bread kinds, the order's <c>ekmek</c> value: bun, sandwich, donut (the breads' places among the rows).</summary>
    public const int Bun = 0, Sandwich = 1, Donut = 2;

    /// <summary>The recipe card's shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = 1, RowB = 2, RowC = 3;

    /// <summary>No slot: the item is never ordered.</summary>
    public const int None = -1;

    /// <summary>The slot of the row named <paramref name="name"/>; <see cref="None"/> for a row no order asks for.</summary>
    public static int Of(string name) => Tables.Value.SlotByName.TryGetValue(name, out var slot) ? slot : None;

    /// <summary>One set's slots: the rules' names, then every other row of the part in the set's order.</summary>
    private sealed class Table
    {
        public Table(ItemSet set)
        {
            Burger = WithRows(set, RulesBurger, SaleRole.Layer);
            Sides = WithRows(set, RulesSides, SaleRole.Side);
            Count = Burger.Count + Sides.Count;
            for (var i = 0; i < Burger.Count; i++)
            {
                SlotByName.Add(Burger[i], i);
            }

            for (var i = 0; i < Sides.Count; i++)
            {
                SlotByName.Add(Sides[i], Burger.Count + i);
            }
        }

        public List<string> Burger { get; }

        public List<string> Sides { get; }

        public int Count { get; }

        public Dictionary<string, int> SlotByName { get; } = new(StringComparer.Ordinal);

        private static List<string> WithRows(ItemSet set, string[] rules, SaleRole role)
        {
            var names = new List<string>(rules);
            foreach (var e in set.All)
            {
                if (e.Sale == role && !names.Contains(e.Name, StringComparer.Ordinal))
                {
                    names.Add(e.Name);
                }
            }

            return names;
        }
    }
}
