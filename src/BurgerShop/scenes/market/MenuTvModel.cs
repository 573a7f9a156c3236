/*
 * Builds the menu television out of thin boxes and flattened balls, with its origin at the bottom
 * centre of the back, on the wall plane z = 0. Depth grows toward -z: mount, case, glowing screen,
 * then the menu's pieces, layered by tiny z steps so that nearer ones cover those behind.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Market.DecorColors;

namespace BurgerShop.Scenes.Market;

/// <summary>A wall television that shows the menu: a yellow heading, three burgers with their names and prices, and fries.</summary>
public static class MenuTvModel
{
    /// <summary>
    /// DecorationsBuilder subtracts half of Height to hang the set by its middle.
    /// </summary>
    public const float Width = 0.86f, Height = 0.52f;

    public static DecorModel Build()
    {
        var m = new DecorModel()
            .Box(Charcoal, new Vector3(0f, Height * 0.5f, -0.02f), new Vector3(0.22f, 0.2f, 0.04f))
            .Box(Ink, new Vector3(0f, Height * 0.5f, -0.065f), new Vector3(Width, Height, 0.05f))
            .GlowBox(Screen, new Vector3(0f, Height * 0.5f, -0.091f), new Vector3(Width - 0.05f, Height - 0.05f, 0.004f))
            .GlowBox(Red, new Vector3(-0.39f, 0.035f, -0.0905f), new Vector3(0.012f, 0.008f, 0.002f));

        // Seen from the face +x is on the left: the burgers stand left, prices right.
        const float z = -0.0945f;
        // At z the pieces' backs lie 0.0005 in front of the screen's face, which keeps the
        // surfaces from coinciding.
        m.GlowBox(Yellow, new Vector3(0.05f, Height - 0.075f, z), new Vector3(0.4f, 0.05f, 0.002f));
        Rgba[] fillings = [Lettuce, Yellow, Red];
        for (var i = 0; i < 3; i++)
        {
            // Rows step down from the top: y is 0.355, 0.25 and 0.145.
            var y = Height - 0.165f - (i * 0.105f);
            const float bx = 0.3f;
            m.GlowBall(Bun, new Vector3(bx, y + 0.02f, z), new Vector3(0.042f, 0.02f, 0.001f))
                .GlowBox(fillings[i], new Vector3(bx, y + 0.004f, z - 0.001f), new Vector3(0.085f, 0.01f, 0.002f))
                .GlowBox(Patty, new Vector3(bx, y - 0.008f, z), new Vector3(0.08f, 0.016f, 0.002f))
                .GlowBox(Bun, new Vector3(bx, y - 0.024f, z), new Vector3(0.078f, 0.016f, 0.002f))
                .GlowBox(SignWhite, new Vector3(0.08f, y + 0.01f, z), new Vector3(0.28f, 0.02f, 0.002f))
                .GlowBox(Plastic.WithAlpha(255), new Vector3(0.12f, y - 0.018f, z), new Vector3(0.2f, 0.01f, 0.002f))
                .GlowBox(Yellow, new Vector3(-0.14f, y, z), new Vector3(0.08f, 0.034f, 0.002f));
        }

        m.GlowBox(Red, new Vector3(-0.3f, 0.14f, z), new Vector3(0.1f, 0.1f, 0.002f));
        for (var i = 0; i < 5; i++)
        {
            // Set 0.0005 behind the red box's face, so the box covers the foot of the lower
            // sticks; odd ones stand 0.012 higher.
            m.GlowBox(Yellow, new Vector3(-0.34f + (i * 0.02f), 0.215f + ((i % 2) * 0.012f), z + 0.0005f), new Vector3(0.012f, 0.07f, 0.002f));
        }

        m.GlowBox(Yellow, new Vector3(-0.3f, 0.14f, z - 0.001f), new Vector3(0.03f, 0.03f, 0.002f));
        return m;
    }
}
