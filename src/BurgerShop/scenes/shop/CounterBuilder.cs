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

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var counter = scene.Create("Counter", root);
        var b = new StaticBatch();
        var midX = (MinX + EndX) * 0.5f;
        var length = EndX - MinX;
        var depth = CounterFront - CounterBack;
        const float topThick = 0.05f;
        var bodyTop = CounterTop - topThick;

        b["Counter Body", ShopPalette.Wood].Box(new Vector3(midX, (bodyTop + 0.1f) * 0.5f, 0f), new Vector3(length, bodyTop - 0.1f, depth - 0.04f));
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
        KitchenDoors(b, bodyTop);

        // The walnut top, cut round the steel pass of the serving station.
        var pass = Array.Find(Places, p => p.Station == 9);
        var passL = pass.Center.X - (pass.Size.X * 0.5f);
        var passR = pass.Center.X + (pass.Size.X * 0.5f);
        var top = b["Counter Top", ShopPalette.WoodDark];
        Slab(top, MinX, passL, bodyTop, topThick);
        Slab(top, passR, EndX, bodyTop, topThick);
        Till(b, new Vector3(1.05f, CounterTop, 0.02f));
        b.Emit(scene, counter);

        var slab = scene.Create("Serving Pass", counter);
        slab.LocalPosition = new Vector3(pass.Center.X, bodyTop + (topThick * 0.5f), 0f);
        slab.LocalScale = new Vector3(pass.Size.X, topThick, depth + 0.06f);
        slab.Add(new Look(Shape.Box, ShopPalette.Worktop));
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

    /// <summary>Toward the kitchen the counter is cabinetry like the rest of the kitchen: mint doors on steel.</summary>
    private static void KitchenDoors(StaticBatch b, float bodyTop)
    {
        var doors = b["Cabinet Doors", ShopPalette.Mint];
        var handles = b["Handles", ShopPalette.Handle];
        var start = KitchenDressing.FridgeX1 + 0.02f;
        var count = (int)MathF.Floor((EndX - start) / 0.45f);
        var w = (EndX - start) / count;
        var z = CounterBack + 0.01f;
        for (var i = 0; i < count; i++)
        {
            var x = start + ((i + 0.5f) * w);
            doors.Box(new Vector3(x, (bodyTop + 0.12f) * 0.5f, z), new Vector3(w - 0.03f, bodyTop - 0.2f, 0.02f));
            var edge = ((i & 1) == 0 ? 1f : -1f) * ((w * 0.5f) - 0.07f);
            handles.Box(new Vector3(x + edge, bodyTop - 0.2f, z - 0.025f), new Vector3(0.025f, 0.2f, 0.025f));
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
