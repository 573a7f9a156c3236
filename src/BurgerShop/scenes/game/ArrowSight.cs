using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Where a tutorial arrow's tip goes so that, seen from a station's camera, it touches the top edge of what
/// the player must click: found with the same ray casts a click makes, so perspective cannot move the tip
/// onto a neighbour. Works in view angles, so it holds for any window width.
/// <para>
/// An aim walks up to a few hundred rays in four legs (find the target; its left and right edges; the
/// centre and the top edge; the bottom edge and the tip); <see cref="Run"/> goes on until a number of rays is spent, so a new aim can be had at once and a
/// second look at a target that stands still can spread over a few frames.
/// </para>
/// </summary>
public sealed class ArrowSight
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

    private readonly RayBatch batch = new();
    private Scene? scene;
    private SceneObject? target;
    private BoxCollider? collider;
    private float reach;
    private Vector3 eye;
    private Vector3 forward;
    private Vector3 up;
    private Vector3 right;
    private float pixel;
    private float highest;
    private Leg leg = Leg.Idle;
    private int rays;
    private float x;
    private float y;
    private float left;
    private float rightEdge;
    private float top;

    private enum Leg
    {
        Idle,
        Find,
        Sides,
        Centre,
        Top,
    }

    /// <summary>True while an aim has legs left to walk.</summary>
    public bool Busy => leg != Leg.Idle;

    /// <summary>The target of the aim under way or last finished.</summary>
    public SceneObject? Target => target;

    /// <summary>The tip's world point, once an aim finished with <see cref="Found"/>.</summary>
    public Vector3 Point { get; private set; }

    /// <summary>Whether the last finished aim found a point a click from the pose reaches.</summary>
    public bool Found { get; private set; }

    /// <summary>
    /// The tip's world point for <paramref name="target"/> seen from <paramref name="pose"/> within
    /// <paramref name="reach"/>, worked out at once; false when no click from there could touch it.
    /// </summary>
    public static bool Tip(Scene scene, SceneObject pose, float fieldOfView, SceneObject target, float reach, out Vector3 tip)
    {
        var sight = new ArrowSight();
        sight.Begin(scene, pose, fieldOfView, target, reach);
        sight.Run(int.MaxValue);
        tip = sight.Point;
        return sight.Found;
    }

    /// <summary>Starts an aim at <paramref name="target"/> from <paramref name="pose"/>, dropping one under way.</summary>
    public void Begin(Scene scene, SceneObject pose, float fieldOfView, SceneObject target, float reach)
    {
        this.scene = scene;
        this.target = target;
        this.reach = reach;
        collider = target.Get<BoxCollider>();
        eye = pose.Position;
        var rot = pose.Rotation;
        forward = Vector3.Transform(Vector3.UnitZ, rot);
        up = Vector3.Transform(Vector3.UnitY, rot);
        right = Vector3.Normalize(Vector3.Cross(forward, up));
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        pixel = 2f * tan / ReferenceHeight;
        highest = tan - (TopBandPixels * pixel);
        leg = Leg.Find;
        Found = false;
    }

    /// <summary>Walks legs of the aim until it is done or at least <paramref name="budget"/> rays were cast; true when done.</summary>
    public bool Run(int budget)
    {
        rays = 0;
        if (leg != Leg.Idle)
        {
            // Things may have moved since the last frame's legs.
            batch.Gather(scene!, eye, reach, toward: target);
        }

        while (leg != Leg.Idle && rays < budget)
        {
            Walk();
        }

        return leg == Leg.Idle;
    }

    private void Walk()
    {
        switch (leg)
        {
            case Leg.Find:
                if (collider is null || !target!.ActiveInHierarchy || !Seen())
                {
                    leg = Leg.Idle;
                    return;
                }

                // Clicks under the top menu never reach the kitchen: come down out of its band.
                if (y > highest)
                {
                    y = highest;
                    for (var i = 0; i < 600 && !Hits(Direction(x, y), out _); i++)
                    {
                        y -= pixel;
                    }
                }

                leg = Leg.Sides;
                return;
            case Leg.Sides:
                // Centre the column on what is visible at that height.
                left = Edge(x, y, -pixel, 0f);
                rightEdge = Edge(x, y, pixel, 0f);
                leg = Leg.Centre;
                return;
            case Leg.Centre:
                x = (left + rightEdge) * 0.5f;
                if (!Hits(Direction(x, y), out _))
                {
                    x = (left + rightEdge) * 0.5f + ((rightEdge - left) * 0.25f);
                }

                // Then climb it to the top edge.
                top = MathF.Min(highest, Edge(x, y, 0f, pixel));
                leg = Leg.Top;
                return;
            case Leg.Top:
                PlaceTip(Edge(x, y, 0f, -pixel));
                leg = Leg.Idle;
                return;
            default:
                leg = Leg.Idle;
                return;
        }
    }

    private void PlaceTip(float bottom)
    {
        // A small target is pointed at on its top edge; a wide surface (the grill, the table) a third of the
        // way in, where it reads as "here" rather than as the wall behind it.
        var tipY = top - (InsidePixels * pixel);
        if (top - bottom > LargePixels * pixel)
        {
            // A customer is pointed at on the chest, not in the face.
            tipY = top - ((top - bottom) * (target!.Layer == Layers.Customer ? 0.45f : 0.3f));
        }
        else if (tipY - bottom < BelowPixels * pixel)
        {
            tipY = (top + bottom) * 0.5f + ((top - bottom) * 0.25f);
        }

        var dir = Direction(x, tipY);
        if (!Hits(dir, out var distance))
        {
            dir = Direction(x, y);
            Hits(dir, out distance);
        }

        Point = eye + (dir * MathF.Max(0.05f, distance - MathF.Min(Lift, distance * 0.3f)));
        Found = true;
    }

    /// <summary>A point of the target a click reaches, into x and y: its centre, or another sample when something covers that.</summary>
    private bool Seen()
    {
        var world = target!.WorldMatrix;
        foreach (var oy in Offsets)
        {
            foreach (var ox in Offsets)
            {
                foreach (var oz in Offsets)
                {
                    var p = Vector3.Transform(collider!.Center + (collider.Size * new Vector3(ox, oy, oz)), world);
                    var rel = p - eye;
                    var z = Vector3.Dot(rel, forward);
                    if (z <= 1e-4f)
                    {
                        continue;
                    }

                    x = Vector3.Dot(rel, right) / z;
                    y = Vector3.Dot(rel, up) / z;
                    if (Hits(Direction(x, y), out _))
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
    private float Edge(float fromX, float fromY, float dx, float dy)
    {
        const int MaxSteps = 600;
        var hit = 0;
        var miss = MaxSteps;
        for (var step = 1; hit + step < MaxSteps; step *= 2)
        {
            if (!Hits(Direction(fromX + (dx * (hit + step)), fromY + (dy * (hit + step))), out _))
            {
                miss = hit + step;
                break;
            }

            hit += step;
        }

        while (miss - hit > 1)
        {
            var mid = (hit + miss) / 2;
            if (Hits(Direction(fromX + (dx * mid), fromY + (dy * mid)), out _))
            {
                hit = mid;
            }
            else
            {
                miss = mid;
            }
        }

        return dx != 0f ? fromX + (dx * hit) : fromY + (dy * hit);
    }

    private Vector3 Direction(float atX, float atY) =>
        Vector3.Normalize(forward + (right * atX) + (up * atY));

    private bool Hits(Vector3 dir, out float distance)
    {
        rays++;
        distance = 0f;
        if (batch.Raycast(new Ray(eye, dir), reach, out var hit) && hit.Object == target)
        {
            distance = hit.Distance;
            return true;
        }

        return false;
    }
}
