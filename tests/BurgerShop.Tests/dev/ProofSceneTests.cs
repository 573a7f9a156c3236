/*
 * Runs the two proof scenes through the test game's driver, checking the start scene's timed move
 * to the next scene and the showcase's click counter.
 */
using BurgerShop.Dev;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Dev;

public class ProofSceneTests
{
    [Fact]
    public void Start_scene_marks_the_store_and_moves_on_two_seconds_later()
    {
        // The proof builders take the real scene names, so the move to the game scene lands in the
        // showcase.
        var registry = new BurgerShop.Platform.SceneRegistry()
            .Add(SceneNames.Start, ProofScenes.BuildStart)
            .Add(SceneNames.Game, ProofScenes.BuildShowcase);
        var game = TestGame.Start(registry: registry);
        game.Driver.Frames(1);
        Assert.Equal(1, game.Store.GetInt(ProofStart.RunsKey));
        // One frame plus 1.9 s stays just short of two seconds; the next 0.2 s crosses it.
        game.Driver.Seconds(1.9f);
        Assert.Equal(SceneNames.Start, game.Scene.Name);
        game.Driver.Seconds(0.2f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
    }

    [Fact]
    public void Showcase_button_click_changes_the_label()
    {
        var game = TestGame.With(ProofScenes.BuildShowcase);
        game.Driver.Frames(1);
        Assert.Equal("Clicks: 0", game.Driver.LabelText("Click Label"));
        game.Driver.Click("Click Button");
        game.Driver.Click("Click Button");
        Assert.Equal("Clicks: 2", game.Driver.LabelText("Click Label"));
        Assert.True(game.Driver.Touch("Box"));
    }
}
