using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Storage;
using BurgerShop.Scenes;
using BurgerShop.Startup;

namespace BurgerShop;

/// <summary>Runs the dialog of a failed or refused save in the game's window until the player closes it.</summary>
internal static class SaveFailureDialog
{
    /// <param name="play">What the game's run in the window was given; the dialog runs on the same terms, with its own player.</param>
    /// <param name="language">The table code of the language the game showed; English when none was known.</param>
    public static void Show(GameWindow window, WindowPlay play, PreferenceStoreException failure, string? language, GameOptions options, TextWriter error)
    {
        var code = language ?? "en";
        var message = SaveTrouble.Shown(failure, code);
        var close = OwnTexts.Get("save_close", code);
        var services = new GameServices(new MemoryPreferenceStore(), new SystemRandom(options.Seed), new DesktopApp(options.Language, error), new NoNotifications(), new NumberText(CultureInfo.CurrentCulture))
        {
            Log = error,
        };
        var host = new GameHost(services, new SceneRegistry().Add(SaveFailureScene.Name, scene => SaveFailureScene.Build(scene, message, close)));
        host.Start(SaveFailureScene.Name);
        var player = options.Autoplay ? new DevScript(host, "wait:1.5;click:" + SaveFailureScene.CloseButton) : null;
        new WindowRunner(window, host, play with { Script = player, StopWhenScriptDone = options.Autoplay }).Run();
    }
}
