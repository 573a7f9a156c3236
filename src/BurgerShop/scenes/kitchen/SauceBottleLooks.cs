/*
 * Stacks unit solids into one bottle standing 3 cm behind the origin, then merges the caller's pot
 * model in three times, so bottle and pots travel as a single ItemModel.
 */
using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>A sauce source: a squeeze bottle in the sauce's colour with a few filled dip pots in front.</summary>
public static class SauceBottleLooks
{
    public static ItemModel Build(Rgba sauce, Rgba cap, ItemModel pot)
    {
        const float d = 0.056f;
        const float h = 0.14f;
        // Pieces overlap so that no gap opens between them: the cap starts at h + 0.024, 6 mm
        // inside the 30 mm dome.
        var m = new ItemModel()
            .Disc(sauce, new Vector3(0f, 0f, 0.03f), d * 0.5f, h)
            .Add(Solids.Dome, sauce, new Vector3(0f, h, 0.03f), new Vector3(d, 0.03f, d))
            .Disc(cap, new Vector3(0f, h + 0.024f, 0.03f), 0.012f, 0.012f)
            .Add(Solids.Cone, cap, new Vector3(0f, h + 0.036f, 0.03f), new Vector3(0.016f, 0.04f, 0.016f))
            .Add(Solids.Band(1f), Rgba.Hex("#FFFBF2"), new Vector3(0f, 0.04f, 0.03f), new Vector3(d + 0.002f, 0.05f, d + 0.002f))
            .Ball(sauce, new Vector3(0f, 0.065f, 0.03f - (d * 0.5f)), new Vector3(0.012f, 0.012f, 0.003f), Quaternion.Identity, Solids.SmallBall);
        m.Include(pot, Matrix4x4.CreateTranslation(-0.03f, 0f, -0.045f));
        m.Include(pot, Matrix4x4.CreateTranslation(0.03f, 0f, -0.045f));
        // The rotation comes first in the product, so the pot turns about its own axis before it
        // moves forward; swapped, it would swing round the origin.
        m.Include(pot, Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(0f, 0f, -0.095f));
        return m;
    }
}
