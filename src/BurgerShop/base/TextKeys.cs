/*
 * Fixes the string under which each text of the current language is stored, so that a language
 * table and the screens that show its texts meet on the same entry. The constants serve code that
 * wants one text; the array All lists the same 97 keys for code that goes through a whole table.
 * All follows the order of declaration, so a key's place in it can be counted from the first
 * constant: Rewiew is 0 and Domates is 25. A new key needs both a constant and a place in All, and
 * Dialogs stays apart from that list.
 */
namespace BurgerShop.Base;

/// <summary>
/// The keys under which the current language's texts live in the preference store.
/// The keys themselves are Turkish and never translated; saved games and every
/// language table depend on them, so their spelling (odd ones included) is fixed.
/// </summary>
public static class TextKeys
{
    public const string Rewiew = "c_rewiew";
    public const string Git = "c_git";
    public const string OnBurger = "c_onburger";
    public const string Çık = "c_çık";
    public const string AnaMenü = "c_anamenü";
    public const string Kapa = "c_kapa";
    public const string Gün = "c_gün";
    public const string Rew = "c_rew";
    /// <summary>
    /// This key and "sarıok" carry no prefix, so only their spelling keeps them apart from the
    /// saved game's keys, such as "eğitim" in Keys.
    /// </summary>
    public const string EğitimBitti = "eğitimbitti";
    public const string SarıOk = "sarıok";
    /// <summary>
    /// The space belongs to the key. Other keys run their words together, as "c_anamenü" does, so a
    /// key cannot be worked out from its constant's name.
    /// </summary>
    public const string ZatenPismis = "c_zaten pismis";
    public const string GünüBitir = "c_günü bitir";
    public const string YeniMüsteri = "c_yeni müsteri";
    public const string GünüBaslat = "c_günü baslat";
    public const string YeniOyun = "c_yeni oyun";
    public const string UyarıYeniOyun = "c_uyarı yeni oyun";
    public const string Sıfırla = "c_sıfırla";
    public const string İptal = "c_iptal";
    public const string İflas = "c_iflas";
    public const string KabulEt = "c_kabul et";
    public const string Reddet = "c_reddet";
    /// <summary>
    /// The bread keys end in "ekmek" while the item names in Items end in "Ekmeği", so prefixing
    /// and lower-casing an item name misses them, though it works for "Marul" and "c_marul".
    /// </summary>
    public const string HamburgerEkmek = "c_hamburger ekmek";
    public const string SandwichEkmek = "c_sandwich ekmek";
    public const string DonutEkmek = "c_donut ekmek";
    public const string Marul = "c_marul";
    public const string Domates = "c_domates";
    public const string Soğan = "c_soğan";
    public const string Turşu = "c_turşu";
    public const string Mantar = "c_mantar";
    public const string Salam = "c_salam";
    public const string Peynir = "c_peynir";
    public const string Sucuk = "c_sucuk";
    public const string Et = "c_et";
    public const string Tavuk = "c_tavuk";
    public const string Patates = "c_patates";
    public const string Tuz = "c_tuz";
    public const string Pipet = "c_pipet";
    public const string Ketcap = "c_ketcap";
    public const string Mayonez = "c_mayonez";
    public const string Hardal = "c_hardal";
    public const string SarımsaklıMayonez = "c_sarımsaklı mayonez";
    public const string Barbekü = "c_barbekü";
    public const string İçecek = "c_içecek";
    public const string Kahve = "c_kahve";
    public const string Dondurma = "c_dondurma";
    public const string Bacak = "c_bacak";
    public const string But = "c_but";
    /// <summary>
    /// Written as one word, unlike the item name "Tam Tavuk", while "c_soğan halkası" below keeps
    /// its space.
    /// </summary>
    public const string TamTavuk = "c_tamtavuk";
    public const string SoğanHalkası = "c_soğan halkası";
    public const string Kebap = "c_kebap";
    public const string Yumurta = "c_yumurta";
    public const string Full = "c_full";
    public const string ElindekiniBırak = "c_elindekini bırak";
    public const string PaketlenmisBurger = "c_paketlenmis burger";
    public const string BuBurgerTamamlanmış = "c_bu burger tamamlanmış";
    public const string SadeceTamam = "c_sadece tamam";
    public const string Kaplama = "c_kaplama";
    public const string Cig = "c_cig";
    public const string Yanmıs = "c_yanmıs";
    public const string Sosis = "c_sosis";
    public const string Pastırma = "c_pastırma";
    /// <summary>
    /// One word here but two in "c_dolu kap", so the pair cannot be built from a shared ending.
    /// </summary>
    public const string BoşKap = "c_boşkap";
    public const string DoluKap = "c_dolu kap";
    public const string TeslimEt = "c_teslim et";
    /// <summary>
    /// Shares its ending with "c_cig" but is an entry of its own. Mixing up the two prefixes still
    /// compiles and fetches the other text.
    /// </summary>
    public const string YorumCig = "y_cig";
    public const string YorumYanmıs = "y_yanmıs";
    /// <summary>
    /// A "c_" key standing among the "y_" ones; its place here also sets its place in All, so
    /// moving it means moving both.
    /// </summary>
    public const string UyarKapak = "c_uyar kapak";
    /// <summary>
    /// The longer key holds the whole of "y_kirli", as "y_güzel burger" holds "y_güzel", so a key
    /// must be matched in full and not by how it starts.
    /// </summary>
    public const string YorumKirliBurger = "y_kirli burger";
    public const string YorumKirli = "y_kirli";
    public const string YorumBurgerYok = "y_burger yok";
    public const string YorumEkmekYanlıs = "y_ekmek yanlıs";
    public const string YorumEksikMalzeme = "y_eksik malzeme";
    public const string YorumEksik = "y_eksik";
    public const string YorumBol = "y_bol";
    public const string YorumGüzel = "y_güzel";
    public const string YorumOlmamalı = "y_olmamalı";
    public const string YorumBolMalzeme = "y_bol malzeme";
    public const string YorumOlmamalıBurger = "y_olmamalı burger";
    public const string YorumGüzelBurger = "y_güzel burger";
    public const string Market = "c_market";
    public const string SatınAl = "c_satın al";
    public const string MarketSigaraYasak = "m_sigara yasak";
    public const string MarketSafeSpace = "m_safe space";
    public const string MarketQrMenu = "m_qrmenu";
    public const string MarketTavuk = "m_tavuk";
    public const string MarketTablo = "m_tablo";
    public const string MarketAPlus = "m_aplus";
    /// <summary>
    /// Differs from "c_kahve" only by its prefix, and both are listed in All, so each needs a text
    /// of its own.
    /// </summary>
    public const string MarketKahve = "m_kahve";
    public const string MarketDondurma = "m_dondurma";
    public const string Kızartma = "c_kızartma";
    public const string MarketSakızMakinesi = "m_sakızmakinesi";
    public const string YeterliParanYok = "m_yeterli paran yok";
    /// <summary>
    /// Keys has a constant of this name too, holding "yorumlar". The prefix keeps this text from
    /// overwriting that saved entry.
    /// </summary>
    public const string Yorumlar = "c_yorumlar";
    public const string DahaCokMüsteri = "c_daha cok müsteri";
    /// <summary>
    /// These three have no underscore after the letter, so a search by the "c_", "y_" and "m_"
    /// prefixes passes them by. They also close All, at places 94 to 96.
    /// </summary>
    public const string Bildirim0 = "n0";
    public const string Bildirim1 = "n1";
    public const string Bildirim2 = "n2";

