/*
 * Holds string constants and no logic: code that reads or writes the saved game names an entry
 * through a constant here, so both sides use the same spelling. Each value is its constant's name
 * in lower case, and no two are equal, which keeps one entry from overwriting another.
 */
namespace BurgerShop.Base;

/// <summary>
/// The preference-store keys of the saved game, written once here. They are the saved data's own names
/// (Turkish, lower case) and never change, or old saves would no longer load.
/// </summary>
public static class Keys
{
    public const string Day = "day";
    public const string Para = "para";
    public const string Müsteri = "müsteri";
    public const string MaxMüsteri = "maxmüsteri";
    public const string Yorumlar = "yorumlar";

    /// <summary>The breakdowns of the reviews' scores, beside the review list (its notes, newest first).</summary>
    public const string YorumDökümü = "yorumdökümü";

    public const string Eğitim = "eğitim";
    /// <summary>
    /// A key of its own, not a short form of "eğitim": the two strings name separate entries.
    /// </summary>
    public const string Eği = "eği";
    public const string Star = "star";

    public const string Dil = "dil";
    /// <summary>
    /// Separate from PlayerSettings.MusicVolume, whose name is "volume.music" and which is kept in
    /// the SettingsBook.
    /// </summary>
    public const string Müzik = "müzik";
    public const string Ses = "ses";
    public const string Sens = "sens";
    public const string F = "f";
    public const string Zaman = "zaman";
    public const string Url = "url";

    /// <summary>
    /// A string key, unlike OrderSlots.Sandwich, which is the bread kind's number 1.
    /// </summary>
    public const string Sandwich = "sandwich";
    public const string Donut = "donut";
    public const string Domates = "domates";
    public const string Soğan = "soğan";
    public const string Turşu = "turşu";
    public const string Mantar = "mantar";
    public const string Salam = "salam";
    public const string Peynir = "peynir";
    public const string Sucuk = "sucuk";
    public const string TavukBacak = "tavukbacak";
    public const string But = "but";
    public const string TamTavuk = "tamtavuk";
    public const string Yumurta = "yumurta";
    public const string Sosis = "sosis";
    public const string Pastırma = "pastırma";
    /// <summary>
    /// The last letter is the dotless ı; typed with a dotted i it would be a different string and
    /// so a different key.
    /// </summary>
    public const string SoğanHalkası = "soğanhalkası";
    public const string Kebap = "kebap";
    /// <summary>
    /// The digit is part of the key. The bare word, capitalised, is the fryer's tag in KitchenTags,
    /// not a key here.
    /// </summary>
    public const string Kızartma2 = "kızartma2";
    public const string Kızartma3 = "kızartma3";
    public const string KahveMakinesi = "kahvemakinesi";
    public const string DondurmaMakinesi = "dondurmamakinesi";
    public const string Hardal = "hardal";
    public const string SarımsaklıMayonez = "sarımsaklımayonez";
    public const string Barbekü = "barbekü";
    public const string SakızMakinesi = "sakızmakinesi";
    public const string Ateri = "ateri";
    public const string Aquality = "aquality";
    public const string ShowMenuTV = "showmenutv";
    public const string Lgbt = "lgbt";
    public const string NoSmoke = "nosmoke";
    public const string QrMenu = "qrmenu";
    public const string Tablo = "tablo";
    public const string Maskot = "maskot";
    public const string Wifi = "wifi";
}
