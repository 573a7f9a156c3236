using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// One square of the floor plan's fixed looks in one surface state (see <see cref="FixedLooks"/>): the box
/// that holds whatever it may draw, so a camera can skip it before it is ever built.
/// </summary>
public sealed class FixedSquare
{
    internal FixedSquare(int x, int z, bool unlit)
    {
        X = x;
        Z = z;
        Unlit = unlit;
    }

    public bool Unlit { get; }

    /// <summary>The corners of the world box around every triangle of the square's looks, shown or hidden.</summary>
    public Vector3 Min { get; private set; } = new(float.PositiveInfinity);

    public Vector3 Max { get; private set; } = new(float.NegativeInfinity);

    /// <summary>True until the meshes are built, and again after a look of the square was shown, hidden or left.</summary>
    public bool Dirty { get; internal set; } = true;

    internal int X { get; }

    internal int Z { get; }

    internal List<FixedLooks.Member> Members { get; } = new();

    internal void Grow(Vector3 p)
    {
        Min = Vector3.Min(Min, p);
        Max = Vector3.Max(Max, p);
    }
}
