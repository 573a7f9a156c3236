using System.Numerics;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// A closed or open surface as plain triangles, counter-clockwise seen from the side that shows. The
/// kitchen's models are made of these, moved into place and merged per colour, so they shade flat like
/// the rest of the room. A round one knows how to make itself again with fewer segments, for where it is
/// small on screen.
/// </summary>
public sealed class Solid
{
    private readonly Func<int, Solid>? remake;
    private readonly Func<int, Solid>? flat;
    private readonly Func<float, int>? needs;
    private readonly Dictionary<(int, bool), Solid> coarser = new();
    private float radius = -1f;
    private float height = -1f;

    public Solid(Vector3[] points, int[] triangles)
    {
        Points = points;
        Triangles = triangles;
    }

    private Solid(Solid shape, int segments, Func<int, Solid> remake, Func<int, Solid>? flat, Func<float, int>? needs)
    {
        this.needs = needs;
        Points = shape.Points;
        Triangles = shape.Triangles;
        Segments = segments;
        this.remake = remake;
        this.flat = flat;
    }

    public Vector3[] Points { get; }

    public int[] Triangles { get; }

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>How many segments its round outline has; 0 for a shape that is not round.</summary>
    public int Segments { get; }

    /// <summary>How far its points reach from the vertical axis.</summary>
    public float Radius
    {
        get
        {
            if (radius < 0f)
            {
                var r = 0f;
                foreach (var p in Points)
                {
                    r = MathF.Max(r, (p.X * p.X) + (p.Z * p.Z));
                }

                radius = MathF.Sqrt(r);
            }

            return radius;
        }
    }

    /// <summary>How far its points reach from the lowest to the highest.</summary>
    public float Height
    {
        get
        {
            if (height < 0f)
            {
                var low = float.PositiveInfinity;
                var high = float.NegativeInfinity;
                foreach (var p in Points)
                {
                    low = MathF.Min(low, p.Y);
                    high = MathF.Max(high, p.Y);
                }

                height = Points.Length == 0 ? 0f : high - low;
            }

            return height;
        }
    }

    /// <summary>
    /// A round shape that <paramref name="remake"/> builds again for a given number of segments, and
    /// <paramref name="flat"/>, if given, for when it is squashed flat on screen, where its sides no longer
    /// show. <paramref name="needs"/> tells how many segments it needs at a number of pixels per unit of its
    /// own space (by default those of a circle of its radius).
    /// </summary>
    public static Solid Round(int segments, Func<int, Solid> remake, Func<int, Solid>? flat = null, Func<float, int>? needs = null) =>
        new(remake(segments), segments, remake, flat, needs);

    /// <summary>The fewest segments whose polygon strays less than half a pixel from a circle of this radius in pixels.</summary>
    public static int SegmentsFor(float pixelRadius)
    {
        if (pixelRadius <= 1f)
        {
            return 4;
        }

        var n = (int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - (0.5f / pixelRadius)));
        return Math.Max(4, n);
    }

    /// <summary>How many segments keep it within half a pixel of its full shape at <paramref name="pixelsPerUnit"/>.</summary>
    public int SegmentsNeeded(float pixelsPerUnit) => needs?.Invoke(pixelsPerUnit) ?? SegmentsFor(Radius * pixelsPerUnit);

    /// <summary>
    /// The same shape with at most <paramref name="segments"/> segments round, and in its flat form if
    /// <paramref name="flattened"/> and it has one (each made once); itself if that changes nothing.
    /// </summary>
    public Solid WithSegments(int segments, bool flattened = false)
    {
        flattened &= flat is not null;
        if (remake is null || (segments >= Segments && !flattened))
        {
            return this;
        }

        segments = Math.Min(segments, Segments);
        lock (coarser)
        {
            if (!coarser.TryGetValue((segments, flattened), out var s))
            {
                s = flattened ? flat!(segments) : remake(segments);
                coarser[(segments, flattened)] = s;
            }

            return s;
        }
    }
}
