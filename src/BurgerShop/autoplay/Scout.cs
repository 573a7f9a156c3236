using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// What the player can see of the game: the shop's counters and flags, the hand, the market, and the
/// kitchen's objects by what they are (tag) and what they are for (layer). It only reads.
/// </summary>
internal sealed partial class Scout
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
            if (!o.IsRemoved && o.Layer == Layers.Item && o.ActiveInHierarchy && o.Has<BilgiTut>())
            {
                yield return o;
            }
        }
    }

    public SceneObject? First(int layer, string tag) => On(layer, tag).FirstOrDefault();

    public SceneObject? Source(string tag) => First(Layers.Source, tag);

    public SceneObject? Surface(string tag) => First(Layers.Surface, tag);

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
}
