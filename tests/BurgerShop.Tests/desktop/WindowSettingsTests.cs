/*
 * Checks how the window settings survive saving, loading and bad contents, and how a window size
 * is fitted to a monitor. The file tests put a settings file into a temporary folder, by Save or
 * by hand, and compare what Load returns by value. Two of them also pass a log, to see when Load
 * speaks up and whether it touches the file.
 */
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

public class WindowSettingsTests
{
    [Fact]
    public void Saved_size_and_fullscreen_come_back()
    {
        using var dirTemp = new TempFolder();
        var dir = dirTemp.Path;
        new WindowSettings(1600, 900, true).Save(dir);
        Assert.Equal(new WindowSettings(1600, 900, true), WindowSettings.Load(dir));
    }

    /// <summary>
    /// Among the rows are a zero width, a width past int's maximum of 2147483647 and a number with
    /// a comma in it; Load must return the defaults for them, not throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("0 100 windowed")]
    [InlineData("99999999999 720 windowed")]
    [InlineData("1280,5 720 windowed")]
    public void Bad_contents_fall_back_to_the_default_window(string contents)
    {
        using var dirTemp = new TempFolder();
        var dir = dirTemp.Path;
        File.WriteAllText(Path.Combine(dir, WindowSettings.FileName), contents);
        Assert.Equal(new WindowSettings(), WindowSettings.Load(dir));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("0x500 0x300 windowed")]
    public void A_bad_file_is_named_in_one_line_and_written_anew_with_the_defaults(string contents)
    {
        using var dirTemp = new TempFolder();
        var path = dirTemp.File(WindowSettings.FileName);
        File.WriteAllText(path, contents);
        var log = new StringWriter();

        Assert.Equal(new WindowSettings(), WindowSettings.Load(dirTemp.Path, log));

        // The whole log is compared, with only its line ending trimmed, so a second message would
        // fail here too.
        Assert.Equal($"burgershop: {path} is ignored (it does not hold a window size); it is written anew", log.ToString().TrimEnd());
        Assert.Equal("1280 720 windowed 100\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_good_file_is_read_silently_and_left_as_it_is()
    {
        using var dirTemp = new TempFolder();
        var path = dirTemp.File(WindowSettings.FileName);
        File.WriteAllText(path, "1600 900 fullscreen 125\n");
        var log = new StringWriter();

        Assert.Equal(new WindowSettings(1600, 900, true, 125), WindowSettings.Load(dirTemp.Path, log));
        Assert.Equal(string.Empty, log.ToString());
    }

    /// <summary>
    /// Each side is cut by itself and the shape is not kept: 16384 by 16384 becomes 1920 by 1080.
    /// On the 800 by 600 monitor the width ends at 960, wider than the monitor, while the height is
    /// the monitor's 600.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080)]
    [InlineData(1600, 900, 1280, 720, 1280, 720)]
    [InlineData(1600, 900, 1920, 1080, 1600, 900)]
    // A monitor smaller than the game's smallest window still gets that one.
    [InlineData(1280, 720, 800, 600, 960, 600)]
    // An unknown monitor (0) leaves the size as stored.
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    public void The_window_is_made_no_larger_than_its_monitor(int w, int h, int monitorW, int monitorH, int expectedW, int expectedH) =>
        Assert.Equal((expectedW, expectedH), BurgerShop.Platform.Raylib.GameWindow.FitToMonitor(w, h, monitorW, monitorH));
}
