/*
 * Gathers the scenery outside the shop into one StaticBatch and emits it under a single "Street"
 * object. Build places each thing by hand, and the helpers add its shapes to builders fetched from
 * the batch by name and colour. Depth runs along z: near sidewalk from FrontZ, road between the
 * two curbs, far sidewalk, then the house fronts. Heights are world metres with the sidewalk tops
 * at 0 and the road's top at -0.05, so anything moved between them needs a new y.
 */
using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>What the windows look out on: a sunny street with houses across it, a lamp post, trees, a parked car and clouds.</summary>
public static class StreetBuilder
{
    /// <summary>
    /// These three are z positions that the ground and houses are measured from: the road fills 8.2
    /// to 15.2, and the far sidewalk runs 3 m on to 18.2, just past the house fronts at 18. Lamp
    /// posts, trees, car and clouds have their own numbers and don't follow a change here.
    /// </summary>
    private const float Curb = 8.2f;
    private const float FarCurb = 15.2f;
    private const float HouseLine = 18f;

    public static void Build(Scene scene, SceneObject root)
    {
        var street = scene.Create("Street", root);
        var b = new StaticBatch();
        Ground(b);
        Houses(b);
        LampPost(b, new Vector3(0.9f, 0f, 7.55f));
        LampPost(b, new Vector3(-9f, 0f, 7.55f));
        Tree(b, new Vector3(3.7f, 0f, 7.2f), 1f);
        Tree(b, new Vector3(-7.2f, 0f, 2.8f), 1.15f);
        Tree(b, new Vector3(8.2f, 0f, 2.2f), 0.95f);
        Tree(b, new Vector3(-4.8f, 0f, 7.3f), 0.8f);
        Car(b, new Vector3(-1.4f, -0.05f, 9.3f));
        Clouds(b);
        // The helpers only fill the batch; this call hands it to the scene, so new scenery has to
        // be added above it.
        b.Emit(scene, street);
    }

    private static void Ground(StaticBatch b)
    {
        b["Grass", ShopPalette.Grass].Box(new Vector3(0f, -0.2f, 10f), new Vector3(90f, 0.38f, 80f));
        var walk = b["Sidewalk", ShopPalette.Sidewalk];
        // Centre y is minus half the height, which puts the walking surface at exactly 0, where
        // lamp posts and trees stand.
        walk.Box(new Vector3(0f, -0.04f, (FrontZ + Curb) * 0.5f), new Vector3(60f, 0.08f, Curb - FrontZ));
        walk.Box(new Vector3(0f, -0.04f, FarCurb + 1.5f), new Vector3(60f, 0.08f, 3f));
        var seams = b["Curbs", ShopPalette.Curb];
        // Curb stones lie on the sidewalk side of each road edge (8.0 to 8.2 and 15.2 to 15.4),
        // and their tops at 0.02 stand slightly above the paving.
        seams.Box(new Vector3(0f, -0.03f, Curb - 0.1f), new Vector3(60f, 0.1f, 0.2f));
        seams.Box(new Vector3(0f, -0.03f, FarCurb + 0.1f), new Vector3(60f, 0.1f, 0.2f));
        for (var x = -30f; x <= 30f; x += 1.6f)
        {
            // A joint between slabs, 2 mm high from the paving up, so its top doesn't share a
            // plane with the sidewalk and flicker.
            seams.Box(new Vector3(x, 0.001f, (FrontZ + Curb) * 0.5f), new Vector3(0.04f, 0.002f, Curb - FrontZ - 0.3f));
        }

        b["Road", ShopPalette.Road].Box(new Vector3(0f, -0.1f, (Curb + FarCurb) * 0.5f), new Vector3(60f, 0.1f, FarCurb - Curb));
        var line = b["Road Lines", ShopPalette.RoadLine];
        for (var x = -30f; x <= 30f; x += 3f)
        {
            // Dashes of 1.6 m every 3 m leave gaps of 1.4 m. Each starts at the road's top, -0.05,
            // and rises 1 cm above it.
            line.Box(new Vector3(x, -0.045f, (Curb + FarCurb) * 0.5f), new Vector3(1.6f, 0.01f, 0.16f));
        }
    }

