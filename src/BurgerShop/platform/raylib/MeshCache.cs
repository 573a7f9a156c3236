using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The GPU meshes of the primitive shapes, each normalised to sit centred in a unit cube, and of meshes
/// made in code, uploaded the first time a camera sees them. Once uploaded, the positions and normals live in the GL buffers
/// only: drawing reads nothing else, and with a software GL a copy kept here doubles them. Meshes made in
/// code come and go with the scenes and the customers, each a new one; a mesh not drawn for a while is
/// let go (and uploaded again should it be drawn again), or every scene ever built would stay in memory.
/// Many of them are equal (every customer, every tray builds its own): those share one upload.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private static readonly long UnusedFor = Stopwatch.Frequency * 10;
    private static readonly long SweepEvery = Stopwatch.Frequency * 2;

    private readonly Mesh[] primitives = new Mesh[(int)Shape.Custom];
    private readonly Matrix4x4[] offsets = new Matrix4x4[(int)Shape.Custom];
    private readonly MeshBounds[] primitiveBounds = new MeshBounds[(int)Shape.Custom];

    // The flat shapes' vertices as data, for merging fixed looks: the same triangles the GPU draws.
    private readonly MeshData?[] flatShapes = new MeshData?[(int)Shape.Custom];

    // Round shapes also come with fewer segments, for when they are small on screen: each level with the
    // on-screen radius, in pixels, up to which its outline stays within half a pixel of the true curve.
    private readonly Mesh[] coarse = new Mesh[(int)Shape.Custom];
    private readonly Mesh[] middle = new Mesh[(int)Shape.Custom];
    private readonly float[] coarseUpTo = new float[(int)Shape.Custom];
    private readonly float[] middleUpTo = new float[(int)Shape.Custom];
    private readonly Dictionary<MeshData, (Mesh Mesh, long LastDrawn, MeshBounds Bounds)> custom = new(ReferenceEqualityComparer.Instance);

    // Each upload with how many of the cached meshes draw with it, found by content.
    private readonly Dictionary<MeshData, (Mesh Mesh, int Users)> uploads = new(MeshContent.Instance);
    private readonly List<MeshData> stale = new(64);
    private long nextSweep;

    public MeshCache()
    {
        primitives[(int)Shape.Box] = Raylib_cs.Raylib.GenMeshCube(1, 1, 1);
        primitives[(int)Shape.Sphere] = Raylib_cs.Raylib.GenMeshSphere(0.5f, 10, 14);
        primitives[(int)Shape.Cylinder] = Raylib_cs.Raylib.GenMeshCylinder(0.5f, 1f, 18);
        primitives[(int)Shape.Cone] = Raylib_cs.Raylib.GenMeshCone(0.5f, 1f, 18);
        primitives[(int)Shape.Torus] = Raylib_cs.Raylib.GenMeshTorus(0.3f, 0.8f, 18, 12);
        primitives[(int)Shape.HemiSphere] = Raylib_cs.Raylib.GenMeshHemiSphere(0.5f, 8, 14);
        primitives[(int)Shape.Plane] = Raylib_cs.Raylib.GenMeshPlane(1, 1, 1, 1);
        Levels(Shape.Sphere, Raylib_cs.Raylib.GenMeshSphere(0.5f, 5, 7), 7, Raylib_cs.Raylib.GenMeshSphere(0.5f, 7, 10), 10);
        Levels(Shape.Cylinder, Raylib_cs.Raylib.GenMeshCylinder(0.5f, 1f, 8), 8, Raylib_cs.Raylib.GenMeshCylinder(0.5f, 1f, 12), 12);
        Levels(Shape.Cone, Raylib_cs.Raylib.GenMeshCone(0.5f, 1f, 8), 8, Raylib_cs.Raylib.GenMeshCone(0.5f, 1f, 12), 12);
        Levels(Shape.Torus, Raylib_cs.Raylib.GenMeshTorus(0.3f, 0.8f, 8, 6), 8, Raylib_cs.Raylib.GenMeshTorus(0.3f, 0.8f, 12, 8), 12);
        Levels(Shape.HemiSphere, Raylib_cs.Raylib.GenMeshHemiSphere(0.5f, 4, 7), 7, Raylib_cs.Raylib.GenMeshHemiSphere(0.5f, 6, 10), 10);
        foreach (var shape in new[] { Shape.Box, Shape.Plane })
        {
            coarse[(int)shape] = primitives[(int)shape];
            middle[(int)shape] = primitives[(int)shape];
        }

        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = Matrix4x4.Identity;
        }

        // raylib builds these standing on y = 0; ours are centred.
        offsets[(int)Shape.Cylinder] = Matrix4x4.CreateTranslation(0, -0.5f, 0);
        offsets[(int)Shape.Cone] = Matrix4x4.CreateTranslation(0, -0.5f, 0);
        offsets[(int)Shape.HemiSphere] = Matrix4x4.CreateTranslation(0, -0.25f, 0);
        offsets[(int)Shape.Torus] = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        flatShapes[(int)Shape.Box] = DataOf(primitives[(int)Shape.Box]);
        flatShapes[(int)Shape.Plane] = DataOf(primitives[(int)Shape.Plane]);
        for (var i = 0; i < primitives.Length; i++)
        {
            primitiveBounds[i] = BoundsOf(primitives[i], offsets[i]);
            DropCpuCopy(ref primitives[i]);
        }
    }

    private void Levels(Shape shape, Mesh coarseMesh, int coarseSegments, Mesh middleMesh, int middleSegments)
    {
        DropCpuCopy(ref coarseMesh);
        DropCpuCopy(ref middleMesh);
        coarse[(int)shape] = coarseMesh;
        middle[(int)shape] = middleMesh;
        coarseUpTo[(int)shape] = RadiusWithinHalfAPixel(coarseSegments);
        middleUpTo[(int)shape] = RadiusWithinHalfAPixel(middleSegments);
    }

    /// <summary>The largest radius at which a circle of this many segments strays less than half a pixel from round.</summary>
    private static float RadiusWithinHalfAPixel(int segments) => 0.5f / (1f - MathF.Cos(MathF.PI / segments));

    /// <summary>A primitive with as many segments as its size on screen needs (its radius in pixels).</summary>
    public Mesh Fitted(Shape shape, float pixelRadius)
    {
        var i = (int)shape;
        return pixelRadius <= coarseUpTo[i] ? coarse[i] : pixelRadius <= middleUpTo[i] ? middle[i] : primitives[i];
    }

    /// <summary>
    /// The geometry of a shape that fixed looks are merged with: the box and the plane, which have one
    /// tessellation; null for the round ones, whose segments follow their size on screen.
    /// </summary>
    public MeshData? FlatShape(Shape shape) => shape < Shape.Custom ? flatShapes[(int)shape] : null;

    private static unsafe MeshData DataOf(in Mesh mesh)
    {
        var vertices = new Vector3[mesh.VertexCount];
        var normals = new Vector3[mesh.VertexCount];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = new Vector3(mesh.Vertices[i * 3], mesh.Vertices[(i * 3) + 1], mesh.Vertices[(i * 3) + 2]);
            normals[i] = new Vector3(mesh.Normals[i * 3], mesh.Normals[(i * 3) + 1], mesh.Normals[(i * 3) + 2]);
        }

        var indices = new ushort[mesh.Indices is null ? mesh.VertexCount : mesh.TriangleCount * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = mesh.Indices is null ? (ushort)i : mesh.Indices[i];
        }

        return new MeshData(vertices, normals, indices);
    }

    private static unsafe MeshBounds BoundsOf(Mesh mesh, Matrix4x4 offset) =>
        MeshBounds.Of(new ReadOnlySpan<Vector3>(mesh.Vertices, mesh.VertexCount), offset);

    /// <summary>
    /// The bounds of a look in the object's space (the offset applied) and what places its mesh there. A mesh
    /// made in code is not uploaded for this: the bounds tell whether it is seen, and one that no camera
    /// sees (a room behind the station camera, a cabinet's contents) never takes GL memory.
    /// </summary>
    public MeshBounds Bounds(Look look, out Matrix4x4 offset)
    {
        if (look.Shape == Shape.Custom)
        {
            offset = Matrix4x4.Identity;
            return look.Mesh is null ? primitiveBounds[(int)Shape.Box] : Entry(look.Mesh).Bounds;
        }

        offset = offsets[(int)look.Shape];
        return primitiveBounds[(int)look.Shape];
    }

    /// <summary>The mesh of a look, uploaded if it was not yet, and what places it in the object's space.</summary>
    public Mesh Get(Look look, out Matrix4x4 offset)
    {
        if (look.Shape == Shape.Custom)
        {
            offset = Matrix4x4.Identity;
            return look.Mesh is null ? primitives[(int)Shape.Box] : Uploaded(look.Mesh);
        }

        offset = offsets[(int)look.Shape];
        return primitives[(int)look.Shape];
    }

    /// <summary>A mesh made in code, uploaded if it was not yet.</summary>
    public Mesh Get(MeshData data) => Uploaded(data);

    /// <summary>The cache entry of a mesh made in code, made on first sight, with its bounds but no upload yet.</summary>
    private ref (Mesh Mesh, long LastDrawn, MeshBounds Bounds) Entry(MeshData data)
    {
        var now = Stopwatch.GetTimestamp();
        if (now >= nextSweep)
        {
            Sweep(now);
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(custom, data, out var known);
        if (!known)
        {
            entry.Bounds = MeshBounds.Of(data.Vertices, Matrix4x4.Identity);
        }

        entry.LastDrawn = now;
        return ref entry;
    }

    private Mesh Uploaded(MeshData data)
    {
        ref var entry = ref Entry(data);
        if (entry.Mesh.VaoId == 0)
        {
            ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, data, out var uploaded);
            if (!uploaded)
            {
                upload.Mesh = UploadMesh(data);
            }

            upload.Users++;
            entry.Mesh = upload.Mesh;
        }

        return entry.Mesh;
    }

    /// <summary>Unloads every mesh made in code, for a scene that is gone: its meshes are its own.</summary>
    public void ForgetCustom()
    {
        foreach (var (m, _) in uploads.Values)
        {
            Raylib_cs.Raylib.UnloadMesh(m);
        }

        uploads.Clear();
        custom.Clear();
    }

    /// <summary>Unloads the meshes made in code whose objects were not shown for <see cref="UnusedFor"/>.</summary>
    internal void Sweep(long now)
    {
        nextSweep = now + SweepEvery;
        foreach (var (data, entry) in custom)
        {
            if (now - entry.LastDrawn > UnusedFor)
            {
                stale.Add(data);
            }
        }

        foreach (var data in stale)
        {
            custom.Remove(data, out var entry);
            if (entry.Mesh.VaoId == 0)
            {
                continue;
            }

            ref var upload = ref CollectionsMarshal.GetValueRefOrNullRef(uploads, data);
            if (--upload.Users == 0)
            {
                Raylib_cs.Raylib.UnloadMesh(upload.Mesh);
                uploads.Remove(data);
            }
        }

        stale.Clear();
    }

    private static unsafe Mesh UploadMesh(MeshData data)
    {
        var mesh = new Mesh { VertexCount = data.Vertices.Length, TriangleCount = data.Indices.Length / 3 };
        mesh.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(data.Vertices.Length * 3 * sizeof(float)));
        // One normal per vertex, made up where the data has fewer.
        mesh.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(data.Vertices.Length * 3 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(data.Indices.Length * sizeof(ushort)));
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            mesh.Vertices[(i * 3) + 0] = data.Vertices[i].X;
            mesh.Vertices[(i * 3) + 1] = data.Vertices[i].Y;
            mesh.Vertices[(i * 3) + 2] = data.Vertices[i].Z;
            var n = i < data.Normals.Length ? data.Normals[i] : Vector3.UnitY;
            mesh.Normals[(i * 3) + 0] = n.X;
            mesh.Normals[(i * 3) + 1] = n.Y;
            mesh.Normals[(i * 3) + 2] = n.Z;
        }

        for (var i = 0; i < data.Indices.Length; i++)
        {
            mesh.Indices[i] = data.Indices[i];
        }

        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        DropCpuCopy(ref mesh);
        return mesh;
    }

    /// <summary>
    /// Frees the CPU side of an uploaded mesh except the indices: raylib draws with the element buffer only
    /// while that pointer is set. UnloadMesh skips what is gone.
    /// </summary>
    internal static unsafe void DropCpuCopy(ref Mesh mesh)
    {
        if (mesh.VaoId == 0)
        {
            return;
        }

        Raylib_cs.Raylib.MemFree(mesh.Vertices);
        Raylib_cs.Raylib.MemFree(mesh.Normals);
        Raylib_cs.Raylib.MemFree(mesh.TexCoords);
        Raylib_cs.Raylib.MemFree(mesh.Tangents);
        Raylib_cs.Raylib.MemFree(mesh.Colors);
        mesh.Colors = null;
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Tangents = null;
    }

    public void Dispose()
    {
        foreach (var m in primitives)
        {
            Raylib_cs.Raylib.UnloadMesh(m);
        }

        foreach (var shape in new[] { Shape.Sphere, Shape.Cylinder, Shape.Cone, Shape.Torus, Shape.HemiSphere })
        {
            Raylib_cs.Raylib.UnloadMesh(coarse[(int)shape]);
            Raylib_cs.Raylib.UnloadMesh(middle[(int)shape]);
        }

        ForgetCustom();
    }
}
