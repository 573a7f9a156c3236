/*
 * Adds the kitchen's fixed scenery to the caller's StaticBatch as plain geometry; it creates no
 * scene objects or colliders. KitchenRoomBuilder calls Build after its own cabinets and before it
 * emits the batch, so a piece added later would miss that emit. Build works out the inner faces of
 * the back, left and right walls once and passes them to the helpers, which place their pieces
 * from those planes. Several heights and spans are literal numbers, so a change to the ShopLayout
 * constants moves only part of the scenery.
 */
using System.Numerics;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>What makes the kitchen homely without getting in the way: tiles, the hood, shelves with jars, the tall fridge, the staff door and the lights.</summary>
public static class KitchenDressing
{
    /// <summary>
    /// Right side of the fridge, which fills the back left corner. Tiles and upstand start here,
    /// and KitchenRoomBuilder uses it with FridgeHeight to size the blockers, so drawing and touch
    /// stay in step.
    /// </summary>
    public const float FridgeX1 = MinX + (WallThickness * 0.5f) + LineDepth;
    public const float FridgeHeight = 2.05f;
    private const float Half = WallThickness * 0.5f;
    private const float TileTop = 1.95f;

    public static void Build(StaticBatch b)
    {
        // Wall positions in ShopLayout are centre planes; half a thickness inward gives the
        // visible face.
        var back = BackZ + Half;
        var left = MinX + Half;
        var right = KitchenMaxX - Half;
        Tiles(b, new Vector3(FridgeX1, 0f, back), Vector3.UnitX, Vector3.UnitZ, right - FridgeX1);
        // Starts one LineDepth out from the back wall because the fridge covers the corner, and
        // runs up to the counter.
        Tiles(b, new Vector3(left, 0f, back + LineDepth), Vector3.UnitZ, Vector3.UnitX, CounterBack - back - LineDepth);
        Tiles(b, new Vector3(right, 0f, back), Vector3.UnitZ, -Vector3.UnitX, LineDepth + 0.05f);
        var lip = b["Upstands", ShopPalette.Worktop];
        lip.Box(new Vector3((FridgeX1 + right) * 0.5f, WorkTop + 0.05f, back + 0.015f), new Vector3(right - FridgeX1, 0.1f, 0.03f));
        lip.Box(new Vector3(left + 0.015f, WorkTop + 0.05f, (back + LineDepth + CounterBack) * 0.5f), new Vector3(0.03f, 0.1f, CounterBack - back - LineDepth));
        Hood(b, back);
        Fridge(b, back, left);
        Shelves(b, back, left);
        StaffDoor(b, right);
        PendantLamps.Panel(b, new Vector3(-3.1f, 0f, -1.9f), new Vector2(0.6f, 1.2f));
        PendantLamps.Panel(b, new Vector3(-0.8f, 0f, -2.4f), new Vector2(1.2f, 0.6f));
        PendantLamps.Panel(b, new Vector3(1.5f, 0f, -1.9f), new Vector2(0.6f, 1.2f));
    }

