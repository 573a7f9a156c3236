using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>Where on a kitchen object a touch lands: the points of its outline that reach it first.</summary>
internal sealed partial class Sight
{
    private const int Grid = 14;

    /// <summary>
    /// A free spot on a surface, as far as it can be from the given places: where an item put down will
    /// neither be covered by nor be in the way of what stands there.
    /// </summary>
    public Vector2? FreeSpot(SceneObject surface, IReadOnlyList<Vector3> away)
    {
        var scene = host.Scene;
        if (scene is null || !surface.Alive() || !surface.ActiveInHierarchy)
        {
            return null;
        }

        Vector2? best = null;
        var bestDistance = float.MinValue;
        foreach (var (screen, world) in Reaching(scene, surface))
        {
            var nearest = float.MaxValue;
            foreach (var a in away)
            {
                var d = new Vector2(world.X - a.X, world.Z - a.Z);
                nearest = MathF.Min(nearest, d.LengthSquared());
            }

            if (nearest > bestDistance)
            {
                bestDistance = nearest;
                best = screen;
            }
        }

        return best;
    }

    /// <summary>Points over the object's outline on the screen that reach it first and that no element covers, with where they hit it.</summary>
    private IEnumerable<(Vector2 Screen, Vector3 World)> Reaching(Scene scene, SceneObject target)
    {
        var cam = scene.MainCamera;
        var collider = target.Get<BoxCollider>();
        if (!cam.Alive() || collider is null)
        {
            yield break;
        }

        var screen = Screen;
        var world = target.WorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var seen = false;
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            var local = collider.Center + (collider.Size * offset);
            if (cam!.WorldToScreen(Vector3.Transform(local, world), screen, out var s))
            {
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
                seen = true;
            }
        }

        if (!seen)
        {
            yield break;
        }

        min = Vector2.Clamp(min, Vector2.Zero, screen);
        max = Vector2.Clamp(max, Vector2.Zero, screen);
        for (var gy = 0; gy < Grid; gy++)
        {
            for (var gx = 0; gx < Grid; gx++)
            {
                var p = new Vector2(min.X + ((max.X - min.X) * (gx + 0.5f) / Grid), min.Y + ((max.Y - min.Y) * (gy + 0.5f) / Grid));
                if (Physics.RaycastFromScreenHits(scene, target, p, screen, PlayerHand.Reach, out var hit) && !OverInterface(scene, p))
                {
                    yield return (p, hit.Point);
                }
            }
        }
    }
}
