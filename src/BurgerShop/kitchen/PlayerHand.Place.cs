/*
 * Turns the held item into a world object and clears the hand. OlusturKoy reads the descriptor
 * string and the flags left by the pick-up code, has TemplateFor choose a model, gives the copy a
 * BilgiTut record, then lets JoinBurger and JoinServing link it to what was touched. The wrap
 * branches off to Package_, which replaces a burger with one package instead. Both paths call
 * sıfırla last, because it wipes the descriptor and flags they read. An early return that places
 * nothing leaves the hand as it was.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>Placing: the held item becomes a placed item with its record, its burger and its serving.</summary>
public sealed partial class PlayerHand
{
    public const string Wrap = Items.Kaplama;
    public const string Package = Items.Paketlemisiz;

    /// <summary>Places the held item where the touch hit; on the grill into slot <paramref name="sira"/>.</summary>
    public void OlusturKoy(RaycastHit ray, bool mangal, int sira)
    {
        var name = ItemDescriptor.Name(elimdekiObje);
        if (string.Equals(name, Wrap, StringComparison.Ordinal))
        {
            Package_(ray);
            return;
        }

        var template = TemplateFor(name, mangal);
        if (template is null)
        {
            // Nothing has been placed or paid yet, and the item stays in the hand for another
            // touch.
            return;
        }

        var h = ray.Object;
        var hRecord = h.Get<BilgiTut>();
        var copy = Scene.Instantiate(template, ray.Point);
        PutInSlots(copy, ray, mangal, sira);
        // JoinBurger, JoinServing and Package_ recognise a touched item by this layer, so without
        // it nothing could be stacked on the copy.
        copy.Layer = ItemLayer;
        // The templates are hand visuals, which sıfırla hides, so the copy is switched on
        // explicitly.
        copy.SetActive(true);
        if (name is not (Items.Asitli or Items.Kahve or Items.AsitliDolu or Items.KahveDolu))
        {
            HideExtras(copy);
        }

        var r = copy.Add(new BilgiTut());
        copy.Add(ItemCollider.For(copy));
        var onFloor = string.Equals(h.Tag, FloorTag, StringComparison.Ordinal);
        if (ElimdeObjeVar)
        {
            // Take stored this record before destroying the old object, and sıfırla leaves it in
            // place, so its data can move to the copy.
            var b = bilgici!;
            copy.Tag = b.görüntüId;
            CopyRecord(b, r);
            // Dirt is kept: an item that was once on the floor stays unclean when moved to a tray,
            // while a clean one loses the mark only by landing on the floor.
            r.temiz = b.temiz && !onFloor;
            // The member list starts empty whatever CopyRecord brought over, as the copy has no
            // members of its own yet.
            r.HamburgerinİcerigiObject = new List<SceneObject>();
        }
        else
        {
            var price = ItemDescriptor.FreshPrice(elimdekiObje);
            // Only a fresh item is charged here; one picked up and put down again takes the other
            // branch and costs nothing.
            shopPlay!.paraDüş(price, CashReason.Ingredient);
            r.görüntüId = name;
            copy.Tag = name;
            r.temiz = !onFloor;
            r.baslik = ItemDescriptor.Title(elimdekiObje);
            r.fiyat = price;
            r.HamburgerinİcerigiObject = new List<SceneObject>();
            r.siparis = string.Empty;
        }

        if (name.Contains(Items.BreadWord, StringComparison.Ordinal))
        {
            r.Hamburgerİcerigi = "|" + name;
            // Bread counts itself as the first member, so a burger begun by it already has one
            // bread when JoinBurger counts them.
            r.HamburgerinİcerigiObject.Add(copy);
        }
        else if (!ElimdeObjeVar)
        {
            // A re-placed item other than bread skips this and keeps the contents text CopyRecord
            // gave it.
            r.Hamburgerİcerigi = string.Empty;
        }

        JoinBurger(copy, r, h, hRecord, name);
        JoinServing(copy, r, h, hRecord, name);
        sıfırla();
    }

    private SceneObject? TemplateFor(string name, bool mangal)
    {
        if (string.Equals(name, Items.Yumurta, StringComparison.Ordinal))
        {
            // Index 3 is the fourth element, used for the grill; Visual returns null if the array
            // is shorter, and then nothing is placed.
            return Visual(nameof(Yumurta), mangal ? 3 : 0);
        }

        if (string.Equals(name, Package, StringComparison.Ordinal))
        {
            return PaketlenmişBurger;
        }

        if (name is Items.KetcapŞişe or Items.MayonezŞişe or Items.Pipet)
        {
            return pipet;
        }

        var item = ItemCatalog.Find(name);
        if (item is not null)
        {
            return Visual(item.Visual, 0);
        }

        if (ItemCatalog.MadeNames.TryGetValue(name, out var made))
        {
            return Visual(made.Visual, made.Element < 0 ? 0 : made.Element);
        }

        return null;
    }

    /// <summary>
    /// The touched object's tag alone decides the fryer, which gets slot 1; sira matters only on
    /// the grill.
    /// </summary>
    private void PutInSlots(SceneObject copy, RaycastHit ray, bool mangal, int sira)
    {
        if (mangal)
        {
            Mangallık?.SetSlot(sira, copy);
        }

        if (string.Equals(ray.Tag, FryerTag, StringComparison.Ordinal))
        {
            ray.Object.Get<Pisirme>()?.SetSlot(1, copy);
        }
    }

    private static void HideExtras(SceneObject copy)
    {
        // These two are the children the pick-up rule may switch on; the count check lets a copy
        // with one child or none pass.
        for (var i = 0; i < 2 && i < copy.ChildCount; i++)
        {
            copy.GetChild(i).SetActive(false);
        }
    }

    /// <summary>Every field of a record, as an item changing form keeps them.</summary>
    public static void CopyRecord(BilgiTut from, BilgiTut to)
    {
        to.görüntüId = from.görüntüId;
        to.baslik = from.baslik;
        to.KeepFrom(from);
    }

    private void JoinBurger(SceneObject copy, BilgiTut r, SceneObject h, BilgiTut? hRecord, string name)
    {
        if (h.Layer == ItemLayer)
        {
            var root = hRecord?.Hamburgeri;
            // Touching an item that belongs to no living burger starts none, even when the placed
            // item is bread.
            if (!root.Alive())
            {
                r.Hamburgeri = null;
                return;
            }

            var rootRecord = root!.Get<BilgiTut>()!;
            // Counted before adding: with one bread the next item still joins, even a second
            // bread, but after that an item is placed outside the burger with a warning.
            if (ItemDescriptor.Breads(rootRecord.HamburgerinİcerigiObject) < 2)
            {
                r.Hamburgeri = root;
                var p = root.Position;
                // Centres the item on the root but keeps the touched height: root (1, 0, 2) and a
                // touch at (1.2, 0.3, 1.9) give (1, 0.3, 2).
                copy.Position = new Vector3(p.X, copy.Position.Y, p.Z);
                rootRecord.HamburgerinİcerigiObject.Add(copy);
                rootRecord.Hamburgerİcerigi += "|" + name;
            }
            else
            {
                r.Hamburgeri = null;
                shopPlay!.uyar(Store.GetString(TextKeys.BuBurgerTamamlanmış));
            }

            return;
        }

        r.Hamburgeri = name.Contains(Items.BreadWord, StringComparison.Ordinal) ? copy : null;
    }

    private static void JoinServing(SceneObject copy, BilgiTut r, SceneObject h, BilgiTut? hRecord, string name)
    {
        r.ServisİcerigiObject = new List<SceneObject>();
        if (h.Layer == ItemLayer || (h.Layer == SurfaceLayer && string.Equals(h.Tag, TrayTag, StringComparison.Ordinal)))
        {
            var root = hRecord?.Servis;
            if (!root.Alive())
            {
                r.Servis = null;
                return;
            }

            r.Servis = root;
            var rootRecord = root!.Get<BilgiTut>()!;
            rootRecord.ServisİcerigiObject.Add(copy);
            rootRecord.Servisİcerigi += "|" + name;
            return;
        }

        // A tray placed off other items becomes the root of its own serving; unlike bread, it
        // isn't entered in its own list.
        r.Servis = name.Contains(TrayTag, StringComparison.Ordinal) ? copy : null;
    }

    /// <summary>The wrap on a complete burger: the members go, a package of their worth stays at the root's place.</summary>
    private void Package_(RaycastHit ray)
    {
        var h = ray.Object;
        var hRecord = h.Get<BilgiTut>();
        var root = hRecord?.Hamburgeri;
        // Any member will do as the touched object, since its record leads to the root. A refusal
        // returns before the charge and keeps the wrap in hand.
        if (h.Layer != ItemLayer || !root.Alive() || PaketlenmişBurger is null)
        {
            shopPlay!.uyar(Store.GetString(TextKeys.SadeceTamam));
            return;
        }

        var rootRecord = root!.Get<BilgiTut>()!;
        var breads = 0;
        var clean = true;
        var sum = 0f;
        foreach (var m in rootRecord.HamburgerinİcerigiObject)
        {
            var mr = m.Alive() ? m.Get<BilgiTut>() : null;
            if (mr is null)
            {
                continue;
            }

            if (m.Tag.Contains("Ekme", StringComparison.Ordinal))
            {
                breads++;
            }

            // One unclean member makes the whole package unclean.
            clean &= mr.temiz;
            // The package is worth its members' prices together, so 2, 3 and 2 give 7; the wrap's
            // own price is charged but not added.
            sum += mr.fiyat;
        }

        if (breads < 2)
        {
            shopPlay!.uyar(Store.GetString(TextKeys.SadeceTamam));
            return;
        }

        var copy = Scene.Instantiate(PaketlenmişBurger, root.Position);
        PutInSlots(copy, ray, false, 0);
        copy.Layer = ItemLayer;
        copy.SetActive(true);
        HideExtras(copy);
        var r = copy.Add(new BilgiTut());
        copy.Add(ItemCollider.For(copy));
        shopPlay!.paraDüş(ItemDescriptor.FreshPrice(elimdekiObje), CashReason.Ingredient);
        r.görüntüId = Package;
        copy.Tag = Package;
        r.temiz = clean;
        r.baslik = Store.GetString(ItemRegistry.MadeItem(Package)!.TitleKey);
        r.fiyat = sum;
        r.Hamburgerİcerigi = rootRecord.Hamburgerİcerigi;
        r.HamburgerinİcerigiObject = new List<SceneObject>();
        r.siparis = string.Empty;

        // The serving is decided from the touched member before it goes, so a package made on the tray stays on it.
        JoinServing(copy, r, h, hRecord, Package);
        // Loops over a snapshot, so the walk does not depend on the root's list staying unchanged
        // while members are destroyed.
        foreach (var m in rootRecord.HamburgerinİcerigiObject.ToArray())
        {
            // A member that leaves the world leaves its serving too, so the judge never meets a removed entry.
            var mr = m.Alive() ? m.Get<BilgiTut>() : null;
            var serving = mr?.Servis;
            // A member that is its own serving root is skipped, as it has no other list to leave.
            if (serving.Alive() && serving != m)
            {
                var sr = serving!.Get<BilgiTut>();
                if (sr is not null && sr.ServisİcerigiObject.Remove(m))
                {
                    // Rebuilt from the list so text and objects agree; the package, already added
                    // by JoinServing, stays in both.
                    sr.Servisİcerigi = ItemDescriptor.ContentsText(sr.ServisİcerigiObject);
                }
            }

            Scene.Destroy(m);
        }

        // With no burger root, a package takes no further ingredients, and wrapping it again only
        // brings the warning.
        r.Hamburgeri = null;
        sıfırla();
    }
}
