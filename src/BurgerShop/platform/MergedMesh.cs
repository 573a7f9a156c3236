using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// Fixed looks of one part of the world and one surface state as one mesh: positions and normals in
/// world space, each vertex with its look's colour. The renderer uploads it and then lets go of the
/// arrays (<see cref="Release"/>); a rebuild makes a new one.
/// </summary>
public sealed class MergedMesh
{
    internal MergedMesh(bool unlit, Vector3[] positions, Vector3[] normals, Rgba[] colors, ushort[] indices)
    {
        Unlit = unlit;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        TriangleCount = indices.Length / 3;
        Min = new Vector3(float.PositiveInfinity);
        Max = new Vector3(float.NegativeInfinity);
        foreach (var p in positions)
        {
            Min = Vector3.Min(Min, p);
            Max = Vector3.Max(Max, p);
        }
    }

    public bool Unlit { get; }

    /// <summary>The corners of the world box that holds every vertex.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public int TriangleCount { get; }

    public Vector3[] Positions { get; private set; }

    public Vector3[] Normals { get; private set; }

    public Rgba[] Colors { get; private set; }

    public ushort[] Indices { get; private set; }

    /// <summary>Drops the arrays once the GPU holds them; the bounds and counts stay.</summary>
    public void Release()
    {
        Positions = [];
        Normals = [];
        Colors = [];
        Indices = [];
    }
}
