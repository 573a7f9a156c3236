using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides, each at its slot (<see cref="OrderSlots"/>) in an order or tally array.
/// </summary>
public static class OrderItems
{
    public const int Et = OrderSlots.Et, Tavuk = OrderSlots.Tavuk, Marul = OrderSlots.Marul, Domates = OrderSlots.Domates, Soğan = OrderSlots.Soğan;
    public const int Turşu = OrderSlots.Turşu, Mantar = OrderSlots.Mantar, Salam = OrderSlots.Salam, Peynir = OrderSlots.Peynir, Sucuk = OrderSlots.Sucuk;
    public const int Yumurta = OrderSlots.Yumurta, Pastırma = OrderSlots.Pastırma, Patates = OrderSlots.Patates, Asitli = OrderSlots.Asitli;
    public const int Kahve = OrderSlots.Kahve, Dondurma = OrderSlots.Dondurma, Bacak = OrderSlots.Bacak, But = OrderSlots.But, TamTavuk = OrderSlots.TamTavuk;
    public const int Kebap = OrderSlots.Kebap, SoğanHalkası = OrderSlots.SoğanHalkası, Sosis = OrderSlots.Sosis, Tuz = OrderSlots.Tuz, Pipet = OrderSlots.Pipet;
    public const int Ketcap = OrderSlots.Ketcap, Mayonez = OrderSlots.Mayonez, Hardal = OrderSlots.Hardal, SarımsaklıMayonez = OrderSlots.SarımsaklıMayonez;
    public const int Barbekü = OrderSlots.Barbekü;

    /// <summary>Items 0 to 11 go into the burger; the rest are sides.</summary>
    public const int BurgerCount = OrderSlots.BurgerCount;

    public const int Count = OrderSlots.Count;

    /// <summary>Shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = 1, RowB = 2, RowC = 3;

    /// <summary>The pictures of the three breads, by bread kind (0 bun, 1 sandwich, 2 donut).</summary>
    public static readonly string[] BreadPictures = ["normalEkmek", "sandwichEkmek", "donutEkmek"];

    /// <summary>The breads' title keys, by bread kind.</summary>
    public static readonly string[] BreadKeys = BreadTitleKeys();

    /// <summary>
    /// Patties and lettuce have their own rules; their chance here is only the first draw. The rest is ordered
    /// when its chance comes up and its flag is owned.
    /// </summary>
    public static readonly OrderItem[] All =
    [
        new(Et, "et", 700, null, 1, 0),
        new(Tavuk, "tavuk", 50, null, 0, 0),
        new(Marul, "marul", 850, null, 1, 0),
        new(Domates, "domates", 600, d => d.domates, -1, 0),
        new(Soğan, "soğan", 500, d => d.soğan, -1, 0),
        new(Turşu, "turşu", 400, d => d.turşu, -1, 0),
        new(Mantar, "mantar", 200, d => d.mantar, -1, 0),
        new(Salam, "salam", 200, d => d.salam, -1, 0),
        new(Peynir, "peynir", 600, d => d.peynir, -1, 0),
        new(Sucuk, "sucuk", 100, d => d.sucuk, -1, 0),
        new(Yumurta, "yumurta", 100, d => d.yumurta, -1, 0),
        new(Pastırma, "pastırma", 200, d => d.pastırma, -1, 0),
        new(Patates, "patates", 900, null, 1, 0),
        new(Asitli, "içecek", 900, null, 1, 0),
        new(Kahve, "kahve", 100, d => d.KahveMakinesi, -1, 0),
        new(Dondurma, "dondurma", 100, d => d.DondurmaMakinesi, -1, 0),
        new(Bacak, "bacak", 100, d => d.tavukbacak, -1, 0),
        new(But, "but", 100, d => d.but, -1, 0),
        new(TamTavuk, "tamtavuk", 100, d => d.tamtavuk, -1, 0),
        new(Kebap, "kebap", 80, d => d.kebap, -1, 0),
        new(SoğanHalkası, "soğanhalkası", 600, d => d.soğanhalkası, -1, 0),
        new(Sosis, "sosis", 100, d => d.sosis, -1, 0),
        new(Tuz, "tuz", 900, null, 1, RowA),
        new(Pipet, "pipet", 900, null, 1, RowA),
        new(Ketcap, "ketçap", 600, null, 1, RowB),
        new(Mayonez, "mayonez", 600, null, 1, RowB),
        new(Hardal, "hardal", 600, d => d.Hardal, -1, RowC),
        new(SarımsaklıMayonez, "sarımsaklımayonez", 600, d => d.SarımsaklıMayonez, -1, RowC),
        new(Barbekü, "barbekü", 600, d => d.barbekü, -1, RowC),
    ];

    private static string[] BreadTitleKeys()
    {
        var keys = new string[3];
        foreach (var e in ItemRegistry.Sources)
        {
            if (e.Kind == ItemKind.Bread)
            {
                keys[e.Slot] = e.TitleKey;
            }
        }

        return keys;
    }
}
