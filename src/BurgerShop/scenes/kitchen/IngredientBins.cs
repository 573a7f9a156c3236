/*
 * Lays out the two rows of ingredient bins on one station and registers what the player can touch
 * there. Build sets the shared width and runs Row once per tier; Row models the steel as one
 * ItemModel and calls Bin for each entry. The steel is baked into the caller's StaticBatch, which
 * the caller must still emit, while heaps, touch volumes and padlocks go under parts.Root, the
 * last two also recorded in KitchenParts by tag and lock name.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// A two-tier prep rail on a cabinet: a low front row and a raised back row of shallow steel pans, each
/// heaped with what it hands out, a padlock hung on the rim of each bin the market still gates.
/// </summary>
public static class IngredientBins
{
    public const float FrontTop = 0.06f;
    public const float BackTop = 0.17f;
    private const float PanDepth = 0.03f;
    private const float Wall = 0.014f;
    private const float FrontZ0 = -0.335f;
    /// <summary>
    /// Where the front row ends and the back row begins; moving it deepens one row's pans at the
    /// other's expense.
    /// </summary>
    private const float SplitZ = -0.05f;
    private const float BackZ1 = 0.33f;

    private static readonly Rgba Rail = ShopPalette.Steel;
    private static readonly Rgba PanFloor = Rgba.Hex("#8E9BA2");
    private static readonly Rgba Front = ShopPalette.Mint;

    public static void Build(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts, BinEntry[] back, BinEntry[] front)
    {
        var width = f.Size.X - 0.05f;
        Row(scene, f, b, parts, front, width, FrontZ0, SplitZ, FrontTop);
        Row(scene, f, b, parts, back, width, SplitZ, BackZ1, BackTop);
    }

    private static void Row(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts, BinEntry[] bins, float width, float z0, float z1, float top)
    {
        var rail = new ItemModel();
        var depth = z1 - z0;
        var zc = (z0 + z1) * 0.5f;
        var floorY = top - PanDepth;
        rail.Box(Rail, new Vector3(0f, floorY * 0.5f, zc), new Vector3(width, floorY, depth));
        rail.Box(Front, new Vector3(0f, floorY * 0.5f, z0 - 0.002f), new Vector3(width - 0.02f, floorY * 0.6f, 0.004f));
        rail.Box(Rail, new Vector3(0f, top - (PanDepth * 0.5f), z0 + (Wall * 0.5f)), new Vector3(width, PanDepth, Wall));
        rail.Box(Rail, new Vector3(0f, top - (PanDepth * 0.5f), z1 - (Wall * 0.5f)), new Vector3(width, PanDepth, Wall));
        // Neighbouring bins share a divider, so n bins need n + 1 walls and one wall's thickness
        // comes off the width first.
        var pitch = (width - Wall) / bins.Length;
        for (var i = 0; i <= bins.Length; i++)
        {
            var x = (width * 0.5f) - (Wall * 0.5f) - (i * pitch);
            rail.Box(Rail, new Vector3(x, top - (PanDepth * 0.5f), zc), new Vector3(Wall, PanDepth, depth));
        }

        var inner = new Vector2(pitch - Wall, depth - (2f * Wall));
        // Tag, size and placement here must match what Bin later passes to HeapMeshes.For.
        HeapMeshes.Prepare(bins.Length, i => (bins[i].Tag, inner, f.At(new Vector3(BinX(width, pitch, i), floorY + 0.002f, zc))));
        for (var i = 0; i < bins.Length; i++)
        {
            var x = BinX(width, pitch, i);
            rail.Box(PanFloor, new Vector3(x, floorY + 0.001f, zc), new Vector3(inner.X, 0.002f, inner.Y));
            Bin(scene, f, b, parts, bins[i], new Vector3(x, floorY + 0.002f, zc), inner, top, z0);
        }

        rail.BakeInto(b, KitchenBuilder.Group, f.World);
    }

    /// <summary>
    /// Centre of bin i, counted from the +X end: width 1.014 with five bins gives pitch 0.2 and
    /// centres 0.4, 0.2, 0, -0.2, -0.4.
    /// </summary>
    private static float BinX(float width, float pitch, int i) => (width * 0.5f) - (Wall * 0.5f) - ((i + 0.5f) * pitch);

    private static void Bin(Scene scene, StationFrame f, StaticBatch b, KitchenParts parts, BinEntry entry, Vector3 floor, Vector2 inner, float top, float frontZ)
    {
        var heap = HeapMeshes.For(entry.Tag, inner, f.At(floor));
        heap.Emit(scene, parts.Root);
        // The touch volume reaches 1 cm above the heap or the rim, whichever is higher, so a low
        // heap still fills its pan.
        var height = MathF.Max(heap.Top, top - floor.Y) + 0.01f;
        var source = f.Touchable(scene, parts.Root, entry.Tag, entry.Tag, Layers.Source, floor + new Vector3(0f, height * 0.5f, 0f), new Vector3(inner.X, height, inner.Y));
        parts.Sources[entry.Tag] = source;
        if (entry.Lock is not null)
        {
            // The padlock's origin is its shackle top; 13 mm forward leaves its 24 mm thick body 1
            // mm clear of the front wall.
            var padlock = f.Shown(scene, parts.Root, entry.Lock, new Vector3(floor.X, top + 0.014f, frontZ - 0.013f), PadlockModel.Build());
            parts.Locks[entry.Lock] = padlock;
        }
    }
}
