namespace BurgerShop.Base;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides. A slot is the item's place in these lists, and its index in an order or
/// tally array; an item joins an order by its name's place here, and every slot after it moves up by itself.
/// </summary>
public static class OrderSlots
{
    /// <summary>What goes into the burger, by the names its rows carry, in the order the customer's die draws them.</summary>
    public static readonly IReadOnlyList<string> Burger =
    [
        Items.Et, Items.Tavuk, Items.Marul, Items.Domates, Items.Soğan, Items.Turşu, Items.Mantar, Items.Salam, Items.Peynir, Items.Sucuk,
        Items.Yumurta, Items.Pastırma,
    ];

    /// <summary>The sides, drawn after the burger: a drink is ordered as what its machine or lid makes.</summary>
    public static readonly IReadOnlyList<string> Sides =
    [
        Items.Patates, Items.AsitliKapaklı, Items.KahveDolu, Items.DondurmaDolu, Items.Bacak, Items.But, Items.TamTavuk, Items.Kebap,
        Items.SoğanHalkası, Items.Sosis, Items.Tuz, Items.Pipet, Items.Ketcap, Items.Mayonez, Items.Hardal, Items.SarımsaklıMayonez,
        Items.Barbekü,
    ];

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
    public static int Of(string name)
    {
        for (var i = 0; i < Burger.Count; i++)
        {
            if (string.Equals(Burger[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        for (var i = 0; i < Sides.Count; i++)
        {
            if (string.Equals(Sides[i], name, StringComparison.Ordinal))
            {
                return Burger.Count + i;
            }
        }

        return None;
    }
}
