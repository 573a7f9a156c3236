namespace BurgerShop.Base;

/// <summary>
/// The names of the hand's visual fields, by which the scene's looks and the hand's own fields are found.
/// The eleven cookables have an array each (raw, cooked, burnt, and for the egg, fries and rings a fourth).
/// </summary>
public static class HandVisuals
{
    public const string HamburgerEkmeği = "HamburgerEkmeği";
    public const string SandwichEkmeği = "SandwichEkmeği";
    public const string DonutEkmeği = "DonutEkmeği";
    public const string Marul = "Marul";
    public const string Domates = "Domates";
    public const string Soğan = "Soğan";
    public const string Turşu = "Turşu";
    public const string Mantar = "Mantar";
    public const string Salam = "Salam";
    public const string Peynir = "Peynir";
    public const string Sucuk = "Sucuk";

    public const string ETburger = "ETburger";
    public const string TavukBurger = "TavukBurger";
    public const string Bacak = "Bacak";
    public const string But = "But";
    public const string TamTavuk = "TamTavuk";
    public const string Yumurta = "Yumurta";
    public const string Sosis = "Sosis";
    public const string Pastırma = "Pastırma";
    public const string Kebap = "Kebap";
    public const string Patates = "Patates";
    public const string SoğanHalkası = "SoğanHalkası";

    public const string Ketçap = "ketçap";
    public const string Mayonez = "mayonez";
    public const string Hardal = "hardal";
    public const string SarımsaklıMayonez = "sarımsaklımayonez";
    public const string Barbekü = "barbekü";
    public const string Tuz = "tuz";
    public const string Pipet = "pipet";
    public const string Asitli = "asitli";
    public const string Kahve = "kahve";
    public const string Dondurma = "dondurma";
    public const string Paketleme = "paketleme";

    public const string AsitliDolu = "asitlidolu";
    public const string KahveDolu = "kahvedolu";
    public const string DondurmaDolu = "dondurmadolu";
    public const string AsitliKapaklı = "asitlikapaklı";
    public const string Paketlenmisiz = "Paketlenmisiz";

    /// <summary>The cutting board, held by no item.</summary>
    public const string Tahta = "tahta";
}
