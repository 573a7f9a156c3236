using System.Numerics;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform;

/// <summary>
/// Merges the looks a scene marks <see cref="Look.Fixed"/> into a few large meshes, one per square of the
/// floor plan (<see cref="CellSize"/> on a side near the origin, larger far out) and surface state, colours
/// in the vertices, so the room costs fewer draws and a camera still skips the squares it does not see. A
/// look's triangles go to the square their centre lies over, so a long counter spreads over the squares it
/// crosses. The renderer offers every shown look each frame (<see cref="Take"/>) and asks for a square's
/// meshes when a camera sees it (<see cref="Build"/>): a square is built when first seen and again only
/// after one of its looks was shown, hidden or left, or after the renderer let it go
/// (<see cref="Forget"/>). The objects stay in the scene as they are: touches and ray casts never see this.
/// <para>
/// Not merged, and drawn as themselves: looks not marked fixed, see-through ones, the round primitives
/// (drawn with as many segments as their size on screen needs, which one merged size cannot follow),
/// looks of many triangles (see <see cref="MostIndices"/>), looks with a coarser mesh for far away, and anything under a touch box, which glows
/// when the pointer rests on it. A fixed look that turns out to move, change or glow leaves its square
/// for good.
/// </para>
/// </summary>
public sealed class FixedLooks
{
    public const float CellSize = 1.5f;

    /// <summary>
    /// How far from the origin, along x and along z, the squares are <see cref="CellSize"/>; beyond, where
    /// only scenery far from every camera stands (a street, the sky), they are <see cref="FarCellSize"/>.
    /// </summary>
    public const float NearReach = 6f;

    public const float FarCellSize = 16f;

    /// <summary>
    /// A look of more triangles than this is drawn as itself: it costs one draw either way, and merged it
    /// would be drawn whenever any corner of its square is seen, while alone its own bounds cull it.
    /// </summary>
    public const int MostIndices = 1200;

    // Far squares are numbered apart from the near ones.
    private const int FarSquares = 1 << 20;

    /// <summary>
    /// The vertices of one merged mesh at most (16-bit indices would allow 65535): the lists a square is
    /// built in are kept, and at this size they stay small.
    /// </summary>
    private const int MaxVertices = 16384;

    private readonly Func<Shape, MeshData?> shapes;
    private readonly Dictionary<Look, Member> members = new(ReferenceEqualityComparer.Instance);
    private readonly List<Member> order = new();
    private readonly Dictionary<(int X, int Z, bool Unlit), FixedSquare> cells = new();
    private readonly List<FixedSquare> cellOrder = new();
    private readonly List<(int X, int Z)> scratchCells = new();

    // What the squares are built in, kept so that a build leaves no garbage behind.
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Rgba> colors = new();
    private readonly List<ushort> indices = new();
    private Vector3[] world = new Vector3[256];
    private int[] remap = new int[256];
    private int frame;

    /// <param name="shapes">The geometry a primitive shape draws with, in its look's space; null for one that is never merged.</param>
    public FixedLooks(Func<Shape, MeshData?> shapes) => this.shapes = shapes;

    /// <summary>The squares, in the order their first look was seen.</summary>
    public IReadOnlyList<FixedSquare> Squares => cellOrder;

    /// <summary>
    /// Where the camera can ever stand (<see cref="Scene.Viewpoints"/>): a face turned away from every one
    /// of them is culled by the renderer wherever the camera is, so it is left out of the merged meshes.
    /// Empty keeps every face.
    /// </summary>
    public IReadOnlyList<Vector3> Viewpoints { get; set; } = [];

    /// <summary>How many times a square was built, since the start.</summary>
    public int Builds { get; private set; }

    public void BeginFrame() => frame++;

