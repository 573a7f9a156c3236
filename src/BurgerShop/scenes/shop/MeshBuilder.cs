using System.Numerics;
using System.Runtime.InteropServices;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Gathers many flat-shaded boxes, prisms and domes of one colour into a single mesh, so static room
/// parts cost one draw per colour instead of one per piece. Faces wind counter-clockwise seen from
/// outside, as the renderer culls back faces.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<ushort> indices = new();

    public bool IsEmpty => indices.Count == 0;

    public int VertexCount => vertices.Count;

    /// <summary>A flat triangle; its normal follows the winding.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-14f)
        {
            return;
        }

        n = Vector3.Normalize(n);
        var start = Reserve(3);
        Push(a, n);
        Push(b, n);
        Push(c, n);
        indices.Add(start);
        indices.Add((ushort)(start + 1));
        indices.Add((ushort)(start + 2));
    }

    /// <summary>A flat quad a-b-c-d, counter-clockwise seen from the side it faces.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-14f)
        {
            n = Vector3.Cross(c - a, d - a);
        }

        n = Vector3.Normalize(n);
        var start = Reserve(4);
        Push(a, n);
        Push(b, n);
        Push(c, n);
        Push(d, n);
        indices.Add(start);
        indices.Add((ushort)(start + 1));
        indices.Add((ushort)(start + 2));
        indices.Add(start);
        indices.Add((ushort)(start + 2));
        indices.Add((ushort)(start + 3));
    }

    /// <summary>An axis-aligned box given by its centre and size.</summary>
    public void Box(Vector3 center, Vector3 size) => Box(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center));

    /// <summary>A box turned about the vertical axis by <paramref name="yaw"/> radians.</summary>
    public void Box(Vector3 center, Vector3 size, float yaw) =>
        Box(Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(center));

    /// <summary>The unit cube centred on the origin, moved by <paramref name="m"/>.</summary>
    public void Box(Matrix4x4 m)
    {
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z) * 0.5f, m);
        var mirrored = m.GetDeterminant() < 0f;
        void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            if (mirrored)
            {
                Quad(d, c, b, a);
            }
            else
            {
                Quad(a, b, c, d);
            }
        }

        Face(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1));
        Face(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1));
        Face(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1));
        Face(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1));
        Face(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1));
        Face(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1));
    }

    /// <summary>
    /// An upright faceted prism or frustum standing on <paramref name="baseCenter"/>: radius
    /// <paramref name="bottom"/> at the base and <paramref name="top"/> at the top (0 makes a cone).
    /// </summary>
    public void Frustum(Vector3 baseCenter, float bottom, float top, float height, int sides, bool caps = true)
    {
        var up = baseCenter + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            var a0 = (MathF.Tau * i) / sides;
            var a1 = (MathF.Tau * (i + 1)) / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0, -MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, -MathF.Sin(a1));
            var b0 = baseCenter + (d0 * bottom);
            var b1 = baseCenter + (d1 * bottom);
            var t0 = up + (d0 * top);
            var t1 = up + (d1 * top);
            if (top <= 0f)
            {
                Triangle(b0, b1, up);
            }
            else
            {
                Quad(b0, b1, t1, t0);
            }

            if (caps)
            {
                if (top > 0f)
                {
                    Triangle(up, t0, t1);
                }

                if (bottom > 0f)
                {
                    Triangle(baseCenter, b1, b0);
                }
            }
        }
    }

    /// <summary>An upright faceted cylinder.</summary>
    public void Cylinder(Vector3 baseCenter, float radius, float height, int sides) =>
        Frustum(baseCenter, radius, radius, height, sides);

    /// <summary>A faceted ellipsoid: the low-poly ball used for leaves, clouds and bulbs.</summary>
    public void Ball(Vector3 center, Vector3 radii, int rings = 4, int segments = 7)
    {
        Vector3 P(int ring, int seg)
        {
            var polar = (MathF.PI * ring) / rings;
            var az = (MathF.Tau * seg) / segments;
            var s = MathF.Sin(polar);
            return center + (new Vector3(s * MathF.Cos(az), MathF.Cos(polar), -s * MathF.Sin(az)) * radii);
        }

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = P(r, s);
                var b = P(r + 1, s);
                var c = P(r + 1, s + 1);
                var d = P(r, s + 1);
                if (r == 0)
                {
                    Triangle(a, b, c);
                }
                else if (r == rings - 1)
                {
                    Triangle(a, b, d);
                }
                else
                {
                    Quad(a, b, c, d);
                }
            }
        }
    }

    /// <summary>The mesh of what was added; the same arrays as an earlier mesh of the same content (see <see cref="KeptMeshes"/>).</summary>
    public MeshData ToMesh() => KeptMeshes.Of(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(normals), CollectionsMarshal.AsSpan(indices));

    /// <summary>Empties the builder, keeping its room for the next mesh.</summary>
    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        indices.Clear();
    }

    /// <summary>The vertices it has room for without growing.</summary>
    internal int Capacity => vertices.Capacity;

    /// <summary>
    /// Leaves out the faces turned away from every one of <paramref name="eyes"/> (in this mesh's space), which
    /// a renderer that culls back faces never shows from any of them; the corners only they used go too.
    /// </summary>
    public void KeepFacing(IReadOnlyList<Vector3> eyes)
    {
        if (eyes.Count == 0 || indices.Count == 0)
        {
            return;
        }

        // Copies in pooled arrays, so a scene load that thins its batches leaves no garbage behind.
        var n = vertices.Count;
        var m = indices.Count;
        var oldVertices = System.Buffers.ArrayPool<Vector3>.Shared.Rent(n);
        var oldNormals = System.Buffers.ArrayPool<Vector3>.Shared.Rent(n);
        var oldIndices = System.Buffers.ArrayPool<ushort>.Shared.Rent(m);
        var remap = System.Buffers.ArrayPool<int>.Shared.Rent(n);
        vertices.CopyTo(oldVertices);
        normals.CopyTo(oldNormals);
        indices.CopyTo(oldIndices);
        remap.AsSpan(0, n).Fill(-1);
        vertices.Clear();
        normals.Clear();
        indices.Clear();
        for (var t = 0; t + 2 < m; t += 3)
        {
            var a = oldVertices[oldIndices[t]];
            var normal = Vector3.Cross(oldVertices[oldIndices[t + 1]] - a, oldVertices[oldIndices[t + 2]] - a);
            var seen = false;
            for (var e = 0; e < eyes.Count && !seen; e++)
            {
                // A hair of slack keeps faces seen edge-on.
                var to = eyes[e] - a;
                seen = Vector3.Dot(normal, to) > -1e-5f * normal.Length() * to.Length();
            }

            if (!seen)
            {
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                var v = oldIndices[t + k];
                if (remap[v] < 0)
                {
                    remap[v] = vertices.Count;
                    Push(oldVertices[v], oldNormals[v]);
                }

                indices.Add((ushort)remap[v]);
            }
        }

        System.Buffers.ArrayPool<Vector3>.Shared.Return(oldVertices);
        System.Buffers.ArrayPool<Vector3>.Shared.Return(oldNormals);
        System.Buffers.ArrayPool<ushort>.Shared.Return(oldIndices);
        System.Buffers.ArrayPool<int>.Shared.Return(remap);
    }

    private ushort Reserve(int count)
    {
        if (vertices.Count + count > ushort.MaxValue)
        {
            throw new InvalidOperationException("one mesh holds at most 65535 vertices; split the batch");
        }

        return (ushort)vertices.Count;
    }

    private void Push(Vector3 v, Vector3 n)
    {
        vertices.Add(v);
        normals.Add(n);
    }
}
