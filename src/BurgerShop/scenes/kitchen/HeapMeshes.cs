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
    private static readonly ConcurrentDictionary<(string Tag, Vector2 Inner, Matrix4x4 Place, bool Thinned), Lazy<Baked>> Made = new();

    /// <summary>The heap for <paramref name="tag"/> in a pan of <paramref name="inner"/> size, placed in the world by <paramref name="place"/>.</summary>
    public static Baked For(string tag, Vector2 inner, Matrix4x4 place) => For(tag, inner, place, Thinned);

    /// <summary>The heap as <see cref="For(string, Vector2, Matrix4x4)"/> makes it, thinned or not.</summary>
    public static Baked For(string tag, Vector2 inner, Matrix4x4 place, bool thinned) =>
        Made.GetOrAdd((tag, inner, place, thinned), key => new Lazy<Baked>(() => Bake(key.Tag, key.Inner, key.Place, key.Thinned))).Value;

    /// <summary>Makes the heaps of a row side by side, the first time they are asked for: each takes a while.</summary>
    public static void Prepare(int count, Func<int, (string Tag, Vector2 Inner, Matrix4x4 Place)> heap)
    {
        Parallel.For(0, count, i =>
        {
            var (tag, inner, place) = heap(i);
            For(tag, inner, place);
        });
        SightCache?.Save();
    }

    /// <summary>
    /// Where what the stations see of the heaps is kept from one run to the next (see <see cref="HeapSightCache"/>);
    /// none: every run looks anew. Set with <see cref="Thinned"/>.
    /// </summary>
    public static HeapSightCache? SightCache { get; set; }

    /// <summary>
    /// The far detail's share of the near one's pixels per metre: the heaps as a station across the kitchen
    /// sees them (the table sees the bins from two to three times as far as their own stations, at 1080 lines too).
    /// </summary>
    public const float FarDetail = 0.45f;

    /// <summary>
    /// Whether the heaps keep only the faces some station sees and come with a far detail. Working that out
    /// costs a few hundred milliseconds of CPU at the first load, which only a run that draws them (in a
    /// window) gains from; set before the first game scene is built.
    /// </summary>
    public static bool Thinned { get; set; }

    private static Baked Bake(string tag, Vector2 inner, Matrix4x4 place, bool thinned)
    {
        var heap = BinHeap.For(tag, inner);
        var near = HeapDetail.PixelsPerMetreAt(place.Translation);
        if (!thinned)
        {
            var batch = new StaticBatch();
            HeapDetail.Fit(heap, near).BakeInto(batch, KitchenBuilder.Group, place, HeapDetail.HiddenBelow);
            return new Baked(batch.ToMeshes().ConvertAll(m => new HeapMesh(m.Name, m.Color, m.Unlit, m.Mesh, null)), heap.Bounds().Max.Y, 0f);
        }
        var full = Seen(heap, near, place, 1f);

        // The far detail is only drawn where a metre spans at most FarDetail of the near one's pixels: its faces are looked for as finely as that needs.
        var far = Seen(heap, near * FarDetail, place, FarDetail);
        var meshes = new List<HeapMesh>(full.Count);
        foreach (var (name, color, unlit, mesh) in full)
        {
            // Only the heaps' big meshes are drawn as themselves; the small ones are merged with the gear at one detail.
            var coarse = mesh.Indices.Length > FixedLooks.MostIndices ? far.Find(m => m.Name == name && m.Color == color).Mesh : null;
            meshes.Add(new HeapMesh(name, color, unlit, mesh, coarse is not null && coarse.Indices.Length < mesh.Indices.Length ? coarse : null));
        }

        return new Baked(meshes, heap.Bounds().Max.Y, near * FarDetail);
    }

    private static List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Seen(ItemModel heap, float pixelsPerMetre, Matrix4x4 place, float fineness)
    {
        var batch = new StaticBatch();
        HeapDetail.Fit(heap, pixelsPerMetre).BakeInto(batch, KitchenBuilder.Group, place, HeapDetail.HiddenBelow);
        var meshes = batch.ToMeshes();
        var samples = fineness * HeapSight.Oversample * HeapDetail.WindowLines / (2f * MathF.Tan(StationBuilder.FieldOfView * MathF.PI / 360f));
        if (SightCache is not { } cache)
        {
            return HeapSight.KeepSeen(meshes, Views.Value, StationBuilder.FieldOfView, samples);
        }

        var key = HeapSightCache.Key(meshes, Views.Value, StationBuilder.FieldOfView, samples);
        var seen = cache.Find(key, meshes);
        if (seen is null)
        {
            seen = HeapSight.Seen(meshes, Views.Value, StationBuilder.FieldOfView, samples);
            cache.Keep(key, seen);
        }

        return HeapSight.KeepMarked(meshes, seen);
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

    /// <summary>One colour of a heap, with its far detail when it has one (see <see cref="Look.Coarse"/>).</summary>
    public sealed record HeapMesh(string Name, Rgba Color, bool Unlit, MeshData Mesh, MeshData? Far);

    /// <summary>
    /// A heap's meshes by colour, the height of its top above the pan floor, and the pixels per metre up to
    /// which the far detail is drawn.
    /// </summary>
    public sealed record Baked(IReadOnlyList<HeapMesh> Meshes, float Top, float FarUpTo)
    {
        /// <summary>One fixed object per colour under <paramref name="parent"/>, each with a look of its own on the shared meshes.</summary>
        public void Emit(Scene scene, SceneObject parent)
        {
            foreach (var m in Meshes)
            {
                scene.Create(m.Name, parent).Add(new Look(m.Mesh, m.Color) { Unlit = m.Unlit, Fixed = true, Coarse = m.Far, CoarseUpTo = FarUpTo });
            }
        }
    }
}
