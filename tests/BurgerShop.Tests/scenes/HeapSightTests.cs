using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Tests.Scenes;

/// <summary>A heap keeps the faces some station's eye sees, and only those: the picture from every eye is the same.</summary>
public sealed class HeapSightTests
{
    // 1080 lines over a 60 degree view, sampled twice as finely.
    private const float SamplesPerSlope = 2f * 1080f / 1.1547005f;

    private static readonly Rgba Red = new(200, 30, 30, 255);
    private static readonly Rgba Green = new(30, 200, 30, 255);

    [Theory]
    // The lower sheet lies under the upper one: from straight above it is covered.
    [InlineData(0f, 0f, false)]
    // Moved half out from under it, its free half shows.
    [InlineData(0.12f, 0f, true)]
    // Still under it, but the eye looks in from the side, under the upper sheet's edge.
    [InlineData(0f, 1f, true)]
    public void ACoveredFaceGoesAndAnUncoveredOneStays(float lowerShift, float sideways, bool lowerKept)
    {
        var upper = Sheet(new Vector3(0f, 0.02f, 0f), 0.1f, up: true);
        var lower = Sheet(new Vector3(lowerShift, 0f, 0f), 0.05f, up: true);
        var eye = sideways > 0f ? new Vector3(1f, 0.03f, 0f) : new Vector3(0f, 1f, 0f);
        var kept = HeapSight.KeepSeen([("upper", Green, false, upper), ("lower", Red, false, lower)], [(eye, -eye)], 60f, SamplesPerSlope);

        Assert.Contains(kept, m => m.Name == "upper");
        Assert.Equal(lowerKept, kept.Exists(m => m.Name == "lower"));
    }

    [Fact]
    public void AFaceTurnedAwayFromEveryEyeAndAHeapNoEyeLooksAtAreLeftOut()
    {
        var down = Sheet(Vector3.Zero, 0.1f, up: false);
        var top = Sheet(new Vector3(0f, 0.5f, 0f), 0.1f, up: true);
        var above = new Vector3(0f, 2f, 0f);

        var kept = HeapSight.KeepSeen([("down", Red, false, down), ("top", Green, false, top)], [(above, -above)], 60f, SamplesPerSlope);
        Assert.Equal(["top"], kept.ConvertAll(m => m.Name));

        // An eye looking straight up from beside it holds none of it in the view's height.
        Assert.Empty(HeapSight.KeepSeen([("top", Green, false, top)], [(new Vector3(3f, 0f, 0f), Vector3.UnitY)], 60f, SamplesPerSlope));
    }

