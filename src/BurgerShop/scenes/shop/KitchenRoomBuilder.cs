using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The kitchen behind the counter, left empty for the cooking gear: base cabinets along the back and
/// the left wall, a butcher-block work table in the middle, a hood over the cooking line, tiles,
/// shelves and the tiled floor that catches dropped food.
/// </summary>
public static class KitchenRoomBuilder
{

    private const float Half = WallThickness * 0.5f;

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var kitchen = scene.Create("Kitchen", root);
        Floor(scene, kitchen, room);
        var b = new StaticBatch();
        foreach (var place in Places)
        {
            if (place.Station == Stations.Pass)
            {
                continue;
            }

            var surface = place.Station == Stations.Table ? WorkTable(b, place.Center, place.Size) : Cabinet(b, place.Station, place.Center, place.Size, place.Facing);
            var slab = scene.Create("Surface " + place.Station, kitchen);
            slab.LocalPosition = surface.Center;
            slab.LocalScale = surface.Size;
            slab.Add(new Look(Shape.Box, place.Station == Stations.Table ? ShopPalette.Butcher : ShopPalette.Worktop) { Fixed = true });
            var anchor = scene.Create("Place " + place.Station, kitchen);
            anchor.Position = place.Center;
            anchor.Rotation = SceneObject.LookRotation(place.Facing, Vector3.UnitY);
            room.AddPlace(place.Station, slab, anchor);
        }

