using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Which faces of a heap some station's eye can see. The camera only ever stands at the stations' eyes
/// (it jumps between them), so a face that is covered, from every one of them, by the pieces lying over
/// it never reaches the screen: the lower layers of a flat heap are mostly such faces. Each eye looks at
/// the heap through a grid of sample rays finer than a 1080-line window's pixels (<see cref="Oversample"/>
/// times); a face nearest along no ray, or within a hair of the nearest, from no eye is left out. Faces
/// turned away from an eye are skipped there, as the renderer culls them. An eye whose view, at the
/// field of view's height and any width a window may have, holds none of the heap is not asked.
/// </summary>
public static class HeapSight
{
    /// <summary>Sample rays per pixel of a 1080-line window along each side.</summary>
    public const float Oversample = 2f;

    // A face this close behind the nearest (relative to the distance) counts as seen: flush faces share a pixel.
    private const float Tie = 1e-4f;

    /// <summary>
    /// The meshes (in world space) with only the faces some eye sees; each view is an eye and the direction
    /// it looks in, <paramref name="fieldOfView"/> its vertical angle in degrees, <paramref name="samplesPerSlope"/>
    /// how many sample rays one unit of view-plane slope spans.
    /// </summary>
    public static List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> KeepSeen(
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, IReadOnlyList<(Vector3 Eye, Vector3 Forward)> views, float fieldOfView, float samplesPerSlope) =>
        KeepMarked(meshes, Seen(meshes, views, fieldOfView, samplesPerSlope));

    /// <summary>The meshes with only the faces marked (one mark per face of each, as <see cref="Seen"/> gives them); a mesh with none marked is left out.</summary>
    public static List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> KeepMarked(
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, bool[][] seen)
    {
        var kept = new List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)>(meshes.Count);
        for (var m = 0; m < meshes.Count; m++)
        {
            var mesh = Keep(meshes[m].Mesh, seen[m]);
            if (mesh is not null)
            {
                kept.Add((meshes[m].Name, meshes[m].Color, meshes[m].Unlit, mesh));
            }
        }