    /// <summary>
    /// Rays from each station's eye, within its view's height, through the heap meet a face of the same colour
    /// with and without the faces left out (a ray may graze a sliver the sampling missed: two in a thousand at most).
    /// </summary>
    [Theory]
    [InlineData(Items.Marul)]
    [InlineData(Items.Salam)]
    [InlineData(Items.Pastırma)]
    [InlineData(Items.Et)]
    public void EveryStationSeesTheSameHeap(string tag)
    {
        var (_, centre, _, _) = ShopLayout.Places[0];
        var place = Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0.03f, 0.2f));
        var batch = new StaticBatch();
        HeapDetail.Fit(BinHeap.For(tag, new Vector2(0.2f, 0.25f)), 1000f).BakeInto(batch, "heap", place, HeapDetail.HiddenBelow);
        var full = batch.ToMeshes();
        var views = new List<(Vector3 Eye, Vector3 Forward)>();
        for (var i = 0; i < ShopLayout.StationCount; i++)
        {
            var (eye, look) = StationBuilder.Pose(i);
            views.Add((eye, look - eye));
        }

        var kept = HeapSight.KeepSeen(full, views, StationBuilder.FieldOfView, SamplesPerSlope);
        Assert.True(Faces(kept) < Faces(full) * 0.8, $"{Faces(kept)} of {Faces(full)} faces kept");

        var target = Vector3.Transform(Vector3.Zero, place) + new Vector3(0f, 0.02f, 0f);
        int rays = 0, differ = 0;
        foreach (var (eye, look) in views)
        {
            // Only rays within the view's height reach the screen (its width depends on the window).
            var viewForward = Vector3.Normalize(look);
            var viewUp = Vector3.Cross(Vector3.Normalize(Vector3.Cross(viewForward, Vector3.UnitY)), viewForward);
            var forward = Vector3.Normalize(target - eye);
            var right = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));
            var up = Vector3.Cross(right, forward);
            var reach = 0.2f / Vector3.Distance(eye, target);
            for (var y = 0; y < 50; y++)
            {
                for (var x = 0; x < 50; x++)
                {
                    var dir = Vector3.Normalize(forward + (right * reach * ((x / 25f) - 1f)) + (up * reach * ((y / 25f) - 1f)));
                    var along = Vector3.Dot(dir, viewForward);
                    if (along <= 0f || MathF.Abs(Vector3.Dot(dir, viewUp) / along) > MathF.Tan(MathF.PI / 6f))
                    {
                        continue;
                    }

                    var a = Nearest(full, eye, dir);
                    if (a.Color is null)
                    {
                        continue;
                    }

                    rays++;
                    var b = Nearest(kept, eye, dir);
                    if (b.Color != a.Color)
                    {
                        differ++;
                    }
                }
            }
        }

        Assert.True(rays > 500, $"only {rays} rays hit the heap");
        Assert.True(differ * 500 <= rays, $"{differ} of {rays} rays see another face");
    }

    /// <summary>
    /// A heap's big meshes (drawn as themselves) come with a far detail of fewer faces over the same ground;
    /// the small ones, merged with the gear at one detail, come without (so do the lettuce's, which has no round piece to thin).
    /// </summary>
    [Theory]
    [InlineData(Items.Soğan)]
    [InlineData(Items.Sucuk)]
    [InlineData(Items.Tavuk)]
    public void BigHeapMeshesHaveAFarDetailOfFewerFacesOverTheSameGround(string tag)
    {
        var (_, centre, _, _) = ShopLayout.Places[0];
        var baked = HeapMeshes.For(tag, new Vector2(0.2f, 0.25f), Matrix4x4.CreateTranslation(centre + new Vector3(0.3f, 0.03f, -0.2f)), thinned: true);

        Assert.Contains(baked.Meshes, m => m.Far is not null);
        foreach (var m in baked.Meshes)
        {
            if (m.Mesh.Indices.Length <= FixedLooks.MostIndices)
            {
                Assert.Null(m.Far);
                continue;
            }

            if (m.Far is null)
            {
                continue;
            }

            Assert.InRange(m.Far.Indices.Length, 3, m.Mesh.Indices.Length - 3);
            var (min, max) = (m.Mesh.Vertices.Aggregate(Vector3.Min), m.Mesh.Vertices.Aggregate(Vector3.Max));
            var (fmin, fmax) = (m.Far.Vertices.Aggregate(Vector3.Min), m.Far.Vertices.Aggregate(Vector3.Max));
            Assert.True(Vector3.Distance(min, fmin) < 0.01f && Vector3.Distance(max, fmax) < 0.01f, $"{m.Name}: far detail spans {fmin}..{fmax}, near {min}..{max}");
        }

        // Seen at 0.45 of the nearest station's pixels per metre or less: that eye is about 1.2 m to 1.6 m from the cold line's bins.
        Assert.InRange(baked.FarUpTo, 0.45f * 1080f / (2f * 0.57735f * 1.6f), 0.45f * 1080f / (2f * 0.57735f * 1.2f));
    }

    private static int Faces(List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes) =>
        meshes.Sum(m => m.Mesh.Indices.Length / 3);

    /// <summary>The nearest face a ray meets from its front side, as a renderer that culls back faces shows it.</summary>
    private static (Rgba? Color, float Distance) Nearest(List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, Vector3 from, Vector3 dir)
    {
        (Rgba? Color, float Distance) best = (null, float.PositiveInfinity);
        foreach (var (_, color, _, mesh) in meshes)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var a = mesh.Vertices[mesh.Indices[i]];
                var e1 = mesh.Vertices[mesh.Indices[i + 1]] - a;
                var e2 = mesh.Vertices[mesh.Indices[i + 2]] - a;
                var p = Vector3.Cross(dir, e2);
                var det = Vector3.Dot(e1, p);
                if (det <= 1e-12f)
                {
                    // Parallel, or seen from behind (a face turned to the eye has det > 0 here).
                    continue;
                }

                var s = from - a;
                var u = Vector3.Dot(s, p) / det;
                var q = Vector3.Cross(s, e1);
                var v = Vector3.Dot(dir, q) / det;
                var t = Vector3.Dot(e2, q) / det;
                if (u >= 0f && v >= 0f && u + v <= 1f && t > 0f && t < best.Distance)
                {
                    best = (color, t);
                }
            }
        }

        return best;
    }

    /// <summary>A square sheet of half size <paramref name="half"/> at <paramref name="at"/>, facing up or down.</summary>
    internal static MeshData Sheet(Vector3 at, float half, bool up)
    {
        var mesh = new MeshBuilder();
        Vector3 a = at + new Vector3(-half, 0f, -half), b = at + new Vector3(half, 0f, -half), c = at + new Vector3(half, 0f, half), d = at + new Vector3(-half, 0f, half);
        if (up)
        {
            mesh.Triangle(a, d, c);
            mesh.Triangle(a, c, b);
        }
        else
        {
            mesh.Triangle(a, b, c);
            mesh.Triangle(a, c, d);
        }

        return mesh.ToMesh();
    }
}
