/*
 * Assembles the mascot from overlapping balls, boxes and round pieces in a single DecorModel,
 * facing -z with its plinth on y = 0. Legs and feet are mirrored by a sign loop, while the body,
 * face, wings and tail are placed by hand in one chain. Parts are joined only by sinking into each
 * other, so moving the body or head means moving what is attached to it.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>The shop's chicken mascot on a round plinth: plump and white, red comb and bow tie, one wing up in a wave.</summary>
public static class ChickenMascotModel
{
    /// <summary>
    /// Slightly darker than Feather, so the wings and the middle tail feather stand out against the
    /// body.
    /// </summary>
    private static readonly Rgba WingShade = Rgba.Hex("#F1E3C4");
    private static readonly Rgba Cheek = Rgba.Hex("#F7A3A0");

    public static DecorModel Build()
    {
        // The gold disc starts at the wood's top, 0.05, and is 0.03 smaller in radius, leaving a
        // wooden rim. Its top at 0.062 is the level the feet stand on.
        var m = new DecorModel()
            .Disc(FrameWood, Vector3.Zero, 0.3f, 0.05f)
            .Disc(Gold, new Vector3(0f, 0.05f, 0f), 0.27f, 0.012f);
        foreach (var s in new[] { -1f, 1f })
        {
            // The leg starts 0.002 inside the plinth and ends at 0.45, inside the body, whose
            // lowest point is 0.74 - 0.34 = 0.4. The foot's underside is 0.077 - 0.015 = 0.062,
            // exactly on the gold. The sign s also flips the toe's turn, keeping the feet mirror
            // images.
            m.Along(Solids.Cylinder8, Beak, new Vector3(s * 0.09f, 0.06f, 0f), new Vector3(s * 0.09f, 0.45f, 0f), 0.026f)
                .Box(Beak, new Vector3(s * 0.09f, 0.077f, -0.05f), new Vector3(0.09f, 0.03f, 0.15f))
                .Box(Beak, new Vector3(s * 0.12f, 0.077f, -0.1f), new Vector3(0.03f, 0.028f, 0.08f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, s * 0.5f));
        }

        // The body's top at 1.08 passes the head's bottom at 1.0, which hides the join without a
        // neck. Both eye glints are shifted by -0.008 in x, not mirrored, so they read as light
        // from one side.
        m.Ball(Feather, new Vector3(0f, 0.74f, 0f), new Vector3(0.3f, 0.34f, 0.28f))
            .Ball(Feather, new Vector3(0f, 1.2f, -0.02f), new Vector3(0.2f, 0.2f, 0.2f))

            // Face: eyes with a glint, cheeks, beak and wattle.
            .Ball(Ink, new Vector3(0.075f, 1.25f, -0.19f), new Vector3(0.028f, 0.036f, 0.02f), Solids.SmallBall)
            .Ball(Ink, new Vector3(-0.075f, 1.25f, -0.19f), new Vector3(0.028f, 0.036f, 0.02f), Solids.SmallBall)
            .Ball(Rgba.White, new Vector3(0.067f, 1.265f, -0.207f), new Vector3(0.009f), Solids.SmallBall)
            .Ball(Rgba.White, new Vector3(-0.083f, 1.265f, -0.207f), new Vector3(0.009f), Solids.SmallBall)
            .Ball(Cheek, new Vector3(0.125f, 1.17f, -0.15f), new Vector3(0.032f, 0.02f, 0.012f), Solids.SmallBall)
            .Ball(Cheek, new Vector3(-0.125f, 1.17f, -0.15f), new Vector3(0.032f, 0.02f, 0.012f), Solids.SmallBall)
            .Along(Solids.Cone, Beak, new Vector3(0f, 1.17f, -0.18f), new Vector3(0f, 1.16f, -0.31f), 0.055f)
            .Ball(Comb, new Vector3(0f, 1.09f, -0.2f), new Vector3(0.026f, 0.045f, 0.026f), Solids.SmallBall)

            // Comb on top of the head.
            .Ball(Comb, new Vector3(0f, 1.42f, -0.08f), new Vector3(0.04f, 0.06f, 0.04f))
            .Ball(Comb, new Vector3(0f, 1.44f, 0f), new Vector3(0.045f, 0.07f, 0.045f))
            .Ball(Comb, new Vector3(0f, 1.41f, 0.075f), new Vector3(0.035f, 0.05f, 0.035f))

            // Bow tie at the neck.
            .Box(Red, new Vector3(0.04f, 1.0f, -0.19f), new Vector3(0.06f, 0.05f, 0.02f), DecorModel.TurnZ(-12f))
            .Box(Red, new Vector3(-0.04f, 1.0f, -0.19f), new Vector3(0.06f, 0.05f, 0.02f), DecorModel.TurnZ(12f))
            .Box(Comb, new Vector3(0f, 1.0f, -0.2f), new Vector3(0.026f, 0.03f, 0.02f))

            // Wings: the viewer's left one at rest, the right one raised to wave.
            .Ball(WingShade, new Vector3(0.29f, 0.72f, 0f), new Vector3(0.07f, 0.2f, 0.15f), DecorModel.TurnZ(-18f))
            .Ball(WingShade, new Vector3(-0.33f, 0.95f, -0.02f), new Vector3(0.065f, 0.19f, 0.13f), DecorModel.TurnZ(-55f))

            // Tail feathers.
            .Ball(WingShade, new Vector3(0f, 0.88f, 0.26f), new Vector3(0.11f, 0.16f, 0.07f), DecorModel.TiltX(35f))
            .Ball(Feather, new Vector3(0.07f, 0.84f, 0.25f), new Vector3(0.08f, 0.13f, 0.06f), DecorModel.TiltX(30f));
        return m;
    }
}
