/*
 * Furnishes the hall in two ways. Fixed furniture goes as boxes, cylinders and balls into one
 * StaticBatch, grouped by name and material, which Build emits once under the "Dining Hall"
 * object. Places for later use are empty anchor objects, stored on the ShopRoom as TableTops,
 * WallSpots and FloorSpots. Build walks the tables first, then the booth, lamps, plants and door,
 * and finally calls Spots.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The dining hall: café tables with chairs, a booth under the side window, plants, lamps, the
/// washroom door, and free spots on the walls and the floor where bought decorations go.
/// </summary>
public static class DiningBuilder
{
    /// <summary>
    /// Walls are placed by their centre line, so half a thickness leads from there to the wall's
    /// face.
    /// </summary>
    private const float Half = WallThickness * 0.5f;
    /// <summary>
    /// Height of the finished table surface; the table pieces are measured down from it and the
    /// anchors sit exactly on it.
    /// </summary>
    private const float TableHeight = 0.76f;

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var hall = scene.Create("Dining Hall", root);
        var b = new StaticBatch();
        var tops = new List<SceneObject>();
        // Each entry is a table's floor position and the angles, in radians, at which its chairs
        // stand round it. Angle 0 is +x and a quarter turn is -z.
        foreach (var (table, chairs) in new (Vector3, float[])[]
        {
            (new(1.75f, 0f, 2.05f), [0f, MathF.PI]),
            (new(2.55f, 0f, 3.42f), [MathF.PI * 0.5f, MathF.PI * 1.5f]),
            (new(-3.45f, 0f, 2.85f), [MathF.PI * 0.5f, MathF.PI * 1.5f]),
        })
        {
            CafeTable(b, table);
            foreach (var a in chairs)
            {
                var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
                // The added half turn makes the chair look back at the table. For the first table
                // and a = 0, the chair stands at x = 1.75 + 0.58 = 2.33 and faces -x.
                Chair(b, table + (dir * 0.58f), a + MathF.PI);
            }

            // The list holds the café tables in the order above and then the booth, so reordering
            // the entries changes which index means which table.
            tops.Add(Anchor(scene, hall, "Table Top", table + new Vector3(0f, TableHeight, 0f), -Vector3.UnitZ));
            PendantLamps.Add(b, table, 2.05f);
        }

        // 0.42 is half the benches' width of 0.84, so they end flush with the inner face of the
        // side wall.
        var booth = new Vector3(MaxX - Half - 0.42f, 0f, 2.65f);
        Booth(b, booth);
        tops.Add(Anchor(scene, hall, "Booth Table Top", booth + new Vector3(0f, TableHeight, 0f), -Vector3.UnitX));
        PendantLamps.Add(b, booth, 2.05f, false);
        foreach (var x in new[] { -1.75f, 0f })
        {
            PendantLamps.Add(b, new Vector3(x, 0f, 0.05f), 2.15f, false);
        }

        Plant(b, new Vector3(-1.05f, 0f, FrontZ - 0.4f), 1f);
        Plant(b, new Vector3(MaxX - 0.4f, 0f, FrontZ - 0.4f), 1.15f);
        WashroomDoor(b);
        // Emitting comes after the last piece has been added to the batch. Spots may follow, since
        // it makes only anchors.
        b.Emit(scene, hall);
        room.TableTops = tops;
        Spots(scene, hall, room);
    }

    private static void Spots(Scene scene, SceneObject hall, ShopRoom room)
    {
        // One centimetre in front of the washroom wall's face, on the hall side.
        var wc = RoomShellBuilder.WashroomWallZ + Half + 0.01f;

        // Wall spots face into the room from the walls the counter and the dining station look at.
        room.WallSpots =
        [
            Anchor(scene, hall, "Wall Spot Side", new Vector3(MaxX - Half - 0.01f, 1.65f, 0.98f), -Vector3.UnitX),
            Anchor(scene, hall, "Wall Spot Over Windows", new Vector3(1.75f, 2.72f, FrontZ - Half - 0.01f), -Vector3.UnitZ),
            Anchor(scene, hall, "Wall Spot Front", new Vector3(-3.75f, 1.65f, FrontZ - Half - 0.01f), -Vector3.UnitZ),
            Anchor(scene, hall, "Wall Spot Side Front", new Vector3(MaxX - Half - 0.01f, 1.65f, 4.08f), -Vector3.UnitX),
        ];
        // These anchors stand on the floor, a little off the walls, and look into the hall. The
        // front left one looks diagonally out of its corner, with the direction normalised to
        // length 1.
        room.FloorSpots =
        [
            Anchor(scene, hall, "Floor Spot Washroom", new Vector3(2.95f, 0f, wc + 0.35f), Vector3.UnitZ),
            Anchor(scene, hall, "Floor Spot Front Left", new Vector3(-4.0f, 0f, FrontZ - 0.45f), Vector3.Normalize(new Vector3(1f, 0f, -1f))),
            Anchor(scene, hall, "Floor Spot Front", new Vector3(0.55f, 0f, FrontZ - 0.45f), -Vector3.UnitZ),
        ];
    }

    /// <summary>
    /// Makes an object with no look of its own, only a world position and a rotation whose forward
    /// is the way a thing placed there should face. Forward must not be vertical, as up is fixed to
    /// +y.
    /// </summary>
    private static SceneObject Anchor(Scene scene, SceneObject parent, string name, Vector3 at, Vector3 forward)
    {
        var o = scene.Create(name, parent);
        o.Position = at;
        o.Rotation = SceneObject.LookRotation(forward, Vector3.UnitY);
        return o;
    }

    private static void CafeTable(StaticBatch b, Vector3 at)
    {
        b["Table Tops", ShopPalette.WoodLight].Cylinder(at + new Vector3(0f, TableHeight - 0.04f, 0f), 0.38f, 0.04f, 14);
        // The cherry disc is 0.01 wider than the top and overlaps its underside by 0.005, so it
        // shows as a rim with no gap.
        b["Table Edges", ShopPalette.Cherry].Cylinder(at + new Vector3(0f, TableHeight - 0.055f, 0f), 0.39f, 0.02f, 14);
        var stand = b["Table Stands", ShopPalette.SteelDark];
        stand.Cylinder(at + new Vector3(0f, 0.03f, 0f), 0.05f, TableHeight - 0.07f, 8);
        stand.Frustum(at, 0.26f, 0.2f, 0.03f, 10);
    }

    /// <summary>
    /// Facing is an angle in radians, measured as in Build. The vector f points the way the sitter
    /// looks and side is square to it, so each offset below turns with the chair.
    /// </summary>
    private static void Chair(StaticBatch b, Vector3 at, float facing)
    {
        // Seat and back in cherry vinyl on a chrome frame; the back sits away from the table.
        var seat = b["Chair Seats", ShopPalette.Vinyl];
        var frame = b["Chair Frames", ShopPalette.SteelLight];
        var f = new Vector3(MathF.Cos(facing), 0f, -MathF.Sin(facing));
        var side = new Vector3(-f.Z, 0f, f.X);
        seat.Box(at + new Vector3(0f, 0.46f, 0f), new Vector3(0.42f, 0.06f, 0.42f), facing);
        // The back's thin dimension is its local x, which the turn lines up with f; subtracting f
        // puts it behind the sitter.
        seat.Box(at - (f * 0.19f) + new Vector3(0f, 0.78f, 0f), new Vector3(0.06f, 0.3f, 0.4f), facing);
        // The sign pairs give the four corners. A leg 0.43 high centred at 0.215 reaches from the
        // floor to the underside of the seat.
        foreach (var (a, c) in new[] { (1f, 1f), (1f, -1f), (-1f, 1f), (-1f, -1f) })
        {
            frame.Box(at + (f * (a * 0.17f)) + (side * (c * 0.17f)) + new Vector3(0f, 0.215f, 0f), new Vector3(0.03f, 0.43f, 0.03f), facing);
        }

        // The two uprights span 0.47 to 0.77, from inside the seat to inside the back, and so join
        // them.
        frame.Box(at - (f * 0.2f) + (side * 0.17f) + new Vector3(0f, 0.62f, 0f), new Vector3(0.025f, 0.3f, 0.025f), facing);
        frame.Box(at - (f * 0.2f) - (side * 0.17f) + new Vector3(0f, 0.62f, 0f), new Vector3(0.025f, 0.3f, 0.025f), facing);
    }

    /// <summary>A diner booth against the side wall: a table between two padded benches.</summary>
    private static void Booth(StaticBatch b, Vector3 at)
    {
        b["Table Tops", ShopPalette.WoodLight].Box(at + new Vector3(0f, TableHeight - 0.02f, 0f), new Vector3(0.8f, 0.04f, 0.75f));
        b["Table Edges", ShopPalette.Cherry].Box(at + new Vector3(0f, TableHeight - 0.05f, 0f), new Vector3(0.82f, 0.03f, 0.77f));
        b["Table Stands", ShopPalette.SteelDark].Box(at + new Vector3(0f, (TableHeight - 0.06f) * 0.5f, 0f), new Vector3(0.08f, TableHeight - 0.06f, 0.08f));
        // The sign mirrors the bench along z and also pushes its back outwards, so both benches
        // face the table. A bench starts 0.72 - 0.25 = 0.47 from the middle, just clear of the
        // table's edge at 0.375.
        foreach (var s in new[] { -1f, 1f })
        {
            var c = at + new Vector3(0f, 0f, s * 0.72f);
            b["Booth Bases", ShopPalette.Wood].Box(c + new Vector3(0f, 0.2f, 0f), new Vector3(0.84f, 0.4f, 0.5f));
            var pad = b["Booth Pads", ShopPalette.Vinyl];
            pad.Box(c + new Vector3(0f, 0.45f, 0f), new Vector3(0.84f, 0.1f, 0.5f));
            pad.Box(c + new Vector3(0f, 0.8f, s * 0.2f), new Vector3(0.84f, 0.6f, 0.12f));
            b["Booth Bases", ShopPalette.Wood].Box(c + new Vector3(0f, 1.12f, s * 0.2f), new Vector3(0.86f, 0.06f, 0.16f));
        }
    }

    /// <summary>
    /// Size scales the whole plant about its foot except the soil's thickness, so the pot stays on
    /// the floor.
    /// </summary>
    private static void Plant(StaticBatch b, Vector3 at, float size)
    {
        b["Pots", ShopPalette.Pot].Frustum(at, 0.16f * size, 0.22f * size, 0.42f * size, 8);
        b["Soil", ShopPalette.Kick].Cylinder(at + new Vector3(0f, 0.4f * size, 0f), 0.2f * size, 0.02f, 8);
        var leaves = b["Plant Leaves", ShopPalette.Plant];
        leaves.Ball(at + (new Vector3(0f, 0.85f, 0f) * size), new Vector3(0.34f, 0.45f, 0.34f) * size, 4, 6);
        leaves.Ball(at + (new Vector3(0.15f, 1.2f, 0.05f) * size), new Vector3(0.22f, 0.3f, 0.22f) * size, 3, 6);
        b["Leaves Dark", ShopPalette.LeavesDark].Ball(at + (new Vector3(-0.14f, 1.05f, -0.08f) * size), new Vector3(0.22f, 0.3f, 0.22f) * size, 3, 6);
    }

    private static void WashroomDoor(StaticBatch b)
    {
        // The door takes its opening from the wall builder, with U0 and U1 counted along x from
        // KitchenMaxX and V1 as its top. Door and hole therefore move together when the opening
        // changes.
        var d = RoomShellBuilder.WashroomDoor;
        var x0 = KitchenMaxX + d.U0;
        var x1 = KitchenMaxX + d.U1;
        var cx = (x0 + x1) * 0.5f;
        var z = RoomShellBuilder.WashroomWallZ;
        b["Washroom Door", ShopPalette.Wood].Box(new Vector3(cx, d.V1 * 0.5f, z), new Vector3(x1 - x0, d.V1, 0.05f));
        var casing = b["Door Casing", ShopPalette.WindowFrame];
        // The extra 0.16 covers the two side casings, 0.08 each, and closes the corners.
        casing.Box(new Vector3(cx, d.V1 + 0.04f, z + Half + 0.01f), new Vector3(x1 - x0 + 0.16f, 0.08f, 0.03f));
        casing.Box(new Vector3(x0 - 0.04f, d.V1 * 0.5f, z + Half + 0.01f), new Vector3(0.08f, d.V1, 0.03f));
        casing.Box(new Vector3(x1 + 0.04f, d.V1 * 0.5f, z + Half + 0.01f), new Vector3(0.08f, d.V1, 0.03f));
        b["Door Sign", ShopPalette.Mint].Box(new Vector3(cx, 1.55f, z + 0.035f), new Vector3(0.2f, 0.2f, 0.02f));
        b["Handles", ShopPalette.Handle].Box(new Vector3(x1 - 0.1f, 1.0f, z + 0.05f), new Vector3(0.14f, 0.035f, 0.04f));
    }
}
