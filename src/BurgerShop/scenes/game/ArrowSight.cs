using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Where a tutorial arrow's tip goes so that, seen from a station's camera, it touches the top edge of what
/// the player must click: found with the same ray casts a click makes, so perspective cannot move the tip
/// onto a neighbour. Works in view angles, so it holds for any window width.
/// </summary>
public static class ArrowSight
{
    /// <summary>The screen height the pixel margins below are measured on; taller windows scale them up.</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>How far inside the outline the tip sits, and how much of the target it keeps under the tip.</summary>
    private const float InsidePixels = 3f;
    private const float BelowPixels = 12f;
    private const float LargePixels = 60f;

    /// <summary>How far the tip is drawn out of the surface towards the camera, so the arrow never sinks in.</summary>
    private const float Lift = 0.12f;

    /// <summary>The band under the top of the screen where the top menu, the clock and the customer sign sit.</summary>
    private const float TopBandPixels = 150f;

    private static readonly float[] Offsets = [0f, 0.3f, -0.3f, 0.45f, -0.45f];

    /// <summary>
    /// The tip's world point for <paramref name="target"/> seen from <paramref name="pose"/> within
    /// <paramref name="reach"/>; false when no click from there could touch it.
    /// </summary>
    public static bool Tip(Scene scene, SceneObject pose, float fieldOfView, SceneObject target, float reach, out Vector3 tip)
    {
        tip = default;
        var collider = target.Get<BoxCollider>();
        if (collider is null || !target.ActiveInHierarchy)
        {
            return false;
        }

        var eye = pose.Position;
        var rot = pose.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var right = Vector3.Normalize(Vector3.Cross(forward, up));
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var pixel = 2f * tan / ReferenceHeight;
        var highest = tan - (TopBandPixels * pixel);

        // A point of the target a click reaches: its centre, or another sample when something covers that.
        if (!Seen(scene, eye, forward, up, right, collider, target, reach, out var x, out var y))
        {
            return false;
        }

        // Clicks under the top menu never reach the kitchen: come down out of its band.
        if (y > highest)
        {
            y = highest;
            for (var i = 0; i < 600 && !Hits(scene, eye, Direction(forward, up, right, x, y), target, reach, out _); i++)
            {
                y -= pixel;
            }
        }

        // Centre the column on what is visible at that height, then climb it to the top edge.
        var left = Walk(scene, eye, forward, up, right, target, reach, x, y, -pixel, 0f);
        var rightEdge = Walk(scene, eye, forward, up, right, target, reach, x, y, pixel, 0f);
        x = (left + rightEdge) * 0.5f;
        if (!Hits(scene, eye, Direction(forward, up, right, x, y), target, reach, out _))
        {
            x = (left + rightEdge) * 0.5f + ((rightEdge - left) * 0.25f);
        }

        var top = MathF.Min(highest, Walk(scene, eye, forward, up, right, target, reach, x, y, 0f, pixel));
        var bottom = Walk(scene, eye, forward, up, right, target, reach, x, y, 0f, -pixel);
        // A small target is pointed at on its top edge; a wide surface (the grill, the table) a third of the
        // way in, where it reads as "here" rather than as the wall behind it.
        var tipY = top - (InsidePixels * pixel);
        if (top - bottom > LargePixels * pixel)
        {
            // A customer is pointed at on the chest, not in the face.
            tipY = top - ((top - bottom) * (target.Layer == Layers.Customer ? 0.45f : 0.3f));
        }
        else if (tipY - bottom < BelowPixels * pixel)
        {
            tipY = (top + bottom) * 0.5f + ((top - bottom) * 0.25f);
        }

        var dir = Direction(forward, up, right, x, tipY);
        if (!Hits(scene, eye, dir, target, reach, out var distance))
        {
            dir = Direction(forward, up, right, x, y);
            Hits(scene, eye, dir, target, reach, out distance);
        }

        tip = eye + (dir * MathF.Max(0.05f, distance - MathF.Min(Lift, distance * 0.3f)));
        return true;
    }

    private static bool Seen(Scene scene, Vector3 eye, Vector3 forward, Vector3 up, Vector3 right, BoxCollider collider, SceneObject target, float reach, out float x, out float y)
    {
        var world = target.WorldMatrix;
        foreach (var oy in Offsets)
        {
            foreach (var ox in Offsets)
            {
                foreach (var oz in Offsets)
                {
                    var p = Vector3.Transform(collider.Center + (collider.Size * new Vector3(ox, oy, oz)), world);
                    var rel = p - eye;
                    var z = Vector3.Dot(rel, forward);
                    if (z <= 1e-4f)
                    {
                        continue;
                    }

                    x = Vector3.Dot(rel, right) / z;
                    y = Vector3.Dot(rel, up) / z;
                    if (Hits(scene, eye, Direction(forward, up, right, x, y), target, reach, out _))
                    {
                        return true;
                    }
                }
            }
        }

        x = y = 0f;
        return false;
    }

    /// <summary>
    /// Steps from a point that hits the target towards its edge; the last point that hit. The steps grow while
    /// they hit and then halve back onto the edge, so a wide surface costs a few dozen rays, not hundreds.
    /// </summary>
    private static float Walk(Scene scene, Vector3 eye, Vector3 forward, Vector3 up, Vector3 right, SceneObject target, float reach, float x, float y, float dx, float dy)
    {
        const int MaxSteps = 600;
        var hit = 0;
        var miss = MaxSteps;
        for (var step = 1; hit + step < MaxSteps; step *= 2)
        {
            if (!Hits(scene, eye, Direction(forward, up, right, x + (dx * (hit + step)), y + (dy * (hit + step))), target, reach, out _))
            {
                miss = hit + step;
                break;
            }

            hit += step;
        }

        while (miss - hit > 1)
        {
            var mid = (hit + miss) / 2;
            if (Hits(scene, eye, Direction(forward, up, right, x + (dx * mid), y + (dy * mid)), target, reach, out _))
            {
                hit = mid;
            }
            else
            {
                miss = mid;
            }
        }

        return dx != 0f ? x + (dx * hit) : y + (dy * hit);
    }

    private static Vector3 Direction(Vector3 forward, Vector3 up, Vector3 right, float x, float y) =>
        Vector3.Normalize(forward + (right * x) + (up * y));

    private static bool Hits(Scene scene, Vector3 eye, Vector3 dir, SceneObject target, float reach, out float distance)
    {
        distance = 0f;
        if (Physics.Raycast(scene, new Ray(eye, dir), reach, out var hit) && hit.Object == target)
        {
            distance = hit.Distance;
            return true;
        }

        return false;
    }
}
