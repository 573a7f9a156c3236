using BurgerShop.Platform.UI;

namespace BurgerShop.Tests.Support;

/// <summary>Opens the settings panel and scrolls its list with the wheel, as a player does, until a row shows.</summary>
public static class SettingsRows
{
    public static void OpenSettings(this TestGame game)
    {
        game.Driver.Click("Settings");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
    }

    /// <summary>Scrolls the list until the element lies whole inside it; fails when no scrolling brings it.</summary>
    public static void ScrollTo(this TestGame game, string name)
    {
        var element = game.Driver.Find(name);
        for (var i = 0; i < 60; i++)
        {
            var view = game.Box("Settings View");
            var box = game.Box(name);
            if (box.Y >= view.Y - 0.5f && box.Y + box.Height <= view.Y + view.Height + 0.5f)
            {
                return;
            }

            game.Driver.Wheel(view.Center, box.Y < view.Y ? 1f : -1f);
        }

        Assert.Fail($"{element.Name} never scrolled into the settings list");
    }

    /// <summary>Scrolls to a button of the list and clicks it.</summary>
    public static void ClickRow(this TestGame game, string name)
    {
        game.ScrollTo(name);
        game.Driver.Click(name);
        game.Driver.Frames(1);
    }

    public static string Caption(this TestGame game, string name) => game.Driver.Find(name).Get<Button>()!.Caption;
}
