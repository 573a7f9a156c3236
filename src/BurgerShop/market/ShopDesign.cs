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

    private string Text(string key) => Store.GetString(key);

    /// <summary>
    /// Scene start: the page's titles, button captions and handlers, the two backdrops made clickable, then
    /// every ownership flag read from the store. A flag is owned when its key exists, whatever its value.
    /// </summary>
    public void Düzenle()
    {
        SetUpPage();
        düzenleDolap1();
        düzenleDolap2();
        düzenleDükkan();
    }

    private static void Lock(SceneObject? lockObject, bool owned) => Show(lockObject, !owned);

    private static void Show(SceneObject? o, bool shown) => o.SetShown(shown);
}
