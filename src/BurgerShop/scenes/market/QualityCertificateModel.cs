using System.Numerics;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The framed A-quality certificate: a big green A+ under a gold heading, lines of text and a red seal.</summary>
public static class QualityCertificateModel
{
    public const float Width = 0.34f, Height = 0.44f;

    public static DecorModel Build()
    {
        const float z = -0.014f;
        var leg = new Vector3(0.03f, 0.16f, 0.004f);
        return new DecorModel()
            .Frame(Gold, new Vector3(0f, Height * 0.5f, -0.0125f), Width, Height, 0.025f, 0.025f)
            .Box(Paper, new Vector3(0f, Height * 0.5f, -0.008f), new Vector3(Width - 0.04f, Height - 0.04f, 0.008f))
            .Box(Gold, new Vector3(0f, 0.375f, z), new Vector3(0.2f, 0.018f, 0.003f))

            // The A a little to the viewer's left, its plus to the right; the legs lean in to meet at the top.
            .Box(Green, new Vector3(0.055f, 0.27f, z), leg, DecorModel.TurnZ(17f))
            .Box(Green, new Vector3(0.005f, 0.27f, z), leg, DecorModel.TurnZ(-17f))
            .Box(Green, new Vector3(0.03f, 0.245f, z - 0.0005f), new Vector3(0.06f, 0.022f, 0.004f))
            .Box(Green, new Vector3(-0.065f, 0.29f, z), new Vector3(0.056f, 0.016f, 0.004f))
            .Box(Green, new Vector3(-0.065f, 0.29f, z - 0.0005f), new Vector3(0.016f, 0.056f, 0.004f))

            .Box(Charcoal, new Vector3(0f, 0.16f, z), new Vector3(0.21f, 0.01f, 0.003f))
            .Box(Charcoal, new Vector3(0.02f, 0.135f, z), new Vector3(0.17f, 0.01f, 0.003f))
            .Box(Charcoal, new Vector3(0.03f, 0.11f, z), new Vector3(0.15f, 0.01f, 0.003f))
            .Box(Red, new Vector3(-0.083f, 0.045f, z), new Vector3(0.018f, 0.055f, 0.003f), DecorModel.TurnZ(18f))
            .Box(Red, new Vector3(-0.107f, 0.045f, z), new Vector3(0.018f, 0.055f, 0.003f), DecorModel.TurnZ(-18f))
            .Flat(DecorShapes.Disc, Red, new Vector3(-0.095f, 0.075f, -0.017f), 0.07f, 0.006f)
            .Flat(DecorShapes.Disc, Gold, new Vector3(-0.095f, 0.075f, -0.0205f), 0.045f, 0.002f);
    }
}
