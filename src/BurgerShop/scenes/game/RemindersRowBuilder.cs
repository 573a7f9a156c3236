using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The settings panel's row of the reminders switch, in the list after the game's own rows.</summary>
public static class RemindersRowBuilder
{
    public static RemindersRow Build(SettingsList list)
    {
        // The switch sets its name and caption itself.
        var toggle = list.Button("Settings Reminders", string.Empty, "Settings Name Reminders");
        return new RemindersRow(list.LastName!, toggle);
    }
}

/// <summary>The reminders row's parts.</summary>
public sealed record RemindersRow(Label Name, Button Toggle);
