using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using BurgerShop.Platform;
using BurgerShop.Tests.Market;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class FixedLooksTests
{
    /// <summary>A unit box centred on its origin, four vertices a face, wound counter-clockwise seen from outside.</summary>
    private static readonly MeshData UnitBox = MakeBox();

    private static MeshData MakeBox()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<ushort>();
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Two axes in the face, u x v = n, so a-b-c-d runs counter-clockwise seen from outside.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ * MathF.Sign(n.Y) : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            u = Vector3.Cross(v, n);
            var start = (ushort)vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                vertices.Add(0.5f * (n + (a * u) + (b * v)));
                normals.Add(n);
            }

            indices.AddRange([start, (ushort)(start + 1), (ushort)(start + 2), start, (ushort)(start + 2), (ushort)(start + 3)]);
        }

        return new MeshData(vertices.ToArray(), normals.ToArray(), indices.ToArray());
    }

    private static FixedLooks NewBatches() => new(shape => shape == Shape.Box ? UnitBox : null);

    private static Scene NewScene()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        return scene;
    }

    private static SceneObject Box(Scene scene, string name, Vector3 at, Vector3 size, Rgba color, bool isFixed = true, SceneObject? parent = null)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = at;
        o.LocalScale = size;
        o.Add(new Look(Shape.Box, color) { Fixed = isFixed });
        return o;
    }

    /// <summary>One mesh a square was built into.</summary>
    private sealed record Built(Vector3[] Positions, Vector3[] Normals, Rgba[] Colors, ushort[] Indices)
    {
        public Vector3 Min => Positions.Aggregate(Vector3.Min);

        public Vector3 Max => Positions.Aggregate(Vector3.Max);
    }

    /// <summary>What the renderer keeps of each square: its meshes from the last build.</summary>
    private sealed class Uploads : IMergedMeshSink
    {
        public List<Built> Into { get; set; } = new();

        public void Add(bool unlit, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Rgba> colors, ReadOnlySpan<ushort> indices) =>
            Into.Add(new Built(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray()));
    }

    private static readonly ConditionalWeakTable<FixedSquare, List<Built>> Kept = new();

    /// <summary>The meshes of every square, as a camera that sees them all asks for them: a square is built when it is dirty.</summary>
    private static List<Built> Meshes(FixedLooks batches)
    {
        var all = new List<Built>();
        foreach (var square in batches.Squares)
        {
            if (square.Dirty || !Kept.TryGetValue(square, out _))
            {
                var sink = new Uploads();
                batches.Build(square, sink);
                Kept.AddOrUpdate(square, sink.Into);
            }

            all.AddRange(Kept.TryGetValue(square, out var list) ? list : []);
        }

        return all;
    }

    /// <summary>One frame as the renderer walks it: every shown look offered at its place; the looks the batches did not take.</summary>
    private static List<Look> Frame(FixedLooks batches, Scene scene)
    {
        var own = new List<Look>();
        batches.BeginFrame();
        foreach (var o in Support.Kitchen.All(scene))
        {
            var look = o.Get<Look>();
            if (look is not null && look.Visible && o.ActiveInHierarchy && !(look.Fixed && batches.Take(look, o.WorldMatrix)))
            {
                own.Add(look);
            }
        }

        batches.EndFrame();
        return own;
    }

    /// <summary>The walk of <see cref="Frame"/> with nothing gathered, for counting what the batches allocate.</summary>
    private static void Offer(FixedLooks batches, SceneObject o)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        var look = o.Get<Look>();
        if (look is not null && look.Visible && look.Fixed)
        {
            batches.Take(look, o.WorldMatrix);
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            Offer(batches, o.GetChild(i));
        }
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject o)
    {
        for (SceneObject? a = o; a is not null; a = a.Parent)
        {
            yield return a;
        }
    }

    private static string Key(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"{p.X:F3},{p.Y:F3},{p.Z:F3}");

    private static string Triangle(Vector3 a, Vector3 b, Vector3 c, Rgba color) => $"{Key(a)} {Key(b)} {Key(c)} #{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>Every triangle the merged meshes draw, corners in drawing order, with its colour; checks that each vertex's normal is its face's.</summary>
    private static List<string> MergedTriangles(FixedLooks batches)
    {
        var all = new List<string>();
        foreach (var m in Meshes(batches))
        {
            for (var t = 0; t < m.Indices.Length; t += 3)
            {
                var (i, j, k) = (m.Indices[t], m.Indices[t + 1], m.Indices[t + 2]);
                var (a, b, c) = (m.Positions[i], m.Positions[j], m.Positions[k]);
                var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                foreach (var v in new[] { i, j, k })
                {
                    Assert.True(Vector3.Distance(face, m.Normals[v]) < 1e-4f, $"normal {m.Normals[v]} on a face facing {face}");
                }

                Assert.Equal(m.Colors[i], m.Colors[j]);
                Assert.Equal(m.Colors[i], m.Colors[k]);
                all.Add(Triangle(a, b, c, m.Colors[i]));
            }
        }

        all.Sort(StringComparer.Ordinal);
        return all;
    }

    /// <summary>The twelve triangles of an axis-aligned box at <paramref name="center"/> of <paramref name="size"/>, worked out from its corners.</summary>
    private static IEnumerable<string> BoxTriangles(Vector3 center, Vector3 size, Rgba color, Quaternion? turn = null)
    {
        var q = turn ?? Quaternion.Identity;
        var v = UnitBox.Vertices;
        var ix = UnitBox.Indices;
        Vector3 P(int i) => center + Vector3.Transform(v[ix[i]] * size, q);
        for (var t = 0; t < ix.Length; t += 3)
        {
            yield return Triangle(P(t), P(t + 1), P(t + 2), color);
        }
    }

    private static List<string> Sorted(IEnumerable<string> triangles)
    {
        var list = triangles.ToList();
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    private static readonly Rgba Red = new(200, 30, 30);
    private static readonly Rgba Green = new(30, 200, 30);
    private static readonly Rgba Blue = new(30, 30, 200);

    [Fact]
    public void The_merged_meshes_draw_exactly_the_fixed_looks_triangles_in_their_colours()
    {
        var scene = NewScene();
        var room = scene.Create("room");
        room.LocalPosition = new Vector3(0.1f, 0f, 0.2f);
        Box(scene, "counter", new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0.8f, 1f, 0.4f), Red, parent: room);
        var turned = Box(scene, "cabinet", new Vector3(0.6f, 0.2f, 0.3f), new Vector3(0.5f, 0.3f, 0.2f), Green, parent: room);
        turned.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        Box(scene, "far bin", new Vector3(5f, 0.5f, -4f), new Vector3(0.3f, 0.3f, 0.3f), Blue);
        var item = Box(scene, "patty", new Vector3(0.5f, 1.1f, 0.5f), new Vector3(0.1f, 0.02f, 0.1f), Red, isFixed: false);
        var batches = NewBatches();

        var own = Frame(batches, scene);

        Assert.Equal([item.Get<Look>()!], own);

        // Nothing is built before a camera asks, but each square already knows the box it may draw in.
        Assert.Equal(0, batches.Builds);
        Assert.All(batches.Squares, square => Assert.True(square.Dirty));
        var farSquare = batches.Squares.Single(square => square.Min.X > 4f);
        Assert.Equal(new Vector3(4.85f, 0.35f, -4.15f), farSquare.Min);
        Assert.Equal(new Vector3(5.15f, 0.65f, -3.85f), farSquare.Max);

        var expected = BoxTriangles(new Vector3(0.6f, 0.5f, 0.7f), new Vector3(0.8f, 1f, 0.4f), Red)
            .Concat(BoxTriangles(new Vector3(0.7f, 0.2f, 0.5f), new Vector3(0.5f, 0.3f, 0.2f), Green, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f)))
            .Concat(BoxTriangles(new Vector3(5f, 0.5f, -4f), new Vector3(0.3f, 0.3f, 0.3f), Blue));
        Assert.Equal(Sorted(expected), MergedTriangles(batches));
        // The two near boxes share a square of the floor, the far bin has one of its own.
        Assert.Equal(2, Meshes(batches).Count);

        // Steady frames build nothing again and keep drawing the same.
        var builds = batches.Builds;
        Frame(batches, scene);
        Frame(batches, scene);
        Assert.Equal(builds, batches.Builds);
        Assert.Equal(2, Meshes(batches).Count);
        Assert.Equal(builds, batches.Builds);

        // A square let go of (no camera saw it for a while) is built again, the same, when it is next asked for.
        var drawn = MergedTriangles(batches);
        batches.Forget(farSquare);
        Assert.Equal(drawn, MergedTriangles(batches));
        Assert.Equal(builds + 1, batches.Builds);
    }

    [Fact]
    public void A_long_fixed_look_is_split_between_the_squares_it_crosses()
    {
        var scene = NewScene();
        Box(scene, "back wall", new Vector3(0f, 1.5f, -3.9f), new Vector3(9f, 3f, 0.12f), Red);
        var batches = NewBatches();

        Frame(batches, scene);

        Assert.Equal(Sorted(BoxTriangles(new Vector3(0f, 1.5f, -3.9f), new Vector3(9f, 3f, 0.12f), Red)), MergedTriangles(batches));
        // The ends and the long faces' halves lie over different squares: a camera at one end need not draw the other.
        var meshes = Meshes(batches);
        Assert.True(meshes.Count >= 3, $"{meshes.Count} meshes");
        Assert.Contains(meshes, m => m.Max.X < 0f);
        Assert.Contains(meshes, m => m.Min.X > 0f);
    }

    public static TheoryData<string> Hidings() => ["object", "parent", "look"];

    [Theory]
    [MemberData(nameof(Hidings))]
    public void A_hidden_look_leaves_its_square_and_joins_again_when_shown_and_only_its_square_is_built(string how)
    {
        var scene = NewScene();
        var shelf = scene.Create("shelf");
        var jar = Box(scene, "jar", new Vector3(0.5f, 1f, 0.5f), new Vector3(0.2f, 0.3f, 0.2f), Green, parent: shelf);
        Box(scene, "cabinet", new Vector3(0.5f, 0.4f, 0.5f), new Vector3(0.8f, 0.8f, 0.6f), Red);
        Box(scene, "far bin", new Vector3(5f, 0.5f, -4f), new Vector3(0.3f, 0.3f, 0.3f), Blue);
        var batches = NewBatches();
        Frame(batches, scene);
        var far = Meshes(batches).Single(m => m.Min.X > 4f);
        var builds = batches.Builds;

        Action<bool> show = how switch
        {
            "object" => jar.SetActive,
            "parent" => shelf.SetActive,
            _ => v => jar.Get<Look>()!.Visible = v,
        };
        show(false);
        Frame(batches, scene);

        var cabinet = BoxTriangles(new Vector3(0.5f, 0.4f, 0.5f), new Vector3(0.8f, 0.8f, 0.6f), Red).ToList();
        var farBin = BoxTriangles(new Vector3(5f, 0.5f, -4f), new Vector3(0.3f, 0.3f, 0.3f), Blue).ToList();
        Assert.Equal(Sorted(cabinet.Concat(farBin)), MergedTriangles(batches));
        Assert.Equal(builds + 1, batches.Builds);
        Assert.Contains(far, Meshes(batches));

        show(true);
        Frame(batches, scene);

        var jarTriangles = BoxTriangles(new Vector3(0.5f, 1f, 0.5f), new Vector3(0.2f, 0.3f, 0.2f), Green);
        Assert.Equal(Sorted(cabinet.Concat(farBin).Concat(jarTriangles)), MergedTriangles(batches));
        Assert.Equal(builds + 2, batches.Builds);
        Assert.Contains(far, Meshes(batches));
    }

    public static TheoryData<string> DrawnAsThemselves() => ["moves", "touch box above", "glows", "see-through", "round", "many triangles", "not fixed", "recoloured"];

    [Theory]
    [MemberData(nameof(DrawnAsThemselves))]
    public void Moving_touchable_glowing_see_through_and_round_looks_are_drawn_as_themselves(string what)
    {
        var scene = NewScene();
        var bin = scene.Create("bin");
        var lid = Box(scene, "lid", new Vector3(0.5f, 1f, 0.5f), new Vector3(0.3f, 0.05f, 0.3f), Green, parent: bin);
        Box(scene, "cabinet", new Vector3(0.5f, 0.4f, 0.5f), new Vector3(0.8f, 0.8f, 0.6f), Red);
        var look = lid.Get<Look>()!;
        switch (what)
        {
            case "touch box above":
                bin.Add(new BoxCollider());
                break;
            case "glows":
                look.Highlight = 0.22f;
                break;
            case "see-through":
                look.Color = Green.WithAlpha(128);
                break;
            case "round":
                look.Shape = Shape.Sphere;
                break;
            case "many triangles":
                // A heap of 401 small triangles: one draw on its own, and culled by its own bounds.
                var points = Enumerable.Range(0, 1203).Select(i => new Vector3(i % 3 == 1 ? 0.1f : 0f, i % 3 == 2 ? 0.1f : 0f, i * 0.0001f)).ToArray();
                look.Shape = Shape.Custom;
                look.Mesh = new MeshData(points, points.Select(_ => Vector3.UnitZ).ToArray(), Enumerable.Range(0, 1203).Select(i => (ushort)i).ToArray());
                break;
            case "not fixed":
                look.Fixed = false;
                break;
        }

        var batches = NewBatches();
        var own = Frame(batches, scene);
        switch (what)
        {
            case "moves":
                Assert.Empty(own);
                bin.LocalPosition += new Vector3(0.01f, 0f, 0f);
                own = Frame(batches, scene);
                break;
            case "recoloured":
                Assert.Empty(own);
                look.Color = Blue;
                own = Frame(batches, scene);
                break;
        }

        Assert.Equal([look], own);
        var cabinet = BoxTriangles(new Vector3(0.5f, 0.4f, 0.5f), new Vector3(0.8f, 0.8f, 0.6f), Red);
        Assert.Equal(Sorted(cabinet), MergedTriangles(batches));

        // Once out, it stays out, even back where it was and as it was: it has shown that it changes.
        bin.LocalPosition = Vector3.Zero;
        look.Highlight = 0f;
        look.Color = Green;
        Assert.Equal([look], Frame(batches, scene));
    }

    [Fact]
    public void The_shop_merges_into_squares_and_a_purchase_rebuilds_only_the_squares_of_the_lock_it_takes_away()
    {
        var game = MarketGame.WithCash(10f);
        var design = game.Design();
        var batches = NewBatches();
        var own = Frame(batches, game.Scene);
        var drawnBefore = MergedTriangles(batches).Count;

        // The room, the counter, the cabinets, the bins' gear and the locks: a couple of hundred looks in
        // meshes over many squares, so that a station camera draws only a few of them.
        var taken = Support.Kitchen.All(game.Scene).Count(o => o.ActiveInHierarchy && o.Get<Look>() is { Visible: true } l && l.Fixed) - own.Count(l => l.Fixed);
        Assert.True(taken > 150, $"{taken} looks merged");
        Assert.True(batches.Squares.Count > 20, $"{batches.Squares.Count} squares");
        // Nothing under a touch box is merged: what the pointer lights stays itself.
        var touchable = Support.Kitchen.All(game.Scene)
            .Where(o => o.ActiveInHierarchy && o.Get<Look>() is { Visible: true } && Ancestry(o).Any(a => a.Has<BoxCollider>()))
            .Select(o => o.Get<Look>()!)
            .ToList();
        Assert.NotEmpty(touchable);
        Assert.All(touchable, l => Assert.Contains(l, own));

        var tomatoLock = design.DomatesKilit!;
        var lockTriangles = Enumerable.Range(0, tomatoLock.ChildCount).Select(i => tomatoLock.GetChild(i).Get<Look>()).OfType<Look>().Sum(l => l.Mesh!.Indices.Length / 3);
        Assert.True(lockTriangles > 0);
        var untouched = Meshes(batches).Where(m => m.Max.X < tomatoLock.Position.X - 2f * FixedLooks.CellSize || m.Min.X > tomatoLock.Position.X + 2f * FixedLooks.CellSize).ToList();
        Assert.NotEmpty(untouched);
        var builds = batches.Builds;

        design.SatınAlma("Domates");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("albut");
        Assert.False(tomatoLock.ActiveSelf);
        Frame(batches, game.Scene);

        Assert.Equal(drawnBefore - lockTriangles, MergedTriangles(batches).Count);
        Assert.InRange(batches.Builds - builds, 1, 2);
        Assert.All(untouched, m => Assert.Contains(m, Meshes(batches)));

        // The merged objects are still there for the hand: a touch at the tomato bin takes a tomato.
        game.OpenShop();
        game.Station(1);
        Frame(batches, game.Scene);
        game.Use(game.Source("Domates"));
        Assert.StartsWith("Domates|", game.Hand().elimdekiObje, StringComparison.Ordinal);
    }

    [Fact]
    public void Steady_frames_of_the_shop_allocate_nothing_in_the_batches()
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 80f, 3));
        var batches = NewBatches();
        Frame(batches, game.Scene);
        var builds = batches.Builds;

        long allocated = 0;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var f = 0; f < 300; f++)
            {
                batches.BeginFrame();
                var roots = game.Scene.Roots;
                for (var i = 0; i < roots.Count; i++)
                {
                    Offer(batches, roots[i]);
                }

                batches.EndFrame();
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                break;
            }
        }

        Assert.Equal(0, allocated);
        Assert.Equal(builds, batches.Builds);
    }
}
