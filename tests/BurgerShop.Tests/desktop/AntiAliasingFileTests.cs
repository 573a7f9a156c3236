/*
 * Checks how the anti-aliasing choice and the kind of renderer are kept in a small file, and how
 * the two together decide on multisampling. Each test works in its own temporary folder, and a new
 * DesktopApp on that folder stands for the next start of the game.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

public sealed class AntiAliasingFileTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly string dir;

    public AntiAliasingFileTests() => dir = temp.Path;

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_choice_set_in_the_game_is_stored_at_once_and_keeps_the_renderer_found()
    {
        // The file first holds a known renderer; setting only the choice afterwards must not lose
        // it.
        new AntiAliasingFile(AntiAliasing.Auto, SoftwareRenderer: true).Save(dir);

        new DesktopApp(null, TextWriter.Null, dir).AntiAliasing = AntiAliasing.On;

        Assert.Equal(AntiAliasing.On, new DesktopApp(null, TextWriter.Null, dir).AntiAliasing);
        Assert.Equal(new AntiAliasingFile(AntiAliasing.On, true), AntiAliasingFile.Load(dir));
    }

    /// <summary>
    /// Capitals, an unknown first line before a plausible second one, and binary content fall back
    /// to automatic without an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ON\n")]
    [InlineData("4x\nsoftware\n")]
    [InlineData("\0\0\0")]
    public void Bad_contents_read_as_automatic(string contents)
    {
        File.WriteAllText(Path.Combine(dir, AntiAliasingFile.FileName), contents);

        Assert.Equal(AntiAliasing.Auto, new DesktopApp(null, TextWriter.Null, dir).AntiAliasing);
    }

    /// <summary>
    /// Null means the renderer has not been determined, which differs from false, a renderer known
    /// not to be software.
    /// </summary>
    [Fact]
    public void No_file_is_automatic_with_the_renderer_unknown() =>
        Assert.Equal(new AntiAliasingFile(AntiAliasing.Auto, null), AntiAliasingFile.Load(dir));

    /// <summary>
    /// The renderer counts only under Auto: llvmpipe gives false there but true under On, and a
    /// graphics card still gives false under Off.
    /// </summary>
    [Theory]
    [InlineData(AntiAliasing.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(AntiAliasing.Auto, "softpipe", false)]
    [InlineData(AntiAliasing.Auto, "Software Rasterizer (SWRAST)", false)]
    [InlineData(AntiAliasing.Auto, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData(AntiAliasing.Auto, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData(AntiAliasing.On, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(AntiAliasing.Off, "NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void Automatic_smooths_on_a_graphics_card_only(AntiAliasing choice, string renderer, bool multisampled) =>
        Assert.Equal(multisampled, AntiAliasingFile.Multisampled(choice, AntiAliasingFile.IsSoftware(renderer)));
}
