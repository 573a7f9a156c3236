using System.Numerics;

namespace BurgerShop.Scenes.Shop;

/// <summary>Low-poly pendant lamps: a cord, a coloured shade and a glowing bulb under it.</summary>
public static class PendantLamps
{
    /// <summary>A lamp hanging from the ceiling above <paramref name="floorPoint"/>, its shade rim at <paramref name="rimHeight"/>.</summary>
    public static void Add(StaticBatch batch, Vector3 floorPoint, float rimHeight, bool mustard = true)
    {
        var top = ShopLayout.Height;
        var shade = batch["Lamp Shades", mustard ? ShopPalette.Mustard : ShopPalette.Mint];
        batch["Lamp Cords", ShopPalette.Cord].Box(new Vector3(floorPoint.X, (top + rimHeight + 0.3f) * 0.5f, floorPoint.Z), new Vector3(0.02f, top - rimHeight - 0.3f, 0.02f));
        shade.Frustum(new Vector3(floorPoint.X, rimHeight, floorPoint.Z), 0.24f, 0.07f, 0.3f, 10);

        // The glowing diffuser closes the shade from below, so the bulb reads from any side.
        var glow = batch["Lamp Bulbs", ShopPalette.Bulb, true];
        glow.Frustum(new Vector3(floorPoint.X, rimHeight - 0.012f, floorPoint.Z), 0.225f, 0.225f, 0.012f, 10);
        glow.Ball(new Vector3(floorPoint.X, rimHeight - 0.02f, floorPoint.Z), new Vector3(0.07f), 3, 8);
    }

    /// <summary>A flat glowing ceiling panel, for the kitchen.</summary>
    public static void Panel(StaticBatch batch, Vector3 floorPoint, Vector2 size)
    {
        batch["Lamp Bulbs", ShopPalette.Bulb, true].Box(new Vector3(floorPoint.X, ShopLayout.Height - 0.02f, floorPoint.Z), new Vector3(size.X, 0.03f, size.Y));
        batch["Lamp Rims", ShopPalette.SteelLight].Box(new Vector3(floorPoint.X, ShopLayout.Height - 0.01f, floorPoint.Z), new Vector3(size.X + 0.08f, 0.02f, size.Y + 0.08f));
    }
}
