/*
 * Stores which faces of a small two-sheet heap are seen, then reads the marks back from disk
 * through a separate cache object. The path is a key made from heap, eyes, view angle and
 * sampling, then Keep with the result of HeapSight.Seen, then Save; a later HeapSightCache on the
 * same file answers Find. The tests cover a hit for equal content, a miss when one input of the
 * key differs, and a damaged file.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;

namespace BurgerShop.Tests.Scenes;

/// <summary>What the stations see of a heap is kept for the next run, and used only for the very same heap and eyes.</summary>
public sealed class HeapSightCacheTests : IDisposable
{
    /// <summary>
    /// 1.1547005 is 2 tan 30°, the height of a 60 degree view at distance 1, so 1080 lines sampled
    /// twice over give about 1871 samples per unit of slope.
    /// </summary>
    private const float SamplesPerSlope = 2f * 1080f / 1.1547005f;
    private static readonly Rgba Red = new(200, 30, 30, 255);
    private static readonly Rgba Green = new(30, 200, 30, 255);
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds a cache file left by
    /// another; Dispose removes the folder afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("heap-sight-").FullName;

    /// <summary>
    /// This property hides System.IO.File inside the class, which is why the file calls below are
    /// written with their full name.
    /// </summary>
    private string File => Path.Combine(folder, HeapSightCache.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The lower sheet lies under the upper one and only the upper one is seen from straight above.
    private static List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> Heap(float lowerShift = 0f) =>
        [("upper", Green, false, HeapSightTests.Sheet(new Vector3(0f, 0.02f, 0f), 0.1f, up: true)), ("lower", Red, false, HeapSightTests.Sheet(new Vector3(lowerShift, 0f, 0f), 0.05f, up: true))];

    private static readonly (Vector3 Eye, Vector3 Forward)[] Above = [(new Vector3(0f, 1f, 0f), -Vector3.UnitY)];

    [Fact]
    public void TheNextRunFindsWhatThisOneSawAndKeepsTheSameFaces()
    {
        var heap = Heap();
        var key = HeapSightCache.Key(heap, Above, 60f, SamplesPerSlope);
        var first = new HeapSightCache(File, TextWriter.Null);
        Assert.Null(first.Find(key, heap));
        first.Keep(key, HeapSight.Seen(heap, Above, 60f, SamplesPerSlope));
        first.Save();

        // A second cache object has nothing in memory from Keep, so its marks must come from the
        // saved file. The heap is built again too, so the match rests on content and not on the
        // same mesh objects.
        var next = new HeapSightCache(File, TextWriter.Null);
        var marks = next.Find(key, Heap());
        Assert.NotNull(marks);
        // There is one mark per triangle, and a sheet is two triangles.
        Assert.Equal([true, true], marks[0]);
        Assert.Equal([false, false], marks[1]);
        Assert.Equal(["upper"], HeapSight.KeepMarked(heap, marks).ConvertAll(m => m.Name));
    }

    [Theory]
    // A face of the heap moved, an eye moved, the view's angle, the sampling.
    [InlineData(0.12f, 1f, 60f, 1f)]
    [InlineData(0f, 1.5f, 60f, 1f)]
    [InlineData(0f, 1f, 45f, 1f)]
    [InlineData(0f, 1f, 60f, 0.45f)]
    public void AnythingTheSightDependsOnThatChangedMisses(float lowerShift, float eyeHeight, float fieldOfView, float fineness)
    {
        var heap = Heap();
        var cache = new HeapSightCache(File, TextWriter.Null);
        cache.Keep(HeapSightCache.Key(heap, Above, 60f, SamplesPerSlope), HeapSight.Seen(heap, Above, 60f, SamplesPerSlope));
        cache.Save();

        var changed = Heap(lowerShift);
        var key = HeapSightCache.Key(changed, [(new Vector3(0f, eyeHeight, 0f), -Vector3.UnitY)], fieldOfView, SamplesPerSlope * fineness);
        // The lookup gets the changed heap along with its key, as a real caller would pass them.
        Assert.Null(new HeapSightCache(File, TextWriter.Null).Find(key, changed));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("flipped")]
    [InlineData("foreign")]
    public void ADamagedFileIsIgnoredAndWrittenAnew(string damage)
    {
        var heap = Heap();
        var key = HeapSightCache.Key(heap, Above, 60f, SamplesPerSlope);
        var seen = HeapSight.Seen(heap, Above, 60f, SamplesPerSlope);
        var cache = new HeapSightCache(File, TextWriter.Null);
        cache.Keep(key, seen);
        cache.Save();
        var bytes = System.IO.File.ReadAllBytes(File);
        // Three kinds of damage: the last five bytes missing, one bit turned in the middle byte
        // with the length unchanged, and content that was never a cache.
        switch (damage)
        {
            case "cut": bytes = bytes[..(bytes.Length - 5)]; break;
            case "flipped": bytes[bytes.Length / 2] ^= 0x10; break;
            default: bytes = "not a cache at all, but long enough to be one"u8.ToArray(); break;
        }

        System.IO.File.WriteAllBytes(File, bytes);
        var damaged = new HeapSightCache(File, TextWriter.Null);
        Assert.Null(damaged.Find(key, heap));
        damaged.Keep(key, seen);
        damaged.Save();
        Assert.NotNull(new HeapSightCache(File, TextWriter.Null).Find(key, heap));
    }
}
