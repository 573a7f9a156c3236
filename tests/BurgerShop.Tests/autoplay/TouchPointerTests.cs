using BurgerShop.AutoPlay;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.AutoPlay;

/// <summary>The built-in player's pointer is a finger: on the screen for the few frames of a tap, off it in between.</summary>
public class TouchPointerTests
{
    [Fact]
    public void The_pointer_is_on_the_screen_only_for_the_frames_of_a_tap_and_the_first_order_is_still_served()
    {
        var game = ShopGame.Open(seed: 7);
        var player = new AutoPlayer(game.Host, days: 1, new StringWriter());
        var frames = 0;
        var inside = 0;
        var presses = 0;
        var run = 0;
        var longestRun = 0;
        while (player.OrdersPlayed < 1 && frames < 200 * 60)
        {
            player.BeforeFrame(GameDriver.FrameTime);
            var next = game.Host.Input.Next;
            Assert.True(next.MouseInside || !next.MouseDown, $"frame {frames}: the button is down off the screen");
            presses += next.MouseDown ? 1 : 0;
            inside += next.MouseInside ? 1 : 0;
            run = next.MouseInside ? run + 1 : 0;
            longestRun = Math.Max(longestRun, run);
            game.Host.Frame(GameDriver.FrameTime);
            frames++;
        }

        Assert.Equal(1, player.OrdersPlayed);
        Assert.Null(player.GaveUp);
        Assert.True(presses > 10, $"only {presses} presses");

        // Move, press, release: three frames a tap, never a lingering hover.
        Assert.InRange(longestRun, 3, 3);
        Assert.True(inside < frames / 4, $"on the screen for {inside} of {frames} frames");
    }
}
