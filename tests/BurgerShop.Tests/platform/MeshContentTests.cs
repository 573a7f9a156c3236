/*
 * Checks the comparer that decides whether two meshes count as the same content. Each row is
 * compared with one reference triangle and differs from it in at most one respect.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.Raylib;

namespace BurgerShop.Tests.Platform;

public class MeshContentTests
{
    private static readonly Vector3[] Triangle = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)];
    private static readonly Vector3[] Up = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];

    /// <summary>
    /// Copied arrays must match by value. A single normal against three must count as different,
    /// and so must indices 0, 2, 1, which use the same vertices but turn the triangle over.
    /// </summary>
    public static TheoryData<string, MeshData, bool> Meshes => new()
    {
        { "same arrays, new mesh", new MeshData(Triangle, Up, [0, 1, 2]), true },
        { "equal copies", new MeshData([.. Triangle], [.. Up], [0, 1, 2]), true },
        { "a vertex moved", new MeshData([new(0, 0, 0), new(1, 0, 0), new(0, 1.001f, 0)], Up, [0, 1, 2]), false },
        { "other normals", new MeshData(Triangle, [Vector3.UnitZ, Vector3.UnitY, Vector3.UnitY], [0, 1, 2]), false },
        { "fewer normals", new MeshData(Triangle, [Vector3.UnitY], [0, 1, 2]), false },
        { "other winding", new MeshData(Triangle, Up, [0, 2, 1]), false },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Meshes_share_an_upload_only_when_vertices_normals_and_indices_all_match(string change, MeshData other, bool shared)
    {
        var mesh = new MeshData(Triangle, Up, [0, 1, 2]);

        Assert.True(shared == MeshContent.Instance.Equals(mesh, other), change);
        // Equal meshes must hash alike or a hash lookup would miss them; unequal ones may collide,
        // so their hashes aren't compared.
        if (shared)
        {
            Assert.Equal(MeshContent.Instance.GetHashCode(mesh), MeshContent.Instance.GetHashCode(other));
        }
    }
}
