using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>Where the main camera sees an object, as a player would point at it: the driver's touches and the keyboard focus both ask here.</summary>
public static class ScreenSight
{
    /// <summary>
    /// Where the main camera sees the object within <paramref name="reach"/>: a sampled point of its collider,
    /// or else any point of the screen whose ray meets it first; null when none does.
    /// </summary>
    /// <param name="wholeScreen">Whether to look over the whole screen at last, which only a big surface (the floor) needs and which costs the most.</param>
    public static Vector2? PointOf(Scene scene, SceneObject target, Vector2 screenSize, float reach, bool wholeScreen = true)
    {
        var onCollider = ColliderPoint(scene, target, screenSize, reach);
        if (onCollider is not null || float.IsPositiveInfinity(reach))
        {
            return onCollider;
        }

        // A thin item in a stack shows only its edge: look closely around where it appears.
        var cam = scene.MainCamera;
        var collider = target.Get<BoxCollider>();
        if (cam.Alive() && collider is not null && cam!.WorldToScreen(collider.WorldCenter, screenSize, out var centre))
        {
            for (var r = 0; r <= 90; r += 3)
            {
                // The centre itself once, then sixteen points around it on each ring.
                for (var a = 0; a < (r == 0 ? 1 : 16); a++)
                {
                    var angle = a * MathF.PI / 8f;
                    var p = centre + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
                    if (Physics.RaycastFromScreenHits(scene, target, p, screenSize, reach, out _))
                    {
                        return p;
                    }
                }
            }
        }

        if (!wholeScreen)
        {
            return null;
        }

        // A big surface (the floor) may have its centre far away; look for the part within reach.
        for (var gy = 0; gy < 18; gy++)
        {
            for (var gx = 0; gx < 32; gx++)
            {
                var p = new Vector2((gx + 0.5f) * screenSize.X / 32f, (gy + 0.5f) * screenSize.Y / 18f);
                if (Physics.RaycastFromScreenHits(scene, target, p, screenSize, reach, out _))
                {
                    return p;
                }
            }
        }

        return null;
    }

    private static Vector2? ColliderPoint(Scene scene, SceneObject target, Vector2 screenSize, float reach)
    {
        var cam = scene.MainCamera;
        if (!cam.Alive() || !target.Alive() || !target.ActiveInHierarchy)
        {
            return null;
        }

        var collider = target.Get<BoxCollider>();
        var world = target.WorldMatrix;
        Vector2? fallback = null;
        ReadOnlySpan<float> offsets = [0f, 0.3f, -0.3f];
        foreach (var ox in offsets)
        {
            foreach (var oy in offsets)
            {
                foreach (var oz in offsets)
                {
                    var local = collider is null ? Vector3.Zero : collider.Center + (collider.Size * new Vector3(ox, oy, oz));
                    if (!cam!.WorldToScreen(Vector3.Transform(local, world), screenSize, out var p) ||
                        p.X < 0 || p.Y < 0 || p.X > screenSize.X || p.Y > screenSize.Y)
                    {
                        continue;
                    }

                    if (float.IsPositiveInfinity(reach))
                    {
                        fallback ??= p;
                    }

                    if (Physics.RaycastFromScreenHits(scene, target, p, screenSize, reach, out _))
                    {
                        return p;
                    }
                }
            }
        }

        return fallback;
    }
}