    /// <summary>White subway tiles in running bond over a grout band, from the worktop up.</summary>
    private static void Tiles(StaticBatch b, Vector3 start, Vector3 along, Vector3 inward, float length)
    {
        // Turns the grout box's x axis onto the wall direction: along +z gives atan2(-1, 0) =
        // -90°, which carries +x to +z.
        var yaw = MathF.Atan2(-along.Z, along.X);
        var mid = start + (along * (length * 0.5f));
        b["Grout", ShopPalette.Grout].Box(mid + (inward * 0.004f) + new Vector3(0f, (WorkTop + TileTop) * 0.5f, 0f), new Vector3(length, TileTop - WorkTop, 0.008f), yaw);
        var plain = b["Wall Tiles", ShopPalette.WallTile];
        var accent = b["Accent Tiles", ShopPalette.Mint];
        // Tells whether along × up points into the room, which decides the winding below. The back
        // wall gives X × Y = +Z, its inward side, so true; the left wall gives Z × Y = -X against
        // an inward +X, so false.
        var facesRoom = Vector3.Dot(Vector3.Cross(along, Vector3.UnitY), inward) > 0f;
        const float w = 0.3f;
        const float h = 0.15f;
        // Rows count up from the worktop, so the accent row keeps its index, not its distance from
        // the top, if either height changes.
        var row = 0;
        for (var y = WorkTop; y < TileTop - 0.01f; y += h, row++)
        {
            // A mint band two rows from the top, as old tiled kitchens have.
            var tiles = row == 5 ? accent : plain;
            // Odd rows start half a tile before the wall's start, and the clamp below cuts that
            // first tile: u = -0.15 leaves 0.006 to 0.144, while a full tile covers 0.006 to
            // 0.294.
            var offset = (row & 1) == 0 ? 0f : w * 0.5f;
            for (var u = -offset; u < length; u += w)
            {
                var u0 = MathF.Max(0f, u) + 0.006f;
                var u1 = MathF.Min(length, u + w) - 0.006f;
                var y1 = MathF.Min(TileTop, y + h) - 0.006f;
                // Drops slivers at the wall's end, including widths the joints have made negative,
                // which would turn the quad inside out.
                if (u1 - u0 < 0.02f)
                {
                    continue;
                }

                // The grout's front is 0.008 from the wall, so tiles at 0.012 sit clear of it and
                // don't flicker.
                var face = start + (inward * 0.012f);
                var a = face + (along * u0) + new Vector3(0f, y + 0.006f, 0f);
                var c = face + (along * u1) + new Vector3(0f, y1, 0f);
                var p = face + (along * u1) + new Vector3(0f, y + 0.006f, 0f);
                var q = face + (along * u0) + new Vector3(0f, y1, 0f);
                if (facesRoom)
                {
                    // Single-sided quads with back faces culled: the wrong order would make the
                    // tiles vanish from inside the kitchen.
                    tiles.Quad(a, p, c, q);
                }
                else
                {
                    tiles.Quad(a, q, c, p);
                }
            }
        }
    }

    private static void Hood(StaticBatch b, float back)
    {
        var x0 = -2.18f;
        var x1 = 0.94f;
        var cx = (x0 + x1) * 0.5f;
        const float deep = 0.95f;
        var steel = b["Hood", ShopPalette.SteelLight];
        steel.Box(new Vector3(cx, 2.25f, back + (deep * 0.5f)), new Vector3(x1 - x0, 0.4f, deep));
        steel.Box(new Vector3(cx, 2.72f, back + 0.3f), new Vector3(0.9f, 0.56f, 0.6f));
        // Spans 2.04 to 2.05, flush under the canopy's bottom; the light strip below is centred
        // 0.005 lower so that it shows beneath the filters.
        b["Hood Filters", ShopPalette.SteelDark].Box(new Vector3(cx, 2.045f, back + (deep * 0.5f)), new Vector3(x1 - x0 - 0.1f, 0.01f, deep - 0.1f));
        b["Hood Lights", ShopPalette.Bulb, true].Box(new Vector3(cx, 2.04f, back + deep - 0.12f), new Vector3(x1 - x0 - 0.4f, 0.01f, 0.08f));
    }

    private static void Fridge(StaticBatch b, float back, float left)
    {
        var cx = (left + FridgeX1) * 0.5f;
        var cz = back + (LineDepth * 0.5f);
        b["Fridge", ShopPalette.SteelLight].Box(new Vector3(cx, FridgeHeight * 0.5f, cz), new Vector3(LineDepth - 0.02f, FridgeHeight, LineDepth - 0.02f));
        var doors = b["Cabinet Doors", ShopPalette.Mint];
        // Covers heights 0.76 to 2.0, and the lower door 0.05 to 0.71, leaving a 0.05 gap between
        // them.
        doors.Box(new Vector3(cx, 1.38f, cz + (LineDepth * 0.5f)), new Vector3(LineDepth - 0.08f, 1.24f, 0.03f));
        doors.Box(new Vector3(cx, 0.38f, cz + (LineDepth * 0.5f)), new Vector3(LineDepth - 0.08f, 0.66f, 0.03f));
        var handles = b["Handles", ShopPalette.Handle];
        handles.Box(new Vector3(FridgeX1 - 0.1f, 1.2f, cz + (LineDepth * 0.5f) + 0.03f), new Vector3(0.03f, 0.5f, 0.03f));
        handles.Box(new Vector3(FridgeX1 - 0.1f, 0.58f, cz + (LineDepth * 0.5f) + 0.03f), new Vector3(0.03f, 0.2f, 0.03f));
    }

