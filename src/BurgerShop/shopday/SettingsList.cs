using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The settings panel's scrolled list: rows one under another, each a name on the left and its control on
/// the right, in sections. Adding a setting is one call (<see cref="Switch"/>, <see cref="Cycle"/>, ...);
/// the list keeps the names in the player's language and the captions up to date while the panel is open.
/// </summary>
public sealed class SettingsList
{
    public const float Width = 640f;
    public const float RowHeight = 58f;
    public const float ControlWidth = 240f;
    public const float NameSize = 25f;
    public const float ControlSize = 23f;
    private static readonly Rgba Wood = Rgba.Hex("#8A5A3B");

    private readonly List<(Label Label, string Key, string Argument)> names = new();
    private readonly List<(Button Button, Func<string> Caption)> captions = new();
    private readonly List<LevelSlider> sliders = new();
    private string on = string.Empty, off = string.Empty;
    private float bottom;

    public SettingsList(SceneObject content, ScrollView view)
    {
        Content = content;
        View = view;
    }

    public SceneObject Content { get; }

    public ScrollView View { get; }

    /// <summary>Called with the player's language when the names are set, for captions that need texts of their own.</summary>
    public event Action<int>? Texts;

    /// <summary>The name of the row added last.</summary>
    public Label? LastName { get; private set; }

    /// <summary>The height of the rows so far, in the list's units.</summary>
    public float Height => bottom;

    /// <summary>A section's heading, in bold colour across the row.</summary>
    public Label Section(string name, string textKey)
    {
        var label = UiKit.Text(Content, name, UiKit.At(0f, 0f, 0, bottom + 10, Width, RowHeight - 10), string.Empty, 28, UiKit.Tomato, TextAlign.Left);
        names.Add((label, textKey, string.Empty));
        Grow(RowHeight);
        return label;
    }

    /// <summary>A row with its name and nothing on the right yet; its top, for the control.</summary>
    public Label Name(string name, string textKey, float width = Width - ControlWidth - 20)
    {
        var label = UiKit.Text(Content, name, UiKit.At(0f, 0f, 0, bottom + 5, width, RowHeight - 10), string.Empty, NameSize, UiKit.Ink, TextAlign.Left);
        if (textKey.Length > 0)
        {
            names.Add((label, textKey, string.Empty));
        }

        LastName = label;
        return label;
    }

    /// <summary>A button on the right of a new row named <paramref name="textKey"/>; its caption is set by whoever owns it.</summary>
    public Button Button(string name, string textKey, string nameLabel = "")
    {
        Name(nameLabel.Length > 0 ? nameLabel : name + " Name", textKey);
        var button = Control(name, 0f, ControlWidth);
        Grow(RowHeight);
        return button;
    }

    /// <summary>An on/off switch: a click flips it; the caption follows <paramref name="get"/>.</summary>
    public Button Switch(string name, string textKey, Func<bool> get, Action<bool> set)
    {
        var button = Button(name, textKey);
        button.AddListener(() => set(!get()));
        captions.Add((button, () => get() ? on : off));
        return button;
    }

    /// <summary>A button that steps through choices; <paramref name="caption"/> names the current one.</summary>
    public Button Cycle(string name, string textKey, Func<string> caption, Action next)
    {
        var button = Button(name, textKey);
        button.AddListener(next);
        captions.Add((button, caption));
        return button;
    }

    /// <summary>A level from 0 to 100 % (a volume): a bar that follows the pointer, with a minus and a plus button.</summary>
    public LevelSlider Level(string name, string textKey, Func<int> get, Action<int> set)
    {
        Name(name + " Name", textKey);
        var less = Control(name + " Less", 0, 44, "-");
        var more = Control(name + " More", ControlWidth - 44, 44, "+");
        var bar = UiKit.Panel(Content, name, UiKit.At(0f, 0f, Width - ControlWidth + 50, bottom + 9, ControlWidth - 100, RowHeight - 18), Rgba.White, 10f);
        bar.Get<Image>()!.OutlineColor = Wood;
        bar.Get<Image>()!.OutlineWidth = 2f;
        var fill = UiKit.Panel(bar, name + " Fill", UIRect.Fill(3f), UiKit.Mustard, 8f).Get<Image>()!;
        fill.Fill = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var text = UiKit.Text(bar, name + " Text", UIRect.Fill(2f), string.Empty, ControlSize, UiKit.Ink);
        var slider = bar.Add(new LevelSlider { Bar = bar.Add(new Button()), Less = less, More = more, Fill = fill, Text = text, Get = get, Set = set });
        sliders.Add(slider);
        Grow(RowHeight);
        return slider;
    }

    /// <summary>Fills "{0}" in the name of the row added last with <paramref name="argument"/>.</summary>
    public void NameArgument(string argument)
    {
        var (label, key, _) = names[^1];
        names[^1] = (label, key, argument);
    }

    /// <summary>A wide button on the right of its own row whose caption is the text <paramref name="textKey"/>.</summary>
    public Button Action(string name, string textKey, Action click)
    {
        var button = UiKit.Button(Content, name, UiKit.At(0f, 0f, Width - 360, bottom + 5, 360, RowHeight - 10), string.Empty, Wood, ControlSize);
        names.Add((button.CaptionLabel!, textKey, string.Empty));
        button.AddListener(click);
        Grow(RowHeight);
        return button;
    }

    /// <summary>A control placed in the current row at <paramref name="x"/> from the control column's left edge.</summary>
    public Button Control(string name, float x, float width, string caption = "") =>
        UiKit.Button(Content, name, UiKit.At(0f, 0f, Width - ControlWidth + x, bottom + 5, width, RowHeight - 10), caption, Wood, ControlSize);

    /// <summary>A full-width text under the rows (a note, a message), <paramref name="lines"/> rows high.</summary>
    public Label Note(string name, int lines = 1)
    {
        var label = UiKit.Text(Content, name, UiKit.At(0f, 0f, 0, bottom, Width, (RowHeight * lines) - 8), string.Empty, 21, UiKit.Ink, TextAlign.Left);
        label.Wrap = true;
        Grow(RowHeight * lines);
        return label;
    }

    /// <summary>Moves the next row down by <paramref name="height"/> and makes the list that tall.</summary>
    public void Grow(float height)
    {
        bottom += height;
        var rect = Content.Get<UIRect>()!;
        rect.Size = new Vector2(rect.Size.X, bottom);
    }

    /// <summary>Sets the rows' names in <paramref name="language"/>.</summary>
    public void SetTexts(int language)
    {
        var percent = OwnTexts.Get("settings_percent", language);
        var percents = new string[101];
        for (var i = 0; i <= 100; i++)
        {
            percents[i] = percent.Replace("{0}", i.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        foreach (var slider in sliders)
        {
            slider.SetPercents(percents);
        }

        on = OwnTexts.Get("setting_on", language);
        off = OwnTexts.Get("setting_off", language);
        foreach (var (label, key, argument) in names)
        {
            var text = OwnTexts.Get(key, language);
            label.Text = argument.Length == 0 ? text : text.Replace("{0}", argument, StringComparison.Ordinal);
        }

        Texts?.Invoke(language);
    }

    /// <summary>Brings every caption up to date; the panel calls it each frame it is open.</summary>
    public void Refresh()
    {
        for (var i = 0; i < captions.Count; i++)
        {
            captions[i].Button.Caption = captions[i].Caption();
        }
    }
}
