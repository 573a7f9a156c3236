using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>A triangle mesh made in code, for looks that no primitive gives (a ruffled leaf, a wrapped parcel).</summary>
public sealed class MeshData
{
    public MeshData(Vector3[] vertices, Vector3[] normals, ushort[] indices)
    {
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
    }

    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public ushort[] Indices { get; }
}
