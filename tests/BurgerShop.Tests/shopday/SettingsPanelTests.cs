/*
 * Works the settings panel as a player would and checks that each switch reaches its owner: the
 * preference store for sound, music and language, the application for fullscreen, smoothing and
 * size, and the notifications for reminders. The panel also holds the shop clock while it is open,
 * so the last test closes it in three ways and checks whether the clock runs again. Captions are
 * read after a frame, since the panel refreshes them then.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class SettingsPanelTests
{
    /// <summary>
    /// Checks that the panel really is up before returning, so a failure to open shows here and not
    /// in a later step of the calling test.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Driver.Click("Settings");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
    }

    private static string Caption(TestGame game, string name) => game.Driver.Find(name).Get<Button>()!.Caption;

    [Fact]
    public void Sound_and_music_switch_and_are_stored_at_once()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        Open(game);
        Assert.Equal(("On", "On"), (Caption(game, "Settings Sound"), Caption(game, "Settings Music")));
        game.Driver.Click("Settings Sound");
        game.Driver.Frames(1);
        Assert.Equal(0, game.Store.GetInt(Keys.Ses));
        Assert.Equal("Off", Caption(game, "Settings Sound"));
        // The top bar's own switch shows the same state.
        Assert.True(game.Driver.Find("seskapat").ActiveSelf);
        game.Driver.Click("Settings Music");
        game.Driver.Frames(1);
        Assert.Equal(0, game.Store.GetInt(Keys.Müzik));
        Assert.Equal("Off", Caption(game, "Settings Music"));
    }

    [Fact]
    public void Fullscreen_size_and_smoothing_go_to_the_application_and_the_size_rescales_the_interface()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        game.Resize(1920, 1080);
        Open(game);
        game.Driver.Click("Settings Fullscreen");
        Assert.True(game.App.Fullscreen);
        game.Driver.Frames(1);
        Assert.Equal("On", Caption(game, "Settings Fullscreen"));

        // Three clicks go through the whole cycle of Off, On and Auto, and the next click would
        // start it again.
        game.Driver.Click("Settings Smoothing");
        Assert.Equal(AntiAliasing.Off, game.App.AntiAliasing);
        game.Driver.Click("Settings Smoothing");
        Assert.Equal(AntiAliasing.On, game.App.AntiAliasing);
        game.Driver.Click("Settings Smoothing");
        Assert.Equal(AntiAliasing.Auto, game.App.AntiAliasing);

        // At 1920 by 1080 and full size a canvas unit is 1.5 pixels; the step to 75 % multiplies
        // that by 0.75, which gives 1.125.
        Assert.Equal(1.5f, game.Scene.Canvas!.RootFrame(game.Driver.ScreenSize).Scale, 3);
        game.Driver.Click("Settings Smaller");
        game.Driver.Frames(1);
        Assert.Equal(75, game.App.UiScale);
        Assert.Equal("75%", game.Driver.LabelText("Settings Scale"));
        // 1.5 pixels per unit at 75 %.
        Assert.Equal(1.125f, game.Scene.Canvas!.RootFrame(game.Driver.ScreenSize).Scale, 3);
        // 75 % is the smallest size, so the button that leads further down has to be locked.
        Assert.False(game.Driver.Find("Settings Smaller").Get<Button>()!.Interactable);
        // A new size moves everything on the closed-shop screen, so its controls are checked for
        // overlap and for leaving the screen.
        Layout.AssertApartAndInside(game, "Stats", "Icons", "startText", "SıfırlaText", "MarketAna", "Quit", "Main Menu", "dil");
    }

    [Fact]
    public void The_reminders_switch_is_on_by_default_and_turns_them_off_and_on()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        Open(game);
        Assert.Equal(("Reminders", "On"), (game.Driver.LabelText("Settings Name Reminders"), Caption(game, "Settings Reminders")));
        game.Driver.Click("Settings Reminders");
        game.Driver.Frames(1);
        Assert.False(game.Notifications.Enabled);
        Assert.Equal("Off", Caption(game, "Settings Reminders"));
        game.Driver.Click("Settings Reminders");
        game.Driver.Frames(1);
        Assert.True(game.Notifications.Enabled);
        Assert.Equal("On", Caption(game, "Settings Reminders"));
        // The reminders row stands among the other rows, so its neighbours are checked together
        // with it.
        Layout.AssertApartAndInside(game, "Settings Name 5", "Settings Smoothing", "Settings Name Reminders", "Settings Reminders", "Settings Name 4");
    }

    [Fact]
    public void The_language_changes_from_the_panel_while_closed_and_is_locked_while_open()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        Open(game);
        game.Driver.Choose("Settings Language", 5);
        // The game scene is already loaded when the choice is made, so the scene name alone would
        // end the wait at once. The stored index is part of the condition for that reason.
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game && game.Store.GetInt(Keys.Dil) == 5, 5f));
        Assert.Equal(5, game.Store.GetInt(Keys.Dil));

        game.Driver.Frames(2);
        game.OpenShop();
        // The language change reloaded the scene, so the panel has to be opened again.
        Open(game);
        Assert.False(game.Driver.Find("Settings Language").Get<Dropdown>()!.Interactable);
    }

    [Fact]
    public void The_open_panel_holds_the_shop_clock_and_every_way_out_gives_it_back()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        Open(game);
        Assert.True(shop.stop);
        game.Driver.Click("Settings Close");
        Assert.False(shop.stop);

        Open(game);
        // Escape closes the panel first; it must not turn into a pause of the shop behind it.
        game.Driver.PressKey(Key.Escape);
        Assert.False(game.Driver.Find("Settings Panel").ActiveSelf);
        Assert.False(shop.stop);

        // Paused before: closing keeps the pause.
        game.Driver.Click("dur");
        Open(game);
        // This point at the left edge lies outside the panel, and a tap there is the third way to
        // close it.
        game.Driver.Tap(new Vector2(10, 360));
        game.Driver.Frames(1);
        Assert.False(game.Driver.Find("Settings Panel").ActiveSelf);
        // The clock was stopped before the panel opened, so closing must bring back that state
        // instead of starting it.
        Assert.True(shop.stop);
        Assert.True(game.Driver.Find("Pause Overlay").ActiveSelf);
    }
}
