using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>Printed bands on the tapered paper things (cups, cones, boats), following the wall's slope.</summary>
public static class CupBands
{
    /// <summary>
    /// A band hugging the outside of a <see cref="Solids.Cup"/> of this bottom ratio, rim diameter and
    /// height, from <paramref name="y0"/> to <paramref name="y1"/> above its base.
    /// </summary>
    public static ItemModel CupBand(this ItemModel m, Rgba color, float bottomRatio, float rimDiameter, float height, float y0, float y1, int sides = 16, Quaternion? turn = null)
    {
        float R(float y) => rimDiameter * 0.5f * (bottomRatio + ((1f - bottomRatio) * (y / height)));
        const float lift = 0.0007f;
        var r0 = R(y0) + lift;
        var r1 = R(y1) + lift;
        return m.Add(Solids.Band(r1 / r0, sides), color, new Vector3(0f, y0, 0f), new Vector3(r0 * 2f, y1 - y0, r0 * 2f), turn ?? Quaternion.Identity);
    }

    /// <summary>The inner radius of such a cup at height <paramref name="y"/>, less its wall.</summary>
    public static float InnerRadius(float bottomRatio, float rimDiameter, float height, float wall, float y) =>
        (rimDiameter * 0.5f * (bottomRatio + ((1f - bottomRatio) * (y / height)))) - (wall * rimDiameter);
}
