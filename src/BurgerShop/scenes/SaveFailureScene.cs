using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>
/// What the window shows when the save can take no more writes: the reason in a dialog and one button that
/// closes the game. It runs on a store of its own, since the game's store is what failed.
/// </summary>
public static class SaveFailureScene
{
    public const string Name = "SaveFailure";

    /// <summary>The one button, which the built-in player presses too.</summary>
    public const string CloseButton = "Save Failure Close";

    public static void Build(Scene scene, string message, string closeCaption)
    {
        scene.Lighting.Sky = UiKit.Cream;
        var canvas = UiKit.Canvas(scene);
        var panel = UiKit.Panel(canvas, "Save Failure", UiKit.At(0.5f, 0.5f, 0, 0, 980, 420), UiKit.Ink, 24f);
        var text = UiKit.Text(panel, "Save Failure Text", UiKit.At(0.5f, 0f, 0, 40, 880, 240), message, 30, UiKit.Cream);
        text.Wrap = true;
        var close = UiKit.Button(panel, CloseButton, UiKit.At(0.5f, 1f, 0, -36, 300, 76), closeCaption, UiKit.Tomato, 30);
        var app = scene.Services.App;
        close.AddListener(app.Quit);
    }
}