    private static void Houses(StaticBatch b)
    {
        (float X, float W, float H, Rgba Wall, Rgba Roof)[] houses =
        [
            (-13f, 6f, 4.6f, ShopPalette.HouseBlue, ShopPalette.RoofPlum),
            (-6.5f, 6.2f, 6.2f, ShopPalette.HouseButter, ShopPalette.Roof),
            (0f, 6f, 4.8f, ShopPalette.HousePeach, ShopPalette.RoofPlum),
            (6.6f, 6.4f, 6.6f, ShopPalette.HouseBlue, ShopPalette.Roof),
            (13f, 5.6f, 5f, ShopPalette.HouseButter, ShopPalette.RoofPlum),
        ];
        var glass = b["House Windows", ShopPalette.HouseWindow];
        var trim = b["House Trim", ShopPalette.WindowFrame];
        foreach (var (x, w, h, wall, roof) in houses)
        {
            var depth = 7f;
            var front = HouseLine;
            b["House Walls", wall].Box(new Vector3(x, h * 0.5f, front + (depth * 0.5f)), new Vector3(w, h, depth));
            Gable(b["Roofs", roof], new Vector3(x, h, front + (depth * 0.5f)), w + 0.5f, depth + 0.5f, 1.8f);
            // Walls above 5.5 m get a second row of windows, centred at 1.5 + 2.6 = 4.1. On the
            // 4.6 m house that row would reach 4.65, above its wall.
            var floors = h > 5.5f ? 2 : 1;
            for (var f = 0; f < floors; f++)
            {
                // i takes only -1 and 1, one window either side of the door. On a 6 m house they
                // sit 1.62 m from the middle, clear of the door's half width of 0.475.
                for (var i = -1; i <= 1; i += 2)
                {
                    var c = new Vector3(x + (i * w * 0.27f), 1.5f + (f * 2.6f), front - 0.02f);
                    trim.Box(c + new Vector3(0f, -0.62f, -0.02f), new Vector3(1.3f, 0.1f, 0.1f));
                    glass.Box(c, new Vector3(1.05f, 1.1f, 0.06f));
                }
            }

            b["House Doors", ShopPalette.WoodDark].Box(new Vector3(x, 1.05f, front - 0.02f), new Vector3(0.95f, 2.1f, 0.06f));
        }
    }

    /// <summary>A pitched roof running along x over a box of <paramref name="width"/> by <paramref name="depth"/>.</summary>
    private static void Gable(MeshBuilder m, Vector3 eaveCenter, float width, float depth, float rise)
    {
        var hx = width * 0.5f;
        var hz = depth * 0.5f;
        var y = eaveCenter.Y;
        var ridgeY = y + rise;
        Vector3 P(float x, float py, float z) => new(eaveCenter.X + x, py, eaveCenter.Z + z);
        // Two slopes meet at a ridge over the middle of the depth, and two triangles close the
        // ends; there is no underside. The corners of all four faces run in the same sense seen
        // from outside, so keep that order or a face will point inwards.
        m.Quad(P(-hx, y, -hz), P(-hx, ridgeY, 0f), P(hx, ridgeY, 0f), P(hx, y, -hz));
        m.Quad(P(hx, y, hz), P(hx, ridgeY, 0f), P(-hx, ridgeY, 0f), P(-hx, y, hz));
        m.Triangle(P(hx, y, -hz), P(hx, ridgeY, 0f), P(hx, y, hz));
        m.Triangle(P(-hx, y, hz), P(-hx, ridgeY, 0f), P(-hx, y, -hz));
    }

    private static void LampPost(StaticBatch b, Vector3 at)
    {
        var iron = b["Lamp Posts", ShopPalette.LampPost];
        iron.Frustum(at, 0.16f, 0.12f, 0.35f, 8);
        iron.Cylinder(at, 0.055f, 3.9f, 8);
        // The arm reaches towards -z, away from the road, and the shade and bulb share its far end
        // at z - 0.6.
        iron.Box(at + new Vector3(0f, 3.85f, -0.3f), new Vector3(0.06f, 0.06f, 0.65f));
        iron.Frustum(at + new Vector3(0f, 3.55f, -0.6f), 0.2f, 0.05f, 0.25f, 8);
        b["Lamp Bulbs", ShopPalette.Bulb, true].Ball(at + new Vector3(0f, 3.55f, -0.6f), new Vector3(0.13f, 0.1f, 0.13f), 3, 8);
    }

