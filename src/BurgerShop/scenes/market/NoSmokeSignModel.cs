/*
 * Stacks flat coloured boxes, balls and a ring on a square plate and returns them as one
 * DecorModel. The viewer looks from the -z side, so a more negative z is nearer the eye, and depth
 * alone decides what covers what.
 */
using System.Numerics;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The no-smoking sign: a black cigarette with a glowing tip behind a red ring and bar, on a white plate.</summary>
public static class NoSmokeSignModel
{
    public const float Size = 0.3f;

    public static DecorModel Build()
    {
        // Half of Size, 0.15, puts the plate between y = 0 and y = 0.3, so the model's origin is
        // the middle of its bottom edge.
        const float c = Size * 0.5f;
        return new DecorModel()
            .Box(SignWhite, new Vector3(0f, c, -0.006f), new Vector3(Size, Size, 0.012f))
            .Frame(Red, new Vector3(0f, c, -0.0125f), Size, Size, 0.012f, 0.003f)
            .Box(Ink, new Vector3(0.01f, c, -0.014f), new Vector3(0.15f, 0.03f, 0.004f))
            .Box(Orange, new Vector3(0.1f, c, -0.014f), new Vector3(0.04f, 0.03f, 0.004f))
            .GlowBox(Red, new Vector3(-0.072f, c, -0.0145f), new Vector3(0.012f, 0.03f, 0.004f))
            .Ball(Chrome, new Vector3(-0.085f, c + 0.035f, -0.014f), new Vector3(0.012f, 0.012f, 0.002f))
            .Ball(Chrome, new Vector3(-0.075f, c + 0.06f, -0.014f), new Vector3(0.009f, 0.009f, 0.002f))
            .Flat(DecorShapes.Ring, Red, new Vector3(0f, c, -0.017f), 0.27f, 0.006f)
            .Box(Red, new Vector3(0f, c, -0.018f), new Vector3(0.23f, 0.03f, 0.006f), DecorModel.TurnZ(45f));
    }
}
