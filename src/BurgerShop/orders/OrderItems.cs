using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides, each at its slot (<see cref="OrderSlots"/>) in an order or tally array.
/// </summary>
public static class OrderItems
{
    public static readonly int Et = OrderSlots.Et, Tavuk = OrderSlots.Tavuk, Marul = OrderSlots.Marul, Domates = OrderSlots.Domates, Soğan = OrderSlots.Soğan;
    public static readonly int Turşu = OrderSlots.Turşu, Mantar = OrderSlots.Mantar, Salam = OrderSlots.Salam, Peynir = OrderSlots.Peynir, Sucuk = OrderSlots.Sucuk;
    public static readonly int Yumurta = OrderSlots.Yumurta, Pastırma = OrderSlots.Pastırma, Patates = OrderSlots.Patates, Asitli = OrderSlots.Asitli;
    public static readonly int Kahve = OrderSlots.Kahve, Dondurma = OrderSlots.Dondurma, Bacak = OrderSlots.Bacak, But = OrderSlots.But, TamTavuk = OrderSlots.TamTavuk;
    public static readonly int Kebap = OrderSlots.Kebap, SoğanHalkası = OrderSlots.SoğanHalkası, Sosis = OrderSlots.Sosis, Tuz = OrderSlots.Tuz, Pipet = OrderSlots.Pipet;
    public static readonly int Ketcap = OrderSlots.Ketcap, Mayonez = OrderSlots.Mayonez, Hardal = OrderSlots.Hardal, SarımsaklıMayonez = OrderSlots.SarımsaklıMayonez;
    public static readonly int Barbekü = OrderSlots.Barbekü;

    /// <summary>Items 0 to 11 go into the burger; the rest are sides.</summary>
    public static readonly int BurgerCount = OrderSlots.BurgerCount;

    public static readonly int Count = OrderSlots.Count;

    /// <summary>Shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public static readonly int RowA = OrderSlots.RowA, RowB = OrderSlots.RowB, RowC = OrderSlots.RowC;

    /// <summary>The pictures of the three breads, by bread kind (0 bun, 1 sandwich, 2 donut).</summary>
    public static readonly string[] BreadPictures = Breads(static e => e.Picture!);

    /// <summary>The breads' title keys, by bread kind.</summary>
    public static readonly string[] BreadKeys = Breads(static e => e.TitleKey);

    /// <summary>
    /// Every slot's item, from the rows. Patties and lettuce have their own rules; their chance is only the first
    /// draw. The rest is ordered when its chance comes up and its purchase is owned.
    /// </summary>
    public static readonly OrderItem[] All = BySlot();

    private static OrderItem[] BySlot()
    {
        var all = new OrderItem[Count];
        for (var slot = 0; slot < all.Length; slot++)
        {
            all[slot] = new OrderItem(slot);
        }

        return all;
    }

    private static string[] Breads(Func<ItemEntry, string> value)
    {
        var values = new string[3];
        foreach (var e in ItemRegistry.Sources)
        {
            if (e.Kind == ItemKind.Bread)
            {
                values[e.Slot] = value(e);
            }
        }

        return values;
    }
}
