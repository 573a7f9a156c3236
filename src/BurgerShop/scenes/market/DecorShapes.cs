using System.Numerics;
using BurgerShop.Scenes.Kitchen;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// Flat shapes the signs are drawn with: sectors of a ring in the XY plane, one unit across and one unit
/// thick along z, centred on the ring's centre. Angles run counter-clockwise from +x with y up.
/// </summary>
public static class DecorShapes
{
    /// <summary>The arc of a wifi symbol, a quarter turn wide and open at the top.</summary>
    public static readonly Solid WifiArc = Sector(0.72f, 45f, 135f, 10);

    /// <summary>A flat ring, as round a no-entry sign.</summary>
    public static readonly Solid Ring = Sector(0.78f, 0f, 360f, 28);

    /// <summary>A solid round disc.</summary>
    public static readonly Solid Disc = Sector(0f, 0f, 360f, 20);

    /// <summary>A half disc standing on its straight edge: a hill.</summary>
    public static readonly Solid HalfDisc = Sector(0f, 0f, 180f, 14);

    /// <summary>A wedge that points up: the quarter of a disc between 60° and 120°, for the wifi's dot.</summary>
    public static readonly Solid Wedge = Sector(0f, 60f, 120f, 3);

    public static Solid Sector(float innerRatio, float startDegrees, float endDegrees, int segments)
    {
        var b = new SolidBuilder();
        const float outer = 0.5f;
        var inner = outer * innerRatio;
        var a0 = startDegrees * MathF.PI / 180f;
        var a1 = endDegrees * MathF.PI / 180f;
        var full = endDegrees - startDegrees >= 359.9f;
        static Vector3 P(float a, float r, float z) => new(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
        for (var i = 0; i < segments; i++)
        {
            var u0 = a0 + ((a1 - a0) * i / segments);
            var u1 = a0 + ((a1 - a0) * (i + 1) / segments);
            b.Quad(P(u0, outer, -0.5f), P(u1, outer, -0.5f), P(u1, inner, -0.5f), P(u0, inner, -0.5f), -Vector3.UnitZ);
            b.Quad(P(u0, outer, 0.5f), P(u1, outer, 0.5f), P(u1, inner, 0.5f), P(u0, inner, 0.5f), Vector3.UnitZ);
            var mid = (u0 + u1) * 0.5f;
            var radial = new Vector3(MathF.Cos(mid), MathF.Sin(mid), 0f);
            b.Quad(P(u0, outer, -0.5f), P(u1, outer, -0.5f), P(u1, outer, 0.5f), P(u0, outer, 0.5f), radial);
            if (inner > 0f)
            {
                b.Quad(P(u0, inner, -0.5f), P(u1, inner, -0.5f), P(u1, inner, 0.5f), P(u0, inner, 0.5f), -radial);
            }
        }

        if (!full)
        {
            b.Quad(P(a0, inner, -0.5f), P(a0, outer, -0.5f), P(a0, outer, 0.5f), P(a0, inner, 0.5f), new Vector3(MathF.Sin(a0), -MathF.Cos(a0), 0f));
            b.Quad(P(a1, inner, -0.5f), P(a1, outer, -0.5f), P(a1, outer, 0.5f), P(a1, inner, 0.5f), new Vector3(-MathF.Sin(a1), MathF.Cos(a1), 0f));
        }

        return b.ToSolid();
    }
}
