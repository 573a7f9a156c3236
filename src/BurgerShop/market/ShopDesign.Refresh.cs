/*
 * Copies ownership from the preference store into the flags, then makes the scene match them.
 * Düzenle runs all three refreshes at scene start; afterwards BuyOffer reruns the two cabinet ones
 * and BuyEntry reruns düzenleDükkan, each after writing its key. The flags are only a copy: a key
 * written or deleted elsewhere changes nothing here until the matching refresh runs. Owns answers
 * from the flags, not from the store.
 */
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Market;

/// <summary>The three refreshes: flags from the store, and the locks, bought objects and buy buttons that follow them.</summary>
public sealed partial class ShopDesign
{
    /// <summary>The first cabinet: breads and toppings, and their locks.</summary>
    public void düzenleDolap1()
    {
        var s = Store;
        sandwich = s.HasKey(Keys.Sandwich);
        donut = s.HasKey(Keys.Donut);
        // PlayerHand.Basla deletes this key while the tutorial is unfinished, so the tomatoes lock
        // again only if this refresh runs after it.
        domates = s.HasKey(Keys.Domates);
        soğan = s.HasKey(Keys.Soğan);
        turşu = s.HasKey(Keys.Turşu);
        mantar = s.HasKey(Keys.Mantar);
        salam = s.HasKey(Keys.Salam);
        peynir = s.HasKey(Keys.Peynir);
        sucuk = s.HasKey(Keys.Sucuk);
        // Lock inverts the flag: owned true hides the lock object, false shows it. The flags must
        // be read before these calls, or the locks would show the previous state.
        Lock(sandwichEkmekKilit, sandwich);
        Lock(DonutTarzıEkmekKilit, donut);
        Lock(DomatesKilit, domates);
        Lock(SoğanKilit, soğan);
        Lock(TurşuKilit, turşu);
        Lock(MantarKilit, mantar);
        Lock(SalamKilit, salam);
        Lock(PeynirKilit, peynir);
        Lock(SucukKilit, sucuk);
    }

    /// <summary>The second cabinet's meats and sides, and fryers 2 and 3, with their locks.</summary>
    public void düzenleDolap2()
    {
        var s = Store;
        tavukbacak = s.HasKey(Keys.TavukBacak);
        but = s.HasKey(Keys.But);
        tamtavuk = s.HasKey(Keys.TamTavuk);
        yumurta = s.HasKey(Keys.Yumurta);
        sosis = s.HasKey(Keys.Sosis);
        pastırma = s.HasKey(Keys.Pastırma);
        soğanhalkası = s.HasKey(Keys.SoğanHalkası);
        kebap = s.HasKey(Keys.Kebap);
        // The fryers are sold through the same popup as the ingredients, under the tags in
        // MarketCatalog.Fryer2 and Fryer3, so their flags are refreshed along with this cabinet.
        Kızartma2 = s.HasKey(Keys.Kızartma2);
        Kızartma3 = s.HasKey(Keys.Kızartma3);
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
    }

    /// <summary>The market page's upgrades: their flags, the wifi level, the objects in the shop and the page's buy buttons.</summary>
    public void düzenleDükkan()
    {
        var s = Store;
        Hardal = s.HasKey(Keys.Hardal);
        SarımsaklıMayonez = s.HasKey(Keys.SarımsaklıMayonez);
        barbekü = s.HasKey(Keys.Barbekü);
        // Ownership is the key's presence, not its value: a first purchase stores level 0, which
        // gives wifitable true and modem 0. Testing for a value above 0 would leave the sign
        // unowned after it was paid for.
        wifitable = s.HasKey(Keys.Wifi);
        modem = wifitable ? s.GetInt(Keys.Wifi) : 0;
        noSmoke = s.HasKey(Keys.NoSmoke);
        lgbt = s.HasKey(Keys.Lgbt);
        qrMenu = s.HasKey(Keys.QrMenu);
        KahveMakinesi = s.HasKey(Keys.KahveMakinesi);
        DondurmaMakinesi = s.HasKey(Keys.DondurmaMakinesi);
        ShowMenuTV = s.HasKey(Keys.ShowMenuTV);
        maskot = s.HasKey(Keys.Maskot);
        SakızMakinesi = s.HasKey(Keys.SakızMakinesi);
        Ateri = s.HasKey(Keys.Ateri);
        Aquality = s.HasKey(Keys.Aquality);
        tablo = s.HasKey(Keys.Tablo);

        Show(HardalObje, Hardal);
        Show(SarımsaklıMayonezObje, SarımsaklıMayonez);
        Show(barbeküObje, barbekü);
        Show(wifitableObje, wifitable);
        // The modem object follows wifitable rather than the level, so it appears even at level 0.
        Show(modemObje, wifitable);
        Show(noSmokeObje, noSmoke);
        Show(lgbtObje, lgbt);
        Show(qrMenuObje, qrMenu);
        Show(KahveMakinesiObje, KahveMakinesi);
        Show(DondurmaMakinesiObje, DondurmaMakinesi);
        Show(ShowMenuTVObje, ShowMenuTV);
        Show(maskotObje, maskot);
        Show(SakızMakinesiObje, SakızMakinesi);
        Show(AteriObje, Ateri);
        Show(AqualityObje, Aquality);
        Show(tabloObje, tablo);

        // This must come after the flags are set, because each entry's Owned delegate reads them
        // from this object. The loop stops at the shorter list: 15 entries with 10 buttons touches
        // only 0 to 9.
        var page = MarketCatalog.Page;
        for (var k = 0; k < page.Count && k < satınal.Length; k++)
        {
            if (satınal[k].Alive())
            {
                // Button k belongs to page entry k, the same pairing SetUpPage uses for the click
                // handlers, so reordering one list alone would hide the wrong button. Entry 0
                // reads Hardal: once mustard is owned, its button disappears and cannot be tapped
                // to pay again.
                Show(satınal[k].Object, !page[k].Owned(this));
            }
        }
    }

    /// <summary>Whether the kitchen item unlocked by this store key is owned now; false for a key no kitchen item has.</summary>
    public bool Owns(string unlockKey) => unlockKey switch
    {
        Keys.Sandwich => sandwich,
        Keys.Donut => donut,
        Keys.Domates => domates,
        Keys.Soğan => soğan,
        Keys.Turşu => turşu,
        Keys.Mantar => mantar,
        Keys.Salam => salam,
        Keys.Peynir => peynir,
        Keys.Sucuk => sucuk,
        Keys.TavukBacak => tavukbacak,
        Keys.But => but,
        Keys.TamTavuk => tamtavuk,
        Keys.Yumurta => yumurta,
        Keys.Sosis => sosis,
        Keys.Pastırma => pastırma,
        Keys.SoğanHalkası => soğanhalkası,
        Keys.Kebap => kebap,
        Keys.Kızartma2 => Kızartma2,
        Keys.Kızartma3 => Kızartma3,
        _ => false,
    };
}
