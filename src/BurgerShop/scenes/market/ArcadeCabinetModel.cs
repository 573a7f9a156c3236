/*
 * Assembles the arcade cabinet from primitive pieces in one DecorModel, with ordinary parts in its
 * lit set and neon, marquee and screen in its glow set. Build lays out the shell, controls,
 * housing and roof ornament in cabinet coordinates, with the front towards -z. Screen draws the
 * game picture flat round its own origin, and Build then tilts and moves it onto the bezel. Thin
 * pieces are layered by small steps in -z, so those offsets decide what is visible.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The sci-fi corner: a space-shooter arcade cabinet with neon edges, a starry screen with a ship and a row
/// of invaders, a glowing marquee, a joystick and buttons, and a ringed planet on top.
/// </summary>
public static class ArcadeCabinetModel
{
    /// <summary>
    /// Height of the cabinet without the planet, whose ball reaches Height + 0.25 = 1.99. The side
    /// panels, back and planet follow this value, but the deck, housing and marquee have fixed
    /// heights; the marquee box ends at 1.64 + 0.1 = 1.74, so a new height means moving those too.
    /// </summary>
    public const float Height = 1.74f;

    /// <summary>
    /// The origin is on the floor under the middle of the cabinet; the side panels span 0.32 either
    /// way in x and 0.33 in z.
    /// </summary>
    public static DecorModel Build()
    {
        var m = new DecorModel();
        foreach (var s in new[] { -1f, 1f })
        {
            // Each panel's inner face is at 0.305 - 0.015 = 0.29, meeting the 0.58 wide body. The
            // neon strip is 0.004 wider than the panel and stands 0.005 in front of it, so it
            // shows from the side as well.
            m.Box(CabinetSide, new Vector3(s * 0.305f, Height * 0.5f, 0f), new Vector3(0.03f, Height, 0.66f))
                .GlowBox(NeonCyan, new Vector3(s * 0.305f, Height * 0.5f, -0.332f), new Vector3(0.034f, Height - 0.06f, 0.006f));
        }

        m.Box(Cabinet, new Vector3(0f, Height * 0.5f, 0.3f), new Vector3(0.58f, Height, 0.06f))
            .Box(Cabinet, new Vector3(0f, 0.42f, -0.02f), new Vector3(0.58f, 0.84f, 0.6f))
            .Box(Charcoal, new Vector3(0f, 0.42f, -0.323f), new Vector3(0.22f, 0.26f, 0.01f))
            .GlowBox(Orange, new Vector3(0.045f, 0.47f, -0.329f), new Vector3(0.026f, 0.045f, 0.004f))
            .GlowBox(Orange, new Vector3(-0.045f, 0.47f, -0.329f), new Vector3(0.026f, 0.045f, 0.004f))

            // The control deck slopes down toward the player.
            .Box(Charcoal, new Vector3(0f, 0.9f, -0.22f), new Vector3(0.58f, 0.07f, 0.26f), DecorModel.TiltX(-12f))
            .Along(Solids.Cylinder8, Ink, new Vector3(0.13f, 0.94f, -0.25f), new Vector3(0.13f, 1.02f, -0.26f), 0.01f)
            .Ball(Red, new Vector3(0.13f, 1.03f, -0.26f), new Vector3(0.026f), Solids.SmallBall)
            .Disc(Yellow, new Vector3(-0.02f, 0.93f, -0.27f), 0.02f, 0.02f, Solids.Cylinder8)
            .Disc(NeonPink, new Vector3(-0.09f, 0.935f, -0.25f), 0.02f, 0.02f, Solids.Cylinder8)
            .Disc(NeonCyan, new Vector3(-0.16f, 0.94f, -0.23f), 0.02f, 0.02f, Solids.Cylinder8)

            // Screen housing, its bezel leaning back, and the marquee over it.
            .Box(Cabinet, new Vector3(0f, 1.24f, 0.03f), new Vector3(0.58f, 0.6f, 0.5f))
            .Box(Ink, new Vector3(0f, 1.24f, -0.228f), new Vector3(0.52f, 0.46f, 0.012f), DecorModel.TiltX(8f))
            .Box(Cabinet, new Vector3(0f, 1.64f, 0.0f), new Vector3(0.58f, 0.2f, 0.56f))
            .GlowBox(NeonPink, new Vector3(0f, 1.64f, -0.282f), new Vector3(0.5f, 0.13f, 0.004f))
            .GlowBox(Yellow, new Vector3(0f, 1.655f, -0.285f), new Vector3(0.36f, 0.03f, 0.003f))
            .GlowBox(NeonCyan, new Vector3(0f, 1.605f, -0.285f), new Vector3(0.42f, 0.012f, 0.003f))

            // A little ringed planet stands on the roof.
            .Disc(Charcoal, new Vector3(0f, Height, 0f), 0.025f, 0.05f, Solids.Cylinder8)
            .Ball(Orange, new Vector3(0f, Height + 0.15f, 0f), new Vector3(0.1f))
            .Shape(Solids.ThinTorus, Yellow, new Vector3(0f, Height + 0.15f, 0f), new Vector3(0.32f, 0.32f, 0.32f), DecorModel.TurnZ(18f) * DecorModel.TiltX(-15f));

        var screen = Screen();
        // The tilt matches the bezel's 8 degrees, so the picture lies parallel to it. Rotation
        // must precede translation, because the picture has to lean about its own centre and not
        // about the cabinet's origin.
        return m.Include(screen, Matrix4x4.CreateFromQuaternion(DecorModel.TiltX(8f)) * Matrix4x4.CreateTranslation(0f, 1.24f, -0.236f));
    }

    /// <summary>What the screen shows, on its own plane, centred, facing -z.</summary>
    private static DecorModel Screen()
    {
        // The backdrop is smaller than the 0.52 by 0.46 bezel, leaving a dark border of 0.03 at
        // the sides and 0.035 above and below.
        var m = new DecorModel().GlowBox(SpaceNavy, new Vector3(0f, 0f, -0.003f), new Vector3(0.46f, 0.39f, 0.003f));
        // Sprites are 0.002 deep, so at this z their backs meet the backdrop's front face at
        // -0.0045 and their fronts stand at -0.0065.
        const float z = -0.0055f;
        (float X, float Y)[] stars = [(0.19f, 0.16f), (0.12f, 0.05f), (0.2f, -0.1f), (0.05f, 0.15f), (-0.04f, 0.02f), (-0.1f, 0.17f), (-0.18f, 0.06f), (-0.2f, -0.12f), (-0.12f, -0.06f), (0.08f, -0.15f), (0.16f, -0.02f), (-0.02f, -0.12f)];
        foreach (var (x, y) in stars)
        {
            m.GlowBox(Star, new Vector3(x, y, z), new Vector3(0.007f, 0.007f, 0.002f));
        }

        for (var i = 0; i < 4; i++)
        {
            // Gives x = 0.12, 0.04, -0.04 and -0.12, which runs left to right for the viewer
            // because +x is on the viewer's left.
            var x = 0.12f - (i * 0.08f);
            // Legs, body and head stack without gaps: 0.075 to 0.091, 0.091 to 0.109, 0.109 to
            // 0.125. The eyes use the backdrop's colour to look like holes and sit 0.001 further
            // forward, or the body would hide them.
            m.GlowBox(Alien, new Vector3(x, 0.1f, z), new Vector3(0.04f, 0.018f, 0.002f))
                .GlowBox(Alien, new Vector3(x, 0.117f, z), new Vector3(0.022f, 0.016f, 0.002f))
                .GlowBox(Alien, new Vector3(x + 0.014f, 0.083f, z), new Vector3(0.008f, 0.016f, 0.002f))
                .GlowBox(Alien, new Vector3(x - 0.014f, 0.083f, z), new Vector3(0.008f, 0.016f, 0.002f))
                .GlowBox(SpaceNavy, new Vector3(x + 0.008f, 0.102f, z - 0.001f), new Vector3(0.006f, 0.006f, 0.002f))
                .GlowBox(SpaceNavy, new Vector3(x - 0.008f, 0.102f, z - 0.001f), new Vector3(0.006f, 0.006f, 0.002f));
        }

        // The ship's hull, nose and flame are followed by its shot, whose lower end at -0.065 is
        // 0.03 above the nose. The ball is squashed to 0.001 in z so it stays as flat as the
        // sprites.
        return m.GlowBox(NeonCyan, new Vector3(0f, -0.13f, z), new Vector3(0.06f, 0.018f, 0.002f))
            .GlowBox(NeonCyan, new Vector3(0f, -0.11f, z), new Vector3(0.02f, 0.03f, 0.002f))
            .GlowBox(Orange, new Vector3(0f, -0.148f, z), new Vector3(0.014f, 0.014f, 0.002f))
            .GlowBox(NeonPink, new Vector3(0f, -0.04f, z), new Vector3(0.005f, 0.05f, 0.002f))
            .GlowBall(Orange, new Vector3(-0.15f, -0.05f, z), new Vector3(0.03f, 0.03f, 0.001f));
    }
}
