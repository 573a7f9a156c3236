using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The GL side of the merged fixed looks: each merged mesh uploaded once, its arrays then let go on both
/// sides (the GL buffers are all that drawing reads), and unloaded when a rebuild replaces it.
/// </summary>
internal sealed class MergedUploads : IDisposable
{
    private readonly Dictionary<MergedMesh, Mesh> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MergedMesh> current = new(ReferenceEqualityComparer.Instance);
    private readonly List<MergedMesh> gone = new();
    private readonly List<(Mesh Mesh, MeshBounds Bounds, bool Unlit)> drawn = new();

    /// <summary>The meshes to draw, in the order of <see cref="FixedLooks.Meshes"/>, with their world bounds.</summary>
    public IReadOnlyList<(Mesh Mesh, MeshBounds Bounds, bool Unlit)> Drawn => drawn;

    /// <summary>Uploads what is new and unloads what the last rebuild replaced; call when <see cref="FixedLooks.Changed"/>.</summary>
    public void Sync(FixedLooks looks)
    {
        current.Clear();
        drawn.Clear();
        var list = looks.Meshes;
        for (var i = 0; i < list.Count; i++)
        {
            var m = list[i];
            current.Add(m);
            if (!uploaded.TryGetValue(m, out var mesh))
            {
                mesh = Upload(m);
                uploaded.Add(m, mesh);
            }

            drawn.Add((mesh, new MeshBounds((m.Min + m.Max) * 0.5f, (m.Max - m.Min) * 0.5f), m.Unlit));
        }

        foreach (var m in uploaded.Keys)
        {
            if (!current.Contains(m))
            {
                gone.Add(m);
            }
        }

        foreach (var m in gone)
        {
            uploaded.Remove(m, out var mesh);
            Raylib_cs.Raylib.UnloadMesh(mesh);
        }

        gone.Clear();
        current.Clear();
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
        foreach (var mesh in uploaded.Values)
        {
            Raylib_cs.Raylib.UnloadMesh(mesh);
        }

        uploaded.Clear();
        drawn.Clear();
    }

    public void Dispose() => Clear();
}
