using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Tests.Scenes;

/// <summary>The bins' heaps at the detail they show at: no coarser than half a pixel, nothing facing the pan floor.</summary>
public sealed class HeapDetailTests
{
    /// <summary>
    /// An n-gon strays 0.5 / (1 - cos(pi / n)) pixels from its circle: 6.57 px for 8 sides, 26.02 px for 16;
    /// just past those radii one more side is needed.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 8)]
    [InlineData(6.6f, 9)]
    [InlineData(26f, 16)]
    [InlineData(26.1f, 17)]
    [InlineData(0.3f, 4)]
    public void SegmentsKeepTheOutlineWithinHalfAPixel(float pixelRadius, int segments) =>
        Assert.Equal(segments, Solid.SegmentsFor(pixelRadius));

    [Theory]
    [InlineData(Items.Salam)]
    [InlineData(Items.Soğan)]
    [InlineData(Items.Et)]
    [InlineData(Items.Marul)]
    public void AFittedHeapHasFewerTrianglesAndNoneFacingDown(string tag)
    {
        var heap = BinHeap.For(tag, new Vector2(0.2f, 0.25f));
        var full = Triangles(heap, -2f);
        var fitted = Triangles(HeapDetail.Fit(heap, 1000f), HeapDetail.HiddenBelow);

        Assert.InRange(fitted.Count, 1, full.Count - 1);
        Assert.All(fitted, n => Assert.True(n.Y >= -0.8f, $"a face turned down ({n})"));

        // Every piece is still there, seen from above: the fitted heap covers the same box.
        var (min, max) = heap.Bounds();
        var (fmin, fmax) = HeapDetail.Fit(heap, 1000f).Bounds();
        Assert.True(Vector2.Distance(new(min.X, min.Z), new(fmin.X, fmin.Z)) < 0.002f && Vector2.Distance(new(max.X, max.Z), new(fmax.X, fmax.Z)) < 0.002f);
    }

    [Fact]
    public void ASolidWithFewerSegmentsIsMadeOnceAndFlatOnesLoseTheirSides()
    {
        Assert.Same(Solids.Cylinder.WithSegments(9), Solids.Cylinder.WithSegments(9));
        Assert.Same(Solids.Cylinder, Solids.Cylinder.WithSegments(40));

        // A 6-segment ball of 3 rings draws 24 faces; squashed flat it keeps a top and a bottom fan of 6.
        Assert.Equal(24, Drawn(Solids.SmallBall));
        Assert.Equal(12, Drawn(Solids.SmallBall.WithSegments(6, flattened: true)));
        Assert.Equal(8 * 4, Drawn(Solids.Cylinder.WithSegments(8)));
    }

    private static int Drawn(Solid solid)
    {
        var mesh = new MeshBuilder();
        ItemModel.Emit(mesh, solid, Matrix4x4.Identity);
        return mesh.ToMesh().Indices.Length / 3;
    }

    private static List<Vector3> Triangles(ItemModel model, float hiddenBelow)
    {
        var normals = new List<Vector3>();
        foreach (var p in model.Parts)
        {
            var mesh = new MeshBuilder();
            ItemModel.Emit(mesh, p.Solid, p.Transform, hiddenBelow);
            var data = mesh.ToMesh();
            for (var i = 0; i < data.Indices.Length; i += 3)
            {
                normals.Add(data.Normals[data.Indices[i]]);
            }
        }

        return normals;
    }
}
