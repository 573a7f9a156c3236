using System.Numerics;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The free-wifi card for a table: a blue plate with the white wifi fan, leaning back a little in a dark stand.</summary>
public static class WifiStandModel
{
    public static DecorModel Build()
    {
        var plate = new DecorModel()
            .Box(Blue, new Vector3(0f, 0.075f, 0f), new Vector3(0.13f, 0.15f, 0.006f))
            .Box(SignWhite, new Vector3(0f, 0.128f, -0.0035f), new Vector3(0.085f, 0.013f, 0.002f))
            .Flat(DecorShapes.Disc, SignWhite, new Vector3(0f, 0.032f, -0.0035f), 0.016f, 0.002f);

        // Three arcs of one stroke width round the dot.
        const float stroke = 0.011f;
        foreach (var d in new[] { 0.04f, 0.07f, 0.1f })
        {
            plate.Flat(DecorShapes.Sector(1f - (2f * stroke / d), 45f, 135f, 10), SignWhite, new Vector3(0f, 0.032f, -0.0035f), d, 0.002f);
        }

        return new DecorModel()
            .Box(Charcoal, new Vector3(0f, 0.01f, 0f), new Vector3(0.15f, 0.02f, 0.06f))
            .Include(plate, Matrix4x4.CreateFromQuaternion(DecorModel.TiltX(8f)) * Matrix4x4.CreateTranslation(0f, 0.012f, 0f));
    }
}