        // The short stretch of the left line between the drinks counter and the customer counter.
        var filler = Array.Find(Places, p => p.Station == Stations.Soda);
        var z0 = filler.Center.Z + (filler.Size.X * 0.5f);
        b["Cabinets", ShopPalette.Steel].Box(new Vector3(LeftLineX, (WorkTop - 0.04f) * 0.5f, (z0 + CounterBack) * 0.5f), new Vector3(LineDepth - 0.02f, WorkTop - 0.04f, CounterBack - z0));
        b["Fillers", ShopPalette.Worktop].Box(new Vector3(LeftLineX, WorkTop - 0.02f, (z0 + CounterBack) * 0.5f), new Vector3(LineDepth, 0.04f, CounterBack - z0));
        KitchenDressing.Build(b);
        b.Emit(scene, kitchen);
        Blockers(scene, kitchen);
    }

    private static void Floor(Scene scene, SceneObject kitchen, ShopRoom room)
    {
        var floor = scene.Create("Floor", kitchen);
        floor.Tag = KitchenTags.Floor;
        floor.Layer = Layers.Surface;
        var size = new Vector3(KitchenMaxX - MinX, 0.1f, CounterBack - BackZ);
        floor.Add(new BoxCollider(new Vector3((MinX + KitchenMaxX) * 0.5f, -0.05f, (BackZ + CounterBack) * 0.5f), size));
        var b = new StaticBatch();
        RoomShellBuilder.Checker(b["Kitchen Tiles Light", ShopPalette.KitchenTileLight], b["Kitchen Tiles Dark", ShopPalette.KitchenTileDark], MinX, KitchenMaxX, BackZ, CounterBack, 0.4f);
        b.Emit(scene, floor);
        room.Floor = floor;
    }

    /// <summary>A base cabinet whose top centre is <paramref name="center"/>; returns its top slab's box.</summary>
    private static (Vector3 Center, Vector3 Size) Cabinet(StaticBatch b, int station, Vector3 center, Vector2 size, Vector3 facing)
    {
        // Across is the player's left-right, out points from the cabinet's front toward the player.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing));
        var outward = -facing;
        var footprint = (MathF.Abs(across.X) * size.X) + (MathF.Abs(outward.X) * size.Y);
        var footprintZ = (MathF.Abs(across.Z) * size.X) + (MathF.Abs(outward.Z) * size.Y);
        var bodyH = WorkTop - 0.04f;
        var cooking = station is 4 or 5;
        b["Cabinets", ShopPalette.Steel].Box(new Vector3(center.X, (bodyH + 0.1f) * 0.5f, center.Z), new Vector3(footprint - 0.02f, bodyH - 0.1f, footprintZ - 0.02f));
        b["Plinths", ShopPalette.Rubber].Box(new Vector3(center.X, 0.05f, center.Z) - (outward * 0.04f), new Vector3(footprint - 0.1f, 0.1f, footprintZ - 0.1f));

        // A rolled steel edge under the front of the top.
        b["Worktop Edges", ShopPalette.SteelDark].Box(new Vector3(center.X, WorkTop - 0.06f, center.Z) + (outward * ((size.Y * 0.5f) + 0.005f)), new Vector3((MathF.Abs(across.X) * size.X) + (MathF.Abs(across.Z) * 0.01f), 0.05f, (MathF.Abs(across.Z) * size.X) + (MathF.Abs(across.X) * 0.01f)));

        // Doors on the front face, two to a bay, each with a bar handle near the meeting edge.
        var front = new Vector3(center.X, (bodyH + 0.12f) * 0.5f, center.Z) + (outward * (size.Y * 0.5f));
        var bays = Math.Max(1, (int)MathF.Round(size.X / 0.75f));
        var bayW = size.X / bays;
        var doors = b["Cabinet Doors", cooking ? ShopPalette.Cherry : ShopPalette.Mint];
        var handles = b["Handles", ShopPalette.Handle];
        var yaw = MathF.Atan2(-across.Z, across.X);
        for (var i = 0; i < bays * 2; i++)
        {
            var u = (-size.X * 0.5f) + ((i + 0.5f) * (bayW * 0.5f));
            var c = front + (across * u);
            doors.Box(c + (outward * 0.01f), new Vector3((bayW * 0.5f) - 0.03f, bodyH - 0.22f, 0.02f), yaw);
            var edge = ((i & 1) == 0 ? 1f : -1f) * ((bayW * 0.25f) - 0.07f);
            handles.Box(c + (across * edge) + (outward * 0.035f) + new Vector3(0f, 0.18f, 0f), new Vector3(0.025f, 0.22f, 0.025f), yaw);
        }

        return (new Vector3(center.X, WorkTop - 0.02f, center.Z), new Vector3(footprint, 0.04f, footprintZ));
    }

    /// <summary>The island: a butcher-block top on steel legs with a shelf below.</summary>
    private static (Vector3 Center, Vector3 Size) WorkTable(StaticBatch b, Vector3 center, Vector2 size)
    {
        var legs = b["Table Legs", ShopPalette.Steel];
        var hx = (size.X * 0.5f) - 0.06f;
        var hz = (size.Y * 0.5f) - 0.06f;
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            legs.Box(new Vector3(center.X + (sx * hx), (WorkTop - 0.06f) * 0.5f, center.Z + (sz * hz)), new Vector3(0.05f, WorkTop - 0.06f, 0.05f));
        }

        legs.Box(new Vector3(center.X, 0.25f, center.Z), new Vector3(size.X - 0.08f, 0.03f, size.Y - 0.08f));
        legs.Box(new Vector3(center.X, WorkTop - 0.09f, center.Z), new Vector3(size.X - 0.1f, 0.06f, size.Y - 0.1f));

        // End-grain strips round the block's sides.
        var band = b["Block Strips", ShopPalette.WoodDark];
        for (var x = -size.X * 0.5f; x < (size.X * 0.5f) - 0.01f; x += 0.2f)
        {
            band.Box(new Vector3(center.X + x + 0.1f, WorkTop - 0.03f, center.Z), new Vector3(0.1f, 0.062f, size.Y + 0.004f));
        }
        var crates = b["Crates", ShopPalette.Wood];
        crates.Box(new Vector3(center.X - 0.4f, 0.38f, center.Z), new Vector3(0.42f, 0.24f, 0.36f));
        crates.Box(new Vector3(center.X + 0.3f, 0.38f, center.Z + 0.02f), new Vector3(0.42f, 0.24f, 0.36f));
        return (new Vector3(center.X, WorkTop - 0.03f, center.Z), new Vector3(size.X, 0.06f, size.Y));
    }

    /// <summary>
    /// Colliders on the default layer inside the cabinets, the table and the tall fridge, so a touch on a
    /// cabinet front stops there instead of falling through to the floor. Their tops stay below the
    /// working surfaces so anything standing on a surface is hit first.
    /// </summary>
    private static void Blockers(Scene scene, SceneObject kitchen)
    {
        var top = WorkTop - 0.03f;
        void Block(string name, Vector3 min, Vector3 max)
        {
            var o = scene.Create(name, kitchen);
            o.Add(new BoxCollider((min + max) * 0.5f, max - min));
        }

        Block("Back Line Blocker", new Vector3(KitchenDressing.FridgeX1, 0f, BackZ + Half), new Vector3(KitchenMaxX - Half, top, BackZ + Half + LineDepth));
        Block("Left Line Blocker", new Vector3(MinX + Half, 0f, BackZ + Half + LineDepth), new Vector3(MinX + Half + LineDepth, top, CounterBack));
        Block("Fridge Blocker", new Vector3(MinX + Half, 0f, BackZ + Half), new Vector3(KitchenDressing.FridgeX1, KitchenDressing.FridgeHeight, BackZ + Half + LineDepth));
        var table = Array.Find(Places, p => p.Station == Stations.Table);
        var h = new Vector3(table.Size.X * 0.5f, 0f, table.Size.Y * 0.5f);
        Block("Table Blocker", table.Center - h - new Vector3(0f, table.Center.Y, 0f), table.Center + h - new Vector3(0f, 0.03f, 0f));
    }
}
