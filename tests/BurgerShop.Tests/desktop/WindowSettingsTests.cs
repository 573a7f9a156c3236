/*
 * Checks that window settings written to a folder load back equal, and that text which cannot be
 * parsed yields the defaults instead of an exception.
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
    /// Each case breaks one thing: no text, too few words, a zero width, a width beyond 32 bits, a
    /// comma inside a number.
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
}
