using BurgerShop.Scenes;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Dev;

/// <summary>The developer's previews are not among the game's scenes, yet the hidden option still starts each.</summary>
public class DevSceneOptionTests
{
    [Theory]
    [InlineData("dev-room")]
    [InlineData("dev-kitchen")]
    [InlineData("dev-showcase")]
    public void The_hidden_option_starts_a_developer_scene_the_game_itself_never_loads(string name)
    {
        Assert.False(SceneCatalog.Create().Contains(name));

        using var folder = new TempFolder();
        var (code, error) = GameProcess.Run(["--headless", "--data-dir", folder.Path, "--dev-scene", name, "--exit-after", "1"]);
        Assert.True(code == 0, error);
        Assert.DoesNotContain("no scene", error, StringComparison.Ordinal);
    }
}
