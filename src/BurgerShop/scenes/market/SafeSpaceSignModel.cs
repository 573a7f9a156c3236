using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The safe-space sign: a rainbow flag over a red heart and a line of lettering, on a white plate.</summary>
public static class SafeSpaceSignModel
{
    public const float Width = 0.34f, Height = 0.3f;

    public static DecorModel Build()
    {
        var m = new DecorModel()
            .Box(SignWhite, new Vector3(0f, Height * 0.5f, -0.006f), new Vector3(Width, Height, 0.012f))
            .Frame(Charcoal, new Vector3(0f, Height * 0.5f, -0.0125f), Width, Height, 0.01f, 0.003f);
        Rgba[] stripes = [Red, Orange, Yellow, Green, Blue, Purple];
        for (var i = 0; i < stripes.Length; i++)
        {
            m.Box(stripes[i], new Vector3(0f, 0.262f - (i * 0.026f), -0.014f), new Vector3(0.28f, 0.026f, 0.004f));
        }

        // The heart on the viewer's left (+x), the lettering beside it.
        const float hx = 0.1f, hy = 0.075f;
        m.Flat(DecorShapes.Disc, Red, new Vector3(hx + 0.013f, hy + 0.01f, -0.014f), 0.032f, 0.004f)
            .Flat(DecorShapes.Disc, Red, new Vector3(hx - 0.013f, hy + 0.01f, -0.014f), 0.032f, 0.004f)
            .Box(Red, new Vector3(hx, hy - 0.004f, -0.014f), new Vector3(0.028f, 0.028f, 0.004f), DecorModel.TurnZ(45f))
            .Box(Ink, new Vector3(-0.035f, 0.085f, -0.014f), new Vector3(0.17f, 0.02f, 0.004f))
            .Box(Ink, new Vector3(-0.015f, 0.05f, -0.014f), new Vector3(0.13f, 0.014f, 0.004f));
        return m;
    }
}
