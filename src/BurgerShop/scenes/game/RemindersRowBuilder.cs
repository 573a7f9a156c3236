using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>The settings panel's row of the reminders switch, below the others.</summary>
public static class RemindersRowBuilder
{
    public const int Row = 6;

    public static RemindersRow Build(SceneObject panel)
    {
        var y = SettingsBuilder.RowTop + (Row * SettingsBuilder.RowStep);
        var name = UiKit.Text(panel, "Settings Name Reminders", UiKit.At(0f, 0f, 40, y, 380, 48), string.Empty, 25, UiKit.Ink, TextAlign.Left);
        var toggle = UiKit.Button(panel, "Settings Reminders", UiKit.At(1f, 0f, -40, y, 240, 48), string.Empty, SettingsBuilder.Wood, 23);
        return new RemindersRow(name, toggle);
    }
}

/// <summary>The reminders row's parts.</summary>
public sealed record RemindersRow(Label Name, Button Toggle);
