using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Collects triangles for a <see cref="Solid"/>. Generators hand in each triangle with a point it must
/// face away from (or toward), so no generator has to get its winding right by hand.
/// </summary>
public sealed class SolidBuilder
{
    private readonly List<Vector3> points = new();
    private readonly List<int> triangles = new();

    /// <summary>A triangle turned so that its front faces away from <paramref name="inside"/>.</summary>
    public void Away(Vector3 a, Vector3 b, Vector3 c, Vector3 inside) => Facing(a, b, c, ((a + b + c) / 3f) - inside);

    /// <summary>A triangle turned so that its front faces toward <paramref name="target"/>.</summary>
    public void Toward(Vector3 a, Vector3 b, Vector3 c, Vector3 target) => Facing(a, b, c, target - ((a + b + c) / 3f));

    /// <summary>A triangle turned so that its normal points along <paramref name="direction"/>.</summary>
    public void Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 direction)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-16f)
        {
            return;
        }

        var start = points.Count;
        points.Add(a);
        if (Vector3.Dot(n, direction) >= 0f)
        {
            points.Add(b);
            points.Add(c);
        }
        else
        {
            points.Add(c);
            points.Add(b);
        }

        triangles.Add(start);
        triangles.Add(start + 1);
        triangles.Add(start + 2);
    }

    /// <summary>A quad a-b-c-d (in order round its edge) facing along <paramref name="direction"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 direction)
    {
        Facing(a, b, c, direction);
        Facing(a, c, d, direction);
    }

    /// <summary>A quad facing away from <paramref name="inside"/>.</summary>
    public void QuadAway(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside)
    {
        var mid = (a + b + c + d) * 0.25f;
        Quad(a, b, c, d, mid - inside);
    }

    /// <summary>A quad facing toward <paramref name="target"/>.</summary>
    public void QuadToward(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 target)
    {
        var mid = (a + b + c + d) * 0.25f;
        Quad(a, b, c, d, target - mid);
    }

    public Solid ToSolid() => new(points.ToArray(), triangles.ToArray());
}
