/*
 * Compares the version label on the title screen with the Version element of the game's project
 * file. ProjectVersion finds that file by climbing from the test output folder, so the tests must
 * run from somewhere inside the repository.
 */
using System.Xml.Linq;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Install;

public class GameVersionTests
{
    // The version is set once, in the game's project file; everything else must say the same.
    internal static string ProjectVersion()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "src", "BurgerShop", "BurgerShop.csproj")))
        {
            // Parent is null at the drive root, which ends the climb with a clear error instead of
            // a null reference.
            folder = folder.Parent ?? throw new InvalidOperationException("the tests run outside the repository");
        }

        // Single throws unless the project file has exactly one Version element.
        var version = XDocument.Load(Path.Combine(folder.FullName, "src", "BurgerShop", "BurgerShop.csproj")).Descendants("Version").Single().Value;
        Assert.Matches(@"^\d+\.\d+\.\d+$", version);
        return version;
    }

    [Fact]
    public void The_title_screen_shows_the_version_in_small_print()
    {
        var game = TestGame.Start(SceneNames.Start);
        game.Driver.Frames(1);

        Assert.Equal("v" + ProjectVersion(), game.Driver.LabelText("Version"));
        Assert.True(game.Driver.Find("Version").Get<BurgerShop.Platform.UI.Label>()!.FontSize <= 18, "the version is small print");
    }
}
