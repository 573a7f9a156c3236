using System.Collections.Concurrent;
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The bins' heaps as meshes, made once per run: a heap never changes from one day's scene to the next,
/// and building its thousands of pieces again for every load was most of a load's garbage. Only the mesh
/// data is kept; each scene gets objects and looks of its own over it.
/// </summary>
public static class HeapMeshes
{
    private static readonly ConcurrentDictionary<(string Tag, Vector2 Inner, Matrix4x4 Place), Lazy<Baked>> Made = new();

    /// <summary>The heap for <paramref name="tag"/> in a pan of <paramref name="inner"/> size, placed in the world by <paramref name="place"/>.</summary>
    public static Baked For(string tag, Vector2 inner, Matrix4x4 place) =>
        Made.GetOrAdd((tag, inner, place), key => new Lazy<Baked>(() => Bake(key.Tag, key.Inner, key.Place))).Value;

    /// <summary>Makes the heaps of a row side by side, the first time they are asked for: each takes a while.</summary>
    public static void Prepare(int count, Func<int, (string Tag, Vector2 Inner, Matrix4x4 Place)> heap) =>
        Parallel.For(0, count, i =>
        {
            var (tag, inner, place) = heap(i);
            For(tag, inner, place);
        });

    private static Baked Bake(string tag, Vector2 inner, Matrix4x4 place)
    {
        var heap = BinHeap.For(tag, inner);
        var batch = new StaticBatch();
        HeapDetail.Fit(heap, HeapDetail.PixelsPerMetreAt(place.Translation)).BakeInto(batch, KitchenBuilder.Group, place, HeapDetail.HiddenBelow);
        var kept = HeapSight.KeepSeen(batch.ToMeshes(), Views.Value, StationBuilder.FieldOfView, HeapSight.Oversample * HeapDetail.WindowLines / (2f * MathF.Tan(StationBuilder.FieldOfView * MathF.PI / 360f)));
        return new Baked(kept, heap.Bounds().Max.Y);
    }

    // Where the camera can stand: it only ever jumps between the stations' eyes.
    private static readonly Lazy<(Vector3 Eye, Vector3 Forward)[]> Views = new(() =>
    {
        var views = new (Vector3 Eye, Vector3 Forward)[ShopLayout.StationCount];
        for (var i = 0; i < views.Length; i++)
        {
            var (eye, look) = StationBuilder.Pose(i);
            views[i] = (eye, look - eye);
        }

        return views;
    });

    /// <summary>A heap's meshes by colour and the height of its top above the pan floor.</summary>
    public sealed record Baked(IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Meshes, float Top);
}
