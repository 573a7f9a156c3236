using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Shapes no primitive gives, made in metres: a ruffled leaf, a wavy strip, a flat cut-out, a soft block.</summary>
public static class FoodShapes
{
    /// <summary>
    /// A thin disc whose rim wobbles in and out and waves up and down: a lettuce leaf, a fried egg's white.
    /// It lies on y = 0 and is <paramref name="thickness"/> thick at its lowest.
    /// </summary>
    public static Solid RuffledDisc(float radius, float thickness, float wave, int waves, float wobble, int seed, int segments = 30, int rings = 4)
    {
        var b = new SolidBuilder();
        var phase = seed * 1.7f;
        Vector3 Top(int ring, int seg)
        {
            var a = MathF.Tau * seg / segments;
            var k = (float)ring / rings;
            var rim = 1f + (wobble * ((0.6f * MathF.Sin((3f * a) + phase)) + (0.4f * MathF.Sin((7f * a) + (2f * phase)))));
            var r = radius * rim * k;
            var y = thickness + (wave * k * k * (1f + MathF.Sin((waves * a) + phase)));
            return new Vector3(MathF.Cos(a) * r, y, -MathF.Sin(a) * r);
        }

        Vector3 Down(Vector3 p) => p - new Vector3(0f, thickness, 0f);
        for (var ring = 0; ring < rings; ring++)
        {
            for (var s = 0; s < segments; s++)
            {
                var p0 = Top(ring, s);
                var p1 = Top(ring + 1, s);
                var p2 = Top(ring + 1, s + 1);
                var p3 = Top(ring, s + 1);
                b.Quad(p0, p1, p2, p3, Vector3.UnitY);
                b.Quad(Down(p0), Down(p1), Down(p2), Down(p3), -Vector3.UnitY);
            }
        }

        for (var s = 0; s < segments; s++)
        {
            var p0 = Top(rings, s);
            var p1 = Top(rings, s + 1);
            b.QuadAway(p0, p1, Down(p1), Down(p0), new Vector3(0f, p0.Y - (thickness * 0.5f), 0f));
        }

        return b.ToSolid();
    }

    /// <summary>
    /// A strip along x, <paramref name="length"/> long and <paramref name="width"/> wide (centred on z =
    /// <paramref name="z"/>), waving up and down: bacon.
    /// </summary>
    public static Solid Ribbon(float length, float width, float thickness, float wave, float waves, float z, float phase = 0f, int segments = 24) =>
        Solid.Round(segments, n => MakeRibbon(length, width, thickness, wave, waves, z, phase, n), needs: pixelsPerUnit => WaveSegments(length, wave, waves, pixelsPerUnit));

    /// <summary>
    /// How many straight pieces follow a wave of <paramref name="waves"/> periods and height
    /// <paramref name="wave"/> to within half a pixel: a chord of length h sags curvature × h² / 8 from the curve.
    /// </summary>
    private static int WaveSegments(float length, float wave, float waves, float pixelsPerUnit)
    {
        var k = MathF.Tau * waves / length;
        var curvature = MathF.Max(wave * k * k, 1e-6f);
        var h = MathF.Sqrt(8f * 0.5f / (pixelsPerUnit * curvature));
        return Math.Max(2, (int)MathF.Ceiling(length / h));
    }

    private static Solid MakeRibbon(float length, float width, float thickness, float wave, float waves, float z, float phase, int segments)
    {
        var b = new SolidBuilder();
        Vector3 P(int i, float side, bool top)
        {
            var t = (float)i / segments;
            var x = (t - 0.5f) * length;
            var y = (wave * (1f + MathF.Sin((MathF.Tau * waves * t) + phase))) + (top ? thickness : 0f);
            return new Vector3(x, y, z + (side * width * 0.5f));
        }

        for (var i = 0; i < segments; i++)
        {
            b.Quad(P(i, -1, true), P(i + 1, -1, true), P(i + 1, 1, true), P(i, 1, true), Vector3.UnitY);
            b.Quad(P(i, -1, false), P(i + 1, -1, false), P(i + 1, 1, false), P(i, 1, false), -Vector3.UnitY);
            b.Quad(P(i, 1, true), P(i + 1, 1, true), P(i + 1, 1, false), P(i, 1, false), Vector3.UnitZ);
            b.Quad(P(i, -1, true), P(i + 1, -1, true), P(i + 1, -1, false), P(i, -1, false), -Vector3.UnitZ);
        }

        b.Quad(P(0, -1, true), P(0, 1, true), P(0, 1, false), P(0, -1, false), -Vector3.UnitX);
        b.Quad(P(segments, -1, true), P(segments, 1, true), P(segments, 1, false), P(segments, -1, false), Vector3.UnitX);
        return b.ToSolid();
    }

    /// <summary>
    /// A flat cut-out of an outline in the x-z plane, from y = 0 up to <paramref name="thickness"/>. The
    /// outline must be visible whole from <paramref name="centre"/> (star-shaped round it).
    /// </summary>
    public static Solid Extrude(IReadOnlyList<Vector2> outline, Vector2 centre, float thickness)
    {
        var b = new SolidBuilder();
        var c0 = new Vector3(centre.X, 0f, centre.Y);
        var c1 = c0 + new Vector3(0f, thickness, 0f);
        var mid = c0 + new Vector3(0f, thickness * 0.5f, 0f);
        for (var i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var n = outline[(i + 1) % outline.Count];
            var a0 = new Vector3(a.X, 0f, a.Y);
            var n0 = new Vector3(n.X, 0f, n.Y);
            var a1 = a0 + new Vector3(0f, thickness, 0f);
            var n1 = n0 + new Vector3(0f, thickness, 0f);
            b.Facing(c1, a1, n1, Vector3.UnitY);
            b.Facing(c0, a0, n0, -Vector3.UnitY);
            b.QuadAway(a0, n0, n1, a1, mid);
        }

        return b.ToSolid();
    }

    /// <summary>A soft block: a box with well rounded edges, centred, one unit across (a wrapped parcel).</summary>
    public static Solid SoftBlock(float roundness = 0.35f, int rings = 8, int segments = 16)
    {
        var b = new SolidBuilder();
        static float S(float w, float m) => MathF.Sign(w) * MathF.Pow(MathF.Abs(w), m);
        Vector3 P(int r, int s)
        {
            var lat = -MathF.PI * 0.5f + (MathF.PI * r / rings);
            var lon = MathF.Tau * s / segments;
            var cl = S(MathF.Cos(lat), roundness);
            return new Vector3(cl * S(MathF.Cos(lon), roundness), S(MathF.Sin(lat), roundness), -cl * S(MathF.Sin(lon), roundness)) * 0.5f;
        }

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                b.QuadAway(P(r, s), P(r + 1, s), P(r + 1, s + 1), P(r, s + 1), Vector3.Zero);
            }
        }

        return b.ToSolid();
    }
}
