/*
 * Builds the hidden settings panel and returns its controls for the behaviour that runs it;
 * captions start empty and no listeners are attached here. The panel has a title, a scrolled list
 * and a message line at the bottom. Rows are stacked in call order, because each takes its place
 * from the list's current height and then makes the list grow. Simple switches go through Row,
 * while the language and scale rows are put together by hand.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The settings panel: a title and a close button over a scrolled list of rows (<see cref="SettingsList"/>),
/// name on the left and its control on the right. The game's rows come first; others are added to the
/// list, one call a row, by whoever owns the setting.
/// </summary>
public static class SettingsBuilder
{
    public const float Width = 720f;
    public const float Height = 620f;
    public const float ListTop = 88f;
    public const float MessageHeight = 40f;
    private static readonly Rgba Wood = Rgba.Hex("#8A5A3B");

    public static SettingsParts Build(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "Settings Backdrop");
        backdrop.Add(new Button());
        var panel = UiKit.Panel(UiKit.Fit(canvas, "Settings Fit", Width, Height), "Settings Panel", UiKit.At(0.5f, 0.5f, 0, 0, Width, Height), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var title = UiKit.Text(panel, "Settings Title", UiKit.At(0f, 0f, 36, 20, 520, 56), string.Empty, 36, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "Settings Close", UiKit.At(1f, 0f, -20, 20, 52, 52), "close", UiKit.Neutral);

        // Hung from the bottom edge: 620 - 88 - 40 - 16 = 476 high, with its lower edge 40 + 12 =
        // 52 above the panel's. It thus covers 92 to 568, below the title and just above the
        // message, which begins at 570.
        var viewport = UiKit.Element(panel, "Settings View", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f), Size = new Vector2(-60, -ListTop - MessageHeight - 16), Position = new Vector2(0, -MessageHeight - 12) });
        // Clear, but a target: the wheel and a drag anywhere over the list scroll it.
        viewport.Add(new Image(Rgba.Clear));
        var view = viewport.Add(new ScrollView());
        var message = UiKit.Text(panel, "Settings Message", new UIRect { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1f), Size = new Vector2(-60, MessageHeight), Position = new Vector2(0, -10) }, string.Empty, 22, UiKit.Destructive, TextAlign.Left);
        // Starts with no height; the list's rows make it grow.
        var content = UiKit.Element(viewport, "Settings Rows", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(SettingsList.Width, 0) });
        view.Content = content.Get<UIRect>();
        ScrollBar.Attach(view, UiKit.Ink.WithAlpha(40), UiKit.Ink.WithAlpha(150));
        var list = new SettingsList(content, view);

        // Order matters: a label's index here equals the number in its object name, 0 for sound
        // through 5 for smoothing. A row added in between shifts the later ones for whoever sets
        // the captions by index.
        var names = new List<Label>();
        var sound = Row(list, names, "Settings Sound", 0);
        var music = Row(list, names, "Settings Music", 1);
        names.Add(list.Name("Settings Name 2", string.Empty));
        // Placed at the list's present height, so Grow must come after it; growing first would put
        // the box one row too low. The 5 above and the 10 taken off the height centre it in the
        // row.
        var languageBox = UiKit.Panel(content, "Settings Language", UiKit.At(0f, 0f, SettingsList.Width - SettingsList.ControlWidth, list.Height + 5, SettingsList.ControlWidth, SettingsList.RowHeight - 10), Rgba.White, 12f);
        languageBox.Get<Image>()!.OutlineColor = Wood;
        languageBox.Get<Image>()!.OutlineWidth = 2f;
        var language = languageBox.Add(new Dropdown());
        language.Options.AddRange(UiKit.Languages);
        list.Grow(SettingsList.RowHeight);
        var fullscreen = Row(list, names, "Settings Fullscreen", 3);
        names.Add(list.Name("Settings Name 4", string.Empty));
        // Within the control's width the minus takes 0 to 50, the scale text 55 to 185 and the
        // plus the last 50, so a ControlWidth under 235 would make the text and the plus overlap.
        var smaller = list.Control("Settings Smaller", 0, 50, "-");
        var scale = UiKit.Text(content, "Settings Scale", UiKit.At(0f, 0f, SettingsList.Width - SettingsList.ControlWidth + 55, list.Height + 5, 130, SettingsList.RowHeight - 10), string.Empty, 26, UiKit.Ink);
        var larger = list.Control("Settings Larger", SettingsList.ControlWidth - 50, 50, "+");
        list.Grow(SettingsList.RowHeight);
        var smoothing = Row(list, names, "Settings Smoothing", 5);
        panel.SetActive(false);
        return new SettingsParts(backdrop, panel, title, close, names, sound, music, language, fullscreen, smaller, scale, larger, smoothing, list, message);
    }

    /// <summary>
    /// The row number only goes into the label's name; the position comes from when the call is
    /// made.
    /// </summary>
    private static Button Row(SettingsList list, List<Label> names, string name, int row)
    {
        var button = list.Button(name, string.Empty, "Settings Name " + row);
        // LastName is the label of the latest row, so it has to be read before another row is
        // added.
        names.Add(list.LastName!);
        return button;
    }
}

/// <summary>The settings panel's parts, for the behaviour that runs it.</summary>
public sealed record SettingsParts(
    SceneObject Backdrop, SceneObject Panel, Label Title, Button Close, List<Label> Names,
    Button Sound, Button Music, Dropdown Language, Button Fullscreen, Button Smaller, Label Scale, Button Larger, Button Smoothing, SettingsList List, Label Message);
