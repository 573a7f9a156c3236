using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;
using Opening = BurgerShop.Scenes.Shop.WallFiller.Opening;

namespace BurgerShop.Scenes.Shop;

/// <summary>The shell of the shop: the dining floor, walls with their windows and doors, the ceiling.</summary>
public static class RoomShellBuilder
{
    private const float Half = WallThickness * 0.5f;
    private const float WainscotTop = 0.9f;

    /// <summary>The front windows, in metres along the front wall from its end at <see cref="ShopLayout.MinX"/>.</summary>
    public static readonly Opening[] FrontWindows = [new(-0.8f - MinX, 1.6f - MinX, 1f, 2.45f), new(1.9f - MinX, 4.2f - MinX, 1f, 2.45f)];

    /// <summary>The side windows of the dining hall, along their walls from the counter's line.</summary>
    public static readonly Opening LeftWindow = new(1f - CounterBack, 3.6f - CounterBack, 1f, 2.45f);
    public static readonly Opening RightWindow = new(1.5f - CounterFront, 3.8f - CounterFront, 1f, 2.45f);

    /// <summary>The staff door in the kitchen's side wall and the washroom door, along their walls.</summary>
    public static readonly Opening StaffDoor = new(2.5f, 3.35f, 0f, 2.1f);
    public static readonly Opening WashroomDoor = new(3.75f - KitchenMaxX, 4.45f - KitchenMaxX, 0f, 2.1f);

    /// <summary>Where the washroom wall stands: its line, facing the dining hall.</summary>
    public const float WashroomWallZ = CounterFront + Half;

    public static void Build(Scene scene, SceneObject root)
    {
        var shell = scene.Create("Shell", root);
        var batch = new StaticBatch();
        DiningFloor(batch);

        var door = new Opening(DoorX - (DoorWidth * 0.5f) - MinX, DoorX + (DoorWidth * 0.5f) - MinX, 0f, DoorHeight);
        var front = new Vector3(MinX, 0f, FrontZ);
        DiningWall(batch, front, Vector3.UnitX, MaxX - MinX, -Vector3.UnitZ, Half, Half, [door, .. FrontWindows]);
        foreach (var w in FrontWindows)
        {
            WindowBuilder.Add(batch, front, Vector3.UnitX, -Vector3.UnitZ, w, 3);
        }

        // The left wall is dining hall in front of the counter and kitchen behind it.
        var leftDining = new Vector3(MinX, 0f, CounterBack);
        DiningWall(batch, leftDining, Vector3.UnitZ, FrontZ - CounterBack, Vector3.UnitX, 0f, Half, [LeftWindow]);
        WindowBuilder.Add(batch, leftDining, Vector3.UnitZ, Vector3.UnitX, LeftWindow, 2);
        KitchenWall(batch, new Vector3(MinX, 0f, BackZ), Vector3.UnitZ, CounterBack - BackZ, Half, 0f);

        var right = new Vector3(MaxX, 0f, CounterFront);
        DiningWall(batch, right, Vector3.UnitZ, FrontZ - CounterFront, -Vector3.UnitX, 0f, Half, [RightWindow]);
        WindowBuilder.Add(batch, right, Vector3.UnitZ, -Vector3.UnitX, RightWindow, 2);

        KitchenWall(batch, new Vector3(MinX, 0f, BackZ), Vector3.UnitX, MaxX - MinX, Half, Half);
        KitchenWall(batch, new Vector3(KitchenMaxX, 0f, BackZ), Vector3.UnitZ, WashroomWallZ - BackZ, 0f, 0f, StaffDoor);
        DiningWall(batch, new Vector3(KitchenMaxX, 0f, WashroomWallZ), Vector3.UnitX, MaxX - KitchenMaxX, Vector3.UnitZ, 0f, 0f, [WashroomDoor]);

        Ceiling(batch);
        batch.Emit(scene, shell);
    }

