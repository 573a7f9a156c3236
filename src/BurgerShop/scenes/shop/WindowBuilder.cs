using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>Frames, sills and panes for the window openings of a wall.</summary>
public static class WindowBuilder
{
    private const float Bar = 0.07f;

    /// <summary>
    /// A framed window in an opening of the wall that starts at <paramref name="start"/> and runs along
    /// <paramref name="along"/>; <paramref name="inward"/> points into the room.
    /// </summary>
    public static void Add(StaticBatch batch, Vector3 start, Vector3 along, Vector3 inward, WallFiller.Opening o, int panes)
    {
        var dir = Vector3.Normalize(along);
        var yaw = MathF.Atan2(-dir.Z, dir.X);
        var frame = batch["Window Frames", ShopPalette.WindowFrame];
        var sill = batch["Window Sills", ShopPalette.Trim];
        var glass = batch["Window Glass", ShopPalette.Glass];
        var depth = ShopLayout.WallThickness + 0.03f;
        Vector3 At(float u, float v) => start + (dir * u) + new Vector3(0f, v, 0f);
        var width = o.U1 - o.U0;
        var height = o.V1 - o.V0;
        var midU = (o.U0 + o.U1) * 0.5f;

        frame.Box(At(midU, o.V1 - (Bar * 0.5f)), new Vector3(width, Bar, depth), yaw);
        frame.Box(At(midU, o.V0 + (Bar * 0.5f)), new Vector3(width, Bar, depth), yaw);
        frame.Box(At(o.U0 + (Bar * 0.5f), (o.V0 + o.V1) * 0.5f), new Vector3(Bar, height, depth), yaw);
        frame.Box(At(o.U1 - (Bar * 0.5f), (o.V0 + o.V1) * 0.5f), new Vector3(Bar, height, depth), yaw);
        for (var i = 1; i < panes; i++)
        {
            var u = o.U0 + ((width * i) / panes);
            frame.Box(At(u, (o.V0 + o.V1) * 0.5f), new Vector3(Bar * 0.8f, height, depth * 0.8f), yaw);
        }

        // A transom bar a third of the way down, as shop fronts have.
        frame.Box(At(midU, o.V1 - (height * 0.28f)), new Vector3(width, Bar * 0.7f, depth * 0.8f), yaw);
        sill.Box(At(midU, o.V0 - 0.02f) + (inward * 0.08f), new Vector3(width + 0.16f, 0.05f, 0.18f), yaw);
        glass.Box(At(midU, (o.V0 + o.V1) * 0.5f), new Vector3(width - Bar, height - Bar, 0.012f), yaw);
    }
}
