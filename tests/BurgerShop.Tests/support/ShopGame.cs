using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;

namespace BurgerShop.Tests.Support;

/// <summary>Starts the game as a player does (title screen, then the shop) on a prepared store.</summary>
public static class ShopGame
{
    /// <summary>A store whose tutorial is finished, on day <paramref name="day"/> with the given cash and customers.</summary>
    public static MemoryPreferenceStore Finished(int day = 1, float para = 20f, int müsteri = 1, int? max = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Keys.Eğitim, 1);
        store.SetInt(Keys.Day, day);
        store.SetFloat(Keys.Para, para);
        store.SetInt(Keys.Müsteri, müsteri);
        store.SetInt(Keys.MaxMüsteri, max ?? müsteri);
        return store;
    }

    /// <summary>Runs the start scene into the game scene and one more frame.</summary>
    public static TestGame Open(IPreferenceStore? store = null, string culture = "en-US", string language = "en-US", int seed = 1, IRandom? random = null, SettingsBook? settings = null)
    {
        var game = TestGame.Start(SceneNames.Start, store, culture, seed, language, random: random, settings: settings);
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f), "the game scene never came");
        game.Driver.Frames(2);
        return game;
    }

    public static ShopPlay Shop(this TestGame game) => game.Driver.Behaviour<ShopPlay>();

    public static PlayerHand Hand(this TestGame game) => game.Driver.Behaviour<PlayerHand>();

    /// <summary>Clicks the main-menu button, which shows in the closed shop's corner and, while the shop is open, in the bottom right one.</summary>
    public static void MainMenu(this TestGame game) => game.Driver.Click("Main Menu");

    /// <summary>Presses the start-the-day button and lets the figure come in.</summary>
    public static void OpenShop(this TestGame game)
    {
        game.Driver.Click("startText");
        game.Driver.Seconds(1.1f);
    }
}
