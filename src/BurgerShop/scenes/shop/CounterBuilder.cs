using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The customer counter: wooden planks toward the hall under a walnut top, open shelves toward the
/// kitchen, the till at station 0 and a steel serving pass for the tray at station 9.
/// </summary>
public static class CounterBuilder
{
    public const float EndX = KitchenMaxX - (WallThickness * 0.5f);

    private const float ShelfBack = -0.04f;

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var counter = scene.Create("Counter", root);
        var b = new StaticBatch();
        var midX = (MinX + EndX) * 0.5f;
        var length = EndX - MinX;
        var depth = CounterFront - CounterBack;
        const float topThick = 0.05f;
        var bodyTop = CounterTop - topThick;

        // The hall half is closed; the kitchen half is open shelving.
        b["Counter Body", ShopPalette.Wood].Box(new Vector3(midX, (bodyTop + 0.1f) * 0.5f, (ShelfBack + CounterFront - 0.02f) * 0.5f), new Vector3(length, bodyTop - 0.1f, CounterFront - 0.02f - ShelfBack));
        b["Counter Kick", ShopPalette.Kick].Box(new Vector3(midX, 0.05f, 0f), new Vector3(length, 0.1f, depth - 0.1f));

        // Planks toward the hall in two woods, with a cherry band under the top.
        var planks = b["Counter Planks", ShopPalette.WoodLight];
        var planksDark = b["Counter Planks Dark", ShopPalette.Wood];
        var n = 0;
        for (var x = MinX; x < EndX - 0.01f; x += 0.16f, n++)
        {
            var w = MathF.Min(0.16f, EndX - x);
            ((n & 1) == 0 ? planks : planksDark).Box(new Vector3(x + (w * 0.5f), 0.5f, CounterFront - 0.01f), new Vector3(w - 0.012f, 0.8f, 0.03f));
        }

        b["Counter Band", ShopPalette.Cherry].Box(new Vector3(midX, bodyTop - 0.06f, CounterFront - 0.005f), new Vector3(length, 0.1f, 0.03f));
        KitchenShelves(b, midX, length, bodyTop);

        // The walnut top, cut round the steel pass of the serving station.
        var pass = Array.Find(Places, p => p.Station == 9);
        var passL = pass.Center.X - (pass.Size.X * 0.5f);
        var passR = pass.Center.X + (pass.Size.X * 0.5f);
        var top = b["Counter Top", ShopPalette.WoodDark];
        Slab(top, MinX, passL, bodyTop, topThick);
        Slab(top, passR, EndX, bodyTop, topThick);
        Till(b, new Vector3(0.62f, CounterTop, -0.05f));
        b.Emit(scene, counter);

        var slab = scene.Create("Serving Pass", counter);
        slab.LocalPosition = new Vector3(pass.Center.X, bodyTop + (topThick * 0.5f), 0f);
        slab.LocalScale = new Vector3(pass.Size.X, topThick, depth + 0.06f);
        slab.Add(new Look(Shape.Box, ShopPalette.SteelLight));
        var anchor = scene.Create("Place 9", counter);
        anchor.Position = pass.Center;
        anchor.Rotation = SceneObject.LookRotation(pass.Facing, Vector3.UnitY);
        room.AddPlace(9, slab, anchor);

        var till = scene.Create("Counter Place", counter);
        till.Position = new Vector3(0f, CounterTop, 0f);
        till.Rotation = SceneObject.LookRotation(Vector3.UnitZ, Vector3.UnitY);
        room.CounterPlace = till;

        // The counter stops touches that miss what stands on it; its top stays just below the surface.
        var blocker = scene.Create("Counter Blocker", counter);
        blocker.Add(new BoxCollider(new Vector3(midX, (bodyTop - 0.02f) * 0.5f, 0f), new Vector3(length, bodyTop - 0.02f, depth)));
    }

    private static void Slab(MeshBuilder top, float x0, float x1, float y, float thick)
    {
        var d = CounterFront - CounterBack;
        top.Box(new Vector3((x0 + x1) * 0.5f, y + (thick * 0.5f), 0.02f), new Vector3(x1 - x0, thick, d + 0.1f));
    }

    private static void KitchenShelves(StaticBatch b, float midX, float length, float bodyTop)
    {
        var mid = (CounterBack + ShelfBack) * 0.5f;
        var deep = ShelfBack - CounterBack;
        b["Counter Recess", ShopPalette.Kick].Box(new Vector3(midX, (bodyTop + 0.1f) * 0.5f, ShelfBack - 0.005f), new Vector3(length, bodyTop - 0.1f, 0.01f));
        var boards = b["Counter Shelves", ShopPalette.WoodLight];
        boards.Box(new Vector3(midX, 0.115f, mid), new Vector3(length, 0.03f, deep));
        boards.Box(new Vector3(midX, 0.52f, mid), new Vector3(length, 0.03f, deep));
        for (var x = MinX + 1.2f; x < EndX; x += 1.2f)
        {
            boards.Box(new Vector3(x, (bodyTop + 0.1f) * 0.5f, mid), new Vector3(0.04f, bodyTop - 0.1f, deep));
        }

        boards.Box(new Vector3(EndX - 0.02f, (bodyTop + 0.1f) * 0.5f, mid), new Vector3(0.04f, bodyTop - 0.1f, deep));

        // Paper bags and napkin packs waiting on the shelves.
        var bags = b["Paper Bags", ShopPalette.WoodLight.Lerp(ShopPalette.TileCream, 0.5f)];
        var packs = b["Napkins", ShopPalette.Cherry];
        for (var x = MinX + 0.95f; x < EndX - 0.2f; x += 0.6f)
        {
            bags.Box(new Vector3(x, 0.665f, mid + 0.02f), new Vector3(0.26f, 0.26f, 0.18f));
            packs.Box(new Vector3(x + 0.27f, 0.21f, mid + 0.02f), new Vector3(0.2f, 0.16f, 0.2f));
        }
    }

    private static void Till(StaticBatch b, Vector3 at)
    {
        var body = b["Till", ShopPalette.SignBoard];
        body.Box(at + new Vector3(0f, 0.05f, 0f), new Vector3(0.36f, 0.1f, 0.32f));
        body.Box(at + new Vector3(0f, 0.2f, 0.08f), new Vector3(0.06f, 0.2f, 0.05f));
        var screen = Matrix4x4.CreateScale(0.3f, 0.2f, 0.02f) * Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(at + new Vector3(0f, 0.33f, 0.06f));
        b["Till Screen", ShopPalette.Mint, true].Box(screen);
        body.Box(Matrix4x4.CreateScale(0.34f, 0.24f, 0.02f) * Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(at + new Vector3(0f, 0.33f, 0.075f)));
    }
}
