/*
 * Turns a touch into one kitchen action. Update casts the ray, then hands the hit to
 * EğitimDispatch while eğitim is false, or else to Dispatch, where the first matching layer rule
 * wins, and then to AfterDispatch for the tag rules. The rules read two flags: ElimdeSıfırVar for
 * a fresh item from a source, ElimdeObjeVar for an item picked up again or lidded. Dispatch
 * returns false only when the purchase popup opened, which skips the tag rules for that frame.
 */
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Market;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The per-frame touch dispatch: a ray from the camera through the touch, and the rules by layer and tag.</summary>
public sealed partial class PlayerHand
{
    // Kept under the hand's own names for the code and tests that read them off the hand.
    public const int SourceLayer = Layers.Source;
    public const int SurfaceLayer = Layers.Surface;
    public const int ItemLayer = Layers.Item;
    public const int CustomerLayer = Layers.Customer;
    public const string TrashTag = KitchenTags.Trash;
    public const string TapTag = KitchenTags.Tap;
    public const string FryerTag = KitchenTags.Fryer;
    public const string GrillTag = KitchenTags.Grill;
    public const string LidStackTag = KitchenTags.LidStack;
    public const string FloorTag = KitchenTags.Floor;
    public const string TrayTag = KitchenTags.Tray;

    public override void Update()
    {
        var shop = shopPlay!;
        var input = Scene.Input;
        if (input.TouchCount < 1 || clickKeeper || shop.stop || !shop.playingnow)
        {
            return;
        }

        // The click and tetik come before the ray, so they also run for a touch that hits nothing.
        if (click is not null)
        {
            source?.PlayOneShot(click);
        }

        tetik();
        if (!Physics.RaycastFromScreen(Scene, input.GetTouchPosition(0), input.ScreenSize, Reach, out var hit))
        {
            return;
        }

        if (!eğitim)
        {
            EğitimDispatch(hit);
            return;
        }

        if (!Dispatch(hit))
        {
            return;
        }

        AfterDispatch(hit);
    }

    /// <summary>The layer rules; false when a purchase popup ended the frame's work.</summary>
    private bool Dispatch(RaycastHit hit)
    {
        var layer = hit.Layer;
        var tag = hit.Tag;
        var shop = shopPlay!;
        if (layer == CustomerLayer)
        {
            // With müsteri at 0 the touch counts only while müsteriVar is set; a negative number
            // is ignored.
            if (shop.müsteri > 0 || (shop.müsteri == 0 && shop.müsteriVar))
            {
                shop.sonrakiMüsteriKonus();
            }
        }
        else if ((layer == SourceLayer && !ElimdeObjeVar) || (layer == ItemLayer && !ElimdeObjeVar && !ElimdeSıfırVar))
        {
            // A fresh item in the hand doesn't block a source, so the player can go straight to
            // another one; picking up a placed item needs both flags clear.
            DokunulduObje(tag, layer == SourceLayer, hit);
        }
        else if (layer == SourceLayer && ElimdeObjeVar && Shown(asitlidolu) && string.Equals(tag, LidStackTag, StringComparison.Ordinal))
        {
            LidRule();
        }
        else if (layer == SourceLayer && ElimdeObjeVar)
        {
            // Must stay below the lid rule, which is the one case where a hand with ElimdeObjeVar
            // set may use a source.
            shop.uyar(Store.GetString(TextKeys.ElindekiniBırak));
        }
        else if ((ElimdeObjeVar || ElimdeSıfırVar) && layer is SurfaceLayer or ItemLayer)
        {
            return PlacingDispatch(hit);
        }
        else if (layer is SurfaceLayer or ItemLayer && string.Equals(tag, FryerTag, StringComparison.Ordinal))
        {
            // Reached only with empty hands, so touching an unbought fryer still offers it for
            // sale.
            return FryerPurchaseCheck(hit);
        }

        return true;
    }

    /// <summary>The tag rules that follow every layer rule: the trash can and the drink taps.</summary>
    private void AfterDispatch(RaycastHit hit)
    {
        if (string.Equals(hit.Tag, TrashTag, StringComparison.Ordinal))
        {
            TrashRule();
        }

        if (string.Equals(hit.Tag, TapTag, StringComparison.Ordinal))
        {
            hit.Object.Get<IcecekDokul>()?.tıklandın();
        }
    }

