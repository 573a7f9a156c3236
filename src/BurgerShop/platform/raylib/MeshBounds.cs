using System.Numerics;

namespace BurgerShop.Platform.Raylib;

/// <summary>The box around a mesh in its own space, as centre and half sizes; worked out once per mesh.</summary>
internal readonly record struct MeshBounds(Vector3 Center, Vector3 Extent)
{
    public static MeshBounds Of(ReadOnlySpan<Vector3> points, in Matrix4x4 offset)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var v in points)
        {
            var p = Vector3.Transform(v, offset);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return new MeshBounds((min + max) * 0.5f, (max - min) * 0.5f);
    }

    /// <summary>The box, axis-aligned in the world, that holds this one carried by <paramref name="world"/>.</summary>
    public MeshBounds Moved(in Matrix4x4 world)
    {
        var e = Extent;
        return new MeshBounds(
            Vector3.Transform(Center, world),
            new Vector3(
                (MathF.Abs(world.M11) * e.X) + (MathF.Abs(world.M21) * e.Y) + (MathF.Abs(world.M31) * e.Z),
                (MathF.Abs(world.M12) * e.X) + (MathF.Abs(world.M22) * e.Y) + (MathF.Abs(world.M32) * e.Z),
                (MathF.Abs(world.M13) * e.X) + (MathF.Abs(world.M23) * e.Y) + (MathF.Abs(world.M33) * e.Z)));
    }
}