    private static void DiningFloor(StaticBatch batch)
    {
        Checker(batch["Floor Cream", ShopPalette.TileCream], batch["Floor Cherry", ShopPalette.TileCherry], MinX, MaxX, CounterBack, FrontZ, 0.5f);
    }

    /// <summary>A checker of square tiles on the floor plane, split over two colour meshes.</summary>
    public static void Checker(MeshBuilder light, MeshBuilder dark, float x0, float x1, float z0, float z1, float tile)
    {
        var nx = (int)MathF.Ceiling(((x1 - x0) / tile) - 1e-3f);
        var nz = (int)MathF.Ceiling(((z1 - z0) / tile) - 1e-3f);
        for (var i = 0; i < nx; i++)
        {
            for (var k = 0; k < nz; k++)
            {
                var ax = x0 + (i * tile);
                var az = z0 + (k * tile);
                var bx = MathF.Min(x1, ax + tile);
                var bz = MathF.Min(z1, az + tile);
                var m = ((i + k) & 1) == 0 ? light : dark;
                m.Quad(new Vector3(ax, 0f, az), new Vector3(ax, 0f, bz), new Vector3(bx, 0f, bz), new Vector3(bx, 0f, az));
            }
        }
    }

    /// <summary>
    /// A dining-hall wall along a line: the wall itself, stretched by <paramref name="before"/> and
    /// <paramref name="after"/> to close the corners, and sage panelling with a wooden rail on its inner side.
    /// </summary>
    private static void DiningWall(StaticBatch batch, Vector3 start, Vector3 along, float length, Vector3 inward, float before, float after, Opening[] openings)
    {
        WallFiller.Fill(batch["Walls", ShopPalette.WallPeach], start - (along * before), along, length + before + after, 0f, Height, WallThickness, Shift(openings, before));
        var doors = openings.Where(o => o.V0 < WainscotTop).ToArray();
        var face = start + (inward * Half);
        WallFiller.Fill(batch["Wainscot", ShopPalette.Wainscot], face + (inward * 0.01f), along, length, 0f, WainscotTop, 0.02f, doors);
        WallFiller.Fill(batch["Rails", ShopPalette.Trim], face + (inward * 0.025f), along, length, WainscotTop - 0.02f, WainscotTop + 0.05f, 0.05f, doors);
        WallFiller.Fill(batch["Skirting", ShopPalette.WoodDark], face + (inward * 0.025f), along, length, 0f, 0.1f, 0.05f, doors);
    }

    private static void KitchenWall(StaticBatch batch, Vector3 start, Vector3 along, float length, float before, float after, params Opening[] openings)
    {
        WallFiller.Fill(batch["Kitchen Walls", ShopPalette.KitchenWall], start - (along * before), along, length + before + after, 0f, Height, WallThickness, Shift(openings, before));
    }

    private static Opening[] Shift(Opening[] openings, float by) =>
        openings.Select(o => o with { U0 = o.U0 + by, U1 = o.U1 + by }).ToArray();

    private static void Ceiling(StaticBatch batch)
    {
        var w = MaxX - MinX + WallThickness;
        var d = FrontZ - BackZ + WallThickness;
        batch["Ceiling", ShopPalette.Ceiling].Box(new Vector3((MinX + MaxX) * 0.5f, Height + 0.05f, (BackZ + FrontZ) * 0.5f), new Vector3(w, 0.1f, d));

        // Wooden beams over the dining hall and a plain cornice round it.
        var beams = batch["Beams", ShopPalette.Wood];
        for (var z = 1.2f; z < FrontZ; z += 1.3f)
        {
            beams.Box(new Vector3((MinX + MaxX) * 0.5f, Height - 0.07f, z), new Vector3(MaxX - MinX, 0.14f, 0.16f));
        }

        beams.Box(new Vector3((MinX + MaxX) * 0.5f, Height - 0.06f, CounterBack + 0.1f), new Vector3(MaxX - MinX, 0.12f, 0.2f));
    }
}
