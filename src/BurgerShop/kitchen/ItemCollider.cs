using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The box collider a placed item gets: around its shown looks, so the next item stacks on its top.</summary>
public static class ItemCollider
{
    public static BoxCollider For(SceneObject item)
    {
        if (LookBounds.TryLocal(item, out var min, out var max))
        {
            var size = Vector3.Max(max - min, new Vector3(0.02f));
            return new BoxCollider((min + max) * 0.5f, size);
        }

        return new BoxCollider(new Vector3(0, 0.02f, 0), new Vector3(0.1f, 0.04f, 0.1f));
    }
}
