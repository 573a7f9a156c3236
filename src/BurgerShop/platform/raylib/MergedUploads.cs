using System.Diagnostics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The GL side of the merged fixed looks: a square is built and uploaded the first time a camera sees it,
/// its arrays then let go on both sides (the GL buffers are all that drawing reads), built and uploaded
/// again after one of its looks was shown or hidden, and let go of when no camera saw it for a while, as
/// the mesh cache does with meshes made in code.
/// </summary>
internal sealed class MergedUploads : IDisposable
{
    private static readonly long UnusedFor = Stopwatch.Frequency * 10;
    private static readonly long SweepEvery = Stopwatch.Frequency * 2;

    private readonly Dictionary<FixedSquare, Uploaded> squares = new(ReferenceEqualityComparer.Instance);
    private long nextSweep;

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
            var built = looks.Build(square);
            for (var i = 0; i < built.Count; i++)
            {
                var m = built[i];
                entry.Meshes.Add((Upload(m), new MeshBounds((m.Min + m.Max) * 0.5f, (m.Max - m.Min) * 0.5f)));
            }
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

    private static unsafe Mesh Upload(MergedMesh m)
    {
        var n = m.Positions.Length;
        var mesh = new Mesh { VertexCount = n, TriangleCount = m.TriangleCount };
        mesh.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib_cs.Raylib.MemAlloc((uint)(n * 4));
        mesh.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(m.Indices.Length * sizeof(ushort)));
        for (var i = 0; i < n; i++)
        {
            var p = m.Positions[i];
            var q = m.Normals[i];
            var c = m.Colors[i];
            mesh.Vertices[(i * 3) + 0] = p.X;
            mesh.Vertices[(i * 3) + 1] = p.Y;
            mesh.Vertices[(i * 3) + 2] = p.Z;
            mesh.Normals[(i * 3) + 0] = q.X;
            mesh.Normals[(i * 3) + 1] = q.Y;
            mesh.Normals[(i * 3) + 2] = q.Z;
            mesh.Colors[(i * 4) + 0] = c.R;
            mesh.Colors[(i * 4) + 1] = c.G;
            mesh.Colors[(i * 4) + 2] = c.B;
            mesh.Colors[(i * 4) + 3] = c.A;
        }

        m.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, m.Indices.Length));
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        MeshCache.DropCpuCopy(ref mesh);
        m.Release();
        return mesh;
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