    private static void Tree(StaticBatch b, Vector3 at, float size)
    {
        // Size scales the shapes and their offsets but not the spot itself, so a tree of any size
        // keeps its foot at the given point.
        b["Bark", ShopPalette.Bark].Frustum(at, 0.16f * size, 0.1f * size, 2.2f * size, 7);
        var leaves = b["Leaves", ShopPalette.Leaves];
        var dark = b["Leaves Dark", ShopPalette.LeavesDark];
        leaves.Ball(at + (new Vector3(0f, 2.9f, 0f) * size), new Vector3(1.25f, 1.1f, 1.25f) * size, 4, 7);
        dark.Ball(at + (new Vector3(0.7f, 2.4f, -0.3f) * size), new Vector3(0.8f, 0.7f, 0.8f) * size, 4, 7);
        dark.Ball(at + (new Vector3(-0.6f, 2.5f, 0.35f) * size), new Vector3(0.75f, 0.65f, 0.75f) * size, 4, 7);
        leaves.Ball(at + (new Vector3(0.1f, 3.7f, 0.1f) * size), new Vector3(0.7f, 0.6f, 0.7f) * size, 4, 7);
    }

    private static void Car(StaticBatch b, Vector3 at)
    {
        var body = b["Car Body", ShopPalette.Mint];
        body.Box(at + new Vector3(0f, 0.55f, 0f), new Vector3(3.8f, 0.6f, 1.7f));
        body.Box(at + new Vector3(-0.2f, 1.12f, 0f), new Vector3(2.1f, 0.56f, 1.55f));
        // Slightly wider than the cabin (1.58 against 1.55) but shorter and lower, so the glass
        // shows only on the two long sides and the cabin's colour frames it.
        b["Car Windows", ShopPalette.HouseWindow].Box(at + new Vector3(-0.2f, 1.12f, 0f), new Vector3(2.0f, 0.44f, 1.58f));
        b["Car Lights", ShopPalette.Bulb, true].Box(at + new Vector3(1.9f, 0.62f, 0f), new Vector3(0.04f, 0.14f, 1.3f));
        var rubber = b["Tyres", ShopPalette.Rubber];
        foreach (var (dx, dz) in new[] { (-1.2f, -0.78f), (1.2f, -0.78f), (-1.2f, 0.78f), (1.2f, 0.78f) })
        {
            // Half the tyre's height equals its centre height, 0.33, so the wheels end at the
            // given y; Build passes -0.05, the road's top.
            rubber.Box(at + new Vector3(dx, 0.33f, dz), new Vector3(0.66f, 0.66f, 0.24f));
        }
    }

    private static void Clouds(StaticBatch b)
    {
        var cloud = b["Clouds", ShopPalette.Cloud, true];
        (float X, float Y, float Z, float S)[] puffs = [(-20f, 16f, 70f, 1f), (6f, 19f, 80f, 1.3f), (30f, 15f, 65f, 0.9f), (-45f, 12f, 20f, 1f), (45f, 13f, 10f, 1.1f)];
        foreach (var (x, y, z, s) in puffs)
        {
            cloud.Ball(new Vector3(x, y, z), new Vector3(6f, 2f, 3f) * s, 3, 8);
            // The side puffs' sideways offsets grow with the cloud's scale, while their drop below
            // the middle one stays fixed.
            cloud.Ball(new Vector3(x + (4f * s), y - 0.6f, z), new Vector3(4f, 1.6f, 2.6f) * s, 3, 8);
            cloud.Ball(new Vector3(x - (4.5f * s), y - 0.8f, z), new Vector3(3.6f, 1.4f, 2.4f) * s, 3, 8);
        }
    }
}
