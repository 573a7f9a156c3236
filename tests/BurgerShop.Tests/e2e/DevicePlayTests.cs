using System.Numerics;
using BurgerShop.AutoPlay;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>The whole tutorial and a normal day played by the built-in player with the keyboard alone, and with a gamepad alone.</summary>
public class DevicePlayTests
{
    [Theory]
    [InlineData(PlayDevice.Keys)]
    [InlineData(PlayDevice.Pad)]
    public void The_tutorial_and_a_normal_day_are_played_to_the_end_without_a_mouse_event(PlayDevice device)
    {
        var game = ShopGame.Open(seed: 7);
        var output = new StringWriter();
        var player = new AutoPlayer(game.Host, 1, output, device);
        var frames = (int)MathF.Ceiling(900f / GameDriver.FrameTime);
        for (var i = 0; i < frames && !player.Done; i++)
        {
            player.BeforeFrame(GameDriver.FrameTime);
            // The device's own input only: the mouse never goes down and never moves.
            Assert.False(game.Host.Input.Next.MouseDown);
            Assert.Equal(Vector2.Zero, game.Host.Input.Next.MousePosition);
            game.Host.Frame(GameDriver.FrameTime);
        }

        Assert.Null(player.GaveUp);
        Assert.True(player.Done, "the player did not finish in time: " + output);
        Assert.Equal(1, game.Store.GetInt(Keys.Eğitim));
        Assert.Equal(3, game.Store.GetInt(Keys.Day));
        var orders = output.ToString().Split('\n').Where(l => l.StartsWith("order", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, orders.Count);
    }
}
