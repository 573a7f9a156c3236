using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.AutoPlay;

/// <summary>
/// The searches the built-in player and the tests make for a point to touch: a ray that must meet its target
/// first, and the driver's point of an object within reach, in a small room where things cover each other.
/// </summary>
public class ScreenSearchTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>
    /// A camera looking at a wall, a box in front of the wall's middle, a small box wholly behind that one and a
    /// long one behind it that shows only its ends, a box on a turned stand, a floor running away from the
    /// camera, a hidden box and one whose collider is off.
    /// </summary>
    private static TestGame Room()
    {
        return TestGame.With(scene =>
        {
            var cam = scene.Create("cam");
            cam.LocalPosition = new Vector3(0, 1, -3);
            cam.LookAt(new Vector3(0, 0, 2));
            scene.MainCamera = cam.Add(new Camera { FieldOfView = 50 });
            Box(scene, "wall", new Vector3(0, 0.5f, 4), new Vector3(6, 4, 0.2f));
            Box(scene, "front", new Vector3(0, 0.2f, 2), new Vector3(0.6f, 0.6f, 0.6f));
            Box(scene, "behind", new Vector3(0, 0.2f, 3), new Vector3(0.2f, 0.2f, 0.2f));
            Box(scene, "peek", new Vector3(0, 0.2f, 2.6f), new Vector3(0.9f, 0.15f, 0.15f));
            Box(scene, "floor", new Vector3(0, -1.05f, 15), new Vector3(20, 0.1f, 40));
            var stand = scene.Create("stand");
            stand.LocalPosition = new Vector3(1.2f, 0, 2.5f);
            stand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
            var onStand = Box(scene, "on stand", new Vector3(0, 0.3f, 0), new Vector3(0.3f, 0.3f, 0.3f));
            onStand.SetParent(stand);
            Box(scene, "hidden", new Vector3(-1.2f, 0.3f, 2), Vector3.One * 0.4f).SetActive(false);
            Box(scene, "off", new Vector3(-1.2f, -0.5f, 2), Vector3.One * 0.4f).Get<BoxCollider>()!.Enabled = false;
        });
    }

    private static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 scale)
    {
        var o = scene.Create(name);
        o.LocalPosition = position;
        o.LocalScale = scale;
        o.Add(new BoxCollider());
        return o;
    }

    private static IEnumerable<Vector2> Grid()
    {
        for (var gy = 0; gy < 36; gy++)
        {
            for (var gx = 0; gx < 64; gx++)
            {
                yield return new Vector2((gx + 0.5f) * Screen.X / 64f, (gy + 0.5f) * Screen.Y / 36f);
            }
        }
    }

    // Target, reach, and whether any point of the screen reaches it first.
    public static TheoryData<string, float, bool> Targets() => new()
    {
        { "wall", 100f, true },
        { "wall", 6f, false },
        { "front", 100f, true },
        { "front", 5.2f, true },
        { "behind", 100f, false },
        { "peek", 100f, true },
        { "floor", 100f, true },
        { "floor", 4f, true },
        { "floor", 2f, false },
        { "on stand", 100f, true },
        { "hidden", 100f, false },
        { "off", 100f, false },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_ray_meets_its_target_first_exactly_where_a_cast_against_everything_says_so(string name, float reach, bool seen)
    {
        var game = Room();
        var scene = game.Scene;
        var target = game.Driver.Find(name);
        var hits = 0;
        foreach (var p in Grid())
        {
            var expected = Physics.RaycastFromScreen(scene, p, Screen, reach, out var full) && full.Object == target;
            Assert.Equal(expected, Physics.RaycastFromScreenHits(scene, target, p, Screen, reach, out var hit));
            if (expected)
            {
                Assert.Equal(full, hit);
                hits++;
            }
        }

        Assert.Equal(seen, hits > 0);
    }

    [Theory]
    [InlineData("front", float.PositiveInfinity)]
    [InlineData("front", 6f)]
    [InlineData("wall", 100f)]
    [InlineData("peek", 100f)]
    [InlineData("floor", 4f)]
    [InlineData("on stand", 6f)]
    public void The_driver_s_point_of_an_object_reaches_that_object_first(string name, float reach)
    {
        var game = Room();
        var target = game.Driver.Find(name);

        var p = game.Driver.ScreenPointOf(target, reach);

        Assert.NotNull(p);
        Assert.True(Physics.RaycastFromScreen(game.Scene, p!.Value, game.Driver.ScreenSize, reach, out var hit), $"{name}: the point meets nothing");
        Assert.Same(target, hit.Object);
    }

    [Theory]
    [InlineData("behind", 100f)]
    [InlineData("wall", 6f)]
    [InlineData("floor", 2f)]
    [InlineData("hidden", 100f)]
    [InlineData("off", 100f)]
    public void An_object_covered_hidden_or_out_of_reach_has_no_point(string name, float reach)
    {
        var game = Room();

        Assert.Null(game.Driver.ScreenPointOf(game.Driver.Find(name), reach));
    }
}
