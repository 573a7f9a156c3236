namespace BurgerShop.Base;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides. A slot is the item's index in an order or tally array.
/// </summary>
public static class OrderSlots
{
    public const int Et = 0, Tavuk = 1, Marul = 2, Domates = 3, Soğan = 4, Turşu = 5, Mantar = 6, Salam = 7, Peynir = 8, Sucuk = 9, Yumurta = 10, Pastırma = 11;
    public const int Patates = 12, Asitli = 13, Kahve = 14, Dondurma = 15, Bacak = 16, But = 17, TamTavuk = 18, Kebap = 19, SoğanHalkası = 20, Sosis = 21;
    public const int Tuz = 22, Pipet = 23, Ketcap = 24, Mayonez = 25, Hardal = 26, SarımsaklıMayonez = 27, Barbekü = 28;

    /// <summary>Slots below this go into the burger; the rest are sides.</summary>
    public const int BurgerCount = 12;

    public const int Count = 29;

    /// <summary>The bread kinds, the order's <c>ekmek</c> value: bun, sandwich, donut.</summary>
    public const int Bun = 0, Sandwich = 1, Donut = 2;

    /// <summary>The recipe card's shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = 1, RowB = 2, RowC = 3;

    /// <summary>No slot: the item is never ordered.</summary>
    public const int None = -1;
}
