using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>Every scene the game can load, by name.</summary>
public static class SceneCatalog
{
    public static SceneRegistry Create() => new SceneRegistry()
        .Add(SceneNames.Start, StartScene.Build)
        .Add(SceneNames.Game, Game.GameScene.Build)
        .Add(SceneNames.SkipDay, SkipDayScene.Build)
        .Add(Shop.DevRoomScene.Name, Shop.DevRoomScene.Build)
        .Add(Kitchen.DevKitchenScene.Name, Kitchen.DevKitchenScene.Build)
        .Add(ProofScenes.ShowcaseName, ProofScenes.BuildShowcase);
}
