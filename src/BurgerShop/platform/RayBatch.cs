using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// Many rays from one point in one frame (an aim that feels out an object's edges): the shown colliders
/// within reach of the point are gathered once, each with its world matrix inverted once, and every ray is
/// tested against those alone. Answers as <see cref="Physics.Raycast"/> does while nothing moves; gather
/// again in a later frame. The list grows to the busiest gathering and is kept.
/// </summary>
public sealed class RayBatch
{
    private readonly List<(BoxCollider Collider, Matrix4x4 Inverse)> near = new();

    /// <summary>Gathers the colliders on the layers of <paramref name="layerMask"/> that a ray from <paramref name="origin"/> could meet within <paramref name="reach"/>.</summary>
    public void Gather(Scene scene, Vector3 origin, float reach, int layerMask = Physics.AllLayers)
    {
        near.Clear();
        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Physics.Castable(c, layerMask))
            {
                continue;
            }

            var world = c.Object.WorldMatrix;
            if (!Matrix4x4.Invert(world, out var inverse))
            {
                continue;
            }

            // The box's world corners lie within the carried half diagonal of its centre.
            var half = c.Size * 0.5f;
            var reachOfBox = (MathF.Abs(half.X) * new Vector3(world.M11, world.M12, world.M13).Length())
                + (MathF.Abs(half.Y) * new Vector3(world.M21, world.M22, world.M23).Length())
                + (MathF.Abs(half.Z) * new Vector3(world.M31, world.M32, world.M33).Length());
            if (Vector3.Distance(Vector3.Transform(c.Center, world), origin) - reachOfBox > reach)
            {
                continue;
            }

            near.Add((c, inverse));
        }
    }

    /// <summary>The nearest hit within <paramref name="maxDistance"/> (at most the gathering's reach) among the gathered colliders.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var best = float.PositiveInfinity;
        var found = false;
        for (var i = 0; i < near.Count; i++)
        {
            var (c, inverse) = near[i];
            if (Physics.IntersectBox(ray, c, inverse, out var distance) && distance <= maxDistance && distance < best)
            {
                best = distance;
                hit = new RaycastHit(c.Object, c, ray.At(distance), distance);
                found = true;
            }
        }

        return found;
    }
}
