using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The unit shapes the kitchen models are made of. Box and Ball are centred and one unit across; the
/// upright ones (Cylinder, Frustum, Dome, Cup) stand on y = 0, one unit tall and one across; the Torus lies
/// flat, centred, one unit across. Each is made once and shared.
/// </summary>
public static class Solids
{
    public static readonly Solid Box = MakeBox();
    public static readonly Solid Ball = RoundBall(6, 10);
    public static readonly Solid SmallBall = RoundBall(3, 6);
    public static readonly Solid Cylinder = RoundFrustum(1f, 16, true);
    public static readonly Solid Cylinder8 = RoundFrustum(1f, 8, true);
    public static readonly Solid Cone = RoundFrustum(0f, 14, true);
    public static readonly Solid Dome = Solid.Round(14, n => MakeDome(Math.Max(1, (4 * n) / 14), n));
    public static readonly Solid Torus = RoundTorus(0.16f, 18, 8);
    public static readonly Solid ThickTorus = RoundTorus(0.25f, 16, 8);
    public static readonly Solid ThinTorus = RoundTorus(0.06f, 20, 5);

    /// <summary>
    /// Static fields are initialised in the order written, so the dictionaries are still null while
    /// the shapes above are made. Those shapes must therefore call the Make methods directly, not
    /// Frustum, Band or Cup.
    /// </summary>
    private static readonly Dictionary<(int, int, bool), Solid> Frustums = new();
    private static readonly Dictionary<(int, int, int), Solid> Cups = new();

    /// <summary>A frustum whose top radius is <paramref name="topRatio"/> of its bottom one (cached).</summary>
    public static Solid Frustum(float topRatio, int sides = 16) => Frustum(topRatio, sides, true);

    /// <summary>The side wall of a frustum alone, open at both ends: a band round a cup.</summary>
    public static Solid Band(float topRatio, int sides = 16) => Frustum(topRatio, sides, false);

    private static Solid Frustum(float topRatio, int sides, bool caps)
    {
        var key = ((int)MathF.Round(topRatio * 1000f), sides, caps);
        lock (Frustums)
        {
            if (!Frustums.TryGetValue(key, out var s))
            {
                s = RoundFrustum(topRatio, sides, caps);
                Frustums[key] = s;
            }

            return s;
        }
    }

    /// <summary>
    /// An open cup: outer wall from radius <paramref name="bottomRatio"/> × 0.5 at the base to 0.5 at the
    /// rim, a wall <paramref name="wall"/> thick, and the inside floor at <paramref name="floor"/>.
    /// </summary>
    public static Solid Cup(float bottomRatio, float wall = 0.04f, float floor = 0.06f, int sides = 16)
    {
        var key = ((int)MathF.Round(bottomRatio * 1000f), (int)MathF.Round(wall * 1000f), (int)MathF.Round(floor * 1000f));
        lock (Cups)
        {
            if (!Cups.TryGetValue(key, out var s))
            {
                s = MakeCup(bottomRatio, wall, floor, sides);
                Cups[key] = s;
            }

            return s;
        }
    }

    // With fewer segments round, a ball keeps its rings in proportion and a torus keeps its tube.
    // Squashed flat, a ball is only its top and bottom fans.
    private static Solid RoundBall(int rings, int segments) =>
        Solid.Round(segments, n => MakeBall(Math.Max(2, ((rings * n) + (segments / 2)) / segments), n), n => MakeBall(2, n));

    private static Solid RoundFrustum(float topRatio, int sides, bool caps) => Solid.Round(sides, n => MakeFrustum(topRatio, n, caps));

    // Squashed flat, a torus needs only a ridge of a tube: four sides, of which the top two show, still
    // peaked so that overlapping rings cross as the round ones do.
    private static Solid RoundTorus(float tube, int segments, int sides) => Solid.Round(segments, n => MakeTorus(tube, n, sides), n => MakeTorus(tube, n, Math.Min(sides, 4)));

