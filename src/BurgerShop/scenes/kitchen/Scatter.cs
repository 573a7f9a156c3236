using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Fixed pseudo-random numbers for placing seeds, specks and crumbs: the same every build.</summary>
public static class Scatter
{
    /// <summary>A number in [0, 1) from two integers.</summary>
    public static float Unit(int i, int k)
    {
        var h = (uint)((i * 73856093) ^ (k * 19349663) ^ 0x5bd1e995);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>A number in [-1, 1).</summary>
    public static float Signed(int i, int k) => (Unit(i, k) * 2f) - 1f;

    /// <summary>A point spread evenly over a disc of radius <paramref name="radius"/> (golden-angle spiral).</summary>
    public static Vector2 OnDisc(int i, int count, float radius)
    {
        var r = radius * MathF.Sqrt((i + 0.5f) / count);
        var a = i * 2.39996323f;
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }

    public static Quaternion Yaw(float angle) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
}
