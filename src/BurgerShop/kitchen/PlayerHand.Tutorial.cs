using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The tutorial's dispatch: only the current step's touch acts, and it moves the tutorial on.</summary>
public sealed partial class PlayerHand
{
    public const float TapWaitSeconds = 3.0f;

    private Action? tapAdvance;

    /// <summary>The tutorial's own dispatch, which accepts only the current step's touch.</summary>
    private void EğitimDispatch(RaycastHit hit)
    {
        var layer = hit.Layer;
        var tag = hit.Tag;
        var shop = shopPlay!;
        if (layer == CustomerLayer && adım is 0 or 52)
        {
            if (shop.müsteri > 0 || (shop.müsteri == 0 && shop.müsteriVar))
            {
                nextEğitim();
                shop.sonrakiMüsteriKonus();
            }

            return;
        }

        if (!Step(hit, layer, tag) && adım is 9 or 41 or 45)
        {
            shop.uyar(Store.GetString(TextKeys.OnBurger));
        }
    }

    /// <summary>Acts when the touch is the current step's; false when it is not.</summary>
    private bool Step(RaycastHit hit, int layer, string tag)
    {
        bool Is(int l, string t) => layer == l && string.Equals(tag, t, StringComparison.Ordinal);
        bool OnTray(params string[] items)
        {
            if (Is(SurfaceLayer, TrayTag))
            {
                return true;
            }

            foreach (var item in items)
            {
                if (Is(ItemLayer, item))
                {
                    return true;
                }
            }

            return false;
        }

        switch (adım)
        {
            case 3 or 43 when Is(SourceLayer, "Hamburger Ekmeği") && !ElimdeObjeVar:
            case 7 when Is(SourceLayer, "Marul") && !ElimdeObjeVar:
            case 11 when Is(SourceLayer, "Patates") && !ElimdeObjeVar:
            case 15 when Is(SourceLayer, "Et"):
            case 19 when Is(SourceLayer, "Asitli"):
            case 22 when Is(ItemLayer, "asitlidolu"):
            case 26 when Is(SourceLayer, "Ketcap"):
            case 28 when Is(SourceLayer, "Mayonez"):
            case 30 when Is(SourceLayer, "Tuz"):
            case 32 when Is(SourceLayer, "Pipet"):
            case 35 when Is(ItemLayer, "Patates 2"):
            case 39 when Is(ItemLayer, "Et 2"):
            case 46 when Is(SourceLayer, "Kaplama") && !ElimdeObjeVar:
            case 48 when Is(ItemLayer, Package):
                nextEğitim();
                DokunulduObje(tag, layer == SourceLayer, hit);
                return true;

            case 5 when Is(SurfaceLayer, "Masa") && !ElimdeObjeVar:
            case 9 when Is(ItemLayer, "Hamburger Ekmeği") && !ElimdeObjeVar:
            case 20 when Is(SurfaceLayer, "icecekyeri"):
            case 25 when Is(SurfaceLayer, TrayTag):
            case 27 when OnTray("Asitli Kapaklı"):
            case 29 when OnTray("Asitli Kapaklı", "Ketcap"):
            case 31 when OnTray("Mayonez", "Asitli Kapaklı", "Ketcap"):
            case 33 when OnTray("Tuz", "Mayonez", "Asitli Kapaklı", "Ketcap"):
            case 37 when OnTray("Pipet", "Tuz", "Mayonez", "Asitli Kapaklı", "Ketcap"):
            case 41 when Is(ItemLayer, "Marul") || Is(ItemLayer, "Hamburger Ekmeği"):
            case 45 when Is(ItemLayer, "Hamburger Ekmeği") || Is(ItemLayer, "Marul") || Is(ItemLayer, "Et 2"):
            case 47 when Is(ItemLayer, "Hamburger Ekmeği"):
            case 50 when OnTray("Patates 2", "Pipet", "Tuz", "Mayonez", "Asitli Kapaklı", "Ketcap"):
                nextEğitim();
                OlusturKoy(hit, false, 0);
                return true;

            case 13 when Is(SurfaceLayer, FryerTag) && hit.Object.Get<Pisirme>() is { Kızartma1: true } fryer:
                nextEğitim();
                if (fryer.Slot(1) is null)
                {
                    OlusturKoy(hit, false, 0);
                }

                return true;

            case 17 when Is(SurfaceLayer, GrillTag):
                nextEğitim();
                if (Mangallık is not null && Mangallık.Slot(1) is null)
                {
                    OlusturKoy(hit, true, 1);
                }

                return true;

            case 21 when string.Equals(tag, TapTag, StringComparison.Ordinal) && string.Equals(hit.Name, "e1", StringComparison.Ordinal):
                HideArrows();
                tapAdvance ??= nextEğitim;

                // A second touch while the machine pours must not move the tutorial on twice.
                if (!IsInvoking(tapAdvance))
                {
                    Invoke(tapAdvance, TapWaitSeconds);
                }

                hit.Object.Get<IcecekDokul>()?.tıklandın();
                return true;

            case 23 when Is(SourceLayer, LidStackTag) && ElimdeObjeVar && Shown(asitlidolu):
                nextEğitim();
                LidRule();
                return true;

            case 60 when Is(SourceLayer, "Domates"):
                DokunulduObje(tag, true, hit);
                return true;
        }

        return false;
    }
}
