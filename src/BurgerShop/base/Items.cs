namespace BurgerShop.Base;

/// <summary>
/// The item names: each is the tag of the object that shows the item, the first field of its descriptor and
/// its record's <c>görüntüId</c>, so the three can only agree when every rule spells a name from here.
/// </summary>
public static class Items
{
    /// <summary>A cookable's name plus this is its cooked stage; plus <see cref="Stage3"/> its burnt one.</summary>
    public const string Stage2 = " 2";
    public const string Stage3 = " 3";

    public const string HamburgerEkmeği = "Hamburger Ekmeği";
    public const string SandwichEkmeği = "Sandwich Ekmeği";
    public const string DonutEkmeği = "Donut Ekmeği";

    public const string Marul = "Marul";
    public const string Domates = "Domates";
    public const string Soğan = "Soğan";
    public const string Turşu = "Turşu";
    public const string Mantar = "Mantar";
    public const string Salam = "Salam";
    public const string Peynir = "Peynir";
    public const string Sucuk = "Sucuk";

    public const string Et = "Et";
    public const string Tavuk = "Tavuk";
    public const string Bacak = "Bacak";
    public const string But = "But";
    public const string TamTavuk = "Tam Tavuk";
    public const string Yumurta = "Yumurta";
    public const string Sosis = "Sosis";
    public const string Pastırma = "Pastırma";
    public const string Kebap = "Kebap";
    public const string Patates = "Patates";
    public const string SoğanHalkası = "Soğan Halkası";

    public const string Ketcap = "Ketcap";
    public const string Mayonez = "Mayonez";
    public const string Hardal = "Hardal";
    public const string SarımsaklıMayonez = "Sarımsaklı Mayonez";
    public const string Barbekü = "Barbekü";
    public const string Tuz = "Tuz";
    public const string Pipet = "Pipet";

    /// <summary>The empty cups; the machines turn them into <see cref="AsitliDolu"/>, <see cref="KahveDolu"/> and <see cref="DondurmaDolu"/>.</summary>
    public const string Asitli = "Asitli";
    public const string Kahve = "Kahve";
    public const string Dondurma = "Dondurma";

    /// <summary>The wrap a burger is packaged in; packaging makes a <see cref="Paketlemisiz"/>.</summary>
    public const string Kaplama = "Kaplama";

    public const string AsitliDolu = "asitlidolu";
    public const string KahveDolu = "kahvedolu";
    public const string DondurmaDolu = "dondurmadolu";
    public const string AsitliKapaklı = "Asitli Kapaklı";
    public const string Paketlemisiz = "Paketlemisiz";

    /// <summary>The bottles standing at the pass; they carry records of their own and are placed as straws.</summary>
    public const string KetcapŞişe = "Ketcap Şişe";
    public const string MayonezŞişe = "Mayonez Şişe";

    public const string Et2 = Et + Stage2, Et3 = Et + Stage3;
    public const string Tavuk2 = Tavuk + Stage2, Tavuk3 = Tavuk + Stage3;
    public const string Bacak2 = Bacak + Stage2, Bacak3 = Bacak + Stage3;
    public const string But2 = But + Stage2, But3 = But + Stage3;
    public const string TamTavuk2 = TamTavuk + Stage2, TamTavuk3 = TamTavuk + Stage3;
    public const string Yumurta2 = Yumurta + Stage2, Yumurta3 = Yumurta + Stage3;
    public const string Sosis2 = Sosis + Stage2, Sosis3 = Sosis + Stage3;
    public const string Pastırma2 = Pastırma + Stage2, Pastırma3 = Pastırma + Stage3;
    public const string Kebap2 = Kebap + Stage2, Kebap3 = Kebap + Stage3;
    public const string Patates2 = Patates + Stage2, Patates3 = Patates + Stage3;
    public const string SoğanHalkası2 = SoğanHalkası + Stage2, SoğanHalkası3 = SoğanHalkası + Stage3;

    /// <summary>Every bread's name holds this word, and only a bread's does.</summary>
    public const string BreadWord = "Ekmeği";
}
