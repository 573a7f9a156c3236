using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// Takes the meshes a square of fixed looks is built into, one after the other: world positions and
/// normals, each vertex with its look's colour, and the triangles. The spans are lent for the call only.
/// </summary>
public interface IMergedMeshSink
{
    void Add(bool unlit, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Rgba> colors, ReadOnlySpan<ushort> indices);
}
