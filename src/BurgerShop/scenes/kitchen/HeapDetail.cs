using System.Numerics;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The detail a bin's heap needs where it is seen: each round piece gets as many segments as keep its
/// outline within half a pixel of the full shape's from the nearest station's eye (one squashed under two
/// pixels of height loses the sides that no longer show), and the faces turned
/// to the pan's floor are left out, since every camera looks down into the bins.
/// </summary>
public static class HeapDetail
{
    /// <summary>The window height the detail is made for: up to it, no outline strays by half a pixel.</summary>
    public const float WindowLines = 1080f;

    /// <summary>A face whose normal points further down than this is never seen from above the rails.</summary>
    public const float HiddenBelow = -0.8f;

    /// <summary>How many pixels a metre spans at <paramref name="point"/> (in the world), seen from the nearest station's eye.</summary>
    public static float PixelsPerMetreAt(Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < ShopLayout.StationCount; i++)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(StationBuilder.Pose(i).Eye, point));
        }

        return WindowLines / (2f * MathF.Tan(StationBuilder.FieldOfView * MathF.PI / 360f) * nearest);
    }

    /// <summary>The heap with each round piece at the segments its size on screen needs, at <paramref name="pixelsPerMetre"/>.</summary>
    public static ItemModel Fit(ItemModel heap, float pixelsPerMetre)
    {
        var fitted = new ItemModel();
        foreach (var p in heap.Parts)
        {
            var solid = p.Solid;
            if (solid.Segments > 0)
            {
                var m = p.Transform;
                var across = MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
                var tall = new Vector3(m.M21, m.M22, m.M23).Length() * solid.Height * pixelsPerMetre;
                solid = solid.WithSegments(solid.SegmentsNeeded(across * pixelsPerMetre), tall < 2f);
            }

            fitted.Add(solid, p.Color, p.Transform);
        }

        return fitted;
    }
}
