using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>Hands the kitchen's objects to the hand, the market, the stations and the machines, as an editor would.</summary>
public static class KitchenWiring
{
    public static void Wire(KitchenParts k, PlayerHand hand, ShopDesign design, ShopPlay shop)
    {
        SceneObject V(string name) => k.Visuals[name];
        SceneObject[] S(string name) => k.Stages[name];
        SceneObject? L(string name) => k.Locks.TryGetValue(name, out var o) ? o : null;
        SceneObject? B(string name) => k.Bought.TryGetValue(name, out var o) ? o : null;

        (hand.HamburgerEkmeği, hand.SandwichEkmeği, hand.DonutEkmeği) = (V("HamburgerEkmeği"), V("SandwichEkmeği"), V("DonutEkmeği"));
        (hand.Marul, hand.Domates, hand.Soğan, hand.Turşu, hand.Mantar, hand.Salam, hand.Peynir, hand.Sucuk) =
            (V("Marul"), V("Domates"), V("Soğan"), V("Turşu"), V("Mantar"), V("Salam"), V("Peynir"), V("Sucuk"));
        (hand.ETburger, hand.TavukBurger, hand.Bacak, hand.But, hand.TamTavuk, hand.Yumurta) =
            (S("ETburger"), S("TavukBurger"), S("Bacak"), S("But"), S("TamTavuk"), S("Yumurta"));
        (hand.Sosis, hand.Pastırma, hand.Patates, hand.SoğanHalkası, hand.Kebap) = (S("Sosis"), S("Pastırma"), S("Patates"), S("SoğanHalkası"), S("Kebap"));
        (hand.paketleme, hand.asitli, hand.asitlidolu, hand.tahta, hand.asitlikapaklı, hand.kahve, hand.kahvedolu, hand.dondurmadolu, hand.dondurma) =
            (V("paketleme"), V("asitli"), V("asitlidolu"), V("tahta"), V("asitlikapaklı"), V("kahve"), V("kahvedolu"), V("dondurmadolu"), V("dondurma"));
        (hand.ketçap, hand.mayonez, hand.hardal, hand.sarımsaklımayonez, hand.barbekü, hand.tuz, hand.pipet, hand.Paketlenmisiz) =
            (V("ketçap"), V("mayonez"), V("hardal"), V("sarımsaklımayonez"), V("barbekü"), V("tuz"), V("pipet"), V("Paketlenmisiz"));
        hand.ElimdekiTextObje = k.HandLabel;
        hand.elimdekiText = k.HandLabel.Get<Label3D>();
        hand.PaketlenmişBurger = k.PaketlenmişBurger;
        hand.shopDesign = design;

        hand.Kızartma1 = k.Fryers[0].Add(new Pisirme { Kızartma1 = true });
        hand.Kızartma2 = k.Fryers[1].Add(new Pisirme { Kızartma2 = true });
        hand.Kızartma3 = k.Fryers[2].Add(new Pisirme { Kızartma3 = true });
        hand.Mangallık = k.Grill.Add(new Pisirme { Mangal = true });

        var tray = k.Tray.Add(new BilgiTut { görüntüId = k.Tray.Tag });
        tray.Servis = k.Tray;
        shop.servis = tray;

        foreach (var m in k.Machines)
        {
            m.Tap.Add(new IcecekDokul
            {
                shopPlay = shop,
                asitli = m.Kind == "asitli",
                kahve = m.Kind == "kahve",
                dondurma = m.Kind == "dondurma",
                ps = m.Effect,
                Pours = m.Pours,
            });
        }

        (design.sandwichEkmekKilit, design.DonutTarzıEkmekKilit, design.DomatesKilit, design.SoğanKilit, design.TurşuKilit) =
            (L("sandwichEkmekKilit"), L("DonutTarzıEkmekKilit"), L("DomatesKilit"), L("SoğanKilit"), L("TurşuKilit"));
        (design.MantarKilit, design.SalamKilit, design.PeynirKilit, design.SucukKilit) = (L("MantarKilit"), L("SalamKilit"), L("PeynirKilit"), L("SucukKilit"));
        (design.TavukBacakKilit, design.ButKilit, design.TamTavukKilit, design.yumurtaKilit, design.SosisKilit) =
            (L("TavukBacakKilit"), L("ButKilit"), L("TamTavukKilit"), L("yumurtaKilit"), L("SosisKilit"));
        (design.PastırmaKilit, design.SoğanHalkasıKilit, design.KebapKilit, design.Kızartma2Kilit, design.Kızartma3Kilit) =
            (L("PastırmaKilit"), L("SoğanHalkasıKilit"), L("KebapKilit"), L("Kızartma2Kilit"), L("Kızartma3Kilit"));
        (design.KahveMakinesiObje, design.DondurmaMakinesiObje, design.HardalObje, design.SarımsaklıMayonezObje, design.barbeküObje) =
            (B("KahveMakinesiObje"), B("DondurmaMakinesiObje"), B("HardalObje"), B("SarımsaklıMayonezObje"), B("barbeküObje"));
        (design.modemObje, design.wifitableObje, design.AqualityObje, design.SakızMakinesiObje, design.AteriObje) =
            (B("modemObje"), B("wifitableObje"), B("AqualityObje"), B("SakızMakinesiObje"), B("AteriObje"));
        (design.ShowMenuTVObje, design.lgbtObje, design.noSmokeObje, design.qrMenuObje, design.tabloObje, design.maskotObje) =
            (B("ShowMenuTVObje"), B("lgbtObje"), B("noSmokeObje"), B("qrMenuObje"), B("tabloObje"), B("maskotObje"));
    }
}
