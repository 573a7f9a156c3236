using System.Numerics;
using BurgerShop.Scenes.Kitchen;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The wifi router: a dark box with green lights and two antennas, and the wall shelf it sits on.</summary>
public static class ModemModel
{
    public const float ShelfTop = 0.12f;

    /// <summary>The router alone, standing on y = 0.</summary>
    public static DecorModel Router()
    {
        var m = new DecorModel()
            .Box(Charcoal, new Vector3(0f, 0.0225f, 0f), new Vector3(0.24f, 0.045f, 0.15f))
            .Box(Ink, new Vector3(0f, 0.046f, 0.01f), new Vector3(0.18f, 0.003f, 0.09f));
        for (var i = 0; i < 4; i++)
        {
            m.GlowBox(Led, new Vector3(0.06f - (i * 0.04f), 0.026f, -0.0755f), new Vector3(0.012f, 0.008f, 0.002f));
        }

        foreach (var s in new[] { -1f, 1f })
        {
            var foot = new Vector3(s * 0.1f, 0.04f, 0.06f);
            var tip = new Vector3(s * 0.13f, 0.21f, 0.07f);
            m.Along(Solids.Cylinder8, Ink, foot, tip, 0.008f)
                .Ball(Ink, tip, new Vector3(0.01f), Solids.SmallBall);
        }

        return m;
    }

    /// <summary>The router on a wooden shelf with two brackets, for the wall.</summary>
    public static DecorModel OnShelf()
    {
        var m = new DecorModel()
            .Box(Shelf, new Vector3(0f, ShelfTop - 0.01f, -0.1f), new Vector3(0.34f, 0.02f, 0.2f));
        foreach (var s in new[] { -1f, 1f })
        {
            m.Box(Charcoal, new Vector3(s * 0.12f, 0.055f, -0.006f), new Vector3(0.014f, 0.11f, 0.012f))
                .Box(Charcoal, new Vector3(s * 0.12f, 0.06f, -0.06f), new Vector3(0.012f, 0.012f, 0.15f), DecorModel.TiltX(-40f));
        }

        return m.Include(Router(), new Vector3(0f, ShelfTop, -0.1f));
    }
}