    private static Solid MakeBox()
    {
        var b = new SolidBuilder();
        Vector3 P(float x, float y, float z) => new(x * 0.5f, y * 0.5f, z * 0.5f);
        // Corners must follow the face's edge, since Quad splits along the first and third. Going
        // round either way is fine, because the builder turns the triangles away from the centre.
        b.QuadAway(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), Vector3.Zero);
        b.QuadAway(P(-1, -1, -1), P(-1, 1, -1), P(-1, 1, 1), P(-1, -1, 1), Vector3.Zero);
        b.QuadAway(P(-1, 1, -1), P(1, 1, -1), P(1, 1, 1), P(-1, 1, 1), Vector3.Zero);
        b.QuadAway(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), Vector3.Zero);
        b.QuadAway(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), Vector3.Zero);
        b.QuadAway(P(-1, -1, -1), P(1, -1, -1), P(1, 1, -1), P(-1, 1, -1), Vector3.Zero);
        return b.ToSolid();
    }

    /// <summary>
    /// A point on a circle about the y axis. Angle 0 is +x and a quarter turn is -z, so angles grow
    /// counter-clockwise seen from above, as with a positive turn about y.
    /// </summary>
    private static Vector3 Around(float angle, float radius, float y) => new(MathF.Cos(angle) * radius, y, -MathF.Sin(angle) * radius);

    private static Solid MakeBall(int rings, int segments)
    {
        var b = new SolidBuilder();
        Vector3 P(int r, int s)
        {
            var polar = MathF.PI * r / rings;
            return Around(MathF.Tau * s / segments, MathF.Sin(polar) * 0.5f, MathF.Cos(polar) * 0.5f);
        }

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                // In the top ring P(r, s) and P(r, s + 1) are both the pole, so the quad's second
                // triangle has no area and SolidBuilder.Facing drops it. The same holds for the
                // dome.
                b.QuadAway(P(r, s), P(r + 1, s), P(r + 1, s + 1), P(r, s + 1), Vector3.Zero);
            }
        }

        return b.ToSolid();
    }

    private static Solid MakeFrustum(float topRatio, int sides, bool caps = true)
    {
        var b = new SolidBuilder();
        var top = 0.5f * topRatio;
        // A wall quad faces along the line from this point to its middle, at y = 0.5. For a
        // narrowing shape the lower point tilts that line upward, as the wall itself leans;
        // straight and widening shapes use a level line.
        var inside = new Vector3(0f, top >= 0.5f ? 0.5f : 0.3f, 0f);
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            var b0 = Around(a0, 0.5f, 0f);
            var b1 = Around(a1, 0.5f, 0f);
            var t0 = Around(a0, top, 1f);
            var t1 = Around(a1, top, 1f);
            b.QuadAway(b0, b1, t1, t0, inside);
            if (!caps)
            {
                continue;
            }

            b.Facing(Vector3.Zero, b0, b1, -Vector3.UnitY);
            // A cone's top radius is 0, so there is no top face to close.
            if (top > 0f)
            {
                b.Facing(Vector3.UnitY, t0, t1, Vector3.UnitY);
            }
        }

        return b.ToSolid();
    }

    private static Solid MakeDome(int rings, int segments)
    {
        var b = new SolidBuilder();
        Vector3 P(int r, int s)
        {
            var polar = MathF.PI * 0.5f * r / rings;
            return Around(MathF.Tau * s / segments, MathF.Sin(polar) * 0.5f, MathF.Cos(polar));
        }

        var inside = new Vector3(0f, 0.3f, 0f);
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                b.QuadAway(P(r, s), P(r + 1, s), P(r + 1, s + 1), P(r, s + 1), inside);
            }
        }

        for (var s = 0; s < segments; s++)
        {
            // Closes the underside with a fan from the centre; the rings above make only the
            // curved shell.
            b.Facing(Vector3.Zero, P(rings, s), P(rings, s + 1), -Vector3.UnitY);
        }

        return b.ToSolid();
    }

    private static Solid MakeTorus(float tube, int segments, int sides)
    {
        var b = new SolidBuilder();
        // Keeps the outer edge at radius 0.5 whatever the tube radius: with 0.16 the ring runs at
        // 0.34 and the hole has radius 0.18. At 0.25 the hole has shrunk to a point.
        var major = 0.5f - tube;
        Vector3 P(int u, int v)
        {
            var au = MathF.Tau * u / segments;
            var av = MathF.Tau * v / sides;
            return Around(au, major + (tube * MathF.Cos(av)), tube * MathF.Sin(av));
        }

        for (var u = 0; u < segments; u++)
        {
            // The middle of this stretch of tube. The torus's own centre would not do, because the
            // wall round the hole has to face toward it.
            var centre = Around(MathF.Tau * (u + 0.5f) / segments, major, 0f);
            for (var v = 0; v < sides; v++)
            {
                b.QuadAway(P(u, v), P(u + 1, v), P(u + 1, v + 1), P(u, v + 1), centre);
            }
        }

        return b.ToSolid();
    }

    private static Solid MakeCup(float bottomRatio, float wall, float floor, int sides)
    {
        var b = new SolidBuilder();
        var rb = 0.5f * bottomRatio;
        var axisMid = new Vector3(0f, 0.5f, 0f);
        // Outer radius at height y, growing straight from rb to 0.5: for a bottom ratio of 0.72,
        // rb is 0.36 and the radius at y = 0.5 is 0.43. The inner wall is this less the wall
        // thickness, so the thickness is measured level, not square to the slope.
        float Outer(float y) => rb + ((0.5f - rb) * y);
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            Vector3 O(float a, float y) => Around(a, Outer(y), y);
            Vector3 I(float a, float y) => Around(a, Outer(y) - wall, y);
            b.QuadAway(O(a0, 0f), O(a1, 0f), O(a1, 1f), O(a0, 1f), axisMid);
            // The inner wall faces the axis, opposite to the outer one, so that it shows when
            // looking into the cup. It starts at the floor, as nothing below that can be seen from
            // inside.
            b.QuadToward(I(a0, floor), I(a1, floor), I(a1, 1f), I(a0, 1f), new Vector3(0f, 0.5f, 0f) * 1f);
            // A flat ring joins the two walls at the rim; without it the gap between them would
            // show from above.
            b.Quad(O(a0, 1f), O(a1, 1f), I(a1, 1f), I(a0, 1f), Vector3.UnitY);
            b.Facing(Vector3.Zero, O(a0, 0f), O(a1, 0f), -Vector3.UnitY);
            b.Facing(new Vector3(0f, floor, 0f), I(a0, floor), I(a1, floor), Vector3.UnitY);
        }

        return b.ToSolid();
    }
}
