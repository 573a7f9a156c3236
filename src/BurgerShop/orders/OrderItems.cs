using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides. The index of an item is also its slot in an order or tally array.
/// </summary>
public static class OrderItems
{
    public const int Et = 0, Tavuk = 1, Marul = 2, Domates = 3, Soğan = 4, Turşu = 5, Mantar = 6, Salam = 7, Peynir = 8, Sucuk = 9, Yumurta = 10, Pastırma = 11;
    public const int Patates = 12, Asitli = 13, Kahve = 14, Dondurma = 15, Bacak = 16, But = 17, TamTavuk = 18, Kebap = 19, SoğanHalkası = 20, Sosis = 21;
    public const int Tuz = 22, Pipet = 23, Ketcap = 24, Mayonez = 25, Hardal = 26, SarımsaklıMayonez = 27, Barbekü = 28;

    /// <summary>Items 0 to 11 go into the burger; the rest are sides.</summary>
    public const int BurgerCount = 12;

    public const int Count = 29;

    /// <summary>Shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = 1, RowB = 2, RowC = 3;

    /// <summary>The pictures of the three breads, by bread kind (0 bun, 1 sandwich, 2 donut).</summary>
    public static readonly string[] BreadPictures = ["normalEkmek", "sandwichEkmek", "donutEkmek"];

    public static readonly string[] BreadKeys = [TextKeys.HamburgerEkmek, TextKeys.SandwichEkmek, TextKeys.DonutEkmek];

    /// <summary>
    /// Patties and lettuce have their own rules; their chance here is only the first draw. The rest is ordered
    /// when its chance comes up and its flag is owned.
    /// </summary>
    public static readonly OrderItem[] All =
    [
        new(TextKeys.Et, "et", 700, null, 1, 0),
        new(TextKeys.Tavuk, "tavuk", 50, null, 0, 0),
        new(TextKeys.Marul, "marul", 850, null, 1, 0),
        new(TextKeys.Domates, "domates", 600, d => d.domates, -1, 0),
        new(TextKeys.Soğan, "soğan", 500, d => d.soğan, -1, 0),
        new(TextKeys.Turşu, "turşu", 400, d => d.turşu, -1, 0),
        new(TextKeys.Mantar, "mantar", 200, d => d.mantar, -1, 0),
        new(TextKeys.Salam, "salam", 200, d => d.salam, -1, 0),
        new(TextKeys.Peynir, "peynir", 600, d => d.peynir, -1, 0),
        new(TextKeys.Sucuk, "sucuk", 100, d => d.sucuk, -1, 0),
        new(TextKeys.Yumurta, "yumurta", 100, d => d.yumurta, -1, 0),
        new(TextKeys.Pastırma, "pastırma", 200, d => d.pastırma, -1, 0),
        new(TextKeys.Patates, "patates", 900, null, 1, 0),
        new(TextKeys.İçecek, "içecek", 900, null, 1, 0),
        new(TextKeys.Kahve, "kahve", 100, d => d.KahveMakinesi, -1, 0),
        new(TextKeys.Dondurma, "dondurma", 100, d => d.DondurmaMakinesi, -1, 0),
        new(TextKeys.Bacak, "bacak", 100, d => d.tavukbacak, -1, 0),
        new(TextKeys.But, "but", 100, d => d.but, -1, 0),
        new(TextKeys.TamTavuk, "tamtavuk", 100, d => d.tamtavuk, -1, 0),
        new(TextKeys.Kebap, "kebap", 80, d => d.kebap, -1, 0),
        new(TextKeys.SoğanHalkası, "soğanhalkası", 600, d => d.soğanhalkası, -1, 0),
        new(TextKeys.Sosis, "sosis", 100, d => d.sosis, -1, 0),
        new(TextKeys.Tuz, "tuz", 900, null, 1, RowA),
        new(TextKeys.Pipet, "pipet", 900, null, 1, RowA),
        new(TextKeys.Ketcap, "ketçap", 600, null, 1, RowB),
        new(TextKeys.Mayonez, "mayonez", 600, null, 1, RowB),
        new(TextKeys.Hardal, "hardal", 600, d => d.Hardal, -1, RowC),
        new(TextKeys.SarımsaklıMayonez, "sarımsaklımayonez", 600, d => d.SarımsaklıMayonez, -1, RowC),
        new(TextKeys.Barbekü, "barbekü", 600, d => d.barbekü, -1, RowC),
    ];
}