        return kept;
    }

    /// <summary>Which faces of each mesh some eye sees, as <see cref="KeepSeen"/> keeps them.</summary>
    public static bool[][] Seen(
        IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, IReadOnlyList<(Vector3 Eye, Vector3 Forward)> views, float fieldOfView, float samplesPerSlope)
    {
        var seen = new bool[meshes.Count][];
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (var m = 0; m < meshes.Count; m++)
        {
            seen[m] = new bool[meshes[m].Mesh.Indices.Length / 3];
            foreach (var v in meshes[m].Mesh.Vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
        }

        if (min.X > max.X)
        {
            foreach (var s in seen)
            {
                Array.Fill(s, true);
            }

            return seen;
        }

        var centre = (min + max) * 0.5f;
        var radius = Vector3.Distance(min, max) * 0.5f;
        var halfSlope = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var asked = new List<Vector3>(views.Count);
        foreach (var (eye, forward) in views)
        {
            if (InView(eye, Vector3.Normalize(forward), halfSlope, centre, radius))
            {
                asked.Add(eye);
            }
        }

        // The eyes only ever set marks, so they can look at once.
        Parallel.ForEach(asked, eye => Look(meshes, seen, eye, centre, radius, samplesPerSlope));
        return seen;
    }

    /// <summary>Whether a ball is within the view's height (its width depends on the window, so any width counts) and not behind it.</summary>
    internal static bool InView(Vector3 eye, Vector3 forward, float halfSlope, Vector3 centre, float radius)
    {
        var side = Vector3.Cross(forward, Vector3.UnitY);
        var right = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(right, forward);
        var d = centre - eye;
        var z = Vector3.Dot(d, forward);
        var y = Vector3.Dot(d, up);
        var margin = radius * MathF.Sqrt(1f + (halfSlope * halfSlope));
        return z > -radius && y - margin <= z * halfSlope && y + margin >= -z * halfSlope;
    }

    private static void Look(IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, bool[][] seen, Vector3 eye, Vector3 centre, float radius, float samplesPerSlope)
    {
        var toCentre = centre - eye;
        var distance = toCentre.Length();
        if (distance <= radius * 1.01f)
        {
            // An eye inside the heap's ball sees it all.
            foreach (var s in seen)
            {
                Array.Fill(s, true);
            }

            return;
        }

        var forward = toCentre / distance;
        var side = Vector3.Cross(forward, Vector3.UnitY);
        var right = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(right, forward);
        var reach = radius / MathF.Sqrt((distance * distance) - (radius * radius));
        var size = Math.Clamp((int)MathF.Ceiling(2f * reach * samplesPerSlope) + 1, 2, 4096);
        var scale = (size - 1) / (2f * reach);
        var nearest = new float[size * size];

        // First the nearest face along every ray (as 1/depth, so it interpolates across the screen), then which faces come within a hair of it.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var m = 0; m < meshes.Count; m++)
            {
                var mesh = meshes[m].Mesh;
                var v = mesh.Vertices;
                var idx = mesh.Indices;
                for (var t = 0; t * 3 < idx.Length; t++)
                {
                    if (pass == 1 && seen[m][t])
                    {
                        continue;
                    }

                    var a = Project(v[idx[t * 3]], eye, forward, right, up, reach, scale);
                    var b = Project(v[idx[(t * 3) + 1]], eye, forward, right, up, reach, scale);
                    var c = Project(v[idx[(t * 3) + 2]], eye, forward, right, up, reach, scale);
                    if (Raster(a, b, c, nearest, size, pass == 1))
                    {
                        seen[m][t] = true;
                    }
                }
            }
        }
    }

    /// <summary>The point on the sample grid (x, y) with its inverse depth (z).</summary>
    private static Vector3 Project(Vector3 p, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float reach, float scale)
    {
        var d = p - eye;
        var z = MathF.Max(1e-4f, Vector3.Dot(d, forward));
        return new Vector3(((Vector3.Dot(d, right) / z) + reach) * scale, ((Vector3.Dot(d, up) / z) + reach) * scale, 1f / z);
    }

    /// <summary>
    /// Fills the nearest buffer with the triangle (first pass) or tells whether it comes within a hair of the
    /// nearest at some sample (second pass). Back faces and faces no sample falls in do neither.
    /// </summary>
    private static bool Raster(Vector3 a, Vector3 b, Vector3 c, float[] nearest, int size, bool test)
    {
        var area = ((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y));
        if (area <= 0f)
        {
            return false;
        }

        var x0 = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.X, MathF.Min(b.X, c.X)) - 0.5f));
        var x1 = Math.Min(size - 1, (int)MathF.Floor(MathF.Max(a.X, MathF.Max(b.X, c.X)) - 0.5f));
        var y0 = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f));
        var y1 = Math.Min(size - 1, (int)MathF.Floor(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f));
        // Edge functions stepped along the rows: each is the weight of the corner opposite it, times the area.
        var inv = 1f / area;
        var sx = x0 + 0.5f;
        for (var y = y0; y <= y1; y++)
        {
            var py = y + 0.5f;
            var ea = ((b.X - sx) * (c.Y - py)) - ((c.X - sx) * (b.Y - py));
            var eb = ((c.X - sx) * (a.Y - py)) - ((a.X - sx) * (c.Y - py));
            var ec = ((a.X - sx) * (b.Y - py)) - ((b.X - sx) * (a.Y - py));
            float dA = b.Y - c.Y, dB = c.Y - a.Y, dC = a.Y - b.Y;
            var row = y * size;
            for (var x = x0; x <= x1; x++, ea += dA, eb += dB, ec += dC)
            {
                if (ea < 0f || eb < 0f || ec < 0f)
                {
                    continue;
                }

                var w = ((ea * a.Z) + (eb * b.Z) + (ec * c.Z)) * inv;
                ref var n = ref nearest[row + x];
                if (!test)
                {
                    n = MathF.Max(n, w);
                }
                else if (w >= n * (1f - Tie))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The mesh with only the faces marked; null when none is.</summary>
    private static MeshData? Keep(MeshData mesh, bool[] seen)
    {
        var count = 0;
        foreach (var s in seen)
        {
            count += s ? 1 : 0;
        }

        if (count == seen.Length)
        {
            return mesh;
        }

        if (count == 0)
        {
            return null;
        }

        // Each face has its own three corners (flat shading), so keeping a face keeps its corners.
        var vertices = new List<Vector3>(count * 3);
        var normals = new List<Vector3>(count * 3);
        var indices = new ushort[count * 3];
        var k = 0;
        for (var t = 0; t < seen.Length; t++)
        {
            if (!seen[t])
            {
                continue;
            }

            for (var j = 0; j < 3; j++)
            {
                var i = mesh.Indices[(t * 3) + j];
                indices[k++] = (ushort)vertices.Count;
                vertices.Add(mesh.Vertices[i]);
                normals.Add(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
            }
        }

        return new MeshData([.. vertices], [.. normals], indices);
    }
}
