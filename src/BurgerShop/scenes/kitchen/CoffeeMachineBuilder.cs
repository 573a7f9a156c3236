/*
 * Assembles the coffee station: the machine's shape, two places for cups, a brew button and a
 * touchable stack of empty cups. Build hangs all of them under one root and records them in
 * KitchenParts as a machine, an ingredient source and a purchasable object. Machine only draws;
 * the places and the button's touch box are set separately in Build with the same coordinates.
 * Moving a drawn part therefore means moving its counterpart too.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 6, the player's left half: a cream-and-cherry espresso machine with two group heads over a
/// drip tray, its red button above them, and a stack of paper coffee cups beside it. Everything hangs
/// under one root the market shows once the machine is bought.
/// </summary>
public static class CoffeeMachineBuilder
{
    public const string Kind = "kahve";
    public const string BoughtName = "KahveMakinesiObje";
    /// <summary>
    /// Centre of the machine across the station. The shape's coordinates already include it, which
    /// is why the shape is placed at zero.
    /// </summary>
    public const float X = 0.42f;
    public const float NozzleY = 0.19f;
    /// <summary>
    /// Shared by the drawn tray and the cup places, so cups stand on the tray. The 0.16 up to the
    /// nozzle leaves room for a coffee cup 0.095 tall.
    /// </summary>
    private const float TrayTop = 0.03f;

    private static readonly Rgba Cream = Rgba.Hex("#F3E3C3");
    private static readonly Rgba Red = Rgba.Hex("#C8463D");

    public static void Build(Scene scene, StationFrame f, KitchenParts parts)
    {
        var root = scene.Create(BoughtName, parts.Root);
        f.Shown(scene, root, "Kahve Makinesi", Vector3.Zero, Machine());
        var spots = new DrinkSpots(scene, f, root, Kind);
        spots.Add(new Vector3(X + 0.1f, TrayTop, -0.1f), NozzleY);
        spots.Add(new Vector3(X - 0.1f, TrayTop, -0.1f), NozzleY);
        // The touch box spans -0.085 to -0.035 in depth, so it encloses the red button, whose
        // front is at -0.078. The last value comes to 0.14: the gap from tray to nozzle less 0.02.
        parts.Machines.Add(spots.Finish("Kahve Akıt", new Vector3(X, 0.36f, -0.06f), new Vector3(0.08f, 0.08f, 0.05f), Coffee, NozzleY - TrayTop - 0.02f));

        var stack = StackLooks.NestedCups(CupLooks.Coffee(false), 7, 0.012f);
        var at = new Vector3(X + 0.3f, 0f, -0.05f);
        f.Shown(scene, root, "Kahve Bardakları", at, stack);
        // Measuring the stack lets the touch box follow it: the box is as tall as the stack and
        // centred at half that height, so it still fits if the cup count changes.
        var top = stack.Bounds().Max.Y;
        parts.Sources[Items.Kahve] = f.Touchable(scene, root, Items.Kahve, Items.Kahve, Layers.Source, at + new Vector3(0f, top * 0.5f, 0f), new Vector3(0.09f, top, 0.09f));
        parts.Bought[BoughtName] = root;
        // Hidden once everything is attached; the Bought entry under the same name is the handle
        // for showing it after purchase.
        root.SetActive(false);
    }

    private static ItemModel Machine()
    {
        var m = new ItemModel()
            .Box(Cream, new Vector3(X, 0.21f, 0.13f), new Vector3(0.42f, 0.42f, 0.34f))
            .Box(Red, new Vector3(X + 0.205f, 0.2f, 0.13f), new Vector3(0.02f, 0.38f, 0.3f))
            .Box(Red, new Vector3(X - 0.205f, 0.2f, 0.13f), new Vector3(0.02f, 0.38f, 0.3f))
            .Box(Cream, new Vector3(X, 0.27f, -0.1f), new Vector3(0.42f, 0.07f, 0.12f))
            .Box(Red, new Vector3(X, 0.27f, -0.161f), new Vector3(0.38f, 0.02f, 0.004f))
            .Box(ShopPalette.SteelLight, new Vector3(X, TrayTop * 0.5f, -0.08f), new Vector3(0.42f, TrayTop, 0.2f));
        // Slats run from z -0.16 to -0.016, inside the tray's -0.18 to 0.02. They sit partly sunk,
        // with their tops 1.5 mm above the tray.
        for (var i = 0; i < 9; i++)
        {
            m.Box(ShopPalette.SteelDark, new Vector3(X, TrayTop + 0.0005f, -0.16f + (i * 0.018f)), new Vector3(0.38f, 0.002f, 0.006f));
        }

        for (var i = -2; i <= 2; i++)
        {
            m.Along(Solids.Cylinder8, Chrome, new Vector3(X - 0.18f, 0.43f, 0.13f + (i * 0.05f)), new Vector3(X + 0.18f, 0.43f, 0.13f + (i * 0.05f)), 0.005f);
        }

        // These offsets must match the two places added in Build, or cups would stand beside the
        // nozzles. Nozzle, head and housing meet going up: the nozzle starts at 0.19, the head at
        // 0.205 and the housing at 0.235.
        foreach (var dx in new[] { 0.1f, -0.1f })
        {
            var x = X + dx;
            m.Disc(Chrome, new Vector3(x, 0.205f, -0.1f), 0.032f, 0.03f);
            m.Disc(ShopPalette.Rubber, new Vector3(x, NozzleY, -0.1f), 0.008f, 0.016f);
            m.Along(Solids.Cylinder8, ShopPalette.Rubber, new Vector3(x, 0.215f, -0.12f), new Vector3(x, 0.21f, -0.23f), 0.011f);
        }

        // The brew button above the heads, in a chrome ring, and a pressure gauge beside it.
        m.Along(Solids.Cylinder, Chrome, new Vector3(X, 0.36f, -0.04f), new Vector3(X, 0.36f, -0.055f), 0.04f);
        m.Along(Solids.Cylinder, Red, new Vector3(X, 0.36f, -0.05f), new Vector3(X, 0.36f, -0.078f), 0.03f);
        // Rim, face and needle each reach slightly further towards negative Z (-0.05, -0.052,
        // -0.0535), so none is buried in the one behind it.
        m.Along(Solids.Cylinder, Chrome, new Vector3(X + 0.12f, 0.36f, -0.04f), new Vector3(X + 0.12f, 0.36f, -0.05f), 0.032f);
        m.Along(Solids.Cylinder, Label, new Vector3(X + 0.12f, 0.36f, -0.049f), new Vector3(X + 0.12f, 0.36f, -0.052f), 0.026f);
        m.Box(ShopPalette.Rubber, new Vector3(X + 0.125f, 0.365f, -0.0525f), new Vector3(0.016f, 0.003f, 0.002f), 0.7f);
        return m;
    }
}
