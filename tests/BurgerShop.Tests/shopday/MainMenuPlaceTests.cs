/*
 * Checks where the main-menu button is visible, and that it leaves nothing clickable behind once
 * it hides. Both tests open a day-3 shop and walk the stations with clicks and keys; one reads the
 * button's active state, the other hit-tests the spot the button had occupied.
 */
using BurgerShop.Base;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

/// <summary>The main-menu button never covers a kitchen touch target: in the open shop it stands at the counter only.</summary>
public class MainMenuPlaceTests
{
    [Fact]
    public void The_main_menu_button_shows_on_the_closed_shop_and_at_the_counter_only()
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 20f, 2));
        game.Driver.Frames(1);
        Assert.True(game.Driver.Find("Main Menu").ActiveInHierarchy, "the closed shop lost its main-menu button");

        game.OpenShop();
        Assert.True(game.Driver.Find("Main Menu").ActiveInHierarchy);
        // Station 0 is the counter, where the button stays, so the walk starts at 1.
        for (var station = 1; station < Stations.Count; station++)
        {
            game.Driver.Click("Station " + station);
            game.Driver.Frames(2);
            Assert.False(game.Driver.Find("Main Menu").ActiveInHierarchy, $"the main-menu button shows at station {station}");
        }

        game.Driver.PressKey(BurgerShop.Platform.Key.D0);
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Main Menu").ActiveInHierarchy);
    }

    [Fact]
    public void At_the_work_table_a_tap_where_the_button_was_reaches_the_trash_can()
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 20f, 2));
        game.OpenShop();
        // Measured at the counter, while the button is still shown.
        var box = game.Box("Main Menu");
        game.Driver.Click("Station " + Stations.Table);
        game.Driver.Frames(2);

        // Null means that no interface element takes a tap there, so nothing blocks the kitchen
        // behind it.
        Assert.Null(BurgerShop.Platform.UI.UISystem.ElementAt(game.Scene, box.Center, game.Driver.ScreenSize));
    }
}
