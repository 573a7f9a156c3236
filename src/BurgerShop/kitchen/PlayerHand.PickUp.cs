using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>Picking up: a fresh item from a source, or a placed item off the world.</summary>
public sealed partial class PlayerHand
{
    /// <summary>The pick-up rule for a touched source (<paramref name="sıfır"/> true) or placed item.</summary>
    public void DokunulduObje(string tag, bool sıfır, RaycastHit ray)
    {
        var item = ItemCatalog.Find(tag);
        if (item is not null)
        {
            if (item.UnlockKey is not null && !shopDesign!.Owns(item.UnlockKey))
            {
                shopDesign!.SatınAlma(tag);
                return;
            }

            var visual = Visual(item.Visual, 0);
            if (Shown(visual))
            {
                sıfırla();
                return;
            }

            sıfırla();
            visual?.SetActive(true);
            if (sıfır)
            {
                elimdekiObje = ItemDescriptor.Fresh(item, Store);
                ElimdeObjeVar = false;
                ElimdeSıfırVar = true;
                guncelleYazı();
            }
            else
            {
                Take(ray.Object);
            }

            return;
        }

        if (ItemCatalog.MadeNames.TryGetValue(tag, out var made))
        {
            sıfırla();
            var visual = Visual(made.Visual, made.Element < 0 ? 0 : made.Element);
            if (visual.Alive())
            {
                visual!.SetActive(true);
                if (made.ChildRule && visual.ChildCount >= 2)
                {
                    var first = visual.GetChild(0);
                    (first.GetInChildren<ParticleEffect>() is null ? first : visual.GetChild(1)).SetActive(true);
                }
            }

            TakeOrHoldFresh(ray.Object, sıfır);
            return;
        }

        if (string.Equals(tag, LidStackTag, StringComparison.Ordinal))
        {
            shopPlay!.uyar(Store.GetString(TextKeys.UyarKapak));
            return;
        }

        TakeOrHoldFresh(ray.Object, sıfır);
    }

    /// <summary>
    /// A placed item is taken off the world; a fresh one from a source is only marked as held, keeping the
    /// descriptor the rule set.
    /// </summary>
    private void TakeOrHoldFresh(SceneObject o, bool sıfır)
    {
        if (!sıfır)
        {
            Take(o);
            return;
        }

        ElimdeObjeVar = false;
        ElimdeSıfırVar = true;
        guncelleYazı();
    }

    /// <summary>Takes a placed item off the world into the hand, out of its serving and its burger.</summary>
    private void Take(SceneObject o)
    {
        // A cooking station keeps the seconds cooked so far until they are needed: now.
        Kızartma1?.Flush(o);
        Kızartma2?.Flush(o);
        Kızartma3?.Flush(o);
        Mangallık?.Flush(o);
        var r = o.Get<BilgiTut>();
        ElimdeObjeVar = true;
        ElimdeSıfırVar = false;
        if (r is null)
        {
            // A placed item always has its record; anything else on the item layer is left in the world.
            return;
        }

        Membership.Serving.Leave(o, r);
        Membership.Burger.Leave(o, r);
        elimdekiObje = ItemDescriptor.FromRecord(r, Scene.Services.Numbers);
        bilgici = r;
        Scene.Destroy(o);
        guncelleYazı();
    }
}
