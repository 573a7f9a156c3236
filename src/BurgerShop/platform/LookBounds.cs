/*
 * Walks an object tree depth first, carrying each node's transform into the root's space, and
 * widens one min/max pair, passed by reference, with the points of each visible look.
 */
using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>The box, in an object's own space, that holds every shown look of its tree.</summary>
public static class LookBounds
{
    public static bool TryLocal(SceneObject root, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.PositiveInfinity);
        max = new Vector3(float.NegativeInfinity);
        Visit(root, Matrix4x4.Identity, ref min, ref max, true);
        // Both corners start inverted, so with no look found min.X stays above max.X: the result
        // is false and the corners are infinite.
        return min.X <= max.X;
    }

    private static void Visit(SceneObject o, Matrix4x4 toRoot, ref Vector3 min, ref Vector3 max, bool isRoot)
    {
        // An inactive child drops its whole subtree, while the root is measured even when inactive
        // itself.
        if (!isRoot && !o.ActiveSelf)
        {
            return;
        }

        // The root's own matrix is left out, which keeps the box in its local space.
        var m = isRoot ? Matrix4x4.Identity : o.LocalMatrix * toRoot;
        var look = o.Get<Look>();
        if (look is not null && look.Visible)
        {
            for (var i = 0; i < 8; i++)
            {
                // Bits of i pick the signs: i = 5 gives (0.5, -0.5, 0.5).
                var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -0.5f : 0.5f, (i & 4) == 0 ? -0.5f : 0.5f);
                if (look.Shape == Shape.Custom && look.Mesh is not null)
                {
                    continue;
                }

                var p = Vector3.Transform(corner, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            if (look.Shape == Shape.Custom && look.Mesh is not null)
            {
                foreach (var v in look.Mesh.Vertices)
                {
                    var p = Vector3.Transform(v, m);
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
            }
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            Visit(o.GetChild(i), m, ref min, ref max, false);
        }
    }
}
