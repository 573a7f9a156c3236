/*
 * Builds the picture as thin layers in one DecorModel, with its origin at the bottom centre and
 * its back at z = 0. Depth steps towards -z, the viewer's side, and sets which piece covers which.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>A framed landscape for the wall: sky, sun, clouds, two green hills and a tree, in a dark wooden frame.</summary>
public static class PaintingModel
{
    public const float Width = 0.8f, Height = 0.58f;

    public static DecorModel Build()
    {
        // Frame depth: centred on -d / 2, the wood runs from z = 0 to -0.04, so the scene, whose
        // centres reach only -0.025, sits recessed inside it.
        const float d = 0.04f;
        // The sky is 0.72 wide against 0.7 for the gold frame, so its edge tucks 0.01 behind on
        // each side. In the house, the red square turned 45 degrees lies slightly behind the wall,
        // which hides its lower corner and leaves a gable.
        var m = new DecorModel()
            .Frame(FrameWood, new Vector3(0f, Height * 0.5f, -d * 0.5f), Width, Height, 0.05f, d)
            .Frame(Gold, new Vector3(0f, Height * 0.5f, -0.02f), Width - 0.1f, Height - 0.1f, 0.012f, 0.01f)
            .Box(Sky, new Vector3(0f, Height * 0.5f, -0.012f), new Vector3(Width - 0.08f, Height - 0.08f, 0.008f))
            .Flat(DecorShapes.Disc, Yellow, new Vector3(-0.2f, 0.42f, -0.018f), 0.1f, 0.004f)
            .Ball(Rgba.White, new Vector3(0.14f, 0.44f, -0.018f), new Vector3(0.07f, 0.025f, 0.002f), Solids.SmallBall)
            .Ball(Rgba.White, new Vector3(0.08f, 0.455f, -0.019f), new Vector3(0.045f, 0.025f, 0.002f), Solids.SmallBall)
            .Ball(Rgba.White, new Vector3(-0.02f, 0.39f, -0.018f), new Vector3(0.05f, 0.018f, 0.002f), Solids.SmallBall)
            .Flat(DecorShapes.HalfDisc, HillDark, new Vector3(-0.12f, 0.04f, -0.019f), 0.5f, 0.004f)
            .Flat(DecorShapes.HalfDisc, Hill, new Vector3(0.14f, 0.04f, -0.021f), 0.42f, 0.004f)
            .Box(Bark, new Vector3(0.2f, 0.19f, -0.025f), new Vector3(0.016f, 0.08f, 0.003f))
            .Ball(Green, new Vector3(0.2f, 0.25f, -0.025f), new Vector3(0.04f, 0.05f, 0.002f), Solids.SmallBall)
            .Box(Paper, new Vector3(-0.06f, 0.2f, -0.024f), new Vector3(0.06f, 0.045f, 0.003f))
            .Box(Red, new Vector3(-0.06f, 0.222f, -0.023f), new Vector3(0.05f, 0.05f, 0.003f), DecorModel.TurnZ(45f));
        return m;
    }
}
