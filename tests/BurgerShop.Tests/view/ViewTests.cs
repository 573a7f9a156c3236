/*
 * Checks the view's frame settings, its mouse sensitivity, and two per-frame behaviours: a
 * billboard turning to the camera and a pulsing scale. The second test builds its own small scene
 * in a callback, then steps frames and reads the transforms.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;
using BurgerShop.View;

namespace BurgerShop.Tests.View;

public class ViewTests
{
    [Fact]
    public void The_view_asks_for_60_frames_with_vsync_by_default_and_stores_the_sensitivity_once()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        Assert.Equal((60, 1), (game.App.TargetFrameRate, game.App.VSyncCount));
        Assert.Equal(0.5f, game.Store.GetFloat(Keys.Sens));
        var player = game.Driver.Behaviour<Player>();
        // The store keeps the raw setting while the player holds a converted one: 0.5 becomes 4
        // and 0.1 becomes 1.
        player.mouseHassasiyeti(0.5f);
        Assert.Equal(4f, player.hassas);
        player.mouseHassasiyeti(0.1f);
        Assert.Equal(1f, player.hassas);
        Assert.Equal(0.1f, game.Store.GetFloat(Keys.Sens));
    }

    [Fact]
    public void A_billboard_faces_the_camera_after_a_station_change_and_a_pulse_never_rests()
    {
        SceneObject board = null!;
        SceneObject pulse = null!;
        SceneObject cam = null!;
        var game = TestGame.With(s =>
        {
            cam = s.Create("cam");
            cam.LocalPosition = new Vector3(0, 1.6f, -2);
            s.MainCamera = cam.Add(new Camera());
            board = s.Create("board");
            board.LocalPosition = new Vector3(1, 1, 2);
            board.Add(new lookatcamera());
            pulse = s.Create("pulse");
            pulse.Add(new Move());
        });
        game.Driver.Frames(3);
        // The dot product of two unit directions is the cosine of their angle, so 0.999 allows
        // about 2.6 degrees of error.
        Assert.True(Vector3.Dot(Vector3.Normalize(cam.Position - board.Position), board.Forward) > 0.999f);
        cam.Position = new Vector3(-3, 0.5f, 4);
        game.Driver.Frames(2);
        Assert.True(Vector3.Dot(Vector3.Normalize(cam.Position - board.Position), board.Forward) > 0.999f);

        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            game.Driver.Frames(1);
            seen.Add(pulse.LocalScale.X);
        }

        // A pulse resting at one scale would have equal minimum and maximum, and so fail one of
        // these ranges.
        Assert.InRange(seen.Min(), 0.85f, 0.87f);
        Assert.InRange(seen.Max(), 1.03f, 1.05f);
    }
}