    /// <summary>The dialogue templates, joined, each followed by "|". Not one of <see cref="All"/>.</summary>
    public const string Dialogs = "c_dialogs";

    /// <summary>Every key a language table writes, in the order the tables list them.</summary>
    public static readonly string[] All =
    [
        Rewiew, Git, OnBurger, Çık, AnaMenü, Kapa, Gün, Rew, EğitimBitti, SarıOk,
        ZatenPismis, GünüBitir, YeniMüsteri, GünüBaslat, YeniOyun, UyarıYeniOyun, Sıfırla, İptal, İflas, KabulEt,
        Reddet, HamburgerEkmek, SandwichEkmek, DonutEkmek, Marul, Domates, Soğan, Turşu, Mantar, Salam,
        Peynir, Sucuk, Et, Tavuk, Patates, Tuz, Pipet, Ketcap, Mayonez, Hardal,
        SarımsaklıMayonez, Barbekü, İçecek, Kahve, Dondurma, Bacak, But, TamTavuk, SoğanHalkası, Kebap,
        Yumurta, Full, ElindekiniBırak, PaketlenmisBurger, BuBurgerTamamlanmış, SadeceTamam, Kaplama, Cig, Yanmıs, Sosis,
        Pastırma, BoşKap, DoluKap, TeslimEt, YorumCig, YorumYanmıs, UyarKapak, YorumKirliBurger, YorumKirli, YorumBurgerYok,
        YorumEkmekYanlıs, YorumEksikMalzeme, YorumEksik, YorumBol, YorumGüzel, YorumOlmamalı, YorumBolMalzeme, YorumOlmamalıBurger, YorumGüzelBurger, Market,
        SatınAl, MarketSigaraYasak, MarketSafeSpace, MarketQrMenu, MarketTavuk, MarketTablo, MarketAPlus, MarketKahve, MarketDondurma, Kızartma,
        MarketSakızMakinesi, YeterliParanYok, Yorumlar, DahaCokMüsteri, Bildirim0, Bildirim1, Bildirim2,
    ];
}