    /// <summary>
    /// Offers a shown look at its place this frame. True when a merged mesh draws it, so the caller draws
    /// nothing for it; false when the caller draws it as itself.
    /// </summary>
    public bool Take(Look look, in Matrix4x4 placed)
    {
        if (!members.TryGetValue(look, out var m))
        {
            m = Join(look, placed);
        }

        if (m.Excluded)
        {
            return false;
        }

        if (m.World != placed || look.Highlight != 0f || !look.Fixed || look.Color != m.Color || look.Unlit != m.Unlit
            || look.Shape != m.Shape || !ReferenceEquals(look.Mesh, m.Mesh))
        {
            m.Excluded = true;
            if (m.InBatch)
            {
                m.InBatch = false;
                MarkDirty(m);
            }

            return false;
        }

        if (!m.InBatch)
        {
            m.InBatch = true;
            MarkDirty(m);
        }

        m.Seen = frame;
        return true;
    }

    /// <summary>Lets the looks not offered this frame leave their squares.</summary>
    public void EndFrame()
    {
        for (var i = 0; i < order.Count; i++)
        {
            var m = order[i];
            if (m.InBatch && m.Seen != frame)
            {
                m.InBatch = false;
                MarkDirty(m);
            }
        }
    }

    /// <summary>Builds the square's meshes into <paramref name="sink"/>, as its looks are now.</summary>
    public void Build(FixedSquare square, IMergedMeshSink sink)
    {
        Builds++;
        square.Dirty = false;
        var (positions, normals, colors, indices) = (this.positions, this.normals, this.colors, this.indices);
        foreach (var m in square.Members)
        {
            if (!m.InBatch || m.Excluded)
            {
                continue;
            }

            var data = Geometry(m.Look)!;
            Place(data, m.World);
            Matrix4x4.Invert(m.World, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var n = data.Vertices.Length;
            if (remap.Length < n)
            {
                remap = new int[Math.Max(n, remap.Length * 2)];
            }

            remap.AsSpan(0, n).Fill(-1);
            for (var t = 0; t + 2 < data.Indices.Length; t += 3)
            {
                if (CellOf(data.Indices, t) != (square.X, square.Z) || !FacesAViewpoint(data.Indices, t))
                {
                    continue;
                }

                if (positions.Count + 3 > MaxVertices)
                {
                    Flush(square, sink);
                    remap.AsSpan(0, n).Fill(-1);
                }

                for (var k = 0; k < 3; k++)
                {
                    var v = data.Indices[t + k];
                    if (remap[v] < 0)
                    {
                        remap[v] = positions.Count;
                        positions.Add(world[v]);
                        var normal = v < data.Normals.Length ? data.Normals[v] : Vector3.UnitY;
                        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)));
                        colors.Add(m.Color);
                    }

                    indices.Add((ushort)remap[v]);
                }
            }
        }

        Flush(square, sink);
    }

    /// <summary>Marks a square to be built again (the renderer let go of its meshes, as no camera saw it for a while).</summary>
    public void Forget(FixedSquare square) => square.Dirty = true;

    /// <summary>Forgets every look and mesh, for a scene that is gone.</summary>
    public void Clear()
    {
        members.Clear();
        order.Clear();
        cells.Clear();
        cellOrder.Clear();
    }

    private Member Join(Look look, in Matrix4x4 placed)
    {
        var m = new Member(look, placed);
        members.Add(look, m);
        var data = Geometry(look);
        m.Excluded = !look.Fixed || look.Coarse is not null || look.Color.A < 255 || look.Highlight != 0f || data is null || data.Indices.Length == 0 || data.Indices.Length > MostIndices || UnderTouchBox(look.Object);
        if (m.Excluded)
        {
            return m;
        }

        order.Add(m);
        Place(data!, placed);
        scratchCells.Clear();
        for (var t = 0; t + 2 < data!.Indices.Length; t += 3)
        {
            var c = CellOf(data.Indices, t);
            if (!scratchCells.Contains(c))
            {
                scratchCells.Add(c);
            }
        }

        m.Cells = new FixedSquare[scratchCells.Count];
        for (var i = 0; i < scratchCells.Count; i++)
        {
            var key = (scratchCells[i].X, scratchCells[i].Z, look.Unlit);
            if (!cells.TryGetValue(key, out var cell))
            {
                cell = new FixedSquare(key.X, key.Z, look.Unlit);
                cells.Add(key, cell);
                cellOrder.Add(cell);
            }

            cell.Members.Add(m);
            m.Cells[i] = cell;
        }

        // The squares' bounds hold every triangle that may ever be drawn in them, shown or not.
        for (var t = 0; t + 2 < data.Indices.Length; t += 3)
        {
            var c = CellOf(data.Indices, t);
            var cell = cells[(c.X, c.Z, look.Unlit)];
            for (var k = 0; k < 3; k++)
            {
                cell.Grow(world[data.Indices[t + k]]);
            }
        }

        return m;
    }

    private static bool UnderTouchBox(SceneObject? o)
    {
        for (; o is not null; o = o.Parent)
        {
            if (o.Has<BoxCollider>())
            {
                return true;
            }
        }

        return false;
    }

    private MeshData? Geometry(Look look) =>
        look.Shape == Shape.Custom ? look.Mesh ?? shapes(Shape.Box) : shapes(look.Shape);

    private void MarkDirty(Member m)
    {
        foreach (var cell in m.Cells)
        {
            cell.Dirty = true;
        }
    }

    /// <summary>Carries the look's vertices to the world, into <see cref="world"/>.</summary>
    private void Place(MeshData data, in Matrix4x4 placed)
    {
        var n = data.Vertices.Length;
        if (world.Length < n)
        {
            world = new Vector3[Math.Max(n, world.Length * 2)];
        }

        for (var i = 0; i < n; i++)
        {
            world[i] = Vector3.Transform(data.Vertices[i], placed);
        }
    }

    /// <summary>Whether some viewpoint sees the front of the triangle (as placed in <see cref="world"/>); true with none given.</summary>
    private bool FacesAViewpoint(ushort[] indices, int t)
    {
        if (Viewpoints.Count == 0)
        {
            return true;
        }

        var a = world[indices[t]];
        var normal = Vector3.Cross(world[indices[t + 1]] - a, world[indices[t + 2]] - a);
        for (var i = 0; i < Viewpoints.Count; i++)
        {
            // A hair of slack keeps faces seen edge-on.
            var to = Viewpoints[i] - a;
            if (Vector3.Dot(normal, to) > -1e-5f * normal.Length() * to.Length())
            {
                return true;
            }
        }

        return false;
    }

    private (int X, int Z) CellOf(ushort[] indices, int t)
    {
        var centre = (world[indices[t]] + world[indices[t + 1]] + world[indices[t + 2]]) / 3f;
        if (MathF.Abs(centre.X) <= NearReach && MathF.Abs(centre.Z) <= NearReach)
        {
            return ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
        }

        return (FarSquares + (int)MathF.Floor(centre.X / FarCellSize), (int)MathF.Floor(centre.Z / FarCellSize));
    }

    private void Flush(FixedSquare square, IMergedMeshSink sink)
    {
        if (indices.Count > 0)
        {
            sink.Add(square.Unlit, CollectionsMarshal.AsSpan(positions), CollectionsMarshal.AsSpan(normals), CollectionsMarshal.AsSpan(colors), CollectionsMarshal.AsSpan(indices));
        }

        positions.Clear();
        normals.Clear();
        colors.Clear();
        indices.Clear();
    }

    internal sealed class Member(Look look, Matrix4x4 world)
    {
        public Look Look { get; } = look;

        public Matrix4x4 World { get; } = world;

        public Rgba Color { get; } = look.Color;

        public bool Unlit { get; } = look.Unlit;

        public Shape Shape { get; } = look.Shape;

        public MeshData? Mesh { get; } = look.Mesh;

        public FixedSquare[] Cells { get; set; } = [];

        public int Seen { get; set; }

        public bool InBatch { get; set; }

        public bool Excluded { get; set; }
    }
}
