using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>The kitchen's stations, the tray and the drink machines as the player finds them.</summary>
internal sealed partial class Scout
{
    /// <summary>The fryers the player may use: the first always, the others once bought.</summary>
    public IEnumerable<Pisirme> Fryers()
    {
        var h = H;
        if (h.Kızartma1 is not null)
        {
            yield return h.Kızartma1;
        }

        if (h.Kızartma2 is not null && D.Kızartma2)
        {
            yield return h.Kızartma2;
        }

        if (h.Kızartma3 is not null && D.Kızartma3)
        {
            yield return h.Kızartma3;
        }
    }

    public Pisirme? Grill => Hand?.Mangallık;

    /// <summary>The items on the tray that count for the serving, as the judge will walk them.</summary>
    public List<SceneObject> TrayItems()
    {
        var list = new List<SceneObject>();
        var tray = Shop?.servis;
        if (tray is null)
        {
            return list;
        }

        foreach (var o in tray.ServisİcerigiObject)
        {
            if (o.Alive())
            {
                list.Add(o);
            }
        }

        return list;
    }

    public SceneObject? Tray => Shop?.servis?.Object;

    /// <summary>The machine that fills this kind of cup ("Asitli", "Kahve", "Dondurma").</summary>
    public IcecekDokul? Machine(string cup)
    {
        foreach (var m in Scene!.FindAll<IcecekDokul>())
        {
            if (m.Object.ActiveInHierarchy && ((m.asitli && cup == Items.Asitli) || (m.kahve && cup == Items.Kahve) || (m.dondurma && cup == Items.Dondurma)))
            {
                return m;
            }
        }

        return null;
    }

    /// <summary>The drink place under a machine's first pouring position: the only one filled once the first tutorial day is over.</summary>
    public SceneObject? PlaceUnder(IcecekDokul machine)
    {
        if (machine.Pours.Count == 0)
        {
            return null;
        }

        var start = machine.Pours[0].Start.Position;
        SceneObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var place in On(Layers.Surface, KitchenTags.DrinkPlace))
        {
            var d = place.Position - start;
            var flat = (d.X * d.X) + (d.Z * d.Z);
            if (flat < bestDistance)
            {
                bestDistance = flat;
                best = place;
            }
        }

        return best;
    }

    /// <summary>The item standing on a drink place, if any: a placed item right over it.</summary>
    public SceneObject? OnPlace(SceneObject place)
    {
        foreach (var o in PlacedItems())
        {
            var d = o.Position - place.Position;
            if ((d.X * d.X) + (d.Z * d.Z) < 0.004f && MathF.Abs(d.Y) < 0.1f)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The highest object id in the scene's colliders: things made after this belong to what comes next.</summary>
    public int LastId()
    {
        var max = 0;
        var scene = host.Scene;
        if (scene is null)
        {
            return max;
        }

        foreach (var c in scene.Colliders)
        {
            max = Math.Max(max, c.Object.Id);
        }

        return max;
    }
}
