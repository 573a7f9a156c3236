using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>Lights an object and everything under it, as the hover glow does, for the tutorial's current target.</summary>
public static class TargetGlow
{
    public static void Set(SceneObject? o, float glow)
    {
        if (!o.Alive())
        {
            return;
        }

        if (o!.Get<Look>() is { } look)
        {
            look.Highlight = glow;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            Set(o.GetChild(i), glow);
        }
    }
}
