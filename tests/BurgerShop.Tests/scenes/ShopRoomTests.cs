/*
 * Checks the geometry of the built shop room: where the stations put body and eye, what each
 * kitchen place shows, how the doors swing, and where customers, floor and decoration spots lie.
 * Each test builds its own room through Build, so it may move the camera, doors and figures
 * without putting them back. Visibility is tested by projecting world points to a 1280 by 720
 * screen, and obstruction by raycasts. Shapes are measured through WorldPoints, which turns the
 * looks under an object into world-space corners.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Scenes;

public class ShopRoomTests
{
    private const float TouchReach = 3f;
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>
    /// Stations 0 and 7 are left out, as they have no kitchen place; the first test checks that the
    /// room reports the same list and throws for 7.
    /// </summary>
    public static TheoryData<int> KitchenStations => new() { 1, 2, 3, 4, 5, 6, 8, 9 };

    [Fact]
    public void Ten_stations_give_a_standing_body_and_an_eye_over_it_inside_the_room()
    {
        var (scene, room) = Build();
        Assert.Equal(10, room.Noktalar.Count);
        Assert.Equal(10, room.Kameralar.Count);
        Assert.Null(room.Cameram.Parent);
        Assert.Same(room.Camera, scene.MainCamera);
        Assert.InRange(room.Camera.FieldOfView, 55f, 65f);
        for (var i = 0; i < 10; i++)
        {
            var body = room.Noktalar[i];
            var eye = room.Kameralar[i];
            // The last argument is a number of decimals, not a tolerance: the height must round to
            // 0.000.
            Assert.Equal(0f, body.Position.Y, 3);
            // A dot product above 0.999 between unit vectors allows a tilt of about 2.5 degrees.
            Assert.True(Vector3.Dot(body.Up, Vector3.UnitY) > 0.999f, $"station {i}: the body stands upright");
            Assert.InRange(eye.Position.Y, 1.5f, 1.95f);
            Assert.InRange(eye.Position.X, ShopLayout.MinX + 0.3f, ShopLayout.MaxX - 0.3f);
            Assert.InRange(eye.Position.Z, ShopLayout.BackZ + 0.3f, ShopLayout.FrontZ - 0.3f);
            Assert.True(Vector2.Distance(new(body.Position.X, body.Position.Z), new(eye.Position.X, eye.Position.Z)) < 0.01f, $"station {i}: the eye is over the body");
            // The eye may look downward, so its forward vector is flattened and normalised again
            // before its heading is compared with the body's.
            var flat = Vector3.Normalize(eye.Forward with { Y = 0f });
            Assert.True(Vector3.Dot(flat, body.Forward) > 0.999f, $"station {i}: body and eye face the same way");

            // The player stands in a free aisle: straight below the eye there is floor, not a cabinet.
            var below = Physics.Raycast(scene, new Ray(eye.Position, -Vector3.UnitY), 3f, out var ground);
            // Hitting nothing is accepted as well, because the floor object covers only the
            // kitchen and some stations stand outside it. The ray of 3 starts at most 1.95 up, so
            // it does reach the ground.
            Assert.True(!below || ground.Object == room.Floor, $"station {i} stands in {ground.Object?.Name}");
        }

        // The scene starts at the counter, looking at the customers.
        Assert.Equal(room.Kameralar[0].Position, room.Cameram.Position);
        Assert.True(room.Cameram.Forward.Z > 0.9f);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 8, 9 }, room.KitchenStations);
        Assert.Throws<ArgumentOutOfRangeException>(() => room.KitchenPlace(7));
    }

    [Theory]
    [MemberData(nameof(KitchenStations))]
    public void Kitchen_place_is_in_reach_in_the_middle_of_the_view_and_nothing_stands_in_front_of_it(int station)
    {
        var (scene, room) = Build();
        room.GoTo(station);
        var eye = room.Cameram.Position;
        var place = room.KitchenPlace(station).Position;
        var distance = Vector3.Distance(eye, place);
        Assert.True(distance <= TouchReach, $"station {station}: the place is {distance:0.00} away");

        Assert.True(room.Camera.WorldToScreen(place, Screen, out var p));
        // Within 20 pixels of the screen centre, (640, 360).
        Assert.True(Vector2.Distance(p, Screen / 2f) < 20f, $"station {station}: the place shows at {p}");
        // The angle below the horizon, from the sine of the unit direction's Y. A direction with Y
        // = -0.6 gives asin(0.6), about 36.9 degrees, which is inside the range.
        var down = MathF.Asin(Vector3.Normalize(place - eye).Y * -1f) * 180f / MathF.PI;
        Assert.InRange(down, 30f, 45f);

        // The whole top is on screen, and the place lies on it.
        var surface = room.KitchenSurface(station);
        // The surface is treated as a scaled unit cube, so its top is its centre plus half its Y
        // scale; TopCorners rests on the same assumption.
        Assert.Equal(place.Y, surface.Position.Y + (surface.LocalScale.Y * 0.5f), 3);
        foreach (var corner in TopCorners(surface))
        {
            Assert.True(room.Camera.WorldToScreen(corner, Screen, out var c) && Inside(c), $"station {station}: corner {corner} shows at {c}");
        }

        var ray = new Ray(eye, Vector3.Normalize(place - eye));
        // The ray stops 0.005 short of the place, so the surface it lies on does not count and
        // whatever is hit really stands in front.
        Assert.False(Physics.Raycast(scene, ray, distance - 0.005f, out var hit), $"station {station}: {hit.Object?.Name} is in the way");
    }

    [Fact]
    public void Door_leaves_hang_on_their_hinges_closed_at_rest_and_swing_out_toward_the_street()
    {
        var (_, room) = Build();
        // The sign is the direction of the opening turn around the Y axis: positive for left
        // leaves, negative for right ones.
        var leaves = new[] { (room.KapıSol1, 1f), (room.KapıSağ1, -1f), (room.KapıSol2, 1f), (room.KapıSağ2, -1f) };
        var doorMin = ShopLayout.DoorX - (ShopLayout.DoorWidth * 0.5f);
        var doorMax = ShopLayout.DoorX + (ShopLayout.DoorWidth * 0.5f);
        foreach (var (leaf, _) in leaves)
        {
            Assert.Equal(Quaternion.Identity, leaf.LocalRotation);
            foreach (var v in WorldPoints(leaf))
            {
                // Closed leaves must fill the doorway without reaching into the wall beside it,
                // with 1 cm of slack for the hinges' exact position.
                Assert.InRange(v.X, doorMin - 0.01f, doorMax + 0.01f);
                Assert.InRange(v.Z, leaf.Position.Z - 0.1f, leaf.Position.Z + 0.1f);
            }
        }

        for (var step = 1; step <= 10; step++)
        {
            room.SetDoors(step / 10f);
            foreach (var (leaf, _) in leaves)
            {
                // Checked at ten positions, not just at the end, because a leaf turning the wrong
                // way could sweep through the shop. The points are worked out anew at each step,
                // after SetDoors has moved the leaves.
                Assert.All(WorldPoints(leaf), v => Assert.True(v.Z > ShopLayout.FrontZ - 0.1f, $"{leaf.Name} at {step / 10f} reaches {v} inside the shop"));
            }
        }

        // Fully open: a quarter turn, +90° for the left leaves and −90° for the right ones, tips out.
        foreach (var (leaf, sign) in leaves)
        {
            var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, sign * MathF.PI / 2f);
            // A quaternion and its negative are the same rotation, so the absolute value of the
            // dot product is compared with 1.
            Assert.True(MathF.Abs(Quaternion.Dot(expected, leaf.LocalRotation)) > 0.9999f, leaf.Name);
            // With the leaf open, its free edge is the point furthest toward the street: it must
            // be over 0.75 beyond the hinge and nearly level with it in X.
            var tip = WorldPoints(leaf).MaxBy(v => v.Z);
            Assert.True(tip.Z - leaf.Position.Z > 0.75f, $"{leaf.Name} opens to {tip}");
            Assert.True(MathF.Abs(tip.X - leaf.Position.X) < 0.1f, $"{leaf.Name} stands square to its wall when open");
        }

        // The inner leaves, open, stay clear of the outer doorway.
        Assert.True(WorldPoints(room.KapıSol1).Max(v => v.Z) < room.KapıSol2.Position.Z - 0.05f);
    }

    [Fact]
    public void Customer_figures_stand_on_their_feet_at_the_spot_and_are_touchable_from_the_counter()
    {
        var (scene, room) = Build();
        Assert.True(room.Kostümler.Count >= 4);
        // Reduces each figure to its distinct colours, sorted and joined into one string, so two
        // figures wearing the same colours give equal strings whatever the order of their parts.
        var palettes = room.Kostümler.Select(f => string.Join(",", Looks(f).Select(l => l.Color.ToString()).Distinct().Order(StringComparer.Ordinal))).ToList();
        Assert.Equal(palettes.Count, palettes.Distinct(StringComparer.Ordinal).Count());
        foreach (var figure in room.Kostümler)
        {
            Assert.Equal(9, figure.Layer);
            Assert.Equal("Müsteri", figure.Tag);
            Assert.True(Vector3.Distance(room.CustomerSpot.Position, figure.Position) < 0.01f);
            var points = WorldPoints(figure).ToList();
            Assert.Equal(0f, points.Min(v => v.Y), 2);

            // Every part lies inside the collider, so a touch anywhere on the body lands.
            var box = figure.Get<BoxCollider>()!;
            // Points are taken into the figure's own space because the collider's centre and size
            // are given there.
            Matrix4x4.Invert(figure.WorldMatrix, out var toLocal);
            Assert.All(points, v => Assert.True(InBox(Vector3.Transform(v, toLocal), box), $"{figure.Name}: {v} sticks out of its collider"));

            // Grown in from a tenth of its size, it still stands on the floor at the spot.
            figure.LocalScale = new Vector3(0.1f);
            Assert.Equal(0f, WorldPoints(figure).Min(v => v.Y), 3);
            // Full size is restored because the touch checks further down use the same figures.
            figure.LocalScale = Vector3.One;
        }

        room.GoTo(0);
        foreach (var figure in room.Kostümler)
        {
            // The figures all stand on the same spot, so only the one under test stays active;
            // otherwise the ray could land on another.
            foreach (var f in room.Kostümler)
            {
                f.SetActive(f == figure);
            }

            var box = figure.Get<BoxCollider>()!;
            Assert.True(room.Camera.WorldToScreen(box.WorldCenter, Screen, out var p) && Inside(p));
            var ray = room.Camera.ScreenPointToRay(p, Screen);
            Assert.True(Physics.Raycast(scene, ray, TouchReach, out var hit), figure.Name);
            Assert.Same(figure, hit.Object);
            // Stricter than the raycast's own limit, leaving half a unit of reach to spare.
            Assert.True(hit.Distance <= 2.5f, $"{figure.Name} is {hit.Distance:0.00} away");
            var head = WorldPoints(figure).MaxBy(v => v.Y);
            Assert.True(room.Camera.WorldToScreen(head, Screen, out var h) && Inside(h), $"{figure.Name}: the head is off screen at {h}");
        }
    }

    [Fact]
    public void The_kitchen_floor_catches_drops_in_the_kitchen_only()
    {
        var (scene, room) = Build();
        Assert.Equal("Kirli", room.Floor.Tag);
        Assert.Equal(7, room.Floor.Layer);
        var down = -Vector3.UnitY;
        // Each ray starts 2 above the ground and is 3 long, so it passes through the floor's
        // height with room to spare.
        foreach (var aisle in new[] { new Vector3(-1.4f, 2f, -2.6f), new Vector3(-3f, 2f, -1.2f), new Vector3(0.5f, 2f, -0.8f) })
        {
            Assert.True(Physics.Raycast(scene, new Ray(aisle, down), 3f, out var hit), $"{aisle}");
            Assert.Same(room.Floor, hit.Object);
            Assert.Equal(0f, hit.Point.Y, 3);
        }

        var hall = Physics.Raycast(scene, new Ray(new Vector3(-2f, 2f, 2.5f), down), 3f, out var miss);
        // Either nothing is hit or something other than the kitchen floor: a drop in the dining
        // hall must not land on the object tagged for dirt.
        Assert.False(hall && miss.Object == room.Floor);

        // A touch on a cabinet front stops at the cabinet, not on the floor inside it.
        room.GoTo(4);
        // The middle of the back line plus half its depth is the plane of the cabinet fronts; the
        // point lies half a unit up on it.
        Assert.True(room.Camera.WorldToScreen(new Vector3(-1.38f, 0.5f, ShopLayout.BackLineZ + (ShopLayout.LineDepth * 0.5f)), Screen, out var front));
        Assert.True(Physics.Raycast(scene, room.Camera.ScreenPointToRay(front, Screen), TouchReach, out var stop));
        Assert.NotSame(room.Floor, stop.Object);
        Assert.Equal(0, stop.Layer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void Held_things_hang_low_and_right_in_front_of_the_eye(int station)
    {
        var (_, room) = Build();
        room.GoTo(station);
        Assert.Same(room.Cameram, room.ElHedefi.Parent);
        Assert.True(room.Camera.WorldToScreen(room.ElHedefi.Position, Screen, out var p));
        // Screen Y grows downward, so low and right means X from 768 to 1216 and Y from 432 to
        // 684.
        Assert.InRange(p.X, Screen.X * 0.6f, Screen.X * 0.95f);
        Assert.InRange(p.Y, Screen.Y * 0.6f, Screen.Y * 0.95f);
    }

    [Fact]
    public void The_open_sign_and_the_decoration_spots_are_in_sight_of_the_counter_or_the_dining_station()
    {
        var (_, room) = Build();
        room.GoTo(0);
        Assert.True(room.Camera.WorldToScreen(room.Yıldız.Position, Screen, out var sign) && Inside(sign), $"the open sign shows at {sign}");
        var spots = room.WallSpots.Concat(room.FloorSpots).Concat(room.TableTops).ToList();
        // A loop over an empty list would pass without checking a thing, so wall and floor spots
        // must exist first.
        Assert.NotEmpty(room.WallSpots);
        Assert.NotEmpty(room.FloorSpots);
        foreach (var spot in spots)
        {
            // Any stops at the first station that shows the spot, so the camera is moved to 7 only
            // when 0 does not show it.
            var seen = new[] { 0, 7 }.Any(s =>
            {
                room.GoTo(s);
                return room.Camera.WorldToScreen(spot.Position, Screen, out var p) && Inside(p);
            });
            Assert.True(seen, $"{spot.Name} is seen from neither station 0 nor 7");
        }
    }

    [Fact]
    public void The_room_with_one_customer_in_stays_within_the_draw_budget()
    {
        var (scene, room) = Build();
        foreach (var f in room.Kostümler.Skip(1))
        {
            f.SetActive(false);
        }

        // ActiveInHierarchy is needed because Tree also walks hidden branches: parts of a hidden
        // customer keep their own flag on.
        var drawn = scene.Roots.SelectMany(Tree).Count(o => o.ActiveInHierarchy && o.Get<Look>() is { Visible: true });
        Assert.InRange(drawn, 1, 250);
    }

    /// <summary>
    /// Makes a new game and room on each call. The room is caught from inside the callback, so With
    /// must have run it before the return.
    /// </summary>
    private static (Scene Scene, ShopRoom Room) Build()
    {
        ShopRoom? room = null;
        var game = TestGame.With(s => room = ShopRoomBuilder.Build(s));
        return (game.Scene, room!);
    }

    /// <summary>
    /// The edges count as inside. A point behind the camera is not noticed here, which is why
    /// callers also require WorldToScreen to return true.
    /// </summary>
    private static bool Inside(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.X && p.Y <= Screen.Y;

    /// <summary>
    /// On each axis, the distance from the centre minus the half size is positive only outside the
    /// box. With a half size of 0.3, a point 0.304 away leaves 0.004 and passes; one 0.31 away
    /// leaves 0.01 and fails.
    /// </summary>
    private static bool InBox(Vector3 local, BoxCollider box)
    {
        var d = Vector3.Abs(local - box.Center) - (box.Size * 0.5f);
        return d.X <= 0.005f && d.Y <= 0.005f && d.Z <= 0.005f;
    }

    /// <summary>
    /// Depth first, the object itself before its children, inactive ones included.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject o) =>
        new[] { o }.Concat(Enumerable.Range(0, o.ChildCount).SelectMany(i => Tree(o.GetChild(i))));

    private static IEnumerable<Look> Looks(SceneObject o) => Tree(o).Select(x => x.Get<Look>()).OfType<Look>();

    /// <summary>The corners of every look under an object, in the world: mesh vertices, or the corners of a primitive's unit cube.</summary>
    private static IEnumerable<Vector3> WorldPoints(SceneObject root)
    {
        foreach (var o in Tree(root))
        {
            var look = o.Get<Look>();
            if (look is null)
            {
                continue;
            }

            var world = o.WorldMatrix;
            // A look without a mesh is measured by its cube corners, so a round primitive counts
            // as the box around it, which can only overstate its extent.
            var local = look.Mesh?.Vertices ?? Cube;
            foreach (var v in local)
            {
                yield return Vector3.Transform(v, world);
            }
        }
    }

    private static readonly Vector3[] Cube =
        [.. from x in new[] { -0.5f, 0.5f } from y in new[] { -0.5f, 0.5f } from z in new[] { -0.5f, 0.5f } select new Vector3(x, y, z)];

    /// <summary>
    /// Y = 0.5 is the top face of the unit cube; the world matrix then applies the slab's size,
    /// turn and position.
    /// </summary>
    private static IEnumerable<Vector3> TopCorners(SceneObject slab) =>
        new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) }.Select(c => Vector3.Transform(new Vector3(c.Item1, 0.5f, c.Item2), slab.WorldMatrix));
}
