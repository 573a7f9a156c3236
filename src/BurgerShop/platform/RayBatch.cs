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

    /// <summary>
    /// Gathers the colliders on the layers of <paramref name="layerMask"/> that a ray from <paramref name="origin"/>
    /// could meet within <paramref name="reach"/>. With <paramref name="toward"/>, only those that could stand
    /// between the origin and that object (or be it): the rays' answers are then whole for every ray that meets
    /// it, and for the others say only that they do not meet it first.
    /// </summary>
    public void Gather(Scene scene, Vector3 origin, float reach, int layerMask = Physics.AllLayers, SceneObject? toward = null)
    {
        near.Clear();
        var axis = Vector3.Zero;
        var halfAngle = 0f;
        var cone = toward is not null && Cone(scene, toward, origin, out axis, out halfAngle);
        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Physics.Castable(c, layerMask))
            {
                continue;
            }

            var world = c.Object.WorldMatrix;
            var (centre, radius) = Sphere(c, world);
            var offset = centre - origin;
            var distance = offset.Length();
            if (distance - radius > reach)
            {
                continue;
            }

            // Outside the cone from the origin around the object, nothing meets a ray that meets the object.
            if (cone && c.Object != toward && distance > radius &&
                MathF.Acos(Math.Clamp(Vector3.Dot(offset, axis) / distance, -1f, 1f)) > halfAngle + MathF.Asin(radius / distance) + 1e-4f)
            {
                continue;
            }

            if (Matrix4x4.Invert(world, out var inverse))
            {
                near.Add((c, inverse));
            }
        }
    }

    /// <summary>A ball around the collider's box in the world: its centre and the carried half diagonal.</summary>
    private static (Vector3 Centre, float Radius) Sphere(BoxCollider c, in Matrix4x4 world)
    {
        var half = c.Size * 0.5f;
        var radius = (MathF.Abs(half.X) * new Vector3(world.M11, world.M12, world.M13).Length())
            + (MathF.Abs(half.Y) * new Vector3(world.M21, world.M22, world.M23).Length())
            + (MathF.Abs(half.Z) * new Vector3(world.M31, world.M32, world.M33).Length());
        return (Vector3.Transform(c.Center, world), radius);
    }

    /// <summary>The cone from the origin that holds the object's colliders; false when the origin is inside their ball.</summary>
    private static bool Cone(Scene scene, SceneObject o, Vector3 origin, out Vector3 axis, out float halfAngle)
    {
        axis = default;
        halfAngle = 0f;
        var found = false;
        var centre = Vector3.Zero;
        var radius = 0f;
        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Object != o)
            {
                continue;
            }

            var (c, r) = Sphere(colliders[i], o.WorldMatrix);
            if (!found)
            {
                (centre, radius, found) = (c, r, true);
                continue;
            }

            // The ball around both.
            var gap = Vector3.Distance(centre, c);
            if (gap + r <= radius)
            {
                continue;
            }

            if (gap + radius <= r)
            {
                (centre, radius) = (c, r);
                continue;
            }

            var grown = (gap + radius + r) * 0.5f;
            centre += (c - centre) * ((grown - radius) / gap);
            radius = grown;
        }

        var distance = Vector3.Distance(centre, origin);
        if (!found || distance <= radius)
        {
            return false;
        }

        axis = (centre - origin) / distance;
        halfAngle = MathF.Asin(radius / distance);
        return true;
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
