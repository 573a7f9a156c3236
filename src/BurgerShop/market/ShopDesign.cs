using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Market;

/// <summary>
/// The market and the shop's ownership flags. <see cref="Düzenle"/> reads every unlock from the store at
/// scene start and shows the locks and bought objects that follow from them.
/// </summary>
public sealed partial class ShopDesign : Behaviour
{
    public SceneObject? sandwichEkmekKilit, DonutTarzıEkmekKilit, DomatesKilit, SoğanKilit, TurşuKilit, MantarKilit, SalamKilit, PeynirKilit, SucukKilit;
    public bool sandwich, donut, domates, soğan, turşu, mantar, salam, peynir, sucuk;
    public SceneObject? TavukBacakKilit, ButKilit, TamTavukKilit, yumurtaKilit, SosisKilit, PastırmaKilit, SoğanHalkasıKilit, KebapKilit, Kızartma2Kilit, Kızartma3Kilit;
    public bool tavukbacak, but, tamtavuk, yumurta, sosis, pastırma, soğanhalkası, kebap, Kızartma2, Kızartma3;
    public SceneObject? DondurmaMakinesiObje, KahveMakinesiObje, modemObje, wifitableObje, AqualityObje, HardalObje, SarımsaklıMayonezObje, barbeküObje, SakızMakinesiObje, AteriObje, ShowMenuTVObje, lgbtObje, noSmokeObje, qrMenuObje, tabloObje, maskotObje;
    public bool maskot, DondurmaMakinesi, KahveMakinesi, wifitable, Aquality, Hardal, SarımsaklıMayonez, barbekü, SakızMakinesi, Ateri, ShowMenuTV, lgbt, noSmoke, qrMenu, tablo;
    public int modem;
    public SceneObject? details, enarka, details2, enarka2;
    public SceneObject? albut, iptalbut;
    public Label? MarketBaslık, SatınAlBaslık, parasatın;
    public ShopPlay? shopPlay;
    public Button[] satınal = [];
    public Label[] baslik = [];
    public Kitchen.PlayerHand? playerHand;

    private IPreferenceStore Store => Scene.Services.Store;

    /// <summary>Loads every ownership flag from the store; a flag is owned when its key exists, whatever its value.</summary>
    public void Düzenle()
    {
        var s = Store;
        sandwich = s.HasKey(Keys.Sandwich);
        donut = s.HasKey(Keys.Donut);
        domates = s.HasKey(Keys.Domates);
        soğan = s.HasKey(Keys.Soğan);
        turşu = s.HasKey(Keys.Turşu);
        mantar = s.HasKey(Keys.Mantar);
        salam = s.HasKey(Keys.Salam);
        peynir = s.HasKey(Keys.Peynir);
        sucuk = s.HasKey(Keys.Sucuk);
        tavukbacak = s.HasKey(Keys.TavukBacak);
        but = s.HasKey(Keys.But);
        tamtavuk = s.HasKey(Keys.TamTavuk);
        yumurta = s.HasKey(Keys.Yumurta);
        sosis = s.HasKey(Keys.Sosis);
        pastırma = s.HasKey(Keys.Pastırma);
        soğanhalkası = s.HasKey(Keys.SoğanHalkası);
        kebap = s.HasKey(Keys.Kebap);
        Kızartma2 = s.HasKey(Keys.Kızartma2);
        Kızartma3 = s.HasKey(Keys.Kızartma3);
        KahveMakinesi = s.HasKey(Keys.KahveMakinesi);
        DondurmaMakinesi = s.HasKey(Keys.DondurmaMakinesi);
        Hardal = s.HasKey(Keys.Hardal);
        SarımsaklıMayonez = s.HasKey(Keys.SarımsaklıMayonez);
        barbekü = s.HasKey(Keys.Barbekü);
        SakızMakinesi = s.HasKey(Keys.SakızMakinesi);
        Ateri = s.HasKey(Keys.Ateri);
        Aquality = s.HasKey(Keys.Aquality);
        ShowMenuTV = s.HasKey(Keys.ShowMenuTV);
        lgbt = s.HasKey(Keys.Lgbt);
        noSmoke = s.HasKey(Keys.NoSmoke);
        qrMenu = s.HasKey(Keys.QrMenu);
        tablo = s.HasKey(Keys.Tablo);
        maskot = s.HasKey(Keys.Maskot);
        wifitable = s.HasKey(Keys.Wifi);
        modem = wifitable ? s.GetInt(Keys.Wifi) : 0;
        ShowOwned();
    }

    /// <summary>Locks show while an item is not owned; bought objects show while owned.</summary>
    private void ShowOwned()
    {
        Lock(sandwichEkmekKilit, sandwich);
        Lock(DonutTarzıEkmekKilit, donut);
        Lock(DomatesKilit, domates);
        Lock(SoğanKilit, soğan);
        Lock(TurşuKilit, turşu);
        Lock(MantarKilit, mantar);
        Lock(SalamKilit, salam);
        Lock(PeynirKilit, peynir);
        Lock(SucukKilit, sucuk);
        Lock(TavukBacakKilit, tavukbacak);
        Lock(ButKilit, but);
        Lock(TamTavukKilit, tamtavuk);
        Lock(yumurtaKilit, yumurta);
        Lock(SosisKilit, sosis);
        Lock(PastırmaKilit, pastırma);
        Lock(SoğanHalkasıKilit, soğanhalkası);
        Lock(KebapKilit, kebap);
        Lock(Kızartma2Kilit, Kızartma2);
        Lock(Kızartma3Kilit, Kızartma3);
        Show(DondurmaMakinesiObje, DondurmaMakinesi);
        Show(KahveMakinesiObje, KahveMakinesi);
        Show(modemObje, wifitable);
        Show(wifitableObje, wifitable);
        Show(AqualityObje, Aquality);
        Show(HardalObje, Hardal);
        Show(SarımsaklıMayonezObje, SarımsaklıMayonez);
        Show(barbeküObje, barbekü);
        Show(SakızMakinesiObje, SakızMakinesi);
        Show(AteriObje, Ateri);
        Show(ShowMenuTVObje, ShowMenuTV);
        Show(lgbtObje, lgbt);
        Show(noSmokeObje, noSmoke);
        Show(qrMenuObje, qrMenu);
        Show(tabloObje, tablo);
        Show(maskotObje, maskot);
    }

    private static void Lock(SceneObject? lockObject, bool owned) => Show(lockObject, !owned);

    private static void Show(SceneObject? o, bool shown)
    {
        if (o.Alive())
        {
            o!.SetActive(shown);
        }
    }
}
