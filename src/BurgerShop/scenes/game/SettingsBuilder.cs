using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>The settings panel: a row per setting, name on the left and its control on the right, the keys below.</summary>
public static class SettingsBuilder
{
    public const float RowTop = 92f;
    public const float RowStep = 58f;
    internal static readonly Rgba Wood = Rgba.Hex("#8A5A3B");

    public static SettingsParts Build(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "Settings Backdrop");
        backdrop.Add(new Button());
        var panel = UiKit.Panel(UiKit.Fit(canvas, "Settings Fit", 720, 680), "Settings Panel", UiKit.At(0.5f, 0.5f, 0, 0, 720, 680), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var title = UiKit.Text(panel, "Settings Title", UiKit.At(0f, 0f, 36, 20, 520, 56), string.Empty, 36, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "Settings Close", UiKit.At(1f, 0f, -20, 20, 52, 52), "close", UiKit.Neutral);

        var names = new List<Label>();
        for (var i = 0; i < 6; i++)
        {
            names.Add(UiKit.Text(panel, "Settings Name " + i, UiKit.At(0f, 0f, 40, RowTop + (i * RowStep), 380, 48), string.Empty, 25, UiKit.Ink, TextAlign.Left));
        }

        var sound = Control(panel, "Settings Sound", 0);
        var music = Control(panel, "Settings Music", 1);
        var languageBox = UiKit.Panel(panel, "Settings Language", UiKit.At(1f, 0f, -40, RowTop + (2 * RowStep), 240, 48), Rgba.White, 12f);
        languageBox.Get<Image>()!.OutlineColor = Wood;
        languageBox.Get<Image>()!.OutlineWidth = 2f;
        var language = languageBox.Add(new Dropdown());
        language.Options.AddRange(UiKit.Languages);
        var fullscreen = Control(panel, "Settings Fullscreen", 3);
        var y = RowTop + (4 * RowStep);
        var smaller = UiKit.Button(panel, "Settings Smaller", UiKit.At(1f, 0f, -230, y, 50, 48), "-", Wood, 30);
        var scale = UiKit.Text(panel, "Settings Scale", UiKit.At(1f, 0f, -96, y, 130, 48), string.Empty, 26, UiKit.Ink);
        var larger = UiKit.Button(panel, "Settings Larger", UiKit.At(1f, 0f, -40, y, 50, 48), "+", Wood, 30);
        var smoothing = Control(panel, "Settings Smoothing", 5);

        var keys = UiKit.Text(panel, "Settings Keys", new UIRect { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1f), Size = new Vector2(-80, 150), Position = new Vector2(0, -18) }, string.Empty, 21, UiKit.Ink, TextAlign.Left);
        keys.Wrap = true;
        keys.VerticalAlign = 0f;
        panel.SetActive(false);
        return new SettingsParts(backdrop, panel, title, close, names, sound, music, language, fullscreen, smaller, scale, larger, smoothing, keys);
    }

    private static Button Control(SceneObject panel, string name, int row) =>
        UiKit.Button(panel, name, UiKit.At(1f, 0f, -40, RowTop + (row * RowStep), 240, 48), string.Empty, Wood, 23);
}

/// <summary>The settings panel's parts, for the behaviour that runs it.</summary>
public sealed record SettingsParts(
    SceneObject Backdrop, SceneObject Panel, Label Title, Button Close, List<Label> Names,
    Button Sound, Button Music, Dropdown Language, Button Fullscreen, Button Smaller, Label Scale, Button Larger, Button Smoothing, Label Keys);
