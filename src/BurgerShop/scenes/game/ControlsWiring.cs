using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The player's own settings (volumes, frame pacing, focus pause, keys) in the settings list, and the focus pause.</summary>
public static class ControlsWiring
{
    public static void Wire(SceneObject controller, SettingsParts settings, SettingsPanel panel, DesktopShortcuts shortcuts, ShopPlay shop)
    {
        ControlSettings.AddRows(settings.List, controller.Scene.Services);
        RenderScaleSetting.AddRow(settings.List, controller.Scene.Services);
        var keys = controller.Add(new KeySettings { Shortcuts = shortcuts, Panel = panel, Message = settings.Message });
        keys.AddRows(settings.List, controller.Scene.Services.KeyMap);
        controller.Add(new FocusPause { shopPlay = shop });

        // Over everything on the canvas, and no target itself.
        var ring = UiKit.Panel(controller.Scene.Canvas!.Object, "Focus Ring", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero }, Rgba.Clear, 16f).Get<Image>()!;
        ring.OutlineColor = UiKit.Sky;
        ring.OutlineWidth = 5f;
        ring.RaycastTarget = false;
        ring.Object.SetActive(false);
        // A ring on the very point the focus presses in the world: a free place on a surface, or a thing whose glow is faint, still shows.
        var marker = UiKit.Panel(controller.Scene.Canvas!.Object, "Focus Marker", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0.5f), Size = new Vector2(30f) }, UiKit.Sky.WithAlpha(70), 15f).Get<Image>()!;
        marker.OutlineColor = UiKit.Sky;
        marker.OutlineWidth = 4f;
        marker.RaycastTarget = false;
        marker.Object.SetActive(false);
        var guide = controller.Scene.FindBehaviour<ArrowGuide>();
        var focus = controller.Add(new KeyFocus { Shortcuts = shortcuts, shopPlay = shop, Ring = ring.Object.Get<UIRect>(), Marker = marker.Object.Get<UIRect>(), TutorialAim = guide is null ? null : () => guide.Target });
        var prompt = UiKit.Panel(controller.Scene.Canvas!.Object, "Focus Prompt", UiKit.At(0.5f, 1f, 0, -4, 1000, 34), UiKit.Ink.WithAlpha(200), 12f);
        prompt.Get<Image>()!.RaycastTarget = false;
        var text = UiKit.Text(prompt, "Focus Prompt Text", UIRect.Fill(3f), string.Empty, 20, Rgba.White);
        prompt.SetActive(false);
        controller.Add(new FocusPrompt { Focus = focus, shopPlay = shop, Panel = prompt, Text = text });
    }
}
