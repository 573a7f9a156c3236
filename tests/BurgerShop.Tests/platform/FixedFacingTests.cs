using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

/// <summary>Fixed faces turned away from every place the camera can stand are left out; with no such places, none is.</summary>
public sealed class FixedFacingTests
{
    private static readonly Rgba Grey = new(120, 120, 120);

    /// <summary>A unit box at the origin seen from above and in front (+y, +z) shows its top and front: 2 of its 6 faces, 4 of 12 triangles.</summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    public void AMergedBoxKeepsTheFacesSomeViewpointFaces(int viewpoints, int triangles)
    {
        // In the middle of one floor square.
        var at = new Vector3(0.75f, 0.5f, 0.75f);
        Vector3[] eyes = [at + new Vector3(0f, 3f, 5f), at + new Vector3(0f, -3f, -5f)];
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var box = scene.Create("cabinet");
        box.LocalPosition = at;
        box.Add(new Look(BoxMesh(), Grey) { Fixed = true });
        var batches = new FixedLooks(_ => null) { Viewpoints = eyes[..viewpoints] };

        batches.BeginFrame();
        Assert.True(batches.Take(box.Get<Look>()!, box.WorldMatrix));
        batches.EndFrame();
        var sink = new Count();
        batches.Build(batches.Squares.Single(), sink);

        Assert.Equal(triangles, sink.Triangles);
    }

    [Fact]
    public void ALookWithAFarDetailIsDrawnAsItself()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var heap = scene.Create("heap");
        heap.Add(new Look(BoxMesh(), Grey) { Fixed = true, Coarse = BoxMesh(), CoarseUpTo = 100f });
        var batches = new FixedLooks(_ => null);

        batches.BeginFrame();
        Assert.False(batches.Take(heap.Get<Look>()!, heap.WorldMatrix));
        batches.EndFrame();
        Assert.Empty(batches.Squares);
    }

    [Fact]
    public void ABatchMeshKeepsOnlyTheFacedTrianglesAndTheirCorners()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One);
        mesh.KeepFacing([new Vector3(0f, 3f, 5f)]);
        var data = mesh.ToMesh();

        Assert.Equal(4 * 3, data.Indices.Length);
        // The top and the front share no corner (each face has its own four).
        Assert.Equal(8, data.Vertices.Length);
        Assert.All(data.Normals, n => Assert.True(n == Vector3.UnitY || n == Vector3.UnitZ, $"kept a face turned {n}"));
    }

    private static MeshData BoxMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One);
        return mesh.ToMesh();
    }

    private sealed class Count : IMergedMeshSink
    {
        public int Triangles { get; private set; }

        public void Add(bool unlit, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Rgba> colors, ReadOnlySpan<ushort> indices) =>
            Triangles += indices.Length / 3;
    }
}
