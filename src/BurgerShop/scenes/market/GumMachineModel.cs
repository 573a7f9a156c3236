/*
 * Builds the gumball machine from primitives added to one DecorModel, standing on y = 0 with its
 * front toward -z. Build stacks the base, pole, body and collar, adds the coin plate, chute and
 * cap, then packs the balls in layers and closes them in glass. The layout is computed without
 * randomness, so each call places the same balls.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>A red gumball machine on its pedestal: a glass globe full of coloured balls, a chrome coin plate and a chute.</summary>
public static class GumMachineModel
{
    public const float GlobeY = 1.0f;
    public const float GlobeRadius = 0.19f;
    private const float Gum = 0.03f;

    private static readonly Rgba[] Gums = [Red, Yellow, Blue, Green, Rgba.Hex("#FF7FB8"), Orange];

    public static DecorModel Build()
    {
        var m = new DecorModel()
            .Disc(Red, Vector3.Zero, 0.22f, 0.05f, Solids.Frustum(0.75f))
            .Disc(Red, new Vector3(0f, 0.05f, 0f), 0.045f, 0.5f)
            .Disc(Chrome, new Vector3(0f, 0.3f, 0f), 0.056f, 0.03f)
            .Disc(Red, new Vector3(0f, 0.55f, 0f), 0.17f, 0.26f, Solids.Frustum(0.85f))
            .Along(Solids.Cylinder, Chrome, new Vector3(0f, 0.71f, -0.13f), new Vector3(0f, 0.71f, -0.165f), 0.055f)
            .Box(DecorColors.Charcoal, new Vector3(0f, 0.71f, -0.17f), new Vector3(0.085f, 0.018f, 0.014f))
            .Box(Ink, new Vector3(0f, 0.61f, -0.15f), new Vector3(0.065f, 0.045f, 0.03f))
            .Box(Chrome, new Vector3(0f, 0.61f, -0.167f), new Vector3(0.065f, 0.045f, 0.004f))
            .Disc(Chrome, new Vector3(0f, 0.81f, 0f), 0.15f, 0.025f)
            .Disc(Red, new Vector3(0f, GlobeY + GlobeRadius - 0.03f, 0f), 0.09f, 0.06f, Solids.Dome)
            .Ball(Red, new Vector3(0f, GlobeY + GlobeRadius + 0.035f, 0f), new Vector3(0.025f), Solids.SmallBall);

        // Rings of balls, layer on layer, filling the globe to a little above its middle.
        var n = 0;
        foreach (var y in new[] { 0.875f, 0.93f, 0.985f, 1.04f })
        {
            // Largest ring radius at this height: the cross-section of a 0.16 sphere less one ball
            // radius. At y = 0.93 that is 0.144 - 0.03, about 0.114, giving rings at 0.114 and
            // 0.051.
            var room = MathF.Sqrt((0.16f * 0.16f) - ((y - GlobeY) * (y - GlobeY))) - Gum;
            for (var ring = room; ring > Gum; ring -= 2.1f * Gum)
            {
                var count = Math.Max(1, (int)(MathF.Tau * ring / (2.1f * Gum)));
                for (var i = 0; i < count; i++)
                {
                    // The y term turns each layer about 22° past the one below, so the balls don't
                    // line up in columns.
                    var a = (MathF.Tau * i / count) + (y * 7f);
                    var at = new Vector3(MathF.Cos(a) * ring, y, MathF.Sin(a) * ring);
                    m.Ball(Gums[n++ % Gums.Length], at, new Vector3(Gum), Solids.SmallBall);
                }
            }

            // The ring loop stops before the axis, so one ball fills the middle.
            m.Ball(Gums[n++ % Gums.Length], new Vector3(0f, y, 0f), new Vector3(Gum), Solids.SmallBall);
        }

        // The farthest ball reaches about 0.173 from the globe's centre, inside the 0.19 glass;
        // larger balls or lower layers could poke through.
        return m.Ball(Glass, new Vector3(0f, GlobeY, 0f), new Vector3(GlobeRadius));
    }
}
