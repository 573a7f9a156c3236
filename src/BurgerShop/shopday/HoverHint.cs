using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// For mouse players: the object a touch at the pointer would act on glows, and <see cref="HoveredName"/> names it in
/// the player's language for the pointer label. It only looks; what a touch does is the hand's business alone.
/// </summary>
public sealed class HoverHint : Behaviour
{
    public const float Glow = 0.22f;

    private const float OutlineThickness = 0.006f;

    private SceneObject? lit;

    public ShopPlay? shopPlay;

    /// <summary>Frames what the pointer rests on when that has no look of its own to glow (the bins and devices).</summary>
    public BoxOutline? Outline;

    /// <summary>The name of the object under the pointer, or empty when nothing touchable is there.</summary>
    public string HoveredName { get; private set; } = string.Empty;

    public override void Update()
    {
        var input = Scene.Input;
        var shop = shopPlay!;
        SceneObject? target = null;
        if (shop.playingnow && !shop.stop && input.MouseInside && !input.PointerOverUI &&
            Physics.RaycastFromScreen(Scene, input.MousePosition, input.ScreenSize, PlayerHand.Reach, out var hit) && Touchable(hit.Object))
        {
            target = hit.Object;
        }

        if (target != lit)
        {
            SetGlow(lit, 0f);
            SetGlow(target, Glow);
            lit = target;
            HoveredName = target is null ? string.Empty : NameOf(target);
            Outline?.Frame(target is not null && target.Layer != Layers.Customer && !BoxOutline.HasLook(target) ? target : null, OutlineThickness);
        }
    }

    private static bool Touchable(SceneObject o) =>
        o.Layer is >= Layers.Source and <= Layers.Customer && !string.Equals(o.Tag, PlayerHand.FloorTag, StringComparison.Ordinal)
        || string.Equals(o.Tag, PlayerHand.TrashTag, StringComparison.Ordinal)
        || string.Equals(o.Tag, PlayerHand.TapTag, StringComparison.Ordinal);

    private string NameOf(SceneObject o)
    {
        var store = Scene.Services.Store;
        if (o.Layer == Layers.Customer)
        {
            return store.GetString(TextKeys.YeniMüsteri);
        }

        var record = o.Get<BilgiTut>();
        if (o.Layer == Layers.Item && record is not null)
        {
            return record.baslik;
        }

        var item = ItemCatalog.Find(o.Tag);
        return item is null ? string.Empty : store.GetString(item.TitleKey);
    }

    /// <summary>Lights the object and every look under it (0 puts them out).</summary>
    public static void SetGlow(SceneObject? o, float glow)
    {
        if (!o.Alive())
        {
            return;
        }

        var look = o!.Get<Look>();
        if (look is not null)
        {
            look.Highlight = glow;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            SetGlow(o.GetChild(i), glow);
        }
    }
}
