using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// A closed or open surface as plain triangles, counter-clockwise seen from the side that shows. The
/// kitchen's models are made of these, moved into place and merged per colour, so they shade flat like
/// the rest of the room.
/// </summary>
public sealed class Solid
{
    public Solid(Vector3[] points, int[] triangles)
    {
        Points = points;
        Triangles = triangles;
    }

    public Vector3[] Points { get; }

    public int[] Triangles { get; }

    public int TriangleCount => Triangles.Length / 3;
}
