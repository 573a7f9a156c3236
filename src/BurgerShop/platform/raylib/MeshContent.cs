/*
 * Tells meshes apart by the raw bytes of their arrays, as the key comparer of the upload table in
 * MeshCache.
 */
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>Compares meshes made in code by their vertices, normals and indices, so equal ones can share one upload.</summary>
internal sealed class MeshContent : IEqualityComparer<MeshData>
{
    public static readonly MeshContent Instance = new();

    /// <summary>
    /// Bitwise, not numeric: 0 and -0 differ, which keeps this in step with the byte hash.
    /// </summary>
    public bool Equals(MeshData? x, MeshData? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null
            && Bytes(x.Vertices).SequenceEqual(Bytes(y.Vertices))
            && Bytes(x.Normals).SequenceEqual(Bytes(y.Normals))
            && x.Indices.AsSpan().SequenceEqual(y.Indices));

    /// <summary>
    /// Hashes the arrays' current content, so they must not change while the mesh is a key, or
    /// lookups can miss it.
    /// </summary>
    public int GetHashCode(MeshData obj)
    {
        var hash = new HashCode();
        hash.AddBytes(Bytes(obj.Vertices));
        hash.AddBytes(Bytes(obj.Normals));
        hash.AddBytes(MemoryMarshal.AsBytes(obj.Indices.AsSpan()));
        return hash.ToHashCode();
    }

    private static ReadOnlySpan<byte> Bytes(System.Numerics.Vector3[] values) => MemoryMarshal.AsBytes(values.AsSpan());
}
