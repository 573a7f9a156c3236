using BurgerShop.Cooking;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// What the player can see of the game: the shop's counters and flags, the hand, the market, and the
/// kitchen's objects by what they are (tag) and what they are for (layer). It only reads.
/// </summary>
internal sealed class Scout
{
    private readonly GameHost host;
    private int loads = -1;

    public Scout(GameHost host) => this.host = host;

    public Scene? Scene => host.Scene;

    public ShopPlay? Shop { get; private set; }

    public PlayerHand? Hand { get; private set; }

    public ShopDesign? Design { get; private set; }

    /// <summary>The game scene is up with its controllers started.</summary>
    public bool InGame => Shop is not null && Hand is not null && Design is not null && Scene?.Name == SceneNames.Game;

    public float Now => (float)host.Clock.Time;

    /// <summary>Looks the controllers up again after a scene load; true when the scene changed.</summary>
    public bool Refresh()
    {
        if (host.SceneLoads == loads)
        {
            return false;
        }

        loads = host.SceneLoads;
        var scene = host.Scene;
        Shop = scene?.FindBehaviour<ShopPlay>();
        Hand = scene?.FindBehaviour<PlayerHand>();
        Design = scene?.FindBehaviour<ShopDesign>();
        return true;
    }

    public ShopPlay S => Shop!;

    public PlayerHand H => Hand!;

    public ShopDesign D => Design!;

    /// <summary>Shown, touchable objects on a layer with a tag, in the order they were made.</summary>
    public IEnumerable<SceneObject> On(int layer, string tag)
    {
        var scene = host.Scene;
        if (scene is null)
        {
            yield break;
        }

        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var o = colliders[i].Object;
            if (colliders[i].Enabled && !o.IsRemoved && o.Layer == layer && string.Equals(o.Tag, tag, StringComparison.Ordinal) && o.ActiveInHierarchy)
            {
                yield return o;
            }
        }
    }

    /// <summary>Every shown placed item (layer 8).</summary>
    public IEnumerable<SceneObject> PlacedItems()
    {
        var scene = host.Scene;
        if (scene is null)
        {
            yield break;
        }

        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var o = colliders[i].Object;
            if (!o.IsRemoved && o.Layer == PlayerHand.ItemLayer && o.ActiveInHierarchy && o.Has<BilgiTut>())
            {
                yield return o;
            }
        }
    }

    public SceneObject? First(int layer, string tag) => On(layer, tag).FirstOrDefault();

    public SceneObject? Source(string tag) => First(PlayerHand.SourceLayer, tag);

    public SceneObject? Surface(string tag) => First(PlayerHand.SurfaceLayer, tag);

    public SceneObject? Trash => First(0, PlayerHand.TrashTag);

    /// <summary>The name of what the hand holds, or the empty text.</summary>
    public string Held => Hand is null ? string.Empty : ItemDescriptor.Name(Hand.elimdekiObje);

    public bool Holding => Hand is not null && (Hand.ElimdeObjeVar || Hand.ElimdeSıfırVar) && Hand.elimdekiObje.Length > 0;

    /// <summary>The customer at the counter once grown in fully, so the touch lands where it looks.</summary>
    public SceneObject? Figure
    {
        get
        {
            foreach (var f in S.Kostümler)
            {
                if (f.Alive() && f.ActiveSelf && f.LocalScale.X >= 0.99f && !Scene!.Tweens.IsTweening(f))
                {
                    return f;
                }
            }

            return null;
        }
    }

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
            if (m.Object.ActiveInHierarchy && ((m.asitli && cup == "Asitli") || (m.kahve && cup == "Kahve") || (m.dondurma && cup == "Dondurma")))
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
        foreach (var place in On(PlayerHand.SurfaceLayer, "icecekyeri"))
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
