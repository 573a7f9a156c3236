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

    /// <summary>What goes into the burger, in the order the customer's die draws it.</summary>
    public static readonly IReadOnlyList<string> Burger = WithRows(RulesBurger, SaleRole.Layer);

    /// <summary>The sides, drawn after the burger.</summary>
    public static readonly IReadOnlyList<string> Sides = WithRows(RulesSides, SaleRole.Side);

    private static readonly Dictionary<string, int> SlotByName = Index();

    /// <summary>Slots below this go into the burger; the rest are sides.</summary>
    public static readonly int BurgerCount = Burger.Count;

    public static readonly int Count = Burger.Count + Sides.Count;

    /// <summary>The slots the rules name in their own rules (the patties and lettuce are drawn their own way, the salt, straw and sauces share card rows).</summary>
    public static readonly int Et = Of(Items.Et), Tavuk = Of(Items.Tavuk), Marul = Of(Items.Marul), Domates = Of(Items.Domates), Soğan = Of(Items.Soğan);
    public static readonly int Turşu = Of(Items.Turşu), Mantar = Of(Items.Mantar), Salam = Of(Items.Salam), Peynir = Of(Items.Peynir), Sucuk = Of(Items.Sucuk);
    public static readonly int Yumurta = Of(Items.Yumurta), Pastırma = Of(Items.Pastırma), Patates = Of(Items.Patates), Asitli = Of(Items.AsitliKapaklı);
    public static readonly int Kahve = Of(Items.KahveDolu), Dondurma = Of(Items.DondurmaDolu), Bacak = Of(Items.Bacak), But = Of(Items.But), TamTavuk = Of(Items.TamTavuk);
    public static readonly int Kebap = Of(Items.Kebap), SoğanHalkası = Of(Items.SoğanHalkası), Sosis = Of(Items.Sosis), Tuz = Of(Items.Tuz), Pipet = Of(Items.Pipet);
    public static readonly int Ketcap = Of(Items.Ketcap), Mayonez = Of(Items.Mayonez), Hardal = Of(Items.Hardal), SarımsaklıMayonez = Of(Items.SarımsaklıMayonez);
    public static readonly int Barbekü = Of(Items.Barbekü);

    /// <summary>The bread kinds, the order's <c>ekmek</c> value: bun, sandwich, donut (the breads' places among the rows).</summary>
    public const int Bun = 0, Sandwich = 1, Donut = 2;

    /// <summary>The recipe card's shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = 1, RowB = 2, RowC = 3;

    /// <summary>No slot: the item is never ordered.</summary>
    public const int None = -1;

    /// <summary>The slot of the row named <paramref name="name"/>; <see cref="None"/> for a row no order asks for.</summary>
    public static int Of(string name) => SlotByName.TryGetValue(name, out var slot) ? slot : None;

    /// <summary>The rules' names, then every other row of <paramref name="role"/> in the registry's order.</summary>
    private static List<string> WithRows(string[] rules, SaleRole role)
    {
        var names = new List<string>(rules);
        foreach (var e in ItemRegistry.All)
        {
            if (e.Sale == role && !names.Contains(e.Name, StringComparer.Ordinal))
            {
                names.Add(e.Name);
            }
        }

        return names;
    }

    private static Dictionary<string, int> Index()
    {
        var d = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < Burger.Count; i++)
        {
            d.Add(Burger[i], i);
        }

        for (var i = 0; i < Sides.Count; i++)
        {
            d.Add(Sides[i], Burger.Count + i);
        }

        return d;
    }
}
