using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Station 6, the player's right half: a white soft-serve machine with a pink door, two nozzles over a
/// drip tray and a pull lever with a pink knob between them, and a stack of striped cups beside it; all
/// under one root the market shows once the machine is bought.
/// </summary>
public static class IceCreamMachineBuilder
{
    public const string Kind = "dondurma";
    public const string BoughtName = "DondurmaMakinesiObje";
    public const float X = -0.42f;
    public const float NozzleY = 0.18f;
    private const float TrayTop = 0.03f;

    private static readonly Rgba White = Rgba.Hex("#FAF7F2");
    private static readonly Rgba Pink = Rgba.Hex("#F07DA8");

    public static void Build(Scene scene, StationFrame f, KitchenParts parts)
    {
        var root = scene.Create(BoughtName, parts.Root);
        f.Shown(scene, root, "Dondurma Makinesi", Vector3.Zero, Machine());
        var spots = new DrinkSpots(scene, f, root, Kind);
        spots.Add(new Vector3(X + 0.1f, TrayTop, -0.1f), NozzleY);
        spots.Add(new Vector3(X - 0.1f, TrayTop, -0.1f), NozzleY);
        parts.Machines.Add(spots.Finish("Dondurma Akıt", new Vector3(X, 0.33f, -0.16f), new Vector3(0.07f, 0.12f, 0.07f), Vanilla, NozzleY - TrayTop - 0.04f));

        var stack = StackLooks.NestedCups(CupLooks.IceCream(false), 8, 0.01f);
        var at = new Vector3(X - 0.3f, 0f, -0.05f);
        f.Shown(scene, root, "Dondurma Kapları", at, stack);
        var top = stack.Bounds().Max.Y;
        parts.Sources[Items.Dondurma] = f.Touchable(scene, root, Items.Dondurma, Items.Dondurma, Layers.Source, at + new Vector3(0f, top * 0.5f, 0f), new Vector3(0.1f, top, 0.1f));
        parts.Bought[BoughtName] = root;
        root.SetActive(false);
    }

    private static ItemModel Machine()
    {
        var m = new ItemModel()
            .Box(White, new Vector3(X, 0.25f, 0.15f), new Vector3(0.44f, 0.5f, 0.38f))
            .Box(Pink, new Vector3(X, 0.39f, -0.042f), new Vector3(0.34f, 0.16f, 0.004f))
            .Box(White, new Vector3(X, 0.24f, -0.1f), new Vector3(0.44f, 0.08f, 0.12f))
            .Box(Pink, new Vector3(X, 0.24f, -0.161f), new Vector3(0.4f, 0.02f, 0.004f))
            .Box(ShopPalette.SteelLight, new Vector3(X, TrayTop * 0.5f, -0.08f), new Vector3(0.44f, TrayTop, 0.2f));
        for (var i = 0; i < 9; i++)
        {
            m.Box(ShopPalette.SteelDark, new Vector3(X, TrayTop + 0.0005f, -0.16f + (i * 0.018f)), new Vector3(0.4f, 0.002f, 0.006f));
        }

        foreach (var dx in new[] { 0.1f, -0.1f })
        {
            m.Add(Solids.Frustum(2.2f, 8), Chrome, new Vector3(X + dx, NozzleY, -0.1f), new Vector3(0.018f, 0.02f, 0.018f));
            m.Add(Solids.Dome, Pink, new Vector3(X + dx, 0.5f, 0.15f), new Vector3(0.16f, 0.05f, 0.16f));
        }

        // The pull lever between the nozzles, a chrome arm with a pink ball.
        m.Along(Solids.Cylinder8, Chrome, new Vector3(X, 0.28f, -0.14f), new Vector3(X, 0.36f, -0.17f), 0.008f);
        m.Ball(Pink, new Vector3(X, 0.37f, -0.175f), new Vector3(0.022f));
        return m;
    }
}
