using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

public class InterfaceSettingsTests
{
    [Fact]
    public void Fullscreen_and_the_interface_size_are_in_the_window_file_the_moment_they_are_set()
    {
        using var dirTemp = new TempFolder();
        var dir = dirTemp.Path;
        new WindowSettings(1600, 900).Save(dir);
        var app = new DesktopApp(null, TextWriter.Null, dir);
        app.Fullscreen = true;
        app.UiScale = 125;
        Assert.Equal(new WindowSettings(1600, 900, true, 125), WindowSettings.Load(dir));

        var next = new DesktopApp(null, TextWriter.Null, dir);
        Assert.True(next.Fullscreen);
        Assert.Equal(125, next.UiScale);
        // Closing in fullscreen keeps the windowed size and the scale.
        next.WindowClosed(2560, 1440, true);
        Assert.Equal(new WindowSettings(1600, 900, true, 125), WindowSettings.Load(dir));
        next.WindowClosed(1100, 700, false);
        Assert.Equal(new WindowSettings(1100, 700, false, 125), WindowSettings.Load(dir));
    }

    [Theory]
    [InlineData("1280 720 windowed", 1280, 720, 100)]
    [InlineData("640 360 windowed 75", 960, 540, 75)]
    [InlineData("1280 720 windowed 300", 1280, 720, 100)]
    [InlineData("1280 720 windowed x", 1280, 720, 100)]
    public void Old_small_or_odd_files_read_as_a_window_the_game_allows(string contents, int width, int height, int scale)
    {
        using var dirTemp = new TempFolder();
        var dir = dirTemp.Path;
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), contents);
        Assert.Equal(new WindowSettings(width, height, false, scale), WindowSettings.Load(dir));
    }

    [Theory]
    // 1280x720 fits at 1; a smaller interface shrinks it, but never below a legible 0.75.
    [InlineData(1f, 100, 1f)]
    [InlineData(1f, 75, 0.75f)]
    [InlineData(1.5f, 75, 1.125f)]
    [InlineData(0.75f, 75, 0.75f)]
    // Larger grows it up to one and a half times; the interface reflows into the smaller canvas.
    [InlineData(1f, 150, 1.5f)]
    [InlineData(0.75f, 125, 0.9375f)]
    [InlineData(1f, 400, 1.5f)]
    // A window below the minimum size (a tiling window manager) keeps what fits.
    [InlineData(0.5f, 100, 0.5f)]
    public void The_canvas_scale_follows_the_setting_within_legible_bounds(float fit, int percent, float expected)
    {
        Assert.Equal(expected, Canvas.Scale(fit, percent), 4);
    }
}