    private static void Shelves(StaticBatch b, float back, float left)
    {
        var wood = b["Shelves", ShopPalette.Wood];
        var jars = b["Jars", ShopPalette.Mustard];
        var lids = b["Jar Lids", ShopPalette.Cherry];
        var pots = b["Pots", ShopPalette.Steel];

        // Over the first back cabinet and over the drinks corner.
        foreach (var (x0, x1, y) in new[] { (-3.55f, -2.3f, 1.6f), (-3.55f, -2.3f, 2.05f), (1.05f, 2.45f, 1.62f) })
        {
            wood.Box(new Vector3((x0 + x1) * 0.5f, y, back + 0.14f), new Vector3(x1 - x0, 0.035f, 0.28f));
            for (var x = x0 + 0.15f; x < x1 - 0.1f; x += 0.26f)
            {
                // Picks jar or pot from x in whole tenths, so the mix looks irregular yet is the
                // same on each build: x = -3.14 gives -31, odd, a pot; x = -2.88 gives -28, even,
                // a jar. Moving a shelf or changing the step reshuffles it.
                if (((int)(x * 10f) & 1) == 0)
                {
                    // The plank is 0.035 thick and centred on y, so 0.018 stands the jar on its
                    // top; the lid starts at 0.018 + 0.17 = 0.188.
                    jars.Cylinder(new Vector3(x, y + 0.018f, back + 0.14f), 0.07f, 0.17f, 8);
                    lids.Cylinder(new Vector3(x, y + 0.188f, back + 0.14f), 0.074f, 0.03f, 8);
                }
                else
                {
                    pots.Cylinder(new Vector3(x, y + 0.018f, back + 0.14f), 0.1f, 0.12f, 9);
                }
            }
        }

        // Over the first ingredient cabinet on the left wall: boxes of supplies.
        var boxes = b["Supply Boxes", ShopPalette.WoodLight];
        wood.Box(new Vector3(left + 0.14f, 1.62f, -2.47f), new Vector3(0.28f, 0.035f, 1.2f));
        // Gives three boxes, at z = -2.95, -2.61 and -2.27.
        for (var z = -2.95f; z < -2.0f; z += 0.34f)
        {
            boxes.Box(new Vector3(left + 0.14f, 1.75f, z), new Vector3(0.24f, 0.22f, 0.26f));
        }
    }

    private static void StaffDoor(StaticBatch b, float wallFace)
    {
        // Taking the opening from RoomShellBuilder keeps the door fitted to it; U runs along the
        // wall from BackZ and V1 is the height.
        var d = RoomShellBuilder.StaffDoor;
        var z0 = BackZ + d.U0;
        var z1 = BackZ + d.U1;
        var cz = (z0 + z1) * 0.5f;
        // Centre plane of the wall, so the leaf hangs midway through its thickness while the
        // casing sits on the kitchen face.
        var x = wallFace + Half;
        b["Staff Door", ShopPalette.Wood].Box(new Vector3(x, d.V1 * 0.5f, cz), new Vector3(0.05f, d.V1, z1 - z0));
        // The extra 0.16 carries the head over both 0.08 wide side casings.
        b["Door Casing", ShopPalette.WindowFrame].Box(new Vector3(wallFace - 0.01f, d.V1 + 0.04f, cz), new Vector3(0.03f, 0.08f, z1 - z0 + 0.16f));
        b["Door Casing", ShopPalette.WindowFrame].Box(new Vector3(wallFace - 0.01f, d.V1 * 0.5f, z0 - 0.04f), new Vector3(0.03f, d.V1, 0.08f));
        b["Door Casing", ShopPalette.WindowFrame].Box(new Vector3(wallFace - 0.01f, d.V1 * 0.5f, z1 + 0.04f), new Vector3(0.03f, d.V1, 0.08f));
        // Thicker than the 0.05 leaf, so it stands 0.01 proud on both sides; the kick plate does
        // the same.
        b["Porthole", ShopPalette.HouseWindow].Box(new Vector3(x, 1.55f, cz), new Vector3(0.07f, 0.3f, 0.3f));
        b["Handles", ShopPalette.Handle].Box(new Vector3(x - 0.05f, 1.0f, z0 + 0.12f), new Vector3(0.04f, 0.04f, 0.16f));
        b["Kick Plates", ShopPalette.SteelLight].Box(new Vector3(x, 0.15f, cz), new Vector3(0.07f, 0.25f, z1 - z0 - 0.1f));
    }
}
