using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>Every scene the game can load, by name; the developer's previews are added by the start-up (<c>BurgerShop.Dev.DevScenes</c>).</summary>
public static class SceneCatalog
{
    public static SceneRegistry Create()
    {
        Startup.WholeWords.Register();
        return new SceneRegistry()
            .Add(SceneNames.Start, StartScene.Build)
            .Add(SceneNames.Game, Game.GameScene.Build)
            .Add(SceneNames.SkipDay, SkipDayScene.Build);
    }
}
