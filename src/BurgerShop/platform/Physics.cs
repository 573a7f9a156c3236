using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>Ray casts against the box colliders of shown objects.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public static bool Raycast(Scene scene, Ray ray, float maxDistance, out RaycastHit hit, int layerMask = AllLayers)
    {
        hit = default;
        var best = float.PositiveInfinity;
        var found = false;
        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Castable(c, layerMask))
            {
                continue;
            }

            if (IntersectBox(ray, c, out var distance) && distance <= maxDistance && distance < best)
            {
                best = distance;
                hit = new RaycastHit(c.Object, c, ray.At(distance), distance);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Whether rays meet the collider: enabled, on a shown object, on one of the mask's layers.</summary>
    internal static bool Castable(BoxCollider c, int layerMask)
    {
        var o = c.Object;
        return c.Enabled && !o.IsRemoved && (layerMask & (1 << o.Layer)) != 0 && o.ActiveInHierarchy;
    }

    /// <summary>The ray from the main camera through a screen point.</summary>
    public static bool RaycastFromScreen(Scene scene, Vector2 screenPoint, Vector2 screenSize, float maxDistance, out RaycastHit hit, int layerMask = AllLayers)
    {
        hit = default;
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return false;
        }

        return Raycast(scene, cam!.ScreenPointToRay(screenPoint, screenSize), maxDistance, out hit, layerMask);
    }

    /// <summary>
    /// The ray from the main camera through a screen point, when the first thing it meets within
    /// <paramref name="maxDistance"/> is <paramref name="target"/>: the same answer as
    /// <see cref="RaycastFromScreen"/> hitting it, but a ray that misses the target costs one box test.
    /// </summary>
    public static bool RaycastFromScreenHits(Scene scene, SceneObject target, Vector2 screenPoint, Vector2 screenSize, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return false;
        }

        var ray = cam!.ScreenPointToRay(screenPoint, screenSize);
        if (Meets(scene, ray, target, maxDistance) && Raycast(scene, ray, maxDistance, out hit) && hit.Object == target)
        {
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>True when the ray meets one of the target's own colliders within reach, whatever lies in front.</summary>
    private static bool Meets(Scene scene, Ray ray, SceneObject target, float maxDistance)
    {
        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Object == target && c.Enabled && !target.IsRemoved && target.ActiveInHierarchy &&
                IntersectBox(ray, c, out var distance) && distance <= maxDistance)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IntersectBox(Ray ray, BoxCollider box, out float distance)
    {
        distance = 0f;
        var world = box.Object.WorldMatrix;
        return Matrix4x4.Invert(world, out var inv) && IntersectBox(ray, box, inv, out distance);
    }

    /// <summary>The ray against a box whose object's world matrix inverts to <paramref name="inv"/>.</summary>
    internal static bool IntersectBox(Ray ray, BoxCollider box, in Matrix4x4 inv, out float distance)
    {
        distance = 0f;

        // Work in the box's local space, where it is axis aligned; scale carries over to distances
        // because the local direction is not renormalised.
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        var half = box.Size * 0.5f;
        var min = box.Center - half;
        var max = box.Center + half;
        var tmin = float.NegativeInfinity;
        var tmax = float.PositiveInfinity;
        if (!Slab(o.X, d.X, min.X, max.X, ref tmin, ref tmax) ||
            !Slab(o.Y, d.Y, min.Y, max.Y, ref tmin, ref tmax) ||
            !Slab(o.Z, d.Z, min.Z, max.Z, ref tmin, ref tmax))
        {
            return false;
        }

        if (tmax < 0f)
        {
            return false;
        }

        distance = tmin >= 0f ? tmin : 0f;
        return true;
    }

    private static bool Slab(float o, float d, float min, float max, ref float tmin, ref float tmax)
    {
        if (MathF.Abs(d) < 1e-12f)
        {
            return o >= min && o <= max;
        }

        var t1 = (min - o) / d;
        var t2 = (max - o) / d;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }

        tmin = MathF.Max(tmin, t1);
        tmax = MathF.Min(tmax, t2);
        return tmin <= tmax;
    }
}