    /// <summary>Opens the purchase popup for a fryer not yet bought; false when it did.</summary>
    private bool FryerPurchaseCheck(RaycastHit hit)
    {
        var p = hit.Object.Get<Pisirme>();
        if (p is null)
        {
            return true;
        }

        // The flag on the station tells which fryer this is, the one of the same name on
        // shopDesign whether it is owned. A station with neither flag set passes as usable.
        if (p.Kızartma2 && !shopDesign!.Kızartma2)
        {
            shopDesign.SatınAlma(MarketCatalog.Fryer2);
            return false;
        }

        if (p.Kızartma3 && !shopDesign!.Kızartma3)
        {
            shopDesign.SatınAlma(MarketCatalog.Fryer3);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Decides where the held item goes. Cooking places are tested before the general placing at
    /// the end, so an item lying in a grill or fryer slot is not treated as an ordinary surface.
    /// </summary>
    private bool PlacingDispatch(RaycastHit hit)
    {
        var tag = hit.Tag;
        var shop = shopPlay!;
        if (string.Equals(tag, FryerTag, StringComparison.Ordinal))
        {
            // Ownership comes first: an unbought fryer opens the popup and nothing is placed.
            if (!FryerPurchaseCheck(hit))
            {
                return false;
            }

            var fryer = hit.Object.Get<Pisirme>();
            // Element 1 is the cooked look (0 raw, 2 burnt), so only cooked rings or fries are
            // turned away here.
            if (Shown(Visual(nameof(SoğanHalkası), 1)) || Shown(Visual(nameof(Patates), 1)))
            {
                shop.uyar(Store.GetString(TextKeys.ZatenPismis));
            }
            else if (fryer is null || fryer.Slot(1) is null)
            {
                OlusturKoy(hit, false, 0);
            }
            else
            {
                shop.uyar(Store.GetString(TextKeys.Full));
            }

            return true;
        }

        var grill = Mangallık;
        if (string.Equals(tag, GrillTag, StringComparison.Ordinal))
        {
            // 0 means no free slot; a touch on the grill itself then does nothing, while one on an
            // item lying there shows the Full text.
            var free = FreeGrillSlot();
            if (free > 0)
            {
                OlusturKoy(hit, true, free);
            }

            return true;
        }

        // An item already on the grill stands for the grill: the held one goes to a free slot, not
        // on top of it.
        if (grill is not null && grill.SlotOf(hit.Object) > 0)
        {
            var free = FreeGrillSlot();
            if (free > 0)
            {
                OlusturKoy(hit, true, free);
            }
            else
            {
                shop.uyar(Store.GetString(TextKeys.Full));
            }

            return true;
        }

        if (InFryer(hit.Object))
        {
            shop.uyar(Store.GetString(TextKeys.Full));
            return true;
        }

        OlusturKoy(hit, false, 0);
        return true;
    }

    /// <summary>
    /// Lowest free grill slot, 1 to 4, or 0 when the grill is missing or full. With 1 and 2 taken
    /// and 3 empty it gives 3.
    /// </summary>
    private int FreeGrillSlot()
    {
        var grill = Mangallık;
        if (grill is null)
        {
            return 0;
        }

        for (var k = 1; k <= 4; k++)
        {
            if (grill.Slot(k) is null)
            {
                return k;
            }
        }

        return 0;
    }

    /// <summary>
    /// Compares the object with slot 1 of the three fryers, skipping any that is not set.
    /// </summary>
    private bool InFryer(SceneObject o)
    {
        foreach (var f in (Pisirme?[])[Kızartma1, Kızartma2, Kızartma3])
        {
            if (f is not null && f.Slot(1) == o)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A filled soda cup touched to the lid stack gets its lid; nothing is charged.</summary>
    private void LidRule()
    {
        // The hand is cleared first, then the lidded look, flags, record and text are set;
        // clearing later would undo them.
        sıfırla();
        asitlikapaklı?.SetActive(true);
        ElimdeObjeVar = true;
        ElimdeSıfırVar = false;
        var r = bilgici!;
        var lidded = ItemRegistry.MadeItem(Items.AsitliKapaklı)!;
        r.fiyat = lidded.Price;
        r.görüntüId = lidded.Name;
        r.baslik = Store.GetString(lidded.TitleKey);
        // Same four fields as other descriptors, but cleanliness comes from the record, so a dirty
        // cup stays "Kirli" under its lid.
        elimdekiObje = lidded.Name + "|" + (r.temiz ? ItemDescriptor.Clean : ItemDescriptor.Dirty) + "|" + Store.GetString(lidded.TitleKey) + lidded.Suffix;
        guncelleYazı();
    }

    /// <summary>A fresh item in the bin is paid for; a picked-up one was paid when first placed.</summary>
    private void TrashRule()
    {
        if (ElimdeSıfırVar && !ElimdeObjeVar)
        {
            // The price is read out of the hand's text, so this must run before sıfırla.
            shopPlay!.paraDüş(ItemDescriptor.FreshPrice(elimdekiObje), CashReason.Ingredient);
        }

        if (ElimdeSıfırVar || ElimdeObjeVar)
        {
            shopPlay!.CountThrown();
        }

        sıfırla();
        guncelleYazı();
    }
}
