/*
 * Clicks the larger and smaller buttons of the settings panel at a fixed screen point and checks
 * that the button is still there after each step. The panel is laid out anew at every size, so
 * without an anchor a second click at the same point could miss.
 */
using System.Numerics;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

/// <summary>The interface-size buttons stay under the pointer while the panel grows or shrinks with each step.</summary>
public class ScaleAnchorTests
{
    [Theory]
    [InlineData(1920, 1080, "Settings Larger", 100, 150)]
    [InlineData(1920, 1080, "Settings Smaller", 100, 75)]
    [InlineData(1280, 720, "Settings Larger", 75, 100)]
    public void A_size_step_leaves_its_button_under_the_pointer(int width, int height, string button, int from, int to)
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        game.App.UiScale = from;
        game.Resize(width, height);
        game.Driver.Click("Settings");
        game.Driver.Seconds(0.5f);
        // Measured once and reused for each tap, so small shifts add up against the 3-pixel limit
        // instead of being forgiven step by step.
        var at = game.Driver.ScreenBoxOf(game.Driver.Find(button))!.Value.Center;

        // The cap of four steps ends the loop if a tap misses; the size check after it then fails.
        for (var steps = 0; game.App.UiScale != to && steps < 4; steps++)
        {
            game.Driver.Tap(at);
            game.Driver.Frames(2);
            var now = game.Driver.ScreenBoxOf(game.Driver.Find(button))!.Value.Center;
            Assert.True(Vector2.Distance(at, now) < 3f, $"at {game.App.UiScale} % the button moved from {at} to {now}");
            Layout.AssertApartAndInside(game, "Settings Panel");
        }

        Assert.Equal(to, game.App.UiScale);

        // Closed and opened again, the panel stands in the middle.
        game.Driver.Click("Settings Close");
        game.Driver.Seconds(0.5f);
        game.Driver.Click("Settings");
        game.Driver.Seconds(0.5f);
        var panel = game.Driver.ScreenBoxOf(game.Driver.Find("Settings Panel"))!.Value;
        Assert.Equal(width / 2f, panel.Center.X, 1);
    }
}
