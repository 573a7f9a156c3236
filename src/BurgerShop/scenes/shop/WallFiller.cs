/*
 * Cuts a wall into vertical strips at the sides of its openings, then stacks boxes in each strip
 * from bottom to top, skipping the openings. Fill finds the strips and gaps, and Piece adds one
 * box to the caller's mesh.
 */
using System.Numerics;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Fills a straight wall with boxes around its openings (doors, windows). A wall runs from a start
/// point along a horizontal direction; openings are given in metres along it (u) and up (v).
/// </summary>
public static class WallFiller
{
    /// <summary>
    /// Heights count from the start point's y, not from the wall's bottom.
    /// </summary>
    public readonly record struct Opening(float U0, float U1, float V0, float V1);

    public static void Fill(MeshBuilder mesh, Vector3 start, Vector3 along, float length, float bottom, float top, float thickness, params Opening[] openings)
    {
        var dir = Vector3.Normalize(along);
        // Turns the box's local x axis onto the wall's direction.
        var yaw = MathF.Atan2(-dir.Z, dir.X);
        var cuts = new SortedSet<float> { 0f, length };
        foreach (var o in openings)
        {
            cuts.Add(Math.Clamp(o.U0, 0f, length));
            cuts.Add(Math.Clamp(o.U1, 0f, length));
        }

        var edges = cuts.ToArray();
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var a = edges[i];
            var b = edges[i + 1];
            if (b - a < 1e-4f)
            {
                continue;
            }

            var mid = (a + b) * 0.5f;
            // No opening starts or ends inside a strip, so testing its middle is enough.
            var holes = openings.Where(o => o.U0 < mid && o.U1 > mid).OrderBy(o => o.V0).ToList();
            var v = bottom;
            foreach (var h in holes)
            {
                Piece(mesh, start, dir, yaw, a, b, v, MathF.Max(v, h.V0), thickness);
                // Max keeps v from moving down when openings overlap. A window from 1 to 2.2 in a
                // 3 m wall leaves boxes 0 to 1 and 2.2 to 3.
                v = MathF.Max(v, h.V1);
            }

            Piece(mesh, start, dir, yaw, a, b, v, top, thickness);
        }
    }

    private static void Piece(MeshBuilder mesh, Vector3 start, Vector3 dir, float yaw, float u0, float u1, float v0, float v1, float thickness)
    {
        // A door starting at the wall's bottom leaves nothing beneath it, so no box is added.
        if (v1 - v0 < 1e-4f)
        {
            return;
        }

        var center = start + (dir * ((u0 + u1) * 0.5f)) + new Vector3(0f, (v0 + v1) * 0.5f, 0f);
        mesh.Box(center, new Vector3(u1 - u0, v1 - v0, thickness), yaw);
    }
}
