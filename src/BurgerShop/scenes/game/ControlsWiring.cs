using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The player's own settings (volumes, frame pacing, focus pause, keys) in the settings list, and the focus pause.</summary>
public static class ControlsWiring
{
    public static void Wire(SceneObject controller, SettingsParts settings, SettingsPanel panel, DesktopShortcuts shortcuts, ShopPlay shop)
    {
        ControlSettings.AddRows(settings.List, controller.Scene.Services);
        var keys = controller.Add(new KeySettings { Shortcuts = shortcuts, Panel = panel, Message = settings.Message });
        keys.AddRows(settings.List, controller.Scene.Services.KeyMap);
        controller.Add(new FocusPause { shopPlay = shop });
    }
}
