/*
 * Checks that the tutorial's kitchen arrows can be seen from the station where their step is done.
 * Each pair of step and station is tested by moving the camera straight to the station, without
 * playing the steps before it.
 */
using System.Numerics;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

public class ArrowSightTests
{
    // Where each kitchen step of the tutorial is done.
    public static TheoryData<int, int> WorldSteps() => new()
    {
        { 0, 0 }, { 3, 1 }, { 5, 2 }, { 7, 1 }, { 9, 2 }, { 11, 3 }, { 13, 4 }, { 15, 3 }, { 17, 5 }, { 19, 8 }, { 20, 8 }, { 21, 8 },
        { 22, 8 }, { 23, 8 }, { 25, 9 }, { 26, 9 }, { 27, 9 }, { 28, 9 }, { 29, 9 }, { 30, 9 }, { 31, 9 }, { 32, 9 }, { 33, 9 }, { 35, 4 },
        { 37, 9 }, { 39, 5 }, { 41, 2 }, { 43, 1 }, { 45, 2 }, { 46, 2 }, { 47, 2 }, { 48, 2 }, { 50, 9 }, { 52, 0 }, { 60, 1 },
    };

    [Theory]
    [MemberData(nameof(WorldSteps))]
    public void A_kitchen_step_s_arrow_is_whole_on_screen_from_its_station(int step, int station)
    {
        var game = ShopGame.Open();
        var shop = game.Shop();
        var arrow = game.Hand().adımIsaret[step];
        shop.cameram!.Position = shop.kameralar[station].Position;
        shop.cameram.Rotation = shop.kameralar[station].Rotation;
        var cam = game.Scene.MainCamera!;
        var screen = game.Driver.ScreenSize;
        // The arrow's position and a point 0.33 above it stand for its two ends; both must project
        // inside the screen.
        foreach (var point in new[] { arrow.Position, arrow.Position + new Vector3(0, 0.33f, 0) })
        {
            // A false result means the point lies behind the camera, so this is checked before the
            // coordinates are used.
            Assert.True(cam.WorldToScreen(point, screen, out var p), $"step {step}: behind the camera");
            Assert.InRange(p.X, 0, screen.X);
            Assert.InRange(p.Y, 0, screen.Y);
        }
    }
}
