/*
 * Tests how long Sight may reuse a found screen point. Each test asks PointOf, changes the scene
 * or the object asked about, and asks again, with a frame run through the driver where the old
 * answer has to expire. The last test swaps scenes and uses the garbage collector to see whether
 * Sight still holds on to the old one.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using BurgerShop.AutoPlay;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.AutoPlay;

/// <summary>The player's sight keeps an answer for one frame only, and only for the object it was about.</summary>
public class SightTests
{
    private static (TestGame Game, SceneObject Near, SceneObject Far) TwoBoxes()
    {
        var game = TestGame.With(scene =>
        {
            var cam = scene.Create("cam");
            cam.LookAt(Vector3.UnitZ);
            scene.MainCamera = cam.Add(new Camera());
            // Each box is 0.4 wide around x = -0.5 or 0.5, so they span -0.7 to -0.3 and 0.3 to
            // 0.7 and neither covers the other.
            foreach (var (name, x) in new[] { ("near", -0.5f), ("far", 0.5f) })
            {
                var o = scene.Create(name);
                o.LocalPosition = new Vector3(x, 0, 2);
                o.LocalScale = Vector3.One * 0.4f;
                o.Add(new BoxCollider());
            }
        });
        return (game, game.Driver.Find("near"), game.Driver.Find("far"));
    }

    [Fact]
    public void A_point_found_in_one_frame_is_looked_for_again_in_the_next()
    {
        var (game, near, _) = TwoBoxes();
        var sight = new Sight(game.Host);
        Assert.NotNull(sight.PointOf(near));

        near.SetActive(false);
        // The frame matters: without it Sight could still give the point found before the box was
        // hidden.
        game.Driver.Frames(1);
        Assert.Null(sight.PointOf(near));

        near.SetActive(true);
        game.Driver.Frames(1);
        Assert.NotNull(sight.PointOf(near));
    }

    [Fact]
    public void Another_object_in_the_same_frame_gets_its_own_answer()
    {
        var (game, near, far) = TwoBoxes();
        var sight = new Sight(game.Host);
        var toNear = sight.PointOf(near);
        // With the far box hidden its right answer is null, so handing out the near box's point by
        // mistake would show.
        far.SetActive(false);

        Assert.Null(sight.PointOf(far));
        Assert.Equal(toNear, sight.PointOf(near));
        Assert.True(Physics.RaycastFromScreen(game.Scene, toNear!.Value, game.Driver.ScreenSize, 3f, out var hit));
        Assert.Same(near, hit.Object);
    }

    [Fact]
    public void What_it_looked_at_last_does_not_keep_an_unloaded_scene_alive()
    {
        var game = TestGame.Start("first", registry: new SceneRegistry().Add("first", Build).Add("second", Build));
        var sight = new Sight(game.Host);
        var first = LookAtTheBox(game, sight);

        game.Host.RequestScene("second");
        game.Driver.Frames(1);
        Assert.Equal("second", game.Scene.Name);
        // The second collection frees objects that were only waiting for their finalizers during
        // the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.IsAlive, "the first scene is still reachable");
        // Without this the runtime could collect sight itself before the check, and the test would
        // pass even if sight held the scene.
        GC.KeepAlive(sight);

        static void Build(Scene scene)
        {
            var cam = scene.Create("cam");
            cam.LookAt(Vector3.UnitZ);
            scene.MainCamera = cam.Add(new Camera());
            var box = scene.Create("box");
            box.LocalPosition = new Vector3(0, 0, 2);
            box.Add(new BoxCollider());
        }
    }

    /// <summary>
    /// Kept out of line so that no hidden local in the calling test refers to the box or the scene
    /// and keeps them alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LookAtTheBox(TestGame game, Sight sight)
    {
        Assert.NotNull(sight.PointOf(game.Driver.Find("box")));
        return new WeakReference(game.Scene);
    }
}
