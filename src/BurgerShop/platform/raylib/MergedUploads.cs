using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The GL side of the merged fixed looks: a square is built and uploaded the first time a camera sees it,
/// its arrays then let go on both sides (the GL buffers are all that drawing reads), built and uploaded
/// again after one of its looks was shown or hidden, and let go of when no camera saw it for a while, as
/// the mesh cache does with meshes made in code.
/// </summary>
internal sealed class MergedUploads : IMergedMeshSink, IDisposable
{
    private static readonly long UnusedFor = Stopwatch.Frequency * 10;
    private static readonly long SweepEvery = Stopwatch.Frequency * 2;

    private readonly Dictionary<FixedSquare, Uploaded> squares = new(ReferenceEqualityComparer.Instance);
    private long nextSweep;
    private Uploaded? building;

    /// <summary>The square's meshes with their world bounds, built and uploaded now if the square changed.</summary>
    public List<(Mesh Mesh, MeshBounds Bounds)> Ready(FixedLooks looks, FixedSquare square, long now)
    {
        if (!squares.TryGetValue(square, out var entry))
        {
            entry = new Uploaded();
            squares.Add(square, entry);
        }

        if (square.Dirty)
        {
            Unload(entry);
            building = entry;
            looks.Build(square, this);
            building = null;
        }

        entry.LastSeen = now;
        return entry.Meshes;
    }

    /// <summary>Lets go of the squares no camera saw for <see cref="UnusedFor"/>; they are built again when seen.</summary>
    public void Sweep(FixedLooks looks, long now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + SweepEvery;
        foreach (var (square, entry) in squares)
        {
            if (entry.Meshes.Count > 0 && now - entry.LastSeen > UnusedFor)
            {
                Unload(entry);
                looks.Forget(square);
            }
        }
    }

    private static void Unload(Uploaded entry)
    {
        foreach (var (mesh, _) in entry.Meshes)
        {
            Raylib_cs.Raylib.UnloadMesh(mesh);
        }

        entry.Meshes.Clear();
    }

    /// <summary>Uploads one mesh of the square being built; raylib's copy of it is let go of at once.</summary>
    public unsafe void Add(bool unlit, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Rgba> colors, ReadOnlySpan<ushort> indices)
    {
        var n = positions.Length;
        var mesh = new Mesh { VertexCount = n, TriangleCount = indices.Length / 3 };
        mesh.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib_cs.Raylib.MemAlloc((uint)(n * 4));
        mesh.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(indices.Length * sizeof(ushort)));
        MemoryMarshal.Cast<Vector3, float>(positions).CopyTo(new Span<float>(mesh.Vertices, n * 3));
        MemoryMarshal.Cast<Vector3, float>(normals).CopyTo(new Span<float>(mesh.Normals, n * 3));
        MemoryMarshal.Cast<Rgba, byte>(colors).CopyTo(new Span<byte>(mesh.Colors, n * 4));
        indices.CopyTo(new Span<ushort>(mesh.Indices, indices.Length));
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        MeshCache.DropCpuCopy(ref mesh);
        building!.Meshes.Add((mesh, MeshBounds.Of(positions, Matrix4x4.Identity)));
    }

    /// <summary>Unloads every merged mesh, for a scene that is gone.</summary>
    public void Clear()
    {
        foreach (var entry in squares.Values)
        {
            Unload(entry);
        }

        squares.Clear();
    }

    public void Dispose() => Clear();

    private sealed class Uploaded
    {
        public List<(Mesh Mesh, MeshBounds Bounds)> Meshes { get; } = new();

        public long LastSeen { get; set; }
    }
}
