using System.Numerics;
using BurgerShop.Base;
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
        var pass = Array.Find(Places, p => p.Station == Stations.Pass);
        var passL = pass.Center.X - (pass.Size.X * 0.5f);
        var passR = pass.Center.X + (pass.Size.X * 0.5f);
        var top = b["Counter Top", ShopPalette.WoodDark];
        Slab(top, MinX, passL, bodyTop, topThick);
        Slab(top, passR, EndX, bodyTop, topThick);
        Till(b, new Vector3(0.8f, CounterTop, 0.14f));
        CounterDressing(b);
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

    /// <summary>The till at the hall end of the counter, turned toward the player at station 0.</summary>
    private static void Till(StaticBatch b, Vector3 at)
    {
        var toEye = CounterEye - at;
        var place = Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateRotationY(MathF.Atan2(-toEye.X, -toEye.Z)) * Matrix4x4.CreateTranslation(at);
        Matrix4x4 Piece(Vector3 size, Vector3 offset, float tilt = 0f) =>
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateTranslation(offset) * place;
        var body = b["Till", ShopPalette.SignBoard];
        body.Box(Piece(new Vector3(0.36f, 0.1f, 0.32f), new Vector3(0f, 0.05f, 0f)));
        body.Box(Piece(new Vector3(0.06f, 0.2f, 0.05f), new Vector3(0f, 0.2f, 0.08f)));
        body.Box(Piece(new Vector3(0.34f, 0.24f, 0.02f), new Vector3(0f, 0.33f, 0.075f), 0.35f));
        b["Till Screen", ShopPalette.Mint, true].Box(Piece(new Vector3(0.3f, 0.2f, 0.02f), new Vector3(0f, 0.33f, 0.062f), 0.35f));
        b["Till Keys", ShopPalette.SteelLight].Box(Piece(new Vector3(0.26f, 0.012f, 0.14f), new Vector3(0f, 0.105f, -0.06f)));
    }

    /// <summary>A napkin box and a little menu tent on the hall side of the counter.</summary>
    private static void CounterDressing(StaticBatch b)
    {
        var y = CounterTop;
        b["Napkin Box", ShopPalette.SteelLight].Box(new Vector3(-0.55f, y + 0.07f, 0.2f), new Vector3(0.14f, 0.14f, 0.1f));
        b["Napkins", ShopPalette.WindowFrame].Box(new Vector3(-0.55f, y + 0.15f, 0.2f), new Vector3(0.1f, 0.03f, 0.07f));
        var tent = b["Menu Tent", ShopPalette.Cherry];
        tent.Box(Matrix4x4.CreateScale(0.16f, 0.14f, 0.008f) * Matrix4x4.CreateRotationX(0.3f) * Matrix4x4.CreateTranslation(-0.3f, y + 0.066f, 0.2f));
        tent.Box(Matrix4x4.CreateScale(0.16f, 0.14f, 0.008f) * Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(-0.3f, y + 0.066f, 0.24f));
    }
}
